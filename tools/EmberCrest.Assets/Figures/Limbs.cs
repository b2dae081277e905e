namespace EmberCrest.Assets.Figures;

/// <summary>Ways of building that every figure needs.</summary>
public static class Limbs
{
    /// <summary>Where a leg of some length bends to reach from hip to ankle. One that is too short stretches.</summary>
    public static Vector3 Knee(Vector3 hip, Vector3 ankle, float length)
    {
        var span = ankle - hip;
        var forward = Vector3.Normalize(new(-span.Z, 0, span.X));
        return hip + span / 2 + forward * Sqrt(Max(0, length * length - span.LengthSquared())) / 2;
    }

    /// <summary>Joins something of the left side together with its twin on the right.</summary>
    public static Model Paired(this Model model, Model left) => model.Join(left).Join(left.Mirrored());

    /// <summary>Joins copies of something, evenly turned around z.</summary>
    public static Model Encircled(this Model model, int count, Model part, float turn = 0)
    {
        for (int i = 0; i < count; i++)
            model.Join(part, yaw: turn + 360f * i / count);
        return model;
    }

    /// <summary>A tapering cord through some points: a horn, a braid, a pipe.</summary>
    public static Model Strand(this Model model, ReadOnlySpan<Vector3> points, float fromRadius, float toRadius, Paint paint)
    {
        float taper = (toRadius - fromRadius) / (points.Length - 1);
        for (int i = 1; i < points.Length; i++)
            model.Rod(points[i - 1], points[i], fromRadius + taper * (i - 1), fromRadius + taper * i, paint);
        return model;
    }

    /// <summary>Carves a box out of the solid that was added last.</summary>
    public static Model CutBox(this Model model, Vector3 at, Vector3 size, float bevel = 0, float pitch = 0) =>
        model.Cut(new Model().Box(at, size, Finishes.Dark, bevel, pitch));

    /// <summary>The upper half of a ball.</summary>
    public static Model Cupola(this Model model, Vector3 at, Vector3 radii, Paint paint) =>
        model.Ball(at, radii, paint).CutBox(at - new Vector3(0, 0, radii.Z), new(radii.X * 3, radii.Y * 3, radii.Z * 2));

    /// <summary>A cape that hangs from the origin and lifts in the wind of a walk.</summary>
    public static Model Caped(this Model model, Vector3 at, float width, float length, Paint paint, Moment now)
    {
        var cape = new Model();
        for (int fold = -2; fold <= 2; fold++)
        {
            float flutter = now.WaveAt(now.IsMoving ? 2 : 1, fold * .17f) * (now.IsMoving ? 1.3f : .4f);
            cape.Tube(new(Abs(fold) * .5f, fold * width * .15f, 0),
                new(Abs(fold) * 1.1f - 2 + flutter, fold * width * .21f, -length), 1.5f, width * .15f, paint);
        }
        return model.Join(cape, at, now.IsMoving ? 24 : 9);
    }
}
