using System.Text;

namespace Nubosoft.Services.Collections;

/// <summary>Lends empty text builders; disposing the handle gives the builder back.</summary>
public static class StringBuilderPool
{
    static readonly ObjectPool<StringBuilder> stringBuilderPool = new(() => new StringBuilder(), onGet: sb => sb.Clear());

    public static Pooled<StringBuilder> Get(out StringBuilder sb) => stringBuilderPool.Get(out sb);
}

/// <summary>Lends empty stacks; disposing the handle gives the stack back.</summary>
public static class StackPool<A>
{
    static readonly ObjectPool<Stack<A>> pool = new(() => [], onRelease: stack => stack.Clear(), defaultCapacity: 1);

    public static Pooled<Stack<A>> Get(out Stack<A> stack) => pool.Get(out stack);
}
