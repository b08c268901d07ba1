using System.Linq.Expressions;
using BenchmarkDotNet.Running;

namespace Mosswood.Benchmarks.Micro;

/// <summary>
/// Counts the bytes that a benchmark allocates on its own thread. BenchmarkDotNet's diagnoser counts the whole process, so
/// its figure moves with whatever other threads do.
/// </summary>
static class Allocations
{
    public const int Calls = 1000;

    /// <summary>The bytes of all the calls together, after as many calls have filled the pools and caches.</summary>
    public static long Count(Descriptor benchmark)
    {
        var instance = Activator.CreateInstance(benchmark.Type)!;

        // Compiled, since reflection would box the result.
        var call = Expression.Lambda<Action>(Expression.Call(Expression.Constant(instance), benchmark.WorkloadMethod)).Compile();

        benchmark.GlobalSetupMethod?.Invoke(instance, null);
        BytesOf(call);
        var bytes = BytesOf(call);
        benchmark.GlobalCleanupMethod?.Invoke(instance, null);
        return bytes;
    }

    static long BytesOf(Action call) => ThreadAllocations.During(() =>
    {
        for (var i = 0; i < Calls; i++) call();
    });
}
