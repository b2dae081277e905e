using System.Formats.Nrbf;

namespace EmberCrest.Game.Core.Saves;

/// <summary>The form of a slot file: one MS-NRBF stream whose root is the <see cref="GameSave"/>.</summary>
public static class SaveFormat
{
    private static readonly NrbfType SaveType = NrbfType.OfGame("GameSave");
    private static readonly NrbfType StatsType = NrbfType.OfGame("AchievementStats");
    private static readonly NrbfType PropType = NrbfType.OfGame("SavedProp");
    private static readonly NrbfType CategoryType = NrbfType.OfGame("EC_Enums.PropCategory");

    public static byte[] Encode(GameSave save) => NrbfWriter.Write(new NrbfObject(SaveType)
    {
        { "currentCheckPoint", save.currentCheckPoint },
        { "battleDay", save.battleDay },
        { "battleChunkStartCheckPoint", save.battleChunkStartCheckPoint },
        { "battleChunkStartSourceAmount", save.battleChunkStartSourceAmount },
        { "checkPointState", save.checkPointState },
        { "sourceAmount", save.sourceAmount },
        { "lastMinSourceCheckpoint", save.lastMinSourceCheckpoint },
        { "bonusSourceCheckpoints", save.bonusSourceCheckpoints },
        { "date", save.date },
        { "hardMode", save.hardMode },
        { "savedBattleProps", NrbfCollections.List(PropType, save.savedBattleProps.Select(Encode)) },
        { "currentBattleProps", NrbfCollections.List(PropType, save.currentBattleProps.Select(Encode)) },
        { "battleMapName", save.battleMapName },
        { "objectivesHealth", NrbfCollections.Map(NrbfType.Int32, save.objectivesHealth) },
        { "achievementStats", Encode(save.achievementStats) },
        { "saveBackupCounter", save.saveBackupCounter },
    });

    /// <exception cref="InvalidDataException">The bytes are damaged or hold something else.</exception>
    public static GameSave Decode(byte[] bytes) => NrbfReader.Read(bytes, [SaveType, StatsType, PropType, CategoryType], DecodeSave);

    private static NrbfObject Encode(SavedProp prop) => new(PropType)
    {
        { "propName", prop.propName },
        { "propCategory", new NrbfObject(CategoryType) { { "value__", (int)prop.propCategory } } },
        { "propPath", prop.propPath },
        { "xPos", prop.xPos },
        { "yPos", prop.yPos },
        { "zPos", prop.zPos },
        { "propRotation", prop.propRotation },
        { "propHealth", prop.propHealth },
        { "propSourceCost", prop.propSourceCost },
    };

    private static NrbfObject Encode(AchievementStats stats) => new(StatsType)
    {
        { "achievementsTriggered", NrbfCollections.List(NrbfType.Int32, stats.achievementsTriggered) },
        { "enemyTypesKilled", stats.enemyTypesKilled },
        { "bronzeCWKills", stats.bronzeCWKills },
        { "silverCWKills", stats.silverCWKills },
        { "eliteCWKills", stats.eliteCWKills },
        { "uniqueBronzeCWKillsLeft", stats.uniqueBronzeCWKillsLeft },
        { "uniqueSilverCWKillsLeft", stats.uniqueSilverCWKillsLeft },
        { "uniqueEliteCWKillsLeft", stats.uniqueEliteCWKillsLeft },
        { "totalSourceAccumulated", stats.totalSourceAccumulated },
        { "totalSourceSpent", stats.totalSourceSpent },
        { "uniqueWallRepairs", stats.uniqueWallRepairs },
        { "tavrinDeaths", stats.tavrinDeaths },
    };

    private static GameSave DecodeSave(ClassRecord record) => new()
    {
        currentCheckPoint = record.Expect(SaveType).GetInt32("currentCheckPoint"),
        battleDay = record.GetInt32("battleDay"),
        battleChunkStartCheckPoint = record.GetInt32("battleChunkStartCheckPoint"),
        battleChunkStartSourceAmount = record.GetInt32("battleChunkStartSourceAmount"),
        checkPointState = record.GetInt32("checkPointState"),
        sourceAmount = record.GetInt32("sourceAmount"),
        lastMinSourceCheckpoint = record.GetInt32("lastMinSourceCheckpoint"),
        bonusSourceCheckpoints = record.GetInt32("bonusSourceCheckpoints"),
        date = record.GetString("date"),
        hardMode = record.GetBoolean("hardMode"),
        savedBattleProps = record.ObjectList("savedBattleProps").ConvertAll(DecodeProp),
        currentBattleProps = record.ObjectList("currentBattleProps").ConvertAll(DecodeProp),
        battleMapName = record.GetString("battleMapName"),
        objectivesHealth = record.Map<int>("objectivesHealth"),
        achievementStats = record.Optional("achievementStats") is { } stats ? DecodeStats(stats) : new(),
        saveBackupCounter = record.GetInt32("saveBackupCounter"),
    };

    private static SavedProp DecodeProp(ClassRecord record) => new()
    {
        propName = record.Expect(PropType).GetString("propName") ?? "",
        propCategory = (PropCategory)record.GetClassRecord("propCategory").Expect(CategoryType).GetInt32("value__"),
        propPath = record.GetString("propPath") ?? "",
        xPos = record.GetSingle("xPos"),
        yPos = record.GetSingle("yPos"),
        zPos = record.GetSingle("zPos"),
        propRotation = record.GetInt32("propRotation"),
        propHealth = record.GetInt32("propHealth"),
        propSourceCost = record.GetInt32("propSourceCost"),
    };

    private static AchievementStats DecodeStats(ClassRecord record) => new()
    {
        achievementsTriggered = record.Expect(StatsType).ValueList<int>("achievementsTriggered"),
        enemyTypesKilled = record.GetInt32("enemyTypesKilled"),
        bronzeCWKills = record.GetInt32("bronzeCWKills"),
        silverCWKills = record.GetInt32("silverCWKills"),
        eliteCWKills = record.GetInt32("eliteCWKills"),
        uniqueBronzeCWKillsLeft = record.GetInt32("uniqueBronzeCWKillsLeft"),
        uniqueSilverCWKillsLeft = record.GetInt32("uniqueSilverCWKillsLeft"),
        uniqueEliteCWKillsLeft = record.GetInt32("uniqueEliteCWKillsLeft"),
        totalSourceAccumulated = record.GetInt32("totalSourceAccumulated"),
        totalSourceSpent = record.GetInt32("totalSourceSpent"),
        uniqueWallRepairs = record.GetInt32("uniqueWallRepairs"),
        tavrinDeaths = record.GetInt32("tavrinDeaths"),
    };
}
