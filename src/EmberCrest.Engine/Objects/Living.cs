namespace EmberCrest.Engine.Objects;

/// <summary>Something that can be destroyed, after which it counts as none: see <see cref="Liveness"/>.</summary>
public abstract class Living
{
    private static long s_made;

    /// <summary>Rises with every object and component made, and so gives searches and steps their stable order.</summary>
    internal long Serial { get; } = ++s_made;

    internal World World { get; } = World.Current;

    internal bool Destroyed { get; set; }

    /// <summary>Destroys this at the end of the frame in which the given game time has passed.</summary>
    public void Destroy(float afterSeconds = 0) => World.Objects.DestroyLater(this, afterSeconds);

    internal abstract void DestroyNow();
}
