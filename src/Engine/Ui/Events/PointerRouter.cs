/*
 * Hit-tests the mouse and each touch once a frame and passes the results to one UiPointer per
 * finger, plus one for the mouse. The same pass records which pointers are over the UI, for later
 * queries. The wheel goes straight to the nearest handler under the pointer.
 */
namespace Mosswood.Engine;

/// <summary>Turns the frame's touches, the hovering mouse and its wheel into UI events.</summary>
sealed class PointerRouter
{
    readonly UiPointer[] _fingers = [.. Enumerable.Range(0, InputFeed.MostFingers).Select(id => new UiPointer(id))];
    readonly UiPointer _mouse = new(-1);
    /// <summary>
    /// One bit per finger id: with fingers 0 and 2 over the UI it is binary 101.
    /// </summary>
    int _fingersOverGui;

    public bool IsPrimaryOverGui { get; private set; }

    public bool IsOverGui(int fingerId) => fingerId is >= 0 and < InputFeed.MostFingers && (_fingersOverGui >> fingerId & 1) != 0;

    public void Run(InputFeed input, UiSystem ui)
    {
        var hovered = input.IsHovering ? ui.HitTest(input.PointerPosition)?.Owner : null;
        (_fingersOverGui, IsPrimaryOverGui) = (0, hovered is not null);
        // Runs even when nothing is hovered, as a null hit is what makes the mouse leave the
        // objects it had entered.
        _mouse.MoveTo(input.PointerPosition, hovered);

        foreach (var touch in input.Touches)
        {
            var hit = ui.HitTest(touch.Position)?.Owner;
            if (hit is not null)
            {
                _fingersOverGui |= 1 << touch.FingerId;
                IsPrimaryOverGui |= touch.IsPrimary;
            }
            _fingers[touch.FingerId].Follow(touch, hit);
        }

        if (input.Wheel != Vector2.Zero)
            ui.HitTest(input.PointerPosition)?.Owner.Nearest<IWheelHandler>()
                .Send(static (IWheelHandler handler, Vector2 notches) => handler.OnWheel(notches), input.Wheel);
    }
}
