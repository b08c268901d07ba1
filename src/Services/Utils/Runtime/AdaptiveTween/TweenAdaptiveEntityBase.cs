namespace Nubosoft.Services.Utils;

/// <summary>One of the motions of a <see cref="TweenAdaptive"/>.</summary>
public class TweenAdaptiveEntityBase
{
    protected TweenAdaptive m_Parent = null!;

    public void SetParent(TweenAdaptive parent) => m_Parent = parent;

    /// <summary>Takes a chain back from the entity to its tween.</summary>
    public TweenAdaptive Next() => m_Parent;

    public virtual void Reset() { }
    public virtual void Update() { }
    public virtual void OnFirstFrameAfterGo() { }
    public virtual void RunUpdateMethod() { }
    public virtual void RunStartMethod() { }
    public virtual bool IsCompleted() => true;
    public virtual Action? GetFinishMethod() => null;
}
