namespace Mosswood.Content;

/// <summary>The title in a clearing. The template starts fully shown, so that it is the first frame that is drawn.</summary>
static class SplashTemplate
{
    static readonly Vector2 s_titleAt = new(0, 10);

    /// <summary>The splash as it first shows, for the window to show while the game is made.</summary>
    public static LaunchPicture LaunchPicture() =>
        Engine.LaunchPicture.Paint((Art.SplashClearing, Vector2.Zero), (Art.Title, s_titleAt / Sprite.PixelsPerUnit));

    [Resource("SplashScreen")]
    static SceneObject Build()
    {
        var root = Template.New("SplashScreen").Stretched();
        var cover = root.AddPanel("Cover", Color.Clear).SceneObject;
        cover.AddSprite(Art.SplashClearing);
        cover.AddSprite(Art.Title, at: s_titleAt);
        var error = root.AddRect("LandscapeOnlyError");
        root.Add(new SplashScreen { _canvasGroup = cover.Add<CanvasGroup>(), _landscapeOnlyError = error });
        return root;
    }
}
