namespace Mosswood.Content;

/// <summary>
/// The title in a clearing. The template starts fully shown, so that it is the first frame that is drawn. The title is
/// where the cover's stands, so that while the clearing fades into the cover one title shows.
/// </summary>
static class SplashTemplate
{
    /// <summary>The splash as it first shows, for the window to show while the game is made.</summary>
    public static LaunchPicture LaunchPicture() => Engine.LaunchPicture.Paint(
        (Art.SplashClearing, Vector2.Zero, 1), (Art.Title, StartScreenScene.TitleAt, StartScreenScene.TitleScale));

    [Resource("SplashScreen")]
    static SceneObject Build()
    {
        var root = Template.New("SplashScreen").Stretched();
        var cover = root.AddPanel("Cover", Color.Clear).SceneObject;
        cover.AddSprite(Art.SplashClearing);
        cover.AddSprite(Art.Title, at: StartScreenScene.TitleAt * Sprite.PixelsPerUnit, StartScreenScene.TitleScale);
        var error = root.AddRect("LandscapeOnlyError");
        root.Add(new SplashScreen { _canvasGroup = cover.Add<CanvasGroup>(), _landscapeOnlyError = error });
        return root;
    }
}
