/*
 * Holds one vector per coordinate, so that each operation handles a whole batch of points, lane by
 * lane, without branching. Shapes build their distances from these operations, and rays are
 * followed with Along and moved between frames with Transformed.
 */
using System.Runtime.CompilerServices;
using Lanes = System.Numerics.Vector<float>;

namespace EmberCrest.Assets.Solids;

/// <summary>As many points as the processor can work on at once.</summary>
public readonly struct Points(Lanes x, Lanes y, Lanes z)
{
    public readonly Lanes X = x, Y = y, Z = z;

    /// <summary>The distance from the z axis.</summary>
    public Lanes Radial => Vector.SquareRoot(X * X + Y * Y);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Lanes Dot(in Points a, in Points b) => a.X * b.X + a.Y * b.Y + a.Z * b.Z;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Points All(Vector3 point) => new(new(point.X), new(point.Y), new(point.Z));

    /// <summary>
    /// The direction is not normalised, so distance counts in multiples of its length.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Points Along(Vector3 direction, Lanes distance) =>
        new(X + distance * direction.X, Y + distance * direction.Y, Z + distance * direction.Z);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Points Scaled(Vector3 by) => new(X * by.X, Y * by.Y, Z * by.Z);

    /// <summary>
    /// Treats points as row vectors, with the translation in the fourth row. The fourth column is
    /// ignored, so the matrix must be affine.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Points Transformed(in Matrix4x4 m) => new(
        X * m.M11 + Y * m.M21 + Z * m.M31 + new Lanes(m.M41),
        X * m.M12 + Y * m.M22 + Z * m.M32 + new Lanes(m.M42),
        X * m.M13 + Y * m.M23 + Z * m.M33 + new Lanes(m.M43));
}
