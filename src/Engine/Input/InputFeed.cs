using System.Runtime.InteropServices;

namespace Mosswood.Engine;

/// <summary>
/// Takes the host's events as they come, in window pixels, and turns them into one steady picture a frame. The host
/// tells its fingers apart by keys of its own choosing.
/// </summary>
public sealed class InputFeed
{
    internal const int MostFingers = 10;

    readonly Viewport _viewport;
    readonly List<Finger> _fingers = [];
    readonly List<Touch> _touches = [];
    Vector2? _pendingHover;
    Vector2 _pendingWheel;
    int _pendingBackPresses;

    internal InputFeed(Viewport viewport) => _viewport = viewport;

    internal ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(_touches);
    internal Vector2 PointerPosition { get; private set; }
    internal TouchPhase? PointerPhase { get; private set; }

    /// <summary>The pointer is a mouse that is moving with its button up, rather than the last place of a finger.</summary>
    internal bool IsHovering { get; private set; }

    internal bool BackPressed { get; private set; }
    internal Vector2 Wheel { get; private set; }
    internal bool MultiTouch { get; set; } = true;

    /// <summary>Some drivers repeat a finger's arrival; the repeat counts as a move.</summary>
    public void FingerDown(long key, Vector2 windowPixel)
    {
        if (Held(key) is null)
            _fingers.Add(new(key, _viewport.ToScreen(windowPixel)));
        else
            FingerMoved(key, windowPixel);
    }

    public void FingerMoved(long key, Vector2 windowPixel) => Held(key)?.Latest = _viewport.ToScreen(windowPixel);

    public void FingerUp(long key) => Held(key)?.IsLifted = true;

    /// <summary>The system has taken the finger away, for a gesture of its own or because it was a palm.</summary>
    public void FingerCancelled(long key) => Held(key)?.Cancel();

    public void MouseHovered(Vector2 windowPixel) => _pendingHover = _viewport.ToScreen(windowPixel);

    public void WheelTurned(Vector2 notches) => _pendingWheel += notches;

    public void BackKeyDown() => _pendingBackPresses++;

    internal void CancelAll() => _fingers.ForEach(static finger => finger.Cancel());

    internal void BeginFrame()
    {
        BackPressed = _pendingBackPresses > 0;
        _pendingBackPresses = Math.Max(0, _pendingBackPresses - 1);
        (Wheel, _pendingWheel) = (_pendingWheel, Vector2.Zero);

        _touches.Clear();
        foreach (var finger in _fingers)
            if (finger.Touch is { } before)
                Report(finger, Continue(finger, before));
        foreach (var finger in _fingers)
            if (finger is { Touch: null, IsIgnored: false })
                Admit(finger);
        _fingers.RemoveAll(static finger => finger.Touch?.Phase is TouchPhase.Ended || finger is { IsIgnored: true, IsLifted: true });

        var primary = FindPrimaryTouch();
        PointerPhase = primary?.Phase;
        IsHovering = primary is null && (IsHovering || _pendingHover is not null);
        PointerPosition = primary?.Position ?? _pendingHover ?? PointerPosition;
        _pendingHover = null;
    }

    Finger? Primary => _fingers.Find(static finger => finger.Touch is { IsPrimary: true });

    Touch? FindPrimaryTouch() =>
        _touches.FindIndex(static touch => touch.IsPrimary) is var index and >= 0 ? _touches[index] : null;

    Touch Continue(Finger finger, Touch before)
    {
        if (!MultiTouch && !before.IsPrimary)
            finger.Cancel();
        var phase = finger.IsLifted ? TouchPhase.Ended : finger.Latest == before.Position ? TouchPhase.Stationary : TouchPhase.Moved;
        return before with { Position = finger.Latest, Phase = phase, IsCancelled = finger.IsCancelled };
    }

    // A tap can begin and end between two frames. It begins now whatever came after, so the press is seen first.
    void Admit(Finger finger)
    {
        var primary = Primary;
        if (primary is { IsLifted: true })
            return; // Its turn comes once that release has been seen, so that a quick second tap is the pointer too.

        if ((primary is not null && !MultiTouch) || _touches.Count == MostFingers)
            finger.IsIgnored = true;
        else
            Report(finger, new(LowestFreeId(), TouchPhase.Began, finger.First, IsPrimary: primary is null));
    }

    void Report(Finger finger, Touch touch)
    {
        finger.Touch = touch;
        _touches.Add(touch);
    }

    int LowestFreeId()
    {
        var taken = 0;
        foreach (var touch in _touches)
            taken |= 1 << touch.FingerId;
        return BitOperations.TrailingZeroCount(~taken);
    }

    Finger? Held(long key)
    {
        foreach (var finger in _fingers)
            if (finger.Key == key && !finger.IsLifted)
                return finger;
        return null;
    }

    sealed class Finger(long key, Vector2 first)
    {
        public long Key { get; } = key;
        public Vector2 First { get; } = first;
        public Vector2 Latest { get; set; } = first;
        public bool IsLifted { get; set; }
        public bool IsCancelled { get; private set; }
        public bool IsIgnored { get; set; }

        /// <summary>What the game last saw of it; null until it has begun.</summary>
        public Touch? Touch { get; set; }

        /// <summary>A finger that was lifted just before has made its tap.</summary>
        public void Cancel()
        {
            if (!IsLifted)
                IsLifted = IsCancelled = true;
        }
    }
}
