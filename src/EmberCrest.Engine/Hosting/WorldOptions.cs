namespace EmberCrest.Engine.Hosting;

/// <summary>What a world is given from outside. The defaults make a headless one that touches no disk.</summary>
public sealed record WorldOptions
{
    public int Seed { get; init; } = 1;

    public IPlatform Platform { get; init; } = new HeadlessPlatform();

    public IFileSystem Files { get; init; } = new MemoryFileSystem();

    /// <summary>The folder of <see cref="Files"/> that holds the player's data.</summary>
    public string DataFolder { get; init; } = "data";
}
