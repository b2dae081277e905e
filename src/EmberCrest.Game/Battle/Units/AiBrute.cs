namespace EmberCrest.Game.Battle.Units;

/// <summary>Breaks into buildings by backing off, winding up and charging them. Anyone else gets ordinary blows.</summary>
public class AiBrute : AiUnit
{
    private const float ChargeTime = 1.33f;
    private const float ChargeSpeed = 2;
    private const float RunUpTiles = 5;
    private const float ArrivalReach = 20;

    /// <summary>Hit points taken by a charge. The difficulty does not scale it.</summary>
    public int chargeAttackStrength;

    /// <summary>The run-up that the brute wants.</summary>
    public float minChargeDistance = 50;

    private SoundSource? _chargeSource;
    private float _endChargeTime;
    private float _backUpEndTime;
    private float _attackEndTime;
    private bool _backingUp;
    private bool _chargingUp;

    public bool IsCharging { get; private set; }

    public Vector2 GetBackUpPosition(SceneObject target)
    {
        if (target.Get<IsoProp>() is { rotation: >= 1 and <= 4 } prop)
        {
            var outwards = prop.rotation switch { 1 => -Vector2.UnitX, 2 => -Vector2.UnitY, 3 => Vector2.UnitX, _ => Vector2.UnitY };
            var tile = prop.GetCenter(true) + outwards * RunUpTiles;
            if (Navigator.instance?.DoesPathExist(isoObject.Tile, tile) == true)
                return IsoWorld.Current.IsoToScreen(tile);
        }

        return Position + (Position - target.Position).Normalized() * minChargeDistance;
    }

    protected override void Initialize()
    {
        _chargeSource = Get<SoundSource>();
        base.Initialize();
    }

    protected override void OnChangeState()
    {
        // However the Attack state is left, the charge and its animation end with it.
        if (CurrentState != AiState.Attack)
            CancelCharge();
        if (CurrentState is not (AiState.Idle or AiState.PreAttack))
            SetBackingUp(false);
        base.OnChangeState();
    }

    protected override void Idle()
    {
        StopNavigation();
        _anim.SetBool(HashHelper.IsBackingUpHashParam, false);
        if (Target is not { } target)
        {
            if (HasWayPoints)
                SetState(AiState.Follow);
        }
        else if (target.IsStructure() ? OffCooldown() : HasNoticedTarget)
        {
            SetState(AiState.PreAttack);
        }
    }

    protected override void PreAttack()
    {
        if (Target is not { } target || !target.IsStructure())
        {
            SetBackingUp(false);
            base.PreAttack();
        }
        else if (HasRunUp(target) || (_backingUp && Clock.Time > _backUpEndTime))
        {
            StopAndAttack();
        }
        else if (!_backingUp)
        {
            SetBackingUp(true);
            _backUpEndTime = Clock.Time + ChargeTime;
            SetTargetPosition(GetBackUpPosition(target), 1);
        }
    }

    protected override void OnEnterAttack()
    {
        _attackEndTime = Clock.Time + 3 * ChargeTime;
        base.OnEnterAttack();
    }

    protected override void Attack()
    {
        if (Clock.Time > _attackEndTime)
        {
            SetState(AiState.Idle);
        }
        else if (Target is not { } target)
        {
            DropTarget();
            ReturnToDuty();
        }
        else if (!target.IsStructure())
        {
            CancelCharge();
            base.Attack();
        }
        else if (!IsCharging)
        {
            StopNavigation();
            if (!_chargingUp)
                StartCharge();
            else if (Clock.Time > _endChargeTime)
                StartChargeAttack();
        }
    }

    protected override void OnDestinationReached()
    {
        FinishWalk();
        if (Target is not { } target)
            WalkOn();
        else if (!IsCharging)
            SetState(AiState.Attack);
        else if (IsWithinRammingReach(target))
            LandCharge(target, chargeAttackStrength, 1, thenRest: true);
    }

    protected override void OnDestinationInvalid()
    {
        // With no room for a run-up there is no path either, and the brute rams from where it stands.
        if (IsCharging && Target is { } target && IsWithinRammingReach(target))
            LandCharge(target, chargeAttackStrength, 1, thenRest: true);
        base.OnDestinationInvalid();
    }

    protected override void OnBump(Collider other)
    {
        var touched = other.Entity();
        if (IsCharging && touched.IsStructure() && PreyBehind(other) is { } health)
        {
            var isTarget = touched == Target;
            HoldTarget(touched, health);
            LandCharge(touched, isTarget ? StrengthOfDirectHit(health) : chargeAttackStrength, isTarget ? 0.5f : 1, isTarget);
            AfterRamming(health);
        }
        else if (touched == Target && touched.Tag == Tags.Player)
        {
            DefaultCollisionEnter(other);
        }
    }

    protected override void OnContactStay(Collider other)
    {
        if (other.Owner != Target)
            return;

        if (IsCharging && other.Owner.IsStructure())
            LandCharge(other.Owner, chargeAttackStrength, 1, thenRest: true);
        else if (other.Tag == Tags.Player)
            DefaultCollisionStay(other);
    }

    /// <summary>The damage of a charge that runs into the building that it was aimed at.</summary>
    protected virtual int StrengthOfDirectHit(HealthComponent target) => chargeAttackStrength;

    /// <summary>A charge has run into a building, aimed at or not.</summary>
    protected virtual void AfterRamming(HealthComponent building)
    {
    }

    private bool HasRunUp(SceneObject target) => Vector2.Distance(target.Position, Position) >= minChargeDistance;

    private bool IsWithinRammingReach(SceneObject target) => Vector2.Distance(Position, target.Position) <= ArrivalReach;

    private void SetBackingUp(bool backingUp)
    {
        _backingUp = backingUp;
        _anim.SetBool(HashHelper.IsBackingUpHashParam, backingUp);
    }

    private void StartCharge()
    {
        FaceTarget();
        _chargingUp = true;
        _endChargeTime = Clock.Time + ChargeTime;
        _anim.ResetTrigger(HashHelper.CancelChargeHashParam);
        _anim.SetTrigger(HashHelper.ChargeHashParam);
        _chargeSource?.Volume = 0.3f;
        _chargeSource?.Play();
    }

    private void StartChargeAttack()
    {
        FaceTarget();
        _chargingUp = false;
        IsCharging = true;
        _anim.SetTrigger(HashHelper.ChargeAttackHashParam);
        NavAgent.ApplySpeedMultiplier(ChargeSpeed);
        MoveToTarget();
    }

    private void LandCharge(SceneObject building, int strength, float volume, bool thenRest)
    {
        BattleEffects.Play(specialAttackSoundEffect, volume);
        BattleEffects.Show(ObjectPoolManager.SpawnObject.DustImpactVFX, Position);
        CancelCharge();
        SetCooldown(building.Tag);
        if (thenRest)
            SetState(AiState.Idle);
        Hit(building, strength);
    }

    private void CancelCharge()
    {
        if (!_chargingUp && !IsCharging)
            return;

        _chargingUp = IsCharging = false;
        _chargeSource?.Stop();
        StopNavigation();
        NavAgent.ResetSpeedToDefault();
        _anim.ResetTrigger(HashHelper.ChargeHashParam);
        _anim.ResetTrigger(HashHelper.ChargeAttackHashParam);
        _anim.SetTrigger(HashHelper.CancelChargeHashParam);
    }
}
