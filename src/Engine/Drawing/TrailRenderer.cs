namespace Mosswood.Engine;

/// <summary>A tapering line along the way that its object has lately come. Widths are in world units.</summary>
public sealed class TrailRenderer : Renderer
{
    readonly List<(Vector2 Point, float Time)> _way = [];

    public float StartWidth { get; set; } = 0.1f;

    public float EndWidth { get; set; }

    /// <summary>How long a stretch of the way stays to be seen.</summary>
    public float Seconds { get; set; } = 0.5f;

    public Color Color { get; set; } = Color.White;

    protected internal override void OnLateFrame()
    {
        var expired = 0;
        while (expired < _way.Count && Clock.Time - _way[expired].Time > Seconds)
            expired++;
        _way.RemoveRange(0, expired);
        _way.Add((Transform.Position.XY(), Clock.Time));
    }

    protected internal override void OnDisabled() => _way.Clear();

    internal override void Draw(Painter painter, Color tint)
    {
        // The stretches overlap at their ends, so they are drawn opaque and made translucent together.
        var color = Color * tint;
        painter.Tint(painter.Paint, Color.White.WithAlpha(color.A));
        var before = color.A < 1 ? painter.Canvas.SaveLayer(painter.Paint) : painter.Canvas.Save();
        painter.SetMatrix(painter.WorldToPixels);
        for (var i = 1; i < _way.Count; i++)
        {
            var (from, to) = (_way[i - 1].Point, _way[i].Point);
            var width = Maths.Lerp(StartWidth, EndWidth, Maths.InverseLerp(0, Seconds, Clock.Time - _way[i].Time));
            if (from != to && width > 0)
                painter.Canvas.DrawLine(from.X, from.Y, to.X, to.Y, painter.Pen(width, color.WithAlpha(1)));
        }
        painter.Canvas.RestoreToCount(before);
    }
}
