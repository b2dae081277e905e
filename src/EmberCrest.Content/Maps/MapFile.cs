namespace EmberCrest.Content.Maps;

/// <summary>A map file once read: one ground, and the battles that are fought on it.</summary>
/// <param name="Buildings">What every day protects; scenes without a battle show these as scenery.</param>
/// <param name="BuildArea">The same on every day, because props are carried over from one to the next.</param>
public sealed record MapFile(
    Ground Ground, IReadOnlyList<SceneryPiece> Buildings, IReadOnlySet<Vector2> BuildArea, IReadOnlyList<MapDay> Days)
{
    public const string Folder = "Maps";

    /// <summary>Reads content/Maps/<paramref name="ground"/>.map.</summary>
    public static MapFile Load(string ground) =>
        Parse(ground, Resources.Text($"{Folder}/{ground}") ?? throw new FileNotFoundException($"There is no ground called {ground}."));

    /// <exception cref="MapFormatException">The text has a mistake.</exception>
    public static MapFile Parse(string ground, string text) => new MapReader(ground, text).Read();
}
