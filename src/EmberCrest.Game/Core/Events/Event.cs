namespace BroadcastEventSystem;

/// <summary>A level-wide happening, sent through the <see cref="EventManager"/>.</summary>
public abstract class Event
{
    /// <summary>A listener. A method that takes a plain <see cref="Event"/> fits every event class.</summary>
    public delegate void Handler<T>(T e) where T : Event;
}
