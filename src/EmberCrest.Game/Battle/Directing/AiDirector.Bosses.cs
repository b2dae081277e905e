/*
 * Holds the boss tables and the two routines that the Boss tactic starts, one for the story and
 * one for the endless defence. Both wait out the spawn delay, pick a name and hand it to
 * ReleaseBoss, which sends the boss as a squad of one.
 */
namespace EmberCrest.Game.Battle.Directing;

public sealed partial class AiDirector
{
    private static readonly Dictionary<int, (string Name, int Route)> s_storyBosses = new()
    {
        [EnemyConstants.BOSS_PAIN_DAY] = ("BossSoldier", 3),
        [EnemyConstants.BOSS_HEAVY_DAY] = ("BossHeavy", 2),
        [EnemyConstants.BOSS_BRUTE_DAY] = ("BossBrute", 2),
        [EnemyConstants.BOSS_MUTE_DAY] = ("BossMute", 2),
        [EnemyConstants.BOSS_WARMACHINE_DAY] = ("BossWarMachine", 0),
        [EnemyConstants.BOSS_GRIMMALD_DAY] = ("BossGrimmald", 0),
        [EnemyConstants.BOSS_VORSK_DAY] = ("BossVorsk", 0),
    };

    /// <summary>
    /// Must stay in ascending order of checkpoint, because the number of bosses met is used as the
    /// length of the list's first part.
    /// </summary>
    private static readonly (string Name, int AfterCheckpoint)[] s_endlessBosses =
    [
        ("BossSoldier", 24), ("BossHeavy", 77), ("BossBrute", 129), ("BossMute", 189), ("BossGrimmald", 213), ("BossVorsk", 217),
    ];

    /// <summary>
    /// Set when the Boss tactic starts, before the delay, so that ChooseTactic does not choose it
    /// again meanwhile.
    /// </summary>
    private bool _hasBossSpawned;

    /// <summary>The boss of a day of the story and the index of the route that it takes; none on other days.</summary>
    public static (string Name, int Route)? BossOf(int day) => s_storyBosses.TryGetValue(day, out var boss) ? boss : null;

    private IEnumerator<Wait> SpawnBossForTheDay()
    {
        yield return Wait.Seconds(AiConstants.BOSS_SPAWN_DELAY);
        if (BossOf(_currentDay) is { } boss)
            ReleaseBoss(boss.Name, boss.Route, false);
    }

    private IEnumerator<Wait> SpawnMeriselDefenseBoss()
    {
        yield return Wait.Seconds(AiConstants.BOSS_SPAWN_DELAY);
        var checkpoint = GameManager.Instance.GetCurrentSave()?.currentCheckPoint ?? 0;
        // At checkpoint 130 the first three bosses count as met, and the draw is between indexes 0
        // and 1. At 24 or below, or without a save, none is met and no boss comes.
        var met = s_endlessBosses.Count(boss => checkpoint > boss.AfterCheckpoint);
        yield return Wait.Frame;

        // The boss met most recently stays out of the draw, unless it is the only one.
        if (met > 0)
            ReleaseBoss(s_endlessBosses[Rng.Range(0, Math.Max(1, met - 1))].Name, 0, true);
    }

    private void ReleaseBoss(string name, int route, bool hasBoss)
    {
        if (LoadTemplate(EnemyPath(name)) is { } boss)
            CreateSquad([boss], RouteAt(route), hasBoss);
    }
}
