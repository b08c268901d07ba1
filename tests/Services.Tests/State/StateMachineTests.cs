/*
 * Checks the order in which ServiceStateManager calls its states. Recording writes its calls into
 * a list shared with the subscriber, so one comparison covers the whole run. SetState ends the old
 * state and starts the new one at once, while Update waits for a step.
 */
namespace Mosswood.Services.Tests;

public class StateMachineTests
{
    [Fact]
    public void A_state_ends_before_the_next_starts_and_saves_when_the_game_is_left()
    {
        List<string> calls = [];
        using (var host = new HeadlessHost())
        {
            var manager = new SceneObject("State").Add<ServiceStateManager>();
            host.Step();
            manager.SetState(new Recording("A", calls), "first");
            // The subscription skips the present state A, and hears of B only after B has started.
            manager.currentStateRx.Later.Subscribe(_ => calls.Add("told"));
            manager.SetState(new Recording("B", calls), "second");
            host.Step();
            // Losing focus, pausing and the closing of the host at the end of the block give the
            // three saves; coming back adds none. The list is therefore compared after the block.
            host.World.SetFocused(false);
            host.World.SetFocused(true);
            host.World.SetPaused(true);
            host.World.SetPaused(false);
        }
        Assert.Equal(["A starts", "A ends", "B starts", "told", "B runs", "B saves", "B saves", "B saves"], calls);
    }

    sealed class Recording(string name, List<string> calls) : ServiceGameStateBase
    {
        public override void Start() => calls.Add($"{name} starts");
        public override void Destroy() => calls.Add($"{name} ends");
        public override void Update() => calls.Add($"{name} runs");
        public override void AutoSave() => calls.Add($"{name} saves");
    }
}
