using System.Collections;

/// <summary>A level's button: an animal that performs while it is in view, and starts its game when it is tapped.</summary>
public abstract class LvlSelect : Behaviour
{
    static readonly Wait s_beforeGame = Wait.Seconds(0.8f);

    public LevelScrollManager m_ScrollManager = null!;

    // Carried for the scene; nothing reads them.
    public SceneObject? m_SideBar, m_HomeBtn;

    /// <summary>The scene's own answer to a tap that counts, such as sparkles.</summary>
    public EventList Chosen { get; } = [];

    public void CallScrolledOnto() => ScrolledOnto();

    public void CallScrolledOff() => ScrolledOff();

    public void CallClickedOff() => ClickedOff();

    public void CallCameBackTo() => CameBackTo();

    protected static void StartGame(string scene) => StateManager.Instance.SetState(new GameState(scene));

    protected static IEnumerator StartGameSoon(string scene)
    {
        yield return s_beforeGame;
        StartGame(scene);
    }

    /// <summary>The camera has come to rest here, from another level.</summary>
    protected virtual void ScrolledOnto() { }

    /// <summary>The camera has come to rest on another level.</summary>
    protected virtual void ScrolledOff() { }

    /// <summary>The camera has set off for another level.</summary>
    protected virtual void ClickedOff() { }

    /// <summary>The camera set off, but has come to rest here again.</summary>
    protected virtual void CameBackTo() { }

    protected virtual void Tapped() { }

    protected override void OnPointerPressed()
    {
        if (m_ScrollManager.IsCameraTweening())
            return;
        m_ScrollManager.DisableMouseScroll();
        GuiElementsManager.Instance.SetElementStatus("SelectionDock", "State", true);
        Tapped();
        Chosen.Invoke();
    }
}
