/*
 * Assembles dwellings, farm buildings and towers from the parts in Joinery and registers them by
 * name with a Workshop. Define is the way in, and builders that take a Dice draw their colours and
 * sizes from it. A building is stacked upwards: walls first, then a Roof joined at the height
 * where the walls end, then doors, windows and chimneys placed by hand on the faces. Fittings face
 * -x, and those on the -y wall are turned by Side. A changed wall size therefore has to be carried
 * through to the offsets of the roof and fittings.
 */
using EmberCrest.Assets.Defences;
using static EmberCrest.Assets.Scenery.Works.Joinery;

namespace EmberCrest.Assets.Scenery.Works;

/// <summary>The houses that people live and work in.</summary>
public sealed class HouseArt : IFamily
{
    public static readonly Paint SnowCover = Paint.Patterned(p =>
        Paint.Rgb(0xE2EAF8) * (.94f + .08f * Grain.Noise(p.X * .12f, p.Y * .2f)));

    public void Define(Workshop shop)
    {
        shop.Variants("Cottage", 3, Cottage, 4, 3);
        shop.Variants("Hut", 2, Hut, 2, 2);
        shop.Scenery("Barn", Barn, 4, 3);
        shop.Variants("TownHouse", 4, TownHouse, 3, 3);
        shop.Scenery("Watchtower", Watchtower, 2, 2);
        shop.Sheet("Far");
        shop.Scenery("Cabin", Cabin, 3, 3);
        shop.Variants("Adobe", 2, Adobe, 3, 3);
        shop.Scenery("Shack", () => OnStilts(58, 10).Join(Shanty(46, 42, 30), new(4, 3, 10)), 3, 3);
    }

    /// <summary>
    /// A solid core fills the space behind the logs, so nothing shows through. The walls end at
    /// courses * 6, which is where a caller must put the roof: the cabin's five courses give 30.
    /// </summary>
    public static Model LogWalls(float length, float width, int courses)
    {
        var walls = new Model().Block(default, new(length - 2, width - 2, courses * 6), Beam);
        for (int i = 0; i < courses; i++)
        {
            var log = Paint.Flat(0x9C6A40).Shaded(.88f + .2f * Grain.Hash(i));
            for (int side = -1; side <= 1; side += 2)
            {
                // Logs along x lie 3 higher than those along y, half a course, so that their ends
                // cross at the corners. A radius of 3.2 against a course of 6 lets neighbours
                // overlap and leaves no gap.
                walls.Tube(new(-length / 2 - 4, side * (width / 2 - 2), 3 + i * 6),
                    new(length / 2 + 4, side * (width / 2 - 2), 3 + i * 6), 3.2f, 3.2f, log);
                walls.Tube(new(side * (length / 2 - 2), -width / 2 - 4, i * 6), new(side * (length / 2 - 2), width / 2 + 4, i * 6),
                    3.2f, 3.2f, log);
            }
        }
        return walls;
    }

    /// <summary>A square deck on piles.</summary>
    public static Model OnStilts(float across, float height)
    {
        // Planks are 6 wide. The first .12 of each is the dark gap, and the rest takes its tone
        // from a hash of the plank's number, so the tone is even along a plank.
        var deck = new Model().Block(new(0, 0, height - 3), new(across, across, 3), Paint.Patterned(p =>
            Paint.Rgb(0xA08458) * (Grain.Frac(p.X / 6) < .12f ? .6f : .88f + .2f * Grain.Hash(Floor(p.X / 6)))));
        for (int i = 0; i < 9; i++)
        {
            // The remainder and quotient of i by 3, less 1, run over a grid from -1 to 1. With 58
            // across, the piles stand at -27, 0 and 27, and they rise 5 above the deck, the middle
            // one included.
            var foot = new Vector3(i % 3 - 1, i / 3 - 1, 0) * (across / 2 - 2);
            deck.Tube(foot, foot with { Z = height + 5 }, 2.6f, 2.3f, Beam);
        }
        return deck;
    }

    public static Model Shanty(float length, float width, float height) => new Model()
        .Block(default, new(length, width, height), Surfaces.Planks(0x7C9490))
        .Join(Roof(length, width, width * .55f, Thatch(0xB8A860), Surfaces.Planks(0x6C8480), 5), new(0, 0, height))
        .Join(Door(12, 22, 0xB87040), new(-length / 2, 6, 0)).Join(Window(0xC8844C), new(0, -width / 2, height * .48f), yaw: Side)
        .Ring(new(-length / 2 - 1, -width / 4 - 1, height * .55f), 4, 1.5f, Paint.Flat(0xE86848), 90);

    public static Model Cottage(Dice dice)
    {
        var plaster = Plaster(dice.Pick(0xF4E4C4, 0xF8ECD8, 0xF0D4A8));
        // This list and the one for the roof's thickness below go together by position: thatch is
        // second in both and gets 6 where tiles get 3. Reorder them together.
        var cover = dice.Pick(Tiles(0xCC5840), Thatch(0xDCB458), Tiles(0x5878A8));
        int shutters = dice.Pick(0x3C8878, 0x4874B8, 0xB84C3C);
        // Heights add up from the ground: a footing of 9 and a frame of 29 put the roof at 38. The
        // small window at z = 48 is therefore in the gable, not in the wall.
        return new Model().Block(default, new(76, 54, 9), Stone.Shaded(.85f)).Join(Framed(new(74, 52, 29), plaster), new(0, 0, 9))
            .Join(Roof(74, 52, 28, cover, plaster, dice.Pick(3, 6, 3)), new(0, 0, 38))
            .Join(Door(), new(-38, 9, 0)).Join(Window(), new(-37, -12, 22)).Join(Window().Scaled(.75f), new(-37, 0, 48))
            .Join(Window(shutters), new(-16, -26, 21), yaw: Side).Join(Window(shutters), new(16, -26, 21), yaw: Side)
            .Join(WindowBox(dice), new(-16, -29, 11)).Join(Chimney(28), new(20, -8, 48));
    }

    static Model WindowBox(Dice dice)
    {
        var box = new Model().Block(default, new(15, 5, 4), Wood);
        for (int i = 0; i < 6; i++)
            box.Ball(new(i * 2.4f - 6, dice.Within(1.2f), 5), 2.1f, Paint.Flat(i % 2 == 0 ? 0x58A848 : 0xF46078));
        return box;
    }

    public static Model Hut(Dice dice) => Framed(new(35, 33, 29), dice.Pick(Plaster(0xECD8B0), Surfaces.Planks(0xB88850)))
        .Join(Roof(35, 33, 19, dice.Pick(Thatch(0xD4AC54), Tiles(0x68885C)), Surfaces.Planks(0xA87444), 4), new(0, 0, 29))
        .Join(Door(12, 21), new(-18, 0, 0)).Join(Window().Scaled(.8f), new(0, -16.5f, 14), yaw: Side);

    public static Model Barn()
    {
        Paint red = Surfaces.Planks(0xC04C3C), trim = Paint.Flat(0xF4E8D4);
        // The door and the hayloft are made of a pale panel with a smaller one .4 further out, so
        // the pale one shows as a border. At the door that border is (36 - 31) / 2 = 2.5 wide.
        var barn = new Model().Block(default, new(78, 58, 40), red).Block(default, new(80, 60, 5), Stone.Shaded(.8f))
            .Join(Roof(78, 58, 32, Tiles(0x787480), red), new(0, 0, 40))
            .Block(new(-39, 0, 0), new(2, 36, 33), trim).Block(new(-39.4f, 0, 0), new(2, 31, 30.5f), red.Shaded(.8f))
            .Block(new(-39, 0, 42), new(2, 16, 15), trim).Block(new(-39.4f, 0, 44), new(2, 12, 11), Surfaces.Hollow)
            .Ball(new(-40, 0, 45), new Vector3(4, 6, 3.5f), Paint.Flat(0xECC860));
        for (int side = -1; side <= 1; side += 2)
        {
            // The two passes swap the ends of the brace, and together they cross the door with an
            // X.
            barn.Spar(new(-40, side * 15, 1), new(-40, -side * 15, 30), 2.2f, trim)
                .Block(new(-38.5f, side * 28.5f, 5), new(3, 3, 35), trim)
                .Join(Window(), new(side * 18, -29, 22), yaw: Side);
        }
        return barn;
    }

    public static Model TownHouse(Dice dice)
    {
        var plaster = Plaster(dice.Pick(0xF4E4C4, 0xE8BCA4, 0xC8D8DC, 0xF0D890));
        // The roof and the chimney are both raised by this height. The upper windows stay centred
        // at z = 42, which fits even the lowest storey, from 31 to 55.
        float upper = dice.Pick(28, 24, 30, 24);
        // The small window is joined to the roof before the roof is put in place, so it stays in
        // the gable when the yaw turns the ridge. The upper storey is 59 wide on a base of 54 and
        // overhangs by 2.5 on each side.
        var house = new Model().Block(default, new(54, 54, 31), Surfaces.Masonry(dice.Pick(0xB8B0AC, 0xC09078)))
            .Join(Framed(new(59, 59, upper), plaster), new(0, 0, 31))
            .Join(Roof(57, 57, 31, Tiles(dice.Pick(0xC05840, 0x586C9C, 0xD07C48, 0x4C8884)), plaster)
            .Join(Window().Scaled(.8f), new(-28.5f, 0, 11)),
                new(0, 0, 31 + upper), yaw: dice.Pick(0, Side))
            .Join(Chimney(26), new(14, 12, 40 + upper)).Join(Door(13, 22), new(-27, 11, 0)).Join(Window(), new(-27, -12, 16));
        for (int side = -1; side <= 1; side += 2)
        {
            house.Join(Window(), new(-29.5f, side * 11, 42)).Join(Window(), new(side * 11, -29.5f, 42), yaw: Side)
                .Join(Window(dice.Pick(0x3C8878, 0x9C4438)), new(side * 12, -27, 16), yaw: Side);
        }
        return house.Join(WindowBox(dice), new(-11, -32, 32));
    }

    public static Model Cabin() => LogWalls(52, 48, 5).Join(Roof(52, 50, 26, SnowCover, Surfaces.Planks(0x9C6A40), 6), new(0, 0, 30))
        .Join(Door(13, 22), new(-27, 0, 0)).Join(Window(0xB84438), new(0, -25.5f, 15), yaw: Side).Join(Chimney(26), new(12, -8, 42));

    public static Model Adobe(Dice dice)
    {
        var clay = Plaster(dice.Pick(0xECC898, 0xF4E0BC));
        // The cut starts at z = 34 and goes past the top at 38, which leaves a sunken roof inside
        // a parapet 4 thick. The dome or upper room added later starts from that roof and has to
        // come after the cut.
        var house = new Model().Block(default, new(56, 56, 38), clay, 3).Cut(new Model().Block(new(0, 0, 34), new(48, 48, 9), clay))
            .Join(Door(13, 23, 0x3890A0), new(-28, 9, 0)).Join(Lancet(11), new(-28, -14, 13))
            .Join(Lancet(11), new(-11, -28, 13), yaw: Side).Join(Lancet(11), new(11, -28, 13), yaw: Side);
        for (int i = -2; i <= 2; i++)
            house.Tube(new(i * 10, -32, 31), new(i * 10, -26, 31), 1.6f, 1.6f, Beam);
        // The dome is a ball of radius 19 centred at z = 36, so its top is at 55 and the spike
        // starts just inside it at 54. The other kind gets a second room, 32 by 34, set back from
        // the front walls.
        return dice.Variant == 0
            ? house.Ball(new(3, 3, 36), 19, Paint.Flat(0x48A8B0, .4f)).Cone(new(3, 3, 54), new(3, 3, 64), 2, Surfaces.Brass)
            : Vigas(house.Block(new(11, 10, 34), new(32, 34, 25), clay, 3).Join(Lancet(), new(-5, 10, 36)));

        // The upper storey's roof beams show through its wall like those below, so that it reads as a room and not a crate.
        static Model Vigas(Model house)
        {
            // The room's outer faces are at y = -7 and x = -5, so beams that start at -10 and -8
            // stick out by 3.
            for (int i = -1; i <= 1; i++)
                house.Tube(new(11 + i * 9, -10, 54), new(11 + i * 9, -4, 54), 1.4f, 1.4f, Beam)
                    .Tube(new(-8, 10 + i * 9, 54), new(-2, 10 + i * 9, 54), 1.4f, 1.4f, Beam);
            return house;
        }
    }

    public static Model Watchtower()
    {
        // The cut leaves the lookout a floor at z = 55 and walls (42 - 36) / 2 = 3 thick.
        var tower = new Model().Block(default, new(36, 36, 50), Stone).Block(default, new(40, 40, 6), Stone.Shaded(.8f))
            .Block(new(0, 0, 50), new(42, 42, 13), Surfaces.Planks(0xA87444))
            .Cut(new Model().Block(new(0, 0, 55), new(36, 36, 12), Beam))
            .Join(Roof(34, 36, 16, Tiles(0x4870B0), Surfaces.Planks(0xA87444)), new(0, 0, 80))
            .Join(Hanging(OurBlue), new(-19, 0, 46)).Join(Lancet(), new(0, -18, 24), yaw: Side);
        // A distance of 24 along the diagonal is 17 in x and in y, inside the parapet. The posts
        // run from 52 to 81 and so reach into the roof at 80. They follow the cut, which would
        // take away their lower part.
        for (int corner = 0; corner < 4; corner++)
            tower.Block(Dice.Round(45 + corner * 90, 24, 52), new(3.4f, 3.4f, 29), Beam);
        return tower;
    }
}
