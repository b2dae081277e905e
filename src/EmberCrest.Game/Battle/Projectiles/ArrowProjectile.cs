namespace EmberCrest.Game.Battle.Projectiles;

/// <summary>Hurts its target, or whichever building it meets on the way. It misses a target that has moved.</summary>
public sealed class ArrowProjectile : Projectile
{
    protected override void OnTriggerEnter(Collider other)
    {
        var isTarget = other.Entity() == Target && !other.IsTrigger;
        if (!HasLanded && (isTarget || (other is PolygonCollider && other.Tag == Tags.Building)))
            Land(other);
    }

    protected override void OnImpact(Collider? struck)
    {
        if (struck?.Owner.IfPresent() is { } victim)
            PlainDamage.SendUpFrom(victim);
        DestorySelf();
    }
}
