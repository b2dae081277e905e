/*
 * Maps the name of a place to the model that marks it on the world map. MapRelief asks for each
 * place in Realm.Places and renders the result once. Most entries pass three models to Group,
 * which sets two of them at opposite corners of the first, while the small helpers bring buildings
 * down to a matching size.
 */
using EmberCrest.Assets.Defences;
using EmberCrest.Assets.Illustrations.Painting;
using EmberCrest.Assets.Scenery.Nature;
using EmberCrest.Assets.Scenery.Works;

namespace EmberCrest.Assets.Illustrations.Atlas;

/// <summary>What stands behind each place on the world map.</summary>
public static class MapLandmarks
{
    /// <summary>
    /// A place added to Realm.Places needs an entry here, or the bake stops with the exception. In
    /// the chains the order of steps matters. The aqueduct's seven arches, -3 to 3, are moved apart
    /// before scaling and turning, so they turn about one origin and stay a straight row without
    /// gaps. The barracks' gun is joined before the tower is turned and scaled, and so follows it.
    /// </summary>
    public static Model Of(string place) => place switch
    {
        "Yard" => Group(HouseArt.Barn(), ClutterArt.Woodpile(), ClutterArt.Cart()),
        "Millford" => Group(Stock.Windmill(), Small(Stock.Cottage(1)), Small(Stock.Cottage())),
        "Crossroads" => Group(StrongholdArt.Hall(), Stock.Oak(), ClutterArt.Cart()),
        "Holdfast" => Group(Stock.Keep().Scaled(1.2f), Watchtower(), Watchtower()),
        "Causeway" => Stock.Bridge().Turned(-25).Scaled(1.15f).Join(Watchtower(), new(-30, 80, 0)),
        "Quarry" => Group(WorkplaceArt.Crane(), Stock.Crag(0xC8BCA8, 0xE8E0D0), Stock.Crag(0xB0A898, 0xE8E0D0)),
        "Sarngard" => Group(StrongholdArt.Gatehouse(), Small(Stock.TownHouse()), Small(Stock.TownHouse(2))),
        "Foothills" => Group(Watchtower(), ClutterArt.Tent(new("Tent")), Stock.Pine()),
        "Highpass" => Group(WorkplaceArt.Lodge(), Stock.Pine(isSnowy: true), Small(HouseArt.Cabin())),
        "Mines" => Group(Adit(), Stock.Crag(0x8C8494, 0xB0A8B4), RelicArt.MineCart().Scaled(1.4f)),
        "Dunes" => Group(ClutterArt.Yurt(new("Yurt")).Scaled(1.4f), TreeArt.Palm(new("Palm")), ClutterArt.Tent(new("Tent", 1))),
        "Citadel" => Group(StrongholdArt.Citadel(), Small(HouseArt.Adobe(new("Adobe"))), Small(HouseArt.Adobe(new("Adobe", 1)))),
        "Ruins" => Group(RelicArt.RuinedArch().Scaled(1.3f), RelicArt.Column(50, true), RelicArt.Column(32, false)),
        "Deepwood" => Group(TreeArt.Giant(new("GiantTree")), HouseArt.Hut(new("Hut")), Stock.Oak(1)),
        "Shore" => Group(WorkplaceArt.Lighthouse(), HouseArt.Hut(new("Hut", 1)), RelicArt.Boat()),
        "Foundry" => Group(WorkplaceArt.Furnace(), RelicArt.Boiler(), RelicArt.Boiler()),
        "Aqueduct" => new(Enumerable.Range(-3, 7).SelectMany(arch => RunArt.Aqueduct().Moved(new(arch * Model.Tile, 0, 0))
            .Scaled(1.15f).Turned(-25))),
        "Barracks" => Group(Towers.Tower(Fabric.Stone, Paint.Flat(Joinery.VorskRed)).Join(Gun.All[0].Pose(0)).Turned(180).Scaled(1.5f),
            ClutterArt.Tent(new("Tent", 1)), Small(Stock.TownHouse(1))),
        "Belfry" => Group(StrongholdArt.Belfry(), Small(Stock.Cottage(2)), Small(Stock.Cottage(1))),
        "Fen" => Group(WorkplaceArt.StiltHouse(), TreeArt.Bare(new("DeadTree"), Foliage.Bark(0x8C7862)), RelicArt.Boat()),
        "Ascent" => Group(HouseArt.Cabin().Scaled(1.25f), Stock.Crag(0x8C94AC, 0xF0F4FF), Stock.Pine(isSnowy: true)),
        "Crest" => WorkplaceArt.Hearth().Scaled(.8f).Moved(new(-22, -22, 0)),
        _ => throw new BakeException($"The world map has no landmark for {place}."),
    };

    /// <summary>
    /// Join adds to the model it is called on, so the middle one is itself changed and returned.
    /// </summary>
    static Model Group(Model middle, Model left, Model right) => middle.Join(left, new(-58, 58, 0)).Join(right, new(58, -58, 0));

    static Model Small(Model model) => model.Scaled(.68f);

    static Model Watchtower() => HouseArt.Watchtower().Scaled(.85f);

    /// <summary>
    /// The crag is enlarged before the entrance is joined, so the entrance keeps its own measures.
    /// The posts stand at 17 either side of a hollow 30 wide and come 2.5 forward of its face. The
    /// lintel starts at 35.5, just below their tops at 36, so no gap shows.
    /// </summary>
    static Model Adit() => Stock.Crag(0x8C8494, 0xB0A8B4).Scaled(2.1f).Join(new Model()
        .Box(new(0, 0, 18), new(30, 30, 36), Surfaces.Hollow).Box(new(-14, 0, 39), new(9, 46, 7), Joinery.Wood)
        .Box(new(-14, 17, 18), new(7, 6, 36), Joinery.Wood).Box(new(-14, -17, 18), new(7, 6, 36), Joinery.Wood), new(-26, -26, 0),
            yaw: 35);
}
