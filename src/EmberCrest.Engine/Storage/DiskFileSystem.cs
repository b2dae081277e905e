namespace EmberCrest.Engine.Storage;

/// <summary>The machine's real files.</summary>
public sealed class DiskFileSystem : IFileSystem
{
    public bool Exists(string path) => File.Exists(path);

    public byte[] ReadAllBytes(string path) => File.ReadAllBytes(path);

    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        using var file = Open(path, FileMode.Create);
        file.Write(bytes);
        file.Flush(flushToDisk: true);
    }

    public void Append(string path, ReadOnlySpan<byte> bytes)
    {
        using var file = Open(path, FileMode.Append);
        file.Write(bytes);
    }

    public void Move(string from, string to)
    {
        File.Move(from, to, overwrite: true);

        // Without this a power cut soon after can bring back the old file, or none, though the new one's bytes were flushed.
        FlushFolder(Path.GetDirectoryName(Path.GetFullPath(to))!);
    }

    /// <summary>Puts the folder's entries on the disk where the system allows it, and says whether they are.</summary>
    public static bool FlushFolder(string folder) => PosixFolders.Flush(folder);

    public void Delete(string path)
    {
        if (Exists(path)) File.Delete(path);
    }

    public void CreateFolder(string path) => Directory.CreateDirectory(path);

    public IReadOnlyList<string> List(string folder) => Directory.Exists(folder) ? [.. Directory.GetFiles(folder).Order(StringComparer.Ordinal)] : [];

    public long Length(string path) => new FileInfo(path).Length;

    public DateTime Created(string path) => File.GetCreationTimeUtc(path);

    public DateTime Modified(string path) => File.GetLastWriteTimeUtc(path);

    private FileStream Open(string path, FileMode mode)
    {
        CreateFolder(Path.GetDirectoryName(Path.GetFullPath(path))!);
        return new FileStream(path, mode, FileAccess.Write);
    }
}
