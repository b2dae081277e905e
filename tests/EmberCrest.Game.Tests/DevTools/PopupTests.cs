/*
 * Exercises the developer tools inside a running game: the popup with its level list and cheats,
 * the frame rate overlay and the controller log. Most tests start at a known checkpoint, open the
 * popup by key, by finger or from the pause menu, and press its items by name. They then check
 * that the change has reached the manager, the level, the save or the clock. One test uses a
 * release build and expects the same routes to do nothing.
 */
using EmberCrest.Game.Tests.Core;
using EmberCrest.Game.Tests.FrontEnd;

namespace EmberCrest.Game.Tests.DevTools;

public class PopupTests
{
    [Fact]
    public void The_popup_stops_time_marks_the_running_level_and_skips_to_another()
    {
        using var game = DevGame.OnBareMap();
        // Set before the popup opens. An entry whose scene is "*" has nowhere to go, so clicking
        // it below must leave the popup open.
        game.Manager.GameConfigDataList[0].CurrentScene = "*";
        game.OpenPopup();

        Assert.Equal(0, Clock.Scale);
        Assert.Equal(ConstantColor.YELLOW, Find.Named("2 Item")!.Require<UiImage>().Colour);
        Assert.Equal("Current Scene: Epilogue\nNext Scene: Nowhere", Find.Named("4 Item")!.Require<DebugLevelItemUI>().lvlDesc.Text);

        Find.Named("1 Item")!.Require<UiButton>().Click();
        Assert.True(DevGame.PopupIsOpen);

        game.Choose("29 Item");
        game.WaitForScene();
        Assert.Equal(("Tale", 29, 1f), (Stage.Active.Name, game.OnDisk().currentCheckPoint, Clock.Scale));
    }

    [Fact]
    public void A_skip_from_the_build_phase_keeps_the_build_bar_away_until_the_banner_is_pressed()
    {
        using var game = Playthrough.Start(new() { Checkpoint = 36, Driver = new() { DebugBuild = true } });
        game.ReachBuildPhase();
        game.OpenPopup();

        game.Choose("38 Item");
        game.WaitForScene();
        var banner = Find.One<GameModeUI>()!;
        game.WaitUntil(() => banner.AwaitsPress);
        var bar = Find.Tagged(Tags.BuildUI)!.Rect();
        // The level left behind was in its build phase with the bar out. Here -240 is the bar's
        // place while it is kept away and 0 its place in use, so the skip must not carry the old
        // position over.
        Assert.Equal(-240, bar.AnchoredPosition.Y, 0.5f);

        game.ReachBuildPhase();
        Assert.Equal(0, bar.AnchoredPosition.Y, 0.5f);
    }

    [Fact]
    public void The_list_opens_at_the_running_level_however_far_down_it_is()
    {
        using var game = Playthrough.Start(new() { Checkpoint = 84, Driver = new() { DebugBuild = true } });
        game.OpenPopup();

        // Being in the list is not enough: the item's point on the screen must lie inside the
        // visible frame of the list, which requires scrolling.
        Assert.True(Find.Named("Level List")!.Rect().ContainsScreenPoint(game.ScreenPoint(Find.Named("84 Item")!)));
    }

    [Fact]
    public void The_source_cheat_grants_its_amount_once()
    {
        using var game = DevGame.OnBareMap();
        var before = game.Source;
        game.OpenPopup();

        // The amount stops at zero, so the two presses of Less cost nothing and the two of More
        // reach 2000. The first grant pays that out and resets the amount to 0, so the second adds
        // nothing.
        foreach (var button in (string[])["Less Source", "Less Source", "More Source", "More Source", "Grant Source", "Grant Source"])
            game.Choose(button);

        Assert.Equal((before + 2000, "0"), (game.Source, DevGame.TextOf("Amount")));
    }

    [Fact]
    public void Opened_from_the_pause_menu_its_switches_reach_the_level_and_closing_leaves_the_game_paused()
    {
        using var game = DevGame.InBuildPhase(new() { DebugBuild = true });
        var builder = Find.One<BuildManager>()!;
        game.OpenPauseMenu();
        game.Choose("Debug");

        game.Choose("Stop the build timer");
        game.Choose("Typed Offset");
        game.Type("5000");
        game.Choose("Show turret ranges");
        Assert.True(game.Manager.DebugStopBuildTimer && game.Manager.DebugDisplayTowerRange);
        Assert.Equal(5000, builder.PropOverlayOffset);

        // Typing accepts 5000 as it stands, but after one press of + and a text that is no number
        // the offset is 999.
        game.Choose("Prop overlay offset +");
        DevGame.Switches.OnPropOverlayOffsetInputEnd("far");
        Assert.Equal(999, builder.PropOverlayOffset);

        game.Choose("Close Popup");
        // The pause menu underneath is still open, so time has to stay stopped when the popup
        // goes.
        Assert.Equal((false, 0f), (DevGame.PopupIsOpen, Clock.Scale));
    }

    [Fact]
    public void A_fourth_finger_opens_the_popup_and_the_press_ring_follows_its_steppers()
    {
        using var game = DevGame.OnBareMap(mobile: true);
        game.Manager.TouchMode = true;
        var ring = game.Manager.LpIndicatorHandler!.Owner;
        var scale = ring.LocalScale.X;

        foreach (var finger in Enumerable.Range(0, 4))
            game.TouchDown(new Vector2(5, 100 + 20 * finger), finger);
        // The stepper is called directly, and the ring is compared with its scale from before, so
        // the test does not depend on the ring's starting size.
        DevGame.Switches.OnIndicatorScalingChanged(true);

        Assert.True(DevGame.PopupIsOpen);
        Assert.Equal(scale + 0.1f, ring.LocalScale.X, 3);
    }

    [Fact]
    public void A_release_build_has_no_way_to_the_tools()
    {
        using var game = DevGame.InBuildPhase(new());
        var (switches, source) = (DevGame.Switches, game.Source);
        // The flags are forced on directly, because the manager must still report every one of
        // them as off in a release build.
        switches.stopBuildTimer = switches.displayTowerRange = switches.logBuildTutorial = switches.performanceTestActive = true;
        var money = SceneObject.Create("Cheat").Add<DebugMoneyUI>();

        money.Accept();
        game.OpenPopup();
        switches.OpenDebugPopup();
        Assert.Equal((source, 1f, false), (game.Source, Clock.Scale, money.Owner.ActiveSelf));
        Assert.False(game.Manager.DebugStopBuildTimer || game.Manager.DebugDisplayTowerRange);
        Assert.False(game.Manager.DebugLogBuildTutorial || game.Manager.DebugPerformanceTest);

        game.OpenPauseMenu();
        Assert.All((string[])["Debug", "Frame Rate", "Controller Log"], name => Assert.Null(Find.Named(name)));
    }

    [Fact]
    public void The_overlay_reports_the_wall_clock_frame_rate_and_keeps_the_lowest()
    {
        using var game = DevGame.OnBareMap();
        var overlay = Find.One<FPSScript>()!;

        // Ten seconds at 20 frames a second set the minimum, then 2.5 seconds at 32 replace the
        // current reading. The minimum must stay at 20.0, as a faster stretch cannot raise it.
        game.StepSlowly(200, 1 / 20f);
        game.StepSlowly(80, 1 / 32f);

        Assert.Equal(("FPS 32.0", ConstantColor.YELLOW), (overlay.fpsText!.Text, overlay.fpsText.Colour));
        Assert.Equal(("MIN 20.0", ConstantColor.RED), (overlay.fpsMinText!.Text, overlay.fpsMinText.Colour));
        Assert.Equal("Field_01", overlay.scene!.Text);
    }

    [Fact]
    public void The_controller_log_keeps_the_last_four_lines()
    {
        using var game = DevGame.InBuildPhase(new() { DebugBuild = true, WithPad = true });

        foreach (var control in (PadControl[])[PadControl.DPadUp, PadControl.LeftStickButton, PadControl.LeftBumper, PadControl.East])
            game.Press(control);
        game.Pad!.Set(PadControl.LeftTrigger, 0.8f);
        game.Step();

        // Five inputs went in and the newest stands first, so the DPadUp line has dropped out.
        // East is logged as Action2.
        Assert.Equal(
            "LeftTrigger.IsPressed 0.8\nAction2.WasPressed\nLeftBumper.WasPressed\nAnyButtonWasPressed Handle LeftStickButton\n",
            DevGame.TextOf("Controller Log"));
    }
}
