/*
 * Builds the models that repeat from tile to tile, each as a pair of builders handed to shop.Run,
 * and the bridge rails and parapets handed to shop.Scenery. The second builder of a pair spans the
 * tile along x; the first, apart from Rails, which lays a full track over its disc, is a compact
 * piece around the tile's centre. Define is the entry point and passes lambdas or the helpers
 * below it. Many spans are slightly longer than Tile, so that neighbours overlap instead of
 * leaving a seam.
 */
using EmberCrest.Assets.Defences;
using EmberCrest.Assets.Scenery.Nature;
using static EmberCrest.Assets.Scenery.Works.Joinery;

namespace EmberCrest.Assets.Scenery.Works;

/// <summary>Fences, walls and whatever else runs from tile to tile, and the rails of bridges.</summary>
public sealed class RunArt : IFamily
{
    const float Tile = Model.Tile;

    /// <summary>
    /// Shared by the aqueduct's pier and its span, so a change here keeps the two matching.
    /// </summary>
    static readonly Paint s_sandstone = Surfaces.Masonry(0xD8C098), s_channel = Paint.Flat(0x58B8D8, .5f, .2f);

    public void Define(Workshop shop)
    {
        // The rails reach 8 units past each tile edge: (Tile + 16) / 2 is 19.3, and half a tile is
        // 11.3.
        shop.Run("Fence", () => Posts(4.5f, 21), () => Posts(3, 17).Block(new(0, 0, 5), new(Tile + 16, 1.6f, 2.6f), Wood)
            .Block(new(0, 0, 11.5f), new(Tile + 16, 1.6f, 2.6f), Wood));
        shop.Run("Hedge", () => new Model().Puff(new(0, 0, 11), 12.5f, (0x286C40, 0x78BC54), new("Hedge"), squash: 1.1f), Hedge);
        shop.Run("StoneWall", () => new Model().Block(default, new(19, 19, 16), Surfaces.Courses(0xA8A4A0, 7, 4.5f, .7f), 2)
            .Block(new(0, 0, 15), new(20, 20, 3.5f), Dressed, 1.5f), DryStone);
        shop.Run("Rampart", () => new Model().Block(default, new(Tile, Tile, 33), Stone)
            .Block(new(0, 0, 32), new(Tile + 2, Tile + 2, 5), Dressed),
            () => new Model().Block(default, new(Tile + .6f, 16, 24), Stone, .2f).Block(new(0, 0, 23), new(Tile + .6f, 18, 3),
                Dressed.Shaded(.9f), .2f).Block(new(0, 0, 26), new(12, 17, 7), Dressed));
        shop.Run("Palisade", () => Stakes(2, 38).Join(Stakes(2, 36).Turned(90)), () =>
            Stakes(3, 31).Block(new(0, 0, 12), new(Tile, 8.6f, 2.4f), Beam));
        // Box is centred on its point, so the loose stone spans z 24.5 to 31.5 and sinks half a
        // unit into the stump.
        shop.Run("RuinWall", () => new Model().Block(default, new(20, 20, 25), RelicArt.Weathered)
            .Box(new(2, 2, 28), new(13, 14, 7), RelicArt.Weathered, yaw: 14),
            () => new Model().Prism(default,
                [(-11.6f, 0), (11.6f, 0), (11.6f, 16), (5, 16), (5, 23), (-5, 23), (-5, 16), (-11.6f, 16)], 13, RelicArt.Weathered));
        shop.Run("Pipe", () => new Model().Block(default, new(19, 19, 19), Surfaces.Plates(0x687080), 2)
            .Join(Wheel(6.5f, Paint.Flat(0xD04438), 2), new(0, 0, 21)),
            () => new Model().Tube(new(-Tile / 2 - 2, 0, 10), new(Tile / 2 + 2, 0, 10), 6, 6, Surfaces.Copper)
                .Drum(new(0, 0, 10), 7.4f, 7.4f, 3, Surfaces.Brass, 90).Block(default, new(5, 11, 6), Surfaces.Iron));
        // The channel tops out at 68.4 and the coping at 68, so only .4 shows; the span does the
        // same with 63.4 over 63.
        shop.Run("Aqueduct", () => new Model().Block(default, new(Tile, Tile, 66), s_sandstone)
            .Block(new(0, 0, 62), new(Tile + 2, Tile + 2, 6), Dressed).Block(new(0, 0, 67), new(16, 16, 1.4f), s_channel), Aqueduct);
        shop.Run("Rails", () => new Model().Drum(new(0, 0, .6f), 12, 12, 1.2f, Surfaces.Iron).Join(Track()), Track);

        // The letter is the axis the piece runs along; 0 and 1 are the low and high edge across
        // it.
        foreach (var (side, turn, offset) in ((string, float, float)[])[("X0", 0, -1), ("X1", 0, 1), ("Y0", -90, -1), ("Y1", -90, 1)])
        {
            // Moving comes before turning, so the turn swings the piece around the tile's centre.
            // Y0 first lies at y = -11.3, and -90 degrees bring it to x = -11.3, running along y.
            // In the other order the Y pieces would land on the wrong edges.
            var toEdge = new Vector3(0, offset * Tile / 2, 0);
            shop.Scenery($"Rail_{side}", () => Posts(3.2f, 15).Block(new(0, 0, 10), new(Tile + .6f, 2, 2.4f), Wood, .3f)
                .Block(default, new(Tile + .6f, 3, 2.4f), Beam, .3f).Moved(toEdge).Turned(turn));
            shop.Scenery($"Parapet_{side}", () => new Model().Block(default, new(Tile + .6f, 4, 8), Stone, .2f)
                .Block(new(0, 0, 8), new(Tile + .6f, 5.4f, 2), Dressed, .3f)
                .Block(default, new(6, 6.4f, 13), Dressed).Moved(toEdge).Turned(turn));
        }
    }

    /// <summary>A post with a weathered, pointed top, which tells it from a plank standing on end.</summary>
    static Model Posts(float thickness, float height) =>
        new Model().Block(default, new(thickness, thickness, height), Wood.Shaded(.85f), 1)
            .Cone(new(0, 0, height - .4f), new(0, 0, height + thickness * .55f), thickness * .62f, Wood.Shaded(.72f));

    static Model Hedge()
    {
        var (hedge, dice) = (new Model(), new Dice("Hedge"));
        for (int i = -1; i <= 1; i++)
            hedge.Puff(new(i * Tile / 3, 0, 8), 8.5f, (0x286C40, 0x78BC54), dice, squash: 1.3f);
        return hedge;
    }

    static Model DryStone()
    {
        var wall = new Model();
        for (int i = 0; i < 9; i++)
        {
            // The integer division is intended to give whole rows 0, 1 and 2. The middle row
            // shifts by .4 of a stone: i = 5 gives row 1 and x = 1.4 * Tile / 3 = 10.6, so its end
            // reaches into the next tile, whose own row starts late.
            float row = i / 3;
            wall.Block(new((i % 3 - 1 + row % 2 * .4f) * Tile / 3, 0, row * 4.4f), new(Tile / 3 + .6f, 11 - row + Grain.Hash(i), 5),
                Paint.Flat(0xB0ACA4).Shaded(.8f + .3f * Grain.Hash(i, 2)), 1.7f);
        }
        return wall;
    }

    static Model Stakes(int count, float height)
    {
        var stakes = new Model();
        for (int i = 0; i < count; i++)
        {
            // Leaves 7 units for the point, so tips end between height and height + 3. Three
            // stakes stand at -7.5, 0 and 7.5; a pair stands at 6.2 either side.
            var top = new Vector3((i - (count - 1) / 2f) * Tile / count * (count == 2 ? 1.1f : 1), 0, height - 7 + 3 * Grain.Hash(i));
            stakes.Tube(top with { Z = 0 }, top, 4, 3.8f, Foliage.Bark(0x8C6038))
                .Cone(top, top + new Vector3(0, 0, 7), 3.8f, Paint.Flat(0xDCB478));
        }
        return stakes;
    }

    /// <summary>
    /// Cut carves only the solid added last, so it must directly follow the sandstone block, before
    /// the coping and channel are added.
    /// </summary>
    public static Model Aqueduct() => new Model().Block(default, new(Tile + .6f, 8, 58), s_sandstone, .2f)
        .Cut(Arch(18, 44, 30, Stone).Turned(Side))
        .Block(new(0, 0, 56), new(Tile + .6f, 15, 7), Dressed, .2f).Block(new(0, 0, 62), new(Tile + 1.4f, 9, 1.4f), s_channel, .1f);

    static Model Track()
    {
        var track = new Model();
        // Sleepers a third of a tile apart keep the same spacing across the joint to the next
        // tile.
        for (int i = -1; i <= 1; i++)
            track.Block(new(i * Tile / 3, 0, 0), new(3.6f, 20, 1.5f), Beam, .3f);
        return track.Block(new(0, -6, 1.4f), new(Tile + .6f, 1.6f, 1.5f), Surfaces.Steel.Shaded(.7f), .2f)
            .Block(new(0, 6, 1.4f), new(Tile + .6f, 1.6f, 1.5f), Surfaces.Steel.Shaded(.7f), .2f);
    }
}
