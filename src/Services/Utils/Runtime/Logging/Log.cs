namespace Nubosoft.Services.Utils.Logging;

public enum LogT { Debug = 0, Info = 1, Warning = 2, Error = 3, Exception = 4 }

/// <summary>Writes to the console and then tells the reporters that listen. Debug messages reach the console only.</summary>
public static class Log
{
    /// <summary>A pair that a reporter attaches to the reports that follow.</summary>
    public readonly struct CustomKey(string? key, string? value)
    {
        public readonly string? key = key, value = value;
    }

    public static event Action<string>? infoEvent;
    public static event Action<string>? warningEvent;
    public static event Action<string>? errorEvent;
    public static event Action<Exception>? exceptionEvent;
    public static event Action<CustomKey>? setCustomKeyEvent;

    public static void Debug(object? message) => EngineLog.Info($"{message}");
    public static void Debug(string message, EngineObject? context) => EngineLog.Info(message, context);

    public static void Info(string message)
    {
        EngineLog.Info(message);
        infoEvent?.Invoke(message);
    }

    public static void Warning(string message, EngineObject? context = null)
    {
        EngineLog.Warning(message, context);
        warningEvent?.Invoke(message);
    }

    public static void Error(string message, EngineObject? context = null)
    {
        EngineLog.Error(message, context);
        errorEvent?.Invoke(message);
    }

    /// <summary>The console gets the pair in the text; reporters get it as a custom key, and then the bare message.</summary>
    public static void Error(string message, string? customKey, string? customValue)
    {
        SetCustomKey(customKey, customValue);
        EngineLog.Error($"{message}. {Context(customKey, customValue)}");
        errorEvent?.Invoke(message);
    }

    public static void Exception(Exception exception)
    {
        EngineLog.Exception(exception);
        exceptionEvent?.Invoke(exception);
    }

    /// <summary>The console gets the pair in a wrapping exception; reporters get it as a key, then the bare one.</summary>
    public static void Exception(Exception exception, string? customKey, string? customValue)
    {
        SetCustomKey(customKey, customValue);
        EngineLog.Exception(new Exception(Context(customKey, customValue), exception));
        exceptionEvent?.Invoke(exception);
    }

    public static void SetCustomKey(string? key, string? value) => setCustomKeyEvent?.Invoke(new CustomKey(key, value));

    public static void LogT(string message, LogT logT)
    {
        switch (logT)
        {
            case Logging.LogT.Debug: Debug(message); break;
            case Logging.LogT.Info: Info(message); break;
            case Logging.LogT.Warning: Warning(message); break;
            case Logging.LogT.Error: Error(message); break;
            case Logging.LogT.Exception: Exception(new Exception(message)); break;
            default: throw new UnexpectedCaseException(logT);
        }
    }

    static string Context(string? key, string? value) => $"Context=[{key}, {value}]";
}
