namespace EmberCrest.Engine.Objects;

/// <summary>Searches of all loaded scenes. They skip inactive objects and include disabled components.</summary>
public static class Find
{
    private static ObjectIndex Index => World.Current.Objects.Index;

    public static SceneObject? Named(string name) => FirstOf(Index.Named(name));

    public static SceneObject? Tagged(string tag) => FirstOf(Index.Tagged(tag));

    public static List<SceneObject> AllTagged(string tag, List<SceneObject>? into = null) => Copy(Index.Tagged(tag), into);

    public static T? One<T>() where T : class => FirstOf(Index.Of<T>());

    public static List<T> All<T>(List<T>? into = null) where T : class => Copy(Index.Of<T>(), into);

    /// <summary>The index's own list, without a copy: it changes as objects are shown and hidden.</summary>
    public static IReadOnlyList<T> Live<T>() where T : class => Index.Of<T>();

    private static T? FirstOf<T>(IReadOnlyList<T> items) where T : class => items.Count > 0 ? items[0] : null;

    private static List<T> Copy<T>(IReadOnlyList<T> items, List<T>? into)
    {
        into ??= [];
        into.Clear();
        into.AddRange(items);
        return into;
    }
}
