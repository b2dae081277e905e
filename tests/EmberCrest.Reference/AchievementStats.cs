/// <summary>
/// Holds a save's achievement counters as serializable fields, whose names go into the file; the
/// list starts with 29 zeros, so indexes 0 to 28 can be set directly.
/// </summary>
[Serializable]
public sealed class AchievementStats
{
    public List<int> achievementsTriggered = [.. new int[29]];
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
