namespace Nubosoft.Services.Utils;

/// <summary>
/// Eases its transform towards targets that may change on the way. A run is set up in one chain that ends in
/// <see cref="Go"/>; its delays and callbacks hold for that run only.
/// </summary>
public sealed class TweenAdaptive : Behaviour
{
    readonly List<TweenAdaptiveEntityBase> m_Entities = [];
    float m_Delay;
    int m_DelayUpdateFrames, m_DelayFixedUpdateFrames;
    Action? m_FinishMethod, m_StartMethod, m_UpdateMethod;
    bool m_FirstFrameAfterGo;

    /// <summary>The one tween of a transform's object, or of an object; it is added if there is none.</summary>
    public static TweenAdaptive Begin(Node target) => target.SceneObject.FindOrAdd<TweenAdaptive>();

    /// <summary>The one entity of a kind. One that exists comes back as it is.</summary>
    public T New<T>() where T : TweenAdaptiveEntityBase, new()
    {
        foreach (var entity in m_Entities)
            if (entity.GetType() == typeof(T))
                return (T)entity;

        var added = new T();
        added.SetParent(this);
        added.Reset();
        m_Entities.Add(added);
        return added;
    }

    public TweenAdaptive Delay(float d) => With(ref m_Delay, d);
    public TweenAdaptive DelayUpdateFrames(int d) => With(ref m_DelayUpdateFrames, d);
    public TweenAdaptive DelayFixedUpdateFrames(int d) => With(ref m_DelayFixedUpdateFrames, d);
    public TweenAdaptive StartMethod(Action? callback) => With(ref m_StartMethod, callback);
    public TweenAdaptive UpdateMethod(Action? callback) => With(ref m_UpdateMethod, callback);

    /// <summary>Runs after the tween has reset and switched itself off, so it may start the next run.</summary>
    public TweenAdaptive FinishMethod(Action? callback) => With(ref m_FinishMethod, callback);

    public TweenAdaptive Go()
    {
        Enabled = true;
        return With(ref m_FirstFrameAfterGo, true);
    }

    public TweenAdaptive Stop()
    {
        Reset();
        Enabled = false;
        return this;
    }

    public void Reset()
    {
        ForEachEntity(static entity => entity.Reset());
        m_FinishMethod = m_StartMethod = m_UpdateMethod = null;
        (m_Delay, m_DelayUpdateFrames, m_DelayFixedUpdateFrames, m_FirstFrameAfterGo) = (0, 0, 0, false);
    }

    protected override void OnPhysicsStep()
    {
        if (m_DelayFixedUpdateFrames > 0)
            m_DelayFixedUpdateFrames--;
    }

    protected override void OnLateFrame()
    {
        if (m_DelayUpdateFrames > 0)
            m_DelayUpdateFrames--;
        else if (m_Delay > 0)
            m_Delay -= Clock.Delta;
        else if (m_DelayFixedUpdateFrames <= 0)
            Step();
    }

    void Step()
    {
        if (m_FirstFrameAfterGo)
        {
            m_FirstFrameAfterGo = false;
            ForEachEntity(static entity => entity.OnFirstFrameAfterGo());
            m_StartMethod?.Invoke();
            ForEachEntity(static entity => entity.RunStartMethod());
        }

        ForEachEntity(static entity => entity.Update());
        m_UpdateMethod?.Invoke();
        ForEachEntity(static entity => entity.RunUpdateMethod());
        if (!m_Entities.TrueForAll(static entity => entity.IsCompleted()))
            return;

        var finished = m_FinishMethod;
        Stop();
        finished?.Invoke();
    }

    // By index, since a callback may add an entity.
    void ForEachEntity(Action<TweenAdaptiveEntityBase> call)
    {
        for (var i = 0; i < m_Entities.Count; i++)
            call(m_Entities[i]);
    }

    TweenAdaptive With<TValue>(ref TValue setting, TValue value)
    {
        setting = value;
        return this;
    }
}
