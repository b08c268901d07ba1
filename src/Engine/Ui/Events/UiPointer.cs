/*
 * Follows one pointer from frame to frame and turns its changes into enter, exit, press, release,
 * click and drag events. Follow handles a touch by moving first, then pressing or dragging, then
 * lifting; the hovering mouse only uses MoveTo. The receivers are chosen at the press and kept
 * until the lift, so a drag goes on reaching its receiver when the pointer is elsewhere.
 */
namespace Mosswood.Engine;

/// <summary>What one pointer has entered, pressed and is dragging.</summary>
sealed class UiPointer(int fingerId)
{
    /// <summary>In UI units. Small fingers wobble, and a wobble is still a tap.</summary>
    const float DragThreshold = 12;

    List<SceneObject> _entered = [], _enteredBefore = [];
    SceneObject? _pressed, _clickable, _draggable;
    PointerEvent _event = new(default, default, fingerId);
    Vector2 _pressPosition;
    bool _isDragging;

    public void Follow(Touch touch, SceneObject? hit)
    {
        // Starts the touch at its own position, so that MoveTo doesn't report the jump from where
        // the last touch ended as movement.
        if (touch.Phase == TouchPhase.Began)
            _event = _event with { Position = touch.Position };
        MoveTo(touch.Position, hit);

        if (touch.Phase == TouchPhase.Began)
            Press(hit);
        else if (_event.Delta != Vector2.Zero)
            Drag();
        if (touch.Phase == TouchPhase.Ended)
            Lift(over: touch.IsCancelled ? null : hit);
    }

    public void MoveTo(Vector2 position, SceneObject? hit)
    {
        // The swap makes last frame's objects the old list and reuses the other, which was left
        // empty, for the new one.
        _event = _event with { Position = position, Delta = position - _event.Position };
        (_entered, _enteredBefore) = (_enteredBefore, _entered);
        // The hit object and all its ancestors count as entered, so moving between two children of
        // one parent sends the parent neither an exit nor an enter.
        for (var level = hit?.Transform; level is not null; level = level.Parent)
            _entered.Add(level.Owner);

        foreach (var left in _enteredBefore)
            if (!_entered.Contains(left))
                Send<IExitHandler>(left, static (handler, pointer) => handler.OnExit(pointer));
        foreach (var entered in _entered)
            if (!_enteredBefore.Contains(entered))
                Send<IEnterHandler>(entered, static (handler, pointer) => handler.OnEnter(pointer));
        _enteredBefore.Clear();
    }

    void Press(SceneObject? hit)
    {
        (_pressPosition, _clickable, _draggable) = (_event.Position, hit.Nearest<IClickHandler>(), hit.Nearest<IDragHandler>());
        // An object that handles only releases is still remembered, so that it gets its release.
        _pressed = hit.Nearest<IPressHandler>() ?? hit.Nearest<IReleaseHandler>();
        Send<IPressHandler>(_pressed, static (handler, pointer) => handler.OnPress(pointer));
        Send<IDragHandler>(_draggable, static (handler, pointer) => handler.OnPotentialDrag(pointer));
    }

    void Drag()
    {
        if (!_isDragging)
        {
            // The distance is measured from the press, not from the last frame, so slow movement
            // adds up. At a canvas scale of 2 a drag starts at 24 pixels.
            if (_draggable is null || Vector2.Distance(_event.Position, _pressPosition) < DragThreshold * Canvas.Scale)
                return;
            (_isDragging, _clickable) = (true, null);
            Send<IDragHandler>(_draggable, static (handler, pointer) => handler.OnBeginDrag(pointer));
            // A pressed object that is not the drag's receiver is released now; one that is both
            // stays pressed until the lift.
            if (_pressed != _draggable)
                Release();
        }
        Send<IDragHandler>(_draggable, static (handler, pointer) => handler.OnDrag(pointer));
    }

    void Lift(SceneObject? over)
    {
        Release();
        // A cancelled touch comes with null and so matches no clickable object. If both sides are
        // null, Send ignores the null target.
        if (over.Nearest<IClickHandler>() == _clickable)
            Send<IClickHandler>(_clickable, static (handler, pointer) => handler.OnClick(pointer));
        if (_isDragging)
            Send<IDragHandler>(_draggable, static (handler, pointer) => handler.OnEndDrag(pointer));
        (_clickable, _draggable, _isDragging) = (null, null, false);
        // A lifted finger is over nothing, so everything it had entered gets its exit.
        MoveTo(_event.Position, hit: null);
    }

    void Release()
    {
        Send<IReleaseHandler>(_pressed, static (handler, pointer) => handler.OnRelease(pointer));
        _pressed = null;
    }

    void Send<THandler>(SceneObject? target, Action<THandler, PointerEvent> call) => target.Send(call, _event);
}
