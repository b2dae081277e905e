/*
 * Draws a sprite in up to three steps: the sprite and its area are picked, a horizontal or
 * vertical fill narrows the painter's clip, and the sprite is painted swept, sliced or stretched.
 * A control can replace the sprite and change its brightness. The clip belongs to the painter and
 * outlives the call, so Draw puts back the one it found.
 */
namespace EmberCrest.Engine.Ui;

/// <summary>A sprite (nine-sliced if it has a border) or a plain colour.</summary>
public class UiImage : UiGraphic, ISpriteHolder
{
    public Sprite? Sprite
    {
        get;
        set
        {
            field = value;
            value?.Texture.Prefetch();
        }
    }

    public bool KeepAspect { get; set; }

    public bool Additive { get; set; }

    public FillMode Fill { get; set; }

    /// <summary>
    /// NaN counts as 0, so that Draw's fill arithmetic does not spread it into the clip.
    /// </summary>
    public float FillAmount { get; set => field = float.IsNaN(value) ? 0 : Calc.Clamp01(value); } = 1;

    /// <summary>Fills from the right, from the top, or anticlockwise.</summary>
    public bool FillFromEnd { get; set; }

    internal override void Draw(Painter painter)
    {
        var sprite = Control?.StateSprite ?? Sprite ?? Sprite.White;
        var area = Area(sprite);
        var brightness = Control?.StateBrightness ?? 1;
        var clip = painter.Clip;
        if (Fill is FillMode.Horizontal or FillMode.Vertical)
        {
            // At a FillAmount of 0.25, a horizontal image 200 wide loses 150 from its right, or
            // from its left with FillFromEnd. Only the clip shrinks, so the sprite is cut off and
            // not squeezed.
            var missing = area.Size * (1 - FillAmount) * (Fill == FillMode.Horizontal ? Vector2.UnitX : Vector2.UnitY);
            painter.NarrowClip(FillFromEnd ? new Rect(area.Min + missing, area.Max) : new Rect(area.Min, area.Max - missing));
        }

        Draw(painter, sprite, area, Ink.Of(Colour, Math.Min(brightness, 1), Additive));
        // The first pass stops at full brightness and a second adds the excess: 1.5 is drawn once
        // at 1 and again additively at 0.5.
        if (brightness > 1)
        {
            Draw(painter, sprite, area, Ink.Of(Colour, brightness - 1, additive: true));
        }

        painter.Clip = clip;
    }

    private void Draw(Painter painter, Sprite sprite, Rect area, Vector4 ink)
    {
        if (Fill == FillMode.Radial)
        {
            painter.Swept(sprite, area, FillAmount, FillFromEnd, ink);
        }
        else if (sprite.Border != default)
        {
            painter.Sliced(sprite, area, ink);
        }
        else
        {
            painter.Stretched(sprite, area, ink);
        }
    }

    private Rect Area(Sprite sprite)
    {
        var area = Rect.Local;
        if (!KeepAspect || Sprite is null)
        {
            return area;
        }

        // The smaller ratio wins: a 100 by 50 sprite in a 200 by 200 area is scaled by 2, not 4,
        // and fills a centred 200 by 100.
        var half = sprite.Size * Math.Min(area.Width / sprite.Size.X, area.Height / sprite.Size.Y) / 2;
        return new Rect(area.Centre - half, area.Centre + half);
    }
}
