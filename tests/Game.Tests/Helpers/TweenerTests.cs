/*
 * Checks the tween kinds by the values that land on scene objects, either by letting a headless
 * host pass time with Run and Step or by calling Sample directly. xUnit builds a new instance for
 * each test case, so _host, _go and _calls start fresh and Dispose ends the host afterwards. The
 * callbacks only raise _calls, so the count tells how many runs have finished, and most checks
 * compare it together with X in one tuple.
 */
using AnimationOrTween;
using static UITweener;

namespace Mosswood.Game.Tests;

public sealed class TweenerTests : IDisposable
{
    static readonly Vector3 Far = new(100, 0, 0);

    /// <summary>
    /// Field initialisers run in textual order, so the host exists before the scene object is made.
    /// </summary>
    readonly HeadlessHost _host = new();
    readonly SceneObject _go = new("Tweened");
    int _calls;

    float X => _go.Transform.Position.X;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_single_run_waits_ends_exactly_calls_back_once_and_can_be_played_backwards()
    {
        // The run below still moves with the scale at zero, so it cannot depend on scaled time.
        Clock.Scale = 0;
        var tween = TweenPosition.Begin(_go, 0.5f, 1, Far, Vector3.Zero, () => _calls++, Method.Linear);
        var receiver = new SceneObject("Receiver").Add<Receiver>();
        (tween.eventReceiver, tween.callWhenFinished) = (receiver.SceneObject, nameof(Receiver.Arrived));
        _host.Run(0.45f);
        Assert.Equal(0, X);
        _host.Run(0.55f);
        // 0.45 + 0.55 s makes 1 s; less the delay of 0.5 s, that is half of the one-second run, so
        // X is about 50. The margin of 3 leaves room for whole frames.
        Assert.InRange(X, 47, 53);
        _host.Run(1);
        Assert.Equal((100, 1, false, tween), (X, _calls, tween.Enabled, receiver.Sender));

        tween.Play(forward: false);
        _host.Run(2);
        Assert.Equal((0, 2, Direction.Reverse), (X, _calls, tween.direction));
        // A reversed tween rewinds to where its run starts, which is the far end, so X is 100 and
        // not 0.
        tween.Reset();
        Assert.Equal(100, X);
    }

    [Fact]
    public void A_callback_can_begin_the_next_run_on_the_same_tweener()
    {
        // The second run begins inside the first one's callback. If the tweener switched itself
        // off after calling back, the new run would die and X would stay near 100. Only the inner
        // callback counts, hence 1.
        TweenLocalPosition.Begin(_go, 0.2f, Far,
            () => TweenLocalPosition.Begin(_go, 0.2f, -Far, () => _calls++, Method.EaseIn), Method.Linear);

        _host.Run(1);
        Assert.Equal((-100, 1), (X, _calls));
    }

    [Fact]
    public void Without_a_duration_a_position_snaps_silently_and_a_scale_calls_back_in_the_next_frame()
    {
        // The callback adds 10 so that a wrong call could not hide: the total at the end would be
        // 11 instead of 1.
        TweenPosition.Begin(_go, 0, Far, Vector3.Zero, () => _calls += 10, Method.Linear);
        Assert.Equal(100, X);

        TweenScale.Begin(_go, 0, new(2), () => _calls++);
        _host.Step();
        Assert.Equal((new Vector3(2), 1), (_go.Transform.LocalScale, _calls));
    }

    [Theory]
    [InlineData(Style.Loop, 25, 75)]
    [InlineData(Style.PingPong, 75, 25)]
    public void Endless_styles_fold_at_the_end_and_a_long_frame_counts_as_one_second(Style style, float folded, float next)
    {
        // The 3 s frame counts as 1 s, and 1 / 0.8 = 1.25: Loop folds that to 0.25, PingPong to
        // 0.75 on the way back. The next 0.4 s adds 0.5, giving 0.75 and 0.25. Taken in full, 3 /
        // 0.8 = 3.75 would swap the first pair of results.
        _go.Add(new TweenPosition { to = Far, style = style, duration = 0.8f });

        _host.Step(3);
        Assert.Equal(folded, X, 1);
        _host.Step(0.4f);
        Assert.Equal(next, X, 1);
    }

    /// <summary>
    /// The sine rows can be checked by hand at a quarter of the way: EaseIn is 1 - sin 67.5° =
    /// 0.076, and squared, when steeper, 0.006; EaseOut is sin 22.5° = 0.383.
    /// </summary>
    [Theory]
    [InlineData(Method.EaseIn, false, 7.6f)]
    [InlineData(Method.EaseIn, true, 0.6f)]
    [InlineData(Method.EaseOut, false, 38.3f)]
    [InlineData(Method.EaseOut, true, 61.9f)]
    [InlineData(Method.EaseInOut, false, 9.1f)]
    [InlineData(Method.EaseInOut, true, 1.7f)]
    [InlineData(Method.BounceIn, false, 47.3f)]
    [InlineData(Method.BounceOut, false, 2.7f)]
    public void Easing_shapes_the_way_and_keeps_its_end(Method method, bool steeper, float atAQuarter)
    {
        var tween = _go.Add(new TweenPosition { to = Far, method = method, steeperCurves = steeper, onMaxValue = () => _calls++ });

        tween.Sample(0.25f, false);
        Assert.Equal((atAQuarter, 0), (MathF.Round(X, 1), _calls));
        // Two samples at the end, one with each flag, must add up to a single call.
        tween.Sample(1, false);
        tween.Sample(1, true);
        Assert.Equal((100, 1), (MathF.Round(X, 2), _calls));
    }

    [Fact]
    public void A_rewound_object_plays_again_when_it_is_switched_on()
    {
        _go.Add(new TweenPosition { to = Far, duration = 0.2f, onFinished = () => _calls++ });
        _go.Add<ResetTween>();
        _host.Run(1);

        // Switching off brings X back to the start because of ResetTween; switching on then plays
        // the whole run again, so the callback count reaches 2.
        _go.SetActive(false);
        Assert.Equal(0, X);
        _go.SetActive(true);
        _host.Run(1);
        Assert.Equal((100, 2), (X, _calls));
    }

    [Fact]
    public void The_transform_kinds_follow_turn_the_short_way_and_adopt()
    {
        var target = new SceneObject("Target").Transform;
        var (follower, twin) = (new SceneObject("Follower"), new SceneObject("Twin"));
        _go.Transform.Angle = 350;
        TweenRotation.Begin(_go, 1, new Vector3(0, 0, 30));
        TweenPositionX.Begin(_go, 1, 0, 8, destroyafter: false, Method.Linear, () => _calls++);
        TweenPosition.Begin(follower, 1, target, Vector3.Zero, null, Method.Linear);
        // The target moves and grows only after the tweens have begun, so the halfway values hold
        // only if the target is read during the run.
        TweenTransform.Begin(twin, 1, target).parentWhenFinished = true;
        (target.Position, target.LocalScale) = (Far, new(3));

        _host.Step(0.5f);
        // From 350 to 30 the short way is 40 degrees up, so halfway is 370, which is 10; the long
        // way would give 190.
        Assert.Equal((10, 4), (MathF.Round(_go.Transform.Angle, 2), X));
        Assert.Equal((Far / 2, Far / 2, new Vector3(2)),
            (follower.Transform.Position, twin.Transform.Position, twin.Transform.LocalScale));
        _host.Step(0.6f);
        Assert.Equal((target, 1), (twin.Transform.Parent, _calls));
        Assert.Null(_go.Find<TweenPositionX>());
    }

    [Fact]
    public void The_other_kinds_write_their_targets_and_only_some_overshoot()
    {
        var (shared, red) = (new Material(), new Color(1, 0, 0));
        var sprite = _go.Add(new SpriteRenderer { SharedMaterial = shared });
        var (sign, trail, camera) = (_go.Add<WorldText>(), _go.Add<TrailRenderer>(), _go.Add<Camera>());
        var animator = _go.AddAnimator(new Controller().State("Grow", Clip.Still, speed: "Speed"));
        var canvas = new SceneObject("Scene").AddCanvas();
        var (image, listed) = (canvas.AddPanel("Image", Color.White), canvas.AddPanel("Listed", Color.White));
        var label = canvas.AddRect("Label").Add<UiText>();
        UITweener[] tweens =
        [
            TweenSpriteColor.Begin(_go, 1, red), TweenMaterialColor.Begin(_go, 1, red), TweenTextMeshColor.Begin(_go, 1, red),
            TweenUIArrayColor.Begin(label.SceneObject, 1, red),
            canvas.Add(new TweenUIArrayColor { to = red, mImage = [null, listed] }),
            TweenUVOffset.Begin(_go, 1, 0.5f, 0), TweenSpriteFill.Begin(_go, 1, 0, 0.25f, null), TweenTrailWitdth.Begin(_go, 1, 0, 5),
            TweenFillAmount.Begin(image.SceneObject, 1, 0.25f), TweenAnchorPosition.Begin(image.SceneObject, 1, Vector3.Zero, Far, 0),
            TweenAnimatorValue.Begin(_go, 1, "Speed", 0, 3, null),
            TweenCameraRect.Begin(_go, 1, new(0.25f, 0, 0.75f, 1), new(0, 0, 1, 1)),
            label.SceneObject.Add(new TweenTextNumber { to = 41.6f, m_Postfix = "%" }),
        ];

        foreach (var tween in tweens)
        {
            // The curve reaches 2 at its end, so a kind that does not limit the factor goes twice
            // as far as its goal: 0 to 100 gives 200, and 0 to 3 gives 6.
            tween.animationCurve = Curve.Linear(0, 0, 1, 2);
            tween.Sample(1, false);
        }
        Assert.All([sprite.Color, shared.Color, sign.Color, label.Color, listed.Color], color => Assert.Equal(red, color));
        Assert.Equal((0.5f, 0.5f, 0.25f, "42%"), (shared.TextureOffset.X, trail.EndWidth, image.FillAmount, label.Text));
        Assert.Equal((200, 6), (image.Rect.AnchoredPosition.X, animator.GetFloat("Speed")));
        // The fill goes from 0 to 0.25, twice as far, on the sprite's own material; the shared one
        // must still read 1.
        Assert.Equal((0.5f, 1), (sprite.OwnMaterial.Properties.GetFloat("_Alpha", 1), shared.Properties.GetFloat("_Alpha", 1)));

        // The camera now has the right half of the screen.
        canvas.SetActive(false);
        camera.Background = Color.White;
        // From the full view to (0.25, 0, 0.75, 1), taken twice as far, gives x 0.5 and width 0.5.
        // The middle of that half is 0.75 * 1280 = 960, and its edge at 640 lies between the two
        // pixels compared below.
        Assert.Equal(new(960, 360, 0), camera.WorldToScreen(Vector3.Zero));
        using var picture = _host.Draw();
        Assert.NotEqual(picture.GetPixel(630, 100), picture.GetPixel(650, 100));
    }

    /// <summary>
    /// Reached by name through callWhenFinished, so Arrived must keep a signature that accepts the
    /// tweener.
    /// </summary>
    sealed class Receiver : Behaviour
    {
        public UITweener? Sender;

        public void Arrived(UITweener sender) => Sender = sender;
    }
}
