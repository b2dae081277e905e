using System.Diagnostics.CodeAnalysis;

namespace EmberCrest.Game.Battle.Turrets;

public abstract partial class TurretControl
{
    private readonly List<AiUnit> _targetsInRange = [];
    private readonly HashSet<SceneObject> _targetsCausingDamage = [];
    private AiUnit? _currentTarget;

    public AiUnit? CurrentTarget => _currentTarget.OrNull();

    /// <summary>Those in range that have hit this turret.</summary>
    public IReadOnlySet<SceneObject> TargetsCausingDamage => _targetsCausingDamage;

    public void SetDamagedBy(SceneObject causer) => _targetsCausingDamage.Add(causer);

    public void CheckTarget()
    {
        if (CurrentTarget is not null)
            Log.Info("CheckTarget has target " + Name);
        else
            Log.Error("CheckTarget no target " + Name);
    }

    /// <summary>Turrets shoot over walls, so there is no line of sight to test.</summary>
    protected virtual bool TargetIsValid([NotNullWhen(true)] AiUnit? unit) =>
        unit.IsAlive()
        && unit is { Owner.ActiveSelf: true, IsFlying: false, IsAboveGround: true, IsInvisible: false }
        && unit.HealthComponent.HasHealthLeft;

    protected override void OnTriggerEnter(Collider other)
    {
        if (UnitOf(other) is { } unit && !_targetsInRange.Contains(unit))
            _targetsInRange.Add(unit);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (UnitOf(other) is { } unit && !_range.StillHolds(other))
            RemoveTargetObject(unit);
    }

    private static AiUnit? UnitOf(Collider other) => other.Tag == Tags.Enemy && !other.IsRangeCircle() ? other.Get<AiUnit>() : null;

    private void RemoveTargetObject(AiUnit unit)
    {
        _targetsInRange.Remove(unit);
        _targetsCausingDamage.Remove(unit.Owner);
        if (unit != _currentTarget)
            return;

        _currentTarget = null;
        if (!_doneFiring)
            DeactivateSpawnEffect();
    }

    /// <summary>The newest shield bearer comes first, then the target already engaged, then the newest arrival.</summary>
    private AiUnit? ChooseTarget()
    {
        AiUnit? newest = null;
        for (var i = _targetsInRange.Count - 1; i >= 0; i--)
        {
            var unit = _targetsInRange[i];
            if (!unit.IsAlive() || !unit.Owner.ActiveSelf)
                RemoveTargetObject(unit);
            else if (TargetIsValid(unit) && unit.IsHighPriority)
                return _currentTarget = unit;
            else if (TargetIsValid(unit))
                newest ??= unit;
        }

        return _currentTarget = TargetIsValid(_currentTarget) ? _currentTarget : newest;
    }
}
