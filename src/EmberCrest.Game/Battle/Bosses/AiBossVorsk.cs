/*
 * Adds two routines to the named boss: lightning on a timer and a teleport. AlwaysState starts the
 * lightning once its due time has passed, and the routine sets the next one. A teleport starts by
 * chance from SetTargetPosition, or from Attack when the target is a building. While IsTeleporting
 * is set, new destinations, idling, attacks and trigger contacts are ignored, but lightning can
 * still strike.
 */
namespace EmberCrest.Game.Battle.Bosses;

/// <summary>Calls down lightning, and crosses the map in teleport jumps instead of fighting buildings.</summary>
public sealed class AiBossVorsk : AiNamedBoss
{
    private const float TeleportChance = 0.2f;
    private const float TeleportReach = 80;
    private const int JumpsPerTeleport = 4;
    private const float SecondsPerJump = 0.2f;

    private float _nextLightningAttack;
    private Routine? _lightning;

    public bool IsTeleporting { get; private set; }

    public override void SetTargetPosition(Vector2 position, float speedMultiplier)
    {
        if (IsTeleporting)
            return;

        // Draws up to 0.8 walk, so about one order in five becomes a teleport.
        if (Rng.Value <= 1 - TeleportChance)
        {
            WalkOrBreakThrough(position, speedMultiplier);
            return;
        }

        StartRoutine(Teleport(position));
        SetState(AiState.Idle);
    }

    protected override void Initialize()
    {
        _nextLightningAttack = Clock.Time + EnemyConstants.UNITSPECIAL_VORSK_LIGHTNING_COOLDOWN;
        base.Initialize();
    }

    protected override void AlwaysState()
    {
        if (HealthComponent.HasHealthLeft && Clock.Time > _nextLightningAttack && _lightning is not { IsRunning: true })
            _lightning = StartRoutine(LightningAttack());
        base.AlwaysState();
    }

    protected override void Idle()
    {
        if (!IsTeleporting)
            IdleOnRoute();
    }

    protected override void Attack()
    {
        if (IsTeleporting)
            return;

        if (Target is not { Tag: Tags.Building })
        {
            base.Attack();
        }
        else if (_currentWayPointIndex < _wayPoints.Count - 1)
        {
            DropTarget();
            // The index moves on here and again when Teleport ends: from waypoint 1 of a long
            // route the boss lands towards 2 and then heads for 3.
            StartRoutine(Teleport(_wayPoints[++_currentWayPointIndex]));
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (Target is null && !Ignores(other))
            base.OnTriggerEnter(other);
    }

    protected override void OnTriggerStay(Collider other)
    {
        // Looser than OnTriggerEnter: a target that is dead or has no health component can be
        // replaced by something already in contact.
        if (TargetHealth is not { HasHealthLeft: true } && !Ignores(other))
            base.OnTriggerStay(other);
    }

    /// <summary>A wall that can be walked round is of no interest.</summary>
    private bool Ignores(Collider other) =>
        IsTeleporting
        || (other.Tag == Tags.Building
            && other.Get<IsoProp>() is { propCategory: PropCategory.Wall }
            && HasWayPoints
            && CanReachTargetPos(_wayPoints[^1]));

    private IEnumerator<Wait> LightningAttack()
    {
        yield return Wait.For(WindUp());
        if (HealthComponent.HasHealthLeft && BattlePhase.IsRunning && (Target ?? FindVictim()) is { } victim)
        {
            Hit(victim, EnemyConstants.UNITSPECIAL_VORSK_LIGHTNING_STRENGTH);
            BattleEffects.Show(ObjectPoolManager.SpawnObject.Lightning1VFX, CentreOf(victim));
            BattleEffects.Play(specialAttackSoundEffect);
        }

        // Also reached when no victim was found, so a wasted wind-up still costs a full cooldown.
        _nextLightningAttack = Clock.Time + EnemyConstants.UNITSPECIAL_VORSK_LIGHTNING_COOLDOWN;
    }

    private SceneObject? FindVictim() =>
        CollidersWithin(Position, EnemyConstants.UNITSPECIAL_VORSK_LIGHTNING_RANGE, targetMask).Find(static c => !c.IsTrigger)?.Entity();

    private IEnumerator<Wait> Teleport(Vector2 goal)
    {
        IsTeleporting = true;
        _targetPosition = goal;
        StopNavigation();
        var jump = (goal - Position) / JumpsPerTeleport;
        // The reach is tested against the ground already covered, so the last jump may pass it. A
        // goal 100 away gives jumps of 25 and all four are made; one 200 away gives jumps of 50
        // and stops after two, at 100, short of the goal.
        for (var jumps = 0; jumps < JumpsPerTeleport && jumps * jump.Length() <= TeleportReach; jumps++)
        {
            if (!HealthComponent.HasHealthLeft)
                yield break;

            var trail = Resources.Template("Vfx/VorskTrail")?.Spawn((Owner.FindChild("Position") ?? Owner).Position);
            trail?.Get<VorskTrail>()?.SetSprite((int)Facing);
            NavAgent.position += jump;
            yield return Wait.Seconds(SecondsPerJump);
        }

        // Stops at the last waypoint: of five, index 2 becomes 3 and 4 stays 4. With no waypoints
        // the inner result is -1, which Max raises to 0.
        _currentWayPointIndex = Math.Max(0, Math.Min(_currentWayPointIndex + 1, _wayPoints.Count - 1));
        IsTeleporting = false;
        DropTarget();
        SetState(AiState.Idle);
    }
}
