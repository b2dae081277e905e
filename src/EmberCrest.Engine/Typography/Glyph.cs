using SkiaSharp;

namespace EmberCrest.Engine.Typography;

/// <summary>A character's shape in one face, with its advance as a share of the font size.</summary>
internal sealed class Glyph(SKTypeface face, ushort id, float advance, bool isBlank)
{
    public SKTypeface Face => face;

    public ushort Id => id;

    public float Advance => advance;

    public bool IsBlank => isBlank;
}
