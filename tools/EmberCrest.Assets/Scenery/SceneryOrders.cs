namespace EmberCrest.Assets.Scenery;

/// <summary>Orders for scenery, which is modelled round the middle of its footprint and pictured from its bottom corner.</summary>
public static class SceneryOrders
{
    public static Model OnTiles(this Model model, int wide, int deep) => model.Moved(new Vector3(wide, deep, 0) * Model.Tile / 2);

    public static void Scenery(this Workshop shop, string kind, Func<Model> model, int wide = 1, int deep = 1) =>
        shop.Model($"Scenery/{kind}", () => model().OnTiles(wide, deep));

    /// <summary>Several pictures of a kind: Kind, Kind_2 and so on, each made with dice of its own.</summary>
    public static void Variants(this Workshop shop, string kind, int count, Func<Dice, Model> model, int wide = 1, int deep = 1)
    {
        foreach (int variant in Enumerable.Range(0, count))
            shop.Scenery(variant == 0 ? kind : $"{kind}_{variant + 1}", () => model(new Dice(kind, variant)), wide, deep);
    }

    public static void Moving(this Workshop shop, string kind, int frames, Func<float, Model> pose, int wide = 1, int deep = 1) =>
        shop.Clip($"Scenery/{kind}", frames, time => pose(time).OnTiles(wide, deep));

    /// <summary>
    /// Something that runs from tile to tile: a post for its ends and corners, and a stretch along x, also turned along y.
    /// </summary>
    public static void Run(this Workshop shop, string kind, Func<Model> post, Func<Model> stretch)
    {
        shop.Scenery(kind, post);
        shop.Scenery($"{kind}_X", stretch);
        shop.Scenery($"{kind}_Y", () => stretch().Turned(90));
    }
}
