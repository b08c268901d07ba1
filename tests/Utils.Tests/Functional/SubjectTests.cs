/*
 * Checks the plain Subject: who receives a push, what an exception does to it and what a handle
 * ends. Listeners write their name and the value into _heard, so one list shows both order and
 * absence.
 */
using Nubosoft.Services.Functional;

namespace Mosswood.Utils.Tests;

public class SubjectTests
{
    readonly Subject<int> _subject = new();
    readonly List<string> _heard = [];

    IDisposable Listen(string name) => _subject.Subscribe(n => _heard.Add($"{name}{n}"));

    [Fact]
    public void APushReachesThoseWhoWereSubscribedWhenItBegan()
    {
        IDisposable? leaver = null;
        _subject.Subscribe(n =>
        {
            if (n != 1) return;
            // The outer push still reaches the old listener, which yields "old1", but the nested
            // push of 2 goes to the new one alone.
            leaver!.Dispose();
            Listen("new");
            _subject.Push(2);
        });
        leaver = Listen("old");

        _subject.Push(1);
        _subject.Push(3);
        Assert.Equal(["new2", "old1", "new3"], _heard);
    }

    [Fact]
    public void AnExceptionEndsOnePushOnly()
    {
        Listen("a");
        // Dividing by 0 throws out of Push before "c" has its turn; the next push reaches "c"
        // again.
        _subject.Subscribe(n => _ = 1 / n);
        Listen("c");

        Assert.Throws<DivideByZeroException>(() => _subject.Push(0));
        _subject.Push(1);
        Assert.Equal(["a0", "a1", "c1"], _heard);
    }

    [Fact]
    public void AHandleEndsOneSubscriptionHoweverOftenItIsDisposed()
    {
        Action<int> callback = n => _heard.Add($"{n}");
        var handle = _subject.Subscribe(callback);
        _subject.Subscribe(callback);
        var mapped = _subject.Map(n => n * 10).Subscribe(callback);

        // The same delegate is subscribed twice. Disposing of the first handle twice must leave
        // the second subscription alone, so 1 is still heard once directly and once as 10.
        handle.Dispose();
        handle.Dispose();
        _subject.Push(1);
        mapped.Dispose();
        _subject.Push(2);
        Assert.Equal(["1", "10", "2"], _heard);
    }
}
