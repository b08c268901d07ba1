namespace Nubosoft.Services.DevConsole;

/// <summary>
/// Watches, for the rest of the run, for a finger that visits regions of the screen in a secret order. The regions are
/// numbered row by row from the bottom left; staying in one, or coming back to it after a lift, counts once.
/// </summary>
public sealed class SwipeSequence
{
    readonly int columns, rows;
    readonly int[] sequence;
    readonly float maxSequenceSeconds;
    readonly Queue<RegionEntry> sequenceQueue;
    int? lastRegionId;

    public SwipeSequence(int columns, int rows, int[] sequence, float maxSequenceSeconds)
    {
        (this.columns, this.rows, this.sequence, this.maxSequenceSeconds) = (columns, rows, sequence, maxSequenceSeconds);
        sequenceQueue = new(sequence.Length);
        Watch().Forget();
    }

    public event Action? swipeSequenceComplete;

    async Task Watch()
    {
        while (true)
        {
            Step();
            await FrameTasks.Yield();
        }
    }

    void Step()
    {
        if (Input.Touches is not [var touch, ..])
            return;
        var cell = touch.Position / new Vector2(Screen.Width / columns, Screen.Height / rows);
        var regionId = (int)MathF.Floor(cell.X) + (int)MathF.Floor(cell.Y) * columns;
        if (regionId != lastRegionId)
            AddAndCheck(regionId);
        lastRegionId = regionId;
    }

    void AddAndCheck(int regionId)
    {
        if (sequenceQueue.Count >= sequence.Length)
            sequenceQueue.TryDequeue(out _);
        var now = (float)Clock.RealTime;
        sequenceQueue.Enqueue(new(now, regionId));
        if (!HoldsTheCode() || now - sequenceQueue.Peek().time > maxSequenceSeconds)
            return;
        swipeSequenceComplete?.Invoke();
        sequenceQueue.Clear();
    }

    // Children cross the screen's middle all the time, so this allocates nothing.
    bool HoldsTheCode()
    {
        if (sequenceQueue.Count != sequence.Length)
            return false;
        var index = 0;
        foreach (var entry in sequenceQueue)
            if (entry.regionId != sequence[index++])
                return false;
        return true;
    }

    readonly record struct RegionEntry(float time, int regionId);
}
