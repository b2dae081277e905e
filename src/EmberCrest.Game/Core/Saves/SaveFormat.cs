/*
 * Translates between a GameSave and the bytes of its slot file. Encode builds a tree of named
 * members, with nested objects for props, statistics and collections, and Decode walks the same
 * names back into fresh records. The names in the two directions must agree, and they are file
 * format, so changing one cuts off the value in existing saves. Decode does not judge the values:
 * GameSave.ReadFile rejects a checkpoint below 1 and limits one past the campaign. A new saved
 * field needs a line in both directions, and one in GameSave.TakeOver if it is to reach the record
 * in play.
 */
using System.Formats.Nrbf;

namespace EmberCrest.Game.Core.Saves;

/// <summary>The form of a slot file: one MS-NRBF stream whose root is the <see cref="GameSave"/>.</summary>
public static class SaveFormat
{
    /// <summary>
    /// These types serve both ways: Encode labels objects with them, and Decode hands them to the
    /// reader and expects them on the records. A changed name would therefore no longer match
    /// existing files.
    /// </summary>
    private static readonly NrbfType SaveType = NrbfType.OfGame("GameSave");
    private static readonly NrbfType StatsType = NrbfType.OfGame("AchievementStats");
    private static readonly NrbfType PropType = NrbfType.OfGame("SavedProp");
    private static readonly NrbfType CategoryType = NrbfType.OfGame("EC_Enums.PropCategory");

    /// <summary>
    /// GameSave.WriteSlot decodes the result again before it replaces the slot, so output that
    /// Decode rejects as invalid makes the save fail and leaves the old file in place. The
    /// unopened-slot marker is left out because it describes one load, not the player's progress.
    /// </summary>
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
        { "savedBattleProps", Encode(save.savedBattleProps) },
        { "currentBattleProps", Encode(save.currentBattleProps) },
        { "battleMapName", save.battleMapName },
        { "objectivesHealth", NrbfCollections.Map(NrbfType.Int32, save.objectivesHealth) },
        { "achievementStats", Encode(save.achievementStats) },
        { "saveBackupCounter", save.saveBackupCounter },
    });

    /// <summary>Members are taken by name: one that an older version did not write keeps the value of a new record.</summary>
    /// <exception cref="InvalidDataException">The bytes are damaged or hold something else.</exception>
    public static GameSave Decode(byte[] bytes) => NrbfReader.Read(bytes, [SaveType, StatsType, PropType, CategoryType], DecodeSave);

    /// <summary>
    /// ConvertAll picks the overload for a single prop and keeps the order, which matters because
    /// deleting a prop searches from the end of the list.
    /// </summary>
    private static NrbfObject Encode(List<SavedProp> props) => NrbfCollections.List(PropType, props.ConvertAll(Encode), props.Capacity);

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
        { "achievementsTriggered", NrbfCollections.List(NrbfType.Int32, stats.achievementsTriggered, stats.achievementsTriggered.Capacity) },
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

    /// <summary>
    /// Initialisers run from top to bottom, so the type is checked by Expect before the other
    /// members are read. Keep that call on whichever member comes first.
    /// </summary>
    private static GameSave DecodeSave(ClassRecord record) => new()
    {
        currentCheckPoint = record.Expect(SaveType).Value<int>("currentCheckPoint"),
        battleDay = record.Value<int>("battleDay"),
        battleChunkStartCheckPoint = record.Value<int>("battleChunkStartCheckPoint"),
        battleChunkStartSourceAmount = record.Value<int>("battleChunkStartSourceAmount"),
        checkPointState = record.Value<int>("checkPointState"),
        sourceAmount = record.Value<int>("sourceAmount"),
        lastMinSourceCheckpoint = record.Value<int>("lastMinSourceCheckpoint"),
        bonusSourceCheckpoints = record.Value<int>("bonusSourceCheckpoints"),
        date = record.Text("date"),
        hardMode = record.Value<bool>("hardMode"),
        savedBattleProps = record.ObjectList("savedBattleProps", DecodeProp),
        currentBattleProps = record.ObjectList("currentBattleProps", DecodeProp),
        battleMapName = record.Text("battleMapName"),
        objectivesHealth = record.Map<int>("objectivesHealth"),
        achievementStats = record.Optional("achievementStats") is { } stats ? DecodeStats(stats) : new(),
        saveBackupCounter = record.Value<int>("saveBackupCounter"),
    };

    /// <summary>
    /// Missing names and paths become empty strings because those fields are not nullable, and
    /// deleting a prop calls Contains on the name. A record without a category gets the enum's
    /// value 0.
    /// </summary>
    private static SavedProp DecodeProp(ClassRecord record) => new()
    {
        propName = record.Expect(PropType).Text("propName") ?? "",
        propCategory = (PropCategory)(record.Optional("propCategory")?.Expect(CategoryType).Value<int>("value__") ?? 0),
        propPath = record.Text("propPath") ?? "",
        xPos = record.Value<float>("xPos"),
        yPos = record.Value<float>("yPos"),
        zPos = record.Value<float>("zPos"),
        propRotation = record.Value<int>("propRotation"),
        propHealth = record.Value<int>("propHealth"),
        propSourceCost = record.Value<int>("propSourceCost"),
    };

    /// <summary>
    /// A missing flag list is replaced by that of a new record, which is all zeros and one longer
    /// than ACH_END_OF_ACHIEVEMENTS. A stored list is taken at its own length, and
    /// AchievementManager.LoadAchievements lengthens it if it is too short.
    /// </summary>
    private static AchievementStats DecodeStats(ClassRecord record) => new()
    {
        achievementsTriggered = record.Expect(StatsType).HasMember("achievementsTriggered")
            ? record.ValueList<int>("achievementsTriggered")
            : new AchievementStats().achievementsTriggered,
        enemyTypesKilled = record.Value<int>("enemyTypesKilled"),
        bronzeCWKills = record.Value<int>("bronzeCWKills"),
        silverCWKills = record.Value<int>("silverCWKills"),
        eliteCWKills = record.Value<int>("eliteCWKills"),
        uniqueBronzeCWKillsLeft = record.Value<int>("uniqueBronzeCWKillsLeft"),
        uniqueSilverCWKillsLeft = record.Value<int>("uniqueSilverCWKillsLeft"),
        uniqueEliteCWKillsLeft = record.Value<int>("uniqueEliteCWKillsLeft"),
        totalSourceAccumulated = record.Value<int>("totalSourceAccumulated"),
        totalSourceSpent = record.Value<int>("totalSourceSpent"),
        uniqueWallRepairs = record.Value<int>("uniqueWallRepairs"),
        tavrinDeaths = record.Value<int>("tavrinDeaths"),
    };
}
