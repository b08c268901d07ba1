using System.Collections;

namespace Nubosoft.Services.Utils;

public enum FetchType { NotFetched = 0, Fetched = 1, Finished = 2 }

/// <summary>A single instance that fetches something after its start, and holds actions back until it is there.</summary>
public class FetchInstanceBehaviour<T> : InstanceBehaviour<T> where T : Component
{
    protected Action? m_Delegates;
    protected FetchType m_Status;

    public void RegisterRunAfterFetch(Action? d)
    {
        if (m_Status == FetchType.NotFetched) m_Delegates += d;
        else d?.Invoke();
    }

    protected override void OnStart() => StartRoutine(Fetch());

    /// <summary>An override sets <see cref="m_Status"/> to <see cref="FetchType.Fetched"/> when its result is there.</summary>
    protected virtual IEnumerator Fetch()
    {
        yield return null;
    }

    protected virtual void OnFetched() => m_Delegates?.Invoke();

    protected override void OnFrame()
    {
        if (m_Status != FetchType.Fetched) return;
        m_Status = FetchType.Finished;
        OnFetched();
    }
}
