/*
 * Leads the player through building, fighting and repairing as a state machine that StepLesson
 * drives. SetState runs the entry work in OnChangeState, which opens the lesson's pages and
 * prepares the scene, and then installs the delegate to be stepped. From SelectTurret on, a step
 * tests the player's task only after DisplayInfoText has returned false. Two moves come from
 * outside the steps: StartBuildMode begins the intro and StartBattleMode begins the melee.
 */
namespace EmberCrest.Game.Hud.Tutorials;

/// <summary>The second tutorial: build a turret and two walls, fight, gather source and repair.</summary>
public sealed partial class BattleTutorialManager : TutorialManagerBase
{
    private const float TutorialStartWaitTime = 1;
    /// <summary>
    /// Each stop index but the last is also where the next lesson opens: SelectTurret opens at 13
    /// and passes 18 to DisplayInfoText, then BuildTurret opens at 18 and passes 19. Changing one
    /// value therefore moves the boundary between two lessons.
    /// </summary>
    private const int StartIndex = 13;
    private const int StopIndexSelectTurret = 18;
    private const int StopIndexBuildTurret = 19;
    private const int StopIndexBuildWall1 = 21;
    private const int StopIndexBuildWall2 = 26;
    private const int StopIndexBattleMode = 29;
    private const int StopIndexMelee = 34;
    private const int StopIndexSource = 36;
    private const int StopIndexStartRepair = 40;
    private const int StopIndexRatchet = 44;
    private const int StopIndexOutro = 45;

    /// <summary>Writes each step to the log.</summary>
    public bool debugEnabled;

    /// <summary>
    /// A moment on Clock.Time, shared by two lessons: the intro sets it one second ahead on entry,
    /// and StepSource sets it two seconds ahead when it releases the hero.
    /// </summary>
    private double _waitTime;

    public enum BattleTutorialState
    {
        Empty,
        Intro,
        SelectTurret,
        BuildTurret,
        BuildFirstWall,
        BuildSecondWall,
        BattleModeButton,
        Melee,
        Source,
        StartRepair,
        Ratchet,
        Outro,
        End,
    }

    private StateUpdate? _stateUpdate;
    private BattleTutorialState _currentState;
    private BattleTutorialState _previousState;

    private delegate void StateUpdate();

    public BattleTutorialState CurrentState => _currentState;

    /// <summary>The state before the current one.</summary>
    public BattleTutorialState PreviousState => _previousState;

    protected override bool LogsProgress => debugEnabled;

    public override void StartBuildMode()
    {
        base.StartBuildMode();
        SetState(BattleTutorialState.Intro);
    }

    public override void StartBattleMode()
    {
        base.StartBattleMode();
        // Nothing here checks that the building lessons were finished; if no building is left to
        // repair later, DamageBuildings falls back on the replacement props.
        SetState(BattleTutorialState.Melee);
    }

    protected override void OnStart()
    {
        base.OnStart();
        EventManager.Instance.Register<StartBattleModeTransition>(OnStartBattleTransition);
        PrepareBuildBar();
        Hide(replacementTurret.Owner, replacementWall1.Owner, replacementWall2.Owner);
        // With no earlier state, this leaves AlwaysState as the only step until StartBuildMode.
        // Had the intro already begun, its step would be kept and would still lead to
        // SelectTurret.
        SetState(BattleTutorialState.Empty);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        EventManager.Instance.OrNull()?.Unregister<StartBattleModeTransition>(OnStartBattleTransition);
    }

    protected override void StepLesson() => _stateUpdate?.Invoke();

    private void SetState(BattleTutorialState newState)
    {
        // Both fields must be set before OnChangeState, which switches on _currentState. Entry
        // work must not call SetState itself: the inner call's step would be overwritten by the
        // outer one's when control returns here.
        _previousState = _currentState;
        _currentState = newState;
        OnChangeState();

        // The empty state keeps what ran before it; the last state has no step of its own.
        _stateUpdate = newState switch
        {
            BattleTutorialState.Empty => _stateUpdate,
            BattleTutorialState.Intro => IntroState,
            BattleTutorialState.SelectTurret => SelectTurretState,
            BattleTutorialState.BuildTurret => BuildTurretState,
            BattleTutorialState.BuildFirstWall => BuildFirstWallState,
            BattleTutorialState.BuildSecondWall => BuildSecondWallState,
            BattleTutorialState.BattleModeButton => BattleModeButtonState,
            BattleTutorialState.Melee => MeleeState,
            BattleTutorialState.Source => SourceState,
            BattleTutorialState.StartRepair => StartRepairState,
            BattleTutorialState.Ratchet => RatchetState,
            BattleTutorialState.Outro => OutroState,
            BattleTutorialState.End => null,
            _ => Unhandled(_stateUpdate),
        };
        // Appended last, so it runs after the state's own step. When that step calls SetState, the
        // invocation already under way still finishes with AlwaysState, and the new state's step
        // first runs at the next StepLesson.
        _stateUpdate += AlwaysState;
    }

    private void OnChangeState()
    {
        switch (_currentState)
        {
            case BattleTutorialState.Empty:
                return;
            case BattleTutorialState.Intro:
                _waitTime = Clock.Time + TutorialStartWaitTime;
                BeginIntro();
                break;
            case BattleTutorialState.SelectTurret:
                infoUI.SetInfoTitle("battle_tutorial_title");
                OpenBuildPages(StartIndex);
                EnterSelectTurret();
                break;
            case BattleTutorialState.BuildTurret:
                OpenBuildPages(StopIndexSelectTurret);
                EnterBuildTurret();
                break;
            case BattleTutorialState.BuildFirstWall:
                OpenBuildPages(StopIndexBuildTurret);
                EnterBuildFirstWall();
                break;
            case BattleTutorialState.BuildSecondWall:
                OpenBuildPages(StopIndexBuildWall1);
                EnterBuildSecondWall();
                break;
            case BattleTutorialState.BattleModeButton:
                OpenBuildPages(StopIndexBuildWall2);
                EnterBattleModeButton();
                break;
            case BattleTutorialState.Melee:
                OpenPages(StopIndexBattleMode);
                EnterMelee();
                return;
            case BattleTutorialState.Source:
                OpenPages(StopIndexMelee);
                // Clears _playerControl, so that StepSource's ReleaseHero returns true once and
                // starts the gathering time. Without it, _waitTime would still hold the intro's
                // moment, long past, and the lesson would end at once.
                HoldHero();
                return;
            case BattleTutorialState.StartRepair:
                OpenPages(StopIndexSource);
                EnterStartRepair();
                return;
            case BattleTutorialState.Ratchet:
                OpenPages(StopIndexStartRepair);
                return;
            case BattleTutorialState.Outro:
                OpenPages(StopIndexRatchet);
                // EnterStartRepair showed these arrows, and they stay up through the Ratchet
                // lesson.
                HideRepairArrows();
                return;
            default:
                // True for End; a value with no case of its own passes false.
                FinishOrReport(_currentState == BattleTutorialState.End);
                return;
        }

        LogProgress($"Starting: {_currentState}");
    }

    /// <summary>Hides the ghosts of the spots until the lesson reaches them.</summary>
    private void AlwaysState()
    {
        // Limited to the empty state because OpenSpot shows a guide again when its lesson begins.
        // The turret's guide stands for all three in this test.
        if (_currentState == BattleTutorialState.Empty && turretSpot.Guide.ActiveSelf)
        {
            Hide(turretSpot.Guide, wall1Spot.Guide, wall2Spot.Guide);
        }
    }

    private void IntroState()
    {
        GameManager.Instance.CameraControl?.SetCameraControls(true);
        if (Clock.Time > _waitTime)
        {
            SetState(BattleTutorialState.SelectTurret);
        }
    }

    private void SelectTurretState()
    {
        // The && keeps StepSelectTurret from running until the pages are done. It reports a
        // controller's press; a click reaches BuildTurret through OnSelectTurrets instead.
        if (!DisplayInfoText(StopIndexSelectTurret, enableControls: true) && StepSelectTurret())
        {
            SetState(BattleTutorialState.BuildTurret);
        }
    }

    private void BuildTurretState()
    {
        if (!DisplayInfoText(StopIndexBuildTurret, enableControls: true) && StepBuildTurret())
        {
            SetState(BattleTutorialState.BuildFirstWall);
        }
    }

    private void BuildFirstWallState()
    {
        // The count is a running total, not one per lesson: the turret makes 1, this wall 2 and
        // the second wall 3.
        if (!DisplayInfoText(StopIndexBuildWall1, enableControls: true) && StepBuildWall(wall1Spot, propsWhenDone: 2))
        {
            SetState(BattleTutorialState.BuildSecondWall);
        }
    }

    private void BuildSecondWallState()
    {
        if (!DisplayInfoText(StopIndexBuildWall2, enableControls: true) && StepBuildWall(wall2Spot, propsWhenDone: 3))
        {
            SetState(BattleTutorialState.BattleModeButton);
        }
    }

    // Building stays locked from here on; the battle banner, not this step, moves the lesson on.
    private void BattleModeButtonState()
    {
        if (!DisplayInfoText(StopIndexBattleMode, enableControls: false))
        {
            StepBattleModeButton();
        }
    }

    private void MeleeState()
    {
        // The first StepMelee after the pages frees the hero and activates the enemies before it
        // looks for living ones, so the fight isn't over before it starts.
        if (!DisplayInfoText(StopIndexMelee, enableControls: true) && StepMelee())
        {
            SetState(BattleTutorialState.Source);
        }
    }

    private void SourceState()
    {
        if (!DisplayInfoText(StopIndexSource, enableControls: true) && StepSource())
        {
            SetState(BattleTutorialState.StartRepair);
        }
    }

    private void StartRepairState()
    {
        // Beginning a repair is enough here; the Ratchet lesson waits for its result.
        if (!DisplayInfoText(StopIndexStartRepair, enableControls: true) && player.CurrentState == HeroController.HeroState.Repairing)
        {
            SetState(BattleTutorialState.Ratchet);
        }
    }

    private void RatchetState()
    {
        // Relies on DamageBuildings having filled _buildings when StartRepair was entered; it
        // leaves at least one entry, and only the first is tested.
        if (!DisplayInfoText(StopIndexRatchet, enableControls: true) && FirstBuildingIsWhole())
        {
            SetState(BattleTutorialState.Outro);
        }
    }

    private void OutroState()
    {
        if (!DisplayInfoText(StopIndexOutro, enableControls: true))
        {
            SetState(BattleTutorialState.End);
        }
    }
}
