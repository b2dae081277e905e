namespace EmberCrest.Game.Hud.Common;

/// <summary>A component that listens to the event bus for as long as it lives.</summary>
public abstract class HudComponent : Component
{
    private Action? _unregister;

    protected void Listen<TEvent>(Event.Handler<TEvent> handler) where TEvent : Event
    {
        var bus = EventManager.Instance;
        bus.Register(handler);
        _unregister += () => bus.Unregister(handler);
    }

    protected override void OnDestroy()
    {
        _unregister?.Invoke();
        _unregister = null;
    }
}
