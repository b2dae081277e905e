namespace BroadcastEventSystem;

/// <summary>The goo super move ended after this many taps.</summary>
public sealed class AcidRainFinishEvent(int clicks) : Event
{
    public readonly int clicks = clicks;
}
