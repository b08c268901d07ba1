using SkiaSharp;

namespace Mosswood.Engine;

/// <summary>The renderers and masks that one camera sees. What is UI is left to its canvas.</summary>
sealed class DrawList
{
    readonly List<Entry> _entries = [];
    readonly List<SpriteMask> _masks = [];
    readonly SKPaint _keepInside = new() { BlendMode = SKBlendMode.DstIn }, _keepOutside = new() { BlendMode = SKBlendMode.DstOut };

    public void Gather(Scene scene, int layers)
    {
        foreach (var root in scene.RootList)
            Gather(root.Owner, layers, Color.White);
    }

    public void Add(Renderer renderer, Color tint) =>
        _entries.Add(new(renderer, renderer.Shade(tint), renderer.SortingOrder, renderer.Owner.OwnTransform.Position.Z, _entries.Count));

    public void DrawAndClear(Painter painter)
    {
        _entries.Sort();
        for (int start = 0, end; start < _entries.Count; start = end)
        {
            // Neighbours under the same masks share one layer.
            var first = _entries[start].Renderer;
            end = start + 1;
            while (end < _entries.Count && _entries[end].Renderer is var next && (next.MaskMode, next.Mask) == (first.MaskMode, first.Mask))
                end++;

            if (first.MaskMode == MaskMode.None)
                DrawPlain(painter, start, end);
            else if (first is { MaskMode: MaskMode.Inside, Mask: { Sprite.IsBlock: true } window } && _masks.Contains(window))
                DrawClipped(painter, start, end, window);
            else
                DrawMasked(painter, start, end, first.MaskMode == MaskMode.Inside, first.Mask);
        }
        _entries.Clear();
        _masks.Clear();
    }

    void Gather(SceneObject owner, int layers, Color tint)
    {
        tint *= owner.Tint;
        if (!owner.IsLive || owner.IsDoomed || tint.A <= 0 || owner.OwnTransform.UiRect is not null)
            return;

        if ((layers >> owner.Layer & 1) != 0)
            foreach (var component in owner.ComponentList)
            {
                if (component is Renderer { IsRunning: true } renderer)
                    Add(renderer, tint);
                else if (component is SpriteMask { IsRunning: true } mask && mask.Sprite.Exists())
                    _masks.Add(mask);
            }
        foreach (var child in owner.OwnTransform.ChildList)
            Gather(child.Owner, layers, tint);
    }

    void DrawPlain(Painter painter, int start, int end)
    {
        for (var i = start; i < end; i++)
            _entries[i].Renderer.Draw(painter, _entries[i].Tint);
    }

    /// <summary>A plain rectangle needs no layers, which are the dearest thing there is without a graphics card.</summary>
    void DrawClipped(Painter painter, int start, int end, SpriteMask window)
    {
        painter.Canvas.Save();
        window.ClipToBounds(painter);
        DrawPlain(painter, start, end);
        painter.Canvas.Restore();
    }

    void DrawMasked(Painter painter, int start, int end, bool inside, SpriteMask? only)
    {
        var masked = SKRect.Empty;
        foreach (var mask in _masks)
            if (only is null || mask == only)
                masked = Union(masked, mask.PixelBounds(painter));
        var drawn = SKRect.Empty;
        for (var i = start; i < end; i++)
            drawn = Union(drawn, _entries[i].Renderer.PixelBounds(painter) ?? new(0, 0, short.MaxValue, short.MaxValue));

        if (!masked.IntersectsWith(drawn))
        {
            if (!inside)
                DrawPlain(painter, start, end);
            return;
        }

        var canvas = painter.Canvas;
        painter.SetMatrix(Matrix3x2.Identity);
        var before = canvas.Save();
        canvas.ClipRect(SKRect.Inflate(inside ? SKRect.Intersect(masked, drawn) : drawn, 1, 1));
        canvas.SaveLayer();
        DrawPlain(painter, start, end);
        canvas.SaveLayer(inside ? _keepInside : _keepOutside);
        foreach (var mask in _masks)
            if (only is null || mask == only)
                mask.Draw(painter);
        canvas.RestoreToCount(before);
    }

    static SKRect Union(SKRect a, SKRect b) => a.IsEmpty ? b : b.IsEmpty ? a : SKRect.Union(a, b);

    readonly record struct Entry(Renderer Renderer, Color Tint, int Order, float Z, int Index) : IComparable<Entry>
    {
        public int CompareTo(Entry other) =>
            Order != other.Order ? Order.CompareTo(other.Order) : Z != other.Z ? other.Z.CompareTo(Z) : Index - other.Index;
    }
}
