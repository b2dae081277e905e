/*
 * Forwards to the current World's platform on each access and caches nothing, so a World must have
 * been created before any of it is used.
 */
namespace EmberCrest.Engine.Hosting;

/// <summary>The window's drawing area, in pixels, and the display that it is on.</summary>
public static class Screen
{
    public static Vector2 Size => Platform.ScreenSize;

    /// <summary>
    /// The cast drops any fraction of a pixel.
    /// </summary>
    public static int Width => (int)Size.X;

    public static int Height => (int)Size.Y;

    public static float Dpi => Platform.Dpi;

    public static bool FullScreen
    {
        get => Platform.FullScreen;
        // Passes the present size along, so switching the mode does not change the resolution.
        set => SetResolution(Width, Height, value);
    }

    public static IReadOnlyList<DisplayMode> Modes => Platform.DisplayModes;

    public static DisplayMode DesktopMode => Platform.DesktopMode;

    private static IPlatform Platform => World.Current.Platform;

    public static void SetResolution(int width, int height, bool fullScreen) => Platform.SetResolution(width, height, fullScreen);
}
