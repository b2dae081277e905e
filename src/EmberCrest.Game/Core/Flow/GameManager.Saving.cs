namespace EmberCrest.Game.Core.Flow;

// What the controller takes from the save slot and writes back to it.
public sealed partial class GameManager
{
    private const int BonusSource = 5000;

    /// <summary>Reaching one of these pays a bonus once, and forfeits the earlier ones.</summary>
    private static readonly int[] BonusCheckpoints = [102, 104, 106];

    /// <summary>While set, nothing is written to the save slots.</summary>
    public bool cheatSaveActive;

    private GameSave? _gameSave;

    public bool HardMode { get; set; }

    /// <summary>The multiplier on enemy health and attack damage.</summary>
    public float EnemyModifier { get; set; } = EnemyConstants.NORMAL_ENEMY_BUFF;

    /// <summary>The multiplier on the lifetime of status effects.</summary>
    public float EffectModifier { get; set; } = EnemyConstants.NORMAL_EFFECT_NERF;

    /// <summary>The slot in use, or null until the player has picked one.</summary>
    public GameSave? GetCurrentSave() => _gameSave;

    /// <summary>Takes up the slot that the player has just picked, wiping it for a new game.</summary>
    public void ReloadGameSave(bool newGame)
    {
        var save = _gameSave = new GameSave();

        // Only now is an edited record out of memory.
        cheatSaveActive = false;
        save.LoadCurrentSave();
        if (newGame)
            save.ResetSave(GameSave.NoSlot);

        Adopt(save);
        SetSource(save.sourceAmount);
        AchievementManager.Instance.OrNull()?.LoadAchievements();
    }

    public void ResyncWithSave()
    {
        if (_gameSave is not null)
            SourceAmount = _gameSave.sourceAmount;
    }

    /// <summary>Writes the story's progress to the slot in use.</summary>
    public void SaveGame()
    {
        if (_gameSave is not { } save)
            return;

        PayBonusSource(save);
        KeepFromGoingBackwards(save);
        save.currentCheckPoint = CurrentCheckpoint;
        save.checkPointState = (int)(IsResumable(CurrentState) ? CurrentState : GameState.Build);
        save.sourceAmount = _sourceCollection;
        save.SaveToCurrentSlot();
    }

    /// <summary>Undoes the unfinished phase before the player leaves for the main menu.</summary>
    public void HandleReturnToMainMenu()
    {
        if (CurrentState == GameState.Build)
        {
            ClearCurrentDayProps();
        }
        else if (sourceBeforeBattle != NoBattleSource && !IsMeriselDefenseMode)
        {
            _sourceCollection = sourceBeforeBattle;
            _gameSave?.sourceAmount = sourceBeforeBattle;
            sourceBeforeBattle = NoBattleSource;
        }
    }

    /// <summary>Refunds the props bought for this map and takes them out of the save.</summary>
    public void ClearCurrentDayProps()
    {
        var storySave = IsMeriselDefenseMode ? null : _gameSave;

        // While building, the map holds both the props stored by an earlier attempt and those bought since.
        if (CurrentState == GameState.Build)
        {
            foreach (var prop in Find.All<PropInteraction>())
            {
                if (!prop.IsASavedProp && !prop.IsAMapProp)
                    AddSource(prop.sourceCost, reimbursement: true);
            }
        }
        else
        {
            foreach (var prop in storySave?.currentBattleProps ?? [])
                AddSource(prop.propSourceCost, reimbursement: true);
        }

        storySave?.ClearDaysProps();
        storySave?.sourceAmount = _sourceCollection;
    }

    private static bool IsResumable(GameState state) => state is GameState.Cinematic or GameState.Build or GameState.Battle;

    private void LoadSaveOfLastRun()
    {
        GameSave.LoadGameSaves();
        var save = new GameSave();
        if (!save.LoadCurrentSave())
        {
            Log.Error("Savegame NOT loaded");
            return;
        }

        _gameSave = save;
        Adopt(save);
    }

    private void Adopt(GameSave save)
    {
        CurrentCheckpoint = save.currentCheckPoint;
        HardMode = save.hardMode;
        EnemyModifier = HardMode ? EnemyConstants.HARD_ENEMY_BUFF : EnemyConstants.NORMAL_ENEMY_BUFF;
        EffectModifier = HardMode ? EnemyConstants.HARD_EFFECT_NERF : EnemyConstants.NORMAL_EFFECT_NERF;
    }

    private void SaveCheckpoint(Event e)
    {
        if (CameToCreditsFromMenu || IsMeriselDefenseMode || !IsResumable(CurrentState))
            return;

        if (CurrentCheckpoint >= EndlessUnlockCheckpoint)
            Settings.SetInt(SettingKeys.DefenseModeUnlocked, 1);

        // A defence map lends the player its own purse; afterwards he has what he came with.
        if (_gameSave is not null && StoryDefenseCheckpoints.Contains(CurrentCheckpoint - 1))
            SetSource(_gameSave.battleChunkStartSourceAmount);

        SaveGame();
    }

    private void PayBonusSource(GameSave save)
    {
        var bonus = Array.IndexOf(BonusCheckpoints, CurrentCheckpoint) + 1;
        if (bonus == 0 || save.bonusSourceCheckpoints >= bonus)
            return;

        AddSource(BonusSource);
        save.bonusSourceCheckpoints = bonus;
    }

    private void KeepFromGoingBackwards(GameSave save)
    {
        if (CurrentCheckpoint >= save.currentCheckPoint)
            return;

        Log.Error($"GameManager _currentCheckpoint {CurrentCheckpoint}_gameSave.currentCheckPoint {save.currentCheckPoint}"
            + $", CurrentConfigData Checkpoint {CurrentConfigData.Checkpoint}"
            + $", _gameSave.battleChunkStartCheckPoint {save.battleChunkStartCheckPoint}");

        // Developers skip back on purpose.
        if (!App.IsDebugBuild)
            CurrentCheckpoint = Math.Max(save.currentCheckPoint, save.battleChunkStartCheckPoint + 1);
        Log.Error($"GameManager _currentCheckpoint value changed {CurrentCheckpoint} _currentState {CurrentState}");
    }

    /// <summary>Whether the current map stands on the same ground as the one last saved, so that its props carry over.</summary>
    private bool ContinuesGroup(GameSave save) => GroupOf(CurrentConfigData.CurrentScene) == GroupOf(save.battleMapName);

    private static string? GroupOf(string? scene) => scene?.LastIndexOf('_') is >= 0 and var cut ? scene[..cut] : scene;

    private void BeginGroup(GameSave save)
    {
        save.battleChunkStartCheckPoint = CurrentCheckpoint;
        save.battleChunkStartSourceAmount = SourceAmount;
        save.ClearSavedMapData();
    }

    private void NoteMapIn(GameSave save)
    {
        save.battleMapName = CurrentConfigData.CurrentScene;
        save.battleDay = CurrentConfigData.Day;
    }
}
