/*
 * Checks the timing and callback order of SplashScreen and Fader by stepping a headless host by
 * hand. Callbacks and the Curtain's own events write into one shared list, so a single comparison
 * proves both what happened and in which order.
 */
namespace Mosswood.Services.Tests;

public sealed class FadeTests : IDisposable
{
    readonly HeadlessHost _host = new();
    readonly List<string> _calls = [];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_splash_waits_two_frames_and_runs_its_latest_action_a_frame_after_it_has_gone()
    {
        var group = new SceneObject("Cover").Add<CanvasGroup>();
        var splash = new SceneObject("Splash")
            .Add(new SplashScreen { _canvasGroup = group, _landscapeOnlyError = new("Error"), _fadeSpeed = 2 });
        splash.StartSplash();
        splash.FadeOutSplash(() => _calls.Add("replaced"));
        splash.FadeOutSplash(() => _calls.Add("gone"));

        // At speed 2 a step of 0.25 takes off 0.5: two frames stay at 100, then come 50 and 0. The
        // action runs in the fifth frame, before that frame's line is added, and the alpha goes on
        // to -50 because it is not held at zero.
        for (var frame = 0; frame < 6; frame++)
        {
            _host.Step(0.25f);
            _calls.Add($"{group.Alpha * 100} {splash.IsOn()}");
        }
        Assert.Equal(["100 True", "100 True", "50 True", "0 False", "gone", "-50 False", "-50 False"], _calls);
    }

    [Fact]
    public void A_second_fade_object_replaces_the_first_and_ends_after_its_fade_out()
    {
        var fader = new SceneObject("Fader").Add<Fader>();
        // With no fade object present, this callback is dropped; its text must not turn up in the
        // list.
        fader.FadeOut(() => _calls.Add("nothing to fade"));
        fader.FadeIn(new Curtain("first", _calls), () => _calls.Add("first in"));
        _host.Run(0.5f);
        // The first curtain is still fading in here, so it is destroyed without its end or its
        // callback. The second one's fade-in starts its own fade-out, and the two together outlast
        // the 2 seconds below but not 2.5.
        fader.FadeIn(new Curtain("second", _calls), () => fader.FadeOut(() => _calls.Add("second out")));

        _host.Run(2);
        Assert.Equal(["first destroyed"], _calls);
        _host.Run(0.5f);
        Assert.Equal(["first destroyed", "second ended", "second out"], _calls);
    }

    sealed class Curtain(string name, List<string> calls) : FaderObjectBase
    {
        public override void EndOfFader() => calls.Add($"{name} ended");

        public override void Destroy() => calls.Add($"{name} destroyed");
    }
}
