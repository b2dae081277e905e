namespace EmberCrest.Game.Battle.Units;

/// <summary>
/// Unseen, it strikes at half strength and takes half damage. It glimmers when hit or near the hero,
/// but only a revealer makes it a target for turrets.
/// </summary>
public class AiPhantom : AiUnit, ITakeDamage
{
    private const float FadeTime = 1;

    /// <summary>Seconds until a revealed phantom vanishes again.</summary>
    public float vanishTimer = 8;

    /// <summary>Seconds until a glimmering phantom vanishes again.</summary>
    public float shortVanishTimer = 4;

    public float revealedAlpha = 1;
    public float etherialAlpha = 0.5f;

    /// <summary>The next vanish makes no sound; the vanish at the start is that one.</summary>
    public bool skipInvisibleSFX = true;

    private DestroyObjective? _objectiveScript;
    private Routine? _fade;
    private float _nextVanishTime;
    private int _normalDamage;
    private bool _tavrinInRange;
    private bool _isVisible;

    /// <summary>The hero's body, as opposed to the circle with which he senses phantoms.</summary>
    public static bool IsTavrinsCollider(Collider collider) => !collider.IsRangeCircle();

    public void SetInvisible()
    {
        ShowHealthBar(false);
        _anim.SetTrigger(HashHelper.VanishHashParam);
        _isVisible = false;
        IsInvisible = true;
        attackDamage = _normalDamage / 2;
        HealthComponent.DamageResistance = 1;
        StopAllRoutines();
        FadeTo(0);
        if (!skipInvisibleSFX)
            BattleEffects.Play(specialAttackSoundEffect, 0.5f);
        skipInvisibleSFX = false;
    }

    public void RevealInvisible()
    {
        ShowHealthBar(true);
        _isVisible = true;
        IsInvisible = false;
        attackDamage = _normalDamage;
        HealthComponent.DamageResistance = 0;
        StopAllRoutines();
        FadeTo(revealedAlpha);
        BattleEffects.Play(specialAttackSoundEffect);
        _nextVanishTime = Clock.Time + vanishTimer;
    }

    public void TakeDamage(Damage damage)
    {
        EnsureStarted();
        FadeTo(etherialAlpha);
        _isVisible = true;
        _nextVanishTime = Clock.Time + shortVanishTimer;
    }

    protected override void Initialize()
    {
        base.Initialize();
        IsHovering = true;
        _normalDamage = attackDamage;
        _objectiveScript = Get<DestroyObjective>();
        SetInvisible();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (HealthComponent.HasHealthLeft && Clock.Time > _nextVanishTime && (!IsInvisible || (_isVisible && !_tavrinInRange)))
            SetInvisible();
    }

    protected override void OnEnterAttack()
    {
        base.OnEnterAttack();
        if (!IsInvisible)
            return;

        ShowHealthBar(true);
        FadeTo(etherialAlpha);
    }

    protected override void OnEnterDead()
    {
        base.OnEnterDead();
        StopRoutine(_fade);
        SetAlpha(1);
    }

    protected override void OnContactStay(Collider other) => DefaultCollisionStay(other);

    protected override void OnTriggerEnter(Collider other)
    {
        base.OnTriggerEnter(other);
        if (!IsInvisible || !IsHerosSense(other))
            return;

        EnsureStarted();
        FadeTo(etherialAlpha);
        _tavrinInRange = true;
        _isVisible = true;
    }

    protected override void OnTriggerExit(Collider other)
    {
        base.OnTriggerExit(other);
        if (!IsHerosSense(other))
            return;

        _tavrinInRange = false;
        if (IsInvisible)
            _nextVanishTime = Clock.Time + shortVanishTimer;
    }

    private static bool IsHerosSense(Collider collider) => collider.Tag == Tags.Player && !IsTavrinsCollider(collider);

    private void ShowHealthBar(bool shown) => HealthComponent.healthBar?.Owner.SetActive(shown);

    /// <summary>Fades the figure, and shows its minimap marks whenever anything of it can be seen.</summary>
    private void FadeTo(float alpha)
    {
        if (CurrentState == AiState.Dead)
            return;

        _minimapSprite?.Enabled = alpha > 0;
        _objectiveScript.OrNull()?.ShowMarker(alpha > 0);
        StopRoutine(_fade);
        if (_sprite.Colour.A != alpha && Owner.ActiveInHierarchy)
            _fade = StartRoutine(AlphaFade(alpha));
    }

    private IEnumerator<Wait> AlphaFade(float targetAlpha)
    {
        var step = 1 / (FadeTime * Math.Abs(_sprite.Colour.A - targetAlpha) * 60);
        while (_sprite.Colour.A != targetAlpha)
        {
            yield return Wait.Frame;
            SetAlpha(Calc.MoveTowards(_sprite.Colour.A, targetAlpha, step));
        }
    }

    private void SetAlpha(float alpha) => _sprite.Colour = _sprite.Colour.WithAlpha(alpha);
}
