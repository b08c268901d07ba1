/*
 * Checks asynchronous code that is driven by the host's frames: waiting for a point in the frame,
 * delays, observable properties and triggers. A task started with Forget runs at once to its first
 * await and then moves on only when the host is stepped, so the tests can count frames exactly.
 * Exceptions from tasks and subscribers end up in the host's error log, where the tests collect
 * them.
 */
namespace Mosswood.Engine.Tests;

public class FrameTasksTests
{
    sealed class EveryFrame(Action run) : Behaviour
    {
        protected internal override void OnFrame() => run();
    }

    [Fact]
    public void AYieldResumesInTheNextFrameAtItsPoint()
    {
        using var host = new HeadlessHost();
        List<string> order = [];
        new SceneObject("Hook").Add(new EveryFrame(() => order.Add($"hook {Clock.Frame}")));
        Run().Forget();
        host.StepFrames(2);
        // The second yield is made during frame 1, before the update point of that frame, since
        // the hooks come in between. It still resumes in frame 2, so a yield never ends within the
        // frame it began in.
        Assert.Equal(["time 1", "hook 1", "hook 2", "update 2"], order);

        async Task Run()
        {
            await FrameTasks.Yield(FramePoint.TimeUpdate);
            order.Add($"time {Clock.Frame}");
            await FrameTasks.Yield();
            order.Add($"update {Clock.Frame}");
        }
    }

    [Fact]
    public void AnEndlessYieldingLoopAllocatesNothing()
    {
        using var host = new HeadlessHost();
        var turns = 0;
        Loop().Forget();
        // These frames let one-time allocations happen before the measurement. Each frame
        // completes one turn, so 5 and 100 frames give the 105 expected below.
        host.StepFrames(5);
        var allocated = ThreadAllocations.During(() => host.StepFrames(100));
        Assert.Equal((105, 0), (turns, allocated));

        async Task Loop()
        {
            for (; ; turns++)
                await FrameTasks.Yield();
        }
    }

    [Fact]
    public void ADelayRunsInScaledTimeAndAForgottenTaskLogsOnlyAFailure()
    {
        using var host = new HeadlessHost();
        var neverActive = new SceneObject("Sleeper");
        neverActive.SetActive(false);
        Clock.Scale = 2;
        FailAfter("kept", default).Forget();
        // The token is taken from an object that was never active, and destroying it must still
        // cancel the delay. That task ends by cancellation, which is not logged.
        FailAfter("destroyed", neverActive.DestroyToken()).Forget();
        neverActive.Destroy();

        // At scale 2 a delay of one second takes half a second of frames: 30 steps of a sixtieth.
        // After 29 nothing may have failed yet.
        host.StepFrames(29);
        Assert.Empty(host.TakeErrors());
        host.Step();
        Assert.Contains("kept", Assert.Single(host.TakeErrors()));

        static async Task FailAfter(string message, CancellationToken token)
        {
            await FrameTasks.Delay(1, token);
            throw new InvalidOperationException(message);
        }
    }

    [Fact]
    public void APropertyDeliversInOneOrderWhateverItsSubscribersDo()
    {
        using var host = new HeadlessHost();
        var property = new AsyncProperty<int>(1);
        List<int> all = [], later = [];
        IDisposable? ended = null;
        // Setting 3 while 2 is being delivered must not overtake it: the later subscribers still
        // hear 2, then 3. On 4 this subscriber ends the second subscription and throws, so `later`
        // misses the 4 while `all` still receives it.
        property.Later.Subscribe(value =>
        {
            if (value == 2)
                property.Value = 3;
            if (value == 4)
            {
                ended!.Dispose();
                throw new InvalidOperationException("spoilsport");
            }
        });
        ended = property.Later.Subscribe(later.Add);
        // Subscribing to the property itself delivers the current 1 at once, whereas Later brings
        // only the changes after it.
        property.Subscribe(all.Add);

        property.Value = 2;
        property.Value = 4;
        Assert.Equal([1, 2, 3, 4], all);
        Assert.Equal([2, 3], later);
        Assert.Contains("spoilsport", Assert.Single(host.TakeErrors()));
    }

    [Fact]
    public void ATriggerDeliversItsObjectsHooksUntilTheTokenIsCancelled()
    {
        using var host = new HeadlessHost();
        using var source = new CancellationTokenSource();
        var door = new SceneObject("Door");
        List<bool> heard = [];
        door.Add<ActivationTrigger>().Subscribe(heard.Add, source.Token);
        door.SetActive(false);
        door.SetActive(true);
        source.Cancel();
        door.SetActive(false);
        // The activation at the time of subscribing is not reported, and the last change comes
        // after the cancellation, so two values remain.
        Assert.Equal([false, true], heard);
    }
}
