using Nubosoft.Services.Utils;

/// <summary>Runs the state that the game is in: the start screen, the selection or a mini-game.</summary>
public sealed class StateManager : InstanceBehaviour<StateManager>
{
    GameStateBase? m_State;

    public GameStateBase? GetState() => m_State;

    public void SetState(GameStateBase state)
    {
        m_State?.Destroy();
        m_State = state;
        state.SetParent(this);
        state.Start();
    }

    protected override void OnFrame() => m_State?.Update();
}
