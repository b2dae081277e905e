namespace EmberCrest.Game.Core.Inputs;

/// <summary>A service component that is found, or else made, when it is first asked for.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>, new()
{
    private const string ParentName = "Singletons";

    private static readonly Lock s_lock = new();
    private static readonly PerRun<T?> s_instance = new(() => null);
    private static readonly PerRun<bool> s_isQuitting = new(() => false);

    /// <summary>The one instance. Once the application quits there is none, so teardown code keeps its own reference.</summary>
    public static T SharedInstance()
    {
        if (s_isQuitting.Value)
            return null!;

        lock (s_lock)
            return s_instance.Value = s_instance.Value.OrNull() ?? Find.One<T>() ?? AddSingletonToParent().Add<T>();
    }

    /// <summary>The object that carries the instances made on demand, for the rest of the run.</summary>
    public static SceneObject AddSingletonToParent()
    {
        var parent = Find.Named(ParentName) ?? SceneObject.Create(ParentName);
        parent.Persist();
        return parent;
    }

    protected override void OnQuit() => s_isQuitting.Value = true;
}
