/*
 * Holds the hero's current target and carries out the touch action buttons. SetActionState
 * announces a changed action, then passes the candidate that a scan has stored to Engage, or to
 * TalkTo for an NPC. Engage sets the target before the state, so the new state finds it in place.
 * ClearTargetInfo lets go of the target and tells the listeners.
 */
namespace EmberCrest.Game.Hero.Control;

public sealed partial class HeroController
{
    private SceneObject? _target;
    private HealthComponent? _targetHealth;
    /// <summary>
    /// Where the target stood when SetTarget ran; it is not updated here if the target moves on.
    /// </summary>
    private Vector2 _targetPosition;

    /// <summary>What the touch action buttons last asked for.</summary>
    public enum HeroActionState { NONE, REPAIRING, INTERACT, TALK, ATTACKING }

    public HeroActionState CurrentActionState { get; private set; }

    public SceneObject? CurrentTarget => _target.OrNull();

    /// <summary>The health of the target being attacked or repaired.</summary>
    public HealthComponent? TargetHealth => _targetHealth.OrNull();

    public void SetTarget(SceneObject target, bool updateHPTarget)
    {
        if (CurrentTarget != target)
            RemoveTargetMarker();
        _target = target;
        if (target.Tag != Tags.Objective && !Game.ControllerMode)
            AddTargetMarker(target);
        _targetPosition = target.Position;
        _targetHealth = updateHPTarget ? target.Get<HealthComponent>() : null;
    }

    public void ClearTargetInfo()
    {
        // Tests the field and not CurrentTarget, so whatever is still stored gets cleared and
        // announced, while a second call in a row announces nothing.
        if (_target is null)
            return;
        RemoveTargetMarker();
        _target = null;
        _targetHealth = null;
        _targetPosition = Vector2.Zero;
        OnEventTargetActionDone?.Invoke();
    }

    public void SetActionState(HeroActionState state, bool changeHeroState)
    {
        if (state != CurrentActionState)
        {
            CurrentActionState = state;
            OnActionStateChanged?.Invoke(state);
        }
        // Asking again for the same action raises no event but still acts. A case whose candidate
        // is not alive does nothing, though CurrentActionState has changed by then.
        if (!changeHeroState)
            return;

        switch (state)
        {
            case HeroActionState.REPAIRING when _repairTarget.IsAlive():
                Engage(_repairTarget, HeroState.Repairing);
                PlaceRepairMarker(_repairTarget);
                break;
            case HeroActionState.INTERACT when _interactTarget.IsAlive():
                Engage(_interactTarget, HeroState.Interact);
                PlaceTargetMarker(_interactTarget);
                break;
            case HeroActionState.TALK when _npcTarget.IsAlive():
                SetTarget(_npcTarget, updateHPTarget: false);
                TalkTo(_npcTarget);
                Hide(_targetMarker);
                break;
            case HeroActionState.ATTACKING when _selectedTarget.IsAlive():
                Engage(_selectedTarget, HeroState.Attacking);
                PlaceTargetMarker(_selectedTarget);
                break;
            case HeroActionState.NONE:
                CleanUpEnemiesInRange();
                Hide(_targetMarker);
                break;
        }
    }

    private void Engage(SceneObject target, HeroState state)
    {
        // An interactable gets no health target, so ChangeTargetHealth has nothing to act on.
        SetTarget(target, updateHPTarget: state != HeroState.Interact);
        SetState(state);
    }

    private void TalkTo(SceneObject character)
    {
        NPCFace(character);
        character.Send<ISendInteractEvent>(static r => r.SendInteractEvent());
        // Talking is a single message and sets no hero state, so the target is released at once.
        ClearTargetInfo();
    }

    private float SquaredDistanceTo(SceneObject other) => Vector2.DistanceSquared(Position, other.Position);

    /// <summary>
    /// Measured between iso centres, the limit included; something without an IsoObject is never
    /// within range.
    /// </summary>
    private bool IsWithinTiles(SceneObject other, float tiles) =>
        other.Get<IsoObject>() is { } placement && Vector2.Distance(IsoCentreOf(placement), IsoCentreOf(_isoObject)) <= tiles;

    private static Vector2 IsoCentreOf(IsoObject placement) => placement.GetCenter(true);

    private static Vector2 ScreenCentreOf(SceneObject thing) => thing.Get<IsoObject>()?.GetCenter(false) ?? thing.Position;
}
