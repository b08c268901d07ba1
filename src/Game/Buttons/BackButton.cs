using System.Collections;

public sealed class BackEvent : EventList;

/// <summary>While it is enabled, and is the latest to have been, the back key invokes its event.</summary>
public class BackButton : Behaviour
{
    public BackEvent m_Event = [];

    BackEntity? backEntity;
    Routine? _registering;
    bool m_Invoked;

    /// <summary>Once the button has been enabled, the back key stays with the event that it had then.</summary>
    public void SetEvent(BackEvent del) => m_Event = del;

    /// <summary>Whether <see cref="CallEvent"/> has run since the button was enabled.</summary>
    public bool IsInvoked() => m_Invoked;

    public virtual void CallEvent()
    {
        m_Event.Invoke();
        m_Invoked = true;
    }

    protected static void GoBack() => StateManager.Instance.GetState()!.OnBackButton();

    protected override void OnEnabled() => _registering = StartRoutine(Register(backEntity ??= new(m_Event.Invoke)));

    protected override void OnDisabled()
    {
        StopRoutine(_registering);
        if (BackManager.Instance.Exists())
            BackManager.Instance.Unregister(backEntity);
    }

    IEnumerator Register(BackEntity entity)
    {
        while (!BackManager.Instance.Exists())
            yield return null;
        BackManager.Instance.Register(entity);
        m_Invoked = false;
    }
}
