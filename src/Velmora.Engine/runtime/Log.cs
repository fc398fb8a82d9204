namespace Velmora.Engine;

/// <summary>The current run's log. Any thread may write to it.</summary>
public static class Log
{
    /// <summary>The least severe level that is kept.</summary>
    public static LogLevel Filter
    {
        get => Run.Current.Logger.Filter;
        set => Run.Current.Logger.Filter = value;
    }

    public static void Info(string message) => Run.Current.Logger.Write(new LogEntry(LogLevel.Info, message));

    public static void Warning(string message) => Run.Current.Logger.Write(new LogEntry(LogLevel.Warning, message));

    public static void Error(string message) => Run.Current.Logger.Write(new LogEntry(LogLevel.Error, message));

    public static void Exception(Exception exception) =>
        Run.Current.Logger.Write(new LogEntry(LogLevel.Exception, $"{exception.GetType().Name}: {exception.Message}", exception));

    /// <summary>Runs a callback and logs what it throws, so that one failure does not take the frame with it.</summary>
    public static void Guard(Action? action) => Guard(static action => action?.Invoke(), action);

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(Action<T>? action, T argument)
    {
        try
        {
            action?.Invoke(argument);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }
}
