namespace VTArcadeDemo;

/// <summary>The settings of start-up.</summary>
public sealed class DemoAppConfig
{
    public SegmentAPIConfig segmentApiConfig = new();

    /// <summary>The scene that start-up hands over to.</summary>
    public string gameSceneName = "";
}
