namespace EmberCrest.Engine.Storage;

public enum LogLevel
{
    Info,
    Warning,
    Error,

    /// <summary>A fault in the code. It fails a test or a playthrough.</summary>
    Exception,
}
