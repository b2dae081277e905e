namespace EmberCrest.Game.Battle.Health;

/// <summary>The hit points of anything that can be hurt or healed.</summary>
public class HealthComponent : Component, ITakeDamage, IOnDeath
{
    private const float SecondsUntilRemoval = 3;

    public int maxHealth;

    /// <summary>How far above the maximum a heal may lift the hit points.</summary>
    public int overheal = 16;

    public UiSlider? healthBar;

    /// <summary>Keeps the bar shown at full health too.</summary>
    public bool alwaysDisplayHealth;

    public bool regenHealth;

    /// <summary>Quiet seconds after any change before regeneration resumes.</summary>
    public float regenWaitTime = 2;

    public float regenInterval = 1;
    public int healthPerInterval = 5;

    private float _nextRegenTime;

    /// <summary>Reports the fraction of the maximum that is left and whether a bar should show it.</summary>
    public event Action<float, bool>? EventUpdateHeroHealthProperty;

    public int currentHealth { get; protected set; }

    public bool hpBarActive { get; private set; }

    /// <summary>While set, hits and heals are ignored.</summary>
    public bool Invulnerablility { get; set; }

    public AiUnit? AiUnit { get; private set; }

    public EntityType EntityType { get; private set; } = EntityType.Obstacle;

    public bool HasHealthLeft => currentHealth > 0;

    /// <summary>The death sequence has begun.</summary>
    public bool IsDead { get; protected set; }

    private bool Initialized { get; set; }

    public float GetHealthInPercentage() => (float)currentHealth / maxHealth;

    /// <summary>Runs the start step now for callers that cannot wait for the engine to do it.</summary>
    public void EnsureStarted()
    {
        if (Initialized)
            return;

        Initialized = true;
        Initialize();
    }

    public void TakeDamage(Damage damage)
    {
        if (Invulnerablility)
            return;

        ChangeHealth(damage.damageAmount, damage.showDamageText);
        if (!damage.damageCauser.IsAlive())
            return;

        if (Tag == Tags.Enemy)
            (AiUnit ??= Get<AiUnit>())?.WasDamaged(damage);
        else if (Tag == Tags.Building)
            Owner.Send<ISetDamagedBy, SceneObject>(damage.damageCauser, static (r, causer) => r.SetDamagedBy(causer));
    }

    public virtual void ChangeHealth(int healthChange, bool showDamageText)
    {
        if (!AcceptsChange(healthChange))
            return;

        currentHealth = Math.Min(currentHealth + healthChange, maxHealth + overheal);
        _nextRegenTime = Clock.Time + regenWaitTime;
        if (GameManager.Instance.DebugPerformanceTest)
            currentHealth -= healthChange;
        UpdateHealthBar();
    }

    /// <summary>Restores stored hit points.</summary>
    public virtual void SetCurrentHealth(int health)
    {
        EnsureStarted();
        currentHealth = health;
        if (health < maxHealth)
            UpdateHealthBar();
        else if (health > maxHealth)
            Log.Error($"HP max (HP/MAX: {health}/{maxHealth}) has changed!!!");
    }

    public virtual void UpdateHealthBar()
    {
        hpBarActive = (currentHealth != maxHealth || alwaysDisplayHealth) && HasHealthLeft;
        if (healthBar is not null)
        {
            healthBar.Value = currentHealth;
            healthBar.Owner.SetActive(hpBarActive);
        }

        EventUpdateHeroHealthProperty?.Invoke(GetHealthInPercentage(), hpBarActive);
    }

    public virtual void OnDeath() => Owner.Destroy(SecondsUntilRemoval);

    protected sealed override void OnStart() => EnsureStarted();

    protected virtual void Initialize()
    {
        AiUnit = Get<AiUnit>();
        if (Tag == Tags.Enemy)
        {
            maxHealth = (int)(maxHealth * GameManager.Instance.EnemyModifier);
            overheal = 0;
        }

        currentHealth = maxHealth;
        if (Enum.TryParse(Tag, out EntityType entityType))
            EntityType = entityType;

        if (healthBar is not null)
        {
            healthBar.Interactable = false;
            healthBar.Max = maxHealth;
            healthBar.Value = currentHealth;
            healthBar.Owner.SetActive(alwaysDisplayHealth);
        }

        EventUpdateHeroHealthProperty?.Invoke(GetHealthInPercentage(), alwaysDisplayHealth);
    }

    protected override void OnFrame()
    {
        if (!regenHealth || !HasHealthLeft || Clock.Time <= _nextRegenTime || currentHealth >= maxHealth)
            return;

        currentHealth += healthPerInterval;
        _nextRegenTime = Clock.Time + regenInterval;
        UpdateHealthBar();
    }

    /// <summary>Nothing brings the dead back: gains count only while there are hit points left.</summary>
    protected bool AcceptsChange(int healthChange)
    {
        EnsureStarted();
        return healthChange <= 0 || HasHealthLeft;
    }
}
