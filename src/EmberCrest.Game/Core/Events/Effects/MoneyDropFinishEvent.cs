namespace BroadcastEventSystem;

/// <summary>The money super move ended after this many taps.</summary>
public sealed class MoneyDropFinishEvent(int clicks) : Event
{
    public readonly int clicks = clicks;
}
