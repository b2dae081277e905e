namespace EmberCrest.Game.Core.Flow;

// The checkpoint table and the way along it.
public sealed partial class GameManager
{
    private const int FirstCheckpoint = 1;
    private const int CreditsCheckpoint = 225;

    /// <summary>The tutorials hand out an exact amount of source, whatever the player has.</summary>
    private static readonly int[] TutorialCheckpoints = [5, 7];

    /// <summary>The text of the checkpoint table; read from the resources unless the scene supplies it.</summary>
    public string? locFile;

    public List<GameConfigData> GameConfigDataList { get; } = new(226);

    public GameConfigData CurrentConfigData { get; private set; } = new();

    public int CurrentCheckpoint { get; private set; }

    /// <summary>The number of story maps won in this run.</summary>
    public int CurrentDay { get; private set; }

    public bool CameToCreditsFromMenu { get; private set; }

    public void AdvanceDay()
    {
        CurrentDay++;
        ProgressionManager.Instance.UnlockDay();
    }

    public void LoadAllGameConfigData() => GameConfigDataList.AddRange(ReadTable());

    /// <summary>Reads a checkpoint's row (an empty one when it has none) and grants the row's minimum source.</summary>
    public GameConfigData LoadCheckpointData(int checkpoint)
    {
        var row = FindRow(checkpoint) ?? new GameConfigData();
        if (TutorialCheckpoints.Contains(row.Checkpoint))
        {
            _sourceCollection = row.MinimumSource;
        }
        else if (_sourceCollection < row.MinimumSource && (_gameSave?.lastMinSourceCheckpoint ?? 0) < row.Checkpoint)
        {
            _gameSave?.lastMinSourceCheckpoint = row.Checkpoint;
            _sourceCollection = row.MinimumSource;
        }

        return row;
    }

    /// <summary>The current map or cutscene is finished: goes on to the next checkpoint.</summary>
    public void LoadNextScene()
    {
        var next = CurrentCheckpoint + 1;
        if (!LeaveFinishedMap(FindRow(next) is null ? null : CurrentConfigData.TransitionToScene))
            return;

        LogStep(Log.Info, "LoadNextScene old", CurrentCheckpoint, "LoadNextScene new", next);
        EnterRow(LoadCheckpointData(next));
    }

    /// <summary>Skips to any row of the table.</summary>
    public void LoadNextScene(GameConfigData row)
    {
        if (!LeaveFinishedMap(row.CurrentScene))
            return;

        // A skip can leave in the middle of a phase; the next map's HUD must not take it for its own and show early.
        if (CurrentState is GameState.Build or GameState.Battle)
        {
            CurrentState = GameState.Cinematic;
            modeActive = false;
        }

        LogStep(Log.Info, "LoadNextScene(Data) old", CurrentCheckpoint, "LoadNextScene(Data)  new", row.Checkpoint);
        EnterRow(row);
    }

    /// <summary>Jumps to a checkpoint and says whether the switch has begun.</summary>
    public bool LoadCheckpoint(int checkpoint)
    {
        var from = CurrentCheckpoint;
        if (!SwitchToCheckpoint(checkpoint))
            return false;

        LogStep(Log.Error, "LoadCheckpoint old ", from, "LoadCheckpoint new ", CurrentCheckpoint);
        return true;
    }

    /// <summary>Takes the story up where the save left it.</summary>
    public void LoadCheckpointFromSave()
    {
        if (_gameSave is null)
        {
            Log.Error("LoadCheckpointFromSave no savegame");
            if (LoadCheckpoint(FirstCheckpoint))
                SetState(GameState.Cinematic);
            return;
        }

        // Read now: arriving in the scene saves again, with whatever state the level begins in.
        var savedState = (GameState)_gameSave.checkPointState;
        SwitchToCheckpoint(_gameSave.currentCheckPoint, () => Resume(savedState));
    }

    private void Resume(GameState savedState)
    {
        if (CurrentConfigData.IsCinematic)
        {
            if (CurrentState != GameState.Cinematic)
                SetState(GameState.Cinematic);
        }
        else if (savedState == GameState.Battle && CurrentState == GameState.Build && CurrentLevelManager is not TutorialManagerBase)
        {
            // By the event, so that traps and the HUD learn of it too. A tutorial stores no props and begins again instead.
            Fire(new StartBattleModeTransition());
        }
    }

    private bool SwitchToCheckpoint(int checkpoint, Action? onComplete = null)
    {
        if (!BeginSwitch(FindRow(checkpoint)?.CurrentScene, onComplete))
            return false;

        EnterRow(LoadCheckpointData(checkpoint));
        return true;
    }

    private bool LeaveFinishedMap(string? nextScene)
    {
        if (IsSwitchingScenes)
            return false;

        AudioManager.Instance.StopMusicTrack();
        if (!BeginSwitch(nextScene))
            return false;

        AchievementManager.Instance.OrNull()?.OnFinishMap(CurrentCheckpoint);
        return true;
    }

    private static void LogStep(Action<string> log, string fromLabel, int from, string toLabel, int to)
    {
        if (!App.IsDebugBuild)
            return;

        log($"{fromLabel} _currentCheckpoint {from}");
        log($"{toLabel} _currentCheckpoint {to}");
    }

    private void EnterRow(GameConfigData row)
    {
        CurrentConfigData = row;
        CurrentCheckpoint = row.Checkpoint;
    }

    private GameConfigData? FindRow(int checkpoint) => ReadTable().FirstOrDefault(row => row.Checkpoint == checkpoint);

    private IEnumerable<GameConfigData> ReadTable()
    {
        locFile ??= Resources.Text(CheckpointTable.ResourcePath);
        if (locFile is not null)
            return CheckpointTable.Read(locFile);

        Log.Error("Game Config Data Not Loaded!");
        return [];
    }
}
