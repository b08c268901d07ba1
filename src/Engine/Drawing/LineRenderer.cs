using System.Runtime.InteropServices;
using SkiaSharp;

namespace Mosswood.Engine;

/// <summary>A line with round corners. It is drawn at its object's depth, whatever the z of its points.</summary>
public sealed class LineRenderer : Renderer
{
    readonly List<Vector3> _pathPoints = [];
    SKPath? _path;

    /// <summary>They may be changed in place.</summary>
    public Vector3[] Points { get; set; } = [Vector3.Zero, Vector3.Zero];

    /// <summary>Points and widths are in the object's units, instead of the world's.</summary>
    public bool IsLocal { get; set; }

    public float Width { get; set; } = 0.05f;

    public Color Color { get; set; } = Color.White;

    /// <summary>Without a graphics card they cost some 20 MB, so a line whose ends are covered does better without.</summary>
    public bool HasRoundEnds { get; set; } = true;

    /// <summary>A wider line underneath, for a glow or an outline.</summary>
    public (float Width, Color Color) Halo { get; set; }

    protected internal override void OnDestroyed() => _path?.Dispose();

    internal override void Draw(Painter painter, Color tint)
    {
        painter.SetMatrix(IsLocal ? painter.ToPixels(Transform) : painter.WorldToPixels);
        Stroke(painter, Halo.Width, Halo.Color * tint);
        Stroke(painter, Width, Color * tint);
    }

    void Stroke(Painter painter, float width, Color color)
    {
        if (width <= 0)
            return;
        if (Points is [var from, var to])
            painter.Canvas.DrawLine(from.X, from.Y, to.X, to.Y, painter.Pen(width, color, HasRoundEnds));
        else if (Points.Length > 2)
            painter.Canvas.DrawPath(CurrentPath(), painter.Pen(width, color, HasRoundEnds));
    }

    SKPath CurrentPath()
    {
        if (_path is not null && Points.AsSpan().SequenceEqual(CollectionsMarshal.AsSpan(_pathPoints)))
            return _path;
        _pathPoints.Clear();
        _pathPoints.AddRange(Points);

        using var builder = new SKPathBuilder();
        builder.MoveTo(Points[0].X, Points[0].Y);
        foreach (var point in Points.AsSpan(1))
            builder.LineTo(point.X, point.Y);
        _path?.Dispose();
        return _path = builder.Detach();
    }
}
