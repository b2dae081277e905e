namespace EmberCrest.Assets.Baking;

/// <summary>Baked families, kept by the key of their sources. Several builds may share one cache at the same time.</summary>
public sealed class BakeCache(string root)
{
    /// <summary>The folder named by EMBERCREST_BAKE_CACHE, or else one beside the output.</summary>
    public static BakeCache Open(string output) =>
        new(Environment.GetEnvironmentVariable("EMBERCREST_BAKE_CACHE") is { Length: > 0 } shared
            ? shared
            : Path.GetFullPath(Path.Combine(output, "..", "bake-cache")));

    /// <summary>The folder of an entry, filled first by <paramref name="bake"/> if nobody has done so yet.</summary>
    public string Fetch(string key, Action<string> bake)
    {
        string entry = Path.Combine(root, key);
        if (Directory.Exists(entry))
            return entry;

        Directory.CreateDirectory(root);
        using var turn = WaitForLock(entry + ".lock");
        if (Directory.Exists(entry))
            return entry;

        string unfinished = entry + ".part";
        if (Directory.Exists(unfinished))
            Directory.Delete(unfinished, recursive: true);
        Directory.CreateDirectory(unfinished);
        bake(unfinished);
        Directory.Move(unfinished, entry);
        return entry;
    }

    static FileStream WaitForLock(string file)
    {
        while (true)
        {
            try
            {
                return new FileStream(file, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            }
            catch (IOException) when (File.Exists(file))
            {
                Thread.Sleep(100);
            }
        }
    }
}
