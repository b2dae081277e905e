/*
 * Keeps lists of what stands inside the hero's range trigger and raises the events that tell
 * listeners whether attack or repair is available. In tap-to-act touch play, a thing that enters
 * is compared with the current target and may start work at once; in the other modes it is listed.
 * Leaving goes through RemoveCollider, and the clean-up methods drop things that were destroyed or
 * switched off while still listed.
 */
namespace EmberCrest.Game.Hero.Control;

public sealed partial class HeroController
{
    private const float RoamingTalkDistance = 16;

    private readonly List<SceneObject> _enemiesInRange = [];
    private readonly List<SceneObject> _buildingsInRange = [];
    private readonly List<SceneObject> _npcInRange = [];
    private readonly List<SceneObject> _interactableInRange = [];

    protected override void OnTriggerEnter(Collider other)
    {
        if (IsRangeTrigger(other))
            return;
        if (Game.TouchMode && !HeroInput.ActionButtonsOn)
            CheckTargetColliderInRange(other.Owner);
        else if (Game.TouchMode || Game.ControllerMode || Game.KeyboardAndMouseMode)
            AddColliderInRange(other.Owner);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!IsRangeTrigger(other))
            RemoveCollider(other.Owner);
    }

    /// <summary>
    /// Circle triggers are ignored both on entering and on leaving, so another object's range does
    /// not count as the object itself being near.
    /// </summary>
    private static bool IsRangeTrigger(Collider collider) => collider is CircleCollider { IsTrigger: true };

    private static bool IsGone(SceneObject thing) => !thing.IsAlive() || !thing.ActiveInHierarchy;

    private void AddColliderInRange(SceneObject thing)
    {
        if (Game.IsFreeRoamActive)
        {
            if (thing.Tag == Tags.NPC && !_npcInRange.Contains(thing))
                _npcInRange.Add(thing);
            return;
        }

        var list = thing.Tag switch
        {
            Tags.Enemy => _enemiesInRange,
            Tags.Building => _buildingsInRange,
            Tags.Interactable => _interactableInRange,
            _ => null,
        };
        // A thing with several colliders is listed once for each, and RemoveCollider takes away
        // one entry per exit, so it stays listed until the last has left.
        list?.Add(thing);
    }

    // Tap-to-act: the hero sets to work as soon as the thing he was sent to comes into reach.
    private void CheckTargetColliderInRange(SceneObject thing)
    {
        // Listed even when it is not the target, because CanReachInteractable and KeepCapturing
        // look it up here.
        if (thing.Tag == Tags.Interactable)
            _interactableInRange.Add(thing);
        if (thing != CurrentTarget || !CanMove())
            return;

        switch (thing.Tag, Game.IsFreeRoamActive)
        {
            // A large enemy touches the trigger from so far off that the attack would be dropped at once.
            case (Tags.Enemy, false) when !IsTooFarToHit(thing):
                SetState(HeroState.Attacking);
                break;
            case (Tags.Building, false):
                SetState(HeroState.Repairing);
                break;
            case (Tags.Interactable, false):
                SetState(HeroState.Interact);
                break;
            case (Tags.NPC, true) when SquaredDistanceTo(thing) <= RoamingTalkDistance * RoamingTalkDistance:
                TalkTo(thing);
                break;
        }
    }

    private void RemoveCollider(SceneObject thing)
    {
        if (_enemiesInRange.Remove(thing))
            ActionAvailabiltyChanged(false, enemy: _enemiesInRange.Count == 0);
        else if (_buildingsInRange.Remove(thing))
            ActionAvailabiltyChanged(false, building: _buildingsInRange.Count == 0);
        else if (!_npcInRange.Remove(thing) && _interactableInRange.Remove(thing))
            ActionAvailabiltyChanged(false, interactable: _interactableInRange.Count == 0);

        int inReach = Game.IsFreeRoamActive
            ? _npcInRange.Count
            : _enemiesInRange.Count + _buildingsInRange.Count + _interactableInRange.Count;
        // Losing the target ends the action even while other things remain in reach.
        if (inReach == 0 || thing == _target)
            SetActionState(HeroActionState.NONE, changeHeroState: true);
        HideTargetIcon(thing);
    }

    private void ActionAvailabiltyChanged(bool available, bool enemy = false, bool building = false, bool interactable = false)
    {
        if (enemy)
        {
            OnEventAttackActionAvailabilty?.Invoke(available);
        }
        else if (building)
        {
            // A listed interactable holds the shared event, so buildings stay silent while there
            // is one.
            if (_interactableInRange.Count == 0)
                OnEventRepairActionAvailabilty?.Invoke(available, true);
        }
        else if (interactable)
        {
            // Repair and interact share one event, whose second value is true for repair. When the
            // last interactable leaves and two buildings remain, it carries (true, true); with no
            // buildings it carries (false, false).
            bool repairInstead = !available && _buildingsInRange.Count > 0;
            OnEventRepairActionAvailabilty?.Invoke(available || repairInstead, repairInstead);
        }
    }

    private void CleanUpEnemiesInRange()
    {
        // Runs backwards so that RemoveAt does not shift entries still to be visited. In
        // controller mode, enemies at zero health are dropped too, even if they are still active
        // in the scene.
        for (int i = _enemiesInRange.Count - 1; i >= 0; i--)
        {
            var enemy = _enemiesInRange[i];
            bool gone = IsGone(enemy);
            if (!gone && !(Game.ControllerMode && enemy.Get<HealthComponent>() is { currentHealth: <= 0 }))
                continue;

            if (!gone)
                HideTargetIcon(enemy);
            _enemiesInRange.RemoveAt(i);
            if (_enemiesInRange.Count > 0)
                continue;

            // Reached only by the removal that empties the list; the selection is cleared only if
            // that last enemy is gone from the scene.
            if (gone)
            {
                _selectedTarget = null;
                Hide(_targetMarker);
            }
            ActionAvailabiltyChanged(false, enemy: true);
        }
    }

    private void CleanUpBuildingsInRange()
    {
        if (_buildingsInRange.RemoveAll(IsGone) > 0)
            ActionAvailabiltyChanged(false, building: _buildingsInRange.Count == 0);
    }

    // The two touch schemes fill the lists by different rules, so a switch starts them afresh.
    private void OnInputTouchChanged(bool actionButtons)
    {
        _enemiesInRange.Clear();
        _buildingsInRange.Clear();
        _npcInRange.Clear();
        _interactableInRange.Clear();
        // Things already inside the trigger raise no new enter event, so each collider found in
        // the circle is handed to OnTriggerEnter, under the scheme now in force.
        foreach (var collider in Physics.OverlapCircleAll(Position + _rangeTrigger.Offset, _rangeTrigger.Radius))
            OnTriggerEnter(collider);
    }
}
