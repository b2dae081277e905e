using System.Collections;
using EmberCrest.Assets.Solids.Shapes;

namespace EmberCrest.Assets.Solids;

/// <summary>
/// Solids in world units: x forward, y left, z up. Angles are degrees, applied as roll (about x, lifts the left side),
/// pitch (about y, dips the nose) and yaw (about z, turns left). Methods that add return this model; the rest return a new one.
/// </summary>
public sealed class Model() : IReadOnlyList<Solid>
{
    /// <summary>The edge of a tile, which shows 32 by 16 on screen.</summary>
    public const float Tile = 22.627417f;

    readonly List<Solid> _solids = [];

    public Model(IEnumerable<Solid> solids) : this() => _solids.AddRange(solids);

    public int Count => _solids.Count;

    public Solid this[int index] => _solids[index];

    public static Matrix4x4 Pose(Vector3 at, float pitch = 0, float roll = 0, float yaw = 0) =>
        Matrix4x4.CreateRotationX(float.DegreesToRadians(roll)) * Matrix4x4.CreateRotationY(float.DegreesToRadians(pitch))
        * Matrix4x4.CreateRotationZ(float.DegreesToRadians(yaw)) * Matrix4x4.CreateTranslation(at);

    public Model Add(Shape shape, Paint paint, Matrix4x4 place)
    {
        _solids.Add(new(shape, paint, place));
        return this;
    }

    /// <summary>Hangs a limb on a joint: animation is a change of these angles.</summary>
    public Model Join(Model limb, Vector3 at = default, float pitch = 0, float roll = 0, float yaw = 0)
    {
        _solids.AddRange(limb.Transformed(Pose(at, pitch, roll, yaw))._solids);
        return this;
    }

    public Model Ball(Vector3 at, float radius, Paint paint) => Ball(at, new Vector3(radius), paint);

    public Model Ball(Vector3 at, Vector3 radii, Paint paint, float pitch = 0, float roll = 0, float yaw = 0) =>
        Add(new BallShape(radii), paint, Pose(at, pitch, roll, yaw));

    public Model Box(Vector3 at, Vector3 size, Paint paint, float bevel = .8f, float pitch = 0, float roll = 0, float yaw = 0) =>
        Add(new BoxShape(size / 2, bevel), paint, Pose(at, pitch, roll, yaw));

    /// <summary>A tapered drum along z, centred on <paramref name="at"/>; with teeth, a gear.</summary>
    public Model Drum(Vector3 at, float bottom, float top, float height, Paint paint, float pitch = 0, float roll = 0, float yaw = 0,
        int teeth = 0) =>
        Add(new DrumShape(bottom, top, height, teeth), paint, Pose(at, pitch, roll, yaw));

    /// <summary>A cone from the middle of its base to its tip.</summary>
    public Model Cone(Vector3 from, Vector3 tip, float radius, Paint paint) => Tube(from, tip, radius, .15f, paint);

    /// <summary>A drum between two points.</summary>
    public Model Tube(Vector3 from, Vector3 to, float fromRadius, float toRadius, Paint paint) =>
        Add(new DrumShape(fromRadius, toRadius, Vector3.Distance(from, to), 0), paint, Between(from, to));

    /// <summary>A capsule between two points.</summary>
    public Model Rod(Vector3 from, Vector3 to, float radius, Paint paint) => Rod(from, to, radius, radius, paint);

    public Model Rod(Vector3 from, Vector3 to, float fromRadius, float toRadius, Paint paint) =>
        Add(new RodShape(fromRadius, toRadius, Vector3.Distance(from, to)), paint, Between(from, to));

    /// <summary>A torus around z; <paramref name="thickness"/> is the radius of its wire.</summary>
    public Model Ring(Vector3 at, float radius, float thickness, Paint paint, float pitch = 0, float roll = 0, float yaw = 0) =>
        Add(new RingShape(radius, thickness), paint, Pose(at, pitch, roll, yaw));

    /// <summary>An outline of (x, z) corners given a thickness along y: a wedge, a gable, a blade, a flag.</summary>
    public Model Prism(Vector3 at, ReadOnlySpan<(float, float)> outline, float thickness, Paint paint, float bevel = .4f,
        float pitch = 0, float roll = 0, float yaw = 0) =>
        Add(new PrismShape(new Outline(outline), thickness, bevel), paint, Pose(at, pitch, roll, yaw));

    /// <summary>A profile of (radius, z) corners turned around z: a dome, a bell, a barrel, a robe.</summary>
    public Model Lathe(Vector3 at, ReadOnlySpan<(float, float)> profile, Paint paint, float pitch = 0, float roll = 0, float yaw = 0) =>
        Add(new LatheShape(new Outline([(0, profile[0].Item2), .. profile, (0, profile[^1].Item2)])), paint, Pose(at, pitch, roll, yaw));

    /// <summary>Carves solids, placed in this model's frame, out of the solid that was added last.</summary>
    public Model Cut(Model cutters)
    {
        _solids[^1] = _solids[^1] with { Shape = new CutShape(_solids[^1], cutters) };
        return this;
    }

    public Model Transformed(Matrix4x4 by) => new(_solids.ConvertAll(solid => solid with { Place = solid.Place * by }));

    /// <summary>On screen, 0 faces up-right, 90 up-left, 180 down-left, 225 the viewer and 270 down-right.</summary>
    public Model Turned(float degrees) => Transformed(Pose(default, yaw: degrees));

    public Model Moved(Vector3 by) => Transformed(Matrix4x4.CreateTranslation(by));

    public Model Scaled(float by) => Scaled(new Vector3(by));

    public Model Scaled(Vector3 by) => Transformed(Matrix4x4.CreateScale(by));

    /// <summary>With left and right exchanged.</summary>
    public Model Mirrored() => Scaled(new Vector3(1, -1, 1));

    public Model Repainted(Func<Paint, Paint> repaint) => new(_solids.ConvertAll(solid => solid with { Paint = repaint(solid.Paint) }));

    /// <summary>Unseen, but hiding and shading what is joined to it: the wall under a decal, the tower under a gun.</summary>
    public Model AsOccluder() => new(_solids.ConvertAll(solid => solid with { IsOccluder = true }));

    public IEnumerator<Solid> GetEnumerator() => _solids.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    static Matrix4x4 Between(Vector3 from, Vector3 to)
    {
        var way = to - from;
        float pitch = Atan2(Sqrt(way.X * way.X + way.Y * way.Y), way.Z), yaw = Atan2(way.Y, way.X);
        return Pose((from + to) / 2, float.RadiansToDegrees(pitch), 0, float.RadiansToDegrees(yaw));
    }
}
