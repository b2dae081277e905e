namespace EmberCrest.Engine.Drawing;

/// <summary>A part of a texture with a pivot. Its measures are in world (or canvas) units, whatever its texel density.</summary>
public sealed class Sprite(
    string name, Texture texture, TexelRect source, Vector2 pivotTexels, float density, Insets borderTexels = default)
{
    /// <summary>A white square of one unit, centred on its pivot.</summary>
    public static Sprite White { get; } = new("White", Texture.FromPixels(1, 1, [uint.MaxValue]), new(0, 0, 1, 1), new(0.5f), 1);

    public string Name => name;

    public Texture Texture => texture;

    public TexelRect Source => source;

    /// <summary>Texels to a unit.</summary>
    public float Density => density;

    public Vector2 Size { get; } = new Vector2(source.Width, source.Height) / density;

    /// <summary>Measured from the bottom left; it may lie outside.</summary>
    public Vector2 Pivot { get; } = pivotTexels / density;

    /// <summary>The rectangle covered, relative to the pivot.</summary>
    public Rect Bounds => new(-Pivot, Size - Pivot);

    /// <summary>The margins that keep their size when the sprite is stretched.</summary>
    public Insets Border { get; } = borderTexels * (1 / density);

    public Sprite? Shadow { get; set; }

    /// <summary>A sprite of a whole texture; <paramref name="pivot"/> runs from 0 to 1.</summary>
    public static Sprite Create(Texture texture, Vector2 pivot, float density = 1) =>
        new("", texture, new(0, 0, texture.Width, texture.Height), pivot * new Vector2(texture.Width, texture.Height), density);

    /// <summary>The given part (in units from the bottom left), staying where it was relative to the pivot.</summary>
    public Sprite Cropped(Rect part)
    {
        var left = Math.Clamp(Calc.RoundToInt(part.Min.X * density), 0, source.Width);
        var bottom = Math.Clamp(Calc.RoundToInt(part.Min.Y * density), 0, source.Height);
        var right = Math.Clamp(Calc.RoundToInt(part.Max.X * density), left, source.Width);
        var top = Math.Clamp(Calc.RoundToInt(part.Max.Y * density), bottom, source.Height);
        var texels = new TexelRect(source.X + left, source.Y + source.Height - top, right - left, top - bottom);
        return new Sprite(name, texture, texels, Pivot * density - new Vector2(left, bottom), density);
    }

    public override string ToString() => name;
}
