/*
 * Plays the build phase by finger. A bought prop is dragged into place and then waits for a tap on
 * one of its own buttons, while a standing prop is lifted by a long press and put down when the
 * finger leaves. TouchDown has to come before DragTo, which moves the finger, lifts it and lets
 * frames pass.
 */
namespace EmberCrest.Game.Tests.Build;

public sealed class TouchBuildingTests : IDisposable
{
    private readonly BuildSite _site = new(GameManager.InputMode.Touch);

    private Driver Game => _site.Game;

    public void Dispose() => _site.Dispose();

    [Fact]
    public void A_long_press_lifts_a_prop_unless_the_finger_drifts()
    {
        var wall = BuildWall();

        Game.TouchDown(_site.On(wall));
        // A drift of 12 cancels the long press, so even 0.7, longer than the lift needs below,
        // lifts nothing.
        Game.TouchMove(_site.On(wall) + new Vector2(12, 0));
        Game.Wait(0.7f);
        Game.TouchUp();
        Assert.Null(_site.Held);

        Game.TouchDown(_site.On(wall));
        // The lift must come between 0.4 and 0.6 after the touch, hence the check in the middle.
        Game.Wait(0.4f);
        Assert.Null(_site.Held);
        Game.Wait(0.2f);
        DragTo(new Vector2(-2, 4));
        Assert.Equal(new Vector2(-2, 4), wall.isoObject.Tile);
        Assert.False(wall.IsBeingMoved);
    }

    [Fact]
    public void The_buttons_on_a_parked_prop_turn_chain_and_cancel_it()
    {
        _site.Buy("Wall02_Wood_1");
        Game.TouchDown(_site.On(_site.Held!));
        DragTo(new Vector2(2, 2));

        Game.Tap(Button("TurnRight"));
        // Places the wall and chains a copy, which becomes the held prop; Decline then removes
        // only the copy, leaving one wall of 150 paid for.
        Game.Tap(Button("AcceptCopy"));
        Assert.Equal(2, _site.Props.Count);
        Game.Tap(Button("Decline"));

        Assert.Equal([new(2, 2), new Vector2(3, 2)], Assert.Single(_site.Props).tilesOccupied);
        Assert.Equal(BuildSite.StartingSource - 150, _site.Source);
    }

    [Fact]
    public void A_touch_repairs_or_sells_at_once_however_long_it_lasts()
    {
        var wall = BuildWall();
        wall.Require<PropHealthComponent>().ChangeHealth(-100, false);

        // Repair comes first: half of the wall's 200 health costs 25, and the sale then returns
        // the full 100. The finger stays down longer than a long press needs, which must neither
        // lift the wall nor act on it twice.
        foreach (var toggleMode in new Action[] { _site.Builder.BuildMenuUI!.OnClickRepair, _site.Builder.BuildMenuUI.OnClickSell })
        {
            toggleMode();
            Game.TouchDown(_site.On(wall));
            Game.Wait(1);
            Game.TouchUp();
        }

        Assert.Empty(_site.Props);
        Assert.Equal(BuildSite.StartingSource - 25, _site.Source);
    }

    /// <summary>
    /// Looked up on the prop held at that moment, because chaining replaces it together with its
    /// buttons.
    /// </summary>
    private SceneObject Button(string name) => _site.Held!.Owner.GetAllInChildren<UiButton>().Single(button => button.Name == name).Owner;

    private PropInteraction BuildWall()
    {
        _site.Buy("Wall01_Wood_1");
        var wall = _site.Held!;
        Game.TouchDown(_site.On(wall));
        DragTo(new Vector2(2, 2));
        Game.Tap(Button("Accept"));
        Assert.Null(_site.Held);
        return wall;
    }

    private void DragTo(Vector2 tile)
    {
        Game.TouchMove(_site.Under(tile));
        // The frames before the release let the prop follow the finger to the new tile; those
        // after it let the drop take effect.
        Game.Step(2);
        Game.TouchUp();
        Game.Step(2);
    }
}
