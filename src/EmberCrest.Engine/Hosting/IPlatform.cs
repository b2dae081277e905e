namespace EmberCrest.Engine.Hosting;

/// <summary>What the engine asks of the program that hosts it.</summary>
public interface IPlatform
{
    bool IsMobile { get; }

    bool IsDebugBuild { get; }

    bool IsOnline { get; }

    IReadOnlyList<string> Arguments { get; }

    DateTime Now { get; }

    /// <summary>The drawing area in pixels.</summary>
    Vector2 ScreenSize { get; }

    float Dpi { get; }

    bool FullScreen { get; }

    DisplayMode DesktopMode { get; }

    IReadOnlyList<DisplayMode> DisplayModes { get; }

    bool CursorVisible { get; set; }

    CursorLock CursorLock { get; set; }

    bool KeepAwake { get; set; }

    void SetResolution(int width, int height, bool fullScreen);

    /// <param name="hotspot">From the image's top left.</param>
    void SetCursorImage(Sprite? image, Vector2 hotspot);

    void OpenUrl(Uri url);

    void Quit();

    /// <summary>
    /// Asked every frame while a built scene waits to wake; true once what it shows is ready to draw. A load that is
    /// <paramref name="held"/> waits behind a loading screen, so that frames spent here go unseen.
    /// </summary>
    bool Preload(Scene scene, bool held);

    void ReleaseUnusedAssets();
}
