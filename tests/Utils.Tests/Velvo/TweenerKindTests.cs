/*
 * Checks that tweeners write to the right property of real scene objects. Three routes are
 * covered: authored kinds, which are filled in through fields and applied at chosen times,
 * mutators called directly, and ready tweeners, which are only inspected and not played. The
 * constructor builds the shared target below a moved and scaled parent. Sample, Components and
 * AssertNear let one check serve numbers, vectors and colours alike.
 */
using Arbelo.Velvo;
using Arbelo.Velvo.Tweeners;
using Nubosoft.Services.Functional;
using static Arbelo.Velvo.SerializedTweenerOps;

namespace Mosswood.Utils.Tests;

/// <summary>Every authored kind, every mutator and every ready tweener, on its real target.</summary>
public class TweenerKindTests : ReactiveTest
{
    readonly SceneObject _parent;
    readonly UiRect _rect;
    /// <summary>
    /// The transform of the same object as _rect, so a change through one can show in the other.
    /// </summary>
    readonly Transform _t;

    public TweenerKindTests()
    {
        // The parent is neither at the origin nor of scale 1, so that mixing up local and world
        // values gives a wrong number.
        _parent = new("Parent");
        _parent.Add<UiRect>();
        (_parent.Transform.LocalPosition, _parent.Transform.LocalScale) = (new(7, 8, 9), new(2));
        _rect = new SceneObject("Target", _parent).Add<UiRect>();
        _t = _rect.Transform;
    }

    [Fact]
    public void EachKindWritesItsOwnPropertyAndNothingBesideIt()
    {
        var (image, group, sprite) = (_t.SceneObject.Add<UiImage>(), _parent.Add<CanvasGroup>(), _parent.Add<SpriteRenderer>());
        var (material, audio) = (new Material(), _parent.Add<AudioSource>());
        sprite.Sprite = Sprite.Block(3, 4);
        // Both corners in one value: minimum x and y, then maximum x and y.
        Vector4 Anchors() => new(_rect.AnchorMin, _rect.AnchorMax.X, _rect.AnchorMax.Y);

        // The letters say which component of the tweened value each component of the property shows; a dot stays as it was.
        Check(new LocalPosition(), _t, () => _t.LocalPosition, "xyz");
        Check(new LocalPositionX(), _t, () => _t.LocalPosition, "x..");
        Check(new LocalPositionY(), _t, () => _t.LocalPosition, ".x.");
        Check(new LocalPositionZ(), _t, () => _t.LocalPosition, "..x");
        Check(new LocalScale(), _t, () => _t.LocalScale, "xyz");
        Check(new LocalScaleX(), _t, () => _t.LocalScale, "x..");
        Check(new LocalScaleY(), _t, () => _t.LocalScale, ".x.");
        Check(new LocalScaleZ(), _t, () => _t.LocalScale, "..x");
        // The samples are angles between 0.1 and 0.3 degrees, far from where Euler angles wrap
        // round or flip.
        Check(new LocalRotationX(), _t, () => _t.LocalEulerAngles, "x..");
        Check(new LocalRotationY(), _t, () => _t.LocalEulerAngles, ".x.");
        Check(new LocalRotationZ(), _t, () => _t.LocalEulerAngles, "..x");
        Check(new LocalRotation2D(), _t, () => _t.LocalEulerAngles, "..x");
        Check(new AnchoredPosition(), _rect, () => _rect.AnchoredPosition, "xy");
        Check(new AnchoredPositionX(), _rect, () => _rect.AnchoredPosition, "x.");
        Check(new AnchoredPositionY(), _rect, () => _rect.AnchoredPosition, ".x");
        Check(new PivotY(), _rect, () => _rect.Pivot, ".x");
        Check(new RectTransformOffsetMin(), _rect, () => _rect.OffsetMin, "xy");
        Check(new RectTransformOffsetMax(), _rect, () => _rect.OffsetMax, "xy");
        // The two tweened numbers are the minimum and the maximum on one axis, so x lands in the
        // first place and y in the third.
        Check(new RectTransformAnchorsX(), _rect, Anchors, "x.y.");
        Check(new RectTransformAnchorsY(), _rect, Anchors, ".x.y");
        Check(new RectTransformSize(), _rect, () => _rect.SizeDelta, "xy");
        Check(new RectTransformSizeX(), _rect, () => _rect.SizeDelta, "x.");
        Check(new RectTransformSizeY(), _rect, () => _rect.SizeDelta, ".x");
        // Here one point serves for both corners, so the minimum and the maximum come out equal.
        Check(new RectTransformSimpleAnchors(), _rect, Anchors, "xyxy");
        Check(new RectTransformSimpleAnchorsX(), _rect, Anchors, "x.x.");
        Check(new RectTransformSimpleAnchorsY(), _rect, Anchors, ".x.x");
        Check(new ImageColor(), image, () => image.Color, "xyzw");
        Check(new GraphicColor(), image, () => image.Color, "xyzw");
        // A single number goes into the fourth component, and the red, green and blue written by
        // the checks before must survive.
        Check(new ImageAlpha(), image, () => image.Color, "...x");
        Check(new ImageFillAmount(), image, () => image.FillAmount, "x");
        Check(new CanvasGroupAlpha(), group, () => group.Alpha, "x");
        Check(new SpriteRendererColor(), sprite, () => sprite.Color, "xyzw");
        Check(new SpriteRendererSizeY(), sprite, () => sprite.Size, ".x");
        Check(new MaterialColor(), material, () => material.Color, "xyzw");
        Check(new AudioSourceVolume(), audio, () => audio.Volume, "x");
    }

    [Fact]
    public void KindsBetweenTargetsFollowThoseTargets()
    {
        var (from, to) = (new SceneObject("From").Add<UiRect>(), new SceneObject("To").Add<UiRect>());
        // Built before the targets get their places, so the test passes only if the ends are read
        // when a state is applied.
        var timeline = TweenTimeline.parallel(
            new PositionBetweenTargets { _target = _t, _start = from.Transform, _end = to.Transform },
            new ScaleBetweenTargets { _target = _t, _start = from.Transform, _end = to.Transform },
            new RectSizeBetweenTargets { _target = _rect, _start = from, _end = to }).build();
        (_rect.AnchorMin, _rect.AnchorMax) = (Vector2.Zero, Vector2.One);
        (to.Transform.Position, to.Transform.LocalScale, to.Size) = (new(2, 4, 6), new(3, 5, 7), new(200, 300));

        foreach (var p in new[] { 0, 0.5f, 1 })
        {
            timeline.applyStateAt(p);
            // Halfway, the world position is (1, 2, 3), whatever the parent's own offset.
            AssertNear(new Vector3(2, 4, 6) * p, _t.Position);
            // The scale goes from 1 to (3, 5, 7), so halfway it is (2, 3, 4) in the world,
            // although the parent doubles what is below it.
            AssertNear(Vector3.One + new Vector3(2, 4, 6) * p, _t.WorldScale);
            // With the anchors stretched over the parent, the size differs from the size delta;
            // halfway it must still be 150 by 200.
            AssertNear(new Vector2(100 + 100 * p, 100 + 200 * p), _rect.Size);
        }
    }

    [Fact]
    public void EveryPassOverALayoutUpdateLaysOutAnew()
    {
        var counter = _t.SceneObject.Add<LayoutCounter>();
        // Lets the layout that adding the components caused happen first, so that it is not
        // counted.
        Host.Step();
        counter.Layouts = 0;
        new UpdateLayout { _target = _rect, _duration = 3 }.managed(Tracker, TweenManager.Loop.single).play();
        for (var i = 0; i < 5; i++) Host.Step(1);
        // Five steps go past the end of the 3 seconds, and no layout may follow once the tween is
        // over.
        Assert.Equal(3, counter.Layouts);
    }

    [Fact]
    public void EachMutatorSetsOrAddsAndSparesADestroyedTarget()
    {
        var home = _t.SceneObject;
        var (image, light, sprite) = (home.Add<UiImage>(), home.Add<Light>(), home.Add<SpriteRenderer>());
        var shared = new Material();
        // Three slots with one shared material show whether a tint reaches all slots and leaves
        // the shared one alone.
        sprite.SharedMaterials = [shared, shared, shared];
        List<Action> writes = [];
        // Sets sample 1, then adds sample 2. Samples grow in proportion, so the sum is sample 3,
        // whereas setting twice would leave sample 2. The same mutator is kept for a call after
        // the target is gone.
        void Mutates<A, T>(TweenMutator<A, T> mutator, T target, Extract<A, T> read)
        {
            mutator(Sample<A>(1), target, false);
            mutator(Sample<A>(2), target, true);
            AssertNear(Sample<A>(3), read(target));
            writes.Add(() => mutator(Sample<A>(1), target, true));
        }

        Mutates(TweenMutatorsU.position, _t, Extract.position);
        Mutates(TweenMutatorsU.localPosition, _t, Extract.localPosition);
        Mutates(TweenMutatorsU.localScale, _t, Extract.localScale);
        Mutates(TweenMutatorsU.localEulerAngles, _t, Extract.localEulerAngles);
        Mutates(TweenMutatorsU.anchoredPosition, _rect, Extract.anchoredPosition);
        Mutates(TweenMutatorsU.graphicColor, image, Extract.graphicColor);
        Mutates(TweenMutatorsU.graphicColorAlpha, image, Extract.graphicColorAlpha);
        Mutates(TweenMutatorsU.textColor, home.Add<UiText>(), Extract.textColor);
        Mutates(TweenMutatorsU.imageFillAmount, image, Extract.imageFillAmount);
        Mutates(TweenMutatorsU.canvasGroupAlpha, home.Add<CanvasGroup>(), Extract.canvasGroupAlpha);
        Mutates(TweenMutatorsU.shadowEffectColor, home.Add<UiShadow>(), Extract.shadowEffectColor);
        Mutates(TweenMutatorsU.lightColor, light, Extract.lightColor);
        Mutates(TweenMutatorsU.lightIntensity, light, Extract.lightIntensity);
        Mutates(TweenMutatorsU.spriteRendererColor, sprite, Extract.spriteRendererColor);
        Mutates(TweenMutatorsU.rendererTint, sprite, Extract.rendererTint);
        // Fog has no target object, so a unit value stands in its place and the reader ignores it.
        Mutates(TweenMutatorsU.globalFogColor, Unit._, _ => Fog.Global.Color);
        Mutates(TweenMutatorsU.globalFogDensity, Unit._, _ => Fog.Global.Density);
        // The tint went to the renderer's own materials, and the shared one is still white.
        Assert.All(sprite.OwnMaterials, own => AssertNear(Sample<Color>(3), own.Color));
        Assert.Equal(Color.White, shared.Color);

        var (tilt, turn) = (Rotations.FromEuler(new(40, 0, 0)), Rotations.AboutZ(90));
        TweenMutatorsU.rotation(tilt, _t, false);
        TweenMutatorsU.rotation(turn, _t, true);
        // Turns are combined and not added component by component, so the result is judged by the
        // angle between it and the expected one.
        Assert.Equal(0, Rotations.DegreesBetween(Rotations.FromEuler(new(40, 0, 90)), Extract.rotation(_t)), 1e-2);

        home.DestroyNow();
        // There is nothing left to read here; the test fails if one of the calls throws.
        writes.ForEach(write => write());
    }

    [Fact]
    public void AReadyTweenerTakesTheEndThatIsLeftOutFromItsTarget()
    {
        (_t.LocalPosition, _t.LocalScale) = (new(1), new(2));
        var (ease, five) = (Eases.linear, new Vector3(5));
        // Compares the mutator too, as the right numbers could still be bound for the wrong
        // property.
        static void Goes<A, T>(Tweener<A, T> tweener, A from, A to, TweenMutator<A, T> by) =>
            Assert.Equal((from, to, by), (tweener.tween.start, tweener.tween.end, tweener.changeState));

        // The local position 1 under a parent at (7, 8, 9) with scale 2 is (9, 10, 11) in the
        // world.
        Goes(_t.tweenPosition(five, ease, 1), new(9, 10, 11), five, TweenMutatorsU.position);
        // A chained tweener starts where the one before it ends, at 5, and not where the target
        // stands now.
        Goes(_t.tweenPosition(five, ease, 1).tweenPositionRelative(five, ease, 1), five, new(10), TweenMutatorsU.position);
        // With From, the given value is the start and the target's present one the end.
        Goes(_t.tweenLocalPositionFrom(five, ease, 1), five, new(1), TweenMutatorsU.localPosition);
        Goes(_t.tweenScaleFrom(five, ease, 1), five, new(2), TweenMutatorsU.localScale);
        // The given 5 is itself the end here, not 2 + 5; the next line multiplies, 2 * 3.
        Goes(_t.tweenScaleRelative(five, ease, 1), new(2), five, TweenMutatorsU.localScale);
        Goes(_t.tweenScaleMultiply(3, ease, 1), new(2), new(6), TweenMutatorsU.localScale);
        var slide = _rect.tweenAnchoredPositionRelative(new(5), ease, 1);
        Goes(slide, new(1), new(6), TweenMutatorsU.anchoredPosition);
        Goes(slide.tweenAnchoredPositionRelative(new(5), ease, 1), new(6), new(11), TweenMutatorsU.anchoredPosition);
        Assert.True(_t.tweenPositionRelative(five, ease, 1).tween.isRelative);
    }

    /// <summary>
    /// Tweens from sample 1 to sample 3 in 2 seconds, so the value at a time is sample 1 + time.
    /// The pattern needs one character for each component of the property.
    /// </summary>
    static void Check<T, A, TSeen>(SerializedTweenerV2<T, A> kind, T target, Func<TSeen> read, string pattern)
    {
        (kind._target, kind._start, kind._end, kind._duration) = (target, Sample<A>(1), Sample<A>(3), 2);
        // Read anew for each kind, because the kinds checked before it have left their values on
        // the shared target.
        var before = Components(read());
        for (var time = 0; time <= 2; time++)
        {
            kind.applyStateAt(time);
            var value = Components(Sample<A>(1 + time));
            // At time 1 the pair is (0.2, 0.3), so "x.y." expects 0.2, the old second, 0.3 and the
            // old fourth.
            var expected = pattern.Select((letter, i) => letter == '.' ? before[i] : value["xyzw".IndexOf(letter)]).ToArray();
            AssertNear(expected, read(), kind.GetType().Name);
            AssertNear(value, kind.__current, kind.GetType().Name);
        }
    }

    /// <summary>A value whose components all differ, and grow in proportion to <paramref name="size"/>.</summary>
    static A Sample<A>(float size)
    {
        // Sample 3 reaches 0.75 at most, so no limit of 1 on an alpha, a fill or a volume can hide
        // a wrong value.
        var all = new Vector4(0.1f, 0.15f, 0.2f, 0.25f) * size;
        // Picks the one form that has the wanted type; a type that is not among the four throws.
        return new object[] { all.X, all.AsVector2(), all.AsVector3(), Color.FromVector(all) }.OfType<A>().Single();
    }

    /// <summary>
    /// Flattens a value so that different types compare alike. Arrays pass through, and other types
    /// fail the cast.
    /// </summary>
    static float[] Components(object? value) => value switch
    {
        float single => [single],
        Vector2 v => [v.X, v.Y],
        Vector3 v => [v.X, v.Y, v.Z],
        Vector4 v => [v.X, v.Y, v.Z, v.W],
        Color color => Components(color.ToVector()),
        _ => (float[])value!,
    };

    static void AssertNear(object? expected, object? actual, string what = "")
    {
        var (wanted, seen) = (Components(expected), Components(actual));
        Assert.True(
            wanted.Zip(seen).All(pair => MathF.Abs(pair.First - pair.Second) < 1e-3f),
            $"{what}: expected {string.Join(' ', wanted)}, saw {string.Join(' ', seen)}");
    }

    sealed class LayoutCounter : Behaviour, IArranger
    {
        public int Layouts;

        /// <summary>
        /// A layout sets both axes, so only the horizontal one is counted.
        /// </summary>
        public void SetLayout(Axis axis) => Layouts += axis == Axis.Horizontal ? 1 : 0;
    }
}
