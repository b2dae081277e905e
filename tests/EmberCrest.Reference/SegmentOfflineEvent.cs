namespace VTArcadeDemo.Analytics;

[Serializable]
public sealed class SegmentOfflineEvent
{
    public string ActionKey = "";
    public string PropertiesString = "";

    /// <summary>Rebuilt from <see cref="PropertiesString"/> after loading, so never stored.</summary>
    [NonSerialized]
    public object? Properties;
}
