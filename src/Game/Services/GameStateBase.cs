/// <summary>A state of the game. Its operations are called by the <see cref="StateManager"/>.</summary>
public class GameStateBase
{
    protected StateManager? m_Parent;

    public virtual void Start() { }
    public virtual void Destroy() { }
    public virtual void Update() { }
    public virtual void OnBackButton() { }

    public void SetParent(StateManager parent) => m_Parent = parent;

    public void SetState(GameStateBase state)
    {
        if (m_Parent.Exists())
            m_Parent.SetState(state);
    }

    protected static void ShowDock(string key) => GuiElementsManager.Instance.SetElementStatus(key, "State", false);

    protected static void HideDock(string key) => GuiElementsManager.Instance.SetElementStatus(key, "State", true);
}

/// <summary>A state in which nothing happens.</summary>
public sealed class InitialState : GameStateBase;
