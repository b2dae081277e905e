/*
 * Sets up the battle lesson on the scene Yard_02 by filling a BattleTutorialManager with props,
 * ground spots, bar buttons, arrows and enemies. The TutorialStage comes first, because its
 * constructor switches the build manager and the bar to tutorial mode. The order of the later
 * steps counts too: MarkGround and BindControllerBar read Turret1 and Prop2 back from the manager,
 * and BindControllerBar reuses the start arrow that BindPointerBar has stored.
 */
namespace EmberCrest.Content.Tutorials;

/// <summary>The second day: a turret, two walls and the first clockworks.</summary>
public sealed class BattleTutorialMap : LevelScript
{
    private const int SoldierHealth = 70;
    private const int SoldierDamage = 3;

    /// <summary>
    /// Start tiles counted from the map's point "wall". Each soldier walks along its own row to x =
    /// -3, so the one from (-10, 1) heads for (-3, 1).
    /// </summary>
    private static readonly (int X, int Y)[] SoldierTiles = [(-8, 0), (-10, 1), (-12, 0)];

    public override string Scene => "Yard_02";

    public override LevelManager CreateController() => new BattleTutorialManager();

    public override void Dress(BuiltLevel level)
    {
        // The cast relies on CreateController returning this type; the two have to change
        // together.
        var tutorial = (BattleTutorialManager)level.Controller;
        var stage = new TutorialStage(level, tutorial);
        tutorial.Turret1 = TutorialStage.Prop(PropCategory.Turret, PropList.PropType.Cannon01);
        tutorial.Prop2 = TutorialStage.Prop(PropCategory.Wall, PropList.PropType.Wall02);
        MarkGround(tutorial, stage);
        BindPointerBar(tutorial, stage.Bar);
        BindControllerBar(tutorial, stage);

        tutorial.player = level.Hero.Require<HeroController>();
        tutorial.enemies = [.. SoldierTiles.Select(tile => Soldier(stage.At(tile.X, tile.Y), stage.At(-3, tile.Y)))];
        tutorial.uiArrowTimer = TutorialStage.ArrowLeftOf(level.Hud.BuildTimer);
        tutorial.uiArrowHealth = TutorialStage.ArrowRightOf(level.Hud.Play.GetInChildren<HealthFlash>(true)!.healthImage.Owner);
        tutorial.confirmUIBox = level.Hud.Confirmation.interfacePanel.Owner;
        tutorial.confirmUIBox.FindChild("No Button")!.Require<UiButton>().Clicked += tutorial.BoxCanceled;
    }

    private static void MarkGround(BattleTutorialManager tutorial, TutorialStage stage)
    {
        // The walls continue the turret's back edge, so that they brace it.
        tutorial.turretSpot = stage.Spot(tutorial.Turret1, -1, 0);
        tutorial.wall1Spot = stage.Spot(tutorial.Prop2, 0, 2);
        tutorial.wall2Spot = stage.Spot(tutorial.Prop2, 0, -2);
        tutorial.replacementTurret = StandBy(tutorial.Turret1, tutorial.turretSpot);
        tutorial.replacementWall1 = StandBy(tutorial.Prop2, tutorial.wall1Spot);
        tutorial.replacementWall2 = StandBy(tutorial.Prop2, tutorial.wall2Spot);
        tutorial.fakeGrid = stage.Grid;
        tutorial.uiArrowsDeadLand = stage.GroundArrows((-5, 3), (-2, 6), (2, -4), (5, -6));
    }

    private static void BindPointerBar(BattleTutorialManager tutorial, BuildBar bar)
    {
        tutorial.uiProps = [.. bar.PropButtons];
        tutorial.turretButton = bar.Tabs[0];
        tutorial.wallButton = bar.Tabs[1];
        tutorial.startBattleButton = bar.BattleButton;
        // The first two tabs stay out of the locked set because the lesson has the player press
        // them.
        tutorial.lockedButtons = [.. bar.Tabs.Skip(2), .. bar.MaterialButtons];
        tutorial.uiArrow1 = Point(bar.Tabs[0], tutorial.OnSelectTurrets);
        tutorial.uiArrow2 = Point(bar.PropButtons[0], tutorial.OnSelectBasicCannon);
        tutorial.uiArrow3 = Point(bar.Tabs[1], tutorial.OnSelectWalls);
        tutorial.uiArrow4 = Point(bar.PropButtons[1], tutorial.OnSelectWallProp);
        tutorial.uiArrowBattleStart = Point(bar.BattleButton, tutorial.OnSelectStartBattle);
        // Hides the parent that holds the sell button, and with it whatever else lies in that
        // parent.
        bar.SellButton.Owner.Parent!.SetActive(false);

        // Building is locked by the time this button opens, and the usual way to start would be refused.
        bar.StartBattle = bar.BattleButton.Owner.Add<OnPressedStartBattleMode>().PressedStartBattleMode;
    }

    private static void BindControllerBar(BattleTutorialManager tutorial, TutorialStage stage)
    {
        // The short wall only fills slot 0 beside the wall that the lesson asks for in slot 1, so
        // its arrow is dropped. It shares slot 0 with the turret, and the two pictures would
        // overlap if both were shown.
        var shortWall = TutorialStage.Prop(PropCategory.Wall, PropList.PropType.Wall01);
        (tutorial.Turret1Img, tutorial.TurretHighlight1, tutorial.arrow2) = stage.Slot(0, tutorial.Turret1, "Cannon01");
        (tutorial.Prop1Img, tutorial.Highlight1, _) = stage.Slot(0, shortWall, "Wall01_Wood");
        (tutorial.Prop2Img, tutorial.Highlight2, tutorial.arrow4) = stage.Slot(1, tutorial.Prop2, "Wall02_Wood");
        tutorial.TurretCatHighlight = stage.TabHighlight(0);
        tutorial.PropCatHighlight = stage.TabHighlight(1);
        tutorial.arrow1 = TutorialStage.ArrowOver(stage.Bar.ControllerTabs.FindChild("Icons/Icon0")!);
        tutorial.arrow3 = TutorialStage.ArrowOver(stage.Bar.ControllerTabs.FindChild("Icons/Icon1")!);

        // The glyph lies over the sign on the start button, which the pointer's arrow already points at.
        tutorial.battleButton = HudParts.FaceGlyph(stage.Bar.Ui.ControllerBuildPanel, (Anchor.BottomRight, -124, 17, 36, 36), 3);
        TutorialStage.LiftOver(tutorial.battleButton);
        tutorial.battleButton.SetActive(false);
        // Both fields hold the same arrow, so showing or hiding it through one also does so for
        // the other. BindPointerBar must have run before this.
        tutorial.battleArrow = tutorial.uiArrowBattleStart;
    }

    /// <summary>
    /// Joins the two halves of a lesson step: the press reports to the manager, and the hidden
    /// arrow for that same button goes back to the caller.
    /// </summary>
    private static SceneObject Point(UiButton button, Action onClick)
    {
        button.Clicked += onClick;
        return TutorialStage.ArrowOver(button.Owner);
    }

    /// <summary>
    /// Places a hidden copy of the prop exactly on its spot. The caller gets the health component
    /// and reaches the object through its owner to show it.
    /// </summary>
    private static PropHealthComponent StandBy(Template prop, TutorialSpot spot)
    {
        var standBy = prop.Place(spot.Guide.Position);
        standBy.SetActive(false);
        return standBy.Require<PropHealthComponent>();
    }

    /// <summary>
    /// Health and damage are set on the placed copy, which stays hidden until something activates
    /// it. The path is a single waypoint, a bare object that only carries the goal's position.
    /// </summary>
    private static AiUnit Soldier(Vector2 start, Vector2 goal)
    {
        var soldier = Resources.Template(AiDirector.EnemyPath("CWSoldier"))!.Place(start);
        soldier.SetActive(false);
        soldier.Require<HealthComponent>().maxHealth = SoldierHealth;
        var unit = soldier.Require<AiUnit>();
        unit.attackDamage = SoldierDamage;
        var waypoint = SceneObject.Create("Waypoint");
        waypoint.Position = goal;
        unit.pathToFollow = [waypoint];
        return unit;
    }
}
