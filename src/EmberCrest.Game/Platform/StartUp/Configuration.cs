namespace VTArcadeDemo;

/// <summary>Holds the start scene's settings.</summary>
public sealed class Configuration : Component
{
    public DemoAppConfig appConfig = new();
}
