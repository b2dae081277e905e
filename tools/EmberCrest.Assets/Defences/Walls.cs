/*
 * Builds the walls, corners and gate from two parts: a straight run along y and a square post. The
 * kinds table ties each builder to its footprint, which must match the tiles the builder fills.
 * Corner and Gateway join runs and posts into larger pieces, and the gate's leaf is built apart by
 * Door so that it can move.
 */
namespace EmberCrest.Assets.Defences;

/// <summary>The six kinds of wall. Each fills its tiles to the edge along its length, so that neighbours join.</summary>
public static class Walls
{
    const float Tile = Model.Tile, Height = 30, Thickness = 18, Opening = 42;

    public static readonly (string Name, Plot Plot, Func<Fabric, Model> Build)[] Kinds =
    [
        ("Wall01", new(1, 1), fabric => Run(fabric, 1)),
        ("Wall02", new(1, 2), fabric => Run(fabric, 2)),
        ("Wall03", new(1, 3), fabric => Run(fabric, 3)),
        ("CornerIn", Plot.Square, Corner),
        ("CornerOut", new(1, 1), fabric => Post(fabric, 36)),
        ("Gate", new(1, 3), Gateway),
    ];

    /// <summary>The gate's leaf, which sinks into the ground as it opens.</summary>
    public static Model Door(Fabric fabric, float open)
    {
        // A stone gate gets a wooden leaf. The leaf is as wide as Opening, the same constant that
        // sizes the threshold in Gateway.
        var door = new Model().Box(new(0, 0, 13), new(4, Opening, 26), fabric == Fabric.Stone ? Fabric.Wood.Body : fabric.Body, .5f)
            .Drum(new(0, 0, 15), 5, 5, 6.4f, Surfaces.Brass, pitch: 90, teeth: 8);
        foreach (float z in (float[])[6, 23])
            door.Box(new(0, 0, z), new(5.4f, Opening, 2.6f), Surfaces.Iron, .5f);
        // The tips reach z 32 and the full drop is 33, so they end 1 below ground. Taller spikes
        // need a deeper drop. The drop eases in and out, with half of it done at open = .5.
        for (int i = -2; i <= 2; i++)
            door.Cone(new(0, i * 7, 26), new(0, i * 7, 32), 2, Surfaces.Brass);
        // Deep enough that an open gate leaves no spikes standing on its threshold.
        return door.Moved(new(0, 0, -33 * open * open * (3 - 2 * open)));
    }

    static Model Run(Fabric fabric, int tiles)
    {
        // The extra .3 makes neighbouring runs overlap a little, so that no crack shows between
        // them.
        float length = tiles * Tile + .3f;
        var wall = new Model()
            .Box(new(0, 0, 2.5f), new(Tile, length, 5), fabric.Footing, 1)
            .Box(new(0, 0, Height / 2), new(Thickness, length, Height), fabric.Body, .4f);
        if (fabric == Fabric.Wood)
        {
            foreach (float z in (float[])[11, 24])
                wall.Box(new(0, 0, z), new(Thickness + 1.6f, length, 2.6f), Surfaces.Iron, .4f);
        }
        else
        {
            wall.Box(new(0, 0, Height - 1), new(Thickness + 3, length, 4), fabric == Fabric.Spiked ? fabric.Trim : fabric.Cap, .7f);
        }

        int crowns = tiles * (fabric == Fabric.Wood ? 3 : 2);
        for (int i = 0; i < crowns; i++)
        {
            // Crowns sit in the middle of equal shares of the tiles, not of the longer box. One
            // stone tile has them a quarter tile either side of its centre, so the spacing carries
            // on into the next wall.
            float y = ((i + .5f) / crowns - .5f) * tiles * Tile;
            foreach (int side in (int[])[-1, 1])
            {
                fabric.Crown(wall, new(side * (fabric == Fabric.Wood ? 4.6f : 7), y, Height), 7.4f);
                fabric.Bristle(wall, new(side * Thickness / 2, y, i % 2 == 0 ? 12 : 20), Vector3.UnitX * side);
            }
        }
        return wall;
    }

    static Model Post(Fabric fabric, float height)
    {
        var post = new Model()
            .Box(new(0, 0, 3.5f), new(Tile + .6f, Tile + .6f, 7), fabric.Footing, 1.2f)
            .Box(new(0, 0, height / 2), new(Tile - .8f, Tile - .8f, height), fabric.Body, .8f)
            .Box(new(0, 0, height), new(Tile + 1.6f, Tile + 1.6f, 4.5f), fabric == Fabric.Stone ? fabric.Cap : fabric.Trim, 1);
        for (int quarter = 0; quarter < 4; quarter++)
        {
            // These offsets are fixed numbers fitted to the post's faces and corners, so they need
            // adjusting if Tile changes.
            var side = new Model().Box(new(10.6f, 0, height - 12), new(1.4f, 3, 9), Surfaces.Hollow, .6f);
            fabric.Crown(side, new(8, 8, height + 2), 7.4f);
            fabric.Bristle(side, new(11, 0, 13), Vector3.UnitX);
            post.Join(side, yaw: quarter * 90);
        }
        return post;
    }

    /// <summary>
    /// Fills three tiles of the two by two plot: the post stands at (+x, +y), one run leads off
    /// towards -y and the other, turned by 90, towards -x. The fourth tile stays empty.
    /// </summary>
    static Model Corner(Fabric fabric) => new Model()
        .Join(Run(fabric, 1), new(Tile / 2, -Tile / 2, 0))
        .Join(Run(fabric, 1), new(-Tile / 2, Tile / 2, 0), yaw: 90)
        .Join(Post(fabric, 36), new(Tile / 2, Tile / 2, 0));

    static Model Gateway(Fabric fabric)
    {
        var gate = new Model().Box(new(0, 0, .4f), new(12, Opening, 1.6f), fabric.Footing, .6f);
        foreach (int side in (int[])[-1, 1])
        {
            float y = side * (Tile + 4.4f);
            // A height of 58 scaled by .62 comes to about 36, the height of the corner posts. The
            // lantern is added after scaling, so its sizes are final.
            gate.Join(Post(fabric, 58).Scaled(.62f), new(0, y, 0))
                .Drum(new(0, y, 40), 3.4f, 2.4f, 6, Surfaces.Iron)
                .Ball(new(0, y, 46), 3.6f, Surfaces.Flash)
                .Cone(new(0, y, 48), new(0, y, 53), 5, Surfaces.Brass);
        }
        return gate;
    }
}
