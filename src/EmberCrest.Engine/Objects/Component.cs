namespace EmberCrest.Engine.Objects;

/// <summary>A piece of behaviour or data on a <see cref="SceneObject"/>. Override the steps that you need.</summary>
public abstract partial class Component : Living
{
    public SceneObject Owner { get; private set; } = null!;

    /// <summary>A disabled component loses its start, frame and physics steps, but still hears messages and triggers.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (_created) Refresh();
        }
    } = true;

    public bool IsActiveAndEnabled => Enabled && Owner.ActiveInHierarchy && !Destroyed;

    public Vector2 Position
    {
        get => Owner.Position;
        set => Owner.Position = value;
    }

    public string Name => Owner.Name;

    public string Tag => Owner.Tag;

    /// <summary>Lower runs first in every step; equals run in the order in which they were made.</summary>
    protected virtual int Priority => 0;

    public T? Get<T>() where T : class => Owner.Get<T>();

    public T Require<T>() where T : class => Owner.Require<T>();

    public T? GetInChildren<T>(bool includeInactive = false) where T : class => Owner.GetInChildren<T>(includeInactive);

    public T? GetInParent<T>() where T : class => Owner.GetInParent<T>();

    /// <summary>Runs at once up to its first wait. It ends silently when the object is hidden or destroyed.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => World.Routines.Start(this, steps);

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines() => RoutineEpoch++;

    /// <summary>Calls an action after some game time, as a routine of this component.</summary>
    public Routine After(float seconds, Action action) => StartRoutine(Delayed(seconds, action));

    public override string ToString() => $"{GetType().Name} on {Owner}";

    /// <summary>Once, when the object is first active; the template has set all values by then.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, after the first enable and before the first frame step.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFrame() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnAfterFrame() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    protected virtual void OnTriggerEnter(Collider other) { }

    protected virtual void OnTriggerStay(Collider other) { }

    protected virtual void OnTriggerExit(Collider other) { }

    protected virtual void OnContactEnter(Collider other) { }

    protected virtual void OnContactStay(Collider other) { }

    protected virtual void OnContactExit(Collider other) { }

    protected virtual void OnFocusChanged(bool hasFocus) { }

    protected virtual void OnAppPaused(bool paused) { }

    protected virtual void OnQuit() { }

    protected virtual void OnParentChanged() { }

    protected virtual void OnScreenResized() { }

    /// <summary>The component has just been put on its object, which may still be asleep.</summary>
    internal virtual void OnAdded() { }

    private protected virtual void OnAnimate() { }

    /// <summary>The object has been hidden, whether or not this component was enabled.</summary>
    private protected virtual void OnHidden() { }

    private static IEnumerator<Wait> Delayed(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }
}
