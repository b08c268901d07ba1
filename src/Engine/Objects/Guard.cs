namespace Mosswood.Engine;

/// <summary>Runs code that is not the engine's own: what it throws is logged, and the frame goes on.</summary>
static class Guard
{
    public static void Run(Action action, EngineObject? context = null) => Run(static run => run(), action, context);

    public static void Run<T>(Action<T> action, T argument, EngineObject? context = null) =>
        Run(static (run, value) => run(value), action, argument, context);

    public static void Run<T1, T2>(Action<T1, T2> action, T1 first, T2 second, EngineObject? context)
    {
        try
        {
            action(first, second);
        }
        catch (Exception exception)
        {
            EngineLog.Exception(exception, context);
        }
    }
}
