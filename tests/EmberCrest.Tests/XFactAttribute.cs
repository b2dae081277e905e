namespace EmberCrest.Tests;

/// <summary>A test that needs Xvfb and xdotool, and so runs on Linux only.</summary>
public sealed class XFactAttribute : FactAttribute
{
    public XFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs an X server.";
}
