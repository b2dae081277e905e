/*
 * Checks the on-screen stick and the action buttons with simulated touches in a running battle.
 * Battle starts an endless map with or without touch controls, and the tests then move a finger
 * and compare the knob, the hero's position and the block on world input. The gauge test needs no
 * battle and builds its button in an otherwise empty game.
 */
namespace EmberCrest.Game.Tests.Core;

public class TouchStickTests
{
    private static readonly Vector2 Thumb = new(300, 200);

    private static AnalogStickHandlerUI Stick => Find.One<AnalogStickHandlerUI>()!;

    /// <summary>
    /// At 10 the knob moves but the hero stays within the dead zone, at 40 he walks, and at 200 the
    /// knob stops at the rim, 80 from the centre.
    /// </summary>
    [Theory]
    [InlineData(10, 10, false)]
    [InlineData(40, 40, true)]
    [InlineData(200, 80, true)]
    public void The_knob_follows_the_finger_to_the_rim_and_the_hero_walks_past_the_dead_zone(int finger, int knob, bool walks)
    {
        using var game = Battle(touch: true);
        var hero = game.Manager.Hero!;
        var start = hero.Position;

        game.TouchDown(Thumb);
        game.TouchMove(Thumb + new Vector2(finger, 0));
        game.Wait(0.3f);

        Assert.Equal(Thumb.X + knob, Stick.Position.X, 0.1f);
        Assert.Equal(walks, hero.Position.X > start.X + 10);
    }

    [Theory]
    [InlineData("lifted")]
    [InlineData("hidden")]
    [InlineData("unheard")]
    public void However_the_hold_ends_the_hero_stops_and_the_world_takes_presses_again(string how)
    {
        using var game = Battle(touch: true);
        // Kept in a variable, as the hold is ended in ways that may leave no stick to be found.
        var stick = Stick;
        stick.OnPressChanged(true);
        game.TouchDown(Thumb);
        game.TouchMove(Thumb + new Vector2(60, 0));
        Assert.True(stick.presseActive);

        // A lifted finger reports its release. Without the stick or the event system that report
        // may not arrive, and the hold must end all the same.
        if (how == "hidden")
            ControllerManager.Instance.ActionTouchControl = false;
        else if (how == "unheard")
            UiEventSystem.Current!.Enabled = false;
        game.TouchUp();
        game.Step(3);
        Find.One<UiEventSystem>()!.Enabled = true;
        // Taken after three steps, which give the hero time to stop; from here on no movement at
        // all is allowed.
        var stoppedAt = game.Manager.Hero!.Position;
        game.Wait(0.3f);

        Assert.Equal(stoppedAt, game.Manager.Hero.Position);
        Assert.False(InputHelper.SharedInstance().CheckUIElementInputBlocked());
    }

    [Fact]
    public void Changing_the_touch_scheme_shows_no_stick_to_a_mouse_player()
    {
        using var game = Battle(touch: false);

        // Switched off and on, so that the last assignment is a real change of the setting.
        ControllerManager.Instance.ActionTouchControl = false;
        ControllerManager.Instance.ActionTouchControl = true;

        Assert.Null(Find.One<AnalogStickHandlerUI>());
    }

    [Fact]
    public void An_action_button_shows_the_super_meter_if_it_has_a_gauge()
    {
        using var game = Driver.Start(new() { Scene = "" });
        var button = SceneObject.Create("Button");
        var gauge = button.Add<UiImage>();
        foreach (var (handler, progress) in new[] { (new ActionHandlerUI(), 0.25f), (new ActionButtonHandlerUI(), 0.5f) })
        {
            // The first call comes before a gauge is set and must simply do nothing harmful. The
            // two progress values differ, so the second handler cannot pass on what the first one
            // left.
            button.Add(handler).OnSuperpowerUpdated(1);
            handler.superpowerProgress = gauge;
            handler.OnSuperpowerUpdated(progress);
            Assert.Equal(progress, gauge.FillAmount);
        }
    }

    private static Playthrough Battle(bool touch)
    {
        var game = Playthrough.InBattle(new() { Checkpoint = 31, Endless = true, Driver = new() { Mobile = touch } });
        game.Wait(1.1f);
        return game;
    }
}
