/*
 * Poses a broken machine as a pure function of time, so a frame can be rendered without the ones
 * before it. Of drops the parts to the ground through Tumbled, and InMidAir scatters them round
 * their centres while they shrink. Both append the cogs after the machine's own parts, so the
 * order of the parts matters: a part's index sets its direction, and in Tumbled index 0 is the
 * body.
 */
namespace EmberCrest.Assets.Figures;

/// <summary>Makes a machine fall to pieces.</summary>
public static class Wreck
{
    /// <summary>The parts jump apart, tumble and come to rest on the ground, with cogs flying and the lights going out.</summary>
    public static Model Of(IEnumerable<Model> parts, float time, float scale = 1)
    {
        // Nothing moves until time .08, and the fall is complete at time 1; at .54 it is half
        // done.
        float fall = Math.Clamp((time - .08f) / .92f, 0, 1);
        var wreck = new Model();
        foreach (var (i, part) in parts.Concat(fall > 0 ? Cogs(scale) : []).Index())
            wreck.Join(Tumbled(part, i, fall, scale));
        // Sparks belong to the first .3 only. After that, paint glowing above .4 is swapped for
        // the dark finish.
        if (time > .3f)
            return wreck.Repainted(paint => paint.Glow > .4f ? Finishes.Dark : paint);
        return wreck.Join(Armoury.Sparks(14 + 40 * time, Finishes.Flame, time).Scaled(scale), new(0, 0, 22 * scale));
    }

    /// <summary>For what dies in the air, with no ground under its sprite: the parts fly apart and dwindle to nothing.</summary>
    public static Model InMidAir(IEnumerable<Model> parts, float time)
    {
        var wreck = new Model().Join(Armoury.Sparks(time < .5f ? 14 + 30 * time : 0, Finishes.Flame, time), new(0, 0, 10));
        foreach (var (i, part) in parts.Concat(Cogs(.6f)).Index())
        {
            var centre = CentreOf(part);
            // Steps of 2.4 radians, close to the golden angle, spread the parts round the circle.
            // Height is (26 - 34t)t: about 5 up at t = .38, then down to 8 below the start at t =
            // 1.
            var flight = new Vector3(Cos(i * 2.4f) * 22, Sin(i * 2.4f) * 22, 26 - 34 * time) * time;
            // Moving the centre to the origin first makes the part shrink and turn about itself.
            // The cube keeps it at 7/8 of its size at half time and takes it to nothing at 1.
            wreck.Join(part.Moved(-centre).Scaled(1 - time * time * time), centre + flight, 200 * time * Cos(i), 200 * time * Sin(i));
        }
        return wreck;
    }

    /// <summary>
    /// A plain mean of the solids' centres, so a part needs at least one solid.
    /// </summary>
    static Vector3 CentreOf(Model part) => part.Aggregate(Vector3.Zero, (sum, solid) => sum + solid.Centre) / part.Count;

    static IEnumerable<Model> Cogs(float scale) => Enumerable.Range(0, 4).Select(i => new Model()
        .Drum(default, 3.6f - i * .4f, 3.6f - i * .4f, 1.2f, i % 2 == 0 ? Finishes.Brass : Finishes.Steel, teeth: 7)
        .Cut(new Model().Drum(default, 1, 1, 4, Finishes.Dark))
        .Moved(new(7 * Cos(i * 1.7f + .4f), 7 * Sin(i * 1.7f + .4f), 24)).Scaled(scale));

    /// <param name="index">Part 0 is the body, which drops where it stands.</param>
    static Model Tumbled(Model part, int index, float fall, float scale)
    {
        var centre = CentreOf(part);
        float travel = 1 - (1 - fall) * (1 - fall), chance = Grain.Hash(index, 3);
        // The small push by index gives a direction even to a part centred on the axis, where
        // normalising a zero vector would fail.
        var outward = Vector3.Normalize(new Vector3(centre.X, centre.Y, 0) + new Vector3(Cos(index * 2.4f - 2),
            Sin(index * 2.4f - 2), 0) * 4 * scale);
        var (bottom, top) = Height(part);
        float breadth = part.Max(solid => solid.Extent(Vector3.UnitX).To) - part.Min(solid => solid.Extent(Vector3.UnitX).From);

        // Tall things end up lying down; flat ones turn right over.
        float roll = index == 0 ? 38 : top - bottom > breadth * .6f ? 80 + 20 * chance : 180;
        // The axis is level and at right angles to the way the part flies, so its top tips
        // outward.
        var axis = Vector3.Cross(Vector3.UnitZ, index == 0 ? new(-.8f, .6f, 0) : outward);
        var turned = part.Moved(-centre).Transformed(Matrix4x4.CreateFromAxisAngle(axis, float.DegreesToRadians(roll * travel)));

        // The resting height comes from the part as turned now, since its lowest point changes
        // while it rolls. Factors below 1 sink it into the ground: a fifth of that depth for
        // pieces, nearly half for the body.
        float rest = -Height(turned).Bottom * (index == 0 ? .52f : .8f), flight = Min(1, fall / (.62f + .14f * chance));
        float hop = (index == 0 ? 2 : 7 + 7 * chance) * scale * 4 * flight * (1 - flight);
        float bounce = flight < 1 ? 0 : 2.5f * scale * Sin(PI * Math.Clamp((fall - .7f) / .3f, 0, 1));
        var ground = centre + outward * (index == 0 ? 0 : 9 + 7 * chance) * scale * travel;
        return turned.Moved(ground with { Z = float.Lerp(centre.Z, rest, flight * flight) + hop + bounce });
    }

    static (float Bottom, float Top) Height(Model part) =>
        (part.Min(solid => solid.Extent(Vector3.UnitZ).From), part.Max(solid => solid.Extent(Vector3.UnitZ).To));
}
