namespace BroadcastEventSystem;

/// <summary>Shows a floating health number at a world position.</summary>
public sealed class HealthTextEffectEvent(float value, Vector2 position) : Event
{
    public readonly float value = value;
    public readonly Vector2 position = position;
}
