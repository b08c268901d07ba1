/*
 * Checks a queue that runs a limited number of asynchronous tasks at once and starts waiting ones
 * as places come free. The Queue helper stores each started task's promise in _started, so a test
 * decides when a task ends and can read from the keys which ones have started.
 */
using Arbelo.core.async;
using Nubosoft.Services.Functional;

namespace Mosswood.Utils.Tests;

public class TaskQueueTests : ReactiveTest
{
    readonly Dictionary<char, IPromise<char>> _started = [];

    [Fact]
    public void RequestsWaitForAPlaceAndGetTheirOwnResults()
    {
        using var queue = Queue(maxTasks: 2);
        // ToList matters: Select is lazy, and nothing would be enqueued without it.
        var results = "abcd".Select(queue.Enqueue).ToList();
        Assert.Equal("ab", string.Concat(_started.Keys));

        _started['b'].Complete('B');
        Assert.Equal("abc", string.Concat(_started.Keys));
        _started['c'].Complete('C');

        // Finishing b started c, and finishing c started d, so a and d now hold the two places and
        // have no result yet.
        Assert.Equal("-BC-", string.Concat(results.Select(result => result.CurrentValue().GetOrElse('-'))));
        Assert.Equal((2u, 0u), (queue.running, queue.queued));
    }

    [Fact]
    public void ATaskThatThrowsOnStartingGivesItsPlaceToTheNext()
    {
        using var queue = Queue(maxTasks: 1);
        Assert.Throws<InvalidOperationException>(() => queue.Enqueue('!'));
        foreach (var name in "a!b") queue.Enqueue(name);

        // Finishing a starts the queued '!', whose exception comes out of this Complete call. The
        // place must still pass on to b.
        Assert.Throws<InvalidOperationException>(() => _started['a'].Complete('A'));

        Assert.Equal("ab", string.Concat(_started.Keys));
        Assert.Equal(1u, queue.running);
    }

    [Fact]
    public void ALongLineOfInstantTasksDoesNotOverflowTheStack()
    {
        var slow = Future.Create<int>(out var promise);
        // Tasks waiting behind the slow one are complete as soon as they start, so moving to the
        // next must not nest a call per task.
        using var queue = ASyncNAtATimeQueue.A((int n) => n == 0 ? slow : Future.CreateCompleted(n));
        var results = Enumerable.Range(0, 200_000).Select(queue.Enqueue).ToList();

        promise.Complete(0);

        Assert.True(results.TrueForAll(result => result.isCompleted));
    }

    ASyncNAtATimeQueue<char, char> Queue(ushort maxTasks) => ASyncNAtATimeQueue.A((char name, IPromise<char> promise) =>
    {
        // Throws before the promise is stored, so '!' does not show up among the started names.
        if (name == '!') Fail();
        _started[name] = promise;
    }, maxTasks);
}
