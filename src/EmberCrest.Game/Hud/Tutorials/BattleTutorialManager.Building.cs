namespace EmberCrest.Game.Hud.Tutorials;

public sealed partial class BattleTutorialManager
{
    private const int TurretButton = 0;
    private const int WallButton = 1;

    /// <summary>The six prop buttons of the pointer's bar. The first is the turret, the second the wall.</summary>
    public UiButton[] uiProps = [];

    public UiButton wallButton = null!;
    public UiButton turretButton = null!;
    public UiButton startBattleButton = null!;

    /// <summary>The buttons that no lesson uses: traps, helpers and materials.</summary>
    public UiButton[] lockedButtons = [];

    public TutorialSpot turretSpot = null!;
    public TutorialSpot wall1Spot = null!;
    public TutorialSpot wall2Spot = null!;

    /// <summary>The picture of the build area.</summary>
    public SceneObject fakeGrid = null!;

    /// <summary>Arrows at the turret category, the turret, the wall category and the wall on the pointer's bar.</summary>
    public SceneObject uiArrow1 = null!, uiArrow2 = null!, uiArrow3 = null!, uiArrow4 = null!;

    /// <summary>The same four arrows on the controller's bar.</summary>
    public SceneObject arrow1 = null!, arrow2 = null!, arrow3 = null!, arrow4 = null!;

    public SceneObject uiArrowBattleStart = null!;
    public SceneObject uiArrowTimer = null!;
    public SceneObject uiArrowsDeadLand = null!;
    public SceneObject battleArrow = null!;

    /// <summary>The hint that names the controller's start-battle button.</summary>
    public SceneObject battleButton = null!;

    public SceneObject confirmUIBox = null!;

    private int _selectionIndex = 1;
    private bool _wallMode;
    private bool _confirmationBoxOpen;
    private bool _buildPhaseOver;

    /// <summary>The turret that a controller is handed.</summary>
    public Template Turret1 { get; set; } = null!;

    /// <summary>The wall that a controller is handed.</summary>
    public Template Prop2 { get; set; } = null!;

    public SceneObject Prop1Img { get; set; } = null!;

    public SceneObject Prop2Img { get; set; } = null!;

    public SceneObject Turret1Img { get; set; } = null!;

    public SceneObject Highlight1 { get; set; } = null!;

    public SceneObject Highlight2 { get; set; } = null!;

    public SceneObject TurretHighlight1 { get; set; } = null!;

    public SceneObject TurretCatHighlight { get; set; } = null!;

    public SceneObject PropCatHighlight { get; set; } = null!;

    public void OnSelectTurrets()
    {
        if (AcceptsPressIn(BattleTutorialState.SelectTurret))
        {
            SetState(BattleTutorialState.BuildTurret);
        }
    }

    public void OnSelectBasicCannon()
    {
        if (AcceptsPressIn(BattleTutorialState.BuildTurret))
        {
            Hide(uiArrow2, arrow2);
            Show(turretSpot.Arrow);
        }
    }

    public void OnSelectWalls()
    {
        if (AcceptsPressIn(BattleTutorialState.BuildFirstWall))
        {
            OpenWallCategory();
            Show(wall1Spot.Arrow);
        }
    }

    public void OnSelectWallProp()
    {
        if (AcceptsPressIn(BattleTutorialState.BuildFirstWall) || AcceptsPressIn(BattleTutorialState.BuildSecondWall))
        {
            Hide(uiArrow4, arrow4);
            Show(CurrentState == BattleTutorialState.BuildFirstWall ? wall1Spot.Arrow : wall2Spot.Arrow);
        }
    }

    public void OnSelectStartBattle()
    {
        if (!Builder.ControlsDisabled)
        {
            HideBattleArrows();
        }
    }

    /// <summary>The player has answered no to starting the battle.</summary>
    public void BoxCanceled() => _confirmationBoxOpen = false;

    /// <summary>Switches the controller's selection frame of the first or second wall.</summary>
    public void ChangeHighlight(int index, bool isOn) =>
        (index switch { 1 => Highlight1, 2 => Highlight2, _ => null })?.SetActive(isOn);

    private bool AcceptsPressIn(BattleTutorialState state) => CurrentState == state && !Builder.ControlsDisabled;

    private void PrepareBuildBar()
    {
        foreach (var button in uiProps)
        {
            Hide(button.Owner);
        }

        Lock([wallButton, turretButton, startBattleButton, .. lockedButtons]);
        ShowControllerCategory(walls: true);
    }

    private void OnStartBattleTransition(StartBattleModeTransition e)
    {
        _buildPhaseOver = true;

        // Building stays locked from the battle lesson on, so the button's own binding never takes these arrows away.
        HideBattleArrows();
        Hide(fakeGrid);
    }

    private void HideBattleArrows() => Hide(uiArrowBattleStart, battleArrow);

    private void EnterSelectTurret()
    {
        PointWhileReading(uiArrowsDeadLand);
        turretButton.Interactable = true;
    }

    private void EnterBuildTurret()
    {
        ShowControllerCategory(walls: false);
        Hide(uiArrowsDeadLand, uiArrow1, arrow1);
        Show(uiArrow2, arrow2);
        OpenSpot(turretSpot, TurretButton);
    }

    private void EnterBuildFirstWall()
    {
        Lock(turretButton, uiProps[TurretButton]);
        wallButton.Interactable = true;
        PointWhileReading(uiArrowTimer);
        Show(uiArrow3);
        PointAtTask(arrow3);
        OpenSpot(wall1Spot, WallButton);
    }

    private void EnterBuildSecondWall()
    {
        Lock(wallButton);
        Show(uiArrow4);
        // A pad never sees the bar that holds uiArrow4, so its own bar's arrow points at the wall instead.
        PointAtTask(arrow4);
        OpenSpot(wall2Spot, WallButton);
    }

    private void EnterBattleModeButton()
    {
        ClosePropButton(WallButton);
        startBattleButton.Interactable = true;
        ReleasePlacedProps();
        Show(battleButton, uiArrowBattleStart);
    }

    private bool StepSelectTurret()
    {
        Hide(uiArrowsDeadLand);
        Show(uiArrow1, arrow1);
        if (PadActions is not { PanelSelectLeft.WasPressed: true })
        {
            return false;
        }

        // The pointer's bar follows along, in case the controller is unplugged.
        Bar.OnTurretSelectorPressed();
        return true;
    }

    private bool StepBuildTurret()
    {
        PlaceByController(Turret1);
        if (PadActions is not null && Builder.selectedProp.IsAlive())
        {
            // The turret is in hand, so its slot needs pointing at no more.
            Hide(arrow2);
        }

        return FinishSpot(turretSpot, propsWhenDone: 1);
    }

    private bool StepBuildWall(TutorialSpot spot, int propsWhenDone)
    {
        if (!_wallMode && PadActions is { PanelSelectRight.WasPressed: true })
        {
            // A controller is led along its own bar: its arrow moves to the wall, and the ghost alone marks the spot.
            Bar.OnWallSelectorPressed();
            OpenWallCategory();
        }

        // Opening the wall category makes every button live again.
        ClosePropButton(TurretButton);
        if (_wallMode && PropStep != 0)
        {
            ChangeHighlight(_selectionIndex, false);
            _selectionIndex = 3 - _selectionIndex;
            ChangeHighlight(_selectionIndex, true);
        }

        PlaceByController(_wallMode && _selectionIndex == 2 ? Prop2 : null);
        return FinishSpot(spot, propsWhenDone);
    }

    private void StepBattleModeButton()
    {
        if (_buildPhaseOver || PadActions is not { } actions)
        {
            return;
        }

        Show(battleArrow);
        if (actions.BuildEndButton.WasPressed && !confirmUIBox.ActiveInHierarchy && !_confirmationBoxOpen)
        {
            _confirmationBoxOpen = true;
            var yes = confirmUIBox.FindChild("Yes Button");
            UiEventSystem.Current?.FirstSelected = yes;
            UiEventSystem.Current?.Selected = yes;
            Find.One<InGameConfirmationUI>()?.TurnOnPanel();
        }
    }

    private void OpenSpot(TutorialSpot spot, int button)
    {
        Show(spot.Guide, uiProps[button].Owner);
        Hide(spot.Barrier);
        SetPropButonObjRaycast(button, true);
    }

    private bool FinishSpot(TutorialSpot spot, int propsWhenDone)
    {
        if (NumberBuildingsPlaced < propsWhenDone)
        {
            return false;
        }

        FixLastProp();
        Hide(spot.Guide, spot.Arrow, uiArrow2, arrow2, uiArrow3, arrow3, uiArrow4, arrow4);
        return true;
    }

    private void OpenWallCategory()
    {
        ShowControllerCategory(walls: true);
        Hide(uiArrow3, arrow3);
        Show(uiArrow4, arrow4);
    }

    private void ClosePropButton(int index)
    {
        Lock(uiProps[index]);
        SetButtonImageColor(uiProps[index], false);
    }

    private void ShowControllerCategory(bool walls)
    {
        _wallMode = walls;
        Prop1Img.SetActive(walls);
        Prop2Img.SetActive(walls);
        PropCatHighlight.SetActive(walls);
        Highlight1.SetActive(walls && _selectionIndex == 1);
        Highlight2.SetActive(walls && _selectionIndex == 2);
        Turret1Img.SetActive(!walls);
        TurretHighlight1.SetActive(!walls);
        TurretCatHighlight.SetActive(!walls);
    }
}
