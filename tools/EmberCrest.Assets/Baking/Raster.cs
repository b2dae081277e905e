using System.Runtime.InteropServices;

namespace EmberCrest.Assets.Baking;

/// <summary>A sprite's texels, top row first, as 0xAABBGGRR with straight alpha.</summary>
/// <param name="Pivot">In texels from the top left.</param>
/// <param name="Density">Texels to a unit.</param>
public sealed record Raster(int Width, int Height, uint[] Texels, Vector2 Pivot, float Density)
{
    public Border Border { get; init; }

    public SKImageInfo Info => new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    /// <summary>Draws on a canvas measured in units, from its top left, y down.</summary>
    /// <param name="pivot">A fraction of the size from the bottom left, as in the game; the centre if not given.</param>
    public static Raster Draw(float width, float height, Action<SKCanvas> draw, float density = 2, Vector2? pivot = null)
    {
        int w = (int)Round(width * density), h = (int)Round(height * density);
        using var surface = SKSurface.Create(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear();
        surface.Canvas.Scale(w / width, h / height);
        draw(surface.Canvas);

        var at = pivot ?? new Vector2(.5f);
        var raster = new Raster(w, h, new uint[w * h], new(at.X * w, (1 - at.Y) * h), density);
        using var straight = new SKBitmap(raster.Info);
        surface.ReadPixels(raster.Info, straight.GetPixels(), straight.RowBytes, 0, 0);
        MemoryMarshal.Cast<byte, uint>(straight.GetPixelSpan()).CopyTo(raster.Texels);
        return raster;
    }

    public static uint Pack(Vector3 colour, float alpha)
    {
        var c = Vector4.ClampNative(new Vector4(colour, alpha), Vector4.Zero, Vector4.One) * 255 + new Vector4(.5f);
        return (uint)((int)c.X | (int)c.Y << 8 | (int)c.Z << 16 | (int)c.W << 24);
    }

    public SKImage ToImage() => SKImage.FromPixelCopy(Info, MemoryMarshal.AsBytes(Texels.AsSpan()));

    /// <summary>Draws this with its pivot at a point of a canvas that is measured in units.</summary>
    public void DrawOn(SKCanvas canvas, float x, float y, SKPaint? paint = null)
    {
        using var image = ToImage();
        var place = SKRect.Create(x - Pivot.X / Density, y - Pivot.Y / Density, Width / Density, Height / Density);
        canvas.DrawImage(image, place, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear), paint);
    }

    public Raster Faded(float opacity) =>
        this with { Texels = Array.ConvertAll(Texels, texel => texel & 0xFFFFFF | (uint)((texel >> 24) * opacity) << 24) };

    /// <summary>Drops the empty margins, but for one texel that keeps the filtered edge soft.</summary>
    public Raster Trimmed()
    {
        int left = Width, right = -1, top = Height, bottom = -1;
        for (int y = 0; y < Height; y++)
        {
            var row = Texels.AsSpan(y * Width, Width);
            int first = row.IndexOfAnyExceptInRange(0u, 0x01FFFFFFu);
            if (first < 0)
                continue;
            left = Math.Min(left, first);
            right = Math.Max(right, row.LastIndexOfAnyExceptInRange(0u, 0x01FFFFFFu));
            top = Math.Min(top, y);
            bottom = y;
        }
        if (right < 0)
            return new(1, 1, [0], default, Density);

        left = Math.Max(0, left - 1);
        top = Math.Max(0, top - 1);
        int w = Math.Min(Width, right + 2) - left, h = Math.Min(Height, bottom + 2) - top;
        var texels = new uint[w * h];
        for (int y = 0; y < h; y++)
            Array.Copy(Texels, (top + y) * Width + left, texels, y * w, w);
        return new(w, h, texels, Pivot - new Vector2(left, top), Density);
    }
}
