namespace Mirvo.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <param name="Context">The object the entry is about.</param>
public readonly record struct LogEntry(LogLevel Level, string Message, object? Context = null, Exception? Exception = null)
{
    public override string ToString() => $"[{Level}] {Message}{(Context is EngineObject ? $" <{Context}>" : "")}";
}

/// <summary>The engine's log. The host decides where its entries go.</summary>
public static class Log
{
    internal static Action<LogEntry>? Sink { get; set; }

    public static void Info(string message, object? context = null) =>
        Sink?.Invoke(new LogEntry(LogLevel.Info, message, context));

    public static void Warning(string message, object? context = null) =>
        Sink?.Invoke(new LogEntry(LogLevel.Warning, message, context));

    public static void Error(string message, object? context = null) =>
        Sink?.Invoke(new LogEntry(LogLevel.Error, message, context));

    public static void Exception(Exception exception, object? context = null) =>
        Sink?.Invoke(new LogEntry(LogLevel.Error, exception.ToString(), context, exception));

    /// <summary>Runs somebody else's code, and logs what it throws instead of passing it on.</summary>
    public static void Guard<T>(T subject, Action<T> action) => Guard(subject, action, static (self, call) => call(self));

    /// <inheritdoc cref="Guard{T}"/>
    public static void Guard<T, TArgument>(T subject, TArgument argument, Action<T, TArgument> action)
    {
        try
        {
            action(subject, argument);
        }
        catch (Exception exception)
        {
            Exception(exception, subject);
        }
    }

    [StaticReset]
    internal static void Reset() => Sink = null;
}
