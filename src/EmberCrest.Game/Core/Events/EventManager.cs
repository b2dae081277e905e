namespace BroadcastEventSystem;

/// <summary>The event bus: delivers an event at once to the handlers of its exact class, in the order they registered.</summary>
public sealed class EventManager : Component
{
    private readonly Dictionary<Type, IHandlers> _registeredHandlers = [];

    private interface IHandlers
    {
        void Deliver(Event e);
    }

    public static EventManager Instance { get; private set; } = null!;

    protected override int Priority => StartOrder.EventManager;

    /// <summary>Adds a listener. One that registers twice is called twice.</summary>
    public void Register<T>(Event.Handler<T> handler) where T : Event
    {
        if (!_registeredHandlers.TryGetValue(typeof(T), out var handlers))
            _registeredHandlers[typeof(T)] = handlers = new Handlers<T>();
        ((Handlers<T>)handlers).Combined += handler;
    }

    /// <summary>Removes the last registration of the same method of the same object.</summary>
    public void Unregister<T>(Event.Handler<T> handler) where T : Event
    {
        if (_registeredHandlers.GetValueOrDefault(typeof(T)) is not Handlers<T> handlers)
            return;

        handlers.Combined -= handler;
        if (handlers.Combined is null)
            _registeredHandlers.Remove(typeof(T));
    }

    /// <summary>Registers the handler when <paramref name="on"/>, else unregisters it, so that one list serves both ends of a listener's life.</summary>
    public void Listen<T>(Event.Handler<T> handler, bool on) where T : Event
    {
        if (on)
            Register(handler);
        else
            Unregister(handler);
    }

    /// <summary>Calls the listeners registered at this moment; changes made meanwhile count from the next event on.</summary>
    public void Fire(Event e)
    {
        ArgumentNullException.ThrowIfNull(e);
        _registeredHandlers.GetValueOrDefault(e.GetType())?.Deliver(e);
    }

    protected override void OnCreate()
    {
        if (!Instance.IsAlive())
            Instance = this;
    }

    private sealed class Handlers<T> : IHandlers where T : Event
    {
        public Event.Handler<T>? Combined;

        public void Deliver(Event e) => Combined?.Invoke((T)e);
    }
}
