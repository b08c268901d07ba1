/*
 * Checks the components that drive a ClipPlayer: a list that fades between clips, a fixed moment,
 * a two-state switch and a random start, and also two random curves. The clips move the child
 * "Door" along x, so a pose can be read as one number through X. The constructor fills the catalog
 * before the host is built from it, and only then creates the rig. Tests of a component with its
 * own player go through WithSlide, which adds a second player to the rig.
 */
using Exts;
using Nubosoft.Services.Utils;

namespace Mosswood.Utils.Tests;

public sealed class ClipComponentTests : IDisposable
{
    /// <summary>The door's x is the clip's time.</summary>
    static readonly Clip s_slide = Clip.Once(1).Key("Door", Channel.X, time => time) with { Name = "Slide" };

    readonly HeadlessHost _host;
    readonly SceneObject _rig;
    readonly Transform _door;
    readonly ClipPlayer _player;

    public ClipComponentTests()
    {
        var catalog = new Catalog();
        // The entry is a factory that builds the template when it is called; its path ends in the
        // folder and clip names that the list test uses.
        void Ship(string name, Clip clip) => catalog.Resources["Animations/Door/" + name] =
            () => Template.New(name).Add(new OptiListAnimationBrefab { Clip = clip }).SceneObject;
        Ship("Rattle", Clip.Loop(1).Key("Door", Channel.X, _ => 2));
        // So short that it serves as a still pose at x = 6.
        Ship("Open", Clip.Once(0.00001f).Key("Door", Channel.X, _ => 6));
        _host = new(catalog);
        _rig = new("Rig");
        _door = _rig.AddChild("Door").Transform;
        _player = _rig.Add<ClipPlayer>();
    }

    float X => _door.LocalPosition.X;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void AClipPlaysOnceHoldsItsEndAndStartsAgainWhenAsked()
    {
        _player.Play(s_slide);
        _host.Step(0.25f);
        // Asking for the clip that is already running must not restart it, or x would be 0.25
        // after the next step.
        _player.Play(s_slide);
        _host.Step(0.25f);
        Assert.Equal(0.5f, X);
        _host.Step(3);
        Assert.Equal((1, false), (X, _player["Slide"].Enabled));
        _player.Play(s_slide);
        _host.Step(0.25f);
        Assert.Equal(0.25f, X);
    }

    [Fact]
    public void AListFadesBetweenItsClipsAndRestsOnAPose()
    {
        var list = _rig.Add(new OptiListAnimation { m_Animation = _player, m_FolderName = "Door", m_InitialAnimation = "Rattle" });
        // An unknown name leaves the initial clip playing, hence x = 2.
        list.Play("Missing");
        _host.Step();
        Assert.Equal(2, X);

        list.Play("Open");
        _host.Step(0.2f);
        // Half way from 2 to 6 after 0.2 seconds. The fade back below is a quarter done after 0.1
        // seconds, 6 - 4 / 4 = 5, so both fades take 0.4 seconds.
        Assert.Equal(4, X, 3);
        _host.Run(0.3f);
        Assert.Equal((6, false), (X, _player.Enabled));

        list.Play("Rattle");
        _host.Step(0.1f);
        Assert.Equal(5, X, 3);

        _rig.SetActive(false);
        // A clip chosen while the rig is inactive is shown without a fade as soon as the rig is
        // active again.
        list.Play("Open");
        _rig.SetActive(true);
        Assert.Equal((6, false), (X, _player.Enabled));
    }

    [Fact]
    public void AMomentIsPosedAndThePlayerSwitchedOffAgain()
    {
        var moment = WithSlide(player => new OptiMomentFactorAnimation { m_Animation = player, m_F = 0.5f });
        _host.StepFrames(3);
        // The factor is scaled by 0.999 of the clip's one second: 0.5 gives 0.4995, and 1 gives
        // 0.999 rather than the very end.
        Assert.Equal((0.4995f, false), (X, moment.m_Animation.Enabled));
        moment.SetF(1);
        _host.Step();
        Assert.Equal((0.999f, false), (X, moment.m_Animation.Enabled));
    }

    [Fact]
    public void TwoStatesRunBothWaysAndFireEachEventOnlyInItsDirection()
    {
        var heard = new List<string>();
        var states = WithSlide(player => new OptiTwoStateAnimation { m_Animation = player });
        states.AddEvent(new OTADelegateTimeEvent(() => heard.Add("creak"), direction: true, 0.5f));
        states.AddEvent(new OTADelegateTimeEvent(() => heard.Add("bang"), direction: false, 0.1f));
        states.SetAnimationEndMethod(on => heard.Add($"{on} {states.m_Animation.Enabled}"));
        _host.Step();

        states.Play(true, fast: false);
        _host.Run(0.9f);
        // Repeating the current direction must not restart the run, so x stays near 0.9.
        states.Play(true, fast: false);
        Assert.InRange(X, 0.88f, 0.94f);
        _host.Run(0.2f);
        states.SetSpeed(2);
        states.Play(false, fast: false);
        // At double speed the way back takes 0.5 seconds. It passes 0.5 without a second "creak"
        // and fires "bang" at 0.1.
        _host.Run(0.6f);
        Assert.Equal(0, X);
        Assert.Equal(["creak", "True False", "bang", "False False"], heard);

        // Each progress report replaces the list, so Single also proves that nothing was added
        // after the last report.
        states.SetAnimationProcessMethod(progress => heard = [$"at {progress}"]);
        states.Play(true, fast: true);
        _host.Step();
        Assert.Equal((0.999f, false, "at 1"), (X, states.m_Animation.Enabled, heard.Single()));
    }

    [Fact]
    public void ARandomStartSurvivesThePlayersOwnEnabling()
    {
        WithSlide(player => new RandomAnimationTimeAndSpeed
        {
            m_Animation = player,
            m_AnimationName = "Slide",
            m_RandomSpeed = new(2, 3),
            m_RandomOffset = new(0.5f, 0.6f),
        });
        _host.Step(0.1f);
        // The bounds are the extremes of offset plus speed times 0.1 seconds: 0.5 + 0.2 and 0.6 +
        // 0.3.
        Assert.InRange(X, 0.7f, 0.9f);
    }

    [Fact]
    public void RandomCurvesWanderOverTheirRangeWithoutJumps()
    {
        // The two classes are handled as pairs of delegates, so one loop can advance and read
        // either.
        var (sinus, hermite) = (new RandomSinus(0, 1, 0.5f), new RandomHermite(1, 2));
        (Action<float>, Func<float>)[] curves = [(sinus.AddTime, sinus.GetPosition), (hermite.AddTime, hermite.GetPosition)];
        foreach (var (advance, read) in curves)
        {
            var values = new float[10000];
            for (var i = 0; i < values.Length; i++)
            {
                advance(0.01f);
                values[i] = read();
            }
            // The curves are random, so the limits are loose: they must come close to 0 and 1 and
            // may overshoot by at most 0.3.
            Assert.InRange(values.Min(), -0.3f, 0.15f);
            Assert.InRange(values.Max(), 0.85f, 1.3f);
            // Pairs each value with its successor; a change of 0.03 per 0.01 of time is the
            // steepest allowed.
            Assert.InRange(values.Zip(values[1..], (a, b) => MathF.Abs(a - b)).Max(), 0, 0.03f);
        }
    }

    /// <summary>The component is created before its player, as may happen in a scene.</summary>
    T WithSlide<T>(Func<ClipPlayer, T> make) where T : Component
    {
        // While the rig is inactive, the component can be added ahead of the player it refers to;
        // both then become active together.
        _rig.SetActive(false);
        var player = new ClipPlayer { Clips = [s_slide] };
        var component = _rig.Add(make(player));
        _rig.Add(player);
        _rig.SetActive(true);
        return component;
    }
}
