/*
 * Checks how agents walk, how the navigator sees gates, walls and scenery, and how isometric
 * places turn into tiles and screen points. Most tests take the map that BuildSite loads, add a
 * walker, a prop or a bare object, and step the game until the result can be read. Walker makes an
 * agent with a known speed, so that distances per frame can be worked out. The navigator tests
 * compare its blocked tiles with the map file or with the props standing on them.
 */
namespace EmberCrest.Game.Tests.Build;

public sealed class WalkingTests : IDisposable
{
    private readonly BuildSite _site = new();

    private Driver Game => _site.Game;

    public void Dispose() => _site.Dispose();

    [Fact]
    public void A_walker_moves_evenly_to_its_goal_and_says_so_once()
    {
        var walker = Walker(new Vector2(-4, -4));
        int arrivals = 0;
        walker.OnDestinationReached += () => arrivals++;
        var goal = new Vector2(4, -1);

        Assert.True(walker.SetNavigatorDestination(new Vector2(-4, -4), goal));
        List<float> strides = [];
        while (walker.hasPath)
        {
            var before = walker.Position;
            // At speed 40 and fifty physics steps a second, a step covers 40 / 50 = 0.8. Spread
            // over sixty frames this averages 0.8 x 50 / 60 = 0.667, inside the range checked
            // below.
            Game.Step();
            strides.Add(Vector2.Distance(before, walker.Position));
            // The screen position and the isometric one are stored apart and must agree after each
            // frame.
            Assert.True(Vector2.Distance(walker.Position, MapGeometry.ToScreen(walker.Require<IsoObject>().positionXY)) < 0.01f);
        }

        // Fifty physics steps in sixty frames: one frame in six has none.
        Assert.All(strides.Where(stride => stride > 0), stride => Assert.Equal(0.8f, stride, 0.01f));
        Assert.InRange(strides.Average(), 0.65f, 0.68f);
        Assert.Equal((goal, 1), (walker.Require<IsoObject>().Tile, arrivals));
        // There is no way to go from a tile to itself, so no path is set.
        Assert.False(walker.SetNavigatorDestination(goal, goal));
    }

    [Fact]
    public void A_slow_down_penalty_shuts_out_other_speed_changes_until_it_is_lifted()
    {
        var walker = Walker(Vector2.Zero);

        // The penalty halves 40 to 20. The doubling and the plain reset that follow are both
        // ignored while it lasts.
        walker.ApplySpeedMultiplier(0.5f, isSlowDownPenalty: true);
        walker.ApplySpeedMultiplier(2);
        walker.ResetSpeedToDefault();
        Assert.Equal(20, walker.MaxSpeed);

        // Only a reset with this flag lifts the penalty. The speed is 40 again, so doubling now
        // gives 80.
        walker.ResetSpeedToDefault(resetSlowDownPenalty: true);
        walker.ApplySpeedMultiplier(2);
        Assert.Equal(80, walker.MaxSpeed);
    }

    [Fact]
    public void A_gate_lets_the_hero_through_and_opens_for_him_but_enemies_go_round_until_it_falls()
    {
        var gate = _site.Build("Gate_Wood_1", 3, 0);
        _site.StartBattle();
        var navigator = Navigator.instance!;
        var (outside, opening, inside) = (new Vector2(1, 1), new Vector2(3, 1), new Vector2(5, 1));

        // The hero's search and one with avoidObstacles may both use the opening; the plain search
        // in the last check must keep off all the gate's tiles while it stands.
        Assert.Contains(opening, navigator.FindPath(outside, inside, forTavrin: true));
        Assert.Contains(opening, navigator.FindPath(outside, inside, avoidObstacles: true));
        Assert.Empty(navigator.FindPath(outside, inside).Intersect(gate.tilesOccupied));

        var hero = GameManager.Instance.Hero!.Require<TreadwinAgent>();
        var door = gate.GetInChildren<GateController>()!;
        hero.SetNavigatorDestination(hero.Require<IsoObject>().positionXY, new Vector2(9, 1));
        // Stops while the hero is in the opening, the moment when the door has to be open; it must
        // be closed again once he has arrived beyond it.
        Game.WaitUntil(() => hero.Require<IsoObject>().Tile == opening);
        Assert.False(door.GateClosed);
        Game.WaitUntil(() => !hero.hasPath);
        Assert.True(door.GateClosed);

        // Far more damage than the gate has health, so it falls and its tiles become free for the
        // plain search.
        gate.Require<PropHealthComponent>().ChangeHealth(-9999, false);
        Assert.Contains(opening, navigator.FindPath(outside, inside));
    }

    [Fact]
    public void A_prop_that_blocks_no_tile_frees_none_when_it_falls()
    {
        var wall = _site.Build("Wall01_Wood_1", 3, 0);
        _site.StartBattle();
        var tile = wall.navBlockingTiles.Single();

        // Scenery on the wall's tile whose obstacle outline lies off every tile's middle.
        var scenery = new Template("Stump", root =>
        {
            root.Add(new IsoObject());
            root.Add(new IsoProp());
            root.AddChild(PropParts.NavObstacle).Add(new PolygonCollider { Points = [new(500, 500), new(510, 500), new(510, 510)] });
        }).Spawn(MapGeometry.ToScreen(tile)).Require<IsoProp>();
        Game.Step();
        // Rebuilds the map while both stand on the tile, so that the scenery's part in it is
        // worked out anew.
        Navigator.instance!.GenerateMap();

        // The tile belongs to the wall alone. If the scenery freed the tile it stands on instead
        // of the tiles it blocks, enemies could walk through the wall.
        scenery.Owner.Destroy();
        Game.Step();
        Assert.Empty(scenery.navBlockingTiles);
        Assert.True(Navigator.instance.IsTileBlocked(tile));
    }

    [Fact]
    public void The_navigator_knows_exactly_the_ground_that_the_map_draws()
    {
        _site.Begin(GameManager.Instance.LoadMeriselDefense);
        var file = MapFile.Load("Holdfast");
        var blockers = file.Ground.Scenery.Concat(file.Buildings).Where(piece => piece.Kind.Blocks).SelectMany(piece => piece.Footprint);

        // Covers x and y from -64 to 63, well past the drawn ground, so a free tile outside the
        // map would show up too.
        var free = MapGeometry.Block(new Vector2(-64), new Vector2(128)).Where(tile => !Navigator.instance!.IsTileBlocked(tile));

        // Compared as sets in both directions: a tile wrongly blocked fails just as one wrongly
        // free.
        Assert.True(free.ToHashSet().SetEquals(file.Ground.Walkable.Except(blockers)));
        Assert.True(Find.One<BattleGrid>()!.battleGridTile.SetEquals(file.BuildArea));
    }

    [Fact]
    public void The_developer_displays_show_the_walkable_area_the_enemy_grid_and_the_build_area()
    {
        // The pond and the ground itself have their four corners rounded off.
        const int walkable = (28 * 28 - 4) - (4 * 4 - 4);
        const int underMillAndWall = 17;
        var navigator = Navigator.instance!;
        var area = Find.One<BattleGrid>()!;

        // The cells are drawn before the switches are turned on, and the step afterwards gives the
        // displays a frame to update before they are counted.
        navigator.DrawNavGrid();
        (navigator.debugShowGrid, navigator.updateDebugShowGrid) = (true, true);
        area.DrawBattleGrid();
        Game.Step();

        // Hidden cells are left out, since a display may hold cells that it does not show.
        int Shown(SceneObject? holder) => holder!.Children.Count(cell => cell is { ActiveSelf: true, Name: "BuildCell(Clone)" });
        Assert.Equal(walkable, Shown(navigator.Owner.FindChild("DebugCells")));
        Assert.Equal(walkable - underMillAndWall, Shown(navigator.Owner.FindChild("DrawAStarGrid")));
        Assert.Equal(area.battleGridTile.Count, Shown(area.Owner.FindChild(BattleGrid.CellsName)));
    }

    [Fact]
    public void Iso_places_convert_exactly_and_round_by_their_own_rules()
    {
        var defaults = new IsoWorld();
        Assert.Equal(new Vector2(32, 16), defaults.IsoToScreen(Vector3.UnitX));
        // A screen point alone does not settle the height, so the height of 1 is passed back in
        // for the round trip.
        Assert.Equal(new Vector3(3, -2, 1), defaults.ScreenToIso(defaults.IsoToScreen(new Vector3(3, -2, 1)), 1));

        var placement = SceneObject.Create("Crate").Add(new IsoObject());
        placement.position = new Vector3(2.5f, -1.7f, 0.5f);
        // Tile rounds to the nearest whole number and drops the height: -1.7 becomes -2, and the
        // half in 2.5 goes down to 2.
        Assert.Equal(new Vector2(2, -2), placement.Tile);
    }

    [Fact]
    public void A_placed_object_goes_up_onto_its_whole_tile_before_its_footprint_is_taken_and_one_on_a_tile_stays()
    {
        var loose = SceneObject.Create("Crate").Add(new IsoObject());
        // FixIsoPosition rounds up, not to the nearest: 3.2 becomes 4 and -1.7 becomes -1, where
        // Tile would give (3, -2). The height of 0.5 is kept.
        loose.position = new Vector3(3.2f, -1.7f, 0.5f);
        var looseProp = loose.Owner.Add(new IsoProp());
        // Added after the IsoProp, yet the prop must report the raised tile, so the correction has
        // to run before the footprint is read.
        loose.Owner.Add(new FixIsoPosition());

        // As a map builds it: by its screen point, on a tile below the origin.
        var shed = SceneObject.Create("Shed");
        // Already on a whole tile, but reached through a screen point. If the conversion came back
        // as -6.999, rounding up would move the shed to -6, so such small errors must not count.
        shed.Position = MapGeometry.ToScreen(new Vector2(-7, -5));
        GroundScene.AddFootprint(shed, new Vector2(2, 1), PropCategory.Prop);
        Game.Step();

        Assert.Equal((new Vector3(4, -1, 0.5f), new Vector2(80, 32)), (loose.position, loose.Position));
        Assert.Equal([new Vector2(4, -1)], looseProp.tilesOccupied);
        var placed = shed.Require<IsoObject>();
        Assert.Equal((new Vector3(-7, -5, 0), MapGeometry.ToScreen(new Vector2(-7, -5))), (placed.position, placed.Position));
        Assert.Equal([new Vector2(-7, -5), new Vector2(-6, -5)], shed.Require<IsoProp>().tilesOccupied);
    }

    /// <summary>
    /// The speed of 40 is the base for the figures in the walking and speed tests. The agent is
    /// spawned by screen point, so the tile is converted first.
    /// </summary>
    private static TreadwinAgent Walker(Vector2 tile) => new Template("Walker", root =>
    {
        root.Add(new IsoObject());
        root.Add(new Body());
        root.Add(new TreadwinAgent { DefaultSpeed = 40 });
    }).Spawn(MapGeometry.ToScreen(tile)).Require<TreadwinAgent>();
}
