namespace EmberCrest.Game.Battle.Projectiles;

/// <summary>Bursts into a puddle that puts a status effect on the ground units in it, and bursts again whenever one steps on it.</summary>
public abstract class BubblingCannonBall : Projectile
{
    private const float BubbleInterval = 0.3f;

    protected abstract ObjectPoolManager.SpawnObject ImpactEffect { get; }

    protected abstract ObjectPoolManager.SpawnObject BubbleEffect { get; }

    protected abstract void Afflict(AiUnit unit);

    protected override void OnImpact(Collider? struck)
    {
        BattleEffects.LeaveCrater(Position);
        AfflictArea();
        BattleEffects.Show(ImpactEffect, Position);
        StartRoutine(Puff(BubbleEffect, Position, BubbleInterval));
    }

    private void AfflictArea()
    {
        foreach (var body in BodiesInArea(Layer.Enemies.ToMask()))
        {
            if (EnemyOf(body) is { IsGroundUnit: true } unit)
                Afflict(unit);
        }
    }
}
