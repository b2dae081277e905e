/*
 * Checks what becomes of the held prop, the money and the collision layers when the build phase
 * ends by clock, button, event or a return to the menu. xUnit makes a new instance for each test,
 * so each starts from its own BuildSite, already in the build phase, and disposes it afterwards.
 * Spending is read as a difference from StartingSource.
 */
namespace EmberCrest.Game.Tests.Build;

public sealed class BuildTimerTests : IDisposable
{
    private readonly BuildSite _site = new();

    private Driver Game => _site.Game;

    public void Dispose() => _site.Dispose();

    [Fact]
    public void A_prop_held_when_time_runs_out_is_lost_and_the_battle_begins_only_once()
    {
        Assert.InRange(_site.Builder.modeTimeRemaining, 890, 900);
        _site.Buy("Wall01_Wood_1");

        // The limit is one second above the 900 of build time in the site's row, so only the clock
        // running out can satisfy it.
        Game.WaitUntil(() => !_site.Builder.ModeIsActive, 901);
        Game.Step(10);
        Assert.Empty(_site.Props);
        Assert.Equal(BuildSite.StartingSource - 100, _site.Source);

        // The start button, pressed during the closing fade. Entering the battle again would note the changed source.
        _site.StartBattle();
        GameManager.Instance.SetSource(1);
        Game.Wait(3);
        Assert.Equal(BuildSite.StartingSource - 100, GameManager.Instance.sourceBeforeBattle);
    }

    [Fact]
    public void The_chained_copy_held_when_the_start_button_is_pressed_is_given_back()
    {
        _site.Buy("Wall01_Wood_1");
        _site.CarryTo(2, 2);
        Game.Click(_site.Under(new Vector2(2, 2)));
        // Two walls at 100 each are paid for by now: the one clicked down and the copy that
        // followed it into the hand.
        Assert.Equal(BuildSite.StartingSource - 200, _site.Source);

        _site.Builder.PressedStartBattleButton();
        Game.Step(10);

        Assert.Single(_site.Props);
        Assert.Equal(BuildSite.StartingSource - 100, _site.Source);
    }

    [Fact]
    public void A_prop_held_when_the_battle_is_called_is_refunded_and_neither_stored_nor_gridded()
    {
        _site.Build("Wall01_Wood_1", 2, 2);
        _site.Buy("Wall02_Wood_1");
        _site.CarryTo(2, 2);
        _site.Builder.ControlsDisabled = true;

        _site.StartBattle();

        Assert.Single(_site.Save.currentBattleProps);
        Assert.Equal(BuildSite.StartingSource - 100, _site.Save.sourceAmount);
        // The placed wall keeps (2, 2) blocked whatever happens to the held one, so the free
        // neighbour is checked too.
        Assert.True(Navigator.instance!.IsTileBlocked(new Vector2(2, 2)));
        Assert.False(Navigator.instance.IsTileBlocked(new Vector2(2, 3)));
    }

    [Fact]
    public void Enemies_touch_buildings_again_after_a_map_is_left_in_the_build_phase()
    {
        Assert.False(Physics.LayersCollide(Layer.Enemies.ToIndex(), Layer.Buildings.ToIndex()));

        GameManager.Instance.LoadMainMenu();
        Game.Wait(1);

        Assert.True(Physics.LayersCollide(Layer.Enemies.ToIndex(), Layer.Buildings.ToIndex()));
    }
}
