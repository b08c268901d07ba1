/*
 * A log message with its severity, printed with its context if it has one.
 */
namespace Mosswood.Engine;

/// <summary>
/// The order matters: IsError takes Error and whatever follows it.
/// </summary>
public enum LogSeverity { Info, Warning, Error, Exception }

public sealed record LogEntry(LogSeverity Severity, string Message, EngineObject? Context = null, Exception? Exception = null)
{
    public bool IsError => Severity >= LogSeverity.Error;

    public override string ToString() => Context is null ? $"{Severity}: {Message}" : $"{Severity}: {Message} [{Context}]";
}
