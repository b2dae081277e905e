/*
 * Builds the six traps as functions of a single number, how far they have sprung, and registers
 * their icons, armed picture and sprung clip. Define walks the table and calls the same builder
 * for all three, so a builder has to look right at any value from 0 to 1. The builders start from
 * a new model on each call and keep no state. A soft ground shadow shared by the traps is drawn
 * directly with Skia.
 */
using static EmberCrest.Assets.Defences.Surfaces;

namespace EmberCrest.Assets.Defences;

/// <summary>The six traps. Each model takes how far it has sprung, from 0 (armed) to 1.</summary>
public sealed class TrapArt : IFamily
{
    static readonly (string Name, Func<float, Model> Build)[] Traps =
    [
        ("Trap01_Poison", Vat),
        ("Trap02_Freeze", Frost),
        ("Trap03_Weaken", Magnet),
        ("Trap04_Silence", Bell),
        ("Trap05_UGAttack", Drills),
        ("Trap06_Splash", Mine),
    ];

    public void Define(Workshop shop)
    {
        foreach (var (name, build) in Traps)
        {
            // At .6 the parts that appear above .3 are in the icon, but the mine's flames, which
            // need more than .65, are not.
            shop.AllIcons(name, () => build(.6f));
            shop.Sheet("Traps");
            shop.Model($"Props/{name}/Armed", () => Plot.Square.Stand(build(0)), shadow: false);
            // The curve springs fast and settles slowly: it is 0 at the start, reaches 1 at t =
            // .25 and is back to 0 at t = 1, so the clip ends on the armed look.
            shop.Clip($"Props/{name}/Sprung", 8, t => Plot.Square.Stand(build(Sin(Sqrt(t) * PI))), loop: false, shadows: Shadows.None);
        }
        shop.Picture("Props/TrapFootprint", 64, 32, Footprint, density: 3, pivot: new(.5f, 0));
    }

    static void Footprint(SKCanvas canvas)
    {
        // A two-to-one diamond, held 1 or 2 units inside the 64 by 32 picture to leave room for
        // the blur.
        using var diamond = SKPath.ParseSvgPathData("M32 1 L62 16 L32 31 L2 16 Z");
        using var paint = new SKPaint { IsAntialias = true, Color = 0x50301C10, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, .8f) };
        canvas.DrawPath(diamond, paint);
    }

    /// <summary>
    /// Angles are in whole turns, so a turn of .25 gives (0, radius, z).
    /// </summary>
    static Vector3 Around(float turn, float radius, float z) => new(Cos(turn * Tau) * radius, Sin(turn * Tau) * radius, z);

    static Model Vat(float sprung)
    {
        var poison = Paint.Flat(0x7FD62E, .8f, .55f);
        var vat = new Model().Drum(new(0, 0, .6f), 17, 17, 2, poison).Ring(new(0, 0, 1.6f), 18, 2.6f, Copper);
        // The outer bars are shorter because the rim is round: at 9 from the middle, a circle of
        // radius 18 is only about 31 across.
        for (int i = -1; i <= 1; i++)
            vat.Box(new(i * 9, 0, 2), new(1.6f, i == 0 ? 35 : 30, 1.6f), Iron, .5f);
        // The bubbles lie on a spiral. Hash depends on i alone, so a bubble keeps its own height
        // and size from frame to frame and does not flicker.
        for (int i = 0; i < 7; i++)
            vat.Ball(Around(i * .39f, 4 + i * 1.4f, 1.4f + sprung * (6 + 22 * Grain.Hash(i))), 2 + sprung * (2 + 3 * Grain.Hash(i, 2)), poison.Shaded(1.15f));
        return vat;
    }

    static Model Frost(float sprung)
    {
        var ice = Paint.Flat(0xA6E6FF, 1, .4f);
        var plate = new Model().Drum(new(0, 0, .8f), 19.5f, 18.5f, 2.6f, Paint.Flat(0x3F6FB0, .5f));
        for (int i = 0; i < 6; i++)
        {
            // One arm of a snowflake: a spoke, two barbs that meet it at radius 8, and a spike
            // whose tip climbs from z 6 to 23.
            plate.Rod(new(0, 0, 2), Around(i / 6f, 14, 2), 1.1f, ice)
                .Rod(Around((i - .28f) / 6, 11.5f, 2), Around(i / 6f, 8, 2), .9f, ice)
                .Rod(Around((i + .28f) / 6, 11.5f, 2), Around(i / 6f, 8, 2), .9f, ice)
                .Cone(Around(i / 6f, 16.5f, 1), Around(i / 6f, 17 + 4 * sprung, 6 + 17 * sprung), 2.6f + 2 * sprung, ice);
        }
        return plate.Cone(new(0, 0, 1), new(0, 0, 4 + 32 * sprung), 3 + 4 * sprung, ice.Shaded(1.1f));
    }

    static Model Magnet(float sprung)
    {
        var red = Paint.Flat(0xD8383A, .6f);
        // The box removes the half of the ring with x above 0. The tubes added below start at -.5,
        // overlapping the cut so that the horseshoe has no gap.
        var magnet = new Model().Ring(default, 9, 3.8f, red).Cut(new Model().Box(new(10, 0, 0), new(20, 30, 12), red));
        foreach (int side in (int[])[-1, 1])
        {
            magnet.Tube(new(-.5f, side * 9, 0), new(8, side * 9, 0), 3.8f, 3.8f, red).Tube(new(8, side * 9, 0), new(14, side * 9, 0), 3.9f, 3.9f, Steel);
            if (sprung > .3f)
                magnet.Rod(new(16, side * 9, 0), new(17 + 6 * sprung, side * 3, 0), .9f, Flash).Rod(new(17 + 6 * sprung, side * 3, 0), new(18, 0, 0), .9f, Flash);
        }
        return new Model().Box(new(0, 0, .8f), new(36, 36, 2.6f), Plates(0x8A7A62), 1).Join(magnet, new(0, 0, 3.4f + 12 * sprung), pitch: -80 * sprung, yaw: 225);
    }

    static Model Bell(float sprung)
    {
        var hush = Paint.Flat(0xC08CFF, .4f, .7f);
        var bell = new Model().Lathe(default, Outline.Smooth([(13, 0), (9, 4), (8, 14), (2, 18)]), Steel).Ring(new(0, 0, 19), 2.4f, .9f, Brass, roll: 90, yaw: 135)
            .Drum(new(0, 0, 9), 9.2f, 8.8f, 4, Paint.Flat(0x6A3FA8));
        // The armed bell is sunk 9 into the ground with its crown showing, and rises to 10 when
        // fully sprung.
        var trap = new Model().Drum(new(0, 0, .8f), 20, 19, 2.6f, Paint.Flat(0x4B3A72), teeth: 8).Ring(new(0, 0, 2), 14, 1, hush)
            .Join(bell, new(0, 0, -9 + 19 * sprung), roll: 16 * sprung);
        return sprung > .3f ? trap.Ring(new(0, 0, 14 * sprung), 13 + 9 * sprung, .8f, hush) : trap;
    }

    static Model Drills(float sprung)
    {
        // A full turn around the axis shifts the stripe by one pitch of 4.4, which makes a screw
        // thread. The jump of Atan2 is a whole turn, so Frac hides it.
        var thread = Paint.Patterned(p => Paint.Rgb(Grain.Frac(p.Z / 4.4f + Atan2(p.Y, p.X) / Tau) < .35f ? 0x59606E : 0xD5DDE6), shine: 1);
        var hazard = Paint.Patterned(p => Paint.Rgb(Grain.Frac((p.X - p.Y) / 11) < .5f ? 0xF2C032 : 0x3A3442));
        var bed = new Model().Box(new(0, 0, .8f), new(38, 38, 2.6f), hazard, 1).Box(new(0, 0, 1.2f), new(30, 30, 2.6f), Paint.Flat(0x6E4A2E), 1);
        for (int i = 0; i < 4; i++)
        {
            var hole = Around(i / 4f + .125f, 11, 2.6f);
            // Armed, the drill tips stand 6 above their holes. Fully sprung, they stand 25 above
            // and the base of the cone is level with the hole.
            var rise = new Vector3(0, 0, 19 * sprung - 14);
            bed.Ring(hole, 4.6f, 1.2f, Brass).Cone(hole + rise - new Vector3(0, 0, 5), hole + rise + new Vector3(0, 0, 20), 6, thread);
        }
        return bed;
    }

    static readonly Paint s_soot = Paint.Flat(0xB5ADA2);

    static Model Mine(float sprung)
    {
        var mine = new Model().Drum(new(0, 0, .8f), 19, 18, 2.6f, Planks(0xB77B3F)).Ball(new(0, 0, 1 + 8 * sprung), new Vector3(12, 12, 7 + 5 * sprung), Iron)
            .Drum(new(0, 0, 8 + 13 * sprung), 4.4f, 4, 3, Paint.Flat(0xFF4A2A, .6f, .6f));
        for (int i = 0; i < 6; i++)
        {
            mine.Rod(Around(i / 6f, 9, 4 + 10 * sprung), Around(i / 6f, 14, 6.5f + 12 * sprung), 1.7f, Brass);
            // In the clip, flames last from about t = .05 to .6 and soot from about .01 to .82, so
            // smoke outlives the fire.
            if (sprung > .65f)
                mine.Cone(Around((i + .5f) / 6, 9, 8), Around((i + .5f) / 6, 27 * sprung, 26 * sprung), 6, i % 2 == 0 ? Flame : Flash);

            // A ring of soot, so that the burst reads as a blast and not as a flower.
            if (sprung > .3f)
            {
                float puff = (1.5f + 3.6f * sprung) * (1 - .2f * (i % 2));
                mine.Ball(Around((i + .25f) / 6, 10 + 12 * sprung, 3 + 4 * sprung), puff, s_soot)
                    .Ball(Around((i + .4f) / 6, 11 + 13 * sprung, 3 + 4 * sprung + puff * .7f), puff * .75f, s_soot)
                    .Ball(Around((i + .1f) / 6, 12 + 14 * sprung, 3 + 4 * sprung + puff * .3f), puff * .6f, s_soot);
            }
        }
        return mine;
    }
}
