using EmberCrest.Assets.Defences;

namespace EmberCrest.Assets.Scenery.Works;

/// <summary>Orders all the pictures of a building that a battle can be fought over. Each stands on 4x4 tiles.</summary>
public static class Landmark
{
    const int Across = 4;

    /// <param name="roof">The colour that its roof adds to the rubble.</param>
    /// <param name="moving">Its sails, flags or fires, which are pictured apart and drawn over it.</param>
    public static void Building(this Workshop shop, string kind, int roof, Func<Model> body, Func<float, Model>? moving = null,
        int frames = 10)
    {
        Model Placed() => body().OnTiles(Across, Across);
        string path = $"Buildings/{kind}";
        shop.Model(path, Placed);
        foreach (int stage in (int[])[1, 2, 3])
            shop.Sprite($"{path}/Damage{stage}", () => Wear.Cracks(Placed(), stage, Fabric.Stone));
        shop.Model($"{path}/Rubble", () => Wear.Rubble(Across, Across, Joinery.Beam, Joinery.Dressed, Paint.Flat(roof), Joinery.Stone)
            .Join(Stumps().OnTiles(Across, Across)));
        shop.Model($"Pictures/{kind}", () => body().Join(moving?.Invoke(0) ?? []), Lens.Icon(160), shadow: false);
        if (moving is not null)
            shop.Clip($"{path}/Moving", frames, time => body().AsOccluder().Join(moving(time)).OnTiles(Across, Across),
                shadows: Shadows.None);
    }

    static Model Stumps() => new Model()
        .Prism(new(0, 30, 0), [(-30, 0), (33, 0), (33, 30), (20, 30), (20, 22), (6, 22), (6, 13), (-18, 13), (-18, 6), (-30, 6)], 7,
            Joinery.Stone)
        .Prism(new(30, 0, 0), [(-30, 0), (30, 0), (30, 30), (12, 24), (12, 15), (-10, 15), (-10, 8), (-30, 8)], 7, Joinery.Stone,
            yaw: 90);
}
