/*
 * Builds the six turret weapons from simple solids and poses them for a given aim and moment of
 * the shot. A table entry pairs a colour, tilt and muzzle distance with a function that builds the
 * barrel along +x. Pose calls that function, adds flash or smoke at the muzzle, pushes the barrel
 * back, tilts it into the mount, then turns the whole and lifts it to the tower deck. Nothing is
 * kept between calls.
 */
using static EmberCrest.Assets.Defences.Surfaces;

namespace EmberCrest.Assets.Defences;

/// <summary>A turret's weapon: a mount that only turns, and a barrel along +x that tilts and recoils.</summary>
public sealed record Gun(string Name, int Colour, float Tilt, float Length, Func<Paint, Model> Barrel)
{
    /// <summary>
    /// Length tells Pose where to put flash and smoke, so it has to follow the muzzle: where a
    /// barrel ends in Mouth it equals the x given there, such as 22 for the mortar. Pose also picks
    /// effects by Name, so a new or renamed gun must be checked there.
    /// </summary>
    public static readonly Gun[] All =
    [
        new("Cannon01", 0xC9432F, 10, 28, _ => Cannon()),
        new("Cannon02", 0xF08A24, 48, 22, _ => Mortar()),
        new("Cannon03", 0x2F8FD8, 8, 28, GlueGun),
        new("Cannon04", 0x6BBE2E, 14, 27, Still),
        new("Cannon05", 0xF2C832, 52, 29, Flak),
        new("Cannon06", 0x9A55E0, 6, 36, Lance),
    ];

    static readonly Paint s_smoke = Paint.Flat(0xC9C4BA);

    public Paint Cloth => Paint.Flat(Colour, .3f);

    /// <summary>The gun on its deck, at a time of its shot from 0 (at rest) to 1.</summary>
    public Model Pose(float yaw, float time = 0)
    {
        // The kick is strongest as the flash appears and then dies away by a square: 0 before .15,
        // about 7.9 at .15, 2.75 at .5 and 0 at 1.
        float recoil = time < .15f ? 0 : (1 - time) * (1 - time) * 11;
        // Each pose needs a barrel of its own, because the effects below are added to it in place.
        var barrel = Barrel(Paint.Flat(Colour, .8f, .55f));
        if (time is >= .15f and < .45f)
        {
            var fire = Name is "Cannon03" or "Cannon04" or "Cannon06" ? Paint.Flat(Colour, 0, 1).Shaded(1.3f) : Flame;
            float reach = time < .3f ? 1 : .55f;
            barrel.Ball(new(Length + 6, 0, 0), new Vector3(7, 6, 6) * reach, fire).Cone(new(Length + 7, 0, 0), new(Length + 7 + 14 * reach, 0, 0), 4.6f * reach, Flash);
        }
        else if (time >= .45f && Name is "Cannon01" or "Cannon02" or "Cannon05")
        {
            // Powder leaves a puff that drifts off the muzzle and thins away.
            float drift = (time - .45f) / .55f, puff = Sin(PI * Sqrt(drift));
            // The four balls swell and shrink together: puff is 0 at both ends of the drift and
            // greatest at a drift of .25, a time of about .59. A higher i is smaller, farther out
            // and climbs faster.
            for (int i = 0; i < 4; i++)
                barrel.Ball(new(Length + 4 + 3.4f * i + 7 * drift, (i % 2 - .5f) * 3, 1 + 5 * drift * i), (5 - .7f * i) * puff, s_smoke);
        }

        // The barrel slides along its own axis before it is tilted, so a steep mortar recoils down
        // its slant. The kick also adds up to about 6.4 degrees to the tilt.
        var gun = new Model().Join(barrel.Moved(new(-recoil, 0, 0)), new(0, 0, 12), pitch: -Tilt - recoil * .8f);
        foreach (int side in (int[])[-1, 1])
        {
            gun.Prism(new(0, 11 * side, 0), [(-9, 0), (9, 0), (4.5f, 15), (-4.5f, 15)], 3, Cloth, 1)
                .Ball(new(0, 12.4f * side, 11), 2.4f, Brass);
        }
        return gun.Turned(yaw).Moved(new(0, 0, Towers.Deck));
    }

    /// <summary>
    /// Adds to the barrel it is given and returns the same one, which lets Flak call it four times
    /// and ignore the result. The dark disc sits 1 farther forward than the brass lip, so that it
    /// shows as a bore.
    /// </summary>
    static Model Mouth(Model barrel, float x, float radius, float y = 0, float z = 0) => barrel
        .Drum(new(x - 2, y, z), radius, radius, 4, Brass, pitch: 90)
        .Drum(new(x - 1, y, z), radius * .62f, radius * .62f, 2.6f, Hollow, pitch: 90);

    static Model Cannon() => Mouth(new Model()
        .Ball(default, 9, Iron)
        .Tube(default, new(26, 0, 0), 6.8f, 5, Iron)
        .Drum(new(11, 0, 0), 7, 7, 2, Brass, pitch: 90)
        .Ball(new(-10, 0, 0), 2.6f, Brass), 28, 6.6f);

    static Model Mortar() => Mouth(new Model()
        .Lathe(default, Outline.Smooth([(3, -11), (11.5f, -7), (11.5f, 6), (8.6f, 12), (11, 20)]), Copper, pitch: 90)
        .Drum(new(2, 0, 0), 12, 12, 3, Iron, pitch: 90), 22, 12);

    static Model GlueGun(Paint glue) => Mouth(new Model()
        .Ball(new(-2, 0, 3), 10.5f, glue)
        .Ring(new(-2, 0, 3), 10.4f, 1.3f, Brass)
        .Ring(new(-2, 0, 3), 10.4f, 1.3f, Brass, roll: 90)
        .Drum(new(-2, 0, 15), 2, 2, 5, Iron)
        .Drum(new(-2, 0, 18), 5, 5, 1.6f, Steel, teeth: 6)
        .Tube(new(6, 0, 0), new(19, 0, 0), 3, 3, Steel)
        .Tube(new(17, 0, 0), new(26, 0, 0), 3, 7.5f, Steel)
        .Rod(new(27, 0, -4), new(27, 0, -10), 1.2f, 2.2f, glue), 28, 8);

    static Model Still(Paint poison)
    {
        var still = new Model()
            .Lathe(new(-3, 0, -7), Outline.Smooth([(6, 0), (11, 3), (9, 12), (3.4f, 18), (3, 26)]), Copper)
            .Ball(new(-3, 0, 21), 5, poison)
            .Rod(new(-1, 0, 21), new(10, 0, 15), 1.6f, Brass)
            .Rod(new(10, 0, 15), new(14, 0, 3), 1.6f, Brass)
            .Tube(new(4, 0, 0), new(25, 0, 0), 4.4f, 3.4f, poison);
        for (int i = 0; i < 3; i++)
            still.Ring(new(10 + i * 4.6f, 0, 0), 4.4f, 1.1f, Iron, pitch: 90);
        foreach (int side in (int[])[-1, 1])
            still.Rod(new(-12, side * 6, -3), new(-14, side * 7, 9), 3.2f, poison).Ball(new(-14.4f, side * 7.2f, 12.4f), 2, Timber);
        return Mouth(still, 27, 5);
    }

    static Model Flak(Paint stripe)
    {
        var flak = new Model().Box(default, new(17, 18, 15), Iron, 3).Box(new(2, 0, 0), new(3.4f, 19, 16), stripe, 1.4f);
        foreach (int y in (int[])[-1, 1])
        {
            // Four barrels, at y of plus or minus 4.6 and z of plus or minus 4. Pose puts its
            // single flash on the axis between them.
            foreach (int z in (int[])[-1, 1])
                Mouth(flak.Tube(new(6, y * 4.6f, z * 4), new(27, y * 4.6f, z * 4), 2.8f, 2.2f, Steel), 29, 3.2f, y * 4.6f, z * 4);
        }
        return flak.Ring(new(6, 0, 13), 4, .7f, Brass, pitch: 90).Rod(new(6, 0, 7), new(6, 0, 13), .6f, Brass);
    }

    static Model Lance(Paint charge)
    {
        var lance = new Model()
            .Box(new(2, 0, -2), new(38, 8, 6), Iron, 1.6f)
            .Ball(new(-14, 0, 4), 6.4f, charge)
            .Ring(new(-14, 0, 4), 7, 1, Brass, pitch: 90)
            .Rod(new(-10, 0, 3), new(27, 0, 3), 1.8f, Brass)
            .Prism(new(24, 0, 3), [(0, 0), (4, 4.6f), (16, 0), (4, -4.6f)], 2.4f, charge, roll: 90);
        foreach (int side in (int[])[-1, 1])
        {
            lance.Rod(new(17, side * 3, 0), new(13, side * 16, 2), 2.6f, 2, Brass)
                .Rod(new(13, side * 16, 2), new(4, side * 25, 3), 2, 1.2f, Brass)
                .Ball(new(4, side * 25, 3), 2.4f, charge)
                .Rod(new(4, side * 25, 3), new(-8, 0, 3), .55f, charge);
        }
        return lance;
    }
}
