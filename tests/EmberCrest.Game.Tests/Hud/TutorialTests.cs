/*
 * Plays the wall lesson and the battle lesson through simulated mouse, pad and touch input and
 * checks pages, arrows, ghosts, clock and recovery from wrong presses. Most tests start a
 * Playthrough at a lesson's checkpoint and let a TutorialPlayer finish it, watching through its
 * OnPage and BeforeTask hooks or the game's AfterFrame. The hooks must be set before Play, which
 * drives the whole lesson. They mostly write what they see into a local collection that is
 * compared once Play returns. PointersOnShow, TutorialState and VisiblePage read the running
 * scene, while Blunder and PutBack act on it.
 */
using EmberCrest.Playtest.Tutorials;
using static EmberCrest.Game.Tests.Hud.HudGame;

namespace EmberCrest.Game.Tests.Hud;

public sealed class TutorialTests
{
    /// <summary>
    /// A checkpoint number handed to Options. The name is also that of a type: in an expression it
    /// means this constant, but as the parameter type of Opacity it means the lesson's wall.
    /// </summary>
    private const int WallLesson = 5;
    private const int BattleLesson = 7;

    /// <summary>
    /// Both lessons on each of three devices. The device is kept as a string that the tests turn
    /// into a Device with Enum.Parse, so a misspelt name throws at the start of the run.
    /// </summary>
    public static TheoryData<int, string> Runs => new()
    {
        { WallLesson, "Mouse" }, { WallLesson, "Pad" }, { WallLesson, "Touch" },
        { BattleLesson, "Mouse" }, { BattleLesson, "Pad" }, { BattleLesson, "Touch" },
    };

    [Theory]
    [MemberData(nameof(Runs))]
    public void A_tutorial_is_finished_by_input_and_every_page_can_be_read(int checkpoint, string device)
    {
        using var game = Playthrough.Start(Options(checkpoint, Enum.Parse<Device>(device)));
        // Errors reported while the game starts are counted here and skipped later, so only those
        // raised during the lesson fail the test.
        int errorsAtStart = game.Errors.Count();
        List<string> pages = [];

        new TutorialPlayer(game) { OnPage = () => pages.Add(VisiblePage()) }.Play();

        // Distinct texts are counted, so a page shown twice counts once, and a page added to or
        // taken from a lesson changes the number. VisiblePage gives an empty string when the
        // page's text is not on show, which the next check turns into a failure.
        Assert.Equal(checkpoint == WallLesson ? 12 : 32, pages.Distinct().Count());
        Assert.DoesNotContain("", pages);
        Assert.Empty(game.Errors.Skip(errorsAtStart));
    }

    [Theory]
    [MemberData(nameof(Runs))]
    public void Wrong_presses_before_every_task_strand_nobody(int checkpoint, string device)
    {
        using var game = Playthrough.Start(Options(checkpoint, Enum.Parse<Device>(device)));
        int errorsAtStart = game.Errors.Count();
        var player = new TutorialPlayer(game);
        // Set after construction because the lambda needs the player itself, which an object
        // initializer could not refer to.
        player.BeforeTask = () => Blunder(game, player);

        player.Play();

        Assert.Empty(game.Errors.Skip(errorsAtStart));
    }

    [Theory]
    [MemberData(nameof(Runs))]
    public void Once_its_pages_are_read_a_tutorial_points_at_one_thing_or_at_the_wall_tab_and_its_spot(int checkpoint, string device)
    {
        using var game = Playthrough.Start(Options(checkpoint, Enum.Parse<Device>(device)));
        // Filled from a check that runs after each frame, so one lasting mistake is added many
        // times; Distinct shortens the report at the end.
        List<string> doubles = [];
        var player = new TutorialPlayer(game);
        player.BeforeTask = () => Blunder(game, player);
        game.AfterFrame = () =>
        {
            // Opening the battle lesson's wall tab points at the wall's button and at the spot of the first wall together.
            bool wallTabOpened = Find.One<BattleTutorialManager>() is { CurrentState: BattleTutorialManager.BattleTutorialState.BuildFirstWall } battle
                && (battle.uiArrow4.ActiveInHierarchy || battle.arrow4.ActiveInHierarchy) && battle.wall1Spot.Arrow.ActiveInHierarchy;
            // Arrows are judged only while the info box is closed. The limit is one pointer, or
            // two in the single case worked out above, where button and spot belong together.
            if (!Find.One<InfoUI>()!.IsOpen && PointersOnShow() is { } pointers && pointers.Count > (wallTabOpened ? 2 : 1))
            {
                doubles.Add($"{TutorialState()} page {Find.One<TutorialManagerBase>()!.CurrentTextIndex}: {string.Join(", ", pointers)}");
            }
        };

        player.Play();

        Assert.Empty(doubles.Distinct());
    }

    /// <summary>
    /// Each entry reads as state, text index of the state's first page, then the pointers in sight.
    /// "PlaceWall23 7: Tutorial Arrow of Prop2, Tutorial Arrow of Source" means that this state
    /// opens at index 7 with two arrows, and "Source 34: " that it opens with none. "Tutorial Marks
    /// of " ends in nothing because that object has no parent to name.
    /// </summary>
    [Theory]
    [InlineData(WallLesson, "PlaceWall1 1: Tutorial Arrow of Prop1; PlaceWall23 7: Tutorial Arrow of Prop2, Tutorial Arrow of Source; "
        + "PlaceWallCorners 9: Tutorial Arrow of Prop4; Sell 11: Tutorial Arrow of Sell")]
    [InlineData(BattleLesson, "SelectTurret 13: Arrows of Tutorial Marks; BuildTurret 18: Tutorial Arrow of Prop1; "
        + "BuildFirstWall 19: Tutorial Arrow of Build Timer, Tutorial Arrow of WallsIcon; BuildSecondWall 21: Tutorial Arrow of Prop2; "
        + "BattleModeButton 26: Tutorial Arrow of Start Battle; Melee 29: Tutorial Arrow of Health; Source 34: ; "
        + "StartRepair 36: Tutorial Marks of ; Ratchet 40: Tutorial Marks of ; Outro 44: ")]
    public void Each_lesson_points_at_its_task_from_its_first_page(int checkpoint, string expected)
    {
        using var game = Playthrough.Start(Options(checkpoint));
        List<string> firstPages = [];
        string? state = null;

        new TutorialPlayer(game)
        {
            OnPage = () =>
            {
                // Only the first page of a state is recorded. The state starts as null, so the
                // lesson's opening page always counts as a change.
                if (TutorialState() != state)
                {
                    state = TutorialState();
                    var pointers = PointersOnShow();
                    // Sorted by ordinal so that the joined text does not hang on the order in
                    // which the scene's objects are found.
                    pointers.Sort(StringComparer.Ordinal);
                    firstPages.Add($"{state} {Find.One<TutorialManagerBase>()!.CurrentTextIndex}: {string.Join(", ", pointers)}");
                }
            },
        }.Play();

        Assert.Equal(expected, string.Join("; ", firstPages));
    }

    [Theory]
    [InlineData(WallLesson, "Mouse")]
    [InlineData(WallLesson, "Touch")]
    [InlineData(BattleLesson, "Mouse")]
    [InlineData(BattleLesson, "Touch")]
    public void A_press_on_a_prop_button_moves_its_arrow_to_the_spot_until_the_prop_is_down_even_if_it_is_put_back(
        int checkpoint, string device)
    {
        using var game = Playthrough.Start(Options(checkpoint, Enum.Parse<Device>(device)));
        var builder = Find.One<BuildManager>()!;
        List<string> seen = [];
        var player = new TutorialPlayer(game);

        // Presses a prop button, puts the prop back and records how the arrows stand afterwards. A
        // good run reads "handed True, held False, button False, spot True": the prop was given
        // out and returned, yet the arrow stays on the spot.
        void PressAndPutBack(string step, UiButton button, SceneObject buttonArrow, SceneObject spotArrow)
        {
            player.Push(button.Owner);
            // Must be read before PutBack, which empties the hand again.
            bool handedOver = builder.selectedProp.IsAlive();
            PutBack(game, player);
            game.Step(2);
            seen.Add($"{step}: handed {handedOver}, held {builder.selectedProp.IsAlive()}, button {buttonArrow.ActiveSelf}, spot {spotArrow.ActiveSelf}");
        }

        player.BeforeTask = () =>
        {
            // Covers the wall lesson up to its selling task. The wall to place now is the first
            // whose button can be pressed; at Sell no wall is pressed and the switch below finds
            // no battle lesson.
            if (Find.One<BuildTutorialManager>() is { CurrentState: not BuildTutorialManager.BuildTutorialState.Sell } walls)
            {
                var wall = walls.walls.First(wall => wall.Button.Interactable);
                PressAndPutBack(walls.CurrentState.ToString(), wall.Button, wall.UiArrow, wall.Spot.Arrow);
                return;
            }

            switch (Find.One<BattleTutorialManager>())
            {
                case { CurrentState: BattleTutorialManager.BattleTutorialState.BuildTurret } battle:
                    PressAndPutBack("turret", battle.uiProps[0], battle.uiArrow2, battle.turretSpot.Arrow);
                    break;
                case { CurrentState: BattleTutorialManager.BattleTutorialState.BuildFirstWall } battle:
                    // The wall tab has to be opened before the wall's own button is pressed. That
                    // press alone should move the arrow from the tab to the button and also light
                    // the spot, which is recorded as a step of its own.
                    player.Push(battle.wallButton.Owner);
                    seen.Add($"wall tab: tab {battle.uiArrow3.ActiveSelf}, button {battle.uiArrow4.ActiveSelf}, spot {battle.wall1Spot.Arrow.ActiveSelf}");
                    PressAndPutBack("first wall", battle.uiProps[1], battle.uiArrow4, battle.wall1Spot.Arrow);
                    break;
                case { CurrentState: BattleTutorialManager.BattleTutorialState.BuildSecondWall } battle:
                    PressAndPutBack("second wall", battle.uiProps[1], battle.uiArrow4, battle.wall2Spot.Arrow);
                    break;
            }
        };

        player.Play();

        const string AfterPress = ": handed True, held False, button False, spot True";
        // One entry for each wall placed, so PlaceWall23 and PlaceWallCorners stand twice: each of
        // these states lasts for two walls.
        string[] expected = checkpoint == WallLesson
            ? ["PlaceWall1" + AfterPress, "PlaceWall23" + AfterPress, "PlaceWall23" + AfterPress, "PlaceWallCorners" + AfterPress,
                "PlaceWallCorners" + AfterPress]
            : ["turret" + AfterPress, "wall tab: tab False, button True, spot True", "first wall" + AfterPress, "second wall" + AfterPress];
        Assert.Equal(expected, seen);
    }

    [Theory]
    [InlineData(WallLesson)]
    [InlineData(BattleLesson)]
    public void A_pad_is_pointed_along_its_own_bar_and_never_at_a_spot_while_it_builds_and_taking_the_turret_takes_its_arrow(
        int checkpoint)
    {
        using var game = Playthrough.Start(Options(checkpoint, Device.Pad));
        var builder = Find.One<BuildManager>()!;
        // A set, because the check runs after each frame and a condition that lasts many frames
        // should leave one entry.
        HashSet<string> seen = [];
        game.AfterFrame = () =>
        {
            switch (Find.One<TutorialManagerBase>())
            {
                // The comparison relies on the order in which the states are declared: those
                // before Sell are the building ones. The battle case does the same with Melee.
                case BuildTutorialManager { CurrentState: < BuildTutorialManager.BuildTutorialState.Sell } walls:
                    foreach (var wall in walls.walls.Where(wall => wall.Spot.Arrow.ActiveInHierarchy))
                    {
                        seen.Add($"{walls.CurrentState}: spot of {wall.Prop.Name}");
                    }

                    break;
                case BattleTutorialManager { CurrentState: < BattleTutorialManager.BattleTutorialState.Melee } battle:
                    (string Name, TutorialSpot Spot)[] spots = [("turret", battle.turretSpot), ("wall 1", battle.wall1Spot), ("wall 2", battle.wall2Spot)];
                    foreach (var (name, _) in spots.Where(spot => spot.Spot.Arrow.ActiveInHierarchy))
                    {
                        seen.Add($"{battle.CurrentState}: spot of {name}");
                    }

                    // Records whether the arrow is on in both cases, so that the expected single
                    // entry proves two things: the turret was held in at least one frame, and the
                    // arrow was off in all such frames. One frame with the arrow on would add a
                    // second entry.
                    if (battle.CurrentState == BattleTutorialManager.BattleTutorialState.BuildTurret && builder.selectedProp.IsAlive())
                    {
                        seen.Add($"turret held, arrow on its slot {battle.arrow2.ActiveInHierarchy}");
                    }

                    break;
            }
        };

        new TutorialPlayer(game).Play();

        Assert.Equal(checkpoint == WallLesson ? [] : ["turret held, arrow on its slot False"], seen);
    }

    [Theory]
    [InlineData("Mouse")]
    [InlineData("Touch")]
    public void A_press_on_To_battle_while_a_page_is_open_only_turns_the_page(string device)
    {
        using var game = Playthrough.Start(Options(BattleLesson, Enum.Parse<Device>(device)));
        var tutorial = Find.One<BattleTutorialManager>()!;
        var box = Find.One<InfoUI>()!;
        List<string> afterPress = [];
        var player = new TutorialPlayer(game);
        player.OnPage = () =>
        {
            // The count limits the press to the first page of this state; without it the later
            // pages would be pressed too.
            if (tutorial.CurrentState == BattleTutorialManager.BattleTutorialState.BattleModeButton && afterPress.Count == 0)
            {
                player.Push(tutorial.startBattleButton.Owner);
                game.Wait(2);
                afterPress.Add($"{game.State} page {tutorial.CurrentTextIndex}, open {box.IsOpen}, arrow {tutorial.uiArrowBattleStart.ActiveSelf}");
            }
        };

        player.Play();

        // The state opens at index 26, as the test of first pages shows, so 27 means that the
        // press turned one page. The game is still in Build, so the battle did not start.
        Assert.Equal(["Build page 27, open True, arrow True"], afterPress);
        Assert.False(tutorial.uiArrowBattleStart.ActiveSelf);
    }

    [Fact]
    public void Of_the_wall_ghosts_on_show_only_the_one_to_place_now_is_drawn_at_full_strength()
    {
        using var game = Playthrough.Start(Options(WallLesson));
        var tutorial = Find.One<BuildTutorialManager>()!;
        List<int> ghostsOnShow = [];

        new TutorialPlayer(game)
        {
            BeforeTask = () =>
            {
                var shown = tutorial.walls.Where(wall => wall.Spot.Guide.ActiveInHierarchy).ToList();
                ghostsOnShow.Add(shown.Count);
                // Max throws on an empty sequence, and no ghost is left to compare once the last
                // wall stands.
                if (shown.Count == 0)
                {
                    return;
                }

                // The ghosts of the greatest opacity must be just the walls whose buttons can be
                // pressed. The others must be under half of it: with 0.8 as the strongest, 0.4
                // would already fail.
                float strongest = shown.Max(Opacity);
                Assert.Equal([.. tutorial.walls.Where(wall => wall.Button.Interactable)], shown.Where(wall => Opacity(wall) == strongest));
                Assert.All(shown.Where(wall => Opacity(wall) != strongest), wall => Assert.True(Opacity(wall) < strongest / 2));
            },
        }.Play();

        // One count for each task. A state with two walls shows 2 ghosts, then 1 when the first is
        // placed, which gives 1, 2, 1, 2, 1 for five walls; the closing 0 belongs to selling.
        Assert.Equal([1, 2, 1, 2, 1, 0], ghostsOnShow);
    }

    [Theory]
    [InlineData(WallLesson, 2)]
    [InlineData(BattleLesson, 3)]
    public void A_tutorial_begun_with_a_pad_can_be_finished_with_the_mouse(int checkpoint, int unplugAtTask)
    {
        using var game = Playthrough.Start(Options(checkpoint, Device.Pad));
        int task = 0;

        new TutorialPlayer(game)
        {
            BeforeTask = () =>
            {
                // Tasks are counted from 1, so a value of 2 takes the pad away just before the
                // second task.
                if (++task == unplugAtTask)
                {
                    game.LosePad();
                }
            },
        }.Play();

        Assert.True(game.Manager.KeyboardAndMouseMode);
    }

    [Fact]
    public void The_wall_lessons_clock_counts_down_from_an_hour_while_no_page_is_open_and_stops_at_zero()
    {
        using var game = Playthrough.InBuildPhase(Options(WallLesson));
        var builder = Find.One<BuildManager>()!;
        var box = Find.One<InfoUI>()!;
        game.WaitUntil(() => box.IsOpen, 5);
        double held = builder.modeTimeRemaining;
        // An hour is 3600 seconds; the range leaves one to three seconds for the clock to have run
        // before the first page opened and held it.
        Assert.InRange(held, 3597, 3599);
        game.Wait(5);
        Assert.Equal(held, builder.modeTimeRemaining);

        game.AdvanceUntil(() => !box.IsOpen);
        game.Wait(2);
        Assert.InRange(builder.modeTimeRemaining, held - 2.5, held - 1.5);

        // At a hundredfold speed 37 seconds make 3700, more than the 3597.5 that can be left at
        // most, so the clock must reach zero within the wait.
        Clock.Scale = 100;
        game.Wait(37);

        Assert.Equal(0, builder.modeTimeRemaining);
        // Running out of time must neither leave the build phase nor end the mode.
        Assert.Equal(GameManager.GameState.Build, game.State);
        Assert.True(builder.ModeIsActive);
    }

    [Fact]
    public void A_wall_refused_for_want_of_source_is_handed_out_later()
    {
        using var game = Playthrough.Start(Options(WallLesson, Device.Pad));

        new TutorialPlayer(game)
        {
            BeforeTask = () =>
            {
                // Takes all the source away, so that the press must hand out nothing, then returns
                // the same amount so that the player can still carry out the task.
                int source = game.Source;
                game.Manager.LoseSource(source);
                game.Press(PadControl.South);
                Assert.Null(Find.One<BuildManager>()!.selectedProp);
                game.Manager.AddSource(source, true);
            },
        }.Play();
    }

    [Fact]
    public void The_battle_lesson_goes_on_without_enemies_or_anything_built()
    {
        using var game = Playthrough.InBuildPhase(Options(BattleLesson));
        var tutorial = Find.One<BattleTutorialManager>()!;
        game.AdvanceUntil(() => !tutorial.infoUI.IsOpen);
        tutorial.enemies.Clear();

        // Starts the battle directly, with nothing built and the enemy list emptied, so the lesson
        // has to reach StartRepair without either.
        game.Fire(new StartBattleModeTransition());
        game.AdvanceUntil(() => tutorial.CurrentState == BattleTutorialManager.BattleTutorialState.StartRepair);
        game.Step(10);

        // With no turret built, the lesson's replacement is the one that ends up damaged, exactly
        // 40 below its full health.
        Assert.Equal(tutorial.replacementTurret.maxHealth - 40, tutorial.replacementTurret.currentHealth);
    }

    private static float Opacity(WallLesson wall) => wall.Spot.Guide.Require<SpriteRenderer>().Colour.A;

    /// <summary>
    /// Looks for the wall lesson first and otherwise takes the battle lesson, so one of the two
    /// managers must be in the scene or the call throws.
    /// </summary>
    private static string TutorialState() =>
        Find.One<BuildTutorialManager>()?.CurrentState.ToString() ?? Find.One<BattleTutorialManager>()!.CurrentState.ToString();

    /// <summary>
    /// The tutorial's arrows in sight, by what they point at. A group of arrows over one stretch of land counts once, and so do
    /// the arrows over every wall when any one of them may be sold or mended.
    /// </summary>
    private static List<string> PointersOnShow()
    {
        bool anyWall = Find.One<BuildTutorialManager>()?.CurrentState == BuildTutorialManager.BuildTutorialState.Sell
            || Find.One<BattleTutorialManager>()?.CurrentState is BattleTutorialManager.BattleTutorialState.StartRepair
                or BattleTutorialManager.BattleTutorialState.Ratchet;
        // Keeps active bobbing objects that are named Tutorial Arrow or lie below Tutorial Marks.
        // A grouped arrow is replaced by its parent, so three arrows under one Arrows object
        // become a single "Arrows of Tutorial Marks". Distinct comes before the names are built,
        // so two separate arrows that would read alike still count as two.
        return
        [
            .. Find.All<Bobbing>()
                .Select(bobbing => bobbing.Owner)
                .Where(arrow => arrow.ActiveInHierarchy && (arrow.Name == "Tutorial Arrow" || IsOnTheGround(arrow)))
                .Select(arrow => arrow.Parent!.Name == "Arrows" || (anyWall && arrow.Name == "Arrow") ? arrow.Parent : arrow)
                .Distinct()
                .Select(pointer => $"{pointer.Name} of {pointer.Parent?.Name}"),
        ];
    }

    /// <summary>
    /// Climbs from the arrow's parent to the root, so marks at any depth are recognised; the
    /// arrow's own name is not looked at.
    /// </summary>
    private static bool IsOnTheGround(SceneObject arrow)
    {
        for (var parent = arrow.Parent; parent is not null; parent = parent.Parent)
        {
            if (parent.Name == "Tutorial Marks")
            {
                return true;
            }
        }

        return false;
    }

    private static string VisiblePage() => Find.One<InfoUI>()!.infoText is { IsActiveAndEnabled: true } page ? page.Text : "";

    /// <summary>Presses everything that the lesson has not asked for, and tries to put a prop down where it does not belong.</summary>
    private static void Blunder(Playthrough game, TutorialPlayer player)
    {
        // Acts only in the build phase, and not at Sell, where any wall may be sold and a press on
        // one would not be wrong.
        if (game.State != GameManager.GameState.Build
            || Find.One<BuildTutorialManager>()?.CurrentState == BuildTutorialManager.BuildTutorialState.Sell)
        {
            return;
        }

        if (game.Manager.ControllerMode)
        {
            PadControl[] controls =
            [
                PadControl.East, PadControl.North, PadControl.DPadUp, PadControl.DPadLeft, PadControl.South, PadControl.South,
                PadControl.RightTrigger, PadControl.South, PadControl.LeftTrigger, PadControl.East, PadControl.DPadRight,
            ];
            Array.ForEach(controls, game.Press);
            return;
        }

        var battle = Find.One<BattleTutorialManager>();
        var buttons = Find.One<BuildUI>()!.Owner.GetAllInChildren<UiButton>();
        // Leaves out the two buttons that would carry the battle lesson forward. In the wall
        // lesson battle is null, so no button is left out.
        foreach (var button in buttons.Where(button => button != battle?.turretButton && button != battle?.startBattleButton))
        {
            player.Push(button.Owner);
            // A point a fifth of the way across and half the way up: 384 by 540 on a screen of
            // 1920 by 1080.
            player.Push(Screen.Size * new Vector2(0.2f, 0.5f));
            foreach (var standing in Find.All<PropInteraction>().Where(prop => prop.propPlaced))
            {
                player.Push(game.WorldToScreen(standing.Position + new Vector2(0, 70)));
            }

            // Done after each button so that a prop still in hand does not spoil the press on the
            // next one.
            PutBack(game, player);
        }
    }

    /// <summary>
    /// Declines through the overlay if there is one, and otherwise presses Q when keyboard and
    /// mouse are in use. With neither, it does nothing.
    /// </summary>
    private static void PutBack(Playthrough game, TutorialPlayer player)
    {
        if (Find.One<PropOverlayButtonUI>() is { } overlay)
        {
            player.Push(overlay.Owner.FindChild("Decline")!);
        }
        else if (game.Manager.KeyboardAndMouseMode)
        {
            game.Press(Key.Q);
        }
    }
}
