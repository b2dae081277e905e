/*
 * Tracks a prop's hit points against a cap that wall connections can raise, and shows the loss in
 * steps. ChangeHealth applies a hit or repair, then either refreshes the decals or runs OnDeath,
 * which swaps the picture for rubble and leaves removal to the base class. The decal code relies
 * on child objects found by name and, for the cracks, by their order.
 */
namespace EmberCrest.Game.Battle.Health;

/// <summary>The health of a built prop or a protected building, with its cracks and its fall into rubble.</summary>
public class PropHealthComponent : HealthComponent
{
    private const float EffectYOffset = 70;
    private const string DebrisName = "Debris";

    /// <summary>The cap on hit points, the bonus for connected walls included.</summary>
    public int totalMaxHealth;

    /// <summary>Percent of hit points lost beyond which each decal shows.</summary>
    public short level1DamagePercent = 25, level2DamagePercent = 50, level3DamagePercent = 75;

    /// <summary>A burst of particles for each new crack and for the fall.</summary>
    public Template? debrisParticleSystem;

    private bool _isTutorial;

    /// <summary>How damaged the prop looks, from 0 to 3.</summary>
    public int DamageLevel { get; private set; }

    public override void SetCurrentHealth(int health)
    {
        EnsureStarted();
        // Starting from level 0 makes restored damage count as new, so its debris burst plays as
        // well.
        DamageLevel = 0;
        // Drops any wall bonus, so SetConnectivityBonus has to come after this call to raise the
        // cap.
        totalMaxHealth = maxHealth;
        base.SetCurrentHealth(health);
        SetDamageDecals();
    }

    public override void ChangeHealth(int healthChange, bool showDamageText)
    {
        if (IsDead || !AcceptsChange(healthChange))
            return;

        // The base method is not called, so the cap is totalMaxHealth instead of maximum plus
        // overheal, and the regeneration wait is not restarted.
        currentHealth = Math.Min(currentHealth + healthChange, totalMaxHealth);
        if (showDamageText)
            EventManager.Instance.Fire(new HealthTextEffectEvent(healthChange, Position + new Vector2(0, EffectYOffset)));

        if (HasHealthLeft)
            SetDamageDecals();
        else if (_isTutorial)
            currentHealth = 1;
        else
            OnDeath();

        UpdateHealthBar();
    }

    public void SetConnectivityBonus(int bonusLevel)
    {
        EnsureStarted();
        // With maxHealth 100, levels 3 and 4 give a cap of 200 and other levels 100. Build mode
        // also refills a standing prop to the cap; otherwise hit points are only trimmed to it.
        totalMaxHealth = bonusLevel is 3 or 4 ? 2 * maxHealth : maxHealth;
        if (HasHealthLeft && Find.One<GameModeManager>()?.GetCurrentGameMode() == GameMode.BuildMode)
            currentHealth = totalMaxHealth;
        currentHealth = Math.Min(currentHealth, totalMaxHealth);
    }

    public void SetDamageLevel()
    {
        // With the default thresholds, 100 of 200 left is a loss of 50, which is not above 50 and
        // gives level 1; 40 of 200 is a loss of 80 and gives level 3.
        var lost = (int)(100 - (float)currentHealth / totalMaxHealth * 100);
        DamageLevel = lost > level3DamagePercent ? 3 : lost > level2DamagePercent ? 2 : lost > level1DamagePercent ? 1 : 0;
    }

    public void SetDamageDecals()
    {
        var oldLevel = DamageLevel;
        SetDamageLevel();
        if (Owner.FindChild("Damage") is { } decals)
        {
            // Only a rise in level throws debris, so repairs change the decal quietly.
            if (DamageLevel > oldLevel && decals.FindChild(DebrisName) is { } debris && debrisParticleSystem is not null)
            {
                debris.SetActive(true);
                debrisParticleSystem.Spawn(debris.Position, debris);
            }

            for (var i = 0; i < decals.Children.Count; i++)
            {
                // Child 0 belongs to level 1, child 1 to level 2 and child 2 to level 3, so
                // reordering the children changes which crack shows.
                if (decals.Children[i].Name != DebrisName)
                    decals.Children[i].SetActive(i == DamageLevel - 1);
            }
        }

        if (currentHealth == maxHealth)
            ResetDamageDecals();
    }

    public void ResetDamageDecals()
    {
        if (Owner.FindChild("Damage") is not { } decals)
            return;

        for (var i = 0; i < decals.Children.Count; i++)
            decals.Children[i].SetActive(false);
    }

    public override void OnDeath()
    {
        if (IsDead)
            return;

        // Set before the message goes out, so a receiver that changes health or calls OnDeath
        // again gets an early return.
        IsDead = true;
        Owner.SendDown<IOnPropDestroyed>(static r => r.OnPropDestroyed());
        if (Owner.FindChild("Sprite") is { } picture)
        {
            ResetDamageDecals();
            picture.SetActive(false);
            Owner.FindChild("Rubble")?.SetActive(true);
            // The burst hangs on the owner because the Debris child has just been switched off
            // with the decals.
            debrisParticleSystem?.Spawn(Owner.FindChild("Damage/" + DebrisName)?.Position ?? Position, Owner);
        }

        if (Owner.FindChild("Gate")?.Get<SpriteRenderer>() is { } gate)
            gate.Enabled = false;
        if (Get<PolygonCollider>() is { } footprint)
            footprint.Enabled = false;
        base.OnDeath();
    }

    protected override void Initialize()
    {
        totalMaxHealth = maxHealth;
        base.Initialize();
        _isTutorial = GameManager.Instance.CurrentLevelManager?.Get<BuildManager>() is { TutorialModeActive: true };
    }
}
