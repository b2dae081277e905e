namespace EmberCrest.Engine.Storage;

/// <summary>The game's log. The host decides where it goes.</summary>
public static class Log
{
    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Written?.Invoke(new LogEntry(LogLevel.Info, message));

    public static void Warning(string message) => Written?.Invoke(new LogEntry(LogLevel.Warning, message));

    public static void Error(string message) => Written?.Invoke(new LogEntry(LogLevel.Error, message));

    public static void Exception(Exception fault, string? place = null)
    {
        string message = $"{fault.GetType().Name}: {fault.Message}" + (place is null ? "" : $" ({place})");
        Written?.Invoke(new LogEntry(LogLevel.Exception, message, fault.StackTrace ?? ""));
    }

    /// <summary>Runs an action, and logs a fault in it instead of passing it on.</summary>
    public static void Guard(string place, Action action)
    {
        try
        {
            action();
        }
        catch (Exception fault)
        {
            Exception(fault, place);
        }
    }
}
