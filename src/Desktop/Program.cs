using Mosswood.Content;
using Mosswood.Desktop;

// The baked sounds are opened while the window opens, beside the content and before any scene reads a sound.
return DesktopGame.Play(() =>
{
    SoundBank.RequireBake();
    return GameContent.WarmedUp();
}, GameContent.LaunchPicture);
