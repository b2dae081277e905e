/*
 * Converts between encoded pictures and uint pixels through SkiaSharp, with red in the lowest byte
 * and alpha in the highest. Decode yields premultiplied pixels, and Measure runs the same full
 * decoding but keeps only the size. Bad data surfaces as InvalidDataException, which Measure turns
 * into null. Resample and EncodePng go the other way, from pixels in memory to a scaled copy or a
 * PNG.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace EmberCrest.Engine.Drawing;

/// <summary>Turns image files into premultiplied pixels and back.</summary>
public static class ImageCoding
{
    public static byte[] EncodePng(ReadOnlySpan<uint> opaquePixels, int width, int height)
    {
        // Opaque declares that no pixel is translucent, so pixels whose alpha matters do not
        // belong here.
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using var image = SKImage.FromPixelCopy(info, MemoryMarshal.AsBytes(opaquePixels));
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>A sprite's picture at a size in pixels, with straight alpha, as the system wants for cursors and icons.</summary>
    public static uint[] Resample(Sprite sprite, int width, int height)
    {
        var source = sprite.Source;
        var info = new SKImageInfo(source.Width, source.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var page = sprite.Texture.Pixels;
        var texels = new uint[source.Width * source.Height];
        for (var y = 0; y < source.Height; y++)
        {
            // Rows are copied singly because the page can be wider than the sprite: at X 16, Y 8
            // on a page 256 wide, the first starts at 8 * 256 + 16 = 2064. Scaling then cannot
            // blend in neighbouring sprites.
            Array.Copy(page, (source.Y + y) * sprite.Texture.Width + source.X, texels, y * source.Width, source.Width);
        }

        using var image = SKImage.FromPixelCopy(info, MemoryMarshal.AsBytes(texels.AsSpan()));
        using var scaled = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        // This is a view of the bitmap's own memory, so scaling into it fills what is returned
        // below. Its Unpremul format makes Skia divide the alpha back out.
        using var target = scaled.PeekPixels();
        image.ScalePixels(target, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        return MemoryMarshal.Cast<byte, uint>(scaled.GetPixelSpan()).ToArray();
    }

    /// <summary>The picture's size, or null unless the whole of it decodes: a damaged body can follow a sound header.</summary>
    internal static (int Width, int Height)? Measure(byte[] bytes)
    {
        try
        {
            Decode(bytes, out var width, out var height);
            return (width, height);
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }

    internal static uint[] Decode(byte[] bytes) => Decode(bytes, out _, out _);

    private static uint[] Decode(byte[] bytes, out int width, out int height)
    {
        using var data = SKData.CreateCopy(bytes);
        // Create returns null for data that no codec recognises.
        using var codec = SKCodec.Create(data) ?? throw new InvalidDataException("Not a picture.");
        var info = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        (width, height) = (info.Width, info.Height);
        // The array may start with garbage because it is handed out only after a complete decode.
        var pixels = GC.AllocateUninitializedArray<uint>(info.Width * info.Height);
        // Skia writes through a raw address, so the collector must not move the array meanwhile.
        var pin = GCHandle.Alloc(pixels, GCHandleType.Pinned);
        var result = codec.GetPixels(info, pin.AddrOfPinnedObject());
        pin.Free();
        // A truncated picture gives IncompleteInput, not Success, and so throws too.
        return result == SKCodecResult.Success ? pixels : throw new InvalidDataException($"A picture cannot be decoded: {result}");
    }

    internal static void Premultiply(Span<uint> pixels)
    {
        foreach (ref var pixel in pixels)
        {
            var alpha = pixel >> 24;
            if (alpha != 255)
            {
                // Red 200 at alpha 128 becomes 200 * 128 / 255 = 100, rounded down. A second pass
                // would make it 50, so pixels must go through only once.
                var red = (pixel & 255) * alpha / 255;
                var green = (pixel >> 8 & 255) * alpha / 255;
                var blue = (pixel >> 16 & 255) * alpha / 255;
                pixel = red | green << 8 | blue << 16 | alpha << 24;
            }
        }
    }
}
