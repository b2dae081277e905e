namespace EmberCrest.Engine.Storage;

/// <summary>All access to the player's files. Operations throw as the system's own do: see <see cref="FileSystemExtensions.IsFileFault"/>.</summary>
public interface IFileSystem
{
    bool Exists(string path);

    byte[] ReadAllBytes(string path);

    /// <summary>Creates or overwrites the file and its folder, and returns once the bytes are on the disk.</summary>
    void Write(string path, ReadOnlySpan<byte> bytes);

    void Append(string path, ReadOnlySpan<byte> bytes);

    /// <summary>Renames in one step, replacing any file that is there.</summary>
    void Move(string from, string to);

    /// <summary>Does nothing if there is no such file.</summary>
    void Delete(string path);

    void CreateFolder(string path);

    /// <summary>The paths of the files directly in a folder, sorted; none if it does not exist.</summary>
    IReadOnlyList<string> List(string folder);

    long Length(string path);

    DateTime Created(string path);

    DateTime Modified(string path);
}
