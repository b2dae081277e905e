/// <summary>A slot's record with the game's class name and members, as a class that the reference serializer can write.</summary>
[Serializable]
public sealed class GameSave
{
    public int currentCheckPoint;
    public int battleDay;
    public int battleChunkStartCheckPoint;
    public int battleChunkStartSourceAmount;
    public int checkPointState;
    public int sourceAmount;
    public int lastMinSourceCheckpoint;
    public int bonusSourceCheckpoints;
    public string? date;
    public bool hardMode;
    public List<SavedProp> savedBattleProps = [];
    public List<SavedProp> currentBattleProps = [];
    public string? battleMapName;
    public Dictionary<string, int> objectivesHealth = [];
    public AchievementStats achievementStats = new();
    public int saveBackupCounter;
}
