namespace Nubosoft.Services.Functional;

/// <summary>The value of futures, events and streams that carry no data.</summary>
public readonly struct Unit : IEquatable<Unit>
{
    public static readonly Unit _ = default;

    public Unit DeepCopy() => this;
    public IEnumerable<string> GetDiff(Unit _) => [];

    // The inherited equality gives the same answers, but boxes both sides to do so.
    public bool Equals(Unit other) => true;
    public override bool Equals(object? obj) => obj is Unit;
    public override int GetHashCode() => 0;
}
