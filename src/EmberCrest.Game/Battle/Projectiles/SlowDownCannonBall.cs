/*
 * Supplies the slowing tag and its effects to the burst that the base class runs.
 */
namespace EmberCrest.Game.Battle.Projectiles;

/// <summary>The goo turret's shot.</summary>
public sealed class SlowDownCannonBall : BubblingCannonBall
{
    protected override ObjectPoolManager.SpawnObject ImpactEffect => ObjectPoolManager.SpawnObject.SlowImpactVFX;

    protected override ObjectPoolManager.SpawnObject BubbleEffect => ObjectPoolManager.SpawnObject.SlowBubblesVFX;

    /// <summary>
    /// The bonus duration is added after the restart, so repeated hits don't pile it up.
    /// </summary>
    protected override void Afflict(AiUnit unit) =>
        unit.AttachOrRefresh<SlowDownTurretTag>(BattleTagType.BATTLETAG_SLOWDOWN, _bonusDuration);
}
