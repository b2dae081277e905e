namespace EmberCrest.Native;

/// <summary>Hands sprites to SDL.</summary>
internal static unsafe class SdlPicture
{
    /// <summary>Calls an action with a surface that shows the sprite at a size in pixels.</summary>
    public static void Use(Sprite sprite, Vector2 size, Action<nint> use)
    {
        var (width, height) = (Math.Max(Calc.RoundToInt(size.X), 1), Math.Max(Calc.RoundToInt(size.Y), 1));
        fixed (uint* pixels = ImageCoding.Resample(sprite, width, height))
        {
            var surface = Sdl.SDL_CreateRGBSurfaceWithFormatFrom(pixels, width, height, 32, width * sizeof(uint), Sdl.RgbaBytes);
            use(surface);
            Sdl.SDL_FreeSurface(surface);
        }
    }
}
