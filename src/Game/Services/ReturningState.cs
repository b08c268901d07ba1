/// <summary>A screen with a dock of its own. Going back gives that dock time to slide away, and then leaves.</summary>
public abstract class ReturningState(string scene, string dock) : GameStateBase
{
    const float ReturnSeconds = 0.8f;

    float m_ReturnTime = -1;

    public override void Start()
    {
        MultiSceneTest.ChangeLevel(scene, false);
        HideDock("Dock");
        ShowDock(dock);
    }

    public override void OnBackButton()
    {
        // A press while returning sets the dock's slide off again, but does not put the return off.
        HideDock(dock);
        if (m_ReturnTime <= 0)
            m_ReturnTime = ReturnSeconds;
    }

    public override void Update()
    {
        if (m_ReturnTime <= 0)
            return;
        m_ReturnTime -= Clock.Delta;
        if (m_ReturnTime <= 0)
            SetState(Previous());
    }

    protected abstract GameStateBase Previous();
}

/// <summary>The level selection.</summary>
public sealed class SelectionState() : ReturningState("LevelSelect", "SelectionDock")
{
    protected override GameStateBase Previous() => new IntroState(initial: false);
}

/// <summary>A mini-game, by the name of its scene.</summary>
public sealed class GameState(string name) : ReturningState(name, "GameDock")
{
    public readonly string m_Name = name;

    protected override GameStateBase Previous() => new SelectionState();
}
