/*
 * Passes each frame to the container's current state, and asks that state to save when the
 * application loses focus, pauses or quits. SetState leaves the switch to the container, which
 * destroys the old state before it starts the new one. Until a first state is set, frames and
 * saves do nothing.
 */
using Nubosoft.Services.Functional;
using Nubosoft.Services.Utils;
using Nubosoft.Services.Utils.Logging;

/// <summary>A state machine for a title's screens. It gives the current state the frames, and the moments to save.</summary>
public sealed class ServiceStateManager : InstanceBehaviour<ServiceStateManager>
{
    readonly StateContainer m_Container = new();

    public IReadOnlyAsyncProperty<Option<ServiceGameStateBase>> currentStateRx => m_Container.currentState;

    public void SetState(ServiceGameStateBase state, string debugName)
    {
        // Logged before the switch, so this entry precedes whatever the two states log in Destroy
        // and Start.
        Log.Info($"StateManager state changed to {state.GetType().Name}, debugName={debugName}.");
        m_Container.SetState(state);
    }

    public Option<ServiceGameStateBase> GetState() => m_Container.GetState();

    protected override void OnFrame() => m_Container.Update();

    protected override void OnAppFocused(bool focused)
    {
        if (!focused)
            AutoSave();
    }

    protected override void OnAppPaused(bool paused)
    {
        if (paused)
            AutoSave();
    }

    protected override void OnAppQuit() => AutoSave();

    void AutoSave() => GetState().IfSome(static state => state.AutoSave());
}
