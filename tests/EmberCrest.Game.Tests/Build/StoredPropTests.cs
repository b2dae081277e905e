/*
 * Checks that props survive being stored and brought back by Retry or NextDay, and that no source
 * appears or vanishes on the way. Layout writes the placed props as sorted text, and Wealth adds
 * the source to the price of the props, so a test compares both before and after. The tests range
 * from placing the whole catalogue, through random play with fixed seeds, to single cases of
 * damage, lack of room and a second game mode.
 */
namespace EmberCrest.Game.Tests.Build;

public sealed class StoredPropTests : IDisposable
{
    private const int Funds = BuildSite.StartingSource;

    private readonly BuildSite _site = new();

    private Driver Game => _site.Game;

    /// <summary>
    /// Carried props count as well, since their price is already paid. Buying, placing, cancelling
    /// and selling at full health only move value between the two terms, so the sum stays constant.
    /// </summary>
    private int Wealth => _site.Source + _site.Props.Sum(prop => prop.sourceCost);

    public void Dispose() => _site.Dispose();

    [Fact]
    public void Every_template_can_be_placed_stored_and_brought_back()
    {
        Assert.Equal(288 + 6 + 4, PropPlan.All.DistinctBy(plan => plan.Path).Count());
        // Gives 4 x 8 spots three tiles apart, from (-5, -12) to (4, 9), so that neighbouring
        // props do not overlap.
        var spots = MapGeometry.Block(Vector2.Zero, new Vector2(4, 8)).Select(spot => 3 * spot + new Vector2(-5, -12)).ToList();
        // Leaves out spots whose middle, one tile in from the corner, is less than two tiles from
        // the "@" tile.
        spots.RemoveAll(spot => Vector2.Distance(spot + Vector2.One, BuildSite.Tile("@")) < 2);

        // A batch is no larger than the number of free spots; otherwise Zip would silently drop
        // the plans left over.
        foreach (var batch in PropPlan.All.Chunk(spots.Count))
        {
            // Clears the last batch first and sets the source afterwards, so the refunds do not
            // count towards the new total.
            _site.Props.ForEach(_site.SellAnywhere);
            GameManager.Instance.SetSource(100_000);
            foreach (var (plan, spot) in batch.Zip(spots))
            {
                _site.Builder.SpawnProp(plan.Path);
                // SpawnProp may start with another rotation than the plan's. The loop ends only if
                // some rotation has the wanted path.
                while (_site.Held!.GetPropPath() != plan.Path)
                    _site.Builder.RotateSelectedProp(1);
                _site.Held.UpdatePosition(spot.X, spot.Y, 0, convertToIso: false);
                // A solid tile is either a wall tile or a gate tile, so the two lists together
                // must match the plan.
                Assert.Equal(plan.SolidTiles.Count(), _site.Held.navBlockingTiles.Count + _site.Held.gateBlockingTiles.Count);
                _site.Builder.PlaceProp(createNewProp: false, placedByUI: true);
            }

            _site.Retry();

            Assert.Equal(batch.Zip(spots, (plan, spot) => $"{plan.Path} {spot}").Order(), Layout());
            Assert.Equal(100_000, Wealth);
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void No_source_or_prop_is_made_or_lost_whatever_the_player_does(int seed)
    {
        // A fixed seed replays the same moves, so a failure can be repeated.
        var random = new Random(seed);
        string[] catalogue = ["Wall01_Wood_1", "Wall03_Stone_1", "CornerIn_Wood_1", "Gate_Metal_1", "Cannon01_Wood_1", "Helper02_Wood_1"];
        // The upper bound of Next is exclusive, so both coordinates run from -2 to 5.
        Vector2 Somewhere() => _site.Under(new Vector2(random.Next(-2, 6), random.Next(-2, 6)));
        Vector2 OnSomething() => _site.Props is { Count: > 0 } props ? _site.On(props[random.Next(props.Count)]) : Somewhere();
        void Put(Vector2 point)
        {
            Game.PointAt(point);
            Game.Click(point);
        }

        // Placing somewhere is listed twice, which makes it twice as likely as the other moves.
        // The last move copies its one prop into a list first, because selling changes Props.
        Action[] moves =
        [
            () => _site.Buy(catalogue[random.Next(catalogue.Length)]),
            () => Put(Somewhere()),
            () => Put(Somewhere()),
            () => Put(OnSomething()),
            () => Game.Press(Key.E),
            () => Game.Press(Key.Q),
            () => _site.Builder.SellProp(),
            () => _site.Props.Take(1).ToList().ForEach(_site.Sell),
        ];

        for (int round = 0; round < 6; round++)
        {
            for (int move = 0; move < 60; move++)
            {
                moves[random.Next(moves.Length)]();
                // Checked after each move, so a failure points at the move that caused it.
                Assert.Equal(Funds, Wealth);
            }

            // Taken before the reload, and without any prop still in hand. That prop does not come
            // back, yet Wealth must still be Funds, so its price has to be returned. The second
            // round goes on to the next day, the others retry.
            var standing = Layout();
            (round == 1 ? (Action)_site.NextDay : _site.Retry)();
            Assert.Equal(standing, Layout());
            Assert.Equal(Funds, Wealth);
        }

        Assert.DoesNotContain(Game.Errors, error => error.StartsWith("Tried to place", StringComparison.Ordinal));
    }

    [Fact]
    public void A_stored_prop_keeps_its_damage_repairs_and_bonus_and_the_mill_its_health()
    {
        _site.Build("Cannon01_Wood_1", 2, -4).Require<PropHealthComponent>().ChangeHealth(-50, false);
        _site.Build("Wall03_Wood_1", 3, -2).Require<PropHealthComponent>().ChangeHealth(-60, false);
        Find.Named("Mill")!.Require<PropHealthComponent>().ChangeHealth(-100, false);
        _site.NextDay();

        // Repaired after the day has begun, so the retry must bring back this later state and not
        // the damage stored with the day.
        _site.Repair(_site.Props.OfType<WallPropInteraction>().Single());
        _site.Retry();

        var health = _site.Props.OrderBy(prop => prop.Name).Select(prop => prop.Require<PropHealthComponent>());
        // Sorted by name, the cannon comes first: its 200 health less 50 is 150, while the bonus
        // from the wall raises its maximum to 400. The wall is back at its full 360.
        Assert.Equal([(150, 400), (360, 360)], health.Select(prop => (prop.currentHealth, prop.totalMaxHealth)));
        Assert.Equal(800, Find.Named("Mill")!.Require<PropHealthComponent>().currentHealth);
    }

    [Fact]
    public void A_stored_wall_without_room_is_refunded_and_leaves_no_trace()
    {
        void Restore(string name, int x, int y) =>
            _site.Builder.SpawnSavedProp(name, BuildSite.PathOf(name), MapGeometry.ToScreen(new Vector2(x, y)), 1, 50, markAsSaved: true);

        Restore("Wall01_Wood_1", 2, 4);
        // Needs (2, 2) to (2, 4), but the first wall stands on (2, 4), so this one is refunded
        // with 200. The next needs only (2, 2) and (2, 3), and fits only if the refused wall has
        // released its tiles.
        Restore("Wall03_Wood_1", 2, 2);
        Restore("Wall02_Wood_1", 2, 2);

        Assert.Equal(["Wall01_Wood_1", "Wall02_Wood_1"], _site.Props.Select(prop => prop.Name));
        Assert.Equal(Funds + 200, _site.Source);
    }

    [Fact]
    public void The_endless_defence_leaves_the_story_save_alone()
    {
        _site.Build("Wall01_Wood_1", 2, 2);
        _site.StartBattle();
        _site.Begin(GameManager.Instance.LoadMeriselDefense);

        // A prop with the same name, path and position as the saved one is the hardest case:
        // selling it must not remove its namesake from the story save.
        var namesake = _site.Save.currentBattleProps.Single();
        _site.Builder.SpawnSavedProp(namesake.propName, namesake.propPath, namesake.Position, 1, 50, markAsSaved: false);
        _site.SellAnywhere(_site.Props.Single());
        _site.StartBattle();

        Assert.Single(_site.Save.currentBattleProps);
        Assert.Equal(Funds - 100, _site.Save.sourceAmount);
    }

    private List<string> Layout() =>
        [.. _site.Props.Where(prop => prop.propPlaced).Select(prop => $"{prop.GetPropPath()} {prop.isoObject.positionXY}").Order()];
}
