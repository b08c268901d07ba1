/*
 * Derives new futures from existing ones. Each method makes a fresh promise, subscribes to its
 * sources, and completes the promise from their callbacks, so nothing blocks or polls. When the
 * sources already hold results, those callbacks run inside the call itself and the returned future
 * may already be complete.
 */
namespace Nubosoft.Services.Functional;

public static partial class Extensions
{
    public static IFuture<B> Map<A, B>(this IFuture<A> ftr, Func<A, B> mapFn) =>
        Future.Async<B>(promise => ftr.Subscribe(a => promise.Complete(mapFn(a))));

    /// <summary>
    /// The inner future is only made once the outer result arrives, and its result then completes
    /// the returned one. If either never completes, neither does this.
    /// </summary>
    public static IFuture<B> FlatMap<A, B>(this IFuture<A> ftr, Func<A, IFuture<B>> flatMapFn) =>
        Future.Async<B>(promise => ftr.Subscribe(a => flatMapFn(a).Subscribe(promise.Complete)));

    public static IFuture<Unit> DiscardValue<A>(this IFuture<A> f) => f.Map(static _ => Unit._);

    /// <summary>Never completes when <paramref name="f"/> turns the result down.</summary>
    public static IFuture<B> Collect<A, B>(this IFuture<A> f1, Func<A, Option<B>> f) =>
        Future.Async<B>(promise => f1.Subscribe(a => f(a).IfSome(promise.TryComplete)));

    /// <summary>The result that comes first; of two that are there already, that of <paramref name="f1"/>.</summary>
    public static IFuture<A> First<A>(this IFuture<A> f1, IFuture<A> f2)
    {
        var future = Future.Create<A>(out var promise);
        IDisposable? second = null;
        // The lambda reads the variable when it runs, not now. If f1 is already complete, Win runs
        // here with a null loser, hence the null check there.
        var first = f1.Subscribe(a => Win(a, loser: second));
        second = f2.Subscribe(a => Win(a, loser: first));
        return future;

        void Win(A a, IDisposable? loser)
        {
            // Disposing drops the other callback. A late second result can still get here when f1
            // won before f2 was subscribed, so TryComplete must ignore it.
            loser?.Dispose();
            promise.TryComplete(a);
        }
    }

    /// <summary>All results, in the order in which they arrived. Enumerates <paramref name="fs"/> twice.</summary>
    public static IFuture<IReadOnlyList<A>> WhenAll<A>(this IEnumerable<IFuture<A>> fs)
    {
        var future = Future.Create<IReadOnlyList<A>>(out var promise);
        var results = new A[fs.Count()];
        var received = 0;
        Action<A> receive = a =>
        {
            // Slots fill by arrival: if the third of three futures finishes first, its result is
            // at index 0.
            results[received++] = a;
            if (received == results.Length) promise.TryComplete(results);
        };

        var subscribed = 0;
        foreach (var f in fs)
        {
            f.Subscribe(receive);
            subscribed++;
        }

        // With no futures receive never runs, so the empty list has to be delivered here.
        if (subscribed == 0) promise.TryComplete(results);
        return future;
    }
}
