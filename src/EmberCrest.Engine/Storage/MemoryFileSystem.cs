/*
 * Keeps each file's bytes and times in a dictionary, under a path with forward slashes and none at
 * the end. Entry finds a file or throws FileNotFoundException, which IsFileFault recognises.
 * Append goes through Write, so an override of Write takes effect for both.
 */
namespace EmberCrest.Engine.Storage;

/// <summary>Files that live in memory, for headless runs. Hand the same one to a second world to restart the game.</summary>
public class MemoryFileSystem : IFileSystem
{
    private readonly Dictionary<string, (byte[] Bytes, DateTime Created, DateTime Modified)> _files = [];
    /// <summary>
    /// Moves on one second with each write, so times follow the order of writes and do not depend
    /// on the machine's clock.
    /// </summary>
    private DateTime _now = new(2026, 1, 1, 12, 0, 0, DateTimeKind.Utc);

    public IEnumerable<string> Paths => _files.Keys;

    public virtual bool Exists(string path) => _files.ContainsKey(Key(path));

    /// <summary>
    /// A copy, so that a caller who changes the array leaves the file as it was.
    /// </summary>
    public virtual byte[] ReadAllBytes(string path) => [.. Entry(path).Bytes];

    public virtual void Write(string path, ReadOnlySpan<byte> bytes)
    {
        _now = _now.AddSeconds(1);
        // The old entry is read before it is replaced: a file written first at 12:00:01 and again
        // at 12:00:02 keeps 12:00:01 as Created.
        _files[Key(path)] = (bytes.ToArray(), Exists(path) ? Entry(path).Created : _now, _now);
    }

    public virtual void Append(string path, ReadOnlySpan<byte> bytes) => Write(path, [.. Exists(path) ? Entry(path).Bytes : [], .. bytes]);

    public virtual void Move(string from, string to)
    {
        // Looked up first, so a missing source throws before anything changes. The times move
        // along with the bytes.
        var entry = Entry(from);
        _files.Remove(Key(from));
        _files[Key(to)] = entry;
    }

    public virtual void Delete(string path) => _files.Remove(Key(path));

    /// <summary>Here a folder is only the beginning of its files' paths.</summary>
    public virtual void CreateFolder(string path) { }

    /// <summary>
    /// Only direct children match: "a/b/c.txt" is listed for "a/b/" but not for "a".
    /// </summary>
    public IReadOnlyList<string> List(string folder) =>
        [.. _files.Keys.Where(path => Key(Path.GetDirectoryName(path)!) == Key(folder)).Order(StringComparer.Ordinal)];

    public long Length(string path) => Entry(path).Bytes.Length;

    public DateTime Created(string path) => Entry(path).Created;

    public DateTime Modified(string path) => Entry(path).Modified;

    private static string Key(string path) => path.Replace('\\', '/').TrimEnd('/');

    private (byte[] Bytes, DateTime Created, DateTime Modified) Entry(string path) =>
        _files.TryGetValue(Key(path), out var entry) ? entry : throw new FileNotFoundException($"There is no file {path}.", path);
}
