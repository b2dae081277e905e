/*
 * Plays the build phase through simulated clicks, key presses and touches, and checks tiles,
 * colours, health and source afterwards. xUnit makes a new instance of the class for each test
 * case, so _site starts afresh with Funds and is disposed at the end. Tests of carrying go through
 * Buy, CarryTo and Click, while those that only need standing props call Build and then lift,
 * repair or sell them. The price tests call PropPrices directly with plain numbers. Expected
 * source is written as Funds less what was spent, so the prices can be read from the differences.
 */
namespace EmberCrest.Game.Tests.Build;

public sealed class MouseBuildingTests : IDisposable
{
    private const int Funds = BuildSite.StartingSource;

    private readonly BuildSite _site = new();

    private Driver Game => _site.Game;

    public void Dispose() => _site.Dispose();

    [Fact]
    public void A_wall_is_bought_carried_turned_placed_chained_and_cancelled()
    {
        // The second purchase replaces the wall still in hand. Only one price of 250 is missing
        // afterwards, so the first wall has to be refunded in full.
        _site.Buy("Wall03_Stone_1");
        _site.Buy("Wall03_Stone_1");
        _site.CarryTo(2, 3);
        Assert.Equal([new(2, 3), new(2, 4), new Vector2(2, 5)], _site.Held!.tilesOccupied);
        Assert.Equal(Funds - 250, _site.Source);

        // The right button turns the wall about its first tile: (2, 3) stays, and the other two
        // tiles move from the y axis to the x axis.
        Game.Click(_site.Under(new Vector2(2, 3)), MouseButton.Right);
        // Kept in a variable because the next click puts a new wall into Held.
        var wall = _site.Held;
        Assert.Equal([new(2, 3), new(3, 3), new Vector2(4, 3)], wall.tilesOccupied);

        // Placing chains: the click sets this wall down, then buys a copy with the same rotation,
        // which makes 2 x 250 = 500 spent.
        Game.Click(_site.Under(new Vector2(2, 3)));
        Assert.True(wall.propPlaced);
        Assert.Equal(Colour.White, wall.sprite!.Colour);
        Assert.Equal((2, Funds - 500), (_site.Held.rotation, _site.Source));

        // Q drops the carried copy and returns its 250; the placed wall stays.
        Game.Press(Key.Q);
        Assert.Equal([wall], _site.Props);
        Assert.Equal(Funds - 250, _site.Source);
    }

    [Fact]
    public void A_carried_prop_is_drawn_in_the_order_of_the_tiles_it_is_tested_on()
    {
        var turret = _site.Build("Cannon01_Wood_1", 2, -4);
        _site.Buy("Wall01_Wood_1");
        // The two spots lie on different sides of the turret. At both, the sorting layer, tile,
        // position and depth box have to agree, since a prop drawn at one place but tested at
        // another would overlap its neighbours wrongly.
        foreach (var (x, y) in new[] { (2, -2), (1, -5) })
        {
            _site.CarryTo(x, y);
            var wall = _site.Held!;
            Assert.Equal(turret.sprite!.SortingLayer, wall.sprite!.SortingLayer);
            Assert.Equal([new Vector2(x, y)], wall.tilesOccupied);
            Assert.Equal(MapGeometry.ToScreen(new Vector2(x, y)), wall.Position);
            Assert.Equal(Vector2.One, wall.Require<DepthBox>().Size);
        }

        Game.Press(Key.Q);
    }

    [Theory]
    [InlineData(1280, 720, false)]
    [InlineData(1920, 1080, false)]
    [InlineData(1280, 720, true)]
    [InlineData(1920, 1080, true)]
    public void A_carried_prop_floats_as_far_above_the_pointer_at_every_window_size_by_mouse_and_by_finger(int width, int height, bool touch)
    {
        // Input mode and window size are fixed when a site is built, so each case needs one of its
        // own besides _site.
        using var site = new BuildSite(touch ? GameManager.InputMode.Touch : GameManager.InputMode.KeyboardAndMouse, new Vector2(width, height));
        // The lift is the distance in map units between the pointer and the point that picks the
        // tile: 20 for the wall and the cannon, 40 for the trap.
        foreach (var (name, lift) in new[] { ("Wall01_Wood_1", 20), ("Cannon01_Wood_1", 20), ("Trap01_Poison", 40) })
        {
            site.Buy(name);
            // The small offset keeps the pointer off the exact corner of the tile, where rounding
            // could go either way.
            var pointer = MapGeometry.ToScreen(new Vector2(2, 2)) + new Vector2(5, 3);
            if (touch)
                site.Game.TouchDown(site.Game.WorldToScreen(pointer));
            else
                site.Game.PointAt(site.Game.WorldToScreen(pointer));
            site.Game.Step(2);

            var held = site.Held!;
            // The expected tile is worked out from the lifted point, not from the pointer, and the
            // same tile must give both the drawn position and the occupied block.
            var tile = Tiles.Floor(MapGeometry.ToIso(pointer + new Vector2(0, lift)));
            Assert.Equal(MapGeometry.ToScreen(tile), held.Position);
            Assert.Equal(MapGeometry.Block(tile, held.Require<IsoObject>().Size.XY()).ToHashSet(), held.tilesOccupied);
            if (touch)
                site.Game.TouchUp();
            // Lets go of the prop so that the next name starts with empty hands.
            site.Builder.OnDeselectClick();
        }
    }

    [Fact]
    public void A_prop_turns_red_and_is_refused_wherever_it_may_not_stand()
    {
        // The wall covers (3, 0) to (3, 2), which is why (3, 2) is refused below and (3, 3) is
        // free.
        _site.Build("Wall03_Wood_1", 3, 0);
        _site.Build("Trap01_Poison", 0, -5);
        _site.Build("SwordKnight_Ally", 0, 5);
        // Blocked places are paired with free ones just beyond them, to find the exact edge: the
        // trap still covers (1, -4) but not (2, -4), and the ally covers (0, 5) but not (1, 5).
        // The remaining places, on the mill, on the map's own prop and at x = -9, are all refused.
        var (mill, mapProp) = (BuildSite.Tile("m"), BuildSite.Tile("w"));
        (int X, int Y, bool Free)[] places =
        [
            (3, 2, false), (3, 3, true), (1, -4, false), (2, -4, true), (0, 5, false), (1, 5, true),
            ((int)mill.X - 2, (int)mill.Y + 1, false), ((int)mapProp.X, (int)mapProp.Y, false), (-9, 9, false), (-9, 1, false),
        ];

        foreach (string name in new[] { "Wall01_Wood_1", "Trap02_Freeze" })
        {
            _site.Buy(name);
            foreach (var (x, y, free) in places)
            {
                // Aims at the middle of the tile, because a point on its corner could be rounded
                // into a neighbour.
                var point = MapGeometry.ToScreen(new Vector2(x, y)) + Tiles.CornerToMiddle;
                _site.Held!.UpdatePosition(point.X, point.Y, 0, convertToIso: true);
                // Free gives (0, 1, 0) and refused gives (1, 0, 0), both at 0.75 opacity.
                Assert.True(_site.Held.sprite!.Colour == new Colour(free ? 0 : 1, free ? 1 : 0, 0, 0.75f), $"{name} at {x}, {y}");
            }
        }

        // The trap bought last is still in hand. A click on an occupied tile must leave it there,
        // so Props holds the three built above and the carried one.
        _site.CarryTo(0, -5);
        Game.Click(_site.Under(new Vector2(0, -5)));
        Assert.True(_site.Held!.IsBeingMoved);
        Assert.Equal(4, _site.Props.Count);
    }

    [Fact]
    public void Nothing_is_bought_or_chained_without_the_source_for_it()
    {
        // With 150 the cannon is out of reach. The wall costs 100, and the 50 left over cannot pay
        // for a chained copy, so the hands are empty after the click.
        GameManager.Instance.SetSource(150);
        _site.Buy("Cannon01_Wood_1");
        Assert.Empty(_site.Props);

        _site.Buy("Wall01_Wood_1");
        _site.CarryTo(2, 2);
        Game.Click(_site.Under(new Vector2(2, 2)));

        Assert.Null(_site.Held);
        Assert.Equal(50, _site.Source);
    }

    [Fact]
    public void Damage_is_kept_through_a_turn_paid_for_by_repair_and_taken_off_a_sale()
    {
        var wall = _site.Build("Wall01_Wood_1", 2, 2);
        // The wall has 200 health, so this leaves half of it.
        wall.Require<PropHealthComponent>().ChangeHealth(-100, false);
        _site.Lift(wall);
        Game.Press(Key.E);
        // The wall is taken afresh from PutDown, so the health checked is that of the prop
        // standing after the turn.
        wall = _site.PutDown(3, -2);
        var health = wall.Require<PropHealthComponent>();
        Assert.Equal(100, health.currentHealth);

        // The wall cost 100. Restoring 100 of 200 health costs half the price times the missing
        // share, 50 x 1/2 = 25, which makes 125 spent.
        _site.Repair(wall);
        Assert.Equal((200, Funds - 125), (health.currentHealth, _site.Source));

        // At 150 of 200 health the sale returns 100 x 150 / 200 = 75, so 125 spent becomes 50.
        health.ChangeHealth(-50, false);
        _site.Sell(wall);
        Assert.Equal(Funds - 50, _site.Source);
        Assert.Empty(_site.Props);
    }

    /// <summary>
    /// The refund is price x health / maxHealth, rounded down and capped at the price: 100 x 2 / 3
    /// gives 66, and 650 x 400 / 200 would give 1300 but stops at 650.
    /// </summary>
    [Theory]
    [InlineData(150, 50, 100, 75)]
    [InlineData(100, 2, 3, 66)]
    [InlineData(650, 400, 200, 650)]
    public void A_sale_never_brings_more_than_the_price(int price, int health, int maxHealth, int refund) =>
        Assert.Equal(refund, PropPrices.Refund(price, health, maxHealth));

    /// <summary>
    /// A full repair costs half the price times the missing share, rounded down: 101 with 10 of 50
    /// missing gives 10, and a price of 1 gives 0, so that repair is free. When the source is short
    /// it is all spent on part of the repair: at price 200 a point costs 2, so 5 buys 2.5 points,
    /// granted as 3.
    /// </summary>
    [Theory]
    [InlineData(101, 40, 50, 999, 10, 10)]
    [InlineData(1, 10, 50, 0, 40, 0)]
    [InlineData(200, 40, 50, 5, 3, 5)]
    [InlineData(200, 40, 50, 0, 0, 0)]
    public void A_repair_goes_as_far_as_the_source_does(int price, int health, int maxHealth, int source, int points, int cost) =>
        Assert.Equal((points, cost), PropPrices.Repair(price, health, maxHealth, source));

    [Fact]
    public void A_prop_that_came_with_the_map_is_ready_but_cannot_be_lifted_or_sold()
    {
        var wall = Find.All<PropInteraction>().Single();

        // The first selection would lift an ordinary prop and the second, in sell mode, would sell
        // it. Both must leave the map's prop and the source untouched.
        _site.Builder.OnSelectProp(wall);
        _site.Builder.ToggleSellMode();
        _site.Builder.OnSelectProp(wall);

        Assert.True(wall is { isInitialized: true, IsAMapProp: true, propPlaced: true, Owner.ActiveSelf: true });
        Assert.Equal(Funds, _site.Source);
    }

    [Fact]
    public void A_neighbour_can_be_reached_again_where_a_carried_prop_has_passed()
    {
        var wall = _site.Build("Wall01_Wood_1", 2, 2);
        _site.Buy("Wall03_Wood_1");

        // The carried wall covers (3, 1) to (3, 3), three of the eight tiles around (2, 2), which
        // leaves 5. Moving away or cancelling has to give them back.
        _site.CarryTo(3, 1);
        Assert.Equal(5, wall.reachableTiles.Count);
        _site.CarryTo(3, -6);
        Assert.Equal(8, wall.reachableTiles.Count);
        _site.CarryTo(3, 1);
        Game.Press(Key.Q);
        Assert.Equal(8, wall.reachableTiles.Count);
    }

    [Fact]
    public void Walls_that_continue_a_turrets_back_row_earn_its_bonus_for_as_long_as_both_stand()
    {
        var turret = (TurretPropInteraction)_site.Build("Cannon01_Wood_1", 2, -4);
        var health = turret.Require<PropHealthComponent>();
        // This wall stands at the turret's front, not in line with its back row, and so earns
        // nothing.
        _site.Build("Wall01_Wood_1", 2, -5);
        Assert.Equal(0, turret.ConnectivityBonus);

        var wall = _site.Build("Wall03_Wood_1", 3, -2);
        // The bonus counts wall tiles in the line, here 3. At this level it also raises the
        // maximum health to 400; at 6 below the maximum is 200 again, so a new level replaces the
        // effect of the old one.
        Assert.Equal((3, 400), (turret.ConnectivityBonus, health.totalMaxHealth));

        // The last of these is turned across the line, and too far from the turret to be its neighbour.
        _site.Build("Wall02_Wood_1", 3, 1);
        _site.Build("Wall01_Wood_2", 3, 3);
        Assert.Equal((6, 200), (turret.ConnectivityBonus, health.totalMaxHealth));
        var icon = turret.Owner.FindChild(PropParts.BonusIcon)!;
        Assert.Equal(0, icon.LocalPosition.X);
        Assert.InRange(icon.Position.Y, turret.sprite!.Bounds.Max.Y, turret.Position.Y + TurretConstants.TURRET_BONUS_ICON_YOFFSET);
        // These count tiles, not props: the single turret gives 4, and the built walls give 1 + 3
        // + 2 + 1 = 7, which leaves one for the prop that came with the map.
        Assert.Equal((8, 4), (_site.Builder.GetAllWalls().Length, _site.Builder.GetAllTurrents().Length));

        // Lifting the turret breaks the line at once, and putting it back on the same tile has to
        // find all 6 wall tiles again.
        _site.Lift(turret);
        Assert.Equal(0, turret.ConnectivityBonus);
        _site.PutDown(2, -4);
        Assert.Equal(6, turret.ConnectivityBonus);

        // This wall is the link to the turret. The walls beyond it still stand but no longer
        // connect, so the bonus falls to 0 and not to 3, and the icon goes too.
        _site.Sell(wall);
        Assert.Equal(0, turret.ConnectivityBonus);
        Assert.Null(turret.Owner.FindChild(PropParts.BonusIcon));
    }

    [Theory]
    [InlineData("Cannon01_Wood_1")]
    [InlineData("Helper01_Wood_1")]
    public void A_turret_or_helper_shows_its_bonus_as_soon_as_a_wall_braces_it(string name)
    {
        var braced = (TurretPropInteraction)_site.Build(name, 2, -4);
        _site.Build("Wall03_Wood_1", 3, -2);
        Assert.Equal(3, braced.ConnectivityBonus);
        Assert.NotNull(braced.Owner.FindChild(PropParts.BonusIcon));
    }
}
