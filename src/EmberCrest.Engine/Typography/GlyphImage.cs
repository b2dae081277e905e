/*
 * Rasterises one glyph, filled and optionally outlined, into an 8-bit coverage bitmap when
 * constructed. CopyTo then expands it to 32-bit pixels, and Bounds places it around the pen. The
 * bitmap is owned here, so copy before Dispose.
 */
using SkiaSharp;

namespace EmberCrest.Engine.Typography;

/// <summary>The white picture of a glyph, with a clear margin.</summary>
internal sealed class GlyphImage : IDisposable
{
    private readonly SKBitmap _coverage;

    public GlyphImage(in GlyphStyle style)
    {
        using var font = Faces.Sized(style.Glyph.Face, style.Size);
        using var path = font.GetGlyphPath(style.Glyph.Id) ?? new SKPath();
        var margin = (int)MathF.Ceiling(style.Outline) + 1;
        var left = (int)MathF.Floor(path.Bounds.Left) - margin;
        var top = (int)MathF.Floor(path.Bounds.Top) - margin;
        // The extra column leaves room for the shift right by thirds of a pixel.
        Width = (int)MathF.Ceiling(path.Bounds.Right) + margin + 1 - left;
        Height = (int)MathF.Ceiling(path.Bounds.Bottom) + margin - top;
        // The path has y down, so the sign flips: top -12 and height 14 give y from -2 to 12.
        Bounds = new Rect(new Vector2(left, -top - Height), new Vector2(left + Width, -top));

        _coverage = new SKBitmap(Width, Height, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(_coverage);
        // A stroke is centred on the path, so twice the width reaches one outline's width outside.
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeWidth = 2 * style.Outline };
        canvas.Clear();
        canvas.Translate(style.Thirds / 3f - left, -top);
        canvas.DrawPath(path, paint);
        if (style.Outline > 0)
        {
            paint.Style = SKPaintStyle.Stroke;
            canvas.DrawPath(path, paint);
        }
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>The pixels covered, relative to the pen, with y up.</summary>
    public Rect Bounds { get; }

    public void CopyTo(Span<uint> pixels)
    {
        var coverage = _coverage.GetPixelSpan();
        var stride = _coverage.RowBytes;
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                // Repeats the coverage in all four bytes, 0x80 becoming 0x80808080; source rows
                // step by stride, which may exceed Width.
                pixels[y * Width + x] = coverage[y * stride + x] * 0x01010101u;
            }
        }
    }

    public void Dispose() => _coverage.Dispose();
}
