/*
 * Keeps the tree of named objects that make up a scene. An object hangs either under a parent or
 * in a scene's root list, and Link is the step that moves it between those lists for Create,
 * AddChild, SetParent and Persist. The scene is stored on the root alone, so moving a root takes
 * everything below it along. Create and AddChild link the new object before refreshing its
 * activity. Names and tags go through Relabel, which keeps the world's index in step while the
 * object is active.
 */
namespace EmberCrest.Engine.Objects;

/// <summary>A named place in a scene's tree, which carries components.</summary>
public sealed partial class SceneObject : Living
{
    private readonly List<SceneObject> _children = [];
    private string _name;
    private string _tag = "Untagged";
    /// <summary>
    /// Null on a child, whose scene is found through Root instead.
    /// </summary>
    private Scene? _rootScene;

    private SceneObject(string name) => _name = name;

    public string Name
    {
        get => _name;
        set => Relabel(ref _name, value);
    }

    public string Tag
    {
        get => _tag;
        set => Relabel(ref _tag, value);
    }

    /// <summary>
    /// A change invalidates this object's own colliders. Children keep their layers, because
    /// AddChild copies the value only once, when it makes the child.
    /// </summary>
    public int Layer
    {
        get;
        set
        {
            field = value;
            if (_colliders is null) return;
            foreach (var collider in _colliders) collider.Invalidate();
        }
    }

    public Scene? Scene => Root._rootScene;

    /// <summary>The template that built this object, if one did.</summary>
    public Template? Template { get; internal set; }

    public SceneObject? Parent { get; private set; }

    public SceneObject Root => Parent?.Root ?? this;

    public IReadOnlyList<SceneObject> Children => _children;

    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            // The object is taken out before the index is clamped, so the limit is the count
            // without it. With A, B, C, giving A the index 5 clamps to 2 and yields B, C, A.
            if (Siblings is { } siblings && siblings.Remove(this)) siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    private List<SceneObject>? Siblings => Parent?._children ?? _rootScene?.RootList;

    /// <summary>Makes a root object in the active scene, or in the scene or template that is being built.</summary>
    public static SceneObject Create(string name)
    {
        var made = new SceneObject(name);
        var building = made.World.Objects.Building;
        made._asleep = building is not null;
        building?.Add(made);
        made.Link(null, building?.Scene ?? made.World.Scenes.Active);
        made.RefreshActivity();
        return made;
    }

    public SceneObject AddChild(string name, Vector2 localPosition = default)
    {
        var child = new SceneObject(name) { Layer = Layer, LocalPosition = localPosition };
        child.Link(this, null);
        child.RefreshActivity();
        return child;
    }

    public void SetParent(SceneObject? parent, bool keepWorldPosition = true)
    {
        if (parent == Parent || Destroyed) return;
        if (parent is not null && parent.IsWithin(this)) throw new ArgumentException($"{this} cannot be put inside itself.");
        // World values must be read before Link swaps the parent that they depend on.
        var (position, rotation, scale) = (Position, Rotation, Scale);
        Link(parent, parent is null ? Scene : null);
        if (keepWorldPosition)
        {
            (Position, Rotation) = (position, rotation);
            var inherited = parent?.Scale ?? Vector2.One;
            // Dividing by the new parent's scale keeps the world size: 3 under a parent of 2
            // becomes a local 1.5. If the parent is zero on either axis, the local scale stays as
            // it was.
            if (inherited.X != 0 && inherited.Y != 0) LocalScale = scale / inherited;
        }
        Get<UiRect>()?.Rehang(keepWorldPosition);
        RefreshActivity();
        for (int i = 0; i < _components.Count; i++) _components[i].Run(Steps.ParentChanged);
    }

    /// <summary>True for the given object itself and for everything below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>Follows a path of names such as "Panel/Yes Button", through inactive children too.</summary>
    public SceneObject? FindChild(ReadOnlySpan<char> path)
    {
        int slash = path.IndexOf('/');
        var first = slash < 0 ? path : path[..slash];
        foreach (var child in _children)
        {
            // The first child with a matching name decides the result: if the rest of the path is
            // missing below it, a later sibling of the same name is not tried.
            if (first.SequenceEqual(child.Name)) return slash < 0 ? child : child.FindChild(path[(slash + 1)..]);
        }
        return null;
    }

    /// <summary>Lets this object's whole tree outlive its scene.</summary>
    public void Persist() => Root.Link(null, World.Scenes.Persistent);

    /// <summary>Builds this object's template again, in the same place.</summary>
    public SceneObject Copy() =>
        (Template ?? throw new InvalidOperationException($"{this} was not made from a template.")).Spawn(Position);

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    private void Link(SceneObject? parent, Scene? scene)
    {
        // Siblings is worked out from Parent and _rootScene, so the removal must come before they
        // change and the addition after. The object ends up last in its new list.
        Siblings?.Remove(this);
        (Parent, _rootScene) = (parent, scene);
        Siblings?.Add(this);
        Moved(regrouped: true);
    }

    private void Relabel(ref string label, string value)
    {
        // The index is handed only the object, so it must be removed while it still bears the old
        // label and added again under the new one.
        if (ActiveInHierarchy) World.Objects.Index.Remove(this);
        label = value;
        if (ActiveInHierarchy) World.Objects.Index.Add(this);
    }
}
