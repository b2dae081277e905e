namespace EmberCrest.Game.Battle.Units;

/// <summary>Charges up and drops spells on its target from where it stands. While silenced it fights hand to hand.</summary>
public abstract class AiSpellCaster : AiUnit
{
    private const float SpellSpawnHeight = 100;

    /// <summary>Half of it is the time that a spell takes to charge.</summary>
    public float spellCooldown = 3.3f;

    public ObjectPoolManager.SpawnObject normalSpell = ObjectPoolManager.SpawnObject.RockSpell;

    /// <summary>The sound of a cast at a building.</summary>
    public SoundClip? wallAttackSound;

    private float _endChargeTime;
    private bool _charging;

    /// <summary>Seconds from a cast to the start of the next charge.</summary>
    protected abstract float RestAfterCast { get; }

    public override void CauseDamage()
    {
        ReadyForNextAttack = true;
        if (IsSilenced)
            LandBlow();
    }

    protected abstract void Cast(SceneObject target);

    protected override void Initialize()
    {
        IsACaster = true;
        base.Initialize();
    }

    protected override void Attack()
    {
        if (IsSilenced)
        {
            base.Attack();
            return;
        }

        if (Target is not { } target)
        {
            DropTarget();
            ReturnToDuty();
            return;
        }

        StopNavigation();
        if (!_charging && OffCooldown())
            StartCharge();
        else if (_charging && Clock.Time > _endChargeTime)
            Release(target);
    }

    protected override void OnChangeState()
    {
        if (_charging && CurrentState is AiState.Idle or AiState.Follow)
        {
            _charging = false;
            _anim.SetTrigger(HashHelper.CancelChargeHashParam);
        }

        base.OnChangeState();
    }

    /// <summary>Makes a spell appear high over a point, from where it falls on the current target.</summary>
    protected void CreateSpell(ObjectPoolManager.SpawnObject spell, Vector2 point, int damage)
    {
        if (Target is { } target)
            BattleEffects.Launch(BattleEffects.Take(spell, point + new Vector2(0, SpellSpawnHeight)), target, damage);
    }

    private void StartCharge()
    {
        FaceTarget();
        _charging = true;
        _endChargeTime = Clock.Time + spellCooldown / 2;
        _anim.ResetTrigger(HashHelper.CancelChargeHashParam);
        _anim.SetTrigger(HashHelper.ChargeHashParam);
    }

    private void Release(SceneObject target)
    {
        _charging = false;
        Strike(target, HashHelper.AttackHashParam, target.Tag == Tags.Building ? wallAttackSound : attackSoundEffect);
        SetCooldown(RestAfterCast);
        Cast(target);
    }
}
