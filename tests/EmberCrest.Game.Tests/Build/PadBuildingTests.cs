/*
 * Plays the build phase with a game pad, where a cursor on the map takes the place of the pointer.
 * SteerTo tilts the stick until the cursor reaches a tile, and the buttons then act on the carried
 * prop or, with empty hands, on the prop the cursor has highlighted. The tests therefore steer
 * first and press afterwards, and leave a tile and return when a prop has to be highlighted anew.
 */
namespace EmberCrest.Game.Tests.Build;

public sealed class PadBuildingTests : IDisposable
{
    private const int Funds = BuildSite.StartingSource;
    private const PadControl Select = PadControl.South;
    private const PadControl Sell = PadControl.East;
    private const PadControl Repair = PadControl.North;
    private const PadControl Rotate = PadControl.RightTrigger;

    private readonly BuildSite _site = new(GameManager.InputMode.Controller);

    private Driver Game => _site.Game;

    /// <summary>
    /// Null while the game is in keyboard and mouse mode, so read it only once controller mode has
    /// been on for a few frames.
    /// </summary>
    private BuildCursor Cursor => _site.Builder.Cursor!;

    public void Dispose() => _site.Dispose();

    [Fact]
    public void A_turret_is_bought_turned_placed_lifted_repaired_and_sold()
    {
        SteerTo(new Vector2(2, 2));
        // On an empty tile this button buys; no call to Buy is needed.
        Game.Press(Select);
        Game.Press(Rotate);
        var turret = _site.Held!;
        Assert.Equal(2, turret.rotation);

        // Places the turret and chains a copy on the same spot. The copy overlaps the turret, so
        // its position is invalid until the cursor moves.
        Game.Press(Select);
        Assert.Equal(turret.Position, _site.Held!.Position);
        Assert.False(_site.Held.HasValidPosition);
        // With a prop in hand this button cancels it and refunds its price, leaving just the
        // placed turret paid for.
        Game.Press(Sell);
        Assert.Equal(Funds - turret.sourceCost, _site.Source);

        LeaveAndReturn();
        Game.Press(Select);
        Assert.Same(turret, _site.Held);
        SteerTo(new Vector2(4, -3));
        Game.Press(Select);
        Game.Press(Sell);
        Assert.Equal(new Vector2(4, -3), turret.isoObject.positionXY);

        turret.Require<PropHealthComponent>().ChangeHealth(-160, false);
        LeaveAndReturn();
        Game.Press(Repair);
        Game.Press(Sell);
        Assert.Empty(_site.Props);
        // The repair is charged first, and the sale at full health then returns the whole price,
        // so only the repair, a fifth of the price, is lost.
        Assert.Equal(Funds - turret.sourceCost / 5, _site.Source);
    }

    [Fact]
    public void A_prop_placed_on_the_move_is_registered_where_it_lands()
    {
        _site.Buy("Wall01_Wood_1");
        var wall = _site.Held!;
        Game.Step(2);

        // The cursor is put between tiles and no frame runs before the placing, so PlaceProp
        // itself has to snap: 3.4 and 2.6 both round to 3, for the blocked tile as well as the
        // drawn position.
        Cursor.Require<IsoObject>().positionXY = new Vector2(3.4f, 2.6f);
        _site.Builder.PlaceProp(createNewProp: false, placedByUI: false);

        Assert.Equal([new Vector2(3, 3)], wall.navBlockingTiles);
        Assert.Equal(MapGeometry.ToScreen(new Vector2(3, 3)), wall.Position);
    }

    [Fact]
    public void The_buttons_spare_map_props_and_whatever_was_highlighted_before_a_purchase()
    {
        SteerTo(BuildSite.Tile("w"));
        var mapProp = Cursor.currentProp!;
        Game.Press(Select);
        Game.Press(Sell);
        Assert.True(mapProp.IsAlive() && mapProp.propPlaced);

        SteerTo(new Vector2(2, 2));
        _site.Buy("Wall01_Wood_1");
        var wall = _site.Held!;
        _site.Builder.PlaceProp(createNewProp: false, placedByUI: false);
        // Gives the cursor a few frames to highlight the wall it now rests on.
        Game.Step(3);
        Assert.Same(wall, Cursor.currentProp);

        _site.Buy("Wall02_Wood_1");
        // The first wall is still under the cursor while the new one is carried. Both buttons must
        // pass it by, and the second one cancels the purchase.
        Game.Press(Repair);
        Game.Press(Sell);
        Assert.Equal([wall], _site.Props);

        SteerTo(new Vector2(4, -4));
        Game.Press(Sell);
        Assert.Equal([wall], _site.Props);
    }

    [Fact]
    public void The_cursor_stops_at_the_edge_of_the_map_and_can_always_come_back()
    {
        float edge = Find.One<TileMap>()!.PixelSize.X / 2 - 24;
        Game.Tilt(Vector2.UnitX);
        Game.Wait(8);
        Assert.InRange(Cursor.Position.X, edge - 3, edge);

        // Starts beyond the limit on purpose: a clamp that simply refused moves outside the edge
        // would trap the cursor here.
        Cursor.Position = new Vector2(edge + 12, 0);
        Game.Tilt(-Vector2.UnitX);
        Game.Wait(1);
        Assert.True(Cursor.Position.X < edge - 50);
    }

    [Fact]
    public void A_pad_picked_up_in_the_middle_of_the_phase_gets_a_cursor()
    {
        GameManager.Instance.KeyboardAndMouseMode = true;
        // The prop is bought before there is a cursor, so the cursor made after the switch has to
        // take over one already in hand.
        _site.Buy("Wall01_Wood_1");
        Game.Step(2);
        Assert.Null(_site.Builder.Cursor);

        GameManager.Instance.ControllerMode = true;
        Game.Step(2);
        SteerTo(new Vector2(3, 3));

        Assert.Equal(new Vector2(3, 3), _site.Held!.isoObject.positionXY);
    }

    /// <summary>A prop is highlighted as the cursor comes onto it.</summary>
    private void LeaveAndReturn()
    {
        var tile = Cursor.GetSnapPos();
        SteerTo(tile - new Vector2(2));
        SteerTo(tile);
    }

    private void SteerTo(Vector2 tile)
    {
        // The direction is worked out again at each check, so overshoot corrects itself. Within 3
        // units of the tile the stick is released, or the cursor would run on.
        Game.WaitUntil(() =>
        {
            var way = MapGeometry.ToScreen(tile) - Cursor.Position;
            Game.Tilt(way.Length() < 3 ? Vector2.Zero : way.Normalized());
            return way.Length() < 3;
        });
        Game.Step(4);
    }
}
