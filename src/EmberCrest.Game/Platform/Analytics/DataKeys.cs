namespace VTArcadeDemo;

/// <summary>Stored settings, each kept under its name here.</summary>
public enum DataKeys
{
    AppVersion = 3,
    OfflineSegmentQueue = 7,
}
