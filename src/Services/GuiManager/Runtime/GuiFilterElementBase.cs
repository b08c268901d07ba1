/// <summary>An element that is visible while neither its key nor its group's is hidden.</summary>
public class GuiFilterElementBase : GuiElementBase
{
    public string m_Key = "";
    public string? m_GroupKey;

    public override void Refresh()
    {
        var manager = GuiElementsManager.Instance;
        SetVisible(manager.GetVisualState(m_Key) && (string.IsNullOrEmpty(m_GroupKey) || manager.GetVisualState(m_GroupKey)));
    }

    /// <summary>Called on every refresh, whether or not anything has changed.</summary>
    protected virtual void SetVisible(bool visible) { }

    /// <summary>A sliding dock jumps out of sight here, so that it always enters by sliding in.</summary>
    protected virtual void PlaceHidden() { }

    protected override void OnEnabled() => Enter();

    protected override void OnStart() => Enter();

    void Enter()
    {
        PlaceHidden();
        Refresh();
    }
}
