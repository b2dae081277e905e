/*
 * Casts a grid of rays at solids, a vector of lanes at a time, and keeps the nearest hit of each
 * ray in flat planes indexed by y * width + x. The public Trace runs the private one for each
 * solid, which narrows the rays to the stretch that can still win, searches it and stores the
 * hits. Clearance reads depths and normals, so it has to follow a Trace with normals. Planes come
 * from the shared pool and go back in Dispose, after which they may not be used.
 */
using System.Buffers;
using Lanes = System.Numerics.Vector<float>;

namespace EmberCrest.Assets.Rendering;

/// <summary>What each ray of a grid meets: at what depth, which solid, and facing which way.</summary>
public sealed class SurfaceBuffer : IDisposable
{
    /// <summary>The depth where a ray meets nothing.</summary>
    public const float Far = 1e5f;

    readonly List<float[]> _rented = [];

    public SurfaceBuffer(SampleGrid grid)
    {
        Grid = grid;
        Depth = Plane(Far);
        (SolidIndex, NormalX, NormalY, NormalZ) = (Plane(0), Plane(0), Plane(0), Plane(0));
    }

    public SampleGrid Grid { get; }
    public float[] Depth { get; }
    public float[] SolidIndex { get; }
    public float[] NormalX { get; }
    public float[] NormalY { get; }
    public float[] NormalZ { get; }

    /// <summary>One more value for each sample, which lasts as long as this buffer.</summary>
    public float[] Plane(float initial)
    {
        // The pool may hand out a longer array with old values in it, so only the first Grid.Count
        // elements are filled and valid.
        var plane = ArrayPool<float>.Shared.Rent(Grid.Count);
        plane.AsSpan(0, Grid.Count).Fill(initial);
        _rented.Add(plane);
        return plane;
    }

    /// <summary>Casts the rays at a model, nearest solids first so that hidden ones cost little.</summary>
    public void Trace(Model model, bool hasGround, bool withNormals)
    {
        var into = Grid.Axes.Into;
        // The order is a matter of speed, since a hit replaces only a deeper one. The ground
        // counts only in a view that looks down, because its depth is found by dividing by Into.Z.
        foreach (int index in Enumerable.Range(0, model.Count).OrderBy(i => Vector3.Dot(model[i].Centre, into)))
            Trace(model[index], index, hasGround && into.Z < -.01f, withNormals);
    }

    /// <summary>For each sample, how far a point <paramref name="lift"/> above its surface is from any solid, up to a limit.</summary>
    public float[] Clearance(Model model, float lift, float limit)
    {
        var clearance = Plane(limit);
        var grid = Grid;
        foreach (var solid in model)
        {
            if (!Matrix4x4.Invert(solid.Place, out var toLocal))
                continue;
            // Turns distances in the solid's own space into model units, exactly so only for an
            // even scale: a scale of 2 has determinant 8 and gives 2.
            float scale = Cbrt(Abs(solid.Place.GetDeterminant()));
            var (front, back) = solid.Extent(grid.Axes.Into);
            Lanes nearest = new(front - lift - limit), farthest = new(back + lift + limit);
            var (left, top, right, bottom) = grid.Covering(solid, lift + limit);
            for (int y = top; y < bottom; y++)
            {
                for (int x = left; x < right; x += Lanes.Count)
                {
                    int i = y * grid.Width + x;
                    var depth = new Lanes(Depth, i);
                    // Surfaces outside this range of depths are too far from the solid to come
                    // under the limit; the block is skipped only if that holds for all its lanes.
                    if ((Vector.GreaterThan(depth, nearest) & Vector.LessThan(depth, farthest)) == Vector<int>.Zero)
                        continue;
                    var at = grid.Origins(x, y).Along(grid.Axes.Into, depth);
                    var above = new Points(at.X + new Lanes(NormalX, i) * lift, at.Y + new Lanes(NormalY, i) * lift,
                        at.Z + new Lanes(NormalZ, i) * lift);
                    Vector.MinNative(new Lanes(clearance, i), solid.Shape.Distance(above.Transformed(toLocal)) * scale).CopyTo(clearance, i);
                }
            }
        }
        return clearance;
    }

    public void Dispose()
    {
        foreach (var plane in _rented)
            ArrayPool<float>.Shared.Return(plane);
        _rented.Clear();
    }

    void Trace(Solid solid, int index, bool hasGround, bool withNormals)
    {
        if (!Matrix4x4.Invert(solid.Place, out var toLocal))
            return;
        var (grid, shape) = (Grid, solid.Shape);
        // Normals go through the transposed inverse; with the plain matrix they would lean off the
        // surface of an unevenly stretched solid.
        var normalToWorld = Matrix4x4.Transpose(toLocal with { Translation = default });
        // This is not normalized, so that t along the local ray equals depth along the world ray.
        var way = Vector3.TransformNormal(grid.Axes.Into, toLocal);
        var perUnit = Vector3.One / Vector3.CopySign(Vector3.Max(Vector3.Abs(way), new(1e-6f)), way);
        // Giving half the sign of way makes entry the near side on each axis: for a box from -1 to
        // 1 and way.X = -2, entry.X is about -.5 and exit.X about .5. The padding keeps a flat box
        // from having no thickness.
        Vector3 middle = (shape.Min + shape.Max) / 2, half = Vector3.CopySign((shape.Max - shape.Min) / 2 + new Vector3(.005f), way);
        Vector3 entry = (middle - half) * perUnit, exit = (middle + half) * perUnit;
        float tolerance = .12f / grid.Resolution;

        var (left, top, right, bottom) = grid.Covering(solid, 0);
        for (int y = top; y < bottom; y++)
        {
            for (int x = left; x < right; x += Lanes.Count)
            {
                int i = y * grid.Width + x;
                var world = grid.Origins(x, y);
                var origins = world.Transformed(toLocal);

                // Only the stretch of each ray inside the shape's box, and in front of what is already there, is searched.
                var s = origins.Scaled(perUnit);
                var depth = new Lanes(Depth, i);
                var near = Vector.MaxNative(new Lanes(entry.X) - s.X, Vector.MaxNative(new Lanes(entry.Y) - s.Y, new Lanes(entry.Z) - s.Z));
                var far = Vector.MinNative(new Lanes(exit.X) - s.X, Vector.MinNative(new Lanes(exit.Y) - s.Y, new Lanes(exit.Z) - s.Z));
                // A ray meets z = 0 at depth world.Z * (-1 / Into.Z), so what lies under the
                // ground is cut off, as is what lies behind an earlier hit.
                far = Vector.MinNative(far, hasGround ? Vector.MinNative(depth, world.Z * (-1 / grid.Axes.Into.Z)) : depth);
                var crossing = Vector.LessThan(near, far);
                if (crossing == Vector<int>.Zero)
                    continue;

                var t = shape.Trace(origins, way, near, far, tolerance);
                var hit = crossing & Vector.LessThan(t, far);
                if (hit == Vector<int>.Zero)
                    continue;
                Store(Depth, i, hit, t);
                if (!withNormals)
                    continue;

                var normal = shape.Gradient(origins.Along(way, t)).Transformed(normalToWorld);
                // The tiny term keeps a zero gradient from dividing by zero; its normal stays
                // zero.
                var shrink = Lanes.One / Vector.SquareRoot(Points.Dot(normal, normal) + new Lanes(1e-20f));
                Store(SolidIndex, i, hit, new Lanes(index));
                Store(NormalX, i, hit, normal.X * shrink);
                Store(NormalY, i, hit, normal.Y * shrink);
                Store(NormalZ, i, hit, normal.Z * shrink);
            }
        }
    }

    static void Store(float[] plane, int i, Vector<int> where, Lanes values) =>
        Vector.ConditionalSelect(where, values, new Lanes(plane, i)).CopyTo(plane, i);
}
