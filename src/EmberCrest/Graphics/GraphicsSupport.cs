using EmberCrest.Native;

namespace EmberCrest.Graphics;

/// <summary>Finds out before a window is opened whether one can be.</summary>
internal static class GraphicsSupport
{
    /// <summary>One line that says what is missing and what to do about it, or null if all is well.</summary>
    public static string? Problem()
    {
        // Left to try every driver, SDL lets Wayland's library print complaints of its own.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
        {
            Sdl.SDL_SetHint("SDL_VIDEODRIVER", "x11");
        }

        // Without a display SDL falls back on a driver that shows nothing.
        if (Sdl.SDL_InitSubSystem(Sdl.Video) != 0 || Sdl.VideoDriver is "offscreen" or "dummy")
        {
            return "Ember Crest found no display: start it from a desktop session, or under xvfb-run on a machine without one.";
        }

        var window = Sdl.SDL_CreateWindow("", 0, 0, 16, 16, Sdl.OpenGlWindow | Sdl.HiddenWindow);
        var context = window == 0 ? 0 : Sdl.SDL_GL_CreateContext(window);
        if (context == 0) return NoOpenGl(Sdl.Error);

        Sdl.SDL_GL_DeleteContext(context);
        Sdl.SDL_DestroyWindow(window);
        return null;
    }

    public static string NoOpenGl(string reason) =>
        $"Ember Crest needs OpenGL ({reason}): install your graphics driver, or Mesa with: sudo apt-get install libgl1 libgl1-mesa-dri";

    public static Xna.GraphicsDeviceManager CreateManager(Xna.Game game, int width, int height) => new(game)
    {
        GraphicsProfile = Gpu.GraphicsProfile.HiDef,
        PreferredBackBufferWidth = width,
        PreferredBackBufferHeight = height,
        PreferredDepthStencilFormat = Gpu.DepthFormat.None,
        HardwareModeSwitch = false,
    };
}
