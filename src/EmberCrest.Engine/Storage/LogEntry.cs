namespace EmberCrest.Engine.Storage;

/// <summary>One line of the log. Only exceptions have a stack trace.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message, string StackTrace = "");
