namespace EmberCrest.Game.Battle.Turrets;

/// <summary>A turret that lobs from a single gun. Damage helpers do nothing for it.</summary>
public sealed class GooCannon : TurretControl
{
    protected override void PassBonuses(Projectile shot) => shot.SetBonusDuration(BonusDuration);

    protected override int SelectGun(Vector2 target) => 0;

    protected override void OnStart()
    {
        base.OnStart();
        if (cannonBallType is >= ObjectPoolManager.SpawnObject.CannonBall and <= ObjectPoolManager.SpawnObject.GungnirBall)
            return;

        Log.Error($"Invalide Cannon ball set for Turret : {Name}. Setting to basic cannonball");
        cannonBallType = ObjectPoolManager.SpawnObject.CannonBall;
    }
}
