/*
 * Listens to the log from construction on, and appends each entry as UTF-8 text until it is
 * disposed or a write fails.
 */
using System.Text;

namespace EmberCrest.Engine.Storage;

/// <summary>Copies the log into a file of bounded size.</summary>
public sealed class LogFile : IDisposable
{
    private readonly Lock _lock = new();
    private readonly IFileSystem _files;
    private readonly string _path;
    private readonly int _limit;

    public LogFile(IFileSystem files, string path, int limit = 512 * 1024)
    {
        (_files, _path, _limit) = (files, path, limit);
        Log.Written += Write;
    }

    public void Dispose() => Log.Written -= Write;

    private void Write(LogEntry entry)
    {
        string trace = entry.StackTrace.Length > 0 ? entry.StackTrace + '\n' : "";
        byte[] line = Encoding.UTF8.GetBytes($"{DateTime.Now:s} {entry.Level}: {entry.Message}\n{trace}");
        lock (_lock)
        {
            try
            {
                // The cut counts bytes, not characters, and keeps a single huge entry from
                // outgrowing the limit on its own.
                _files.AppendBounded(_path, line.AsSpan(0, Math.Min(line.Length, _limit)), _limit);
            }
            catch (Exception fault) when (fault.IsFileFault())
            {
                // Unsubscribing means that a full or locked disk is not tried again for each later
                // entry. Faults of other kinds pass to whoever logged.
                Dispose();
                Console.Error.WriteLine($"The log file cannot be written: {fault.Message}");
            }
        }
    }
}
