/*
 * Walks a tutorial map from its banner to victory by alternating page reading with the task those
 * pages ask for. Play waits for the mode to start, picks the wall or battle routine by which
 * tutorial manager the scene holds, then waits for the Victory state. Both routines follow the
 * tutorial's script in a fixed order, so a step moved or dropped leaves the player out of step
 * with the pages. ReadPages sits between tasks and calls the two hooks.
 */
namespace EmberCrest.Playtest.Tutorials;

/// <summary>Plays the two tutorials as their pages ask, with whichever device is in use.</summary>
public sealed partial class TutorialPlayer(Playthrough game)
{
    /// <summary>Runs before each task, when its pages have been read.</summary>
    public Action? BeforeTask { get; set; }

    /// <summary>Runs for each page, while it is on show.</summary>
    public Action? OnPage { get; set; }

    private bool UsesPad => game.Manager.ControllerMode;

    /// <summary>Plays the tutorial of the current scene from its banner to its victory.</summary>
    public void Play()
    {
        game.AdvanceUntil(() => game.Manager.modeActive);
        if (Find.One<BuildTutorialManager>() is { } walls)
        {
            PlayWalls(walls);
        }
        else
        {
            PlayBattle(Find.One<BattleTutorialManager>() ?? throw game.Failure("This map is no tutorial."));
        }

        game.WaitUntil(() => game.State == GameManager.GameState.Victory, 5);
    }

    private void PlayWalls(BuildTutorialManager tutorial)
    {
        foreach (var (index, wall) in tutorial.walls.Index())
        {
            // Pages are awaited only before the first, second and fourth walls. Elsewhere the wait
            // ends at once, but a box that is open anyway is still read.
            ReadPages(expected: index is 0 or 1 or 3);
            Place(wall.Button, wall.Slot.Highlight, wall.Spot);
        }

        ReadPages();
        // The wall to sell is the second one placed, at index 1.
        var target = tutorial.walls[1].Spot.Guide.Position;
        if (UsesPad)
        {
            Steer(Find.One<BuildCursor>()!.Owner, target, within: 4);
            game.Press(PadControl.East);
            return;
        }

        if (Find.One<BuildUI>()!.uiSellActive is { ActiveSelf: false })
        {
            Push(tutorial.sellButton.Owner);
        }

        Push(game.WorldToScreen(target + new Vector2(-8, 24)));
    }

    private void PlayBattle(BattleTutorialManager tutorial)
    {
        ReadPages();
        Choose(tutorial.turretButton, PadControl.LeftBumper);
        ReadPages();
        Place(tutorial.uiProps[0], tutorial.TurretHighlight1, tutorial.turretSpot);
        ReadPages();
        Choose(tutorial.wallButton, PadControl.RightBumper);
        Place(tutorial.uiProps[1], tutorial.Highlight2, tutorial.wall1Spot);
        ReadPages();
        Place(tutorial.uiProps[1], tutorial.Highlight2, tutorial.wall2Spot);
        ReadPages();
        Choose(tutorial.startBattleButton, PadControl.West);
        if (UsesPad)
        {
            game.Wait(0.5f);
            game.Press(PadControl.South);
        }

        game.AdvanceUntil(() => tutorial.CurrentState == BattleTutorialManager.BattleTutorialState.Melee);
        ReadPages();
        // The enemy is looked up anew on each call, so the aim moves on when one dies, and is null
        // when none is alive and active.
        KeepAt(() => tutorial.enemies.Find(enemy => enemy.IsAlive() && enemy.Owner.ActiveSelf)?.Owner, PadControl.South);
        ReadPages();
        ReadPages();
        var turret = Find.One<TurretPropInteraction>()!.Owner;
        // The comparison relies on the order of the enum: every state declared before Outro keeps
        // the turret task going.
        while (tutorial.CurrentState < BattleTutorialManager.BattleTutorialState.Outro)
        {
            KeepAt(() => turret, PadControl.North);
            ReadPages();
        }
    }

    private void ReadPages(bool expected = true)
    {
        var box = Find.One<InfoUI>()!;
        game.WaitUntil(() => box.IsOpen || !expected, 5);
        game.Wait(0.4f);
        var tutorial = Find.One<TutorialManagerBase>()!;
        while (box.IsOpen)
        {
            int page = tutorial.CurrentTextIndex;
            OnPage?.Invoke();
            game.Advance();
            // The index has to pass the page just read before the box is looked at again, or the
            // same page would be reported and advanced twice.
            game.WaitUntil(() => tutorial.CurrentTextIndex > page, 1);
        }

        game.Wait(0.4f);
        // After the last pages the map may already be won, and then no task follows to prepare
        // for.
        if (game.State != GameManager.GameState.Victory)
        {
            BeforeTask?.Invoke();
        }
    }
}
