namespace EmberCrest.Playtest.Driving;

/// <summary>How a <see cref="Driver"/> starts the game.</summary>
public sealed record DriverOptions
{
    public int Seed { get; init; } = 1;

    public bool Mobile { get; init; }

    public bool DebugBuild { get; init; }

    /// <summary>A pad is attached before the first frame.</summary>
    public bool WithPad { get; init; }

    public Vector2 ScreenSize { get; init; } = new(1280, 720);

    /// <summary>The player's data. Pass an earlier run's to start the game again.</summary>
    public IFileSystem? Files { get; init; }

    public string DataFolder { get; init; } = "data";

    public IReadOnlyList<string> Arguments { get; init; } = [];

    /// <summary>The first scene: the game's own start unless given, and none at all if empty.</summary>
    public string? Scene { get; init; }

    /// <summary>Adds to the game's content, or replaces some of it.</summary>
    public Action<Catalog>? Extend { get; init; }

    /// <summary>Sees each scene as it loads, once it is built and before its components start.</summary>
    public Action<Scene>? SceneLoaded { get; init; }

    /// <summary>The player's data in a folder on disk, read and written as the desktop program does; the same options without one.</summary>
    public DriverOptions OnDisk(string? dataFolder) =>
        dataFolder is null ? this : this with { Files = new DiskFileSystem(), DataFolder = Path.GetFullPath(dataFolder) };
}
