/*
 * Collects what is to be drawn from a tree of objects, then paints it from back to front. Gather
 * walks down the tree and fills the lists of entries and masks; Add can also put in a single
 * renderer. DrawAndClear sorts the entries, cuts them into runs with equal mask settings, draws
 * each run plainly or through its masks, and leaves both lists empty for the next use. Gathering
 * has to be complete before drawing, because a masked run is checked against the whole list of
 * masks.
 */
using SkiaSharp;

namespace Mosswood.Engine;

/// <summary>The renderers and masks that one camera sees. What is UI is left to its canvas.</summary>
sealed class DrawList
{
    readonly List<Entry> _entries = [];
    /// <summary>
    /// The second list is scratch: DrawMasked refills it for each run, and ApplyMasks reads it.
    /// </summary>
    readonly List<SpriteMask> _masks = [], _masksInUse = [];
    readonly SKPaint _keepInside = new() { BlendMode = SKBlendMode.DstIn };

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
            // Only neighbours are joined, so the sorted order holds: masks A, A, none, A make
            // three runs.
            while (end < _entries.Count && _entries[end].Renderer is var next && (next.MaskMode, next.Mask) == (first.MaskMode, first.Mask))
                end++;

            if (first.MaskMode == MaskMode.None)
                DrawPlain(painter, start, end);
            else
                DrawMasked(painter, start, end, first.MaskMode == MaskMode.Inside, first.Mask);
        }
        _entries.Clear();
        _masks.Clear();
    }

    void Gather(SceneObject owner, int layers, Color tint)
    {
        tint *= owner.Tint;
        // Leaving here skips the children too; a tint with zero alpha would stay zero however far
        // down it was multiplied.
        if (!owner.IsLive || owner.IsDoomed || tint.A <= 0 || owner.OwnTransform.UiRect is not null)
            return;

        // With layers 5 (binary 101), an object on layer 2 passes and one on layer 1 does not. Its
        // children are still visited, as each has a layer of its own.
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

    /// <summary>Layers are the dearest thing there is without a graphics card, so each case takes as few as it can.</summary>
    void DrawMasked(Painter painter, int start, int end, bool inside, SpriteMask? only)
    {
        var drawn = SKRect.Empty;
        // A renderer without bounds counts as covering everything from the top-left corner.
        for (var i = start; i < end; i++)
            drawn = Union(drawn, _entries[i].Renderer.PixelBounds(painter) ?? new(0, 0, short.MaxValue, short.MaxValue));
        _masksInUse.Clear();
        foreach (var mask in _masks)
            if ((only is null || mask == only) && mask.PixelBounds(painter).IntersectsWith(drawn))
                _masksInUse.Add(mask);
        if (inside && _masksInUse is [])
            return;

        var canvas = painter.Canvas;
        var before = canvas.Save();
        // The bounds are already in pixels, so the clip must not be transformed again.
        painter.SetMatrix(Matrix3x2.Identity);
        canvas.ClipRect(SKRect.Inflate(drawn, 1, 1));
        if (inside && _masksInUse is [var window])
            window.Clip(painter);

        // A single plain shape has done its work as a clip, and with no mask to cut out there is
        // nothing to apply.
        var needsLayer = inside ? _masksInUse is not [{ Sprite.IsPlainShape: true }] : _masksInUse is not [];
        if (needsLayer)
            canvas.SaveLayer();
        DrawPlain(painter, start, end);
        if (needsLayer)
            ApplyMasks(painter, inside);
        canvas.RestoreToCount(before);
    }

    void ApplyMasks(Painter painter, bool inside)
    {
        // To keep what is inside any of several masks, they have to be put together first.
        var several = inside && _masksInUse.Count > 1;
        // This layer is closed by RestoreToCount in DrawMasked, and only then cuts the drawing
        // beneath it. DstIn for each mask in turn would keep just their overlap.
        if (several)
            painter.Canvas.SaveLayer(_keepInside);
        painter.Paint.BlendMode = several ? SKBlendMode.SrcOver : inside ? SKBlendMode.DstIn : SKBlendMode.DstOut;
        foreach (var mask in _masksInUse)
            mask.Draw(painter);
        painter.Paint.BlendMode = SKBlendMode.SrcOver;
    }

    static SKRect Union(SKRect a, SKRect b) => a.IsEmpty ? b : b.IsEmpty ? a : SKRect.Union(a, b);

    readonly record struct Entry(Renderer Renderer, Color Tint, int Order, float Z, int Index) : IComparable<Entry>
    {
        /// <summary>
        /// Lower orders come first, then higher z, so z 5 is painted before z 2. The index settles
        /// ties, since List.Sort is not stable.
        /// </summary>
        public int CompareTo(Entry other) =>
            Order != other.Order ? Order.CompareTo(other.Order) : Z != other.Z ? other.Z.CompareTo(Z) : Index - other.Index;
    }
}
