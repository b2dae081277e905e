namespace VTArcadeDemo;

/// <summary>The settings of analytics.</summary>
public sealed class SegmentAPIConfig
{
    /// <summary>Sent with every event.</summary>
    public string eventSource = "";

    /// <summary>For a client that needs one; the local client does not.</summary>
    public string? writeKey;

    /// <summary>The client sends once this many events are waiting.</summary>
    public int flushAt = 1;

    /// <summary>The client sends at least every this many seconds.</summary>
    public int flushInterval = 10;
}
