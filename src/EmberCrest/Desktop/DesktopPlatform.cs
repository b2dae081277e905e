using System.Net.NetworkInformation;
using EmberCrest.Graphics;
using EmberCrest.Native;

namespace EmberCrest.Desktop;

/// <summary>What the engine asks of its host, answered by a desktop computer.</summary>
internal sealed class DesktopPlatform(DesktopWindow window, string[] arguments) : IPlatform
{
    private volatile bool _quitRequested;
    private Scene? _preloaded;
    private Queue<Texture> _largePictures = [];

    public DesktopWindow Window => window;

    public DrawListRenderer? Renderer { get; set; }

    public bool QuitRequested => _quitRequested;

    public bool IsMobile { get; } = arguments.Contains("--mobile");

#if DEBUG
    public bool IsDebugBuild { get; } = arguments.Contains("--debug");
#else
    public bool IsDebugBuild => false;
#endif

    public bool IsOnline => NetworkInterface.GetIsNetworkAvailable();

    public IReadOnlyList<string> Arguments => arguments;

    public DateTime Now => DateTime.Now;

    public Vector2 ScreenSize => window.Size;

    public float Dpi => window.Display.Dpi;

    public bool FullScreen => window.IsFullScreen;

    public DisplayMode DesktopMode => window.Display.DesktopMode;

    public IReadOnlyList<DisplayMode> DisplayModes => window.Display.Modes();

    public bool CursorVisible { get => window.Cursor.IsVisible; set => window.Cursor.IsVisible = value; }

    public CursorLock CursorLock { get => window.Cursor.Lock; set => window.Cursor.Lock = value; }

    public bool KeepAwake
    {
        get;
        set
        {
            field = value;
            if (value) Sdl.SDL_DisableScreenSaver();
            else Sdl.SDL_EnableScreenSaver();
        }
    }

    public void SetResolution(int width, int height, bool fullScreen) => window.Change(new Vector2(width, height), fullScreen);

    public void SetCursorImage(Sprite? image, Vector2 hotspot) => window.Cursor.SetImage(image, hotspot);

    public void OpenUrl(Uri url)
    {
        if (Sdl.SDL_OpenURL(url.AbsoluteUri) != 0) Log.Warning($"{url} could not be opened: {Sdl.Error}");
    }

    public void Quit() => _quitRequested = true;

    /// <summary>
    /// Once the scene's pictures are loaded, copies the large ones to the graphics card, a part a frame. Behind a loading screen,
    /// the build's garbage is collected first, in a frame of its own, rather than in the new scene's first frames.
    /// </summary>
    public bool Preload(Scene scene, bool held)
    {
        if (TextureLoader.IsBusy) return false;
        if (Renderer is null) return true;
        if (_preloaded != scene)
        {
            (_preloaded, _largePictures) = (scene, new Queue<Texture>(LargePictures.In(scene)));
            if (held)
            {
                GiveMemoryBack();
                return false;
            }
        }

        if (_largePictures.TryPeek(out var picture))
        {
            if (Renderer.Upload(picture)) _largePictures.Dequeue();
            return false;
        }

        _preloaded = null;
        return true;
    }

    public void ReleaseUnusedAssets()
    {
        TextureLoader.ReleaseUnused();
        GiveMemoryBack();
    }

    /// <summary>
    /// Pictures are huge and play allocates almost nothing, so left to itself the collector would keep them for long, and a
    /// gone scene's pictures leave holes among the large objects whose room it would keep for reuse. This collection also moves
    /// the large pictures together and hands the room back to the system. It holds a frame of the loading screen for some tens
    /// of milliseconds, never a frame that builds a scene, and it takes over a hundred megabytes off the game's peak.
    /// </summary>
    private static void GiveMemoryBack()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        Allocator.GiveBackFreedPages();
    }
}
