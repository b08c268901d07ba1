/// <summary>The frame step that the fade objects and the splash share.</summary>
static class FadeStep
{
    /// <summary>Whether the fade moves in this frame; one that still waits counts a frame down.</summary>
    public static bool IsDue(int direction, ref int waitFrames)
    {
        if (direction == 0)
            return false;
        if (waitFrames <= 0)
            return true;
        waitFrames--;
        return false;
    }

    /// <returns>Whether the fade has ended: one frame after it crossed its bound, so that the end has been drawn.</returns>
    public static bool Advance(ref float alpha, int direction, float speed)
    {
        var before = alpha;
        alpha += Clock.Delta * direction * speed;
        return direction > 0 ? before >= 1 && alpha >= 1 : before <= 0 && alpha <= 0;
    }

    /// <summary>Clears the action first, since it may start the next fade.</summary>
    public static void RunOnce(ref Action? action)
    {
        var taken = action;
        action = null;
        taken?.Invoke();
    }
}
