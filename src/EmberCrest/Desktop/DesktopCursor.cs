/*
 * Shows, hides and confines the mouse cursor and gives it a sprite's picture. Both properties end
 * in Apply, which weighs them together. SetImage makes a system cursor once for each picture,
 * hotspot and scale, and reuses it afterwards.
 */
using EmberCrest.Native;

namespace EmberCrest.Desktop;

/// <summary>The system's mouse cursor, dressed in the game's pictures.</summary>
internal sealed class DesktopCursor(Xna.Game game)
{
    /// <summary>A cursor's unit is a pixel in a window up to this high, and grows with taller ones.</summary>
    private const float ReferenceHeight = 1080;

    private readonly Dictionary<(Sprite, Vector2, float), nint> _made = [];

    /// <summary>
    /// The initial true goes to the field without running the setter, so nothing is applied until a
    /// property is set.
    /// </summary>
    public bool IsVisible
    {
        get;
        set
        {
            field = value;
            Apply();
        }
    } = true;

    public CursorLock Lock
    {
        get;
        set
        {
            field = value;
            Apply();
        }
    }

    public void SetImage(Sprite? image, Vector2 hotspot)
    {
        // The scale moves in halves and stays at least 1: a height of 1440 gives 1.5, 2160 gives 2
        // and 720 gives 1.
        var cursor = image is null ? 0 : Made(image, hotspot, Math.Max(1, MathF.Round(2 * Screen.Height / ReferenceHeight) / 2));
        // SDL takes a null cursor as a mere redraw, so 0 has to be replaced by the default cursor.
        Sdl.SDL_SetCursor(cursor != 0 ? cursor : Sdl.SDL_GetDefaultCursor());
    }

    private nint Made(Sprite image, Vector2 hotspot, float scale)
    {
        var key = (image, hotspot, scale);
        return _made.TryGetValue(key, out var cursor) ? cursor : _made[key] = Make(image, hotspot, scale);
    }

    private static nint Make(Sprite image, Vector2 hotspot, float scale)
    {
        var size = image.Size * scale;
        // The hotspot must lie on the picture, so at 64 pixels wide it ends at 63.
        var point = Vector2.Clamp(hotspot * scale, Vector2.Zero, size - Vector2.One);
        nint cursor = 0;
        SdlPicture.Use(image, size, surface => cursor = Sdl.SDL_CreateColorCursor(surface, (int)point.X, (int)point.Y));
        return cursor;
    }

    private void Apply()
    {
        // A locked cursor is hidden even when IsVisible is true; any lock but None keeps the mouse
        // in the window.
        game.IsMouseVisible = IsVisible && Lock != CursorLock.Locked;
        Sdl.SDL_SetWindowMouseGrab(game.Window.Handle, Lock == CursorLock.None ? 0 : 1);
    }
}
