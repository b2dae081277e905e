/*
 * Counts the brute's direct hits down to one that takes all the health a building has left, and
 * reports felled walls to the achievements.
 */
namespace EmberCrest.Game.Battle.Bosses;

/// <summary>Flattens a building outright with every fourth charge that lands.</summary>
public sealed class AiBruteBoss : AiBrute
{
    private int _hitsBeforeWallDestroy = EnemyConstants.UNITSPECIAL_BOSSBRUTE_DESTROY_COOLDOWN;

    protected override int StrengthOfDirectHit(HealthComponent target)
    {
        // With a cooldown of 3, the counter reads 3, 2 and 1 for ordinary hits, and 0 lets the
        // fourth through. That hit restarts the count even when the target is no prop.
        if (_hitsBeforeWallDestroy-- > 0)
            return chargeAttackStrength;

        _hitsBeforeWallDestroy = EnemyConstants.UNITSPECIAL_BOSSBRUTE_DESTROY_COOLDOWN;
        return target is PropHealthComponent ? target.currentHealth : chargeAttackStrength;
    }

    protected override void AfterRamming(HealthComponent building)
    {
        if (!building.HasHealthLeft && building.Get<IsoProp>() is { propCategory: PropCategory.Wall })
            AchievementManager.Instance.OrNull()?.OnWallDestroyed();
    }
}
