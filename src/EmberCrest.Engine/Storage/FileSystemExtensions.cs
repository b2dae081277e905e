using System.Text;

namespace EmberCrest.Engine.Storage;

public static class FileSystemExtensions
{
    /// <summary>Whatever fails, the file holds either its old bytes or all of the new ones.</summary>
    public static void ReplaceAtomically(this IFileSystem files, string path, ReadOnlySpan<byte> bytes)
    {
        string draft = path + ".tmp";
        files.Write(draft, bytes);
        files.Move(draft, path);
    }

    /// <summary>A file that would grow past the limit first becomes the ".old" one, so the two together stay bounded.</summary>
    public static void AppendBounded(this IFileSystem files, string path, ReadOnlySpan<byte> bytes, int limit)
    {
        if (files.Exists(path) && files.Length(path) + bytes.Length > limit) files.Move(path, path + ".old");
        files.Append(path, bytes);
    }

    public static void Copy(this IFileSystem files, string from, string to) => files.ReplaceAtomically(to, files.ReadAllBytes(from));

    public static string ReadText(this IFileSystem files, string path) => Encoding.UTF8.GetString(files.ReadAllBytes(path)).TrimStart('\uFEFF');

    public static void WriteText(this IFileSystem files, string path, string text) => files.ReplaceAtomically(path, Encoding.UTF8.GetBytes(text));

    /// <summary>True for the ways in which a disk says no: missing, locked, full or forbidden.</summary>
    public static bool IsFileFault(this Exception fault) => fault is IOException or UnauthorizedAccessException;
}
