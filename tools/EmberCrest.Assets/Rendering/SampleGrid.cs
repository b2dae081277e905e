using Lanes = System.Numerics.Vector<float>;

namespace EmberCrest.Assets.Rendering;

/// <summary>A rectangle of parallel rays, top row first. Its width is a whole number of <see cref="Points"/>.</summary>
/// <param name="TopLeft">Along the view's Right and Up.</param>
/// <param name="Resolution">Samples to a unit of the model.</param>
public readonly record struct SampleGrid(ViewAxes Axes, Vector2 TopLeft, float Resolution, int Width, int Height)
{
    public int Count => Width * Height;

    /// <summary>The smallest grid over a rectangle whose origin lies on a corner of a block of samples.</summary>
    public static SampleGrid Over(ViewAxes axes, Vector2 min, Vector2 max, float resolution, int block = 1)
    {
        float blocks = resolution / block;
        int left = (int)Floor(min.X * blocks), top = (int)Ceiling(max.Y * blocks);
        int width = ((int)Ceiling(max.X * blocks) - left) * block, height = (top - (int)Floor(min.Y * blocks)) * block;
        return new(axes, new Vector2(left, top) / blocks, resolution, WholeLanes(width), height);
    }

    public static int WholeLanes(int width) => (width + Lanes.Count - 1) / Lanes.Count * Lanes.Count;

    /// <summary>Where a sample's ray has depth 0.</summary>
    public Vector3 Origin(int x, int y) =>
        Axes.Right * (TopLeft.X + (x + .5f) / Resolution) + Axes.Up * (TopLeft.Y - (y + .5f) / Resolution);

    public Points Origins(int x, int y) => Points.All(Origin(x, y)).Along(Axes.Right / Resolution, Lanes.Indices);

    /// <summary>The samples that come within a margin of a solid; Left starts a run of lanes, Right and Bottom are excluded.</summary>
    public (int Left, int Top, int Right, int Bottom) Covering(Solid solid, float margin)
    {
        var (across, up) = (solid.Extent(Axes.Right), solid.Extent(Axes.Up));
        return (
            Math.Max(0, (int)((across.From - margin - TopLeft.X) * Resolution)) / Lanes.Count * Lanes.Count,
            Math.Max(0, (int)((TopLeft.Y - up.To - margin) * Resolution)),
            Math.Min(Width, (int)((across.To + margin - TopLeft.X) * Resolution) + 1),
            Math.Min(Height, (int)((TopLeft.Y - up.From + margin) * Resolution) + 1));
    }
}
