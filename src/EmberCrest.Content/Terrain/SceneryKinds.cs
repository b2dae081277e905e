namespace EmberCrest.Content.Terrain;

/// <summary>Everything that a map can stand on its ground, and what grows there by itself.</summary>
public static class SceneryKinds
{
    public static readonly IReadOnlyList<SceneryKind> All =
    [
        new("Tree", 1, 1, 90),
        new("Pine", 1, 1, 100),
        new("Bush", 1, 1, 26),
        new("Rock", 1, 1, 24),
        new("Crate", 1, 1, 26),
        new("Fence", 1, 1, 28) { Joins = true },
        new("Rampart", 1, 1, 44) { Joins = true },
        new("Banner", 1, 1, 70),
        new("Barrel", 1, 1, 24),
        new("Well", 2, 2, 50),
        new("Tent", 3, 3, 56),
        new("Boat", 3, 1, 30),
        new("Watchtower", 2, 2, 100),
        new("Cottage", 4, 3, 90),
        new("Mill", 4, 4, 140) { IsBuilding = true },
        new("Keep", 4, 4, 140) { IsBuilding = true },
        new("Hall", 4, 4, 110) { IsBuilding = true },
    ];

    public static SceneryKind? Named(string name) => All.FirstOrDefault(kind => kind.Name == name);

    /// <summary>What is scattered over a terrain: the share of 2x2 cells that get something, and the kinds to draw from.</summary>
    public static (float Density, string[] Kinds) Scatter(Land land, TerrainKind terrain) => (land, terrain) switch
    {
        (Land.Snow or Land.Rock, TerrainKind.Wild) => (0.7f, ["Pine", "Pine", "Rock"]),
        (_, TerrainKind.Wild) => (0.75f, ["Tree", "Tree", "Tree", "Pine", "Bush", "Rock"]),
        _ => (0, []),
    };
}
