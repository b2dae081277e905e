namespace EmberCrest.Engine.Scenes;

/// <summary>A set of objects that are loaded and unloaded together.</summary>
public sealed class Scene
{
    internal Scene(string name, int buildIndex = -1) => (Name, BuildIndex) = (name, buildIndex);

    public string Name { get; }

    /// <summary>The scene's place in the catalog's list.</summary>
    public int BuildIndex { get; }

    public bool IsLoaded { get; internal set; }

    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];

    public override string ToString() => Name;

    internal void DestroyObjects()
    {
        IsLoaded = false;
        while (RootList.Count > 0)
        {
            foreach (var root in RootList.ToArray())
            {
                if (root.Scene == this) root.DestroyNow();
            }
        }
    }
}
