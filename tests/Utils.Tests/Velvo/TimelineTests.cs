/*
 * Moves timelines by hand, without frames from the host, and compares the shared Box, which starts
 * at 0, with the value that the timeline should have left there. Setting timePassed or calling
 * update plays through the elements on the way, while applyStateAt writes the state of one moment.
 * Rise from the base class supplies the tween, so a second of it is worth 10.
 */
using Arbelo.Velvo;

namespace Mosswood.Utils.Tests;

public class TimelineTests : TweenTest
{
    /// <summary>
    /// Reaching the callback's time counts as crossing it, and leaving again the same way does not:
    /// at 1, the moves 1 and 2 give one "&gt;". Times outside the timeline work too: from -1 to 5
    /// passes the callback at 2, which sits on the very end.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 1f, 2, 0 }, "><")]
    [InlineData(1, new[] { 1f, 2 }, ">")]
    [InlineData(1, new[] { 1, 0.5f }, "><")]
    [InlineData(1, new[] { 2f, 1, 0 }, "><")]
    [InlineData(1, new[] { 2f, 1, 2 }, "><>")]
    [InlineData(2, new[] { -1f, 5, 6 }, ">")]
    public void ACallbackRunsOnceForEachCrossing(float at, float[] moves, string expected)
    {
        var heard = "";
        var timeline = TweenTimeline.builder().appendDelay(2).insert(at, evt => heard += evt.playingForwards ? ">" : "<").build();
        foreach (var time in moves) timeline.timePassed = time;
        Assert.Equal(expected, heard);
    }

    [Fact]
    public void ElementsRunInTheOrderOfTheirStartsAndBackAgain()
    {
        var heard = "";
        TweenCallback Says(char letter) => new(_ => heard += letter);
        // The tween fills 0 to 1, c stands at 1 and d at 1.5. The late inserts at 0.5 must still
        // run before c, and a before b because it was added first.
        var timeline = TweenTimeline.sequential(Rise(), Says('c')).appendDelay(0.5f).append(Says('d'))
            .insert(0.5f, Says('a')).insert(0.5f, Says('b')).build();

        timeline.setTimePassedToEnd();
        AssertValue(10);
        timeline.setTimePassedToStart();
        AssertValue(0);
        Assert.Equal((1.5f, "abcddcba"), (timeline.duration, heard));
    }

    [Theory]
    [InlineData(0.3f)]
    [InlineData(5)]
    public void ALateRelativeTweenAddsExactlyItsWayWhateverTheFrames(float step)
    {
        // The tween runs from 1 to 2 of 3 seconds. Steps of 0.3 miss both of its edges, and a step
        // of 5 jumps over it whole.
        var timeline = TweenTimeline.single(Rise(relative: true).single(), 1).singleBuilder().appendDelay(1).build();
        Box.value = 100;
        while (!timeline.isAtDuration()) timeline.update(step);
        AssertValue(110);
        while (!timeline.isAtZero()) timeline.update(-step);
        AssertValue(100);

        // A relative tween adds only what time passes over, so applying a state in the middle of
        // it leaves 100 alone.
        timeline.resetAllElementsToEnd();
        timeline.applyStateAt(1.5f);
        AssertValue(100);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(0, true)]
    [InlineData(-1, false)]
    public void ATweenWithoutDurationJumps(float duration, bool relative)
    {
        var timeline = TweenTimeline.builder().appendDelay(2).insert(1, Rise(duration, relative)).build();
        Assert.Equal(duration < 0, Host.Log.Exists(entry => entry.Message == "Got tween duration < 0, forcing to 0!"));

        timeline.timePassed = 2;
        AssertValue(10);
        timeline.timePassed = 0;
        AssertValue(0);
        // At exactly 1 the jump has already happened, but applying a state does not move a
        // relative tween.
        timeline.applyStateAt(1);
        AssertValue(relative ? 0 : 10);
    }

    [Fact]
    public void AReversedTimelineIsMirroredWhetherPlayedOrApplied()
    {
        var original = Rise().single();
        var reversed = original.reversed();
        var parent = TweenTimeline.single(reversed, 1);

        // A quarter into the reversed tween is three quarters into the original, hence 7.5.
        parent.applyStateAt(1.25f);
        AssertValue(7.5f);
        parent.timePassed = 1.75f;
        AssertValue(2.5f);
        Assert.Equal((0.25f, 0.75f), (original.timePassed, reversed.timePassed));
        Assert.Same(original, reversed.reversed());
    }

    [Fact]
    public void ValuesAreInterpolatedWithoutClamping()
    {
        Tween<int>.Ops[] whole = [TweenOps.intRounded, TweenOps.intFloored, TweenOps.intCeiled];
        // 2.5 rounds to 2 and 3.5 to 4, as halves go to the even number.
        Assert.Equal([2, 2, 3, 4, 3, 4], new[] { 5, 7 }.SelectMany(end => whole.Select(ops => ops.lerp(0, end, 0.5f))));
        Assert.Equal(new(2, 0, 0), TweenOps.color.lerp(Color.Black, new(1, 0, 0), 2));
        Assert.Equal(15, Rise().tween.evalAt(1.5f));

        var (from, to) = (Rotations.FromEuler(new(30, 0, 0)), Rotations.AboutZ(90));
        // The difference has to be multiplied on the left of the start, since turns about
        // different axes do not commute.
        Assert.Equal(0, Rotations.DegreesBetween(to, TweenOps.quaternion.diff(to, from) * from), 1e-2);
    }
}
