using System.Collections;

namespace Arbelo.core.async;

public static partial class ASync
{
    public static IEnumerator NextFrameEnumerator(Action action)
    {
        yield return null;
        action();
    }

    public static IEnumerator EveryFrameEnumerator(Action action)
    {
        while (true)
        {
            action();
            yield return null;
        }
    }

    /// <summary>Calls <paramref name="f"/> until it returns false, with the wait (null: one frame) between calls.</summary>
    public static IEnumerator EveryWaitEnumerator(IEnumerator? wait, Func<bool> f)
    {
        while (f()) yield return wait;
    }

    public static IEnumerator EveryWaitEnumeratorWithInitialDelay(IEnumerator? wait, Func<bool> f)
    {
        do yield return wait;
        while (f());
    }

    /// <summary>The enumerator's steps, and then the action.</summary>
    public static IEnumerator AfterThis(this IEnumerator enumerator, Action action)
    {
        while (enumerator.MoveNext()) yield return enumerator.Current;
        action();
    }

    /// <summary>
    /// Spreads the work on a collection over about <paramref name="n"/> waits. The first follows the first element.
    /// </summary>
    public static IEnumerator OverNYieldInstructions<A>(
        this IReadOnlyCollection<A> collection, int n, Action<A, int> onA, Wait? instruction = null)
    {
        var chunkSize = Math.Max(1, collection.Count / Math.Max(1, n));
        var idx = 0;
        foreach (var a in collection)
        {
            onA(a, idx);
            if (idx++ % chunkSize == 0) yield return instruction;
        }
    }
}
