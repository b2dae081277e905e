namespace EmberCrest.Assets.Figures;

/// <summary>The angles of an arm, in degrees.</summary>
/// <param name="Swing">0 hangs, 90 points ahead, 180 points up.</param>
/// <param name="Bend">At the elbow.</param>
/// <param name="Spread">Away from the body.</param>
/// <param name="Tool">Of what the hand holds: 0 is upright, 90 points ahead.</param>
public readonly record struct Arm(float Swing, float Bend, float Spread = 14, float Tool = 0)
{
    public static Arm Lerp(Arm a, Arm b, float t) =>
        new(float.Lerp(a.Swing, b.Swing, t), float.Lerp(a.Bend, b.Bend, t), float.Lerp(a.Spread, b.Spread, t),
            float.Lerp(a.Tool, b.Tool, t));

    public Arm Swung(float by) => this with { Swing = Swing + by, Tool = Tool - by * .5f };
}
