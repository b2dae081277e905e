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

    public void Move(string from, string to) => File.Move(from, to, overwrite: true);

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
