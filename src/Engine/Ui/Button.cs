namespace Mosswood.Engine;

/// <summary>Turns a click on its object's graphic, or on any below it, into an event.</summary>
public class Button : UiBehaviour, IPressHandler, IReleaseHandler, IClickHandler
{
    bool _isHeld;

    public EventList Clicked { get; } = [];

    /// <summary>While this is off the button still takes the pointer, but does nothing.</summary>
    public bool Interactable { get; set; } = true;

    public Color PressedTint { get; set; } = new(0.88f, 0.88f, 0.88f);

    internal Color CurrentTint => Interactable && _isHeld ? PressedTint : Color.White;

    public void OnPress(PointerEvent pointer) => _isHeld = true;

    public void OnRelease(PointerEvent pointer) => _isHeld = false;

    public void OnClick(PointerEvent pointer)
    {
        if (Interactable)
            Clicked.Invoke();
    }

    protected internal override void OnDisabled() => _isHeld = false;
}
