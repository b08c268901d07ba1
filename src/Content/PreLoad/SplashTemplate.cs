namespace Mosswood.Content;

/// <summary>The title in a clearing. The template starts fully shown, so that it is the first frame that is drawn.</summary>
static class SplashTemplate
{
    [Resource("SplashScreen")]
    static SceneObject Build()
    {
        var root = Template.New("SplashScreen").Stretched();
        var cover = root.AddPanel("Cover", Color.Clear).SceneObject;
        cover.AddSprite(Art.SplashClearing);
        cover.AddSprite(Art.Title, at: (0, 10));
        var error = root.AddRect("LandscapeOnlyError");
        root.Add(new SplashScreen { _canvasGroup = cover.Add<CanvasGroup>(), _landscapeOnlyError = error });
        return root;
    }
}
