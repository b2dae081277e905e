/*
 * Scans the content folder once and maps each relative path, without its extension, to a file.
 * Read goes to the disk at every call, but a file added after the scan is not found.
 */
namespace EmberCrest.Engine.Assets;

/// <summary>The hand-written files in the content folder beside the program.</summary>
internal static class ContentFiles
{
    private static readonly Dictionary<string, string> s_files = Scan(Path.Combine(AppContext.BaseDirectory, "content"));

    public static string? Read(string path) => s_files.TryGetValue(path, out string? file) ? File.ReadAllText(file) : null;

    public static string[] In(string folder) =>
    [
        .. s_files.Keys.Where(path => path.StartsWith(folder.TrimEnd('/') + '/', StringComparison.OrdinalIgnoreCase)).Order(StringComparer.Ordinal),
    ];

    private static Dictionary<string, string> Scan(string root)
    {
        var files = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        if (!Directory.Exists(root)) return files;
        foreach (string file in Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories))
        {
            // Files that differ only in extension or case share a key, and the one enumerated last
            // wins.
            files[Path.ChangeExtension(Path.GetRelativePath(root, file), null).Replace('\\', '/')] = file;
        }
        return files;
    }
}
