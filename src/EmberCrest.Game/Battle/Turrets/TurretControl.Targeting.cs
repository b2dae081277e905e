using System.Diagnostics.CodeAnalysis;

namespace EmberCrest.Game.Battle.Turrets;

public abstract partial class TurretControl
{
    private readonly List<AiUnit> _targetsInRange = [];
    private readonly HashSet<SceneObject> _targetsCausingDamage = [];
    private AiUnit? _currentTarget;

    public AiUnit? CurrentTarget => _currentTarget.OrNull();

    public void SetDamagedBy(SceneObject causer) => _targetsCausingDamage.Add(causer);

    public void CheckTarget()
    {
        if (CurrentTarget is not null)
            Log.Info("CheckTarget has target " + Name);
        else
            Log.Error("CheckTarget no target " + Name);
    }

    public bool TargetInLineOfSight()
    {
        if (CurrentTarget is not { } target)
            return false;
        if (validLOSBlockers == 0)
            return true;

        var from = (target.Owner.FindChild("Position") ?? target.Owner).Position;
        var hit = Physics.Linecast(from, (towerBase ?? Owner).Position, validLOSBlockers, triggers: false);
        return hit is null || hit.Value.Collider.Entity() == Owner;
    }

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

    private void CleanUpTargetsInRange()
    {
        for (var i = _targetsInRange.Count - 1; i >= 0; i--)
        {
            if (!_targetsInRange[i].IsAlive() || !_targetsInRange[i].Owner.ActiveSelf)
                RemoveTargetObject(_targetsInRange[i]);
        }
    }

    /// <summary>Whoever has hit the turret is answered, in sight or not.</summary>
    private bool MayFireAt(AiUnit target) => _targetsCausingDamage.Contains(target.Owner) || TargetInLineOfSight();

    /// <summary>The newest shield bearer comes first, then the target already engaged, then the newest arrival.</summary>
    private AiUnit? ChooseTarget()
    {
        AiUnit? newest = null;
        for (var i = _targetsInRange.Count - 1; i >= 0; i--)
        {
            var unit = _targetsInRange[i];
            if (!TargetIsValid(unit))
                continue;
            if (unit.IsHighPriority)
                return _currentTarget = unit;

            newest ??= unit;
        }

        return _currentTarget = TargetIsValid(_currentTarget) ? _currentTarget : newest;
    }
}
