/*
 * Trigger events choose one target, and OnFrame moves the tentacle from Idle to Attack and starts
 * its strikes. Strike only begins a blow; CauseDamage deals the harm and clears the way for the
 * next one. Spent strikes, 3 seconds without a strike or a target without health lead to Dead,
 * where the tentacle waits out its retreat and is then deactivated.
 */
namespace EmberCrest.Game.Battle.Bosses;

/// <summary>The war machine's tentacle: it strikes what is in reach up to three times and sinks back into the ground.</summary>
public class AiTentacle : Component, ICauseDamage
{
    private const float PatienceSeconds = 3;

    public int targetMask;
    public float detectionTime;

    /// <summary>Seconds from the start of the retreat until it is gone.</summary>
    public float timeToDisappear;

    public SoundClip? attackSoundEffect;

    private Animator? _anim;
    private HealthComponent? _targetHealth;
    private int _attacksRemaining = EnemyConstants.UNITSPECIAL_WAR_TENTACLE_STRIKES;
    private float _nextAttack;
    private float _lastAttackTimeStamp;
    private float _nextTimeToDisappear;
    /// <summary>
    /// Cleared by Strike and set again by CauseDamage, so a new strike needs both the cooldown to
    /// pass and the last blow to have landed.
    /// </summary>
    private bool _readyForNextAttack = true;

    public enum TentacleState
    {
        Idle,
        Attack,
        PostAttack,
        Dead,
    }

    public TentacleState CurrentState { get; private set; }

    /// <summary>When the target was taken, plus the detection time. It does not hold back the first strike.</summary>
    public float NextDetectionTime { get; private set; }

    public bool OffCooldown() => Clock.Time > _nextAttack;

    public virtual void CauseDamage()
    {
        // The target may have died or left since the strike began. The tentacle is made ready
        // either way, or it could not strike again.
        if (_targetHealth.IsAlive())
            new Damage(-EnemyConstants.UNITSPECIAL_WAR_TENTACLE_STRENGTH, Owner, true).SendTo(_targetHealth.Owner);
        _readyForNextAttack = true;
    }

    public virtual void SetState(TentacleState newState)
    {
        // PostAttack is refused: the error is logged and the current state stays as it was.
        if (newState == TentacleState.PostAttack)
        {
            Log.Error("Error Tentacle in Unhandled State.");
            return;
        }

        CurrentState = newState;
        if (newState == TentacleState.Dead)
            OnEnterDead();
    }

    protected override void OnStart()
    {
        _anim = GetInChildren<Animator>();
        // Patience runs from here until the first strike, so a tentacle that finds nothing to hit
        // retreats after 3 seconds.
        _lastAttackTimeStamp = Clock.Time;
        Get<IsoObject>()?.FixIsoPosition();
        if (Tag == Tags.Enemy)
            targetMask |= Layer.Allies.ToMask();
    }

    protected override void OnFrame()
    {
        if (CurrentState == TentacleState.Dead)
        {
            if (Clock.Time > _nextTimeToDisappear)
                Owner.SetActive(false);
            return;
        }

        // The first frame with a target only changes the state; the first strike can come on the
        // next.
        if (_targetHealth.IsAlive())
        {
            if (CurrentState == TentacleState.Idle)
                SetState(TentacleState.Attack);
            else if (OffCooldown() && _readyForNextAttack)
                Strike();
        }

        var isBored = Clock.Time - _lastAttackTimeStamp > PatienceSeconds;
        // The last strike brings on Dead in the same frame. CauseDamage does not look at the
        // state, so that blow can still land during the retreat.
        if (_attacksRemaining <= 0 || isBored || _targetHealth is { HasHealthLeft: false })
            SetState(TentacleState.Dead);
    }

    protected override void OnTriggerEnter(Collider other) => OnTriggerStay(other);

    protected override void OnTriggerStay(Collider other)
    {
        // A living target is kept until it dies or leaves, whatever else comes into reach.
        if (_targetHealth.IsAlive() || !other.IsOnLayers(targetMask) || other.IsRangeCircle())
            return;

        if (other.Get<HealthComponent>() is { HasHealthLeft: true } health)
        {
            _targetHealth = health;
            NextDetectionTime = Clock.Time + detectionTime;
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        // A felled building leaves the trigger too, and that must send the tentacle back down.
        if (_targetHealth is { HasHealthLeft: true } && other.Owner == _targetHealth.Owner && !other.IsRangeCircle())
            _targetHealth = null;
    }

    protected virtual void OnEnterDead()
    {
        _anim?.SetTrigger(HashHelper.RetractHashParam);
        // OnFrame reads this deadline once the state is Dead, and returns before it could enter
        // Dead a second time.
        _nextTimeToDisappear = Clock.Time + timeToDisappear;
        Owner.FindChild("Minimap Sprite")?.SetActive(false);
    }

    private void Strike()
    {
        _attacksRemaining--;
        _readyForNextAttack = false;
        _lastAttackTimeStamp = Clock.Time;
        _nextAttack = Clock.Time + EnemyConstants.UNITSPECIAL_WAR_TENTACLE_ATTACKCOOLDOWN;
        _anim?.SetTrigger(HashHelper.AttackHashParam);
        BattleEffects.Play(attackSoundEffect);
    }
}
