namespace EmberCrest.Engine.Objects;

/// <summary>
/// The active objects by name and tag and their components by type, each list in the order of making. Only the types
/// that have been asked for are kept, so that showing and hiding objects costs little.
/// </summary>
internal sealed class ObjectIndex(World world)
{
    private readonly Dictionary<string, SerialList<SceneObject>> _byName = [];
    private readonly Dictionary<string, SerialList<SceneObject>> _byTag = [];
    private readonly Dictionary<Type, ISerialList> _byType = [];
    private readonly Dictionary<Type, ISerialList[]> _listsForClass = [];

    public IReadOnlyList<SceneObject> Named(string name) => _byName.TryGetValue(name, out var list) ? list.Items : Array.Empty<SceneObject>();

    public IReadOnlyList<SceneObject> Tagged(string tag) => Bucket(_byTag, tag).Items;

    /// <summary>A type's list is made when it is first asked for, and kept up to date from then on.</summary>
    public IReadOnlyList<T> Of<T>() where T : class
    {
        if (_byType.TryGetValue(typeof(T), out var known)) return ((SerialList<T>)known).Items;
        var list = new SerialList<T>(LiveComponents().OfType<T>());
        _byType[typeof(T)] = list;
        _listsForClass.Clear();
        return list.Items;
    }

    public void Add(SceneObject item)
    {
        Bucket(_byName, item.Name).Add(item);
        Bucket(_byTag, item.Tag).Add(item);
    }

    public void Remove(SceneObject item)
    {
        Bucket(_byName, item.Name).Remove(item);
        Bucket(_byTag, item.Tag).Remove(item);
    }

    public void Add(Component component)
    {
        foreach (var list in ListsFor(component.GetType())) list.Add(component);
    }

    public void Remove(Component component)
    {
        foreach (var list in ListsFor(component.GetType())) list.Remove(component);
    }

    private IEnumerable<Component> LiveComponents()
    {
        var tree = new List<SceneObject>();
        foreach (var scene in world.AllScenes)
        {
            foreach (var root in scene.Roots) root.CollectTree(tree);
        }
        return tree.Where(item => item.ActiveInHierarchy).SelectMany(item => item.Components);
    }

    private static SerialList<SceneObject> Bucket(Dictionary<string, SerialList<SceneObject>> table, string key) =>
        table.TryGetValue(key, out var list) ? list : table[key] = new SerialList<SceneObject>();

    private ISerialList[] ListsFor(Type type) => _listsForClass.TryGetValue(type, out var lists) ? lists : FindListsFor(type);

    private ISerialList[] FindListsFor(Type type) =>
        _listsForClass[type] = [.. _byType.Where(entry => entry.Key.IsAssignableFrom(type)).Select(entry => entry.Value)];
}
