namespace Solvane.Engine.Diagnostics;

/// <summary>The log. Any thread may write to it, and its listeners run on that thread.</summary>
public static class Log
{
    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Written?.Invoke(new LogEntry(Severity.Info, message));

    public static void Warning(string message) => Written?.Invoke(new LogEntry(Severity.Warning, message));

    public static void Error(string message) => Written?.Invoke(new LogEntry(Severity.Error, message));

    public static void Exception(Exception exception, string? where = null) =>
        Written?.Invoke(new LogEntry(Severity.Error, where is null ? exception.Message : $"{where}: {exception.Message}", exception));

    /// <summary>Runs a callback so that what it throws is logged and ends only the callback. False when it threw.</summary>
    public static bool Guard(Action? callback) => callback is null || Guard(static call => call(), callback);

    /// <inheritdoc cref="Guard(Action)"/>
    public static bool Guard<T>(Action<T>? callback, T argument)
    {
        try
        {
            callback?.Invoke(argument);
            return true;
        }
        catch (Exception exception)
        {
            Exception(exception);
            return false;
        }
    }
}
