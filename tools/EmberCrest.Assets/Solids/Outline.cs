/*
 * Keeps a polygon's corners with their bounding box, and measures the signed distance to it for a
 * whole vector of points in one call. Distance walks the edges once, gathering the least squared
 * distance and flipping an inside mask at each crossing, so neither convexity nor winding order
 * matters. Smooth stands apart: it works on plain pairs and touches no instance.
 */
using Lanes = System.Numerics.Vector<float>;

namespace EmberCrest.Assets.Solids;

/// <summary>A flat polygon, convex or not.</summary>
public sealed class Outline
{
    readonly Vector2[] _corners;

    public Outline(ReadOnlySpan<(float, float)> corners)
    {
        _corners = Array.ConvertAll(corners.ToArray(), corner => new Vector2(corner.Item1, corner.Item2));
        Min = _corners.Aggregate(Vector2.Min);
        Max = _corners.Aggregate(Vector2.Max);
    }

    public Vector2 Min { get; }
    public Vector2 Max { get; }

    /// <summary>Rounds the corners of a line, keeping its two ends.</summary>
    public static (float, float)[] Smooth(ReadOnlySpan<(float, float)> corners, int passes = 2)
    {
        // Each pass swaps every inner corner for two points, a quarter of the way along its edges,
        // so n corners become 2(n - 1): 3, then 4, then 6. Passes must not be negative, and
        // corners must not be empty unless passes is 0.
        if (passes == 0)
            return corners.ToArray();
        List<(float, float)> cut = [corners[0]];
        for (int i = 1; i < corners.Length; i++)
        {
            var ((ax, ay), (bx, by)) = (corners[i - 1], corners[i]);
            if (i > 1)
                cut.Add((float.Lerp(ax, bx, .25f), float.Lerp(ay, by, .25f)));
            if (i < corners.Length - 1)
                cut.Add((float.Lerp(ax, bx, .75f), float.Lerp(ay, by, .75f)));
        }
        return Smooth([.. cut, corners[^1]], passes - 1);
    }

    /// <summary>Signed distance. An open outline has no edge from its last corner back to its first.</summary>
    public Lanes Distance(Lanes x, Lanes y, bool closed)
    {
        var nearest = new Lanes(float.MaxValue);
        var inside = Vector<int>.Zero;
        // A closed outline begins with the edge from the last corner to the first; an open one
        // begins at the first corner and skips that edge.
        var from = closed ? _corners[^1] : _corners[0];
        for (int i = closed ? 0 : 1; i < _corners.Length; from = _corners[i++])
        {
            var edge = _corners[i] - from;
            Lanes dx = x - new Lanes(from.X), dy = y - new Lanes(from.Y);
            // The small addend keeps two equal corners from dividing by zero; the clamp keeps the
            // nearest point between the edge's ends.
            var along = Vector.ClampNative((dx * edge.X + dy * edge.Y) * (1 / (edge.LengthSquared() + 1e-9f)), Lanes.Zero, Lanes.One);
            Lanes offX = dx - along * edge.X, offY = dy - along * edge.Y;
            nearest = Vector.MinNative(nearest, offX * offX + offY * offY);

            // Set where just one end lies above y. The strict comparison at both ends makes a
            // corner shared by two edges count once.
            var level = Vector.LessThan(y, new Lanes(from.Y)) ^ Vector.LessThan(y, new Lanes(_corners[i].Y));
            // Counts only crossings towards +x: for the edge (2,0) to (2,4) and the point (0,1)
            // the product is -8 * 4, so the mask flips. A profile left open along x = 0 therefore
            // still works for points with x of 0 or more.
            inside ^= level & Vector.LessThan((dx * edge.Y - dy * edge.X) * edge.Y, Lanes.Zero);
        }
        var distance = Vector.SquareRoot(nearest);
        return Vector.ConditionalSelect(inside, -distance, distance);
    }
}
