namespace EmberCrest.Game.Battle.Units;

/// <summary>Dives when shot at and travels underground, where only one kind of trap reaches it, then surfaces to fight.</summary>
public class AiBurrower : AiUnit
{
    /// <summary>Seconds for which it stays down or up, unless something forces a change.</summary>
    public float minTimeUnderground = 4.3f, minTimeAboveground = 1.66f;

    public SoundClip? burrowDownSFX, burrowUpSFX;

    // A fresh burrower stays up until something makes it dive.
    private float _nextBurrowTime = float.MaxValue;

    public bool CanBurrow() => Clock.Time > _nextBurrowTime;

    public void BurrowDown(bool overrideTimer)
    {
        if (!overrideTimer && !CanBurrow())
            return;

        // A swing that has not begun would never end with the animator hidden.
        _anim.ResetTrigger(HashHelper.AttackHashParam);
        ReadyForNextAttack = true;

        _anim.ResetTrigger(HashHelper.BurrowUpHashParam);
        _anim.SetTrigger(HashHelper.BurrowDownHashParam);
        IsAboveGround = false;
        Get<Body>()?.Kind = BodyKind.Kinematic;
        _nextBurrowTime = Clock.Time + minTimeUnderground;
        BattleEffects.Play(burrowDownSFX);
    }

    public void BurrowUp(bool overrideTimer)
    {
        if (!overrideTimer && !CanBurrow())
            return;

        Get<Body>()?.Kind = BodyKind.Dynamic;
        ShowMound(false);
        _anim.ResetTrigger(HashHelper.BurrowDownHashParam);
        _anim.SetTrigger(HashHelper.BurrowUpHashParam);
        IsAboveGround = true;
        _nextBurrowTime = Clock.Time + minTimeAboveground;
        BattleEffects.Play(burrowUpSFX);
    }

    public void ShowMound(bool shown)
    {
        Owner.FindChild("Sprite")?.SetActive(!shown);
        Owner.FindChild("UndergroundSprite")?.SetActive(shown);
    }

    public override void WasDamaged(Damage damage)
    {
        if (!HealthComponent.HasHealthLeft || damage.damageCauser is not { } causer)
            return;

        if (IsAboveGround && causer.Tag != Tags.Player && CurrentState != AiState.Attack)
            BurrowDown(true);
        else if (!IsAboveGround && causer.Tag == Tags.Trap)
            BurrowUp(true);
    }

    protected override void Follow()
    {
        if (IsAboveGround)
            BurrowDown(false);
        base.Follow();
    }

    protected override void Attack()
    {
        if (IsAboveGround)
            base.Attack();
        else
            BurrowUp(false);
    }

    protected override void OnEnterDead()
    {
        base.OnEnterDead();
        if (IsAboveGround)
            return;

        IsAboveGround = true;
        ShowMound(false);
        _anim.SetTrigger(HashHelper.ActivateDyingHashParam);
    }

    protected override void OnContactStay(Collider other) => DefaultCollisionStay(other);

    protected override void OnTriggerEnter(Collider other)
    {
        base.OnTriggerEnter(other);
        if (Target is null || !BattlePhase.IsRunning)
            return;

        if (!IsAboveGround)
        {
            BurrowUp(true);
            _minimapSprite?.Enabled = true;
        }

        SetState(AiState.PreAttack);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Owner == Target && !other.IsTrigger && IsAboveGround && HealthComponent.HasHealthLeft)
            BurrowDown(false);
        base.OnTriggerExit(other);
    }
}
