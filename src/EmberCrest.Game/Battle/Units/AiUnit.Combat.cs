/*
 * Times a unit's blows and handles freezing, silencing, killing and the moment of death. A swing
 * starts in Strike, which lowers ReadyForNextAttack and sets the cooldown; the hit waits for
 * CauseDamage, which raises the flag again and calls LandBlow. The state steps read that flag and
 * OffCooldown before they act. KillUnit only takes the health away, and AlwaysState then moves the
 * unit to Dead, where OnEnterDead runs.
 */
namespace EmberCrest.Game.Battle.Units;

public abstract partial class AiUnit
{
    private const float CooldownPadding = 0.5f;
    private const float IconSpacing = 20;

    private readonly BattleTagList _attachedBattleTags = new(IconSpacing);
    private float _nextAttack;
    private float _nextTimeToDisappear;

    /// <summary>The last blow has landed.</summary>
    public bool ReadyForNextAttack { get; protected set; } = true;

    public bool IsFrozen { get; private set; }

    public bool IsSilenced { get; private set; }

    public bool OffCooldown() => Clock.Time > _nextAttack;

    public void SetCooldown(float delay) => _nextAttack = Clock.Time + delay;

    /// <summary>
    /// The switch binds tighter than the plus, so the padding is added to whichever cooldown is
    /// picked: an attackCooldownWall of 2 gives 2.5 seconds against a building.
    /// </summary>
    public void SetCooldown(string targetTag) => SetCooldown(CooldownPadding + targetTag switch
    {
        Tags.Building => attackCooldownWall,
        Tags.Objective => attackCooldownObjective,
        _ => attackCooldown,
    });

    /// <summary>The attack animation has ended.</summary>
    public virtual void CauseDamage()
    {
        if (!HealthComponent.HasHealthLeft)
            return;

        // Raised even if the target has gone and LandBlow hits nothing, since Idle, Follow and
        // Attack wait for it.
        ReadyForNextAttack = true;
        LandBlow();
    }

    public bool CanAddBattleTag(BattleTagType tagType) => GetBattleTag(tagType) is null;

    public Battletag? GetBattleTag(BattleTagType tagType) => _attachedBattleTags.First(tagType);

    public void AddBattleTag(Battletag tag) => _attachedBattleTags.Add(tag);

    public void RemoveBattleTag(BattleTagType tagType) => _attachedBattleTags.Remove(tagType);

    public void SortBattleTags() => _attachedBattleTags.LayOutIcons();

    public void FreezeUnit(bool enabled)
    {
        EnsureStarted();
        IsFrozen = enabled;
        _freezeEffect?.Enabled = enabled;
        _anim.Enabled = !enabled;
        NavAgent.Paused = enabled;
    }

    public void SilenceUnit(bool enabled) => IsSilenced = enabled;

    public void KillUnit()
    {
        EnsureStarted();
        // Resistance goes first, because a raised shield has set it to 1 and would weaken the
        // killing damage.
        HealthComponent.DamageResistance = 0;
        // Damage is a negative amount. Taking the larger value covers health above the maximum:
        // maxHealth 100 and currentHealth 120 give -121.
        HealthComponent.TakeDamage(new Damage(-Math.Max(HealthComponent.maxHealth, HealthComponent.currentHealth) - 1, null, true));
        StopNavigation();
    }

    public void StopUnit()
    {
        NavAgent.Stop();
        SetState(AiState.Idle);
    }

    protected virtual void OnEnterDead()
    {
        StopNavigation();
        NavAgent.Enabled = false;
        _nextTimeToDisappear = Clock.Time + timeToDisappear;
        _minimapSprite?.Enabled = false;
        BattleEffects.Play(deathSoundEffect);
        // A sourceAmount of zero skips the achievement call as well as the drop.
        if (sourceAmount == 0)
            return;

        BattleEffects.DropSource(sourceAmount, Position);
        AchievementManager.Instance.OrNull()?.OnDestoryClockWork(this);
    }

    /// <summary>Starts a swing at the target. The blow lands when the animation ends.</summary>
    protected void Strike(SceneObject target) => Strike(target, HashHelper.AttackHashParam, attackSoundEffect);

    protected void Strike(SceneObject target, AnimatorParameter trigger, SoundClip? sound)
    {
        FaceTarget();
        ReadyForNextAttack = false;
        _anim.SetTrigger(trigger);
        BattleEffects.Play(sound);
        // The cooldown counts from the start of the swing; a caster's Release overwrites it
        // straight afterwards.
        SetCooldown(target.Tag);
    }

    /// <summary>The melee hit, and the recoil from anything built of spiked metal.</summary>
    protected void LandBlow()
    {
        if (Target is not { } target)
            return;

        Hit(target, attackDamage);
        if (target.Get<PropInteraction>() is { propCategory: PropCategory.Turret or PropCategory.Wall or PropCategory.Helper } prop
            && prop.GetPropMaterial() == MaterialType.Spiked)
        {
            HealthComponent.TakeDamage(new Damage(-AiConstants.SPIKED_CONTACT_DAMAGE, null, true));
        }
    }

    protected void Hit(SceneObject target, int amount) => new Damage(-amount, Owner, true).SendTo(target);
}
