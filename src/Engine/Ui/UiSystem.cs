using System.Runtime.InteropServices;

namespace Mosswood.Engine;

/// <summary>A world's canvases, and their steps in the frame.</summary>
sealed class UiSystem
{
    /// <summary>The enabled canvases; from back to front once they have been arranged.</summary>
    public List<Canvas> Canvases { get; } = [];

    public PointerRouter Pointers { get; } = new();
    public LayoutQueue Layout { get; } = new();
    public ImmediateLayer Immediate { get; } = new();
    public DebugState Debug { get; } = new();

    public void RoutePointers(InputFeed input)
    {
        Arrange();
        Pointers.Run(input, this);
    }

    public void LayOut()
    {
        Arrange();
        Layout.Run();
    }

    public Graphic? HitTest(Vector2 screenPoint)
    {
        for (var i = Canvases.Count - 1; i >= 0; i--)
            if (Canvases[i].HitTest(screenPoint) is { } hit)
                return hit;
        return null;
    }

    public void DrawOverlays(Painter painter)
    {
        painter.WorldToPixels = new(1, 0, 0, -1, 0, Screen.Size.Y);
        foreach (var canvas in Canvases)
            if (canvas.IsOverlay)
                canvas.Draw(painter, Color.White);
        Immediate.Draw(painter);
    }

    static (bool, int) Rank(Canvas canvas) => (canvas.IsOverlay, canvas.SortingOrder);

    void Arrange()
    {
        for (var i = 0; i < Canvases.Count; i++)
            Canvases[i].FitView();

        // An insertion sort: canvases of one rank stay in the order in which they were enabled.
        var canvases = CollectionsMarshal.AsSpan(Canvases);
        for (var i = 1; i < canvases.Length; i++)
            for (var j = i; j > 0 && Rank(canvases[j - 1]).CompareTo(Rank(canvases[j])) > 0; j--)
                (canvases[j - 1], canvases[j]) = (canvases[j], canvases[j - 1]);
    }
}
