/*
 * Sets up the building lesson on the scene Yard_01 by giving a BuildTutorialManager one WallLesson
 * for each piece, then the selling step and the buttons to lock. The index of a piece in Pieces is
 * also its prop button, its press handler and its controller slot. The TutorialStage is made
 * first, since it switches the level to tutorial mode and supplies the bar.
 */
namespace EmberCrest.Content.Tutorials;

/// <summary>The first day: one mill wall, in five pieces.</summary>
public sealed class BuildTutorialMap : LevelScript
{
    /// <summary>The pieces in the order of their buttons, each with its place along the wall.</summary>
    private static readonly (PropList.PropType Type, int Along)[] Pieces =
    [
        (PropList.PropType.Wall01, 3),
        (PropList.PropType.Wall02, 1),
        (PropList.PropType.Wall03, -2),
        (PropList.PropType.CornerIn, -4),
        (PropList.PropType.CornerOut, 4),
    ];

    public override string Scene => "Yard_01";

    public override LevelManager CreateController() => new BuildTutorialManager();

    public override void Dress(BuiltLevel level)
    {
        var tutorial = (BuildTutorialManager)level.Controller;
        var stage = new TutorialStage(level, tutorial);
        var bar = stage.Bar;
        // Runs parallel to Pieces: a sixth piece without a sixth handler here would index past the
        // end.
        Action[] presses =
            [tutorial.OnSelectWall1, tutorial.OnSelectWall2, tutorial.OnSelectWall3, tutorial.OnSelectWall4, tutorial.OnSelectWall5];

        tutorial.walls = new WallLesson[Pieces.Length];
        foreach (var (slot, (type, along)) in Pieces.Index())
        {
            var prop = TutorialStage.Prop(PropCategory.Wall, type);
            var button = bar.PropButtons[slot];
            button.Clicked += presses[slot];
            // The second number of a piece is its y offset from the point "wall", with x fixed at
            // 0, so Wall03 belongs at (0, -2).
            tutorial.walls[slot] = new WallLesson(
                button, TutorialStage.ArrowOver(button.Owner), prop, stage.Slot(slot, prop, $"{type}_Wood"), stage.Spot(prop, 0, along));
        }

        stage.TabHighlight(1);
        bar.ControllerSellHint.SetActive(true);
        bar.SellButton.Clicked += tutorial.OnSelectSell;
        tutorial.sellButton = bar.SellButton;
        tutorial.uiGate = bar.PropButtons[^1].Owner;
        tutorial.lockedButtons = [.. bar.Tabs, .. bar.MaterialButtons, bar.RepairButton, bar.BattleButton];
        tutorial.uiSellArrow = TutorialStage.ArrowOver(bar.SellButton.Owner);
        tutorial.uiSourceArrow = TutorialStage.ArrowLeftOf(level.Hud.SourcePanel);
    }
}
