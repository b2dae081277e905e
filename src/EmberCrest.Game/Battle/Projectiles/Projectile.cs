namespace EmberCrest.Game.Battle.Projectiles;

/// <summary>A pooled shot that flies straight at the point where its target stood.</summary>
public abstract class Projectile : Component, IDestorySelf
{
    private const float Overshoot = 5;
    private const float AimHeight = 10;
    private const int AimTries = 100;
    private const int PuffCount = 5;

    /// <summary>How far below the aim point the shot goes.</summary>
    public float targetOffsetY = 26;

    public float speed = 100;
    public float damage = 5;

    /// <summary>Radius of the area effect.</summary>
    public float aoeRange = 1;

    protected readonly List<Collider> _inArea = [];
    protected Vector2 _velocity;
    protected float _bonusDamageMultiplier = 1;
    protected float _bonusDuration;

    private SceneObject? _target;
    private SpriteRenderer? _sprite;
    private float _distanceToTarget;

    /// <summary>What the shot was fired at, while that is still there.</summary>
    protected SceneObject? Target => _target.IfPresent();

    /// <summary>The shot has struck in this use.</summary>
    protected bool HasLanded { get; private set; }

    /// <summary>The hit of a turret's shot, with the turret's bonus.</summary>
    protected Damage CannonDamage => new(-Calc.RoundToInt(damage * _bonusDamageMultiplier), Owner, true);

    protected Damage PlainDamage => new(-(int)damage, Owner, true);

    public virtual void SetTarget(SceneObject enemy)
    {
        var offset = AimPoint(enemy) - new Vector2(0, targetOffsetY) - Position;
        _distanceToTarget = offset.Length();
        _velocity = offset.Normalized();
        _target = enemy;
    }

    public virtual void SetBonusDamage(float bonusDamage) => _bonusDamageMultiplier = bonusDamage;

    public virtual void SetBonusDuration(float bonusDuration) => _bonusDuration = bonusDuration;

    public virtual void DestorySelf() => Owner.SetActive(false);

    /// <summary>Deals the shot's effect. The collider is none when the flight has simply ended.</summary>
    protected abstract void OnImpact(Collider? struck);

    protected override void OnEnable()
    {
        HasLanded = false;
        ShowSprite(true);
    }

    protected override void OnDisable() => _target = null;

    protected override void OnPhysicsStep()
    {
        if (HasLanded || _target is null)
            return;

        var stride = speed * Clock.Delta;
        Position += _velocity * stride;
        _distanceToTarget -= stride;
        if (_distanceToTarget < -Overshoot)
            Land(null);
    }

    /// <summary>Every unit that walks into a shot still lying there sets it off again.</summary>
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.IsEnemyBody())
            Land(other);
    }

    protected void Land(Collider? struck)
    {
        HasLanded = true;
        OnImpact(struck);
    }

    /// <summary>Hides the shot, marks out its area with five puffs, and ends it.</summary>
    protected IEnumerator<Wait> Puff(ObjectPoolManager.SpawnObject effect, Vector2 centre, float interval)
    {
        ShowSprite(false);
        for (var i = 1; i <= PuffCount; i++)
        {
            // Steps of 30 radians happen to scatter five puffs evenly enough round the circle.
            var (sin, cos) = MathF.SinCos(30 * i);
            BattleEffects.Show(effect, centre + new Vector2(cos, sin) * aoeRange / 1.5f);
            yield return Wait.Seconds(interval);
        }

        DestorySelf();
    }

    /// <summary>The solid colliders within the area of effect.</summary>
    protected List<Collider> BodiesInArea(int mask) => Physics.OverlapCircleAll(Position, aoeRange, mask, false, _inArea);

    protected static AiUnit? EnemyOf(Collider body) => body is CircleCollider && body.IsEnemyBody() ? body.Get<AiUnit>() : null;

    private void ShowSprite(bool shown) => (_sprite ??= GetInChildren<SpriteRenderer>())?.Enabled = shown;

    private static Vector2 AimPoint(SceneObject enemy)
    {
        if (enemy.Tag == Tags.Player || enemy.Get<AiUnit>() is not null || enemy.Get<PolygonCollider>() is not { } outline)
            return enemy.Position + new Vector2(0, AimHeight);

        var bounds = outline.Bounds;
        for (var i = 0; i < AimTries; i++)
        {
            var point = new Vector2(Rng.Range(bounds.Min.X, bounds.Max.X), Rng.Range(bounds.Min.Y, bounds.Max.Y));
            if (outline.Contains(point))
                return point;
        }

        return enemy.Get<IsoObject>()?.GetCenter() ?? enemy.Position;
    }
}
