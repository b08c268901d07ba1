namespace Mosswood.Desktop;

/// <summary>Holds frames to their rate by sleeping: not every display has a vertical sync to wait for.</summary>
public sealed class FramePacer
{
    const ulong Second = 1_000_000_000;
    const int DefaultRate = 60;

    ulong _previous = SDL_GetTicksNS(), _due;

    /// <summary>Sleeps until the next frame is due, and tells the seconds since the one before.</summary>
    public float WaitForFrame(int framesPerSecond)
    {
        var now = SDL_GetTicksNS();
        if (_due > now)
            SDL_DelayNS(_due - now);

        // Counting from when the frame was due evens out oversleeping; a late frame is not caught up on.
        _due = Math.Max(_due, now) + Second / (ulong)(framesPerSecond > 0 ? framesPerSecond : DefaultRate);
        now = SDL_GetTicksNS();
        var delta = (float)(now - _previous) / Second;
        _previous = now;
        return delta;
    }

    /// <summary>Leaves the time since the last frame uncounted.</summary>
    public void Restart() => _previous = SDL_GetTicksNS();
}
