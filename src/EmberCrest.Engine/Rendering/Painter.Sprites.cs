/*
 * Draws sprites as textured patches in the current view. The sprite methods first ask TryResolve
 * for texels, which come from a reduced copy in the atlas or, failing that, from the sprite's own
 * texture. When it returns false they draw nothing. A texture still loading also marks the list
 * incomplete, so that the frame can be composed again.
 */
namespace EmberCrest.Engine.Rendering;

internal sealed partial class Painter
{
    private const int LargestAtlasSprite = 768;
    private const int GreatestReduction = 16;

    private static readonly Rect s_whole = new(Vector2.Zero, Vector2.One);

    public void Stretched(Sprite sprite, Rect area, Vector4 ink) => Gradient(sprite, area, ink, ink);

    public void Gradient(Sprite sprite, Rect area, Vector4 bottomInk, Vector4 topInk)
    {
        // The inks are summed for the test in TryResolve, so a fade from nothing to a visible ink
        // is still drawn.
        if (TryResolve(sprite, area, area.Size / sprite.Size, bottomInk + topInk, out var region))
        {
            Patch(region, area, s_whole, bottomInk, topInk, _toPixels);
        }
    }

    public void Whole(Texture texture, Rect area, Vector4 ink)
    {
        TextureLoader.MarkUsed(texture);
        if (IsLoaded(texture))
        {
            Patch(TextureRegion.Of(texture, 0, 0, texture.Width, texture.Height), area, s_whole, ink, ink, _toPixels);
        }
    }

    public void Tiled(Sprite sprite, Rect area, Vector4 ink)
    {
        if (!TryResolve(sprite, area, Vector2.One, ink, out var region))
        {
            return;
        }

        for (var y = area.Min.Y; y < area.Max.Y; y += sprite.Size.Y)
        {
            for (var x = area.Min.X; x < area.Max.X; x += sprite.Size.X)
            {
                var corner = new Vector2(x, y);
                // Tiles at the top and right are cut to the area, and their share of the picture
                // is cut to match: a sprite 1 wide in an area 2.5 wide ends with half a picture.
                var tile = new Rect(corner, Vector2.Min(corner + sprite.Size, area.Max));
                Patch(region, tile, new Rect(Vector2.Zero, tile.Size / sprite.Size), ink, ink, _toPixels);
            }
        }
    }

    /// <summary>Stretches the middle and keeps the border, which shrinks only if the area has no room for it.</summary>
    public void Sliced(Sprite sprite, Rect area, Vector4 ink)
    {
        var low = new Vector2(sprite.Border.Left, sprite.Border.Bottom);
        var high = new Vector2(sprite.Border.Right, sprite.Border.Top);
        // Each axis shrinks by itself: borders of 2 and 2 in a width of 3 give 0.75, so each takes
        // 1.5. The tiny minimum avoids dividing by zero when there is no border.
        var fit = Vector2.Min(Vector2.One, area.Size / Vector2.Max(low + high, new Vector2(1e-6f)));
        if (area.Width <= 0 || area.Height <= 0 || !TryResolve(sprite, area, fit, ink, out var region))
        {
            return;
        }

        ReadOnlySpan<Vector2> edges = [area.Min, area.Min + low * fit, area.Max - high * fit, area.Max];
        // These leave out the fit, so a shrunken border still shows its whole part of the picture.
        ReadOnlySpan<Vector2> shares = [Vector2.Zero, low / sprite.Size, Vector2.One - high / sprite.Size, Vector2.One];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var cell = Cell(edges, column, row);
                if (cell.Width > 0 && cell.Height > 0)
                {
                    Patch(region, cell, Cell(shares, column, row), ink, ink, _toPixels);
                }
            }
        }

        static Rect Cell(ReadOnlySpan<Vector2> lines, int column, int row) =>
            new(new Vector2(lines[column].X, lines[row].Y), new Vector2(lines[column + 1].X, lines[row + 1].Y));
    }

    /// <summary>Draws the share of the sprite that a clock's hand sweeps from the top.</summary>
    public void Swept(Sprite sprite, Rect area, float share, bool anticlockwise, Vector4 ink)
    {
        if (!TryResolve(sprite, area, area.Size / sprite.Size, ink, out var region))
        {
            return;
        }

        var centre = CornerAt(new Vector2(0.5f));
        // The sprite is drawn as a fan of triangles, one per eighth of a turn, because the area's
        // corners lie at odd eighths. A share of 0.3 gives three, the last from 0.25 to 0.3.
        for (var eighth = 0; eighth < share * 8; eighth++)
        {
            Polygon(region.Texture, [centre, CornerAt(Rim(eighth / 8f)), CornerAt(Rim(Math.Min(share, (eighth + 1) / 8f)))]);
        }

        Vector2 Rim(float turns)
        {
            var (sin, cos) = float.SinCosPi(2 * (anticlockwise ? -turns : turns));
            // Dividing by the larger component pushes the point from a circle out to the square's
            // edge: an eighth of a turn lands on (1, 1), the top right corner.
            return new Vector2(0.5f) + new Vector2(sin, cos) / (2 * Math.Max(Math.Abs(sin), Math.Abs(cos)));
        }

        Corner CornerAt(Vector2 at) => new(Vector2.Transform(area.Min + area.Size * at, _toPixels), region.At(at), ink);
    }

    /// <summary>Finds the sprite's texels for drawing it at a scale; false if there is nothing to draw, or not yet.</summary>
    private bool TryResolve(Sprite sprite, Rect area, Vector2 scale, Vector4 ink, out TextureRegion region)
    {
        region = default;
        var source = sprite.Source;
        // Leaving before MarkUsed and IsLoaded means that a sprite out of view neither starts a
        // load nor makes the frame incomplete.
        if (ink == Vector4.Zero || source.Width == 0 || source.Height == 0 || !Clip.Overlaps(area.Transformed(_toPixels)))
        {
            return false;
        }

        TextureLoader.MarkUsed(sprite.Texture);
        var pixelsPerUnit = Math.Max(_toPixels.X.Length() * Math.Abs(scale.X), _toPixels.Y.Length() * Math.Abs(scale.Y));
        // With a density of 100 at 20 pixels per unit this is 5, which the next line rounds down
        // to a reduction of 4, leaving at least one texel per pixel. The 0.01 stops rounding
        // errors from turning 4 into 3.
        var texelsPerPixel = (uint)Math.Clamp(sprite.Density / pixelsPerUnit + 0.01f, 1, GreatestReduction);
        var reduction = 1 << BitOperations.Log2(texelsPerPixel);
        // Asked before IsLoaded, so a sprite already in the atlas is drawn whether or not its
        // texture is loaded.
        if (list.Atlas.TryFind(sprite, reduction, out region))
        {
            return true;
        }

        if (!IsLoaded(sprite.Texture))
        {
            return false;
        }

        if (!SuitsAtlas(sprite, reduction) || !list.Atlas.TryAdd(sprite, reduction, out region))
        {
            // The region ends at the centres of the outer texels, so that filtering does not blend
            // in their neighbours: 4 texels from 10 run from 10.5 to 13.5.
            region = TextureRegion.Of(sprite.Texture, source.X + 0.5f, source.Y + 0.5f, source.Width - 1, source.Height - 1);
        }

        return true;
    }

    /// <summary>
    /// The limit applies to the reduced size, so at a reduction of 4 a side may have 3072 texels.
    /// </summary>
    internal static bool SuitsAtlas(Sprite sprite, int reduction) =>
        sprite.Texture is not RenderTexture && Math.Max(sprite.Source.Width, sprite.Source.Height) <= LargestAtlasSprite * reduction;

    private bool IsLoaded(Texture texture)
    {
        texture.BeginLoading();
        var isReady = texture.IsReady;
        // Once false, this stays false until the list is cleared for the next fill.
        list.IsComplete &= isReady;
        return isReady;
    }
}
