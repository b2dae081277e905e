/*
 * Follows a level through announcements, build phase, battle, victory and defeat, and checks the
 * banners and boxes that lead from one to the next. Most tests start a real game through HudGame's
 * options, at checkpoint 62 unless they need another. Events are counted with Record, which hears
 * only what is fired after the call, so it has to come before the action under test. A few tests
 * at the end check name lookups and the layout at several window sizes.
 */
using static EmberCrest.Game.Tests.Hud.HudGame;

namespace EmberCrest.Game.Tests.Hud;

public sealed class LevelFlowTests
{
    [Fact]
    public void What_is_built_from_the_bar_stands_through_a_won_wave_into_the_next()
    {
        using var game = Playthrough.InBuildPhase(Options(62) with { Endless = true, Driver = new() { DebugBuild = true } });
        game.Click(BarPart("Props/Prop1"));
        // The prop follows the pointer to a spot 130 right of the middle and gets two frames to
        // settle there before the click puts it down.
        game.PointAt(Screen.Size / 2 + new Vector2(130, 0));
        game.Step(2);
        game.Click(Input.MousePosition);
        game.Click(Part("Play/Build UI/Start Battle"));
        game.AdvanceUntil(() => game.State == GameManager.GameState.Battle && game.Manager.modeActive);
        game.Wait(1.5f);
        Assert.Equal("02:28", Part("Play/Battle Timer/Time").Require<UiText>().Text);

        // Far more than the 148 seconds left on the timer, so the battle ends as a win.
        game.Manager.CurrentLevelManager!.ReduceBattleModeRemainingTime(1000);
        game.Wait(2);
        game.Advance();
        var banner = Find.One<GameModeUI>()!;
        Assert.Equal(("Victory!", ""), (banner.modeText.Text, banner.instructionText.Text));

        game.LeaveWonMap();
        game.ReachBuildPhase();
        Assert.Equal("Wave 2", Find.One<GameModeUI>()!.dayText.Text);
        // Exactly one turret that does not belong to the map: the built one was carried into the
        // next wave and was not doubled.
        Assert.Single(Find.All<TurretPropInteraction>(), turret => !turret.IsAMapProp);
    }

    [Theory]
    [InlineData("Retry", true, GameManager.GameState.Build)]
    [InlineData("Main Menu", true, GameManager.GameState.Menu)]
    [InlineData("Reset", false, GameManager.GameState.Build)]
    [InlineData("Restart", false, GameManager.GameState.Build)]
    public void Each_game_over_button_leads_on_and_only_the_first_press_counts(string button, bool endless, GameManager.GameState next)
    {
        using var game = Playthrough.InBattle(Options(endless ? 62 : 9) with { Endless = endless });
        game.Fire(new TavrinDiedEvent());
        game.WaitUntil(() => Part("Game Over").ActiveSelf);
        // Recording starts once the panel is up, so only the clicks below can add to the count.
        var retries = Record<RetryMapEvent>();

        game.Click(Part("Game Over/Panel/" + button));
        // This second click must do nothing. After Retry the count therefore stays at 1, and after
        // another button it stays at 0.
        game.Click(Part("Game Over/Panel/Retry"));
        game.WaitForScene();

        Assert.Equal(next, game.State);
        Assert.Equal(button == "Retry" ? 1 : 0, retries.Count);
    }

    [Fact]
    public void Only_the_open_routes_are_signposted_and_only_until_the_battle()
    {
        using var game = Endless();
        var open = Find.One<AiDirector>()!.Routes;

        // Some routes have to be closed, or the comparison below could not tell open routes from
        // the rest.
        Assert.True(open.Count < Find.All<EnemySpawner>().Count);
        Assert.Equal(open.Select(route => route.Position), Find.AllTagged(Tags.RouteEntrance).Select(sign => sign.Position));

        game.ReachBattle();

        Assert.Empty(Find.AllTagged(Tags.RouteEntrance));
    }

    [Fact]
    public void A_banner_asked_for_during_a_slide_follows_it()
    {
        using var game = Playthrough.Start(Options(62) with { Endless = true });
        var banner = Find.One<GameModeUI>()!;
        var battles = Record<StartBattleMode>();
        game.WaitUntil(() => banner.gameModeUI.Owner.ActiveSelf);

        // Fired while the opening banner is still showing, so it has to wait its turn and not be
        // lost or cut the first one off.
        game.Fire(new GameModeUIEnabledEvent("Battle", "", "", true));
        game.AdvanceUntil(() => battles.Count == 1, 5);

        Assert.Equal("Battle", banner.modeText.Text);
    }

    /// <summary>
    /// The times count from the start of a build phase of 90 seconds: well inside it, just before
    /// its end and just after.
    /// </summary>
    [Theory]
    [InlineData(10)]
    [InlineData(89.2f)]
    [InlineData(90.5f)]
    public void The_battle_starts_once_however_late_and_often_the_answer_is_yes(float answerAt)
    {
        using var game = Endless(Device.Pad);
        var transitions = Record<StartBattleModeTransition>();
        var build = Find.One<BuildManager>()!;
        game.PressSlowly(PadControl.West);
        // The time already spent is taken off the wait. With 88 seconds remaining, 2 have gone, so
        // an answer at 10 waits 10 - 2 + 0.6 = 8.6 seconds.
        game.Wait(answerAt - (90 - (float)build.modeTimeRemaining) + 0.6f);

        game.Press(PadControl.South);
        game.Press(PadControl.South);
        // Carries the 89.2 case past the 90 seconds, where the end of the phase could start the
        // battle a second time.
        game.Wait(3);

        Assert.Single(transitions);
        Assert.False(Part("Battle Confirmation/Confirmation Panel").ActiveSelf);
    }

    [Fact]
    public void Answering_no_gives_building_back_and_buys_nothing()
    {
        using var game = Endless(Device.Pad);
        game.PressSlowly(PadControl.West);
        // Moves the selection from Yes to No, which the next press then confirms.
        game.PressSlowly(PadControl.LeftStickDown);
        game.PressSlowly(PadControl.South);
        // The press that answers No is also the one that picks up a prop, so an unchanged 7000
        // shows that it was not used twice.
        Assert.Equal((GameManager.GameState.Build, 7000), (game.State, game.Source));

        game.Press(PadControl.South);
        Assert.NotNull(Find.One<BuildManager>()!.selectedProp);
    }

    [Fact]
    public void An_info_box_reopened_while_it_shrinks_stays_open()
    {
        using var game = Endless();
        var box = Find.One<InfoUI>()!;
        box.TurnOnInfoBox();
        game.Wait(0.5f);

        box.TurnOffInfoBox();
        // Three frames leave the box part of the way through shrinking. The second of waiting
        // afterwards gives the old shrinking time to finish, and its end must not hide the
        // reopened box.
        game.Step(3);
        box.TurnOnInfoBox();
        game.Wait(1);

        Assert.True(box.infoText.IsActiveAndEnabled);
        // An open box holds the game clock at zero.
        Assert.Equal(0, Clock.Scale);
    }

    [Theory]
    [InlineData(61)]
    [InlineData(62)]
    public void The_endless_defence_explains_itself_once_and_then_copes_with_nothing_to_announce(int checkpoint)
    {
        // Checkpoint 61 unlocks a turret and an enemy, 62 nothing.
        using var game = Playthrough.Start(Options(checkpoint) with { Endless = true });
        var box = Find.One<InfoUI>()!;
        game.AdvanceUntil(() => box.IsOpen);
        // A set, because one page may be seen again after an advance and must count once.
        HashSet<string> pages = [];
        for (; box.IsOpen; game.Advance())
        {
            pages.Add(box.infoText.Text);
        }

        Assert.Equal(4, pages.Count);

        var panel = SceneObject.Create("Bare");
        // The game's own panel gives way to a newly built one, which gets two frames to start
        // before the event reaches it.
        Find.One<AnnounceUI>()!.Destroy();
        AnnouncementPanel.Build(Widgets.MakeCanvas(panel));
        game.Step(2);
        var starts = Record<StartBuildMode>();
        game.Fire(new StartAnnouncementEvent());
        // No frame passes between the event and this check, so with nothing to show the panel has
        // to start the build phase at once.
        Assert.Single(starts);
    }

    [Fact]
    public void Two_abilities_in_one_scene_are_both_shown()
    {
        using var game = Endless();
        var panel = Find.One<AnnounceUI>()!;
        (AnnounceUI.AbilityType, string)[] abilities =
            [(AnnounceUI.AbilityType.Poison, "Acid Touch"), (AnnounceUI.AbilityType.Lightning, "Thunderstorm")];
        foreach (var (ability, name) in abilities)
        {
            // Declared inside the loop so that each callback sets its own flag and the first
            // cannot end the second wait.
            bool done = false;
            panel.LoadAbilityAnnounceWindow(ability, () => done = true);
            game.WaitUntil(() => panel.AwaitsPress);
            Assert.Equal((true, name), (panel.objectTitle.IsActiveAndEnabled, panel.objectTitle.Text));
            game.AdvanceUntil(() => done);
        }
    }

    [Fact]
    public void Everything_that_can_be_announced_has_a_heading_a_name_a_line_and_a_picture()
    {
        using var game = Playthrough.Boot();
        // Enum.GetValues sorts by value, so SkipLast leaves out the ability with the highest one.
        // Of the enemies only those whose names begin with CW are checked.
        string[] names =
        [
            .. PropList.TurretTypes, .. PropList.TrapTypes, .. PropList.HelperTypes,
            .. Enum.GetNames<EnemyConstants.EnemyTypes>().Where(name => name.StartsWith("CW", StringComparison.Ordinal)),
            .. Enum.GetValues<AnnounceUI.AbilityType>().SkipLast(1).Select(AnnounceUI.GetAbilityName),
            "pain", "heavy", "beast", "mute", "warmachine", "grimmald", "vorsk",
        ];

        Assert.All(names, name =>
        {
            Assert.NotEqual("ERROR!", AnnounceUI.GetAnnouncementType(name));
            Assert.NotEmpty(HudText.Get(name + "_key"));
            Assert.NotEmpty(HudText.Get(name + "_announce_key"));
            Assert.NotNull(Resources.Template($"UISprites/Announce Objects/{name}_image"));
        });
    }

    /// <summary>
    /// The trailing number and the underscores within a name are dropped, so Salt_Marsh becomes
    /// SaltMarsh. A scene without a place gives null.
    /// </summary>
    [Theory]
    [InlineData("Millford_03", false, "mapnameheader_Millford")]
    [InlineData("Salt_Marsh", false, "mapnameheader_SaltMarsh")]
    [InlineData("Merisel_Defense_01", true, "mapnameheader_meriseldef")]
    [InlineData("Intro", false, null)]
    public void A_scene_name_gives_the_key_of_its_place(string scene, bool endless, string? key) =>
        Assert.Equal(key, GameModeUI.AreaKey(scene, endless));

    /// <summary>
    /// An underscore is put after the CW or CWZ prefix, and a copy number such as (2) is cut off.
    /// </summary>
    [Theory]
    [InlineData("CWKnight", "CW_Knight")]
    [InlineData("CWZBrute", "CWZ_Brute")]
    [InlineData("Miller (2)", "Miller")]
    public void An_objective_is_pictured_by_the_name_of_its_object(string name, string picture) =>
        Assert.Equal(picture, AnnounceUI.ObjectivePictureName(name));

    /// <summary>
    /// The device travels as a string because HudGame is internal, and a public method cannot have
    /// a parameter of a type nested in it.
    /// </summary>
    [Theory]
    [InlineData("Mouse")]
    [InlineData("Pad")]
    public void The_build_hud_stays_on_screen_and_clear_of_itself_as_the_window_is_resized(string device)
    {
        using var game = Endless(Enum.Parse<Device>(device));
        foreach (var (width, height) in new[] { (1024, 768), (1920, 1080), (1280, 1024), (1280, 720) })
        {
            game.Resize(width, height);
            game.Step(2);
            var bar = Find.One<BuildUI>()!;
            SceneObject?[] parts =
            [
                Part("Play/Build Timer"), Part("Play/Source"), bar.minimapUI, bar.startBattleButton, bar.ControllerStartBattleButton,
                BarPart("Props"), bar.buildPanel.FindChild("Sell_Repair/Sell"), bar.ControllerBuildPanel.FindChild("Legend"),
            ];
            // Mouse and pad use different parts, so only the active ones are measured. A part that
            // cannot be found makes the test fail here.
            var areas = parts.Where(part => part!.ActiveInHierarchy).Select(part => part!.Rect().WorldRect).ToList();

            var screen = new Rect(Vector2.Zero, Screen.Size);
            Assert.All(areas, area => Assert.True(screen.Contains(area.Min) && screen.Contains(area.Max)));
            // An area overlaps itself, so a single match means that it touches no other.
            Assert.All(areas, area => Assert.Single(areas, area.Overlaps));
            // The selection marker has to move with its slot when the layout changes.
            Assert.True(BarPart("Props/Prop1").Rect().WorldRect.Contains(BarPart("Props/Selection").Position));
        }
    }
}
