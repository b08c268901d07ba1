using Nubosoft.Services.Functional;

/// <summary>Runs one state at a time; none until the first is set.</summary>
public sealed class StateContainer
{
    public readonly AsyncProperty<Option<ServiceGameStateBase>> currentState = new(None._);

    /// <summary>Subscribers hear of the new state once it has started.</summary>
    public void SetState(ServiceGameStateBase newState)
    {
        GetState().IfSome(static state => state.Destroy());
        newState.SetParent(this);
        newState.Start();
        currentState.Value = Some.a(newState);
    }

    public Option<ServiceGameStateBase> GetState() => currentState.Value;

    public void FixedStep() => GetState().IfSome(static state => state.FixedStep());

    public void Update() => GetState().IfSome(static state => state.Update());
}
