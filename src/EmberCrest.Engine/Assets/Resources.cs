namespace EmberCrest.Engine.Assets;

/// <summary>Content by path, ignoring case. What does not exist is none, and is noted in <see cref="Missing"/>.</summary>
public static class Resources
{
    /// <summary>Every path that was asked for in vain, for the content check.</summary>
    public static SortedSet<string> Missing { get; } = new(StringComparer.OrdinalIgnoreCase);

    private static Catalog? Declared => World.IsRunning ? World.Current.Catalog : null;

    public static Template? Template(string path) => Noted(Declared?.Templates.GetValueOrDefault(path), path);

    public static Sprite? Sprite(string path) => Noted(FindSprite(path), path);

    public static bool HasSprite(string path) => FindSprite(path) is not null;

    /// <summary>The frames of a clip. A lone sprite is a clip of one frame.</summary>
    public static IReadOnlyList<Sprite> Frames(string path) => Noted(BakedAssets.Shared.Frames(path), path) ?? [];

    public static bool HasFrames(string path) => BakedAssets.Shared.Frames(path) is not null;

    public static SoundClip? Sound(string path) => Noted(BakedAssets.Shared.Sound(path), path);

    public static Film? Film(string path) => Noted(Declared?.Films.GetValueOrDefault(path), path);

    /// <summary>A file under content/, named without its extension.</summary>
    public static string? Text(string path) =>
        Declared is { } catalog && catalog.Texts.TryGetValue(path, out string? text) ? text : Noted(ContentFiles.Read(path), path);

    public static IReadOnlyList<string> TextPaths(string folder) => ContentFiles.In(folder);

    private static Sprite? FindSprite(string path) =>
        Declared?.Sprites.GetValueOrDefault(path)?.Value ?? BakedAssets.Shared.Frames(path)?[0];

    private static T? Noted<T>(T? found, string path) where T : class
    {
        if (found is null) Missing.Add(path);
        return found;
    }
}
