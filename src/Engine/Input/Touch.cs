namespace Mosswood.Engine;

public enum TouchPhase { Began, Moved, Stationary, Ended }

/// <summary>One finger in one frame. The position is a screen point; the primary finger is also the pointer.</summary>
public readonly record struct Touch(int FingerId, TouchPhase Phase, Vector2 Position, bool IsPrimary)
{
    /// <summary>It has ended without being lifted, as when the window loses the focus.</summary>
    internal bool IsCancelled { get; init; }
}
