namespace EmberCrest.Engine.Objects;

public sealed partial class SceneObject
{
    private readonly List<Component> _components = [];

    /// <summary>The colliders among the components, so that a move reads no other component.</summary>
    private List<Collider>? _colliders;

    /// <summary>The components that hear contacts, in order; made again when the components change.</summary>
    private Component[]? _hearers;

    public IReadOnlyList<Component> Components => _components;

    /// <summary>The optional steps that any component here overrides.</summary>
    internal Steps Wants { get; private set; }

    public T Add<T>() where T : Component, new() => Add(new T());

    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        component.Destroyed = Destroyed;
        _components.Add(component);
        _hearers = null;
        Wants |= component.Wants;
        if (component is Collider collider) (_colliders ??= []).Add(collider);
        component.OnAdded();
        if (!ActiveInHierarchy) return component;

        World.Objects.Index.Add(component);
        component.Create();
        component.Refresh();
        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match) return match;
        }
        return null;
    }

    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    /// <summary>Searches this object first, then its children depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own) return own;
        foreach (var child in _children)
        {
            if ((includeInactive || child.ActiveSelf) && child.GetInChildren<T>(includeInactive) is { } found) return found;
        }
        return null;
    }

    /// <summary>Searches this object first, then upwards.</summary>
    public T? GetInParent<T>() where T : class => Get<T>() ?? Parent?.GetInParent<T>();

    /// <summary>Adds the matching components to <paramref name="into"/>, or to a new list.</summary>
    public List<T> GetAll<T>(List<T>? into = null) where T : class
    {
        into ??= [];
        foreach (var component in _components)
        {
            if (component is T match) into.Add(match);
        }
        return into;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false, List<T>? into = null) where T : class
    {
        into = GetAll(into);
        foreach (var child in _children)
        {
            if (includeInactive || child.ActiveSelf) child.GetAllInChildren(includeInactive, into);
        }
        return into;
    }

    internal void Remove(Component component)
    {
        _components.Remove(component);
        _hearers = null;
        if (component is Collider collider) _colliders!.Remove(collider);
        World.Objects.Index.Remove(component);
    }
}
