/*
 * Says, for each land and terrain, what scenery may grow and how thickly. On chooses by terrain
 * and passes wild ground and cliffs to a second switch by land, while Undergrowth is asked for
 * separately. Of turns each written mix into an array that repeats a kind by its weight, so an
 * even draw from the array follows the weights. Mixes are parsed again at each call, so a caller
 * that needs one often should keep it. A new Land needs an arm in Undergrowth, InTheWild and
 * OnCliffs, or those throw.
 */
using System.Globalization;

namespace EmberCrest.Content.Terrain;

/// <summary>What is scattered over a terrain by itself.</summary>
/// <param name="Density">The share of 2x2 cells that get something.</param>
/// <param name="Kinds">The kinds to draw from; one that is listed twice is twice as likely.</param>
public sealed record Growth(float Density, SceneryKind[] Kinds)
{
    /// <summary>
    /// Stands for terrain that stays empty. Its list has no kinds, so the density has to be checked
    /// before anything is drawn from it.
    /// </summary>
    private static readonly Growth Bare = new(0, []);

    /// <summary>
    /// Arms are tried from the top, so the two guarded water arms must stay above the plain one.
    /// Water in a swamp gives reeds at 0.3 and in a forest at 0.14, but in a desert it falls
    /// through to Bare. A terrain that no arm names throws instead of silently staying empty.
    /// </summary>
    public static Growth On(Land land, TerrainKind terrain) => terrain switch
    {
        TerrainKind.Wild => InTheWild(land),
        TerrainKind.Cliff => OnCliffs(land),
        TerrainKind.Water when land is Land.Swamp => Of(0.3f, "Reeds"),
        TerrainKind.Water when land is Land.Farmland or Land.Village or Land.RiverFort or Land.River or Land.Forest =>
            Of(0.14f, "Reeds"),
        TerrainKind.Water or TerrainKind.Open or TerrainKind.Sand or TerrainKind.Field or TerrainKind.Road or TerrainKind.Paving
            or TerrainKind.Bridge or TerrainKind.Lava => Bare,
        _ => throw new ArgumentOutOfRangeException(nameof(terrain), terrain, $"Nothing says what grows on this terrain in {land}."),
    };

    /// <summary>The low things that fill the gaps between the tall ones, and line the edge of the walkable ground.</summary>
    public static Growth Undergrowth(Land land) => land switch
    {
        Land.Farmland or Land.Village => Of(0.7f, "Bush*7 Flowers*2 Rock"),
        Land.RiverFort or Land.River => Of(0.7f, "Bush*6 Flowers Rock MossRock"),
        Land.Town => Of(0.7f, "Bush*8 Flowers*2 Crate Barrel"),
        Land.Rock => Of(0.6f, "Rock*3 DryBush*2"),
        Land.Snow => Of(0.6f, "SnowRock SnowBush*2"),
        Land.Cave => Of(0.6f, "CaveRock"),
        Land.Desert => Of(0.55f, "SandRock*3 DryBush*2 Agave"),
        Land.Forest => Of(0.8f, "Fern*5 Bush*3 MossRock*2 Mushroom"),
        Land.Beach => Of(0.65f, "Fern*2 Bush Agave Rock"),
        Land.Swamp => Of(0.7f, "Reeds*3 Fern*3 MossRock Stump"),
        Land.Volcano => Of(0.6f, "LavaRock"),
        _ => throw new ArgumentOutOfRangeException(nameof(land), land, "This land has no undergrowth."),
    };

    /// <summary>
    /// Weights count against their own list's total, so adding a kind thins out the others. In Town
    /// the total is 17, of which 14 are TownHouse: at a density of 0.85, about 70% of the cells get
    /// a house. Names are looked up in SceneryKinds, and entries must be parted by single spaces.
    /// </summary>
    private static Growth InTheWild(Land land) => land switch
    {
        Land.Farmland => Of(0.62f, "Tree*8 Poplar*3 Orchard*5 Haystack Sunflowers"),
        Land.Village => Of(0.68f, "Tree*8 Birch*3 Blossom*3 Orchard*2 Sapling"),
        Land.RiverFort => Of(0.72f, "Tree*7 Pine*4 Willow*2 Sapling*2 Log"),
        Land.River => Of(0.68f, "Birch*5 Willow*3 AutumnTree*6 Tree*2 Sapling*2"),
        Land.Rock => Of(0.62f, "Crag*7 Pine*5 Sapling*2 DeadTree"),
        Land.Town => Of(0.85f, "TownHouse*14 Poplar Blossom Tree"),
        Land.Snow => Of(0.72f, "SnowPine*10 SnowSapling*3 SnowCrag*2 IceShard"),
        Land.Cave => Of(0.75f, "CaveCrag*5 Stalagmite*6 Crystal*3 GlowCap*2"),
        Land.Desert => Of(0.5f, "SandCrag*14 Cactus*10 Palm*2 DeadTree Bones"),
        Land.Forest => Of(0.8f, "GiantTree*4 Tree*5 Pine*5 Sapling*2 Log Column"),
        Land.Beach => Of(0.62f, "Palm*8 Crag"),
        Land.Swamp => Of(0.66f, "SwampTree*7 DeadTree*3 GlowCap*2 Mushroom Log"),
        Land.Volcano => Of(0.6f, "LavaCrag*10 BurntTree*4 EmberShard Vent"),
        _ => throw new ArgumentOutOfRangeException(nameof(land), land, "This land has nothing to grow in the wild."),
    };

    /// <summary>
    /// Seven lands share one mix here, so a change to it shows in all of them. Its total is 9, with
    /// Bush making up a third. The other lands have lists of their own, with densities from 0.25 in
    /// the desert to 0.6 on rock.
    /// </summary>
    private static Growth OnCliffs(Land land) => land switch
    {
        Land.Snow => Of(0.5f, "SnowPine*3 SnowSapling*2 SnowRock SnowCrag"),
        Land.Cave => Of(0.55f, "Stalagmite*5 CaveRock*2 Crystal CaveCrag*3"),
        Land.Desert => Of(0.25f, "SandRock*3 Cactus DryBush*2 SandCrag"),
        Land.Volcano => Of(0.45f, "LavaRock*5 EmberShard Vent LavaCrag*5 BurntTree"),
        Land.Rock => Of(0.6f, "Rock*2 Pine*4 Sapling*2 DryBush*2 Crag"),
        Land.Beach => Of(0.3f, "Palm*2 Rock Agave"),
        Land.Farmland or Land.Village or Land.RiverFort or Land.River or Land.Town or Land.Forest or Land.Swamp =>
            Of(0.4f, "Pine*2 Sapling*2 Bush*3 MossRock*2"),
        _ => throw new ArgumentOutOfRangeException(nameof(land), land, "This land has nothing to grow on its cliffs."),
    };

    /// <summary>Reads a list such as "Tree*3 Rock".</summary>
    private static Growth Of(float density, string kinds) => new(density,
    [
        .. from entry in kinds.Split(' ')
           let parts = entry.Split('*')
           from kind in Enumerable.Repeat(SceneryKinds.Named(parts[0])!, parts is [_, var times] ? int.Parse(times, CultureInfo.InvariantCulture) : 1)
           select kind,
    ]);
}
