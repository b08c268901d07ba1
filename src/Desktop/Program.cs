using Mosswood.Content;
using Mosswood.Desktop;

SoundBank.RequireBake();
return DesktopGame.Play(GameContent.WarmedUp, GameContent.LaunchPicture);
