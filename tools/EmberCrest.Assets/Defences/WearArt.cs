namespace EmberCrest.Assets.Defences;

/// <summary>The damage stages and rubble of the player's defences, which take after the material they are built of.</summary>
public sealed class WearArt : IFamily
{
    public void Define(Workshop shop)
    {
        // Each breaks as its material does, and within its own outline.
        foreach (var fabric in Fabric.All)
        {
            Stages(shop, $"Tower_{fabric.Name}", fabric, () => Plot.Square.Stand(Towers.Tower(fabric, Surfaces.Iron)));
            Stages(shop, $"Helper_{fabric.Name}", fabric, () => Plot.Square.Stand(Towers.Plinth(fabric, Surfaces.Iron)));
            foreach (var (name, plot, build) in Walls.Kinds)
            {
                foreach (int rotation in Plot.Rotations)
                    Stages(shop, $"{name}_{fabric.Name}_{rotation}", fabric, () => plot.Stand(build(fabric), rotation));
            }
        }
        foreach (var fabric in Fabric.All)
        {
            foreach (var (deep, wide) in ((int, int)[])[(1, 1), (1, 2), (2, 1), (1, 3), (3, 1), (2, 2)])
                shop.Model($"Props/Rubble/{fabric.Name}_{deep}x{wide}", () => Wear.Rubble(deep, wide, fabric.Trim, fabric.Body, fabric.Cap, fabric.Body));
        }
    }

    static void Stages(Workshop shop, string shape, Fabric fabric, Func<Model> model)
    {
        foreach (int stage in (int[])[1, 2, 3])
            shop.Sprite($"Props/Damage/{shape}_{stage}", () => Wear.Cracks(model(), stage, fabric));
    }
}
