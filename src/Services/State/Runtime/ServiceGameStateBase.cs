public enum ServiceGameStateProcessType
{
    None = 0, PreStart = 1, PreStartComplete = 2, Started = 3, PreFinish = 4, PreFinishComplete = 5,
}

/// <summary>The base of an application's states, run by a <see cref="StateContainer"/>.</summary>
public class ServiceGameStateBase
{
    protected StateContainer? m_Parent;

    /// <summary>A phase mark for subclasses; the library neither sets nor reads it.</summary>
    protected ServiceGameStateProcessType m_Process;

    public virtual void Start() { }
    public virtual void Destroy() { }
    public virtual void FixedStep() { }
    public virtual void Update() { }
    public virtual void OnBack() { }

    /// <summary>The application may be about to end: save what must survive.</summary>
    public virtual void AutoSave() { }

    public void SetParent(StateContainer c) => m_Parent = c;
}
