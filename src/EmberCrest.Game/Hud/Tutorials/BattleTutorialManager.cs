namespace EmberCrest.Game.Hud.Tutorials;

/// <summary>The second tutorial: build a turret and two walls, fight, gather source and repair.</summary>
public sealed partial class BattleTutorialManager : TutorialManagerBase
{
    private const float TutorialStartWaitTime = 1;
    private const int StartIndex = 13;

    /// <summary>Writes each step to the log.</summary>
    public bool debugEnabled;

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
        SetState(BattleTutorialState.Melee);
    }

    protected override void OnStart()
    {
        base.OnStart();
        EventManager.Instance.Register<StartBattleModeTransition>(OnStartBattleTransition);
        PrepareBuildBar();
        Hide(replacementTurret.Owner, replacementWall1.Owner, replacementWall2.Owner);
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
        _previousState = _currentState;
        _currentState = newState;
        OnChangeState();

        // The empty state keeps what ran before it; the last state has no step of its own.
        _stateUpdate = newState switch
        {
            BattleTutorialState.Empty => _stateUpdate,
            >= BattleTutorialState.Intro and <= BattleTutorialState.Outro => TeachingState,
            BattleTutorialState.End => null,
            _ => Unhandled(_stateUpdate),
        };
        _stateUpdate += AlwaysState;
    }

    private void OnChangeState()
    {
        var state = _currentState;
        if (state is >= BattleTutorialState.SelectTurret and <= BattleTutorialState.BattleModeButton)
        {
            OpenBuildPages(Math.Max(StartIndex, StopIndex(state - 1)));
        }
        else if (state is >= BattleTutorialState.Melee and <= BattleTutorialState.Outro)
        {
            OpenPages(StopIndex(state - 1));
        }

        if (state is < BattleTutorialState.Empty or > BattleTutorialState.End)
        {
            Log.Error("Error Tutorial in Unhandled State.");
        }
        else if (state is >= BattleTutorialState.Intro and <= BattleTutorialState.BattleModeButton)
        {
            EnterBuildState(state);
            LogProgress($"Starting: {state}");
        }
        else
        {
            EnterBattleState(state);
        }
    }

    /// <summary>Hides the ghosts of the spots until the lesson reaches them.</summary>
    private void AlwaysState()
    {
        if (_currentState == BattleTutorialState.Empty && turretSpot.Guide.ActiveSelf)
        {
            Hide(turretSpot.Guide, wall1Spot.Guide, wall2Spot.Guide);
        }
    }

    /// <summary>The pages of the current state, and then its task.</summary>
    private void TeachingState()
    {
        bool buildsAgain = _currentState != BattleTutorialState.BattleModeButton;
        if (DisplayInfoText(StopIndex(_currentState), enableControls: buildsAgain))
        {
            return;
        }

        bool done = _currentState switch
        {
            BattleTutorialState.Intro => StepIntro(),
            BattleTutorialState.SelectTurret => StepSelectTurret(),
            BattleTutorialState.BuildTurret => StepBuildTurret(),
            BattleTutorialState.BuildFirstWall => StepBuildWall(wall1Spot, propsWhenDone: 2),
            BattleTutorialState.BuildSecondWall => StepBuildWall(wall2Spot, propsWhenDone: 3),
            BattleTutorialState.BattleModeButton => StepBattleModeButton(),
            BattleTutorialState.Melee => StepMelee(),
            BattleTutorialState.Source => StepSource(),
            BattleTutorialState.StartRepair => player.CurrentState == HeroController.HeroState.Repairing,
            BattleTutorialState.Ratchet => FirstBuildingIsWhole(),
            BattleTutorialState.Outro => true,
            BattleTutorialState.Empty or BattleTutorialState.End => false,
            _ => throw new InvalidOperationException($"The lesson has no such step: {_currentState}."),
        };
        if (done)
        {
            SetState(_currentState + 1);
        }
    }

    /// <summary>The page at which a state's box closes, which is also the first page of the next state.</summary>
    private static int StopIndex(BattleTutorialState state) => state switch
    {
        BattleTutorialState.SelectTurret => 18,
        BattleTutorialState.BuildTurret => 19,
        BattleTutorialState.BuildFirstWall => 21,
        BattleTutorialState.BuildSecondWall => 26,
        BattleTutorialState.BattleModeButton => 29,
        BattleTutorialState.Melee => 34,
        BattleTutorialState.Source => 36,
        BattleTutorialState.StartRepair => 40,
        BattleTutorialState.Ratchet => 44,
        BattleTutorialState.Outro => 45,
        BattleTutorialState.Empty or BattleTutorialState.Intro or BattleTutorialState.End => 0,
        _ => throw new ArgumentOutOfRangeException(nameof(state), state, "The lesson has no such step."),
    };
}
