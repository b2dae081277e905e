namespace EmberCrest.Assets.Figures;

/// <summary>A pose of a two-armed body. Angles are degrees and lengths are units.</summary>
public readonly record struct Stance
{
    /// <summary>The hips' offset from rest.</summary>
    public Vector3 Shift { get; init; }
    public float Lean { get; init; }
    public float Twist { get; init; }
    public float Sway { get; init; }
    public float Nod { get; init; }

    /// <summary>Turns the whole body, feet and all.</summary>
    public float Spin { get; init; }

    /// <summary>Above one half, the weapon leaves a streak.</summary>
    public float Streak { get; init; }

    /// <summary>The weapon arm, on the right.</summary>
    public Arm Main { get; init; }
    public Arm Off { get; init; }
    public Foothold Left { get; init; }
    public Foothold Right { get; init; }

    public static Stance Lerp(Stance a, Stance b, float t) => new()
    {
        Shift = Vector3.Lerp(a.Shift, b.Shift, t),
        Lean = float.Lerp(a.Lean, b.Lean, t),
        Twist = float.Lerp(a.Twist, b.Twist, t),
        Sway = float.Lerp(a.Sway, b.Sway, t),
        Nod = float.Lerp(a.Nod, b.Nod, t),
        Spin = float.Lerp(a.Spin, b.Spin, t),
        Streak = float.Lerp(a.Streak, b.Streak, t),
        Main = Arm.Lerp(a.Main, b.Main, t),
        Off = Arm.Lerp(a.Off, b.Off, t),
        Left = Foothold.Lerp(a.Left, b.Left, t),
        Right = Foothold.Lerp(a.Right, b.Right, t),
    };
}
