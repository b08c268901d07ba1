using System.Text.Json;

namespace Mosswood.Engine;

/// <summary>The console. An entry may name the object that it is about.</summary>
public static class EngineLog
{
    public static void Info(string message, EngineObject? context = null) => Write(new(LogSeverity.Info, message, context));

    public static void Warning(string message, EngineObject? context = null) => Write(new(LogSeverity.Warning, message, context));

    public static void Error(string message, EngineObject? context = null) => Write(new(LogSeverity.Error, message, context));

    /// <summary>
    /// A failure that the world outside brings about, such as a full disk or a server's bad answer, is one line: its type
    /// and message. Any other is our own fault, and gets its stack trace.
    /// </summary>
    public static void Exception(Exception exception, EngineObject? context = null) =>
        Write(new(LogSeverity.Exception, IsFromOutside(exception) ? OneLine(exception) : exception.ToString(), context, exception));

    static bool IsFromOutside(Exception exception) =>
        exception is IOException or UnauthorizedAccessException or InvalidDataException or FormatException or JsonException;

    static string OneLine(Exception exception) =>
        $"{exception.GetType().Name}: {exception.Message.ReplaceLineEndings(" ")}";

    static void Write(LogEntry entry)
    {
        if (World.CurrentOrNull is { } world)
            world.Host.WriteLog(entry);
        else
            Console.Error.WriteLine(entry);
    }
}
