namespace Arbelo.core.reactive;

public interface IRef<TA> : IVal<TA>
{
    new TA value { get; set; }
}

/// <summary>A shared mutable box that notifies nobody.</summary>
public sealed class Ref<TA>(TA value) : IRef<TA>
{
    public TA value { get; set; } = value;
}

public static class Ref
{
    public static Ref<TA> A<TA>(TA value) => new(value);
}
