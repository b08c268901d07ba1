/*
 * Checks with a pool of one place what it keeps, drops and refuses.
 */
namespace Mosswood.Engine.Tests;

public class ObjectPoolTests
{
    [Fact]
    public void ReusesWhatWasGivenBackAndDropsWhatDoesNotFit()
    {
        var dropped = new List<object>();
        var pool = new ObjectPool<object>(() => new object(), onDrop: dropped.Add, maxSize: 1);
        object kept, surplus;
        // The inner using ends first, so kept takes the only place and surplus is dropped.
        using (pool.Get(out surplus))
        using (pool.Get(out kept))
            Assert.NotSame(kept, surplus);

        Assert.Equal([surplus], dropped);
        Assert.Throws<InvalidOperationException>(() => pool.Release(kept));
        Assert.Same(kept, pool.Get());
        Assert.Equal(0, pool.IdleCount);
    }
}
