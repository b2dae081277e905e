/*
 * Flies and hurts as its base class does, and changes only the impact effect.
 */
namespace EmberCrest.Game.Battle.Projectiles;

/// <summary>The heaviest turret's bolt.</summary>
public sealed class GungnirCannonBall : BasicCannonBall
{
    protected override ObjectPoolManager.SpawnObject ImpactEffect => ObjectPoolManager.SpawnObject.GungnirImpactVFX;
}
