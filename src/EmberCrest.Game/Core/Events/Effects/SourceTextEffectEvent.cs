namespace BroadcastEventSystem;

/// <summary>Shows a floating source number at a world position.</summary>
public sealed class SourceTextEffectEvent(float value, Vector2 position) : Event
{
    public readonly float value = value;
    public readonly Vector2 position = position;
}
