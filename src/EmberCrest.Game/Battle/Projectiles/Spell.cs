namespace EmberCrest.Game.Battle.Projectiles;

/// <summary>Falls straight down on the spot where its target stood. A target that steps aside is spared.</summary>
public sealed class Spell : Projectile
{
    private const float DamageHeight = 40;
    private const float PuffInterval = 0.2f;

    /// <summary>The layers that an area spell hurts.</summary>
    public int targetsMask;

    /// <summary>A spell that is only there to be seen stays where it is put, until its animation ends it.</summary>
    public bool visualOnly;

    private float _groundPositionY;

    protected override void OnEnable()
    {
        base.OnEnable();
        _groundPositionY = (Target ?? Owner).Position.Y;
    }

    protected override void OnPhysicsStep()
    {
        if (HasLanded || visualOnly)
            return;

        Position -= new Vector2(0, speed * Clock.Delta);
        if (Position.Y <= _groundPositionY)
            Land(null);
    }

    protected override void OnTriggerEnter(Collider other) => OnTriggerStay(other);

    protected override void OnTriggerStay(Collider other)
    {
        if (HasLanded || other.IsTrigger || Position.Y - _groundPositionY > DamageHeight || Target is not { } target)
            return;

        if (other.Owner == target || other.Owner.Parent == target)
            Land(other);
    }

    protected override void OnImpact(Collider? struck)
    {
        var isAreaSpell = aoeRange > 1;
        if (struck is null)
        {
            BattleEffects.LeaveCrater(Position);
        }
        else if (!isAreaSpell)
        {
            PlainDamage.SendUpFrom(struck.Owner);
        }
        else
        {
            foreach (var body in BodiesInArea(targetsMask))
                PlainDamage.SendUpFrom(body.Owner);
        }

        BattleEffects.Show(ObjectPoolManager.SpawnObject.DustImpactVFX, Position);
        if (isAreaSpell)
            StartRoutine(Puff(ObjectPoolManager.SpawnObject.SplashImpactVFX, Position with { Y = _groundPositionY }, PuffInterval));
        else
            DestorySelf();
    }
}
