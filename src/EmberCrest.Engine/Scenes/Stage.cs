namespace EmberCrest.Engine.Scenes;

/// <summary>Loads, unloads and finds scenes.</summary>
public static class Stage
{
    /// <summary>Raised once a scene's components are created and enabled, before they start.</summary>
    public static event Action<Scene> SceneLoaded
    {
        add => Loader.SceneLoaded += value;
        remove => Loader.SceneLoaded -= value;
    }

    /// <summary>The scene that objects made at run time join.</summary>
    public static Scene Active
    {
        get => Loader.Active;
        set => Loader.Active = value;
    }

    public static IReadOnlyList<Scene> Loaded => Loader.Loaded;

    /// <summary>Every scene that can be loaded, by build index.</summary>
    public static IReadOnlyList<string> Names => World.Current.Catalog.SceneNames;

    private static SceneLoader Loader => World.Current.Scenes;

    public static bool Exists(string? name) => name is not null && World.Current.Catalog.IndexOfScene(name) >= 0;

    public static Scene? Get(string name) => Loader.Loaded.Find(scene => scene.Name.Equals(name, StringComparison.OrdinalIgnoreCase));

    /// <summary>Replaces all loaded scenes; only persistent objects stay.</summary>
    public static SceneOperation Load(string name) => Loader.Load(name, replaceAll: true);

    public static SceneOperation Load(int buildIndex) => Load(Names.ElementAtOrDefault(buildIndex) ?? $"number {buildIndex}");

    public static SceneOperation LoadAdditive(string name) => Loader.Load(name, replaceAll: false);

    public static SceneOperation Unload(string name) => Loader.Unload(Get(name));

    public static void ReleaseUnusedAssets() => World.Current.Platform.ReleaseUnusedAssets();
}
