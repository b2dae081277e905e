/*
 * Declares the SDL2 functions the game calls directly, together with the flags they take. The
 * static constructor points the library name at the right file for the system before the first
 * call is made. Runtime marshalling is off for the whole assembly, so signatures use plain
 * numbers, pointers and simple structs, and strings are converted by generated code. Most results
 * follow two conventions: status calls return 0 for success, while calls that create something
 * return 0 for failure.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

[assembly: DisableRuntimeMarshalling]

namespace EmberCrest.Native;

/// <summary>The calls into SDL that MonoGame does not offer. They go to the same library that it loads.</summary>
internal static unsafe partial class Sdl
{
    /// <summary>
    /// These values are fixed by SDL's binary interface and must equal those in its headers.
    /// </summary>
    public const uint Audio = 0x10;
    public const uint Video = 0x20;
    public const uint OpenGlWindow = 0x2;
    public const uint HiddenWindow = 0x8;
    public const uint DesktopFullScreen = 0x1001;
    public const int Centred = 0x2FFF0000;
    public const uint RgbaBytes = 0x16762004;
    public const ushort FloatSamples = 0x8120;

    /// <summary>
    /// Not a file name but the key that the resolver below looks for.
    /// </summary>
    private const string Library = "SDL2";

    /// <summary>
    /// An explicit static constructor runs before any member is first used, so the resolver is in
    /// place in time. An assembly can have just one resolver, and setting a second throws.
    /// Returning 0 leaves other library names to the normal search.
    /// </summary>
    static Sdl()
    {
        var file = OperatingSystem.IsWindows() ? "SDL2.dll" : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0";
        NativeLibrary.SetDllImportResolver(
            typeof(Sdl).Assembly, (name, assembly, paths) => name == Library ? NativeLibrary.Load(file, assembly, paths) : 0);
    }

    /// <summary>
    /// The text belongs to SDL and a later failure may replace it, so it is copied into a string
    /// and should be read right after the failing call.
    /// </summary>
    public static string Error => Marshal.PtrToStringUTF8(SDL_GetError()) ?? "";

    /// <summary>
    /// Null as long as no video driver has been started.
    /// </summary>
    public static string? VideoDriver => Marshal.PtrToStringUTF8(SDL_GetCurrentVideoDriver());

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    public static partial int SDL_SetHint(string name, string value);

    /// <summary>
    /// SDL counts these starts per subsystem, so starting one that already runs does no harm.
    /// </summary>
    [LibraryImport(Library)]
    public static partial int SDL_InitSubSystem(uint flags);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    public static partial nint SDL_CreateWindow(string title, int x, int y, int width, int height, uint flags);

    [LibraryImport(Library)]
    public static partial void SDL_DestroyWindow(nint window);

    /// <summary>
    /// The window must have been created with the OpenGlWindow flag. GraphicsSupport deletes the
    /// context before it destroys the window.
    /// </summary>
    [LibraryImport(Library)]
    public static partial nint SDL_GL_CreateContext(nint window);

    [LibraryImport(Library)]
    public static partial void SDL_GL_DeleteContext(nint context);

    /// <summary>
    /// The size is in window units, which can differ from pixels on displays with a high density.
    /// </summary>
    [LibraryImport(Library)]
    public static partial void SDL_GetWindowSize(nint window, out int width, out int height);

    [LibraryImport(Library)]
    public static partial void SDL_SetWindowSize(nint window, int width, int height);

    [LibraryImport(Library)]
    public static partial void SDL_SetWindowMinimumSize(nint window, int width, int height);

    [LibraryImport(Library)]
    public static partial void SDL_SetWindowPosition(nint window, int x, int y);

    [LibraryImport(Library)]
    public static partial void SDL_RestoreWindow(nint window);

    /// <summary>
    /// Flags of 0 bring back an ordinary window.
    /// </summary>
    [LibraryImport(Library)]
    public static partial int SDL_SetWindowFullscreen(nint window, uint flags);

    [LibraryImport(Library)]
    public static partial void SDL_SetWindowIcon(nint window, nint surface);

    [LibraryImport(Library)]
    public static partial void SDL_SetWindowMouseGrab(nint window, int grabbed);

    /// <summary>
    /// A negative result means failure, so check it before using it as an index.
    /// </summary>
    [LibraryImport(Library)]
    public static partial int SDL_GetWindowDisplayIndex(nint window);

    /// <summary>
    /// A failure is negative as well, which makes the loop in Display.Modes run zero times.
    /// </summary>
    [LibraryImport(Library)]
    public static partial int SDL_GetNumDisplayModes(int display);

    [LibraryImport(Library)]
    public static partial int SDL_GetDisplayMode(int display, int index, out SdlDisplayMode mode);

    [LibraryImport(Library)]
    public static partial int SDL_GetDesktopDisplayMode(int display, out SdlDisplayMode mode);

    /// <summary>
    /// SDL writes four 32-bit integers here, x, y, width and height, so TexelRect must keep that
    /// layout.
    /// </summary>
    [LibraryImport(Library)]
    public static partial int SDL_GetDisplayUsableBounds(int display, out TexelRect bounds);

    [LibraryImport(Library)]
    public static partial int SDL_GetDisplayDPI(int display, out float diagonal, out float horizontal, out float vertical);

    [LibraryImport(Library)]
    public static partial void SDL_EnableScreenSaver();

    [LibraryImport(Library)]
    public static partial void SDL_DisableScreenSaver();

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    public static partial int SDL_OpenURL(string url);

    /// <summary>
    /// The surface borrows the pixels instead of copying them, so they must stay pinned and alive
    /// until SDL_FreeSurface. The pitch is in bytes: a row of 16 pixels of 32 bits has a pitch of
    /// 64.
    /// </summary>
    [LibraryImport(Library)]
    public static partial nint SDL_CreateRGBSurfaceWithFormatFrom(uint* pixels, int width, int height, int depth, int pitch, uint format);

    [LibraryImport(Library)]
    public static partial void SDL_FreeSurface(nint surface);

    /// <summary>
    /// The hot spot must lie inside the surface, or no cursor is made and the result is 0.
    /// </summary>
    [LibraryImport(Library)]
    public static partial nint SDL_CreateColorCursor(nint surface, int hotX, int hotY);

    [LibraryImport(Library)]
    public static partial nint SDL_GetDefaultCursor();

    [LibraryImport(Library)]
    public static partial void SDL_SetCursor(nint cursor);

    /// <summary>
    /// SDL may call the watcher from whichever thread adds an event, so it must be ready for that.
    /// </summary>
    [LibraryImport(Library)]
    public static partial void SDL_AddEventWatch(delegate* unmanaged<nint, SdlEvent*, int> watcher, nint userData);

    /// <summary>
    /// Removes the watcher just when both the pointer and the user data equal those it was added
    /// with.
    /// </summary>
    [LibraryImport(Library)]
    public static partial void SDL_DelEventWatch(delegate* unmanaged<nint, SdlEvent*, int> watcher, nint userData);

    /// <summary>
    /// A name of 0 picks the default device. With changes at 0, SDL converts where needed, so the
    /// callback can count on the wanted format.
    /// </summary>
    [LibraryImport(Library)]
    public static partial uint SDL_OpenAudioDevice(nint name, int isCapture, SdlAudioSpec* wanted, SdlAudioSpec* obtained, int changes);

    /// <summary>
    /// A device opens paused, so passing 0 here is what starts the callback.
    /// </summary>
    [LibraryImport(Library)]
    public static partial void SDL_PauseAudioDevice(uint device, int paused);

    /// <summary>
    /// Waits for a running callback to end, so it must not be called from inside one.
    /// </summary>
    [LibraryImport(Library)]
    public static partial void SDL_CloseAudioDevice(uint device);

    [LibraryImport(Library)]
    private static partial nint SDL_GetError();

    [LibraryImport(Library)]
    private static partial nint SDL_GetCurrentVideoDriver();
}
