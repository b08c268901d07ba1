namespace Mosswood.Engine;

/// <summary>The rectangles whose layout is out of date. Each tree of groups is rebuilt once a frame.</summary>
sealed class LayoutQueue
{
    readonly HashSet<UiRect> _marked = [];
    readonly List<UiRect> _roots = [];
    bool _isRebuilding;

    public void Mark(UiRect rect)
    {
        // A rebuild goes through the whole tree below it, so the sizes that it sets need no second one.
        if (!_isRebuilding && rect.Owner.IsLive)
            _marked.Add(rect);
    }

    public void Run()
    {
        foreach (var rect in _marked)
            if (rect.IsRunning && RootOf(rect) is var root && root.Has<IArranger>() && !_roots.Contains(root))
                _roots.Add(root);
        _marked.Clear();

        _isRebuilding = true;
        foreach (var root in _roots)
            if (root.IsRunning)
                root.RebuildLayoutNow();
        _isRebuilding = false;
        _roots.Clear();
    }

    static UiRect RootOf(UiRect rect) => rect.Parent is { } parent && parent.Has<ILayoutGroup>() ? RootOf(parent) : rect;
}
