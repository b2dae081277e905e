using System.Runtime.InteropServices;

namespace EmberCrest.Native;

/// <summary>SDL_DisplayMode.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly record struct SdlDisplayMode(uint Format, int Width, int Height, int RefreshRate, nint DriverData)
{
    /// <summary>Virtual displays report no refresh rate.</summary>
    public DisplayMode ToMode() => new(Width, Height, RefreshRate > 0 ? RefreshRate : 60);
}
