using Mosswood.Content;
using Mosswood.Desktop;

return DesktopGame.Play(GameContent.WarmedUp, GameContent.LaunchPicture);
