namespace Mosswood.Engine;

/// <summary>The objects that are to be destroyed at the end of this frame or of a later one.</summary>
sealed class DestructionQueue(FrameClock clock)
{
    readonly Queue<EngineObject> _marked = [];
    readonly List<(EngineObject Target, double Due)> _timed = [];

    public void Mark(EngineObject target)
    {
        target.Mark();
        _marked.Enqueue(target);
    }

    public void MarkAfter(EngineObject target, float seconds) => _timed.Add((target, clock.Time + seconds));

    public void Run()
    {
        var kept = 0;
        for (var i = 0; i < _timed.Count; i++)
        {
            if (_timed[i].Target.IsMarked || clock.HasReached(_timed[i].Due))
                _timed[i].Target.Destroy();
            else
                _timed[kept++] = _timed[i];
        }
        _timed.RemoveRange(kept, _timed.Count - kept);

        while (_marked.TryDequeue(out var target))
            target.TearDownOnce();
    }
}
