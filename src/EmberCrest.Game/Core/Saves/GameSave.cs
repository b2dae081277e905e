namespace EmberCrest.Game.Core.Saves;

/// <summary>The record of one save slot.</summary>
public sealed partial class GameSave
{
    public int currentCheckPoint;
    public int battleDay;

    /// <summary>The checkpoint at which the current group of maps began.</summary>
    public int battleChunkStartCheckPoint;

    public int battleChunkStartSourceAmount;

    /// <summary>The <see cref="GameManager.GameState"/> to resume in.</summary>
    public int checkPointState;

    public int sourceAmount;

    /// <summary>The last checkpoint that raised the player to its minimum source.</summary>
    public int lastMinSourceCheckpoint;

    /// <summary>How many of the one-time source bonuses lie behind the player.</summary>
    public int bonusSourceCheckpoints;

    /// <summary>The day of the last save, as the player reads it.</summary>
    public string? date;

    public bool hardMode;

    /// <summary>The props that stood when the earlier maps of the group were won.</summary>
    public List<SavedProp> savedBattleProps = [];

    /// <summary>The props bought for the current map.</summary>
    public List<SavedProp> currentBattleProps = [];

    public string? battleMapName;
    public Dictionary<string, int> objectivesHealth = [];
    public AchievementStats achievementStats = new();

    /// <summary>The number of the next debug dump to be put aside.</summary>
    public int saveBackupCounter;

    public int SourceAmount
    {
        get => sourceAmount;
        set => sourceAmount = value;
    }

    public void SetCurrentBattleScene(string name) => battleMapName = name;

    public string? GetCurrentBattleScene() => battleMapName;

    public void ResetAchievements() => achievementStats = new();

    private static GameSave NewSlot() => new()
    {
        currentCheckPoint = 1,
        battleDay = 1,
        battleChunkStartCheckPoint = 1,
        checkPointState = (int)GameManager.GameState.Cinematic,
        battleMapName = "",
        hardMode = Settings.GetInt(SettingKeys.Difficulty, 0) == 1,
    };

    private void TakeOver(GameSave other)
    {
        currentCheckPoint = other.currentCheckPoint;
        battleDay = other.battleDay;
        battleChunkStartCheckPoint = other.battleChunkStartCheckPoint;
        battleChunkStartSourceAmount = other.battleChunkStartSourceAmount;
        checkPointState = other.checkPointState;
        sourceAmount = other.sourceAmount;
        lastMinSourceCheckpoint = other.lastMinSourceCheckpoint;
        bonusSourceCheckpoints = other.bonusSourceCheckpoints;
        date = other.date;
        hardMode = other.hardMode;
        savedBattleProps = other.savedBattleProps;
        currentBattleProps = other.currentBattleProps;
        battleMapName = other.battleMapName;
        objectivesHealth = other.objectivesHealth;
        achievementStats = other.achievementStats;
    }
}
