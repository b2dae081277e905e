namespace EmberCrest.Game.Battle.Projectiles;

/// <summary>Always hurts the unit that it was fired at, whatever it strikes.</summary>
public class BasicCannonBall : Projectile
{
    protected virtual ObjectPoolManager.SpawnObject ImpactEffect => ObjectPoolManager.SpawnObject.DustImpactVFX;

    public override void DestorySelf()
    {
        BattleEffects.LeaveCrater(Position);
        base.DestorySelf();
    }

    protected override void OnImpact(Collider? struck)
    {
        if (Target is { } target)
            CannonDamage.SendTo(target);
        DestorySelf();
        BattleEffects.Show(ImpactEffect, Position);
    }
}
