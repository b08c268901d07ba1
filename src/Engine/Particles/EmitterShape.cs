namespace Mosswood.Engine;

/// <summary>Where particles are born, about the system's object and in its units. The default is a point.</summary>
public readonly struct EmitterShape
{
    readonly Vector2 _boxSize;
    readonly float _radius;
    readonly bool _isRing;

    EmitterShape(Vector2 boxSize, float radius, bool isRing) => (_boxSize, _radius, _isRing) = (boxSize, radius, isRing);

    public static EmitterShape Box(float width, float height) => new(new(width, height), 0, isRing: false);

    public static EmitterShape Disc(float radius) => new(default, radius, isRing: false);

    public static EmitterShape Ring(float radius) => new(default, radius, isRing: true);

    /// <summary>In a disc or on a ring a particle starts on the side towards which it flies, so that a burst opens outwards.</summary>
    internal Vector2 Pick(Vector2 heading) => _radius > 0
        ? heading * _radius * (_isRing ? 1 : MathF.Sqrt(Chance.Value))
        : _boxSize * new Vector2(Chance.Value - 0.5f, Chance.Value - 0.5f);
}
