namespace Mosswood.Engine;

/// <summary>What a collider covered in the latest physics step.</summary>
sealed class ContactArea(Collider collider)
{
    Outline? _sweep;
    int _tracing = -1, _version = -1;

    public Collider Collider { get; } = collider;
    public Outline Outline { get; private set; } = null!;

    /// <summary>Two areas of which neither has changed need no new test.</summary>
    public bool HasChanged { get; private set; }

    public void Update()
    {
        var now = Collider.Outline;
        HasChanged = _tracing != Collider.Tracing;
        Outline = Collider is CircleCollider { IsSwept: true } ? Sweep(now) : now;
        (_tracing, _version) = (Collider.Tracing, Collider.Version);
    }

    Outline Sweep(Outline circle)
    {
        var to = circle.Points[0];
        var from = _sweep is not null && _version == Collider.Version ? _sweep.Points[1] : to;
        _sweep ??= new();
        _sweep.Begin(OutlineKind.Open, circle.Radius);
        _sweep.Add(from);
        _sweep.Add(to);
        HasChanged = true;
        return _sweep;
    }
}
