namespace Arbelo.core.reactive;

public interface IVal<out TA>
{
    TA value { get; }
}

/// <summary>A getter seen as a value: every read calls it anew.</summary>
public sealed class Val<TA>(Func<TA> get) : IVal<TA>
{
    public TA value => get();
}

public static class Val
{
    public static Val<TA> A<TA>(Func<TA> get) => new(get);
}
