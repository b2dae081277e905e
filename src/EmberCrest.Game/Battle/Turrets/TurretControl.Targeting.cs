using System.Diagnostics.CodeAnalysis;

namespace EmberCrest.Game.Battle.Turrets;

public abstract partial class TurretControl
{
    private readonly List<AiUnit> _targetsInRange = [];
    private readonly HashSet<SceneObject> _targetsCausingDamage = [];
    private AiUnit? _currentTarget;

    /// <summary>The last shield bearer to come into range. It is shot at before anything else.</summary>
    private AiUnit? _highPriorityTarget;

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
        if (UnitOf(other) is not { } unit || unit == _highPriorityTarget || _targetsInRange.Contains(unit))
            return;

        if (!unit.IsHighPriority)
        {
            _targetsInRange.Add(unit);
            return;
        }

        // The one that it replaces still stands in range, so it joins the others rather than being forgotten by the turret.
        if (_highPriorityTarget.IsAlive())
            _targetsInRange.Add(_highPriorityTarget);
        _highPriorityTarget = unit;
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
        if (unit == _highPriorityTarget)
            _highPriorityTarget = null;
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
            if (!IsPresent(_targetsInRange[i]))
                RemoveTargetObject(_targetsInRange[i]);
        }

        if (!IsPresent(_highPriorityTarget))
            _highPriorityTarget = null;
    }

    private static bool IsPresent([NotNullWhen(true)] AiUnit? unit) => unit.IsAlive() && unit.Owner.ActiveSelf;

    /// <summary>Whoever has hit the turret is answered, in sight or not.</summary>
    private bool MayFireAt(AiUnit target) => _targetsCausingDamage.Contains(target.Owner) || TargetInLineOfSight();

    /// <summary>
    /// The newest shield bearer comes first, then the target already engaged while it is there, then the newest arrival.
    /// A target that is there but can no longer be shot is let go, and nothing is fired in that frame.
    /// </summary>
    private AiUnit? ChooseTarget()
    {
        if (TargetIsValid(_highPriorityTarget))
        {
            _currentTarget = _highPriorityTarget;
        }
        else if (!IsPresent(_currentTarget))
        {
            _currentTarget = null;
            foreach (var unit in _targetsInRange)
            {
                if (TargetIsValid(unit))
                    _currentTarget = unit;
            }
        }

        if (!TargetIsValid(_currentTarget))
            _currentTarget = null;
        return _currentTarget;
    }
}
