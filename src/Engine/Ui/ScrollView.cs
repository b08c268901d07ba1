/*
 * Turns drags, wheel steps and leftover speed into a new local position for the content, held to
 * the range that WithinBounds works out. While a finger holds the content, OnDrag places it and
 * OnLateFrame only measures its speed. Once the finger is gone, Coast spends that speed and draws
 * any overshoot back.
 */
namespace Mosswood.Engine;

/// <summary>Moves its content inside the content's parent: by dragging, coasting and the wheel. It gives a little at the ends.</summary>
public class ScrollView : UiBehaviour, IDragHandler, IWheelHandler
{
    const float WheelStep = 90, Give = 0.35f, RestingSpeed = 5;

    // Rates at which a difference dies away, per second.
    const float Friction = 2.5f, Spring = 14, SpeedTracking = 20;

    int? _finger;
    Vector2 _grip, _lastPosition, _velocity;

    public UiRect Content { get; set; } = null!;
    public bool Horizontal { get; set; }
    public bool Vertical { get; set; } = true;

    Vector2 Freedom => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    Vector2 Position
    {
        get => Content.Transform.LocalPosition.XY();
        // Only the difference is added, so the depth and any axis that does not scroll stay as
        // they are.
        set => Content.Transform.LocalPosition += ((value - Position) * Freedom).WithZ(0);
    }

    public virtual void OnPotentialDrag(PointerEvent pointer) => _velocity = Vector2.Zero;

    /// <summary>
    /// The grip is the gap between content and finger in the parent's space, so the content does
    /// not jump to the finger.
    /// </summary>
    public virtual void OnBeginDrag(PointerEvent pointer) =>
        (_finger, _grip, _lastPosition) = (pointer.FingerId, Position - Content.Parent!.FromScreen(pointer.Position), Position);

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (pointer.FingerId != _finger)
            return;
        var wanted = Content.Parent!.FromScreen(pointer.Position) + _grip;
        // Past an end only the share Give of the way is followed: 100 units too far shows as 35.
        Position = Vector2.Lerp(WithinBounds(wanted), wanted, Give);
    }

    public virtual void OnEndDrag(PointerEvent pointer)
    {
        if (pointer.FingerId == _finger)
            _finger = null;
    }

    public void OnWheel(Vector2 notches)
    {
        _velocity = Vector2.Zero;
        // Without vertical scrolling, the wheel's Y notches move the content sideways.
        Position = WithinBounds(Position + (Vertical ? -notches : new(notches.Y - notches.X, 0)) * WheelStep);
    }

    protected internal override void OnDisabled() => (_finger, _velocity) = (null, Vector2.Zero);

    protected internal override void OnLateFrame()
    {
        var delta = Clock.UnscaledDelta;
        // The speed below is divided by the delta, so a frame without time is left out.
        if (!Content.Exists() || delta <= 0)
            return;
        if (_finger is null)
            Coast(delta);
        else
            _velocity = Vector2.Lerp((Position - _lastPosition) / delta, _velocity, MathF.Exp(-SpeedTracking * delta));
        _lastPosition = Position;
    }

    void Coast(float delta)
    {
        var position = Position + _velocity * delta;
        var beyond = (position - WithinBounds(position)) * Freedom;
        _velocity *= MathF.Exp(-(beyond == Vector2.Zero ? Friction : 2 * Spring) * delta);
        if (_velocity.Length() < RestingSpeed)
            _velocity = Vector2.Zero;
        // An overshoot under half a unit is dropped at once, as the decay alone would never quite
        // end it. At 0.05 seconds a larger one loses about half.
        Position = position - beyond * (beyond.Length() < 0.5f ? 1 : 1 - MathF.Exp(-Spring * delta));
    }

    /// <summary>The nearest position at which the content covers the view. Smaller content rests where its pivot says.</summary>
    Vector2 WithinBounds(Vector2 position)
    {
        var (view, content) = (Content.Parent!.Area, Content.Area);
        var spare = Vector2.Max(Vector2.Zero, view.Size - content.Size);
        // Here the lower-left corners meet. With a view of 100, content of 300 and both pivots at
        // 0, positions run from -200 to 0.
        var highest = view.Min - content.Min + spare * Content.Pivot;
        return Vector2.Clamp(position, highest - Vector2.Max(Vector2.Zero, content.Size - view.Size), highest);
    }
}
