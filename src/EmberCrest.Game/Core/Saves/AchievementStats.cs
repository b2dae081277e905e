namespace EmberCrest.Game.Core.Saves;

/// <summary>The achievement flags and counters of one save slot.</summary>
public sealed class AchievementStats
{
    /// <summary>1 for each achievement earned, by <see cref="AchievementManager.Achievement"/>.</summary>
    public List<int> achievementsTriggered = [.. new int[(int)AchievementManager.Achievement.ACH_END_OF_ACHIEVEMENTS + 1]];

    /// <summary>The availability flags of the kinds killed so far.</summary>
    public int enemyTypesKilled;

    public int bronzeCWKills;
    public int silverCWKills;
    public int eliteCWKills;
    public int uniqueBronzeCWKillsLeft;
    public int uniqueSilverCWKillsLeft;
    public int uniqueEliteCWKillsLeft;
    public int totalSourceAccumulated;
    public int totalSourceSpent;
    public int uniqueWallRepairs;
    public int tavrinDeaths;
}
