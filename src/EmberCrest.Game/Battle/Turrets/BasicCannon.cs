namespace EmberCrest.Game.Battle.Turrets;

/// <summary>A turret with one gun for each of four directions.</summary>
public sealed class BasicCannon : TurretControl
{
    protected override void PassBonuses(Projectile shot)
    {
        shot.SetBonusDamage(BonusDamageMultiplier);
        shot.SetBonusDuration(BonusDuration);
    }
}
