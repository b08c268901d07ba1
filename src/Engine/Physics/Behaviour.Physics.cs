namespace Mosswood.Engine;

// These hooks reach every behaviour on the object that carries the collider.
public abstract partial class Behaviour
{
    protected internal virtual void OnContactBegan(Collider other) { }

    /// <summary>After each further physics step for which the contact lasts.</summary>
    protected internal virtual void OnContactHeld(Collider other) { }

    /// <summary>Also when either collider was disabled or deactivated, but not when it was destroyed.</summary>
    protected internal virtual void OnContactEnded(Collider other) { }

    /// <summary>The pointer went down on the object's collider, with no other collider in front of it.</summary>
    protected internal virtual void OnPointerPressed() { }

    /// <summary>That press has ended, wherever the pointer is by now.</summary>
    protected internal virtual void OnPointerReleased() { }

    /// <summary>Like <see cref="Call"/>, but it also reaches a started behaviour whose object has been deactivated since.</summary>
    internal void CallEvenIfInactive<TArgument>(Action<Behaviour, TArgument> hook, TArgument argument)
    {
        StartIfDue();
        if (_isStarted && _enabled && !IsDoomed)
            Guard.Run(hook, this, argument, this);
    }
}
