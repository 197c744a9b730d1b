namespace Brimdash.Engine.Platform;

public enum LogLevel
{
    Info,
    Warning,
    Error,

    /// <summary>An exception that was caught and reported on purpose.</summary>
    Exception,

    /// <summary>An exception that escaped from a callback or routine.</summary>
    Uncaught,
}

public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Exception = null)
{
    public override string ToString() => $"[{Level}] {Exception?.ToString() ?? Message}";
}

/// <summary>The engine's log. It only announces entries; the host decides where they go.</summary>
public static class Log
{
    /// <summary>Raised on the thread that wrote the entry.</summary>
    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Written?.Invoke(new(LogLevel.Info, message));

    public static void Warning(string message) => Written?.Invoke(new(LogLevel.Warning, message));

    public static void Error(string message) => Written?.Invoke(new(LogLevel.Error, message));

    public static void Exception(Exception exception) => Write(LogLevel.Exception, exception);

    public static void Uncaught(Exception exception) => Write(LogLevel.Uncaught, exception);

    private static void Write(LogLevel level, Exception exception) =>
        Written?.Invoke(new(level, $"{exception.GetType().Name}: {exception.Message}", exception));
}
