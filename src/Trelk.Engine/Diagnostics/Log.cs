namespace Trelk.Engine.Diagnostics;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

public readonly record struct LogEntry(LogLevel Level, string Message);

/// <summary>The game's log. Whoever runs the game decides where the lines go; tests treat any error as a failure.</summary>
public static class Log
{
    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Write(LogLevel.Info, message, null);

    /// <summary>Logs a warning. <paramref name="context"/> is the object or component it is about.</summary>
    public static void Warning(string message, object? context = null) => Write(LogLevel.Warning, message, context);

    /// <summary>Logs an error. <paramref name="context"/> is the object or component it is about.</summary>
    public static void Error(string message, object? context = null) => Write(LogLevel.Error, message, context);

    public static void Exception(Exception exception, object? context = null) =>
        Write(LogLevel.Error, exception.ToString(), context);

    private static void Write(LogLevel level, string message, object? context) =>
        Written?.Invoke(new LogEntry(level, context is null ? message : $"{message} ({context})"));
}
