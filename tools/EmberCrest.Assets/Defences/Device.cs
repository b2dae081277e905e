/*
 * Builds the animated machines that stand on the helpers' plinths. Pose picks the paint, has the
 * device's Build function model the machine for the given time, and lifts the result onto the
 * plinth. The builders keep no state, so frames can be made in any order. Each of them looks the
 * same at time 1 as at 0, which lets the loop repeat without a jump; a changed motion has to keep
 * that.
 */
using static EmberCrest.Assets.Defences.Surfaces;

namespace EmberCrest.Assets.Defences;

/// <summary>The machine on a helper's plinth, at a time of its working loop from 0 to 1.</summary>
public sealed record Device(string Name, int Colour, Func<Paint, float, Model> Build)
{
    public static readonly Device[] All =
    [
        new("Helper01", 0x5FE0E8, Lantern),
        new("Helper02", 0x58C86A, TripHammer),
        new("Helper03", 0x4A7FE0, Telescope),
        new("Helper04", 0xE8502E, Forge),
        new("Helper05", 0xD070E8, Hourglass),
        new("Helper06", 0xF2D05A, Bellows),
    ];

    public Paint Cloth => Paint.Flat(Colour, .2f).Shaded(.8f);

    /// <summary>
    /// Builders put their base at height 0; only this move knows how high the plinth is.
    /// </summary>
    public Model Pose(float time) => Build(Paint.Flat(Colour, .6f, .7f), time).Moved(new(0, 0, Towers.PlinthTop));

    /// <summary>
    /// The lamp turns just 90 degrees in a loop. Its four lenses are alike and a quarter turn
    /// apart, so each ends where the next one began.
    /// </summary>
    static Model Lantern(Paint light, float time)
    {
        // The light swells each time a lens turns past, so that a working lantern is told from a still one.
        var lamp = new Model().Ball(default, 8, light.Shaded(.8f + .45f * Pow(Cos(PI * time), 2)));
        for (int quarter = 0; quarter < 4; quarter++)
            lamp.Join(new Model().Ring(new(9, 0, 0), 5, 1.2f, Brass, pitch: 90).Ball(new(8.6f, 0, 0), new Vector3(2, 4.4f, 4.4f), Flash), yaw: quarter * 90);
        // Bands 8 units high alternate, as the pattern repeats every 16.
        var stripes = Paint.Patterned(p => Paint.Rgb(Grain.Frac(p.Z / 16) < .5f ? 0xF2EBDD : 0x2C8C98));
        return new Model()
            .Lathe(default, [(12, 0), (8.5f, 8), (6, 32), (11, 35), (11, 37)], stripes)
            .Join(lamp, new(0, 0, 46), yaw: time * 90)
            .Cone(new(0, 0, 53), new(0, 0, 64), 12, Copper)
            .Ball(new(0, 0, 64), 2, Brass);
    }

    static Model TripHammer(Paint light, float time)
    {
        // Rises slowly over three quarters of the loop and falls in the last: .5 at time .375, 1
        // at .75, and .5 again at .875.
        float lift = time < .75f ? time / .75f : (1 - time) / .25f;
        var hammer = new Model().Rod(new(-8, 0, 0), new(22, 0, 0), 1.9f, Timber).Box(new(21, 0, -1), new(9, 9, 14), Steel, 1.6f)
            .Box(new(21, 0, -1), new(9.8f, 9.8f, 3), light);
        // The hammer hinges at x -10, so its head, 21 along the shaft, comes down at x 11, over
        // the anvil. A negative pitch raises the head.
        var machine = new Model()
            .Prism(new(11, 0, 0), [(-6, 0), (6, 0), (3, 7), (11, 13), (-7, 13), (-3, 7)], 9, Iron, 1)
            .Box(new(-10, 0, 12), new(8, 8, 24), Timber, 1)
            .Join(hammer, new(-10, 0, 22), pitch: -46 * lift);
        // In a loop the wheels turn 36 degrees, one tooth of ten, so a new tooth count needs a new
        // angle.
        foreach (int side in (int[])[-1, 1])
            machine.Join(new Model().Drum(default, 12, 12, 2.6f, Brass, roll: 90, teeth: 10).Ball(default, 3.4f, light), new(-10, side * 6.4f, 20), pitch: time * 36);
        // The spark shows around the blow, before time .075 and after .975, on both sides of the
        // loop's seam.
        if (lift < .1f)
            machine.Ball(new(11, 0, 14), new Vector3(9, 9, 1.6f), Flash);
        return machine.Turned(135);
    }

    static Model Telescope(Paint light, float time)
    {
        var tube = new Model()
            .Tube(new(-17, 0, 0), new(-4, 0, 0), 2.4f, 3, Brass)
            .Tube(new(-6, 0, 0), new(19, 0, 0), 4.8f, 6.6f, light with { Glow = 0 })
            .Drum(new(20, 0, 0), 7.6f, 7.6f, 4, Brass, pitch: 90)
            .Drum(new(3, 0, 0), 6.2f, 6.2f, 2, Brass, pitch: 90)
            .Ball(new(21.5f, 0, 0), new Vector3(2.4f, 6, 6), Paint.Flat(0xBFEFFF, 1, .6f));
        var tripod = new Model().Ball(new(0, 0, 30), 4.4f, Iron).Ring(new(0, 0, 13), 8, 1, Brass);
        for (int leg = 0; leg < 3; leg++)
            tripod.Join(new Model().Rod(new(13, 0, 1), new(1, 0, 29), 1.8f, Timber), yaw: leg * 120 + 45);
        // The sine swings the tube between yaw 144 and 176 and brings it back to 160.
        return tripod.Join(tube, new(0, 0, 37), pitch: -16, yaw: 160 + 16 * Sin(time * Tau));
    }

    static Model Forge(Paint light, float time)
    {
        var forge = new Model()
            .Lathe(default, [(12, 0), (9, 5), (9, 11), (15, 19), (15, 22)], Iron)
            .Ring(new(0, 0, 22), 14, 1.6f, Brass)
            .Drum(new(0, 0, 22), 13, 13, 1.6f, light);
        for (int i = 0; i < 6; i++)
        {
            var root = new Vector3(Cos(i * Tau / 6) * 7.5f, Sin(i * Tau / 6) * 7.5f, 23);
            // Each flame leans in by a fifth towards the axis and is 6 to 16 units tall; the
            // offset of 2.4 radians keeps neighbours out of step.
            forge.Rod(root, root * new Vector3(.8f, .8f, 1) + new Vector3(0, 0, 11 + 5 * Sin(time * Tau + i * 2.4f)), 4.4f, .6f, i % 2 == 0 ? Flame : Flash);
        }
        var sword = new Model().Prism(default, [(0, 0), (4, 5), (4, 26), (-4, 26), (-4, 5)], 2, Steel)
            .Box(new(0, 0, 27), new(17, 3.4f, 3), Brass, 1).Rod(new(0, 0, 28), new(0, 0, 35), 1.5f, Timber).Ball(new(0, 0, 37), 2.8f, light);
        // The sword hovers point down, its tip between heights 25 and 29, clear of the coals at
        // 22.
        return forge.Join(sword, new(0, 0, 27 + 2 * Sin(time * Tau)), yaw: 135);
    }

    /// <summary>The Crest's own bellows: the lid pumps, and the ember in its bowl flares.</summary>
    static Model Bellows(Paint leather, float time)
    {
        float lift = .5f - .5f * Cos(time * Tau);
        float angle = 6 + 16 * lift;
        // Height of the lid's underside 20 units from the hinge, which the leather's open end must
        // follow: about 2.1 at 6 degrees and 7.5 at 22.
        float rise = 20 * Sin(angle * Tau / 360);
        var lid = new Model().Box(new(10, 0, 1.2f), new(21, 14, 2.4f), Timber, .6f)
            .Rod(new(19, 0, 2.6f), new(25, 0, 6), 1.3f, Timber)
            .Ball(new(25.5f, 0, 6.2f), 2, Brass);
        return new Model()
            .Box(new(0, 0, 4), new(10, 12, 8), Iron, 1)
            .Box(new(0, 0, 9.2f), new(21, 14, 2.4f), Timber, .6f)
            .Prism(new(-10, 0, 10.4f), [(0, 0), (20, 0), (20, rise), (0, .8f)], 12, leather)
            .Join(lid, new(-10, 0, 10.4f), pitch: -angle)
            .Cone(new(-10, 0, 10.4f), new(-19, 0, 9), 3.2f, Brass)
            .Drum(new(-24, 0, 4), 5, 6.5f, 8, Iron)
            .Ball(new(-24, 0, 8.6f), new Vector3(4.6f, 4.6f, 2 + 3 * lift), Flame)
            .Turned(135);
    }

    static Model Hourglass(Paint sand, float time)
    {
        var glass = new Model().Lathe(default, Outline.Smooth([(7, -13), (9.5f, -8), (.5f, 0), (9.5f, 8), (7, 13)]), sand);
        foreach (int end in (int[])[-1, 1])
            glass.Drum(new(0, 0, end * 13.5f), 10, 10, 2.6f, Brass).Rod(new(end * 9, 0, -13), new(end * 9, 0, 13), .9f, Timber);
        // The glass turns over by time .625 and then rests. The easing below starts and stops it
        // gently, with 90 degrees reached at time .3125; upside down it looks the same, so the
        // loop closes.
        float turn = Math.Clamp(time * 1.6f, 0, 1);
        return new Model()
            .Drum(new(0, 0, 3), 11, 5, 7, Iron)
            .Ring(new(0, 0, 26), 20, 1.8f, Brass, roll: 90)
            .Ball(new(0, 0, 48), 3, sand)
            .Join(glass, new(0, 0, 26), pitch: 180 * turn * turn * (3 - 2 * turn))
            .Turned(135);
    }
}
