namespace VTArcadeDemo;

/// <summary>The properties of analytics events.</summary>
public enum MetaDataKeyNames
{
    GameName = 0,
    GameId = 1,
    Timestamp = 2,
    UserName = 8,
    PackageName = 24,
    FromBackground = 27,
    Version = 28,
    EventSource = 30,
}
