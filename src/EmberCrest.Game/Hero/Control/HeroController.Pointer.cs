/*
 * Turns mouse and touch presses into clicks and steering. HandlePointer runs the whole press: it
 * notes the start time, steers once the press is older than ClickSeconds, and on release tries
 * FindTargetAtPosition before ReleasePress may send him walking to the spot. _inputHeldDown marks
 * a live press and is cleared by the step that uses it up, so one press is not acted on twice. A
 * picked target is acted on at once when in reach and otherwise walked to.
 */
namespace EmberCrest.Game.Hero.Control;

public sealed partial class HeroController
{
    public const float BASE_DPI = 480;
    public const float DELTA_MOVE_MULTITOUCH_THRESHOLD = 2;
    public const float CANCEL_MOVE_MULTITOUCH_THRESHOLD = 30;

    /// <summary>A press shorter than this is a click; a longer one steers.</summary>
    private const float ClickSeconds = 0.2f;

    /// <summary>Nearer to the pointer than this he would overshoot it and shiver on the spot.</summary>
    private const float SteeringDeadZone = 3;

    private const float ClickReachInTiles = 2;

    private static readonly int ClickInteractLayer = Layer.ClickableLayer.ToMask() | Layer.Interactable.ToMask();

    private readonly List<Collider> _raycastHits = new(100);
    private readonly List<SceneObject> _raycastResults = [];
    private bool _inputHeldDown;
    private float _clickTimeStamp;
    /// <summary>
    /// Holds a sum of squared finger movement, not a time; OtherFingersMoved fills it.
    /// </summary>
    private float _cancelMoveMTTimer;

    private float PressAge => Clock.Time - _clickTimeStamp;

    private bool IsSteering => _inputHeldDown && PressAge > ClickSeconds;

    /// <summary>Acts on whatever stands at a world point; false when there is nothing to act on.</summary>
    public bool FindTargetAtPosition(Vector2 point)
    {
        if (!CanMove() || PickAt(point) is not { } picked)
            return false;

        switch (picked.Tag)
        {
            case Tags.Enemy:
                CleanUpEnemiesInRange();
                SetTarget(picked, updateHPTarget: true);
                ActOrApproach(CanReachEnemy(picked), HeroState.Attacking, picked.Position);
                return true;
            case Tags.Building:
                CleanUpBuildingsInRange();
                SetTarget(picked, updateHPTarget: true);
                ActOrApproach(CanReachBuilding(picked), HeroState.Repairing, ScreenCentreOf(picked));
                return true;
            case Tags.NPC:
                SetTarget(picked, updateHPTarget: false);
                if (IsWithinTiles(picked, TalkReachInTiles))
                    TalkTo(picked);
                else
                    SetDestination(picked.Position);
                return true;
            case Tags.Interactable:
                SetTarget(picked, updateHPTarget: false);
                ActOrApproach(CanReachInteractable(picked), HeroState.Interact, ScreenCentreOf(picked));
                return true;
            // Any other tag counts as nothing to act on, so HandlePointer goes on to treat the
            // click as a walk.
            default:
                return false;
        }
    }

    private void HandlePointer()
    {
        HideMarkers();
        bool overUi = HeroInput.Pointer.CheckUIElementInputBlocked(0, false);
        bool released = HeroInput.PointerReleased;
        bool cameraDragged = LevelCamera is { HasInputControl: true };

        // A release may have gone by unseen while the hero took no input.
        bool pressLost = !released && !HeroInput.Pointer.GetInputActiveOnScreen(0);
        // These cases end the press without a walk: the camera took the drag, the release went
        // unseen, or it came over UI.
        if (cameraDragged || pressLost || (overUi && released))
            ReleasePress(mayWalk: false);
        // The press itself stays alive, so steering resumes if the pointer leaves the UI while
        // still held.
        if (overUi && IsSteering && CanMove())
            StopSteering();

        // A stick that was tilted when the input mode changed never reports its release.
        if (!_inputHeldDown && _velocity != Vector2.Zero)
            SetState(HeroState.Idle);
        if (cameraDragged || overUi)
            return;

        if (HeroInput.Pointer.GetInputDown(0, false))
        {
            _inputHeldDown = true;
            _clickTimeStamp = Clock.Time;
        }

        // Only a press that began on the map can pick a target, not the end of a drag on a puzzle.
        if (IsSteering)
            Steer();
        else if (released && _inputHeldDown && FindTargetAtPosition(HeroInput.PointerInWorld))
            _inputHeldDown = false;

        // A click that found a target has already cleared _inputHeldDown, so ReleasePress returns
        // at once and does not replace the action with a walk.
        if (OtherFingersMoved() || released)
        {
            _cancelMoveMTTimer = 0;
            ReleasePress(mayWalk: true);
        }
    }

    /// <summary>
    /// Starts from rest on each call and drops any target, so inside the dead zone he simply
    /// stands. Beyond it only the direction to the pointer is passed on, not the distance.
    /// </summary>
    private void Steer()
    {
        if (!CanMove() || !Navigator.instance.IsAlive())
            return;
        StopSteering();
        ClearTargetInfo();
        var toPointer = HeroInput.PointerInWorld - Position;
        if (toPointer.Length() > SteeringDeadZone)
            _velocity = MoveWithRidgidBody(toPointer.Normalized());
    }

    private void StopSteering()
    {
        _animator.SetBool(HashHelper.IsMovingHashParam, false);
        _velocity = Vector2.Zero;
        _navMovementInProgress = false;
        NavAgent.Stop();
    }

    /// <summary>
    /// Sums the squared movement of each finger but the first, leaving out steps within the tremor
    /// limit, which scales with screen density. At 480 dpi the limit is 2 * 2 = 4: a delta of
    /// length 3 adds 9, and the sum must pass 30 * 30 = 900, so it takes 101 such deltas. Fewer
    /// than two touches start the sum again.
    /// </summary>
    private bool OtherFingersMoved()
    {
        var touches = Input.Touches;
        if (!Game.TouchMode || touches.Count < 2)
        {
            _cancelMoveMTTimer = 0;
            return false;
        }

        float tremor = Screen.Dpi / BASE_DPI * DELTA_MOVE_MULTITOUCH_THRESHOLD * DELTA_MOVE_MULTITOUCH_THRESHOLD;
        for (int i = 1; i < touches.Count; i++)
        {
            float moved = touches[i].Delta.LengthSquared();
            if (moved > tremor)
                _cancelMoveMTTimer += moved;
        }
        return _cancelMoveMTTimer > CANCEL_MOVE_MULTITOUCH_THRESHOLD * CANCEL_MOVE_MULTITOUCH_THRESHOLD;
    }

    /// <summary>
    /// A short press may become a walk; a longer one halts him if he is moving, except while script
    /// callbacks are waiting, so that letting go does not cut a scripted move short.
    /// </summary>
    private void ReleasePress(bool mayWalk)
    {
        if (!_inputHeldDown)
            return;
        _inputHeldDown = false;

        if (PressAge < ClickSeconds)
        {
            if (mayWalk)
                HandleMovementInput();
        }
        else if (CurrentState == HeroState.Moving && _pendingScriptMoveCallback.Count == 0)
        {
            _targetPosition = Vector2.Zero;
            SetState(HeroState.Idle);
        }
    }

    private void HandleMovementInput()
    {
        if (!CanMove() || UiCoversPointer())
            return;
        ClearTargetInfo();
        _targetPosition = HeroInput.PointerInWorld;
        SetDestination(_targetPosition);
    }

    /// <summary>
    /// Objects whose tag contains ConfirmUI do not count as cover. Without an event system the list
    /// stays empty and the answer is false.
    /// </summary>
    private bool UiCoversPointer()
    {
        _raycastResults.Clear();
        UiEventSystem.Current?.HitTest(HeroInput.PointerOnScreen, _raycastResults);
        return _raycastResults.Exists(static hit => !hit.Tag.Contains(Tags.ConfirmUI));
    }

    /// <summary>
    /// The first hit is kept unless a later one outranks it. Without a Navigator no enemy outranks
    /// a building, and a turret with no HealthComponent keeps the click. With a maxHealth of 100, a
    /// turret at 50 keeps it and one at 49 loses it to a reachable enemy. The Allies layer is
    /// searched only in a cinematic.
    /// </summary>
    private SceneObject? PickAt(Vector2 point)
    {
        int mask = InCinematic ? ClickInteractLayer | Layer.Allies.ToMask() : ClickInteractLayer;
        _raycastHits.Clear();
        SceneObject? picked = null;
        foreach (var hit in Physics.OverlapPointAll(point, mask, triggers: true, _raycastHits))
        {
            var thing = TaggedOwnerOf(hit);
            if (picked is null || OutranksBuilding(thing, picked) || StandsInFront(thing, picked))
                picked = thing;
        }
        return picked;
    }

    /// <summary>
    /// A click area may sit on an untagged child, so this climbs to the nearest tagged ancestor; an
    /// untagged root is returned as it is.
    /// </summary>
    private static SceneObject TaggedOwnerOf(Collider clickArea)
    {
        var thing = clickArea.Owner;
        while (thing is { Tag: "Untagged", Parent: { } parent })
            thing = parent;
        return thing;
    }

    // Of two people who overlap on screen, the click is on the one drawn in front: the one whose feet are lower.
    private static bool StandsInFront(SceneObject person, SceneObject other) =>
        person.Tag == Tags.NPC && other.Tag == Tags.NPC && person.Position.Y < other.Position.Y;

    // A reachable enemy wins the click over any building but a turret with at least half its health.
    private bool OutranksBuilding(SceneObject enemy, SceneObject building) =>
        building.Tag == Tags.Building && enemy.Tag == Tags.Enemy
        && Navigator.instance?.DoesPathExist(_isoObject.Tile, Tiles.At(enemy.Position)) == true
        && (building.Get<IsoProp>()?.propCategory != PropCategory.Turret
            || (building.Get<HealthComponent>() is { } health && health.currentHealth < health.maxHealth / 2));

    private void ActOrApproach(bool inReach, HeroState action, Vector2 destination)
    {
        if (inReach)
            SetState(action);
        else
            SetDestination(destination);
    }

    // A touch player's attack would be dropped at once from too far off, so he walks nearer first.
    private bool CanReachEnemy(SceneObject enemy) =>
        (_enemiesInRange.Contains(enemy) || IsWithinTiles(enemy, ClickReachInTiles)) && !(Game.TouchMode && IsTooFarToHit(enemy));

    /// <summary>
    /// Measured to any tile the building occupies, because a wide one can be close while its own
    /// position is far off. From tile (5, 3), an occupied tile at (5, 5) is 2 away and in reach;
    /// from (3, 3) it is about 2.83 away and is not.
    /// </summary>
    private bool CanReachBuilding(SceneObject building)
    {
        if (_buildingsInRange.Contains(building) || IsWithinTiles(building, 1))
            return true;
        var here = _isoObject.Tile;
        return building.Get<IsoProp>() is { } prop
            && prop.tilesOccupied.Any(tile => Vector2.Distance(tile, here) <= ClickReachInTiles);
    }

    private bool CanReachInteractable(SceneObject thing) =>
        _bodyOutline?.Contains(thing.Position) == true || _interactableInRange.Contains(thing) || IsWithinTiles(thing, ClickReachInTiles);
}
