namespace EmberCrest.Game.Hud.Tutorials;

/// <summary>The first tutorial: place five kinds of wall on their marks, then sell one.</summary>
public sealed class BuildTutorialManager : TutorialManagerBase
{
    private const int PlaceWall1StopIndex = 7;
    private const int PlaceWall23StopIndex = 9;
    private const int PlaceWallCornerStopIndex = 11;
    private const int SellStopIndex = 13;

    /// <summary>The short, middle and long wall and the inner and outer corner, in the order in which they are taught.</summary>
    public WallLesson[] walls = [];

    public SceneObject uiGate = null!;
    public UiButton sellButton = null!;

    /// <summary>The buttons that no lesson uses: categories, materials, repair and start battle.</summary>
    public UiButton[] lockedButtons = [];

    public SceneObject uiSellArrow = null!;
    public SceneObject uiSourceArrow = null!;

    /// <summary>Seconds of game time before the first page.</summary>
    public float tutorialStartWaitTime = 1;

    private double _waitTime;
    private int _wall;
    private int _selectionIndex = 1;

    public enum BuildTutorialState
    {
        Empty,
        Intro,
        PlaceWall1,
        PlaceWall23,
        PlaceWallCorners,
        Sell,
        End,
    }

    private StateUpdate? _stateUpdate;
    private BuildTutorialState _currentState;
    private BuildTutorialState _previousState;

    private delegate void StateUpdate();

    public BuildTutorialState CurrentState => _currentState;

    /// <summary>The state before the current one.</summary>
    public BuildTutorialState PreviousState => _previousState;

    protected override bool LogsProgress => GameManager.Instance.DebugLogBuildTutorial;

    public override void StartBuildMode()
    {
        base.StartBuildMode();

        // The countdown runs, but its end would start a battle on a map that has none and leave the player stranded there.
        Builder.TimerEndsPhase = false;
        SetState(BuildTutorialState.Intro);
    }

    public void OnSelectWall1() => OnSelectWall(0);

    public void OnSelectWall2() => OnSelectWall(1);

    public void OnSelectWall3() => OnSelectWall(2);

    public void OnSelectWall4() => OnSelectWall(3);

    public void OnSelectWall5() => OnSelectWall(4);

    public void OnSelectSell()
    {
        Hide(uiSellArrow);
        ShowWallArrows(true);
    }

    /// <summary>Switches the controller's selection frame of a wall, counted from 1.</summary>
    public void ChangeHighlight(int index, bool isOn)
    {
        if (index >= 1 && index <= walls.Length)
        {
            walls[index - 1].Slot.Highlight.SetActive(isOn);
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        foreach (var wall in walls)
        {
            Hide(wall.Slot.Image, wall.Slot.Arrow);
            wall.Button.Owner.SetActive(wall == walls[0]);
        }

        Hide(uiGate);
        Lock([sellButton, .. lockedButtons]);
        SetState(BuildTutorialState.Empty);
    }

    protected override void StepLesson() => _stateUpdate?.Invoke();

    private void SetState(BuildTutorialState newState)
    {
        _previousState = _currentState;
        _currentState = newState;
        OnChangeState();

        // The empty state keeps what ran before it; the last state has no step of its own.
        _stateUpdate = newState switch
        {
            BuildTutorialState.Empty => _stateUpdate,
            BuildTutorialState.Intro => IntroState,
            BuildTutorialState.PlaceWall1 => PlaceWall1State,
            BuildTutorialState.PlaceWall23 => PlaceWall23State,
            BuildTutorialState.PlaceWallCorners => PlaceWallCornersState,
            BuildTutorialState.Sell => SellState,
            BuildTutorialState.End => null,
            _ => Unhandled(_stateUpdate),
        };
        _stateUpdate += AlwaysState;
    }

    private void OnChangeState()
    {
        switch (_currentState)
        {
            case BuildTutorialState.Empty:
                return;
            case BuildTutorialState.Intro:
                _waitTime = Clock.Time + tutorialStartWaitTime;
                BeginIntro();
                OpenButton(null);
                break;
            case BuildTutorialState.PlaceWall1:
                infoUI.SetInfoTitle("build_tutorial_title");
                BeginWalls(firstPage: 1, count: 1);
                break;
            case BuildTutorialState.PlaceWall23:
                BeginWalls(PlaceWall1StopIndex, count: 2);
                OpenButton(walls[_wall]);
                PointWhileReading(uiSourceArrow);
                break;
            case BuildTutorialState.PlaceWallCorners:
                BeginWalls(PlaceWall23StopIndex, count: 2);
                OpenButton(walls[_wall]);
                break;
            case BuildTutorialState.Sell:
                BeginSell();
                break;
            default:
                FinishOrReport(_currentState == BuildTutorialState.End);
                return;
        }

        LogProgress($"Starting: {_currentState}");
    }

    /// <summary>Hides the ghosts of every spot until the lesson reaches them.</summary>
    private void AlwaysState()
    {
        if (_currentState != BuildTutorialState.Empty || !walls[0].Spot.Guide.ActiveSelf)
        {
            return;
        }

        foreach (var wall in walls)
        {
            wall.Spot.Guide.SetActive(false);
        }
    }

    private void IntroState()
    {
        GameManager.Instance.CameraControl?.SetCameraControls(true);
        if (Clock.Time > _waitTime)
        {
            SetState(BuildTutorialState.PlaceWall1);
        }
    }

    private void PlaceWall1State() => StepWalls(PlaceWall1StopIndex, wallsWhenDone: 1);

    private void PlaceWall23State() => StepWalls(PlaceWall23StopIndex, wallsWhenDone: 3);

    private void PlaceWallCornersState() => StepWalls(PlaceWallCornerStopIndex, wallsWhenDone: 5);

    private void BeginWalls(int firstPage, int count)
    {
        OpenBuildPages(firstPage);
        foreach (var wall in walls.AsSpan(_wall, count))
        {
            Show(wall.Button.Owner, wall.Spot.Guide);
            wall.Spot.Wait();
        }

        MoveSelection(1);
        TeachWall();
    }

    /// <summary>Opens the spot of the next wall and points at its button; the controller's bar is pointed at once the pages are read.</summary>
    private void TeachWall()
    {
        var wall = walls[_wall];
        Hide(wall.Spot.Barrier);
        wall.Spot.Call();
        Show(wall.Slot.Image, wall.UiArrow);
        PointAtTask(wall.Slot.Arrow);
    }

    private void StepWalls(int stopIndex, int wallsWhenDone)
    {
        if (DisplayInfoText(stopIndex, enableControls: true))
        {
            return;
        }

        OpenButton(walls[_wall]);
        if (PropStep != 0)
        {
            int reachable = _wall + 1;
            MoveSelection((_selectionIndex - 1 + PropStep + reachable) % reachable + 1);
        }

        PlaceByController(_selectionIndex == _wall + 1 ? walls[_wall].Prop : null);
        if (NumberBuildingsPlaced > _wall)
        {
            FinishWall(wallsWhenDone);
        }
    }

    private void FinishWall(int wallsWhenDone)
    {
        var wall = walls[_wall++];
        FixLastProp();
        OpenButton(null);
        Hide(wall.UiArrow, wall.Slot.Arrow, wall.Spot.Arrow, wall.Spot.Guide);
        if (_wall == wallsWhenDone)
        {
            LogProgress($"Ending: {_currentState}");
            SetState(_currentState + 1);
            return;
        }

        LogProgress($"Placed: {_currentState}");
        Builder.OnTutorialDeselect();
        TeachWall();
        OpenButton(walls[_wall]);
    }

    private void BeginSell()
    {
        NumberBuildingsPlaced = walls.Length;
        OpenBuildPages(PlaceWallCornerStopIndex);
        sellButton.Interactable = true;
        ReleasePlacedProps();
        Show(uiSellArrow);
    }

    // Building stays locked here; selling works all the same.
    private void SellState()
    {
        if (DisplayInfoText(SellStopIndex, enableControls: false))
        {
            return;
        }

        if (PadActions is { } actions)
        {
            // A controller sells with a button of its own, so only the walls are pointed at.
            OnSelectSell();
            if (actions.Sell.WasPressed)
            {
                Builder.SellProp();
            }
        }

        if (NumberBuildingsPlaced < walls.Length)
        {
            ShowWallArrows(false);
            Hide(uiSellArrow);
            SetState(BuildTutorialState.End);
        }
    }

    /// <summary>The wall's button was pressed: its spot is pointed at from now until the wall is down, even if it is put back.</summary>
    private void OnSelectWall(int index)
    {
        Hide(walls[index].UiArrow, walls[index].Slot.Arrow);
        Show(walls[index].Spot.Arrow);
    }

    /// <summary>Opens one wall's button and closes the others.</summary>
    private void OpenButton(WallLesson? open)
    {
        for (int i = 0; i < walls.Length; i++)
        {
            bool isOpen = ReferenceEquals(walls[i], open);
            walls[i].Button.Interactable = isOpen;
            SetPropButonObjRaycast(i, isOpen);
            SetButtonImageColor(walls[i].Button, isOpen);
        }
    }

    private void MoveSelection(int index)
    {
        ChangeHighlight(_selectionIndex, false);
        _selectionIndex = index;
        ChangeHighlight(index, true);
    }

    private void ShowWallArrows(bool visible)
    {
        foreach (var wall in walls)
        {
            wall.Spot.Arrow.SetActive(visible);
        }
    }
}
