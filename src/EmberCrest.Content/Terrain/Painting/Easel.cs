/*
 * Holds a picture as three row-by-row arrays of the same size: packed colours, covers and facets.
 * Brushes convert screen units to texels, clip their box to the picture and pass each texel to
 * Dab, which blends it in by how far inside the shape it lies. Brushes change colours only; covers
 * and facets are written straight into their arrays by the painter.
 */
namespace EmberCrest.Content.Terrain.Painting;

/// <summary>A ground's picture while it is being painted. Brushes take screen units.</summary>
public sealed class Easel(Rect bounds, int width, int height)
{
    public Rect Bounds => bounds;

    public int Width => width;

    public int Height => height;

    /// <summary>Texels to a unit.</summary>
    public float Density { get; } = width / bounds.Size.X;

    public uint[] Texels { get; } = new uint[width * height];

    public Cover[] Covers { get; } = new Cover[width * height];

    /// <summary>A number for each flat face of the country; an ink line is drawn wherever two of them meet.</summary>
    public byte[] Facets { get; } = new byte[width * height];

    /// <summary>
    /// Red goes in the lowest byte and alpha, always full, in the highest. Clamping comes first
    /// because a channel above 255 would spill into its neighbour, and shades can leave the range
    /// of 0 to 1.
    /// </summary>
    public static uint Pack(Vector3 colour)
    {
        colour = Vector3.ClampNative(colour, Vector3.Zero, Vector3.One) * 255;
        return 0xFF000000 | (uint)(int)colour.Z << 16 | (uint)(int)colour.Y << 8 | (uint)(int)colour.X;
    }

    /// <summary>
    /// A point outside the picture reads the nearest edge texel.
    /// </summary>
    public Vector3 ColourAt(Vector2 point) => Unpack(Texels[IndexOf(point)]);

    public Cover CoverAt(Vector2 point) => Covers[IndexOf(point)];

    /// <summary>
    /// Reads, mixes and writes back, so two threads must not blend the same texel at once.
    /// </summary>
    public void Blend(int index, Vector3 colour, float share) =>
        Texels[index] = Pack(Vector3.Lerp(Unpack(Texels[index]), colour, share));

    public void Oval(Vector2 middle, Vector2 radii, Vector3 colour, float opacity = 1)
    {
        var (centre, reach) = (ToTexels(middle), radii * Density);
        var (left, top, right, bottom) = Clipped(centre - reach, centre + reach);
        for (int y = top; y <= bottom; y++)
        {
            for (int x = left; x <= right; x++)
                Dab(x, y, colour, opacity, (1 - ((new Vector2(x, y) - centre) / reach).Length()) * MathF.Min(reach.X, reach.Y));
        }
    }

    /// <summary>A stroke that tapers to a point.</summary>
    public void Flick(Vector2 root, Vector2 reach, float thickness, Vector3 colour)
    {
        Vector2 from = ToTexels(root), way = ToTexels(root + reach) - from;
        float radius = thickness * Density / 2;
        var (left, top, right, bottom) =
            Clipped(Vector2.Min(from, from + way) - new Vector2(radius), Vector2.Max(from, from + way) + new Vector2(radius));
        for (int y = top; y <= bottom; y++)
        {
            for (int x = left; x <= right; x++)
            {
                var offset = new Vector2(x, y) - from;
                // The nearest place on the stroke's centre line, from 0 at the root to 1 at the
                // tip. The radius shrinks with its square, to a fifth at the tip.
                float along = float.ClampNative(Vector2.Dot(offset, way) / way.LengthSquared(), 0, 1);
                Dab(x, y, colour, 1, radius * (1 - 0.8f * along * along) - (offset - way * along).Length());
            }
        }
    }

    private static Vector3 Unpack(uint texel) => new Vector3(texel & 255, texel >> 8 & 255, texel >> 16 & 255) / 255;

    private void Dab(int x, int y, Vector3 colour, float opacity, float texelsInside)
    {
        // Softens the edge over one texel: a texel exactly on the outline gets half the opacity,
        // one half a texel inside gets all of it.
        if (texelsInside > -0.5f)
            Blend(y * width + x, colour, opacity * MathF.Min(1, texelsInside + 0.5f));
    }

    private (int Left, int Top, int Right, int Bottom) Clipped(Vector2 min, Vector2 max) =>
        (Math.Max(0, (int)min.X), Math.Max(0, (int)min.Y), Math.Min(width - 1, (int)max.X + 1), Math.Min(height - 1, (int)max.Y + 1));

    /// <summary>
    /// Screen y grows upwards but rows count downwards, so y is measured from the top of the
    /// bounds.
    /// </summary>
    private Vector2 ToTexels(Vector2 point) => new Vector2(point.X - bounds.Min.X, bounds.Max.Y - point.Y) * Density;

    private int IndexOf(Vector2 point)
    {
        var texel = ToTexels(point);
        return Math.Clamp((int)texel.Y, 0, height - 1) * width + Math.Clamp((int)texel.X, 0, width - 1);
    }
}
