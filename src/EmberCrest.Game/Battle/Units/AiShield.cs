namespace EmberCrest.Game.Battle.Units;

/// <summary>Draws the turrets' fire and halves it behind a raised shield. It never strikes.</summary>
public class AiShield : AiUnit
{
    /// <summary>Seconds for which the shield stays up after a shot hits.</summary>
    public float defenseCoolDown = 4;

    private float _deactivateDefenseMode;

    public bool IsDefending { get; private set; }

    public bool HasDefenseExpired() => Clock.Time > _deactivateDefenseMode;

    public override void WasDamaged(Damage damage)
    {
        if (damage.damageCauser is not { Tag: Tags.Projectiles })
            return;

        SetDefending(true);
        _deactivateDefenseMode = Clock.Time + defenseCoolDown;
        StopAndAttack();
    }

    protected override void Initialize()
    {
        IsHighPriority = true;
        base.Initialize();
    }

    protected override void AlwaysState()
    {
        if (IsDefending && HasDefenseExpired())
            SetDefending(false);
        base.AlwaysState();
    }

    protected override void OnChangeState()
    {
        _anim.SetBool(HashHelper.IsAttackingHashParam, CurrentState == AiState.Attack && IsDefending && HealthComponent.HasHealthLeft);
        base.OnChangeState();
    }

    protected override void Attack()
    {
        if (HasDefenseExpired())
            SetState(AiState.Idle);
    }

    protected override void OnContactStay(Collider other) => DefaultCollisionStay(other);

    // A shield has no eyes for targets: it only meets what stands in its way.
    protected override void OnTriggerEnter(Collider other)
    {
    }

    protected override void OnTriggerStay(Collider other)
    {
    }

    protected override void OnTriggerExit(Collider other)
    {
    }

    private void SetDefending(bool defending)
    {
        IsDefending = defending;
        HealthComponent.DamageResistance = defending ? 1 : 0;
    }
}
