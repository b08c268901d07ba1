namespace Mosswood.Content;

/// <summary>The snapshot that ends every game. Activating it drops it in and sets the home button pulsing.</summary>
static class FinalPhoto
{
    /// <summary>The picture's window, about its centre: x within 3.6 and y within 2.5.</summary>
    public const float Width = 7.2f, Height = 5;

    const int SortingOrder = 100;
    const float Landing = 0.55f;

    static readonly PhotoFrameArt Frame = Art.PhotoFrame;

    static readonly Controller Entrance = new Controller()
        .State("DropIn", Clip.Once(2)
            .Fade("Veil", (0, 0), (0.6f, 1))
            .MoveY("Card", (0, 8.4f), (Landing, -0.22f), (0.8f, 0.08f), (1.05f, 0))
            .Turn("Card", (0, -16), (Landing, 3), (0.9f, -1), (1.3f, 0))
            .Squash("Card", at: Landing - 0.08f, amount: 0.03f, seconds: 0.5f)
            .Pop(Frame.SprigTop, at: 0.7f).Pop(Frame.SprigBottom, at: 0.85f)
            .Pop(Frame.Star1, at: 1).Pop(Frame.Star2, at: 1.2f).Pop(Frame.Star3, at: 1.4f)
            .Emit(Landing, "Confetti"))
        .Always(Clip.Loop(4)
            .Sway(Frame.SprigTop, 5).Sway(Frame.SprigBottom, 5, phase: 0.4f)
            .Pulse(Frame.Star1, rounds: 2).Pulse(Frame.Star2, rounds: 2, phase: -0.15f).Pulse(Frame.Star3, rounds: 2, phase: -0.3f));

    /// <param name="compose">Fills the window, back to front in the order of adding; what reaches beyond it is cut off.</param>
    public static SceneObject AddFinalPhoto(this SceneObject scene, ButtonAnimatorChange homeButton, Action<SceneObject> compose)
    {
        var photo = scene.AddChild("FinalPhoto", at: (0, 0, -25), active: false);
        photo.Add(new CallBtnFromFinalPhoto { m_Btn = homeButton });
        photo.AddChild("Veil").Add(new SpriteRenderer { Sprite = Sprite.Block(16, 8), Color = Palette.Night.WithAlpha(0.28f) });

        // A little to the right, so that the home button stays clear of it in the narrowest view.
        var card = photo.AddChild("Card", at: (0.35f, 0.15f), angle: -4);
        var window = card.Add(new SpriteMask { Sprite = Sprite.Block(Width, Height) });
        var picture = card.AddChild("Picture");
        compose(picture);
        picture.Masked(MaskMode.Inside, window);

        card.AddRig(Frame).Sorted(SortingOrder + 1);
        picture.Sorted(SortingOrder);
        photo.Part("Veil").Sorted(SortingOrder - 1);
        photo.AddParticles("Confetti", Confetti(), sortingOrder: SortingOrder + 2);
        foreach (var y in (float[])[-2.85f, 2.65f])
            card.AddParticles("Twinkles", Sparkles.Twinkles(Width + 1, 0.6f, rate: 2.5f), (0, y), SortingOrder + 2);
        photo.AddAnimator(Entrance);
        return photo;
    }

    static ParticleSystem Confetti()
    {
        var confetti = Sparkles.Burst(count: 60);
        (confetti.Shape, confetti.Speed) = (EmitterShape.Ring(3.2f), (2.5f, 9));
        (confetti.Lifetime, confetti.StartSize) = ((1.3f, 2.2f), (0.25f, 0.55f));
        return confetti;
    }
}
