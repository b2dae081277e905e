/*
 * Stands in for a windowed host by holding settings in plain properties and recording requests
 * such as opened addresses and quitting, without acting on them. WorldOptions uses it by default,
 * and a World then reads it through its Platform property.
 */
namespace EmberCrest.Engine.Hosting;

/// <summary>A host without a window. It keeps what it is told, so that tests can look.</summary>
public class HeadlessPlatform : IPlatform
{
    public bool IsMobile { get; init; }

    public bool IsDebugBuild { get; init; }

    public bool IsOnline { get; set; } = true;

    public IReadOnlyList<string> Arguments { get; init; } = [];

    /// <summary>
    /// Starts from a fixed noon and advances with the engine's clock instead of the machine's, so
    /// runs can be repeated: 90 seconds in, it reads 12:01:30.
    /// </summary>
    public DateTime Now => new DateTime(2026, 1, 1, 12, 0, 0, DateTimeKind.Local).AddSeconds(Clock.RealTime);

    public Vector2 ScreenSize { get; set; } = new(1280, 720);

    public float Dpi => 96;

    public bool FullScreen { get; private set; }

    /// <summary>
    /// Takes the last entry, so a replacement list must not be empty and should end with the
    /// desktop's mode.
    /// </summary>
    public DisplayMode DesktopMode => DisplayModes[^1];

    public IReadOnlyList<DisplayMode> DisplayModes { get; init; } = [new(1024, 768, 60), new(1280, 720, 60), new(1600, 900, 60), new(1920, 1080, 60)];

    public bool CursorVisible { get; set; } = true;

    public CursorLock CursorLock { get; set; }

    public Sprite? CursorImage { get; private set; }

    public bool KeepAwake { get; set; }

    public List<Uri> OpenedUrls { get; } = [];

    public bool QuitRequested { get; private set; }

    /// <summary>
    /// The size changes at once, but components hear of it in the next World.Step, which compares
    /// sizes.
    /// </summary>
    public void SetResolution(int width, int height, bool fullScreen) => (ScreenSize, FullScreen) = (new Vector2(width, height), fullScreen);

    public void SetCursorImage(Sprite? image, Vector2 hotspot) => CursorImage = image;

    public void OpenUrl(Uri url) => OpenedUrls.Add(url);

    public void Quit() => QuitRequested = true;

    public bool Preload(Scene scene, bool held) => true;

    /// <summary>Without a window no pixels are ever loaded.</summary>
    public void ReleaseUnusedAssets() { }
}
