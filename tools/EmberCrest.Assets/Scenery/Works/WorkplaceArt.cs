/*
 * Registers the models of mills, harbour works, dwellings and furnaces with the workshop and
 * builds each from simple solids. Define names a still builder for each and, for the mill, furnace
 * and hearth, a function of time that returns the sails, fire or smoke alone. Those moving parts
 * repeat positions used in the still model, so both must change together. Larger pieces are often
 * built around their own origin and then joined on top of a base slab. Fronts face -x, and yaw:
 * Side turns them to -y.
 */
using EmberCrest.Assets.Defences;
using static EmberCrest.Assets.Scenery.Works.Joinery;

namespace EmberCrest.Assets.Scenery.Works;

/// <summary>The protected buildings of the countryside, the coast and the mountain.</summary>
public sealed class WorkplaceArt : IFamily
{
    /// <summary>
    /// Brick and Basalt colour the masonry as well as the registration, so changing one alters
    /// both.
    /// </summary>
    const int Terracotta = 0xC85840, Brick = 0xB06450, Basalt = 0x786C7C;

    public void Define(Workshop shop)
    {
        shop.Building("Mill", Terracotta, Mill, Sails, 20);
        shop.Building("Crane", 0x68885C, Crane);
        shop.Building("Lodge", 0xE2EAF8, Lodge);
        shop.Sheet("Late");
        shop.Building("Lighthouse", Terracotta, Lighthouse);
        shop.Building("StiltHouse", 0xB8A860, StiltHouse);
        // The fire is moved before the smoke is joined, so the smoke keeps its own place at (16,
        // 16, 116), the dark chimney mouth in Furnace.
        shop.Building("Furnace", Brick, Furnace, time => Stirrings.Fire(time, 1.1f).Moved(new(-36, 0, 6))
            .Join(Stirrings.Smoke(time, 0x8C8490).Scaled(1.5f), new(16, 16, 116)));
        // The fire starts at 44, the lowest point of the ember pool, whose centre is at 48 with a
        // half height of 4.
        shop.Building("Hearth", Basalt, Hearth, time => Stirrings.Fire(time, 3.7f).Moved(new(0, 0, 44)));
    }

    /// <summary>
    /// The plaster drum spans z 24 to 90 and narrows from 33 to 23, so its radius at z is 33 - 10 *
    /// (z - 24) / 66. At 44 that is 30, and the windows sit at 30.5; at 73 it is 25.6, and the
    /// small one sits at 26. Changing the taper means moving all of these.
    /// </summary>
    public static Model Mill() => RoundTower(38, 35, 24, 0xB8B0AC)
        .Drum(new(0, 0, 57), 33, 23, 66, Plaster(0xF6E8CC)).Ring(new(0, 0, 25), 34.5f, 2, Beam).Ring(new(0, 0, 60), 27.8f, 1.3f, Beam)
        .Join(Spire(29, 34, Terracotta), new(0, 0, 88)).Join(Door(15, 25), Dice.Round(255, 37.5f), yaw: 75)
        .Join(Window(), Dice.Round(265, 30.5f, 44), yaw: 85).Join(Window(), Dice.Round(200, 30.5f, 44), yaw: 20)
        .Join(Window().Scaled(.8f), Dice.Round(260, 26, 73), yaw: 80).Tube(new(0, 0, 88), Dice.Round(195, 38, 88), 4, 3, Beam)
        .Join(ClutterArt.Sacks(), new(-34, -30, 0)).Join(ClutterArt.Barrel(), new(24, -37, 0));

    /// <summary>
    /// Time 0 to 1 turns the sails by a quarter only. With four equal sails that is a full cycle:
    /// sail 0 at time 1 stands at 115 degrees, where sail 1 stood at time 0.
    /// </summary>
    public static Model Sails(float time)
    {
        // Darkens a band every 8.4 units of height, about one unit wide, and a thin line along y =
        // 0.
        var cloth = Paint.Patterned(p => Paint.Rgb(Grain.Frac(p.Z / 8.4f + .55f) < .12f || Abs(p.Y) < .4f ? 0xA87444 : 0xFFF6E0));
        var sail = new Model().Block(default, new(2.4f, 2.6f, 56), Beam).Block(new(0, 8, 13), new(1, 15, 42), cloth, .3f);
        var sails = new Model().Ball(new(-1.5f, 0, 0), 4.5f, Surfaces.Brass);
        // Join adds transformed copies, so the one sail can be joined four times.
        for (int i = 0; i < 4; i++)
            sails.Join(sail, roll: (i + time) * 90 + 25);
        // Angle 195 less 180 gives yaw 15, which points the hub outwards, one unit beyond the end
        // of the axle built in Mill.
        return new Model().Join(sails, Dice.Round(195, 39, 88), yaw: 15);
    }

    public static Model Crane()
    {
        // Mast, jib, braces and ropes are all drawn between these points, so they follow a change
        // here. The jib from heel to tip crosses the mast's line at about z 95, and this holds
        // only while top stays above that line.
        Vector3 top = new(10, 8, 118), tip = new(-42, 34, 104), heel = new(26, 0, 92);
        // The pulley's yaw of -27 is the jib's direction, a slope of 34 over -68, and has to be
        // reset if tip or heel moves. The hoist rope ends at 58, where the load, centred on 50,
        // has its top.
        var crane = new Model().Block(default, new(84, 84, 7), Stone.Shaded(.9f))
            .Join(Framed(new(54, 52, 36), Surfaces.Planks(0xC09058))
            .Join(Roof(54, 52, 22, Tiles(0x68885C), Surfaces.Planks(0xC09058)), new(0, 0, 36))
                .Join(Door(), new(-27, -6, 0)), new(11, 2, 7))
            .Spar(top with { Z = 50 }, top, 7, Beam).Spar(heel, tip, 5, Wood)
            .Spar(top with { Z = 70 }, Vector3.Lerp(heel, tip, .65f), 3.4f, Wood)
            .Rod(top, tip, .7f, Rope).Rod(top, heel, .7f, Rope).Rod(tip, tip with { Z = 58 }, .7f, Rope)
            .Drum(tip, 5, 5, 6, Surfaces.Brass, roll: 90, yaw: -27).Box(heel - new Vector3(0, 0, 6), new(12, 12, 13), Surfaces.Iron)
            .Box(tip with { Z = 50 }, new(17, 17, 15), Dressed, 1.2f).Box(tip with { Z = 50 }, new(17.8f, 2, 15.8f), Rope)
            .Block(new(-30, -28, 7), new(17, 17, 13), Dressed, 1.2f)
            .Block(new(-30, 26, 7), new(17, 22, 9), Dressed.Shaded(.92f), 1.2f);
        for (int side = 0; side < 2; side++)
            crane.Join(Wheel(14, Wood).Scaled(1.5f), new(12, -30 - side * 8, 28), roll: 90);
        return crane.Drum(new(12, -41, 28), 7, 7, 2.5f, Surfaces.Brass, roll: 90, teeth: 10);
    }

    public static Model Lodge()
    {
        // The slab is 10 high and the roof starts at 46, so the log walls have 36 units to fill.
        var lodge = new Model().Block(default, new(78, 72, 10), Stone.Shaded(.85f)).Join(HouseArt.LogWalls(74, 68, 6), new(0, 0, 10))
            .Join(Roof(74, 70, 42, HouseArt.SnowCover, Surfaces.Planks(0xA87444), 7), new(0, 0, 46))
            .Join(Door(17, 28, 0xB84438), new(-39, 0, 0)).Join(Window(0xB84438), new(-37, 0, 63)).Join(Chimney(42), new(16, -14, 62))
            .Block(new(-41, 0, 44), new(9, 44, 2.5f), Beam)
            .Block(new(-45, 0, 46), new(1.4f, 44, 8), Surfaces.Courses(0xC09058, 4, 200, 1));
        // A step of 2 visits -1 and 1 only, which leaves the middle of the front to the door.
        for (int side = -1; side <= 1; side += 2)
            lodge.Join(Window(), new(-38, side * 21, 27)).Join(Window(0xB84438), new(side * 17, -35.5f, 26), yaw: Side);
        return lodge;
    }

    public static Model Lighthouse()
    {
        var stripes = Paint.Patterned(p => Paint.Rgb(Grain.Frac(p.Z / 40 + .1f) < .5f ? 0xF8F0E0 : 0xD8483C));
        var house = Framed(new(38, 34, 27), Plaster(0xF8F0E0))
            .Join(Roof(38, 34, 16, Tiles(0x4870B0), Plaster(0xF8F0E0)), new(0, 0, 27))
            .Join(Door(12, 21), new(-19, 0, 0)).Join(Window(), new(0, -17, 13), yaw: Side);
        // The shaft narrows from 26 to 16 over 104 units: 20.4 at z 58 and 17.9 at 84. The
        // windows' radii of 20 and 17.6 therefore seat them slightly in the wall.
        var tower = new Model().Drum(new(0, 0, 52), 26, 16, 104, stripes).Drum(new(0, 0, 106), 17, 23, 6, Dressed)
            .Ring(new(0, 0, 117), 22, .8f, Surfaces.Iron).Drum(new(0, 0, 120), 12, 12, 22, Paint.Flat(0xFFE080, 0, 1))
            .Join(Spire(18, 18, Terracotta), new(0, 0, 131))
            .Join(Lancet(), Dice.Round(235, 20, 58), yaw: 55).Join(Lancet(11), Dice.Round(235, 17.6f, 84), yaw: 55);
        // Lantern bars stand between the angles of the railing posts. The bars rise from 109 to
        // 131, where the roof starts, and the posts to 117, the height of the ring that forms the
        // handrail.
        for (int i = 0; i < 8; i++)
            tower.Block(Dice.Round(i * 45 + 22, 12, 109), new(1.4f, 1.4f, 22), Surfaces.Iron)
                .Block(Dice.Round(i * 45, 22, 109), new(1.2f, 1.2f, 8), Surfaces.Iron);
        return new Model().Block(default, new(84, 84, 8), Stone.Shaded(.85f), 3).Join(tower, new(12, -8, 8))
            .Join(house, new(-19, 20, 8))
            .Join(ClutterArt.Barrel(), new(-26, -26, 8));
    }

    public static Model StiltHouse()
    {
        var house = HouseArt.OnStilts(80, 26).Join(HouseArt.Shanty(58, 60, 36), new(7, 6, 26))
            .Rod(new(-38, -38, 26), new(-38, -38, 62), 1.3f, Beam).Ball(new(-38, -38, 64), 4, Paint.Flat(0xC8F078, 0, 1))
            .Rod(new(-38, -38, 36), new(38, -38, 36), .8f, Rope).Join(ClutterArt.Barrel().Scaled(.8f), new(-31, -16, 26));
        // The rungs lean with the ladder's side poles: 1.5 forward for 6 up equals the poles' 7
        // for 28. Their width of 16 around y = 14 reaches from pole to pole, at 6 and 22.
        for (int rung = 0; rung < 4; rung++)
            house.Block(new(-46 + rung * 1.5f, 14, 3 + rung * 6), new(4, 16, 1.6f), Wood);
        return house.Spar(new(-47, 6, 0), new(-40, 6, 28), 2, Beam).Spar(new(-47, 22, 0), new(-40, 22, 28), 2, Beam)
            .Spar(new(-38, -38, 2), new(0, -38, 22), 2.4f, Beam).Spar(new(38, -38, 2), new(0, -38, 22), 2.4f, Beam);
    }

    /// <summary>
    /// The glowing arch is thicker than the iron one around it, 4.6 against 4, so it is not buried.
    /// The gears' centres are 23.3 apart, less than their radii of 15 and 9 together, so they mesh.
    /// </summary>
    public static Model Furnace() => new Model().Block(default, new(82, 82, 6), Stone.Shaded(.7f))
        .Block(default, new(68, 68, 48), Surfaces.Courses(Brick, 8, 4.5f, .6f), 2).Block(new(0, 0, 46), new(72, 72, 5), Surfaces.Iron)
        .Ball(new(-4, -4, 50), new Vector3(28, 28, 25), Surfaces.Plates(0xC8703A)).Drum(new(-4, -4, 76), 8, 8, 6, Surfaces.Brass)
        .Join(RoundTower(14, 10, 64, Brick), new(16, 16, 50)).Drum(new(16, 16, 114), 12, 13, 5, Surfaces.Iron)
        .Drum(new(16, 16, 116), 9, 9, 2, Surfaces.Hollow)
        .Join(Arch(38, 36, 4, Surfaces.Iron), new(-34, 0, 4)).Join(Arch(29, 30, 4.6f, Paint.Flat(0xD83C14, 0, .9f)), new(-34, 0, 5))
        .Drum(new(-10, -36, 27), 15, 15, 3, Surfaces.Brass, roll: 90, teeth: 12)
        .Drum(new(-10, -37, 27), 4, 4, 5, Surfaces.Iron, roll: 90)
        .Drum(new(11, -36, 17), 9, 9, 3, Surfaces.Copper, roll: 90, teeth: 8)
        .Rod(new(26, -38, 4), new(26, -38, 58), 4, Surfaces.Copper).Rod(new(26, -38, 58), new(10, -16, 60), 4, Surfaces.Copper);

    public static Model Hearth()
    {
        // The three towers all start at the ground, and their heights of 8, 16 and 32 make the
        // steps. The bowl rises from 28 to 48, where the rim and the embers lie.
        var hearth = RoundTower(45, 44, 8, Basalt).Join(RoundTower(37, 36, 16, Basalt)).Join(RoundTower(22, 19, 32, Basalt))
            .Drum(new(0, 0, 17), 33, 33, 3, Surfaces.Brass, teeth: 20)
            .Lathe(new(0, 0, 28), Outline.Smooth([(14, 0), (27, 6), (30, 20)]), Surfaces.Copper)
            .Ring(new(0, 0, 48), 29, 2.4f, Surfaces.Brass)
            .Ball(new(0, 0, 48), new Vector3(27, 27, 4),
                Paint.Patterned(p => Paint.Rgb(Grain.Noise(p.X * .3f, p.Y * .3f) > .5f ? 0xFF8A2A : 0x8C2418), glow: 1))
            .Ring(new(8, 8, 76), 40, 3.4f, Surfaces.Brass, 90, yaw: 45);
        // Each tooth is set 41 above the ring's centre and rolled around it, from -96 to 96
        // degrees with tooth 4 upright, so the lower part of the ring stays bare.
        for (int tooth = 0; tooth < 9; tooth++)
            hearth.Join(new Model().Join(new Model().Block(new(0, 0, 41), new(5, 8, 8), Surfaces.Brass), roll: (tooth - 4) * 24),
                new(8, 8, 76), yaw: 45);
        for (int side = 0; side < 2; side++)
        {
            // Angles 115 and 335 lie 110 degrees either side of 225, the viewer's direction, so
            // the pillars frame the bowl evenly.
            var foot = Dice.Round(115 + side * 220, 40);
            // The flame panels are 13.6 wide in a pillar of 13, so each shows .3 on two opposite
            // faces.
            hearth.Block(foot, new(13, 13, 62), Surfaces.Masonry(Basalt)).Block(foot with { Z = 62 }, new(16, 16, 5), Surfaces.Brass)
                .Block(foot with { Z = 24 }, new(13.6f, 3, 26), Surfaces.Flame)
                .Block(foot with { Z = 24 }, new(3, 13.6f, 26), Surfaces.Flame);
        }
        return hearth;
    }
}
