/*
 * Movement slides the lizard out along X and back, Body runs, stops and sniffs, and Head looks
 * about and flicks the tongue. Running calls the toggle that puts the head off and Sniff the one
 * that puts it on. Movement's events call the control to stop the run, begin the sniffing, hide
 * and end the cycle, in that order.
 */
using static Mosswood.Content.WoodCast;
using Control = DriezasAnim_MovementControll;
using Keys = GameSounds.Peleda;

namespace Mosswood.Content;

/// <summary>The lizard scurries from behind the left tree along its low bough, and tastes the air.</summary>
static class LizardAnimations
{
    static readonly WoodLizardArt Lizard = Art.WoodLizard;
    static readonly PartName Self = PartName.Self;

    public static readonly Clip Life = Alive().Sway(Lizard.Tail, 6, rounds: 4);

    /// <summary>
    /// The arm sways with the far leg, and the far arm with the near leg, as in a diagonal trot.
    /// The two step sounds are 0.16 seconds apart, half of the loop, so the steps stay even when it
    /// repeats.
    /// </summary>
    static readonly Clip Running = Clip.Loop(0.32f)
        .Sway(Lizard.Arm, 28).Sway(Lizard.LegFar, 28).Sway(Lizard.ArmFar, -28).Sway(Lizard.Leg, -28)
        .Sway(Lizard.Tail, 7, phase: 0.3f).Bob(Lizard.Body, 0.02f, rounds: 2)
        .Sound(0.08f, Keys.Lizard_Step1).Sound(0.24f, Keys.Lizard_Step2)
        .Event<Driezas_HeadToggle>(0, head => head.ToggleHeadOff());

    /// <summary>
    /// Sniff also shows the hint, 0.6 seconds after the head is set going. The far arm is held up
    /// from 4 to 5.3 seconds, and its wave from 4.1 to 5.2 has to stay within that.
    /// </summary>
    public static readonly Controller Body = new Controller()
        .OnTrigger("Run", Running)
        .OnTrigger("Stop", Clip.Once(0.5f).Squash(Lizard.Body, amount: 0.1f).Turn(Lizard.Tail, (0.15f, -18), (0.5f, 0)))
        .OnTrigger("Sniff", Clip.Once(StayTime)
            .Event<Driezas_HeadToggle>(0, head => head.ToggleHeadOn())
            .Event<Driezas_HeadToggle>(0.6f, head => head.m_Hint.SetActive(true))
            .Squash(Lizard.Body, at: 2.4f, amount: 0.08f).Squash(Lizard.Body, at: 2.85f, amount: 0.08f)
            .Hold(Lizard.ArmFar, 4, 1.3f, degrees: 60).Wiggle(Lizard.ArmFar, 4.1f, degrees: 16, seconds: 1.1f))
        .Always(Life);

    /// <summary>
    /// The tongue is shown throughout the loop but has no size until 0.55 seconds. Its width then
    /// peaks at 0.7 and 1 with a dip to 0.3 between, which makes two flicks, and it is gone by 1.2.
    /// </summary>
    public static readonly Controller Head = new Controller()
        .State("Still", Clip.Still)
        .WhileTrue("Active", Clip.Loop(3.4f)
            .Turn(Self, (0.2f, 0), (0.4f, 16), (1.4f, 13), (1.6f, -10), (2.7f, -8), (3, 0))
            .Sound(0.2f, Keys.Lizard_Head1).Sound(1.4f, Keys.Lizard_Head2)
            .Show(Lizard.Tongue)
            .Key(Lizard.Tongue, Channel.ScaleX, (0, 0), (0.55f, 0), (0.7f, 1.2f), (0.85f, 0.3f), (1, 1.2f), (1.2f, 0))
            .Key(Lizard.Tongue, Channel.ScaleY, (0, 0), (0.55f, 0), (0.7f, 1), (1, 1), (1.2f, 0))
            .Laughs(Lizard, 1.9f, 0.7f));

    /// <summary>
    /// The stop is called 0.1 seconds before the entry ends and its clip takes 0.5, so it is over
    /// 0.4 into the stay, when the sniffing is called. That lasts StayTime, which leaves 1.1
    /// seconds before the call to hide. On the way out the lizard is first mirrored, by 0.18, and
    /// only then moves off.
    /// </summary>
    public static readonly Controller Movement = Visit(
        entry: Clip.Once(1.3f).MoveX(Self, (0, -2.4f), (1.3f, 0)).Event<Control>(1.2f, lizard => lizard.Driezas_StopRun()),
        stay: Clip.Once(StayTime + 1.5f)
            .Event<Control>(0.4f, lizard => lizard.Driezas_PlaySniff())
            .Event<Control>(StayTime + 1.5f, lizard => lizard.Driezas_PlayHide()),
        hide: Clip.Once(1.3f).Key(Self, Channel.ScaleX, (0.18f, -1)).MoveX(Self, (0.18f, 0), (1.3f, -2.4f))
            .Event<Control>(1.3f, lizard => lizard.Driezas_CycleFinished()));
}
