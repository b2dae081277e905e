/*
 * Supplies the effects and the status tag, while the base class handles the burst and puddle.
 */
namespace EmberCrest.Game.Battle.Projectiles;

/// <summary>The acid turret's shot.</summary>
public sealed class PoisonCannonBall : BubblingCannonBall
{
    protected override ObjectPoolManager.SpawnObject ImpactEffect => ObjectPoolManager.SpawnObject.AcidImpactVFX;

    protected override ObjectPoolManager.SpawnObject BubbleEffect => ObjectPoolManager.SpawnObject.AcidBubblesVFX;

    /// <summary>
    /// A unit already carrying this tag has it restarted, not doubled.
    /// </summary>
    protected override void Afflict(AiUnit unit) => unit.AttachOrRefresh<PoisonTurretTag>(BattleTagType.BATTLETAG_POISON, _bonusDuration);
}
