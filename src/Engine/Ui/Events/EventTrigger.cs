namespace Mosswood.Engine;

/// <summary>Offers the pointer events of its object as lists of listeners.</summary>
public sealed class EventTrigger : Behaviour, IPressHandler, IReleaseHandler, IClickHandler
{
    public EventList Pressed { get; } = [];
    public EventList Released { get; } = [];
    public EventList Clicked { get; } = [];

    public void OnPress(PointerEvent pointer) => Pressed.Invoke();

    public void OnRelease(PointerEvent pointer) => Released.Invoke();

    public void OnClick(PointerEvent pointer) => Clicked.Invoke();
}
