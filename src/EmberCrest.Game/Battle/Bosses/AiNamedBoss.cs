namespace EmberCrest.Game.Battle.Bosses;

/// <summary>What Grimmald, Vorsk and the war machine share: they strike from wherever they stand, and break through walls.</summary>
public abstract class AiNamedBoss : AiSoldier
{
    private const float WindUpTime = 1;
    private const float LongerThanAnyMap = 4000;

    protected override void Attack()
    {
        if (Target is not { } target)
        {
            GiveUpTarget();
            return;
        }

        StopNavigation();
        FaceTarget();
        if (OffCooldown())
            Strike(target);
    }

    /// <summary>Idling without the ordinary units' search for buildings.</summary>
    protected void IdleOnRoute()
    {
        StopNavigation();
        if (HasNoticedTarget)
            SetState(AiState.PreAttack);
        else if (Target is null && HasWayPoints)
            SetState(AiState.Follow);
    }

    /// <summary>Walks to a point, or with no way there turns on the first building towards the current waypoint.</summary>
    protected void WalkOrBreakThrough(Vector2 position, float speedMultiplier)
    {
        _targetPosition = position;
        NavAgent.ApplySpeedMultiplier(speedMultiplier);
        if (RequestPath(position) || !HasWayPoints)
            return;

        var direction = (CurrentWayPoint - Position).Normalized();
        foreach (var hit in Physics.RaycastAll(Position + Tiles.CornerToMiddle, direction, LongerThanAnyMap, ~0, triggers: false))
        {
            if (hit.Collider.Entity().Tag == Tags.Building && PreyBehind(hit.Collider) is { } building)
            {
                HoldTarget(building.Owner, building);
                return;
            }
        }
    }

    /// <summary>Turns to the viewer for a second before a special attack, then takes up what it was doing.</summary>
    protected IEnumerator<Wait> WindUp()
    {
        var (facing, state) = (Facing, CurrentState);
        StopNavigation();
        SetFacingDirection(FacingDirection.Down);
        _anim.SetTrigger(HashHelper.SpecialAttackHashParam);
        _anim.SetTrigger(HashHelper.AttackHashParam);
        yield return Wait.Seconds(WindUpTime);

        SetFacingDirection(facing);
        SetState(state);
    }
}
