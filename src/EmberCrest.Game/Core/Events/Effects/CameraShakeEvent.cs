namespace BroadcastEventSystem;

/// <summary>Jolts the camera within a radius, every <c>frequency</c> seconds, for a while.</summary>
public sealed class CameraShakeEvent(float radius, float frequency, float duration) : Event
{
    public readonly float radius = radius;
    public readonly float frequency = frequency;
    public readonly float duration = duration;
}
