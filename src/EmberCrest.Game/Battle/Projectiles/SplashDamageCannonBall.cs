namespace EmberCrest.Game.Battle.Projectiles;

/// <summary>Explodes, hurting every unit around it that is neither in the air nor underground, and again when one walks into it.</summary>
public sealed class SplashDamageCannonBall : Projectile
{
    private const float PuffInterval = 0.3f;

    protected override void OnImpact(Collider? struck)
    {
        BattleEffects.LeaveCrater(Position);
        foreach (var body in BodiesInArea(Layer.Enemies.ToMask()))
        {
            if (EnemyOf(body) is { IsFlying: false, IsAboveGround: true } unit)
                CannonDamage.SendTo(unit.Owner);
        }

        var flame = BattleEffects.Take(ObjectPoolManager.SpawnObject.FlameImpactVFX, Position);
        flame?.Get<InactiveByTime>()?.Enabled = true;
        flame?.SetActive(true);
        StartRoutine(Puff(ObjectPoolManager.SpawnObject.SplashImpactVFX, Position, PuffInterval));
    }
}
