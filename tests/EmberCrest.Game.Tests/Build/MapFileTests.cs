/*
 * Tests the reading of map text at three levels: the map files in the resources are loaded and
 * checked for soundness, a small sample is parsed and compared with hand-counted results, and the
 * same sample with one piece spoilt must fail at the right place. The sample's layout is therefore
 * tied to the numbers in the tests, and moving a line or a character changes them.
 */
namespace EmberCrest.Game.Tests.Build;

public class MapFileTests
{
    private const string Sample = """
        land Village
        grid
        %%%%%%%%%%%%
        1=======.m..
        ......~~....
        .FFF..~~.@..
        ......~~
        %%%%%%~~%%.b
        end
        scenery F Fence
        route west 1 m
        protect Mill m
        map Sample_01
        guard CWSoldier 3,2>4,2 m+-2,0
        """;

    /// <summary>
    /// Read from the resource folder, so a new map file is tested without being listed here.
    /// </summary>
    public static TheoryData<string> Grounds => [.. Resources.TextPaths(MapFile.Folder).Select(path => Path.GetFileName(path))];

    [Theory]
    [MemberData(nameof(Grounds))]
    public void Every_ground_is_sound(string name)
    {
        var file = MapFile.Load(name);

        // Walkable holds tiles while the bounds are in screen space, hence the conversion.
        Assert.All(file.Ground.Walkable, tile => Assert.True(file.Ground.Bounds.Contains(MapGeometry.ToScreen(tile))));
        Assert.All(file.Days, day => Assert.False(
            day.Features.Any(feature => feature.Kind == MapFeatureKind.Capture)
                && day.Features.Any(feature => feature.Kind == MapFeatureKind.Destroy),
            $"{day.Scene} would be won by either of its two goals."));
    }

    [Fact]
    public void A_file_gives_terrain_scenery_routes_and_a_build_area()
    {
        var file = MapFile.Parse("Sample", Sample);
        var ground = file.Ground;
        var (spawn, mill, hero) = (ground.Points["1"], ground.Points["m"], ground.Points["@"]);

        // One character spans two tiles and y grows upwards: the mill is nine characters right of
        // the spawn, giving 18, and the hero two rows below the mill, giving -4.
        Assert.Equal(new Vector2(18, 0), mill - spawn);
        Assert.Equal(new Vector2(0, -4), hero - mill);
        // One character right and one row down from the hero lies past the end of the short row,
        // and such a cell counts as water.
        Assert.Equal(TerrainKind.Water, ground.TerrainAt(hero + new Vector2(2, -2)));
        // Five characters left of the grid's edge the road still runs on, but nobody may walk
        // there.
        Assert.Equal(TerrainKind.Road, ground.TerrainAt(spawn - new Vector2(10, 0)));
        Assert.DoesNotContain(spawn - new Vector2(10, 0), ground.Walkable);
        Assert.Equal(["", "", "_X", "_X", "_X"], ground.Scenery.Select(piece => piece.Variant).Order());

        var day = Assert.Single(file.Days);
        var route = Assert.Single(day.Routes).Tiles;
        Assert.All(route.Zip(route.Skip(1), Vector2.Distance), leg => Assert.InRange(leg, 2, 10));
        Assert.InRange(Vector2.Distance(route[^1], mill), 2, 3);
        // The protect line gives one tile. The guard line gives two features, a patrol of two
        // tiles and a single post.
        Assert.Equal([1, 2, 1], day.Features.Select(feature => feature.Tiles.Count));

        Assert.Contains(hero + Vector2.UnitX, file.BuildArea);
        Assert.Empty(file.BuildArea.Intersect([spawn + Vector2.UnitX, mill, hero, ground.Scenery[0].Corner]));
    }

    [Theory]
    [InlineData("land Village", "land Moon", 1, 6)]
    [InlineData("~~....", "~~..?.", 5, 11)]
    [InlineData("~~....", "~~..Q.", 5, 11)]
    [InlineData("~~....", "~~. ..", 5, 11)]
    [InlineData("%%.b", "%%.m", 8, 12)]
    [InlineData("F Fence", "F Hedgerow", 10, 11)]
    [InlineData("west 1 m", "west 1 b", 11, 14)]
    [InlineData("west 1 m", "west 0,0 m", 11, 12)]
    [InlineData("west 1 m", "west 1", 11, 1)]
    [InlineData("Mill m", "Mill:lots m", 12, 14)]
    [InlineData("3,2>4,2", "3,2>z", 14, 21)]
    [InlineData("guard", "scenery", 14, 1)]
    public void A_mistake_is_reported_where_it_is(string right, string wrong, int line, int column)
    {
        // Lines and columns count from 1. A route lacking its end has no word to point at, so
        // column 1 is reported.
        var mistake = Assert.Throws<MapFormatException>(() => MapFile.Parse("Sample", Sample.Replace(right, wrong)));

        Assert.Equal((line, column), (mistake.Line, mistake.Column));
    }
}
