namespace Mosswood.Content;

/// <summary>How every scene opens: out of the shade of the wood, in a moment.</summary>
static class Reveal
{
    const float Seconds = 0.35f;
    const int UnderTheHomeButton = 29000;

    static readonly Clip Lifting = Clip.Once(Seconds)
        .Key(PartName.Self, Channel.Alpha, time => MathF.Pow(1 - time / Seconds, 2))
        .Event<Transform>(Seconds, shade => shade.SceneObject.Destroy());

    /// <summary>The standard camera, with a shade before it that lifts and is gone.</summary>
    public static Camera AddRevealingCamera(this SceneObject scene)
    {
        var camera = scene.AddCamera();
        // The first scene comes out from under the splash instead.
        if (SplashScreen.Instance?.IsOn() == true)
            return camera;

        var shade = camera.SceneObject.AddChild("Reveal", at: (0, 0, 1));
        shade.Add(new SpriteRenderer { Sprite = Sprite.Block(32, 16), Color = Palette.DarkLeaf, SortingOrder = UnderTheHomeButton });
        shade.AddAnimator(Lifting);
        return camera;
    }
}
