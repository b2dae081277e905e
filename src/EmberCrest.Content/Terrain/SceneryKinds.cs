/*
 * Holds the catalogue of scenery as private tables, joins them into All and indexes that by name
 * for Named. Static fields are initialised from top to bottom, so the tables must stay above All,
 * and All above ByName. Which table a kind is in has no effect beyond its place in All; its
 * behaviour comes from its own properties. The names in Captures have no entry here, so Named
 * returns null for them.
 */
namespace EmberCrest.Content.Terrain;

/// <summary>Everything that a map can stand on its ground.</summary>
public static class SceneryKinds
{
    /// <summary>
    /// Shared by the kinds that burn or glow with heat, so that their light matches.
    /// </summary>
    private const int Firelight = 0xF07020;

    /// <summary>What <c>capture</c> can name. Each stands on 2x2 tiles.</summary>
    public static readonly IReadOnlyList<string> Captures = ["Beacon", "Cage", "Valve", "Flag", "Obelisk", "Bell"];

    /// <summary>
    /// The numbers are width, depth and height. Variants must match the pictures that exist: Tree
    /// with 4 needs Tree, Tree_2, Tree_3 and Tree_4. A piece picks its variant by scaling a number
    /// drawn from its place, so a new variant also reshuffles those already on maps: a draw of 0.6
    /// gives index 1 of 3 but index 2 of 4.
    /// </summary>
    private static readonly SceneryKind[] Plants =
    [
        new("Tree", 1, 1, 88) { Variants = 4 },
        new("AutumnTree", 1, 1, 88) { Variants = 3 },
        new("Birch", 1, 1, 84) { Variants = 2 },
        new("Orchard", 1, 1, 60) { Variants = 2 },
        new("Blossom", 1, 1, 60) { Variants = 2 },
        new("Poplar", 1, 1, 96) { Variants = 2 },
        new("Willow", 1, 1, 84) { Variants = 2 },
        new("SwampTree", 1, 1, 84) { Variants = 3 },
        new("GiantTree", 2, 2, 150) { Variants = 2 },
        new("Pine", 1, 1, 96) { Variants = 3 },
        new("SnowPine", 1, 1, 96) { Variants = 3 },
        new("Sapling", 1, 1, 48) { Variants = 2 },
        new("SnowSapling", 1, 1, 48) { Variants = 2 },
        new("Palm", 1, 1, 84) { Variants = 3 },
        new("DeadTree", 1, 1, 68) { Variants = 3 },
        new("BurntTree", 1, 1, 68) { Variants = 3 },
        new("Bush", 1, 1, 28) { Variants = 4 },
        new("DryBush", 1, 1, 26) { Variants = 2 },
        new("SnowBush", 1, 1, 28) { Variants = 2 },
        new("Fern", 1, 1, 26) { Variants = 2 },
        new("Cactus", 1, 1, 52) { Variants = 3 },
        new("Agave", 1, 1, 26) { Variants = 2 },
        new("Mushroom", 1, 1, 32) { Variants = 2 },
        new("GlowCap", 1, 1, 40) { Variants = 2, Lights = [0x30B8D0, 0x9858E0] },
        new("Stump", 1, 1, 20),
        new("Log", 2, 1, 26),
        new("Reeds", 1, 1, 32) { Variants = 2, Blocks = false },
        // Flowers do not stop building, so they lie with the ground rather than stand in front of a base built over them.
        new("Flowers", 1, 1, 18) { Variants = 3, Blocks = false, LiesFlat = true },
        new("Wheat", 2, 2, 34),
        new("Sunflowers", 1, 1, 42),
        new("Pumpkins", 1, 1, 18),
    ];

    /// <summary>
    /// Lights can be shorter than Variants: Crystal has a colour for each of its three, while both
    /// pictures of EmberShard share one. Code that reads Lights by variant has to allow for that.
    /// </summary>
    private static readonly SceneryKind[] Stones =
    [
        new("Rock", 1, 1, 24) { Variants = 3 },
        new("MossRock", 1, 1, 24) { Variants = 3 },
        new("SnowRock", 1, 1, 24) { Variants = 3 },
        new("SandRock", 1, 1, 24) { Variants = 3 },
        new("CaveRock", 1, 1, 24) { Variants = 3 },
        new("LavaRock", 1, 1, 24) { Variants = 3 },
        new("Crag", 2, 2, 68) { Variants = 3 },
        new("SnowCrag", 2, 2, 68) { Variants = 3 },
        new("SandCrag", 2, 2, 68) { Variants = 3 },
        new("CaveCrag", 2, 2, 68) { Variants = 3 },
        new("LavaCrag", 2, 2, 68) { Variants = 3 },
        new("Stalagmite", 1, 1, 56) { Variants = 3 },
        new("Crystal", 1, 1, 40) { Variants = 3, Lights = [0x30A0E8, 0xA050E8, 0x30C898] },
        new("IceShard", 1, 1, 40) { Variants = 2 },
        new("EmberShard", 1, 1, 40) { Variants = 2, Lights = [Firelight] },
        new("Vent", 1, 1, 36) { FramesPerSecond = 8, Lights = [Firelight] },
        new("Bones", 2, 1, 32),
        new("Blocks", 2, 2, 44),
        new("Column", 1, 1, 60) { Variants = 3 },
        new("Arch", 4, 1, 120),
        new("Statue", 2, 2, 90),
        new("Gravestone", 1, 1, 28) { Variants = 2 },
    ];

    /// <summary>
    /// Each covers a single tile, as joining goes from cell to cell, and needs the pictures Name_X
    /// and Name_Y. Rails alone can be walked over, and they are sorted with the ground so that
    /// whatever crosses them is drawn on top.
    /// </summary>
    private static readonly SceneryKind[] Runs =
    [
        new("Fence", 1, 1, 28) { Joins = true },
        new("Hedge", 1, 1, 30) { Joins = true },
        new("StoneWall", 1, 1, 26) { Joins = true },
        new("Rampart", 1, 1, 44) { Joins = true },
        new("Palisade", 1, 1, 44) { Joins = true },
        new("RuinWall", 1, 1, 40) { Joins = true },
        new("Pipe", 1, 1, 30) { Joins = true },
        new("Aqueduct", 1, 1, 76) { Joins = true },
        new("Rails", 1, 1, 16) { Joins = true, Blocks = false, LiesFlat = true },
    ];

    /// <summary>
    /// Kinds block the way unless told otherwise, so everything here does. Where FramesPerSecond is
    /// set, SceneryPiece plays the kind's picture path as a clip, so the asset must be a clip; the
    /// others stay still.
    /// </summary>
    private static readonly SceneryKind[] Clutter =
    [
        new("Crate", 1, 1, 30) { Variants = 2 },
        new("Barrel", 1, 1, 26) { Variants = 2 },
        new("Sacks", 1, 1, 24),
        new("Haystack", 2, 2, 46),
        new("Scarecrow", 1, 1, 52),
        new("Woodpile", 2, 1, 32),
        new("Signpost", 1, 1, 44),
        new("Lamp", 1, 1, 58) { Lights = [0xFFC060] },
        new("Anvil", 1, 1, 28),
        new("WeaponRack", 2, 1, 44),
        new("Dummy", 1, 1, 46),
        new("Snowman", 1, 1, 42),
        new("Scrap", 1, 1, 26) { Variants = 2 },
        new("Cart", 2, 1, 36),
        new("MineCart", 2, 1, 36),
        new("Boat", 3, 1, 36),
        new("Wreck", 4, 2, 80),
        new("Nets", 2, 1, 44),
        new("Well", 2, 2, 60),
        new("Stall", 2, 2, 60) { Variants = 3 },
        new("Tent", 3, 3, 66) { Variants = 2 },
        new("Yurt", 3, 3, 70) { Variants = 2 },
        new("Banner", 1, 1, 70) { FramesPerSecond = 8 },
        new("RedBanner", 1, 1, 70) { FramesPerSecond = 8 },
        new("Brazier", 1, 1, 42) { FramesPerSecond = 10, Lights = [Firelight] },
        new("Campfire", 1, 1, 28) { FramesPerSecond = 10, Lights = [Firelight] },
        new("Fountain", 2, 2, 50) { FramesPerSecond = 10 },
        new("Gear", 2, 1, 56) { FramesPerSecond = 8 },
        new("Boiler", 2, 2, 80),
    ];

    /// <summary>
    /// These are scenery despite their looks: without IsBuilding they cannot be objectives, and
    /// their pictures are looked up under Scenery.
    /// </summary>
    private static readonly SceneryKind[] Houses =
    [
        new("Cottage", 4, 3, 96) { Variants = 3 },
        new("Hut", 2, 2, 66) { Variants = 2 },
        new("Barn", 4, 3, 104),
        new("TownHouse", 3, 3, 120) { Variants = 4 },
        new("Cabin", 3, 3, 90),
        new("Adobe", 3, 3, 80) { Variants = 2 },
        new("Shack", 3, 3, 90),
        new("Watchtower", 2, 2, 110),
    ];

    /// <summary>
    /// All have a footprint of 4x4 tiles. IsBuilding moves the pictures to Buildings, and a frame
    /// rate here animates only a part laid over the still body, from a clip such as
    /// Buildings/Keep/Moving. Unless BarHeight is set, the health bar hangs at half the height: 75
    /// for the Keep, where the Mill sets 124.
    /// </summary>
    private static readonly SceneryKind[] Buildings =
    [
        // Its sails sweep all of its front, so its bar hangs over the roof.
        new("Mill", 4, 4, 150) { IsBuilding = true, FramesPerSecond = 14, BarHeight = 124 },
        new("Keep", 4, 4, 150) { IsBuilding = true, FramesPerSecond = 8 },
        new("Hall", 4, 4, 130) { IsBuilding = true },
        new("Crane", 4, 4, 130) { IsBuilding = true },
        new("Gatehouse", 4, 4, 130) { IsBuilding = true, FramesPerSecond = 8 },
        new("Lodge", 4, 4, 120) { IsBuilding = true },
        new("Citadel", 4, 4, 170) { IsBuilding = true, FramesPerSecond = 8 },
        new("Lighthouse", 4, 4, 170) { IsBuilding = true },
        new("Furnace", 4, 4, 140) { IsBuilding = true, FramesPerSecond = 10 },
        new("Belfry", 4, 4, 170) { IsBuilding = true, FramesPerSecond = 8 },
        new("StiltHouse", 4, 4, 120) { IsBuilding = true },
        new("Hearth", 4, 4, 130) { IsBuilding = true, FramesPerSecond = 10 },
    ];

    /// <summary>
    /// A new table has to be added here too, or Named will not find its kinds.
    /// </summary>
    public static readonly IReadOnlyList<SceneryKind> All = [.. Plants, .. Stones, .. Runs, .. Clutter, .. Houses, .. Buildings];

    /// <summary>
    /// Names must be unique across all the tables. A duplicate makes ToDictionary throw while the
    /// class is being initialised, so every use of the class would fail, not just that one name.
    /// </summary>
    private static readonly Dictionary<string, SceneryKind> ByName = All.ToDictionary(kind => kind.Name);

    /// <summary>
    /// Gives null for an unknown name, so callers must check. Case counts: "tree" does not find
    /// "Tree".
    /// </summary>
    public static SceneryKind? Named(string name) => ByName.GetValueOrDefault(name);
}
