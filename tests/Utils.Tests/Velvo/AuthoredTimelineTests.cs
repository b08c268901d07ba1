/*
 * Plays timelines authored as serialized elements on VelvoManagerV2 components. Slider, Slide,
 * Nest and Holding build them; a test then runs an action and steps the host, or sets the time on
 * the timeline directly, and mostly reads the result as a local x. A slide goes from 0 to 10,
 * linear unless a test changes its ease, so over one second x is ten times the time passed.
 */
using Arbelo.Velvo;
using Arbelo.Velvo.Tweeners;
using static Arbelo.Velvo.VelvoManagerV2.Action;

namespace Mosswood.Utils.Tests;

public class AuthoredTimelineTests : ReactiveTest
{
    const string Skipped = "Element in animation is invalid. Skipping broken element. Parent=";

    /// <summary>
    /// At 0.4 s x is 4; the columns give x right after the action and 0.1 s later. Rewind sets 0
    /// and plays on to 1. ApplyZeroState shows 0 but leaves the time alone, so the next step lands
    /// at 0.5 s and x is 5.
    /// </summary>
    [Theory]
    [InlineData(PlayForwards, 0, 1)]
    [InlineData(PlayBackwards, 10, 9)]
    [InlineData(ResumeForwards, 4, 5)]
    [InlineData(ResumeBackwards, 4, 3)]
    [InlineData(Resume, 4, 5)]
    [InlineData(Stop, 4, 4)]
    [InlineData(Reverse, 4, 3)]
    [InlineData(Rewind, 0, 1)]
    [InlineData(RewindWithEffectsForRelative, 0, 1)]
    [InlineData(ApplyZeroState, 0, 5)]
    [InlineData(ApplyMaxDurationState, 10, 5)]
    [InlineData(StopAndRewind, 0, 0)]
    [InlineData(StopAndResetToStart, 0, 0)]
    [InlineData(StopAndResetToEnd, 10, 10)]
    public void AnActionTakesEffectOnAPlayingTimeline(VelvoManagerV2.Action action, float atOnce, float aStepLater)
    {
        var slider = Slider();
        slider.run(PlayForwards);
        Host.Step(0.4f);
        slider.run(action);
        AssertAt(atOnce, slider);
        Host.Step(0.1f);
        AssertAt(aStepLater, slider);
    }

    [Fact]
    public void ACopyPlaysItsOwnPartsWhileItIsEnabled()
    {
        var original = Slider();
        original._autoPlayMode = VelvoManagerV2.AutoPlayMode.WhenEnabled;
        original._looping = TweenManager.Loop.singleYoYo;
        var tweener = (LocalPositionX)original._timeline._elements[0].element!;
        original.run(ApplyZeroState);
        tweener._ease._simple = SimpleSerializedEase.QuadIn;

        var copy = original.Copy();
        // The copy goes forth for 1 s and back for 0.5 s, so its progress is 0.5 and QuadIn makes
        // that 0.25, or x = 2.5.
        Host.Step(1.5f);
        AssertAt(2.5f, copy);
        AssertAt(0, original);

        copy.Enabled = false;
        Host.Step(0.25f);
        AssertAt(2.5f, copy);
        copy.Enabled = true;
        // Enabling starts it over at once; it does not go on from 2.5.
        AssertAt(0, copy);

        var clone = original._timeline._elements[0].deepClone();
        clone._endTime = 3;
        Assert.Equal((3f, 1f), (clone._endTime, tweener.duration));
        // Unlike Copy of the whole object, deepClone keeps the target of the original.
        Assert.Same(original.Transform, clone.element!.getTarget());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ATimelineEndsWithItsComponentEvenIfThatWasNeverCreated(bool active)
    {
        var mover = new SceneObject("Mover");
        var home = new SceneObject("Home");
        home.SetActive(active);
        var player = Holding(home.Add<VelvoManagerV2>(), (0, Slide(mover)));
        player.run(PlayForwards);
        Host.Step(0.5f);

        home.DestroyNow();
        // Running again after destruction must do nothing, so the mover stays at the 5 it had
        // reached.
        player.run(PlayForwards);
        Host.Step(0.25f);
        AssertAt(5, mover);
    }

    [Fact]
    public void ALostTargetIsLeftOutOrEndsTheRun()
    {
        var sprite = new SceneObject("Sprite").Add<SpriteRenderer>();
        // Three records cannot be used: null, one without a target and one without particle
        // systems. They are reported and skipped, while the sprite's colour plays until the sprite
        // is destroyed.
        var player = Holding(
            Player(), (0, null), (0, new LocalScale()), (0, new ParticleSystemPlay()),
            (0, new SpriteRendererColor { _target = sprite }));
        player.run(PlayForwards);
        ExpectErrors(Skipped + "Player", Skipped, Skipped);

        sprite.DestroyNow();
        Host.Step();
        ExpectErrors("/Player', manager created at");
        Assert.False(player.manager.isPlaying);
    }

    /// <summary>
    /// Inner lasts 2 s, so at scale 2 it takes 1 s, and 0.25 s is a quarter of it: 2.5, or 7.5
    /// mirrored. A custom length of 4 s replaces the scale: 0.25 / 4 * 10 = 0.625.
    /// </summary>
    [Theory]
    [InlineData(null, 2, false, 1, 2.5f)]
    [InlineData(null, 2, true, 1, 7.5f)]
    [InlineData(4f, 2, false, 4, 0.625f)]
    public void ANestedTimelineIsStretchedAndMirrored(float? custom, float scale, bool reversed, float duration, float atAQuarter)
    {
        var inner = Slider(duration: 2);
        var outer = Holding(Player(), (0, Nest(inner, custom, scale, reversed))).timeline;
        Assert.Equal(duration, outer.duration);
        outer.applyStateAt(0.25f);
        AssertAt(atAQuarter, inner);
        outer.timePassed = 0.5f;
        AssertAt(reversed ? 5 : 2 * atAQuarter, inner);
    }

    [Theory]
    [InlineData(0, null)]
    [InlineData(0, 0f)]
    [InlineData(1, 0f)]
    public void WhatHasNoLengthJumpsToItsEndAndBackToItsStart(float innerDuration, float? custom)
    {
        var inner = Slider(innerDuration);
        // The longer slide makes outer 2 s long, so the nested timeline at 1 s lies in its middle.
        var outer = Holding(Player(), (1, Nest(inner, custom)), (0, Slide(new SceneObject("Other"), 2))).timeline;
        // Moves it off 0 so that the reset below has something to undo.
        inner.Transform.LocalPosition = Vector3.One;
        outer.resetAllElementsToStart();
        AssertAt(0, inner);
        outer.setTimePassedToEnd();
        AssertAt(10, inner);
        outer.setTimePassedToStart();
        AssertAt(0, inner);
        // Exactly at its start, a part without length already counts as finished.
        outer.applyStateAt(1);
        AssertAt(10, inner);
    }

    [Theory]
    [InlineData(null)]
    [InlineData(1f)]
    public void TheUseThatClosesACycleIsSkipped(float? custom)
    {
        var (outer, inner) = (Player("Outer"), Player("Inner"));
        Holding(outer, (0, Nest(inner, custom)));
        // Outer uses inner and inner uses outer. Inner's use is the one dropped, while its slide
        // stays and shows that the rest still plays.
        Holding(inner, (0, Nest(outer, custom)), (0, Slide(inner)));
        outer.run(PlayForwards);
        Host.Step(0.25f);
        ExpectErrors(Skipped + "Inner");

        inner.recreate();
        Host.Step(0.25f);
        ExpectErrors(Skipped + "Inner");
        // Outer plays on through the rebuild: 0.25 s before it and 0.25 s after it give 5.
        AssertAt(5, inner);
    }

    [Fact]
    public void CallbacksFireInTheirOwnDirection()
    {
        var (lamp, light, other) = (new SceneObject("Lamp"), new SceneObject("Light").Add<Light>(), Slider());
        var sparks = new SceneObject("Sparks").Add(new ParticleSystem { Burst = 5, Loops = true });
        var timeline = Holding(
            Player(),
            (1, new EnableSceneObjectCallback(lamp, false)),
            (1, new EnableBehaviourCallback { _behaviour = light, _invokeOn = CallbackBase.InvokeOn.Backward }),
            (1, new TweenManagerCallback { _manager = other, _action = Reverse, _invokeOn = CallbackBase.InvokeOn.Both }),
            (1, new ParticleSystemPlay { _particleSystems = [sparks] }),
            (1, new ParticleSystemStop { _particleSystems = [sparks], _invokeOn = CallbackBase.InvokeOn.Backward })).timeline;
        bool[] Flags() => [lamp.IsActiveSelf, light.Enabled, other.manager.forwards, sparks.IsEmitting];

        // This must fire no callback, unlike setTimePassedToEnd below.
        timeline.applyAtEnd();
        Assert.Equal([true, true, true, false], Flags());
        timeline.setTimePassedToEnd();
        Assert.Equal([false, true, false, true], Flags());
        Host.Step();
        timeline.resetAllElementsToStart();
        // Going back leaves the lamp off, switches the light off, reverses other again and stops
        // the sparks. The step before let the burst of 5 out, and those particles remain.
        Assert.Equal([false, false, true, false], Flags());
        Assert.Equal(5, sparks.ParticleCount);
    }

    static void AssertAt(float x, Node node) => Assert.Equal(x, node.Transform.LocalPosition.X, 1e-3);

    static VelvoManagerV2 Player(string name = "Player") => new SceneObject(name).Add<VelvoManagerV2>();

    static LocalPositionX Slide(Node node, float duration = 1) => new() { _target = node.Transform, _end = 10, _duration = duration };

    static NestedTweenManager Nest(VelvoManagerV2 inner, float? custom, float scale = 1, bool reversed = false) => new()
    {
        _target = inner,
        _customDuration = custom.HasValue,
        _duration = custom ?? 1,
        _timeScale = scale,
        _reversed = reversed,
    };

    static VelvoManagerV2 Slider(float duration = 1)
    {
        var player = Player("Slider");
        return Holding(player, (0, Slide(player, duration)));
    }

    static VelvoManagerV2 Holding(VelvoManagerV2 player, params (float At, ISerializedTweenTimelineElementBase? Record)[] elements)
    {
        player._timeline._elements = [.. elements.Select(each => new SerializedTweenTimelineV2.Element(each.At, 0, each.Record))];
        return player;
    }
}
