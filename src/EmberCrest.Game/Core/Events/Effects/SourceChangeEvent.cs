namespace BroadcastEventSystem;

/// <summary>The active source pool has a new total.</summary>
public sealed class SourceChangeEvent(int newSourceValue) : Event
{
    public readonly int newSourceValue = newSourceValue;
}
