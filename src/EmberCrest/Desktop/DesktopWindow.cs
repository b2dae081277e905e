using System.Globalization;
using EmberCrest.Graphics;
using EmberCrest.Native;

namespace EmberCrest.Desktop;

/// <summary>
/// The game's window, which remembers its size and whether it fills the screen. Full screen is always at the desktop's own
/// resolution, so the monitor never has to change its mode.
/// </summary>
internal sealed class DesktopWindow
{
    private const string IconPath = "UI/WindowIcon";

    private static readonly Vector2 s_defaultSize = new(1280, 720);

    private readonly Xna.Game _game;
    private readonly SettingsStore _memory;
    private Vector2 _windowedSize;

    public DesktopWindow(Xna.Game game, SettingsStore memory)
    {
        (_game, _memory) = (game, memory);
        var stored = new Vector2(Stored("width"), Stored("height"));
        var display = new Display(0);
        var room = display.Room;
        var fits = stored == Vector2.Clamp(stored, SmallestSize, display.Size);
        var scale = Math.Min(1, Math.Min(room.X / s_defaultSize.X, room.Y / s_defaultSize.Y));
        Size = _windowedSize = fits ? stored : Vector2.Round(s_defaultSize * scale);
        IsFullScreen = Stored("fullScreen") == 1;
        Cursor = new DesktopCursor(game);
        GraphicsSupport.CreateManager(game, (int)Size.X, (int)Size.Y);
        game.Window.AllowUserResizing = true;
        game.Window.Title = App.ProductName;
    }

    public static Vector2 SmallestSize { get; } = new(640, 360);

    public Vector2 Size { get; private set; }

    public bool IsFullScreen { get; private set; }

    public DesktopCursor Cursor { get; }

    public Display Display => new(Math.Max(Sdl.SDL_GetWindowDisplayIndex(Handle), 0));

    private nint Handle => _game.Window.Handle;

    /// <summary>Finishes the window once the graphics device has made it.</summary>
    public void Open()
    {
        Sdl.SDL_SetWindowMinimumSize(Handle, (int)SmallestSize.X, (int)SmallestSize.Y);
        if (Resources.Sprite(IconPath) is { } icon)
        {
            SdlPicture.Use(icon, new Vector2(128), surface => Sdl.SDL_SetWindowIcon(Handle, surface));
        }

        if (IsFullScreen) FillScreen();
        Cursor.IsVisible = true;
    }

    /// <summary>Follows a change of size, by the player or by <see cref="Change"/>.</summary>
    public void Update()
    {
        Sdl.SDL_GetWindowSize(Handle, out var width, out var height);
        var size = new Vector2(width, height);
        if (size == Size || width < 1 || height < 1) return;

        Size = size;
        if (!IsFullScreen) _windowedSize = size;
        var device = _game.GraphicsDevice;
        (device.PresentationParameters.BackBufferWidth, device.PresentationParameters.BackBufferHeight) = (width, height);
        device.Viewport = new Gpu.Viewport(0, 0, width, height);
    }

    public void Change(Vector2 size, bool fullScreen)
    {
        // Switching full screen alone passes the present size along, which is no choice of a window size.
        var desktop = Display.Size;
        if (size != Size && !(fullScreen && size == desktop)) _windowedSize = Vector2.Clamp(size, SmallestSize, desktop);
        else if (fullScreen == IsFullScreen) return;

        IsFullScreen = fullScreen;
        if (fullScreen)
        {
            FillScreen();
        }
        else
        {
            SetFullScreen(0);
            Sdl.SDL_RestoreWindow(Handle);
            Centre(_windowedSize);
        }

        Remember();
        Update();
    }

    public void Remember()
    {
        _memory["width"] = _windowedSize.X.ToString(CultureInfo.InvariantCulture);
        _memory["height"] = _windowedSize.Y.ToString(CultureInfo.InvariantCulture);
        _memory["fullScreen"] = IsFullScreen ? "1" : "0";
        _memory.Save();
    }

    private void FillScreen()
    {
        // X leaves full screen to the window manager, and there may be none.
        if (Sdl.VideoDriver == "x11") Centre(Display.Size);
        SetFullScreen(Sdl.DesktopFullScreen);
    }

    private void SetFullScreen(uint flags)
    {
        if (Sdl.SDL_SetWindowFullscreen(Handle, flags) != 0) Log.Warning($"The window could not change its full screen: {Sdl.Error}");
    }

    private void Centre(Vector2 size)
    {
        var centre = Sdl.Centred | Display.Index;
        Sdl.SDL_SetWindowSize(Handle, (int)size.X, (int)size.Y);
        Sdl.SDL_SetWindowPosition(Handle, centre, centre);
    }

    private int Stored(string key) => int.TryParse(_memory[key], CultureInfo.InvariantCulture, out var value) ? value : 0;
}
