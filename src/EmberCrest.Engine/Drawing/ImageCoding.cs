using System.Runtime.InteropServices;
using SkiaSharp;

namespace EmberCrest.Engine.Drawing;

/// <summary>Turns image files into premultiplied pixels and back.</summary>
public static class ImageCoding
{
    public static byte[] EncodePng(ReadOnlySpan<uint> opaquePixels, int width, int height)
    {
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using var image = SKImage.FromPixelCopy(info, MemoryMarshal.AsBytes(opaquePixels));
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    internal static (int Width, int Height)? Measure(byte[] bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        return codec is null ? null : (codec.Info.Width, codec.Info.Height);
    }

    internal static uint[] Decode(byte[] bytes)
    {
        var (width, height) = Measure(bytes) ?? throw new InvalidDataException("Not a picture.");
        using var bitmap = SKBitmap.Decode(bytes, new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        return MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()).ToArray();
    }

    internal static void Premultiply(Span<uint> pixels)
    {
        foreach (ref var pixel in pixels)
        {
            var alpha = pixel >> 24;
            if (alpha != 255)
            {
                var red = (pixel & 255) * alpha / 255;
                var green = (pixel >> 8 & 255) * alpha / 255;
                var blue = (pixel >> 16 & 255) * alpha / 255;
                pixel = red | green << 8 | blue << 16 | alpha << 24;
            }
        }
    }
}
