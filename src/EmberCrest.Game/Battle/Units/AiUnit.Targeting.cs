namespace EmberCrest.Game.Battle.Units;

public abstract partial class AiUnit
{
    private const float FallbackSearchRadius = 100;

    private static readonly int s_structureLayers = Layer.Buildings.ToMask() | Layer.Objectives.ToMask();
    private static readonly int s_losMask = Layer.BuildingLOSBlocker.ToMask() | Layer.Props.ToMask() | Layer.Player.ToMask();

    protected bool _targetWasPlayer;

    private readonly List<Collider> _nearby = [];
    private SceneObject? _targetEntity;
    private HealthComponent? _targetHealth;
    private float _nextDetectionTime;

    /// <summary>What the unit is after, unless that has been destroyed or switched off.</summary>
    public SceneObject? Target => _targetEntity.IfPresent();

    /// <summary>None for a building that the unit only found by searching, so that anything in its range may replace it.</summary>
    protected HealthComponent? TargetHealth => _targetHealth.OrNull();

    /// <summary>There is a target, and if it is the hero the unit has had time to notice him.</summary>
    protected bool HasNoticedTarget => Target is { } target && (target.Tag != Tags.Player || Clock.Time > _nextDetectionTime);

    public static bool LayerCollisionCheck(Collider collider, int layerMask) => collider.IsOnLayers(layerMask);

    public virtual void WasDamaged(Damage damage)
    {
        if (damage.damageCauser.IsAlive())
            AttackTarget(damage.damageCauser);
    }

    /// <summary>Turns on an attacker, but only on the hero.</summary>
    public virtual void AttackTarget(SceneObject attacker)
    {
        if (attacker.Tag != Tags.Player)
            return;

        HoldTarget(attacker, attacker.Get<HealthComponent>());
        SetState(AiState.PreAttack);
    }

    public bool TargetInLineOfSight(SceneObject target)
    {
        var from = isoObject.GetCenter();
        var direction = (CentreOf(target) - from).Normalized();
        var distance = Vector2.Distance(Position, target.Position);
        if (Physics.Raycast(from, direction, distance, s_losMask, triggers: false) is not { Owner: var blocker })
            return true;

        return blocker == target || blocker == target.Parent || blocker.Parent == target
            || distance < Vector2.Distance(Position, blocker.Position);
    }

    /// <summary>Squared distance in tiles to a prop's nearest blocking tile, or to the centre of anything else.</summary>
    public float ClosestIsoToTarget(IsoObject target)
    {
        if (StandingProp(target.Owner) is not { } prop)
            return Vector2.DistanceSquared(target.GetCenter(true), isoObject.positionXY);

        var nearest = float.MaxValue;
        foreach (var tile in prop.navBlockingTiles.Count > 0 ? prop.navBlockingTiles : prop.tilesOccupied)
            nearest = Math.Min(nearest, Vector2.DistanceSquared(tile, isoObject.positionXY));
        return nearest;
    }

    /// <summary>Bumping into the target, or into anything worth attacking, starts the attack.</summary>
    public void DefaultCollisionEnter(Collider other)
    {
        if (other.Entity() != Target)
        {
            if (!(other.IsOnLayers(targetMask) || other.IsPropObstacle()) || PreyBehind(other) is not { } prey)
                return;
            HoldTarget(prey.Owner, prey);
        }

        StopAndAttack();
    }

    public void DefaultCollisionStay(Collider other)
    {
        if (other.Owner == Target && HealthComponent.HasHealthLeft && CurrentState is not (AiState.Attack or AiState.Dead))
            StopAndAttack();
    }

    protected static Vector2 CentreOf(SceneObject target) => target.Get<IsoObject>()?.GetCenter() ?? target.Position;

    /// <summary>A hired ally is a prop too, but walks away from the tiles that it was placed on.</summary>
    protected static IsoProp? StandingProp(SceneObject target) => target.Get<AiUnit>() is null ? target.Get<IsoProp>() : null;

    protected override void OnContactEnter(Collider other)
    {
        if (_initialized && BattlePhase.IsRunning)
            OnBump(other);
    }

    /// <summary>A solid body has just touched this one in a running battle.</summary>
    protected virtual void OnBump(Collider other) => DefaultCollisionEnter(other);

    protected override void OnTriggerEnter(Collider other)
    {
        if (Target is null)
            Notice(other);
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (TargetHealth is not { HasHealthLeft: true } || Target is null)
            Notice(other);
    }

    protected override void OnTriggerExit(Collider other)
    {
        // Buildings do not run away, so they stay targeted when the unit walks out of range on its way round.
        if (other.Owner == _targetEntity && !other.IsRangeCircle() && other.IsOnLayers(targetMask & ~s_structureLayers))
            DropTarget();
    }

    /// <summary>The health of the living target that a collider belongs to, if the unit would attack it.</summary>
    protected HealthComponent? PreyBehind(Collider other)
    {
        if (other.IsRangeCircle() || other.Entity().Get<HealthComponent>() is not { HasHealthLeft: true } health)
            return null;

        if (IsAlliedUnit && (health.Tag != Tags.Enemy || health.AiUnit is { IsInvisible: true } or { IsAboveGround: false }))
            return null;
        return health;
    }

    protected void Notice(Collider other)
    {
        if (!other.IsOnLayers(targetMask) || PreyBehind(other) is not { } prey)
            return;

        HoldTarget(prey.Owner, prey);
        _nextDetectionTime = Clock.Time + detectionTime;
    }

    protected void HoldTarget(SceneObject target, HealthComponent? health)
    {
        _targetEntity = target;
        _targetHealth = health;
        _targetWasPlayer = target.Tag == Tags.Player;
    }

    protected void DropTarget()
    {
        _targetEntity = null;
        _targetHealth = null;
    }

    /// <summary>The colliders around a point, in a list that the next call reuses.</summary>
    protected List<Collider> CollidersWithin(Vector2 centre, float radius, int mask) =>
        Physics.OverlapCircleAll(centre, radius, mask, true, _nearby);

    /// <summary>Standing on a tile next to a prop, however far that is from its centre.</summary>
    protected bool IsBeside(SceneObject target) => StandingProp(target) is { } prop && ClosestIsoToTarget(prop.isoObject) <= 2.5f;

    /// <summary>Squared distance in tiles between the centres of the unit and its target.</summary>
    protected float TilesSquaredTo(IsoObject target) => Vector2.DistanceSquared(target.GetCenter(true), isoObject.GetCenter(true));

    private bool IsCloseEnoughToStop(SceneObject target) =>
        target.Get<IsoObject>() is { } placement
        && (TilesSquaredTo(placement) < (target.Tag == Tags.Objective ? 6.25f : 4) || IsBeside(target));

    private bool IsOutOfReach(SceneObject target)
    {
        // Whatever is near enough to stop at must count as within reach, or the unit would shuttle between two states.
        if (target.Get<IsoObject>() is not { } placement || IsCloseEnoughToStop(target))
            return false;

        return ClosestIsoToTarget(placement) > (target.Tag == Tags.Objective ? 9 : 4)
            && (target.Tag == Tags.Player || Vector2.DistanceSquared(placement.positionXY, isoObject.positionXY) > 4);
    }

    private bool TargetAnyBuildingWithin(float radius)
    {
        foreach (var collider in CollidersWithin(isoObject.GetCenter(), radius, s_structureLayers))
        {
            if (IsStandingStructure(collider))
            {
                HoldTarget(collider.Entity(), null);
                return true;
            }
        }

        return false;
    }

    /// <summary>With the way barred, the nearest building is the likeliest thing to be barring it.</summary>
    private void TargetNearestBuilding()
    {
        var centre = isoObject.GetCenter();
        var nearest = float.MaxValue;
        foreach (var collider in CollidersWithin(centre, FallbackSearchRadius, s_structureLayers))
        {
            if (!IsStandingStructure(collider))
                continue;

            var distance = Vector2.DistanceSquared(collider.Entity().Position, Position);
            if (distance < nearest)
            {
                nearest = distance;
                HoldTarget(collider.Entity(), collider.Entity().Get<HealthComponent>());
            }
        }
    }

    private static bool IsStandingStructure(Collider collider) =>
        collider.Owner.IsStructure()
        && (!collider.IsTrigger || collider is PolygonCollider)
        && collider.Entity().Get<HealthComponent>() is { HasHealthLeft: true };
}
