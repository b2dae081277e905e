/*
 * Assembles the machine in Parts from a hull, a turret, a plough, two arms and two tracks, with
 * flying earth added during the Special act. Two numbers drive it: blow for the attack and dig for
 * the summons. Hull, turret, plough and arms pass through the one body transform and so rock and
 * recoil as a unit, while the tracks are left out of it and stay on the ground. The arms reuse
 * Tentacle.Coil, so a change there alters this boss as well.
 */
using EmberCrest.Assets.Figures.Clockworks;
using static EmberCrest.Assets.Figures.Clockworks.Mechanisms;
using static EmberCrest.Assets.Figures.Finishes;

namespace EmberCrest.Assets.Figures.Bosses;

/// <summary>
/// The machine that cut the road up the Crest: a boiler on tracks, with a toothed plough, one eye and digging arms.
/// </summary>
public sealed class BossWarMachine : Contraption
{
    /// <summary>
    /// Hull seams are darkened strips .49 wide, one in every 7 units of length. The warning stripes
    /// follow Y + Z, which makes them diagonal, each colour taking half of a 7 unit repeat.
    /// </summary>
    static readonly Paint s_hull = Paint.Patterned(p => Paint.Rgb(0x5C6660) * (Grain.Frac(p.X / 7) < .07f ? .6f : 1), .8f),
        s_warning = Paint.Patterned(p => Paint.Rgb(Grain.Frac((p.Y + p.Z) / 7) < .5f ? 0xF0B82C : 0x2C2630), .5f);

    public override string Name => nameof(BossWarMachine);

    public override Act[] Acts => [.. base.Acts, Act.Special];

    public override float Density => 2;

    public override (Vector3 Centre, float Span)? Portrait => (new(14, 0, 74), 88);

    protected override float Scale => 2;

    protected override IEnumerable<Model> Parts(Moment now)
    {
        // Dig is subtracted from the body's height, so the machine first heaves up by .4 at .3 of
        // the clip and then drops to 1 below its level at .6.
        float blow = Blow(now), dig = now.During(Act.Special, (0, 0), (.3f, -.4f), (.6f, 1));
        var body = Model.Pose(new(-3 * blow, 0, 13 + .4f * now.WaveAt(now.IsMoving ? 2 : 1) - dig), -4 * blow,
            dig * 1.5f * now.WaveAt(3.5f));
        yield return new Model().Box(new(0, 0, 3), new(38, 24, 12), s_hull, 3)
            .Rod(new(-12, 0, 13), new(8, 0, 13), 10, Paint.Flat(0x96302C, .9f))
            .Ring(new(-10, 0, 13), 10, .9f, Brass, 90).Ring(new(8, 0, 13), 10, .9f, Brass, 90)
            .Join(Grate(13, 9, Ember), new(16.6f, 0, 12))
            .Paired(new Model().Join(Smokestack(now, 3, 20, Brass), new(-14, 5.6f, 18), -6, -6))
            .Join(WindingKey(now, Brass).Scaled(1.3f), new(-21, 0, 12)).Transformed(body);

        yield return new Model().Drum(default, 9.4f, 9.4f, 2.4f, Brass, teeth: 14).Drum(new(0, 0, 4), 8.4f, 8, 7, s_hull)
            .Cupola(new(0, 0, 7.4f), new(8, 8, 6), s_hull)
            .Tube(new(5, 0, 6), new(10, 0, 6), 4.8f, 5.2f, Iron).Ring(new(10, 0, 6), 4.6f, .9f, Brass, 90)
            .Ball(new(9.6f, 0, 6), new Vector3(2, 4, 4), dig > .3f ? Flame : Ember)
            .Ball(new(11.3f, 0, 6), new Vector3(.6f, .9f, 2.8f), Dark).Rod(new(-2, 0, 12), new(-2, 0, 23), .5f, Iron)
            .Prism(new(-2, 0, 20), [(0, 3), (-10, 1 + now.Wave), (0, -2.6f)], .6f, Crimson)
            .Transformed(Model.Pose(new(2, 0, 22), yaw: now.Act == Act.Idle ? 10 * now.Wave : 0) * body);

        var plough = new Model().Box(default, new(3.4f, 34, 10), s_warning, 1.2f);
        for (int tooth = -2; tooth <= 2; tooth++)
            plough.Cone(new(0, tooth * 7, -4), new(7, tooth * 7, -5), 2.3f, Steel);
        // A positive blow is the wind-up and a negative one the thrust. At 1 the blade is raised
        // by 7 and tilted to -32; at -1 it is 2 further forward and level.
        yield return new Model().Join(plough, new(23 - 2 * Min(0, blow), 0, -4 + 7 * Max(0, blow)), -16 - 16 * blow)
            .Transformed(body);

        // Coil returns separate pieces for the wreck's sake, so they are flattened into one model
        // here and halved in size.
        var arm = new Model(Tentacle.Coil(now, -7 * blow + 9 * dig, 20 + 15 * blow).SelectMany(piece => piece)).Scaled(.5f);
        var left = new Model().Ball(new(-2, 11, 10), 4.4f, Iron).Join(arm, new(-2, 12, 10), 4 + 20 * Max(0, -blow), -42 - 52 * dig)
            .Transformed(body);
        yield return left;
        yield return left.Mirrored();

        // Time counts as distance rolled, and 0 holds tread and wheels still when the machine is
        // not moving.
        var track = Track(now.IsMoving ? now.Time : 0);
        yield return track;
        yield return track.Mirrored();

        if (now.Act == Act.Special)
            yield return Spoil(now.Time);
    }

    /// <summary>While it digs the tentacles up, the plough throws earth over its blade, so that the summons reads as digging.</summary>
    static Model Spoil(float time)
    {
        var spoil = new Model();
        for (int clod = 0; clod < 8; clod++)
        {
            // Off both ends of the blade, clear of the hull, so that each clod is seen against the ground.
            float flight = Grain.Frac(time * 2 + clod * .37f), lift = 4 * flight * (1 - flight), side = clod % 2 == 0 ? 1 : -1;
            float size = 2.4f - 1.2f * flight;
            var paint = Paint.Flat(clod % 3 == 0 ? 0x8C6A48 : 0x6C4A30);
            spoil.Ball(new(26 + 5 * flight, side * (17 + 16 * flight + clod % 3 * 2), 1 + 16 * lift),
                new Vector3(size, size * .8f, size * .55f), paint, pitch: 40 * clod, yaw: 70 * clod);
        }
        return spoil;
    }

    /// <summary>The tread moves three of its links in a cycle, as far as the machine does.</summary>
    static Model Track(float rolled)
    {
        // Sign sends the upper run forward and the lower run back, as on a real track. Links are 6
        // long and three pass per cycle, so the pattern closes on itself.
        var tread = Paint.Patterned(p => Iron.Colour * (Grain.Frac(p.X / 6 - rolled * 3 * Sign(p.Z)) < .3f ? .5f : .95f));
        var track = new Model()
            .Prism(default, [(17, -6.5f), (21, -3), (21, 3), (17, 6.5f), (-17, 6.5f), (-21, 3), (-21, -3), (-17, -6.5f)], 8, tread, 1)
            .Box(new(0, 0, 7.4f), new(30, 9, 2), s_hull);
        for (int wheel = -1; wheel <= 1; wheel++)
            track.Drum(new(wheel * 13, 3.8f, 0), 5, 5, 2, Brass, 135 * rolled, 90, teeth: 8)
                .Ball(new(wheel * 13, 4.4f, 0), 1.8f, Iron);
        return track.Moved(new(0, 15, 6.5f));
    }
}
