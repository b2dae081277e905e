/*
 * Registers the models of town and fort buildings with the workshop and assembles each from
 * blocks, towers, roofs and fittings. Define pairs a still building with, for some, a function of
 * time that returns only the moving part, such as a flag or a bell. That part is placed by its own
 * coordinates in the building's frame, so a change of height in a builder must be repeated in
 * Define. Doors, windows and banners face -x as built, and yaw: Side turns them to -y; these are
 * the two sides towards the viewer.
 */
using EmberCrest.Assets.Defences;
using static EmberCrest.Assets.Scenery.Works.Joinery;

namespace EmberCrest.Assets.Scenery.Works;

/// <summary>The protected buildings of towns and forts.</summary>
public sealed class StrongholdArt : IFamily
{
    /// <summary>
    /// Most of these serve twice, as the colour given to shop.Building and as the roof colour
    /// inside the builder.
    /// </summary>
    const int Slate = 0x4870B0, Terracotta = 0xC85840, Verdigris = 0x48988C;

    public void Define(Workshop shop)
    {
        // The keep's spire starts at 56 + 38 = 94 and is 30 high, so the pole's foot at 122 is
        // sunk just below the tip.
        shop.Building("Keep", Slate, Keep, time => Stirrings.Flagpole(time, OurBlue, 22).Moved(new(8, 8, 122)), 8);
        shop.Building("Hall", Terracotta, Hall);
        shop.Building("Gatehouse", Terracotta, Gatehouse, time => Stirrings.Flagpole(time, OurBlue, 44).Moved(new(10, 0, 62)), 8);
        shop.Sheet("Late");
        shop.Building("Citadel", Verdigris, Citadel, time => Stirrings.Flagpole(time, OurBlue, 18).Moved(new(4, 4, 150)), 8);
        // The sine is 0 at time 0 and 1, so the swing closes on itself; at .25 the bell hangs 22
        // degrees to one side. The pivot at 107 lies inside the arches cut by Belfry.
        shop.Building("Belfry", Slate, Belfry, time => new Model().Join(Bell(), new(-18, 0, 107), roll: 22 * Sin(time * Tau)), 16);
    }

    /// <summary>
    /// A fitting on a round wall needs a yaw of its angle less 180, because its front faces -x: 215
    /// gives 35. The radius is .3 short of the wall, which seats the window in the stone.
    /// </summary>
    static Model Turret(float radius, float height, int stone, int roof) => RoundTower(radius + 1, radius, height, stone)
        .Drum(new(0, 0, height - 2), radius, radius + 2.5f, 5, Dressed)
        .Join(Spire(radius + 4.5f, radius * 2.2f, roof), new(0, 0, height))
        .Join(Lancet(12), Dice.Round(215, radius - .3f, height - 22), yaw: 35);

    /// <summary>
    /// The upper storey is a model of its own, so its windows at -19, half of 38, are measured from
    /// its centre and travel with it to (8, 8, 56).
    /// </summary>
    public static Model Keep() => Battlemented(new(72, 72, 56), Stone)
        .Join(new Model().Block(default, new(38, 38, 38), Stone).Join(Lancet(), new(-19, 0, 14))
        .Join(Lancet(), new(0, -19, 14), yaw: Side)
            .Block(new(0, 0, 35), new(42, 42, 4), Dressed).Join(Spire(29, 30, Slate), new(0, 0, 38)), new(8, 8, 56))
        .Join(Turret(11, 66, 0xC0B8B0, Slate), new(-33, 33, 0)).Join(Turret(11, 66, 0xC0B8B0, Slate), new(33, -33, 0))
        .Join(Door(22, 32), new(-38, -4, 0)).Join(Hanging(OurBlue), new(-37, -27, 49)).Join(Lancet(11), new(-36, -4, 38))
        .Join(Hanging(OurBlue), new(-6, -37, 49), yaw: Side).Join(Lancet(), new(-24, -36, 24), yaw: Side)
        .Join(Lancet(), new(11, -36, 24), yaw: Side);

    public static Model Hall()
    {
        var plaster = Plaster(0xF6E6C4);
        // Each storey's z is the sum of those below, 32 + 28 = 60 for the roof and 90 + 20 = 110
        // for the spire, so a new height must be carried upwards by hand.
        var hall = new Model().Block(default, new(76, 70, 32), Stone).Join(Framed(new(80, 74, 28), plaster), new(0, 0, 32))
            .Join(Roof(80, 74, 36, Tiles(Terracotta), plaster), new(0, 0, 60)).Join(Door(22, 27), new(-38, 0, 0))
            .Join(Clock(), new(-40, 0, 73)).Join(Hanging(OurBlue), new(-41, 0, 58))
            .Block(new(4, 0, 90), new(16, 16, 20), Surfaces.Planks(0xF0E0C0)).Join(Lancet(9), new(-4, 0, 99))
            .Join(Spire(15, 22, Verdigris), new(4, 0, 110));
        for (int i = -1; i <= 1; i++)
        {
            hall.Join(Window(), new(i * 22, -37, 44), yaw: Side).Join(Lancet(17), new(i * 22, -35, 8), yaw: Side);
            // The middle of the front is taken by the door, banner and clock, so only the outer
            // two places get windows.
            if (i != 0)
                hall.Join(Window(), new(-40, i * 20, 44)).Join(Lancet(17), new(-38, i * 24, 8));
        }
        return hall;
    }

    /// <summary>
    /// Pitch 90 turns the discs to face along x. The face is thicker than its rim and reaches x =
    /// -1.5, while the hands reach -2.5 and so stand clear of it.
    /// </summary>
    static Model Clock() => new Model().Drum(default, 9, 9, 2.4f, Surfaces.Brass, 90)
        .Drum(default, 7.4f, 7.4f, 3, Paint.Flat(0xFFF6E0), 90)
        .Rod(new(-1.8f, 0, 0), new(-1.8f, 0, 5.5f), .7f, Surfaces.Hollow)
        .Rod(new(-1.8f, 0, 0), new(-1.8f, -3.6f, -1.5f), .7f, Surfaces.Hollow);

    public static Model Gatehouse()
    {
        // Moved shifts what exists so far, which puts the front at 8 - 31 = -23. Everything joined
        // afterwards is given in final coordinates.
        var gate = Battlemented(new(62, 66, 60), Stone).Moved(new(8, 0, 0))
            .Join(Arch(34, 43, 3, Dressed), new(-23, 0, 0)).Join(Arch(27, 39, 4, Surfaces.Hollow), new(-23, 0, 0))
            .Join(Turret(14, 78, 0xC0B8B0, Terracotta), new(-26, 30, 0)).Join(Turret(14, 78, 0xC0B8B0, Terracotta), new(-26, -30, 0))
            .Join(Hanging(OurBlue), new(14, -34, 53), yaw: Side).Join(Lancet(), new(-3, -33, 20), yaw: Side)
            .Join(Lancet(), new(29, -33, 20), yaw: Side)
            .Drum(new(-24, 0, 50), 6, 6, 2, Surfaces.Brass, 90, teeth: 8);
        // One loop lays both directions of the grating. Uprights shorten by bar * bar, 35 in the
        // middle and 31 at the sides, to stay under the curve of the arch; crossbars run from z 7
        // to 31.
        for (int bar = -2; bar <= 2; bar++)
        {
            gate.Block(new(-25.5f, bar * 5, 3), new(1.4f, 1.4f, 35 - bar * bar), Surfaces.Steel.Shaded(.6f))
                .Block(new(-25.5f, 0, 19 + bar * 6), new(1.4f, 26, 1.4f), Surfaces.Steel.Shaded(.6f));
        }
        return gate;
    }

    public static Model Citadel()
    {
        const int Marble = 0xE4DCCC;
        // The tiers stack at 46, 82 and 112, all centred on (4, 4). The turret at the corner
        // nearest the viewer is 12 lower than the other two.
        var citadel = Battlemented(new(72, 72, 46), Surfaces.Masonry(Marble))
            .Join(Battlemented(new(46, 46, 36), Surfaces.Masonry(Marble)), new(4, 4, 46))
            .Join(RoundTower(18, 18, 30, Marble), new(4, 4, 82)).Ring(new(4, 4, 112), 18, 2, Surfaces.Brass)
            .Lathe(new(4, 4, 112), Outline.Smooth([(17, 0), (23, 10), (15, 24), (3, 30), (1, 40)]), Surfaces.Brass)
            .Join(Door(22, 32, 0x3C7890), new(-38, 0, 0)).Join(Hanging(OurBlue), new(0, -37, 40), yaw: Side)
            .Join(Turret(10, 62, Marble, Verdigris), new(-34, 34, 0)).Join(Turret(10, 62, Marble, Verdigris), new(34, -34, 0))
            .Join(Turret(10, 50, Marble, Verdigris), new(-34, -34, 0));
        for (int i = -1; i <= 1; i++)
        {
            // Dice.Round measures from the origin, so the tower's offset of (4, 4) is added. The
            // angles 180, 225 and 270 take yaws 0, 45 and 90.
            citadel.Join(Lancet(17), new(-19, 4 + i * 13, 58)).Join(Lancet(17), new(4 + i * 13, -19, 58), yaw: Side)
                .Join(Lancet(), Dice.Round(225 + i * 45, 17.6f, 94) + new Vector3(4, 4, 0), yaw: 45 + i * 45);
        }
        return citadel;
    }

    public static Model Belfry()
    {
        var stone = Surfaces.Masonry(0xD4C0A0);
        // Both arches go into one cutter model because Cut works on the last solid alone, here the
        // 36 high bell stage. Any block added between the two would be carved instead.
        var church = new Model().Block(new(14, 0, 0), new(56, 72, 36), stone)
            .Join(Roof(66, 52, 26, Tiles(Slate), stone), new(14, 0, 36), yaw: Side)
            .Block(new(-18, 0, 0), new(40, 40, 78), stone).Block(new(-18, 0, 0), new(44, 44, 7), stone.Shaded(.8f))
            .Block(new(-18, 0, 75), new(44, 44, 5), Dressed)
            .Block(new(-18, 0, 80), new(36, 36, 36), stone)
            .Cut(new Model().Join(Arch(26, 33, 60, stone), new(-18, 0, 79)).Join(Arch(26, 33, 60, stone), new(-18, 0, 79), yaw: Side))
            .Block(new(-18, 0, 115), new(40, 40, 4), Dressed).Join(Spire(25, 46, Slate), new(-18, 0, 119))
            .Join(Door(18, 29), new(-40, 0, 0)).Join(Clock(), new(-38, 0, 56)).Join(Lancet(20), new(-18, -20, 44), yaw: Side);
        // The middle window is taller; the three stand at x -2, 14 and 30 on the nave's wall at y
        // = -36.
        for (int i = -1; i <= 1; i++)
            church.Join(Lancet(i == 0 ? 28 : 18), new(14 + i * 16, -36, 10), yaw: Side);
        return church;
    }
}
