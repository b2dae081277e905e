/*
 * Checks the scenery, the wilderness and the painted ground that are made from a map's text.
 * GroundOf puts a land line before the Crossing text and parses it, so the same map can be tried
 * in different lands. The picture test needs no map: it builds the resource paths from the scenery
 * kinds and looks each one up.
 */
namespace EmberCrest.Game.Tests.Build;

public class TerrainTests
{
    // A river crossed by a bridge along x, with a cliff and woods all round.
    private const string Crossing = """
        grid
        %%%%%%~~~%%%%%
        %%....~~~...%%
        %%....~~~...%%
        1=@===###====m
        ======###=====
        %%....~~~.^^^%
        %%....~~~.^^^%
        %%%%%%~~~%%%%%
        end
        point deck 7,3
        point river 7,6
        route west 1 m
        map Crossing_01
        """;

    /// <summary>
    /// Built from the enum, so a land added later is tested without a change here.
    /// </summary>
    public static TheoryData<Land> Lands => [.. Enum.GetValues<Land>()];

    [Fact]
    public void EveryKindHasAllItsPictures()
    {
        var scenery =
            from kind in SceneryKinds.All
            from number in Enumerable.Range(0, kind.Variants)
            from part in PartsOf(kind)
            select kind.PictureNumber(number) + part;
        var captures =
            from kind in SceneryKinds.Captures
            from clip in (string[])["Idle", "Rescued", "Held"]
            select $"Captures/{kind}/{clip}";

        // Asks for paths without frames, so a failure names a missing picture.
        Assert.DoesNotContain(scenery.Concat(captures), path => !Resources.HasFrames(path));
    }

    [Theory]
    [MemberData(nameof(Lands))]
    public void WildernessNeitherStandsOnNorHidesTheWalkableGround(Land land)
    {
        var ground = GroundOf(land);
        var pieces = Wilderness.Of(ground).ToList();

        Assert.NotEmpty(pieces);
        Assert.DoesNotContain(pieces.SelectMany(piece => piece.Footprint), ground.Walkable.Contains);
        // Low pieces may stand close to the ground people walk on. One taller than 60 would hide
        // the tile two steps behind its corner on both axes, so that tile must not be walkable.
        Assert.DoesNotContain(pieces, piece => piece.Kind.Height > 60 && ground.Walkable.Contains(piece.Corner + new Vector2(2)));
    }

    [Fact]
    public void ABridgeIsPaintedOverItsRiverAndRailedOnlyAlongItsSides()
    {
        var ground = GroundOf(Land.Village);
        var picture = GroundPainter.Paint(ground);
        bool IsBlue(string point)
        {
            // Map points have their origin in the middle and y pointing up, while texels count
            // from the top left. Hence y is flipped, half the size is added, and the density
            // scales the result to texels.
            var texel = (ground.Point(point) * new Vector2(1, -1) + ground.Size / 2) * picture.Density;
            uint colour = picture.Texture.Pixels[(int)texel.Y * picture.Texture.Width + (int)texel.X];
            // Compares the blue byte, bits 16 to 23, with the red one in the lowest byte, so the
            // exact shade does not matter.
            return (colour >> 16 & 255) > (colour & 255);
        }

        Assert.True(IsBlue("river"));
        Assert.False(IsBlue("deck"));
        Assert.Equal(new BridgeTile(Vector2.UnitX, TerrainKind.Water), Bridges.At(ground, ground.Points["deck"]));
        // The bridge runs along x, so rails of the _X kind belong there; a _Y rail would bar the
        // way across.
        Assert.Equal(["_X0", "_X1"], Bridges.Rails(ground).Select(rail => rail.Variant).Distinct().Order());
    }

    private static Ground GroundOf(Land land) => MapFile.Parse("Crossing", $"land {land}\n{Crossing}").Ground;

    /// <summary>
    /// The first matching arm wins, so a kind that joins is never asked for damage pictures. A
    /// building without animation yields the plain path a second time, which changes nothing in the
    /// check.
    /// </summary>
    private static string[] PartsOf(SceneryKind kind) => kind switch
    {
        { Joins: true } => ["", "_X", "_Y"],
        { IsBuilding: true } => ["", "/Damage1", "/Damage2", "/Damage3", "/Rubble", kind.FramesPerSecond > 0 ? "/Moving" : ""],
        _ => [""],
    };
}
