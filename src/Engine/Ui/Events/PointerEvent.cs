namespace Mosswood.Engine;

/// <summary>A finger, or the hovering mouse, as UI handlers see it: in screen pixels, with its movement in this frame.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta = default, int FingerId = 0);
