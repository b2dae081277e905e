/*
 * Fixes the target's centre at the moment of the cast and drops spells there at intervals until
 * the rain's duration is over, so a target that walks away is not followed.
 */
namespace EmberCrest.Game.Battle.Bosses;

/// <summary>Rains rocks and fire on the spot where its target stood.</summary>
public sealed class AiBossMute : AiSpellCaster
{
    private const float SpellInterval = 0.4f;

    protected override float RestAfterCast => EnemyConstants.UNITSPECIAL_BOSSMAGICIAN_RAIN_COOLDOWN / 2 + 0.5f;

    protected override void Cast(SceneObject target) => StartRoutine(SpawnSpells(CentreOf(target)));

    private IEnumerator<Wait> SpawnSpells(Vector2 point)
    {
        var end = Clock.Time + EnemyConstants.UNITSPECIAL_BOSSMAGICIAN_RAIN_DURATION;
        // The first spell falls at once: a duration of 1 second would give three, at about 0, 0.4
        // and 0.8.
        while (Clock.Time < end)
        {
            SpawnSpell(point);
            yield return Wait.Seconds(SpellInterval);
        }
    }

    private void SpawnSpell(Vector2 point)
    {
        // With a frequency of 0.3, draws above 0.7 give fire.
        if (Rng.Value > 1 - EnemyConstants.UNITSPECIAL_BOSSMAGICIAN_FIRE_FREQUENCY)
            CreateSpell(ObjectPoolManager.SpawnObject.FireSpell, point, EnemyConstants.UNITSPECIAL_BOSSMAGICIANFIRE_STRENGTH);
        else
            CreateSpell(normalSpell, point, EnemyConstants.UNITSPECIAL_BOSSMAGICIANROCK_STRENGTH);
    }
}
