/*
 * Checks how an animator runs its controller's states: events, speed, triggers, fades, restarts
 * and errors. Each test opens a headless host first, has Rig build an object with one movable part
 * and a notebook, then steps the host's time by hand. Results are read from the arm's X, the
 * current state's name and the notes that clip events write.
 */
namespace Mosswood.Engine.Tests;

public class AnimatorTests
{
    [Theory]
    [InlineData(1 / 60f)]
    [InlineData(0.7f)]
    [InlineData(3.5f)]
    public void Events_fire_once_each_time_they_are_passed_however_long_the_frame(float delta)
    {
        using var host = new HeadlessHost();
        var (_, notes) = Rig(new Controller()
            .State("Intro", Clip.Once(1).Note(0, "begin").Note(1, "end"))
            .State("Round", Clip.Loop(1).Note(0, "tick").Note(0.25f, "tock"))
            .Then("Intro", "Round"));

        // Each delta stops between 3.25 s and 4 s, after the last expected tock and before the
        // next tick: steps of 0.7 end at 3.5, as does the single step of 3.5, which must fire all
        // eight events in order.
        while (host.RealTime < 3.4)
            host.Step(delta);

        Assert.Equal(["begin", "end", "tick", "tock", "tick", "tock", "tick", "tock"], notes);
    }

    [Fact]
    public void Speed_0_holds_the_pose_and_resuming_does_not_repeat_the_event()
    {
        using var host = new HeadlessHost();
        // The key is an offset from the arm's rest at 1, so X is 3 halfway and 5 at the end. The
        // event sets the parameter that drives the state's own speed, so the clip stops itself.
        var crawl = Clip.Once(2).MoveX("Arm", (2, 4)).Note(1, "pause").Event<Animator>(1, animator => animator.SetFloat("Speed", 0));
        var (animator, notes) = Rig(new Controller().State("Crawl", crawl, speed: "Speed").Parameter("Speed", ParameterKind.Float, 1));

        host.Run(3);
        // The tolerance allows for the frame that passes 1 s going slightly beyond it.
        Assert.Equal(3, ArmX(animator), tolerance: 0.1);

        animator.SetFloat("Speed", 1);
        host.Run(2);
        Assert.Equal(5, ArmX(animator));
        Assert.Equal(["pause"], notes);
    }

    [Fact]
    public void A_trigger_waits_until_a_transition_takes_it()
    {
        using var host = new HeadlessHost();
        var (animator, _) = Rig(new Controller()
            .State("Intro", Clip.Once(1)).State("Idle", Clip.Still).State("Wave", Clip.Once(0.5f))
            .Then("Intro", "Idle").Go("Idle", "Wave", When.Trigger("Wave")).Then("Wave", "Idle"));

        // Set while Intro still plays, where no transition wants it. Idle takes it at about 1 s,
        // so Wave lasts until about 1.5 s.
        animator.SetTrigger("Wave");
        host.Run(1.2f);
        Assert.Equal("Wave", animator.CurrentState);
        host.Run(0.5f);
        Assert.Equal("Idle", animator.CurrentState);
    }

    [Fact]
    public void A_fade_never_snaps_even_when_interrupted_and_what_is_not_keyed_returns_to_rest()
    {
        using var host = new HeadlessHost();
        var (animator, _) = Rig(new Controller().State("Idle", Clip.Still).WhileTrue("Out", Clip.Loop(1).MoveX("Arm", (0, 1)), fade: 0.4f));

        // At no more than 0.07 a frame, 12 frames cover at most 0.84 of the way to 2, so the first
        // fade is interrupted. After 40 frames the pose must have arrived exactly.
        foreach (var (isOut, frames) in new[] { (true, 12), (false, 5), (true, 40), (false, 40) })
        {
            animator.SetBool("Out", isOut);
            for (var i = 0; i < frames; i++)
            {
                var before = ArmX(animator);
                host.Step();
                Assert.InRange(ArmX(animator) - before, -0.07f, 0.07f);
            }
            if (frames == 40)
                Assert.Equal(isOut ? 2 : 1, ArmX(animator));
        }
    }

    [Fact]
    public void Activating_again_plays_from_the_first_state_and_a_swapped_controller_starts_from_rest()
    {
        using var host = new HeadlessHost();
        var (animator, _) = Rig(new Controller()
            .State("Enter", Clip.Once(1).MoveX("Arm", (0, -5), (1, 0))).OnTrigger("Hide", Clip.Once(1).MoveX("Arm", (0, 3)).Hide("Arm")));
        animator.SetTrigger("Hide");
        host.Run(2);
        Assert.False(animator.SceneObject.Part("Arm").IsActiveSelf);

        animator.SceneObject.SetActive(false);
        animator.SceneObject.SetActive(true);
        // Read without a step: activation itself must apply Enter's first key, 1 - 5 = -4, and
        // show the hidden arm again.
        Assert.Equal(("Enter", -4, true), (animator.CurrentState, ArmX(animator), animator.SceneObject.Part("Arm").IsActiveSelf));

        animator.Controller = new Controller().State("Other", Clip.Still);
        host.Step();
        Assert.Equal(("Other", 1), (animator.CurrentState, ArmX(animator)));
    }

    [Fact]
    public void Mistakes_of_content_are_logged()
    {
        using var host = new HeadlessHost();
        var (animator, _) = Rig(new Controller().State("Idle", Clip.Loop(1).Turn("Wing", (0.5f, 10))));
        animator.SetTrigger("Fly");

        // The rig has no Wing and the controller no Fly; both errors come in this order without a
        // frame being run.
        Assert.Collection(host.TakeErrors(), error => Assert.Contains("\"Wing\"", error), error => Assert.Contains("\"Fly\"", error));
    }

    static float ArmX(Animator animator) => animator.SceneObject.Part("Arm").Transform.LocalPosition.X;

    static (Animator Animator, List<string> Notes) Rig(Controller controller)
    {
        var rig = new SceneObject("Rig");
        // A rest position other than 0 tells a return to rest from a reset to zero.
        rig.AddChild("Arm", at: (1, 0));
        return (rig.AddAnimator(controller), rig.Add<Notebook>().Notes);
    }
}

sealed class Notebook : Behaviour
{
    public List<string> Notes { get; } = [];
}

static class Noting
{
    public static Clip Note(this Clip clip, float at, string note) => clip.Event<Notebook>(at, book => book.Notes.Add(note));
}
