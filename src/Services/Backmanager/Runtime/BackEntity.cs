/// <summary>What the back key does while this is the latest entry of the <see cref="BackManager"/>.</summary>
public sealed class BackEntity(Action? action)
{
    readonly Action? m_Action = action;

    public void DoBack() => m_Action?.Invoke();
}
