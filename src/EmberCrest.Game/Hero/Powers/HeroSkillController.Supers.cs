/*
 * Runs the supers from start to finish. RequestSuperMoveStart launches the routines and effects of
 * the selected one, OnSuperMoveSpecialPressed handles taps while it lasts, and OnSuperMoveFinished
 * stops and tidies up. The routines only show effects and play sounds, and their running out does
 * not end the super. Lightning damage and repairs come from the taps, while Goo and Money tag the
 * enemies at the start and report the number of taps at the end.
 */
namespace EmberCrest.Game.Hero.Powers;

public sealed partial class HeroSkillController
{
    private const float SoundEffectDuration = 3.5f;

    private static readonly ObjectPoolManager.SpawnObject[] Bolts =
    [
        ObjectPoolManager.SpawnObject.Lightning1VFX,
        ObjectPoolManager.SpawnObject.Lightning2VFX,
        ObjectPoolManager.SpawnObject.Lightning3VFX,
    ];

    public SoundClip? soundLightningEffect;
    public SoundClip? soundGooEffect;
    public SoundClip? soundRepairEffect;
    public SoundClip? soundMoneyEffect;

    /// <summary>
    /// Kept so that HideRepairEffects can switch off exactly the pooled effects that this super
    /// showed.
    /// </summary>
    private readonly List<SceneObject> _currentRepairEffects = [];
    private SceneObject[] _acidRain = [];
    private PropInteraction[]? _repairableProps;
    /// <summary>
    /// Counts taps during a super other than Lightning or Repair, and is passed on in the finish
    /// events of Goo and Money.
    /// </summary>
    private int _clicks;

    public enum SuperMoveTypes { Lightning, Goo, Repair, Money, None }

    /// <summary>Seconds between two playings of a super's sound.</summary>
    public float SoundEffectWaitTime { get; init; } = 1;

    /// <summary>Seconds for which bolts fall.</summary>
    public float LightningEffectDuration { get; init; } = 3.5f;

    public float TimeBetweenStrikes { get; init; } = 0.05f;

    /// <summary>How far from the middle of the view bolts fall.</summary>
    public float LightingEffectRadius { get; init; } = 350;

    /// <summary>Seconds for which drops of goo fall.</summary>
    public float GooEffectDuration { get; init; } = 3.5f;

    public float TimeBetweenDrops { get; init; } = 0.05f;

    /// <summary>How far from the middle of the view drops fall.</summary>
    public float GooEffectRadius { get; init; } = 300;

    /// <summary>Where the Repair super's effect stands, from each prop.</summary>
    public Vector2 RepairEffectOffset { get; init; } = new(25, 100);

    public SuperMoveTypes ActiveSuper { get; private set; }

    public bool IsActiveSuper { get; private set; }

    /// <summary>
    /// Falls back on this component's own position when there is no camera.
    /// </summary>
    private Vector2 ViewCentre => MainCamera?.Position ?? Position;

    private SoundClip? SuperSound => ActiveSuper switch
    {
        SuperMoveTypes.Lightning => soundLightningEffect,
        SuperMoveTypes.Goo => soundGooEffect,
        SuperMoveTypes.Repair => soundRepairEffect,
        SuperMoveTypes.Money => soundMoneyEffect,
        SuperMoveTypes.None => null,
        _ => throw new ArgumentOutOfRangeException(nameof(ActiveSuper), ActiveSuper, "This super has no sound."),
    };

    /// <summary>Starts the selected super. Whether the meter is ready is for the caller to check.</summary>
    public void RequestSuperMoveStart()
    {
        // A request is dropped silently while a super runs, before supers are unlocked, or while
        // the hero is disabled.
        if (IsActiveSuper || !_isSuperUnlocked || !_hero.Enabled)
            return;

        IsActiveSuper = true;
        _clicks = 0;
        switch (ActiveSuper)
        {
            case SuperMoveTypes.Lightning:
                // At the default values this makes at most about 70 strikes, one each 0.05 seconds
                // for 3.5 seconds. They are only for show, as LightningPress does the harm.
                StartRoutine(Repeat(LightningEffectDuration, TimeBetweenStrikes, Strike));
                break;
            case SuperMoveTypes.Goo:
                StartRoutine(Repeat(GooEffectDuration, TimeBetweenDrops, Drip));
                ShowAcidRain(true);
                ApplyEffectOnAllEnemies<SlowDownHeroTag>(BattleTagType.BATTLETAG_HERO_SLOWDOWN);
                break;
            case SuperMoveTypes.Repair:
                ShowRepairEffects();
                break;
            case SuperMoveTypes.Money:
                ApplyEffectOnAllEnemies<MoneyDropHeroTag>(BattleTagType.BATTLETAG_HERO_MONEYDROP);
                break;
        }
        // With a wait of 1 second the sound plays at about 0, 1, 2 and 3 seconds. Finishing the
        // super earlier cuts the series short.
        StartRoutine(Repeat(SoundEffectDuration, SoundEffectWaitTime, () => HeroAudio.Play(SuperSound)));
        // Raised last, so that listeners find the super active and its effects started.
        Heard.Started?.Invoke();
    }

    private void OnSuperMoveChanged(SuperMoveTypes type)
    {
        // The choice is locked during a super, because OnSuperMoveFinished reads ActiveSuper to
        // know which effects to clear.
        if (!IsActiveSuper)
            ActiveSuper = type;
    }

    private void OnSuperMoveSpecialPressed()
    {
        if (!IsActiveSuper)
            return;
        if (ActiveSuper == SuperMoveTypes.Lightning)
            LightningPress();
        else if (ActiveSuper == SuperMoveTypes.Repair)
            RepairPress();
        else
            _clicks++;
    }

    private void OnSuperMoveFinished()
    {
        // Stops every routine on this component, not only those begun by the super.
        StopAllRoutines();
        switch (ActiveSuper)
        {
            case SuperMoveTypes.Goo:
                ShowAcidRain(false);
                EventManager.Instance.Fire(new AcidRainFinishEvent(_clicks));
                break;
            case SuperMoveTypes.Repair:
                HideRepairEffects();
                break;
            case SuperMoveTypes.Money:
                EventManager.Instance.Fire(new MoneyDropFinishEvent(_clicks));
                break;
        }
        // Cleared after the finish events, so a listener that changes the selection in response to
        // them is still ignored.
        IsActiveSuper = false;
    }

    private void LightningPress()
    {
        foreach (var enemy in LiveEnemies())
        {
            // Enemies within HERO_LIGHTNING_DECAY_DIST of the centre take the full amount. At
            // twice that distance they take half, at three times a third.
            float falloff = MathF.Max(1, Vector2.Distance(enemy.Position, ViewCentre) / SuperConstants.HERO_LIGHTNING_DECAY_DIST);
            // The amount is negated here but not in RepairPress, since both harm and healing go
            // through TakeDamage. The cast drops any fraction.
            Deal(enemy, new Damage(-(int)(SuperConstants.HERO_LIGHTNING_AMOUNT / falloff), null, true));
        }
    }

    private void RepairPress()
    {
        foreach (var prop in StandingProps())
            Deal(prop.Owner, new Damage(SuperConstants.HERO_REPAIRALL_AMOUNT, null, false));
    }

    private static void Deal(SceneObject target, Damage change) =>
        target.Send<ITakeDamage, Damage>(change, static (r, d) => r.TakeDamage(d));

    // Rubble lingers for a few seconds, and must not be healed back to life.
    private IEnumerable<PropInteraction> StandingProps()
    {
        // The search is made once, on first use, and its result kept. Props destroyed since then
        // are filtered out below, and health is checked on each call.
        _repairableProps ??= [.. Find.All<TurretPropInteraction>(), .. Find.All<WallPropInteraction>()];
        return _repairableProps.Where(prop => prop.IsAlive() && prop.Get<HealthComponent>() is { currentHealth: > 0 });
    }

    private void ShowRepairEffects()
    {
        foreach (var prop in StandingProps())
        {
            // Null when there is no pool or it gives no object, and then nothing is remembered for
            // hiding.
            if (ShowEffect(ObjectPoolManager.SpawnObject.RepairMoveVFX, prop.Position + RepairEffectOffset) is { } effect)
                _currentRepairEffects.Add(effect);
        }
    }

    private void HideRepairEffects()
    {
        // An effect may have been destroyed in the meantime, so each is checked before it is
        // hidden.
        foreach (var effect in _currentRepairEffects)
            effect.OrNull()?.SetActive(false);
        _currentRepairEffects.Clear();
    }

    private void ShowAcidRain(bool shown)
    {
        foreach (var rain in _acidRain)
            rain.OrNull()?.SetActive(shown);
    }

    private void Strike() => Scatter(Bolts[Rng.Range(0, Bolts.Length)], LightingEffectRadius);

    private void Drip() => Scatter(ObjectPoolManager.SpawnObject.AcidDropVFX, GooEffectRadius);

    private void Scatter(ObjectPoolManager.SpawnObject kind, float radius) =>
        ShowEffect(kind, ViewCentre + Rng.InsideUnitCircle * radius);

    private static SceneObject? ShowEffect(ObjectPoolManager.SpawnObject kind, Vector2 position)
    {
        var effect = ObjectPoolManager.Instance.OrNull()?.GetPooledObject(kind);
        // Placed before it is switched on, so a reused effect does not appear where it was last
        // shown.
        effect?.Position = position;
        effect?.SetActive(true);
        return effect;
    }

    private static IEnumerator<Wait> Repeat(float duration, float interval, Action step)
    {
        // Read when the routine first runs. The step happens at once and then after each wait, and
        // a duration of zero gives no step at all.
        float end = Clock.Time + duration;
        while (Clock.Time < end)
        {
            step();
            yield return Wait.Seconds(interval);
        }
    }
}
