/*
 * Answers questions about one monitor by asking SDL afresh on each property read, as the struct
 * keeps just the index. A failed query gives a fallback instead of an error, and the fallbacks
 * chain: Room drops back to Size, Size is read from DesktopMode, and DesktopMode drops back to
 * 1280 by 720 at 60. Modes takes its upper limit from DesktopMode too.
 */
using EmberCrest.Native;

namespace EmberCrest.Desktop;

/// <summary>One of the computer's monitors.</summary>
internal readonly record struct Display(int Index)
{
    private static readonly (int Width, int Height)[] s_commonSizes =
        [(960, 540), (1024, 768), (1280, 720), (1366, 768), (1600, 900), (1920, 1080), (2560, 1440)];

    public DisplayMode DesktopMode => Sdl.SDL_GetDesktopDisplayMode(Index, out var mode) == 0 ? mode.ToMode() : new(1280, 720, 60);

    public Vector2 Size => new(DesktopMode.Width, DesktopMode.Height);

    /// <summary>
    /// SDL can report success with a DPI of zero, so that case also falls back to 96.
    /// </summary>
    public float Dpi => Sdl.SDL_GetDisplayDPI(Index, out _, out _, out var dpi) == 0 && dpi > 0 ? dpi : 96;

    /// <summary>The room for a window, without the desktop's panels.</summary>
    public Vector2 Room => Sdl.SDL_GetDisplayUsableBounds(Index, out var room) == 0 ? new(room.Width, room.Height) : Size;

    /// <summary>The monitor's own sizes and the common window sizes that fit it, smallest first.</summary>
    public List<DisplayMode> Modes()
    {
        var desktop = DesktopMode;
        List<(int Width, int Height)> sizes = [.. s_commonSizes, (desktop.Width, desktop.Height)];
        for (var i = 0; i < Sdl.SDL_GetNumDisplayModes(Index); i++)
        {
            if (Sdl.SDL_GetDisplayMode(Index, i, out var mode) == 0) sizes.Add((mode.Width, mode.Height));
        }

        // Tuples sort by width, then height. A 1366 by 768 desktop drops 1600 by 900 and larger,
        // and Distinct merges its own size with the equal common one.
        return
        [
            .. sizes.Where(size => size.Width <= desktop.Width && size.Height <= desktop.Height)
                .Where(size => size.Width >= DesktopWindow.SmallestSize.X && size.Height >= DesktopWindow.SmallestSize.Y)
                .Distinct()
                .Order()
                .Select(size => desktop with { Width = size.Width, Height = size.Height }),
        ];
    }
}
