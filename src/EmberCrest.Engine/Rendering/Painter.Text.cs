/*
 * Draws laid-out text from glyphs kept in the atlas. Text makes one pass of Glyphs for the outline
 * and another for the fill. Glyphs picks a raster size, then places each letter's patch by its pen
 * position. Upright small text is matched to the pixel grid, while other text is scaled from a
 * rounded size.
 */
namespace EmberCrest.Engine.Rendering;

internal sealed partial class Painter
{
    /// <summary>Up to this many pixels a glyph is drawn texel for pixel; larger ones are scaled from a size nearby.</summary>
    private const float LargestExactSize = 48;
    private const float LargestGlyphSize = 256;

    /// <summary>Draws laid-out text aligned in a box: all the outlines first, so that none covers a neighbouring letter.</summary>
    public void Text(TextLayout layout, Font font, Rect box, Anchor alignment, Colour colour)
    {
        if (colour.A <= 0)
        {
            return;
        }

        if (font.OutlineWidth > 0 && font.Outline.A > 0)
        {
            var outline = Ink.Of(font.Outline * colour);
            Glyphs(layout, box, alignment.Share(), font.OutlineWidth, outline, outline);
        }

        Glyphs(layout, box, alignment.Share(), 0, Ink.Of(font.Bottom * colour), Ink.Of(font.Top * colour));
    }

    private void Glyphs(TextLayout layout, Rect box, Vector2 alignment, float outline, Vector4 bottomInk, Vector4 topInk)
    {
        var pixelSize = layout.Size * _toPixels.Y.Length();
        if (pixelSize < 1)
        {
            return;
        }

        var isExact = pixelSize <= LargestExactSize && _toPixels is { M12: 0, M21: 0, M11: > 0 }
            && Math.Abs(_toPixels.M11 - _toPixels.M22) < 1e-3f;
        // Rounding limits how many sizes of a glyph the atlas must hold: 13.3 becomes 13.5 when
        // exact, while otherwise 50 becomes 56 and 300 is held to 256.
        var size = isExact ? MathF.Round(pixelSize * 2) / 2 : Math.Min(MathF.Ceiling(pixelSize / 8) * 8, LargestGlyphSize);
        // Y points up, so an alignment of 0 rests the text on the box's bottom and 1 brings its
        // top to the box's top.
        var top = box.Min.Y + layout.Height + (box.Height - layout.Height) * alignment.Y;
        // Only the pen position is tested against the clip, so the margin keeps letters that reach
        // into view from outside.
        var reach = Clip.Expanded(2 * pixelSize);
        foreach (var line in layout.Lines)
        {
            var origin = new Vector2(box.Min.X + (box.Width - line.Width) * alignment.X, top - line.Baseline);
            foreach (var letter in layout.LettersOf(line))
            {
                var pen = Vector2.Transform(origin + new Vector2(letter.X, 0), _toPixels);
                if (letter.Glyph.IsBlank || !reach.Contains(pen))
                {
                    continue;
                }

                // Small letters sit on whole pixels, in one of three horizontal phases so that their spacing stays even.
                var thirds = MathF.Round(pen.X * 3);
                // A pen at 10.4 gives 31 thirds, so column 10 and phase 1; at 10.9 it gives 33, so
                // column 11 and phase 0.
                var column = MathF.Floor(thirds / 3);
                var toPixels = isExact
                    ? Matrix3x2.CreateTranslation(column, MathF.Round(pen.Y))
                    : (Matrix3x2.CreateScale(layout.Size / size) * _toPixels) with { Translation = pen };
                var style = new GlyphStyle(letter.Glyph, size, outline * size, isExact ? (int)(thirds - column * 3) : 0);
                if (list.Atlas.TryGetGlyph(style, out var placed))
                {
                    var capHeight = size * TextLayout.CapHeight;
                    // The fade runs from the baseline to the height of a capital, the same for
                    // every letter, so tall and short ones match. Parts below the baseline take
                    // the bottom ink.
                    var low = Vector4.Lerp(bottomInk, topInk, Calc.Clamp01(placed.Bounds.Min.Y / capHeight));
                    var high = Vector4.Lerp(bottomInk, topInk, Calc.Clamp01(placed.Bounds.Max.Y / capHeight));
                    Patch(placed.Region, placed.Bounds, s_whole, low, high, toPixels);
                }
            }
        }
    }
}
