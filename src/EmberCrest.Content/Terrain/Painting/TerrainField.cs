/*
 * Builds a signed distance field for four terrains at once, one in each component of a Vector4.
 * The constructor samples every tile 2 by 2, measures distances to the outside and to the inside
 * with Spread, subtracts them and blurs the result. At then only reads, blending the four nearest
 * samples.
 */
using System.Runtime.CompilerServices;

namespace EmberCrest.Content.Terrain.Painting;

/// <summary>
/// How many tiles a place lies inside each of four terrains (negative outside), with the tiles' corners rounded off.
/// </summary>
public sealed class TerrainField
{
    private const int SamplesPerTile = 2;
    private const int Across = MapGeometry.TilesAcross * SamplesPerTile;
    private const float Step = 1f / SamplesPerTile;
    private const float Farthest = 8;

    private readonly Vector4[] _depths;

    /// <param name="isInside">For a tile, 1 for each terrain that it belongs to and 0 for the others.</param>
    /// <param name="smoothing">How many times each of the four is blurred.</param>
    public TerrainField(Func<int, int, Vector4> isInside, Vector4 smoothing)
    {
        var inside = new Vector4[Across * Across];
        for (int i = 0; i < inside.Length; i++)
        {
            int x = i % Across, y = i / Across;
            // Only the first sample of a tile calls isInside; the rest copy from the left or from
            // above, which this order has already filled.
            inside[i] = x % SamplesPerTile > 0 ? inside[i - 1] : y % SamplesPerTile > 0
                ? inside[i - Across] : isInside(Tile(x), Tile(y));
        }

        var inwards = Spread(Array.ConvertAll(inside, flags => flags * Farthest));
        var outwards = Spread(Array.ConvertAll(inside, flags => (Vector4.One - flags) * Farthest));
        _depths = new Vector4[inside.Length];
        // The last term moves zero to midway between samples: on either side of an edge, 0.5
        // becomes 0.25 and -0.5 becomes -0.25.
        for (int i = 0; i < inside.Length; i++)
            _depths[i] = inwards[i] - outwards[i] + (new Vector4(0.5f) - inside[i]) * Step;

        // Fractions count as a weaker last pass: 2.5 blurs at strengths 1, 1 and 0.5.
        for (var left = smoothing; left != Vector4.Zero; left = Vector4.Max(left - Vector4.One, Vector4.Zero))
        {
            Blur(1, Vector4.Min(left, Vector4.One));
            Blur(Across, Vector4.Min(left, Vector4.One));
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Vector4 At(Vector2 iso)
    {
        // Samples sit at the centres of their quarter tiles, hence the -0.5. The upper limit
        // leaves room for the neighbours at x + 1 and y + 1.
        var sample = Vector2.ClampNative(iso * SamplesPerTile + new Vector2(Across / 2 - 0.5f), Vector2.Zero,
            new Vector2(Across - 1.01f));
        int x = (int)sample.X, y = (int)sample.Y, i = y * Across + x;
        var low = Vector4.Lerp(_depths[i], _depths[i + 1], sample.X - x);
        var high = Vector4.Lerp(_depths[i + Across], _depths[i + Across + 1], sample.X - x);
        return Vector4.Lerp(low, high, sample.Y - y);
    }

    private static int Tile(int sample) => (sample / SamplesPerTile) - MapGeometry.TilesAcross / 2;

    /// <summary>Turns zeros into distances from the nearest zero, in one sweep each way.</summary>
    private static Vector4[] Spread(Vector4[] distances)
    {
        // Paths go straight or diagonally, so distances are approximate: two samples across and
        // one down gives 1.21 tiles instead of 1.12.
        Vector4 straight = new(Step), diagonal = new(Step * MathF.Sqrt(2));
        foreach (int way in (int[])[1, -1])
        {
            for (int n = Across + 1; n < distances.Length; n++)
            {
                int i = way > 0 ? n : distances.Length - 1 - n, above = i - way * Across;
                var beside = Vector4.Min(distances[i - way], distances[above]) + straight;
                var across = Vector4.Min(distances[above - 1], distances[above + 1]) + diagonal;
                distances[i] = Vector4.Min(distances[i], Vector4.Min(beside, across));
            }
        }

        return distances;
    }

    private void Blur(int stride, Vector4 strength)
    {
        // Neighbours must be read unblurred, so a copy is kept. Full strength weighs them 1/4,
        // 1/2, 1/4.
        Vector4[] sharp = [.. _depths];
        for (int i = stride; i < sharp.Length - stride; i++)
            _depths[i] += ((sharp[i - stride] + sharp[i + stride]) / 2 - sharp[i]) * strength / 2;
    }
}
