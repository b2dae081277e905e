/*
 * Walks the hero along navigator paths, for the player and for scene scripts. OnNavigationStarted
 * raises _navMovementInProgress and enters Moving; RunState then calls FollowPath until a reached
 * or an invalid destination leads to Arrive. Arrive closes scripted moves first, then picks the
 * next state from the target's tag and distance. _pendingScriptMoveCallback also tells
 * ReleasePress that a script is waiting on the walk.
 */
namespace EmberCrest.Game.Hero.Control;

public sealed partial class HeroController
{
    private const float StrikeReachInTiles = 1.5f;
    private const float TalkReachInTiles = 2.5f;

    private readonly List<ScriptActionFinished> _pendingScriptMoveCallback = [];
    private bool _navMovementInProgress;

    /// <summary>Moves the hero straight to a point for a scene script, and calls back when he is there.</summary>
    public void MoveCharacterTo(
        Vector2 position, ScriptActionFinished? callback, float speedMultiplier, bool walk, bool lockFacingDirection)
    {
        _lockFacingDirection = lockFacingDirection;
        Initialize();
        _animator.SetBool(HashHelper.LockFacingDirectionHashParam, lockFacingDirection);
        ClearTargetInfo();
        _targetPosition = position;
        if (callback is not null)
            _pendingScriptMoveCallback.Add(callback);
        _animator.SetBool(HashHelper.IsWalkingHashParam, walk);
        NavAgent.ApplySpeedMultiplier(speedMultiplier, false);
        SetCinematicTargetDestination(position);
    }

    public void SetDestination(Vector2 point) =>
        NavAgent.SetNavigatorDestination(_isoObject.Tile, Tiles.At(point));

    public void SetCinematicTargetDestination(Vector2 point) => NavAgent.MoveToLocation(IsoWorld.Current.ScreenToIso(point));

    private void FollowPath()
    {
        // The path ends on the enemy's own tile, and he should not fight from inside it.
        if (CurrentTarget is { Tag: Tags.Enemy } enemy && IsWithinTiles(enemy, StrikeReachInTiles)
            && SquaredDistanceTo(enemy) <= _rangeTrigger.Radius * _rangeTrigger.Radius)
        {
            SetState(HeroState.Attacking);
            return;
        }

        FaceWayOfTravel();
        if (CurrentTarget is not { } target || target.Position == _targetPosition)
            return;
        // The target no longer stands at _targetPosition, so the old path is dropped for one to
        // where it is now.
        NavAgent.Stop();
        SetDestination(target.Position);
        if (CurrentState == HeroState.Moving)
            FaceWayOfTravel();
    }

    private void OnNavigationStarted()
    {
        _navMovementInProgress = true;
        SetState(HeroState.Moving);
    }

    private void OnDestinationReached() => Arrive(TalkReachInTiles);

    /// <summary>
    /// A destination that cannot be reached still goes through Arrive, so waiting scripts get their
    /// callbacks; only the reach for talking is shorter, 1.5 tiles against 2.5.
    /// </summary>
    private void OnDestinationInvalid() => Arrive(talkReach: 1.5f);

    private void Arrive(float talkReach)
    {
        _navMovementInProgress = false;
        FinishScriptedMoves();
        NavAgent.ResetSpeedToDefault(false);

        // Read after the script callbacks have run, so a target they change is the one that
        // counts. A target that fails its reach test drops to the default case and leaves him
        // idle.
        var target = CurrentTarget;
        switch (target?.Tag)
        {
            case Tags.Building when CanReachBuilding(target):
                SetState(HeroState.Repairing);
                break;
            case Tags.Enemy when IsWithinTiles(target, StrikeReachInTiles):
                SetState(HeroState.Attacking);
                break;
            case Tags.NPC when IsWithinTiles(target, talkReach):
                TalkTo(target);
                break;
            default:
                SetState(HeroState.Idle);
                break;
        }
    }

    private void FinishScriptedMoves()
    {
        if (_pendingScriptMoveCallback.Count == 0)
            return;
        _lockFacingDirection = false;
        _animator.SetBool(HashHelper.LockFacingDirectionHashParam, false);
        // The list is copied and emptied before the calls, since a callback may start another
        // scripted move, which adds to it. The lock is released first for the same reason: a lock
        // set by a callback is not undone here.
        ScriptActionFinished[] callbacks = [.. _pendingScriptMoveCallback];
        _pendingScriptMoveCallback.Clear();
        foreach (var callback in callbacks)
            callback();
    }
}
