/*
 * Checks the kinds of state toggle element, each of which moves one property of a target from its
 * present value towards the value stored for a state. A test sets the starting values on real
 * components, calls Step once with a progress, and reads the components back. The elements get no
 * start value, so they must take it from the target. The kinds differ in when they change: some
 * blend, some are on for nearly all of a transition, some switch just after the start, and one
 * acts at once.
 */
using Arbelo.Velvo;
using static Nubosoft.Services.Utils.StateToggleElement;

namespace Mosswood.Utils.Tests;

public sealed class ElementKindTests : IDisposable
{
    /// <summary>
    /// A quarter of the way from red to blue, the result expected wherever a colour is blended at
    /// 0.25.
    /// </summary>
    static readonly Color s_red = new(1, 0, 0), s_blue = new(0, 0, 1), s_quarterWay = new(0.75f, 0, 0.25f);

    /// <summary>
    /// Field initializers run in written order, so the host exists before the root is created in
    /// it. xUnit builds a new instance of the class for each case, which gives each its own host.
    /// </summary>
    readonly HeadlessHost _host = new();
    readonly SceneObject _root = new("Root");

    public void Dispose() => _host.Dispose();

    [Fact]
    public void BlendingKindsChangeTheirOwnValueAndNoOther()
    {
        var rect = _root.AddRect("Rect", (3, 0), (100, 40)).Get<UiRect>();
        var (image, group) = (rect.SceneObject.Add(new UiImage { Color = s_red }), rect.SceneObject.Add<CanvasGroup>());
        var sprite = _root.AddChild("Sprite", (0, 0, 7)).Add(new SpriteRenderer { Color = s_red });
        var block = new PropertyBlock();
        // A property the element does not own; it must survive when the element writes its colour
        // to the renderer.
        block.SetFloat("_Kept", 5);
        block.SetColor("_Glow", s_red);
        sprite.SetPropertyBlock(block);

        // A quarter of each way: scale 1 to 5 gives 2, position 0 to (4, 8) gives (1, 2) and
        // leaves z at 7, height 0 to 40 gives 10, width 100 to 20 gives 80, and alpha 1 to 0 gives
        // 0.75.
        Step(
            0.25f,
            new LocalScale { _target = sprite.Transform, _values = [new Vector3(5, 1, 1)] },
            new LocalPosition2D { _target = sprite.Transform, _values = [new Vector2(4, 8)] },
            new AnchoredPositionY { _target = rect, _values = [40] },
            new RectTransformSizeX { _target = rect, _values = [20] },
            new RectTransformSizeY { _target = rect, _values = [80] },
            new CanvasGroupAlpha { _target = group, _values = [0] },
            new GraphicColor { _target = image, _values = [s_blue] },
            new SpriteRendererColor { _target = sprite, _values = [s_blue] },
            new MaterialProperty { _target = new(sprite, "_Glow"), _values = [s_blue] });

        // Reads the renderer's properties back, replacing what the test itself had put into the
        // block.
        sprite.GetPropertyBlock(block);
        Assert.Equal((new Vector3(2, 1, 1), new Vector3(1, 2, 7)), (sprite.Transform.LocalScale, sprite.Transform.LocalPosition));
        Assert.Equal((new Vector2(3, 10), new Vector2(80, 50), 0.75f), (rect.AnchoredPosition, rect.Size, group.Alpha));
        Assert.Equal([s_quarterWay, s_quarterWay, s_quarterWay], [image.Color, sprite.Color, block.GetColor("_Glow")]);
        Assert.Equal(5, block.GetFloat("_Kept"));
    }

    /// <summary>
    /// Turning on takes effect as soon as progress is above 0, and turning off waits until 0.99, so
    /// that an object stays visible while other elements blend.
    /// </summary>
    [Theory]
    [InlineData(false, true, 0, false)]
    [InlineData(false, true, 0.001f, true)]
    [InlineData(true, true, 0, true)]
    [InlineData(true, false, 0.98f, true)]
    [InlineData(true, false, 0.99f, false)]
    [InlineData(false, false, 0.5f, false)]
    public void OnOffKindsAreOnForNearlyAllOfATransition(bool from, bool to, float progress, bool expected)
    {
        // The first object and system serve the kinds with a single target, the other two the
        // kinds that take an array.
        var objects = Enumerable.Range(0, 3).Select(_ => _root.AddChild("Object", active: from)).ToArray();
        var systems = objects.Select(each => each.Add(new ParticleSystem { EmissionEnabled = from })).ToArray();
        var (behaviour, renderer) = (_root.Add(new CanvasGroup { Enabled = from }), _root.Add(new SpriteRenderer { Enabled = from }));

        Step(
            progress,
            new ToggleSceneObject { _target = objects[0], _values = [to] },
            new ToggleSceneObjects { _target = objects[1..], _values = [to] },
            new ToggleParticleEmission { _target = systems[0], _values = [to] },
            new ToggleParticlesEmissions { _target = systems[1..], _values = [to] },
            new ToggleBehaviour { _target = behaviour, _values = [to] },
            new ToggleRenderer { _target = renderer, _values = [to] });

        bool[] flags =
            [.. objects.Select(each => each.IsActiveSelf), .. systems.Select(each => each.EmissionEnabled),
             behaviour.Enabled, renderer.Enabled];
        Assert.All(flags, flag => Assert.Equal(expected, flag));
    }

    /// <summary>
    /// The switch needs progress above 0.01; at exactly 0.01 the old value still stands.
    /// </summary>
    [Theory]
    [InlineData(0.01f, false)]
    [InlineData(0.0101f, true)]
    public void SwitchingKindsChangeOverJustAfterTheStart(float progress, bool switched)
    {
        var (sprite, renderer, image) = (Sprite.Block(), _root.Add<SpriteRenderer>(), _root.AddRect("Image").Add<UiImage>());
        var animator = _root.AddAnimator(new Controller().State("Idle", Clip.Still).Parameter("Mood", ParameterKind.Integer, 3));

        Step(
            progress,
            new ImageSprite { _target = image, _values = [sprite] },
            new SpriteRendererSprite { _target = renderer, _values = [sprite] },
            new AnimatorParameterInt { _target = new(animator, "Mood"), _values = [7] });

        Assert.Equal(switched ? (sprite, sprite, 7) : (null, null, 3), (image.Sprite, renderer.Sprite, animator.GetInteger("Mood")));
    }

    [Fact]
    public void ATimelineGetsTheStatesActionFromTheVeryFirstStep()
    {
        var timeline = _root.Add<VelvoManagerV2>();
        // Progress 0 would leave the kinds above at their old value, but the action has already
        // reached the timeline, which now runs backwards.
        Step(0, new RunTweenAction { _target = timeline, _values = [VelvoManagerV2.Action.ResumeBackwards] });
        Assert.False(timeline.manager.forwards);
    }

    [Fact]
    public void ParticleColoursBlendAsTheSystemsModeAsks()
    {
        // Alpha is taken from the red channel, so red gives 1 and blue 0, and a blend of the two
        // shows in the alpha key as well.
        static Gradient Plain(Color color, float time = 0) => new([new(color, time)], [new(color.R, time)]);
        ParticleColor Blend(ParticleColor from, ParticleColor to)
        {
            var system = _root.AddChild("Sparks").Add(new ParticleSystem { StartColor = from });
            Step(0.25f, new ParticleSystemColor { _target = system, _values = [to] });
            return system.StartColor;
        }

        Assert.Equal(s_quarterWay, Blend(s_red, s_blue));
        // Each end blends with its own counterpart: the lower goes from red to blue, the upper is
        // blue on both sides.
        Assert.Equal(
            ParticleColor.Between(s_quarterWay, s_blue),
            Blend(ParticleColor.Between(s_red, s_blue), ParticleColor.Between(s_blue, s_blue)));

        var pair = Blend(ParticleColor.Between(Plain(s_red), Plain(s_blue)), ParticleColor.Between(Plain(s_blue, 1), Plain(s_blue)));
        // Keys blend in time as well as in value: from time 0 to 1, a quarter of the way is 0.25.
        Assert.Equal(new ColorKey(s_quarterWay, 0.25f), pair.MinGradient!.ColorKeys.Single());
        Assert.Equal(new AlphaKey(0.75f, 0.25f), pair.MinGradient.AlphaKeys.Single());

        // Two colours to pick from and a gradient have no common form to blend in, so the target
        // is taken whole, even at a quarter of the way.
        var unlike = ParticleColor.Along(Plain(s_blue));
        Assert.Equal(unlike, Blend(ParticleColor.OneOf(s_red, s_blue), unlike));
    }

    [Fact]
    public void AMissingTargetReadsAsZeroButCannotBeWritten()
    {
        var element = new SpriteRendererColor { _target = _root.Add<SpriteRenderer>(), _values = [s_red, s_red] };
        // Sets the colour on the renderer, from where CopyToAll takes it into both state slots.
        element.CurrentEditor = s_blue;
        element.CopyToAll();
        Assert.Equal([s_blue, s_blue], element._values.Select(slot => slot.value));

        // Destroys the renderer along with its object. Reading then gives a clear colour, just as
        // an element that was given no target reads 0, but an update throws.
        _root.DestroyNow();
        Assert.Equal(Color.Clear, element.Current);
        Assert.Equal(0, new AnimatorParameterInt().Current);
        Assert.Throws<MissingObjectException>(() => element.Update(1, 0));
    }

    /// <summary>
    /// The second argument of Update is the index of the state, so with 0 the elements head for the
    /// first entry of their values.
    /// </summary>
    static void Step(float progress, params IElementBase[] elements) =>
        Array.ForEach(elements, element => element.Update(progress, 0));
}
