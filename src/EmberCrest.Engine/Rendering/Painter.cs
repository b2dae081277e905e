/*
 * Places textured quads in pixel space, cuts them to the clip rectangle and appends them to the
 * draw list. Look must come first, because Place builds on the view it stores. Patch makes four
 * corners for Polygon, which sends them straight to Fan, through ClippedFan first, or nowhere.
 * Clip and Opacity affect only what is drawn after they are set.
 */
namespace EmberCrest.Engine.Rendering;

/// <summary>Turns shapes in an object's own space into clipped quads in the draw list.</summary>
internal sealed partial class Painter(DrawList list)
{
    /// <summary>
    /// Each of the four cuts adds at most one corner to a convex shape, so a quad ends with no more
    /// than eight.
    /// </summary>
    private const int MostCorners = 12;

    private Matrix3x2 _view;
    private Matrix3x2 _toPixels;

    /// <summary>Nothing is drawn outside these pixels. Clipping here rather than on the card keeps batches whole.</summary>
    public Rect Clip { get; set; }

    public float Opacity { get; set; } = 1;

    /// <summary>
    /// Until Place is called, shapes are taken to be in world space.
    /// </summary>
    public void Look(in Matrix3x2 worldToPixels, Rect clip)
    {
        _view = _toPixels = worldToPixels;
        Clip = clip;
        Opacity = 1;
    }

    /// <summary>Sets the space of the shapes that follow.</summary>
    public void Place(in Matrix3x2 localToWorld) => _toPixels = localToWorld * _view;

    public void NarrowClip(Rect area)
    {
        var pixels = area.Transformed(_toPixels);
        var min = Vector2.Max(Clip.Min, pixels.Min);
        // Max is held at or above min, so areas that do not meet give an empty clip and not an
        // inverted one: 0 to 100 narrowed by 120 to 150 becomes 120 to 120.
        Clip = new Rect(min, Vector2.Max(min, Vector2.Min(Clip.Max, pixels.Max)));
    }

    /// <summary>
    /// The part is given in shares of the region, from its bottom left. Corners must follow one
    /// another around the edge, since both the cutting and the fan join neighbours.
    /// </summary>
    private void Patch(in TextureRegion region, Rect area, Rect part, Vector4 bottomInk, Vector4 topInk, in Matrix3x2 toPixels)
    {
        var (low, high) = (region.At(part.Min), region.At(part.Max));
        Polygon(region.Texture,
        [
            new(Vector2.Transform(area.Min, toPixels), low, bottomInk),
            new(Vector2.Transform(new(area.Max.X, area.Min.Y), toPixels), new(high.X, low.Y), bottomInk),
            new(Vector2.Transform(area.Max, toPixels), high, topInk),
            new(Vector2.Transform(new(area.Min.X, area.Max.Y), toPixels), new(low.X, high.Y), topInk),
        ]);
    }

    private void Polygon(Texture texture, ReadOnlySpan<Corner> corners)
    {
        var (min, max) = (corners[0].Position, corners[0].Position);
        foreach (ref readonly var corner in corners[1..])
        {
            min = Vector2.Min(min, corner.Position);
            max = Vector2.Max(max, corner.Position);
        }

        if (min.X >= Clip.Min.X && min.Y >= Clip.Min.Y && max.X <= Clip.Max.X && max.Y <= Clip.Max.Y)
        {
            Fan(texture, corners);
        }
        else if (Clip.Overlaps(new Rect(min, max)))
        {
            ClippedFan(texture, corners);
        }
    }

    private void ClippedFan(Texture texture, ReadOnlySpan<Corner> corners)
    {
        Span<Corner> first = stackalloc Corner[MostCorners];
        Span<Corner> second = stackalloc Corner[MostCorners];
        var count = KeepBeyond(corners, first, Vector2.UnitX, Clip.Min.X);
        // An upper limit is tested by negating both normal and limit. The buffers swap roles at
        // each cut, so the fourth leaves its result in second.
        count = KeepBeyond(first[..count], second, -Vector2.UnitX, -Clip.Max.X);
        count = KeepBeyond(second[..count], first, Vector2.UnitY, Clip.Min.Y);
        count = KeepBeyond(first[..count], second, -Vector2.UnitY, -Clip.Max.Y);
        Fan(texture, second[..count]);
    }

    private static int KeepBeyond(ReadOnlySpan<Corner> corners, Span<Corner> kept, Vector2 normal, float limit)
    {
        var count = 0;
        for (var i = 0; i < corners.Length; i++)
        {
            var (from, to) = (corners[i], corners[(i + 1) % corners.Length]);
            var fromDepth = Vector2.Dot(from.Position, normal) - limit;
            var toDepth = Vector2.Dot(to.Position, normal) - limit;
            if (fromDepth >= 0)
            {
                kept[count++] = from;
            }

            // The edge crosses the limit, so the depths differ and the division is never by zero.
            // From x = 4 to x = 16 with limit 10, depths of -6 and 6 give a share of 0.5, a corner
            // at x = 10.
            if (fromDepth >= 0 != toDepth >= 0)
            {
                kept[count++] = from.Towards(to, fromDepth / (fromDepth - toDepth));
            }
        }

        return count;
    }

    private void Fan(Texture texture, ReadOnlySpan<Corner> corners)
    {
        // Each quad holds two triangles of the fan. Five corners give 0-1-2-3 and 0-3-4-4, the
        // last repeated as filler; fewer than three give nothing.
        for (var i = 1; i + 1 < corners.Length; i += 2)
        {
            var quad = list.AddQuad(texture);
            quad[0] = Vertex(corners[0]);
            quad[1] = Vertex(corners[i]);
            quad[2] = Vertex(corners[i + 1]);
            quad[3] = Vertex(corners[Math.Min(i + 2, corners.Length - 1)]);
        }
    }

    private DrawVertex Vertex(in Corner corner) => new(corner.Position, Ink.Pack(corner.Ink * Opacity), corner.TexturePoint);

    private readonly record struct Corner(Vector2 Position, Vector2 TexturePoint, Vector4 Ink)
    {
        public Corner Towards(in Corner other, float share) => new(
            Vector2.Lerp(Position, other.Position, share),
            Vector2.Lerp(TexturePoint, other.TexturePoint, share),
            Vector4.Lerp(Ink, other.Ink, share));
    }
}
