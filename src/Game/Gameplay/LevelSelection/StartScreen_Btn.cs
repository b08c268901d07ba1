/// <summary>The start object: a tap on it opens the level selection.</summary>
public sealed class StartScreen_Btn : Behaviour
{
    public Collider m_Coll = null!;

    protected override void OnPointerPressed()
    {
        if (GuiElementChecker.IsPointerOverSceneObject())
            return;
        m_Coll.Enabled = false;
        StateManager.Instance.SetState(new SelectionState());
    }
}
