namespace Mosswood.Engine;

/// <summary>The console. An entry may name the object that it is about.</summary>
public static class EngineLog
{
    public static void Info(string message, EngineObject? context = null) => Write(new(LogSeverity.Info, message, context));

    public static void Warning(string message, EngineObject? context = null) => Write(new(LogSeverity.Warning, message, context));

    public static void Error(string message, EngineObject? context = null) => Write(new(LogSeverity.Error, message, context));

    public static void Exception(Exception exception, EngineObject? context = null) =>
        Write(new(LogSeverity.Exception, exception.ToString(), context, exception));

    static void Write(LogEntry entry)
    {
        if (World.CurrentOrNull is { } world)
            world.Host.WriteLog(entry);
        else
            Console.Error.WriteLine(entry);
    }
}
