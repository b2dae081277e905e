/*
 * Picks what the hero could work on next. FindTarget runs one scan for each of three kinds of
 * target; the scans pass their candidates through Closest, store the winner in a field of its own
 * and mark it. Those fields outlive the scan: FindTarget can hand one to Engage at once, and
 * SetActionState reads them later for the touch buttons.
 */
namespace EmberCrest.Game.Hero.Control;

public sealed partial class HeroController
{
    /// <summary>How far automatic targeting reaches for enemies and buildings.</summary>
    public const float MAX_DIST_BUILDING = 60;

    private SceneObject? _selectedTarget;
    private SceneObject? _repairTarget;
    private SceneObject? _npcTarget;
    private SceneObject? _interactTarget;

    public bool HasEnemyInReach => _selectedTarget.IsAlive();

    /// <summary>Marks the nearest enemy, damaged building and interactable; when asked, also sets to work on one.</summary>
    public void FindTarget(bool changeState)
    {
        InitMarker();
        bool enemy = TargetClosestEnemy();
        bool building = TargetClosestBuilding();
        // Enemies and interactables share the target marker, so this scan, coming after the enemy
        // one, has the last word on it.
        bool interactable = TargetClosestInteractable();
        if (!changeState)
            return;

        if (interactable)
            Engage(_interactTarget!, HeroState.Interact);
        else if (building)
            Engage(_repairTarget!, HeroState.Repairing);
        else if (enemy)
            Engage(_selectedTarget!, HeroState.Attacking);
    }

    private bool TargetClosestEnemy()
    {
        CleanUpEnemiesInRange();
        var closest = Closest(_enemiesInRange, MAX_DIST_BUILDING, static e => e.Get<HealthComponent>() is { currentHealth: > 0 });
        if (closest != _selectedTarget)
        {
            _selectedTarget = closest;
            MarkForAction(closest);
        }
        return closest is not null;
    }

    private bool TargetClosestBuilding()
    {
        CleanUpBuildingsInRange();
        _repairTarget = Closest(_buildingsInRange, MAX_DIST_BUILDING, static b => NeedsRepair(b.Get<HealthComponent>()));
        ShowOn(_repairMarker, RepairGlyph);
        PlaceRepairMarker(_repairTarget);
        return _repairTarget is not null;
    }

    private bool TargetClosestInteractable()
    {
        _interactTarget = Closest(_interactableInRange);
        if (_interactTarget is not null)
            MarkForAction(_interactTarget);
        return _interactTarget is not null;
    }

    private bool TargetClosestNPC()
    {
        var closest = Closest(_npcInRange);
        // An NPC who is already the current target is not offered again; the marker is then given
        // null as well.
        _npcTarget = closest == CurrentTarget ? null : closest;
        MarkForAction(_npcTarget);
        return _npcTarget is not null;
    }

    private void MarkForAction(SceneObject? thing)
    {
        ShowOn(_targetMarker, AttackGlyph);
        PlaceTargetMarker(thing);
    }

    private SceneObject? Closest(List<SceneObject> candidates, float reach = float.PositiveInfinity, Predicate<SceneObject>? accepts = null)
    {
        SceneObject? closest = null;
        // Distances stay squared: a reach of 60 gives 3600, and a candidate at 40 lowers it to
        // 1600, so one at 50 (2500) is passed over. A candidate at exactly the reach is refused,
        // and of two equally near the earlier wins.
        float best = reach * reach;
        foreach (var candidate in candidates)
        {
            if (!candidate.IsAlive() || SquaredDistanceTo(candidate) >= best || accepts?.Invoke(candidate) == false)
                continue;
            best = SquaredDistanceTo(candidate);
            closest = candidate;
        }
        return closest;
    }
}
