namespace Kavrix.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>One line of the engine log, with the object it concerns when there is one.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message, object? Context, Exception? Exception)
{
    public override string ToString()
    {
        var context = Context == null ? "" : $" [{Context}]";
        var exception = Exception == null ? "" : $"\n{Exception}";
        return $"{Level}: {Message}{context}{exception}";
    }
}

/// <summary>The engine log. Hosts subscribe to <see cref="Written"/>; the game can switch it off.</summary>
public static class Log
{
    static Log() => Statics.OnReset(() => Enabled = true);

    /// <summary>Whether lines are written at all. The log manager switches it.</summary>
    public static bool Enabled { get; set; } = true;

    /// <summary>Raised for every line written while the log is enabled. Hosts own it; it survives restarts.</summary>
    public static event Action<LogEntry>? Written;

    public static void Info(string message, object? context = null) => Write(LogLevel.Info, message, context, null);
    public static void Warning(string message, object? context = null) => Write(LogLevel.Warning, message, context, null);
    public static void Error(string message, object? context = null) => Write(LogLevel.Error, message, context, null);

    /// <summary>Writes an exception as an error; a save that fails again as it did last time is left out.</summary>
    public static void Exception(Exception exception, object? context = null)
    {
        if (exception is SavedFileWriteException { IsRepeat: true }) return;
        Write(LogLevel.Error, $"{exception.GetType().Name}: {exception.Message}", context, exception);
    }

    private static void Write(LogLevel level, string message, object? context, Exception? exception)
    {
        if (!Enabled) return;
        Written?.Invoke(new LogEntry(level, message, context, exception));
    }
}
