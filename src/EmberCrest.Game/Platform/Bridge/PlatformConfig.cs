namespace Ostrel;

public static class PlatformConfig
{
    /// <summary>The name of the platform library on a device that has one.</summary>
    public const string DLL_IMPORT = "CoreFrameworkNative";
}
