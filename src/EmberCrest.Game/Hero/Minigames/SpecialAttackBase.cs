namespace EmberCrest.Game.Hero.Minigames;

/// <summary>A timed puzzle that slides onto the HUD while the hero works, and grants a special when it is solved.</summary>
public abstract partial class SpecialAttackBase : Component
{
    protected const int TopTier = 3;

    /// <summary>The backdrop, whose image shows only while the panel is out.</summary>
    public UiRect specialAttackPanel = null!;

    /// <summary>The part that slides. Puzzles with tier layouts keep them as its first children.</summary>
    public UiRect minigameUIRoot = null!;

    public UiRect onScreenPosition = null!;
    public UiRect offScreenPosition = null!;

    /// <summary>Shows the countdown as its fill; its parent is shown and hidden with the panel.</summary>
    public UiImage? progressTimer;

    /// <summary>Stands in for <see cref="progressTimer"/>, showing only the time allowed.</summary>
    public UiSlider? timer;

    // Seconds, used when the hero has no time record for this minigame.
    public float timeLimit = 6;
    public float timeToWaitOnSuccess = 0.5f;
    public float timeToWaitOnFail = 1;
    public float timeToResetGame = 1;

    public SoundClip? successSound;
    public bool isTouchUIElement;

    private HeroSkillController.MinigameTimeData? _times;
    private UiImage? _onScreenUIPanel;
    private SceneObject? _tierUI;
    private Camera? _mainCamera;
    private bool _disableOnOff;

    protected SpecialAttackBase(SpecialAttackType type) => Type = type;

    public enum SpecialAttackType { Damage, Acid, Drain, Freeze, Repair }

    public SpecialAttackType Type { get; init; }

    /// <summary>From 1 to 3: a higher tier is a longer puzzle with a larger reward.</summary>
    public int Tier { get; protected set; } = 1;

    public Camera? MainCamera => _mainCamera.IsAlive() ? _mainCamera : _mainCamera = Camera.Main;

    protected override int Priority => StartOrder.Minigames;

    protected static GameManager Game => GameManager.Instance;

    protected HeroController Hero { get; private set; } = null!;

    protected HeroSkillController Skills => Hero.HeroSpecialSkillController;

    protected float Limit => _times?.limit ?? timeLimit;

    protected bool IsPlaying => CurrentState == SpecialAttackState.Active;

    /// <summary>How long a drain or a freeze won at this tier lasts.</summary>
    protected float EffectSeconds => Tier switch
    {
        3 => SpecialMoveConstants.HERO_DRAIN_DURATION3,
        2 => SpecialMoveConstants.HERO_DRAIN_DURATION2,
        _ => SpecialMoveConstants.HERO_DRAIN_DURATION,
    };

    protected int DamageMultiplier => Tier + 3;

    /// <summary>Switches the minigame on and, unless it is the ratchet, makes its special the selected one.</summary>
    public void EnableSpecialAttack()
    {
        Enabled = Hero.IsAlive();
        _disableOnOff = false;
        if (Type != SpecialAttackType.Repair)
            HeroSkillController.FireEventOnSpecialSelected(Type);
    }

    /// <summary>Switches the minigame off, once its panel has slid away.</summary>
    public void DisableSpecialAttack()
    {
        if (CurrentState == SpecialAttackState.InActive)
        {
            Enabled = false;
            return;
        }
        if (CurrentState != SpecialAttackState.Off)
            SetState(SpecialAttackState.Off);
        _disableOnOff = true;
    }

    public bool SpecialActive() => CurrentState != SpecialAttackState.Off;

    public void OnInputTouchControlChanged(bool active) => Enabled = !active;

    protected override void OnStart()
    {
        if (Game.HeroController is { } hero)
        {
            Hero = hero;
            _times = Skills.GetMinigameTimeData(Type);
            if (_times is null)
                Log.Error($"Type '{Type}' not found!");
            SetState(SpecialAttackState.InActive);
        }
        Enabled = Hero is not null && PowerUnlocks.Has(Type);

        minigameUIRoot.AnchoredPosition = offScreenPosition.AnchoredPosition;
        _onScreenUIPanel = specialAttackPanel.Get<UiImage>();
        _onScreenUIPanel?.Enabled = false;
        ShowTimer(false);
    }

    /// <summary>Builds the next puzzle at the current tier.</summary>
    protected abstract void Setup();

    protected virtual void Reset()
    {
        Tier = 1;
        Setup();
    }

    protected virtual void CheckForFail()
    {
    }

    protected abstract void CheckForSuccess();

    protected void AdvanceTier() => Tier = Tier % TopTier + 1;

    protected void ShowTierLayout()
    {
        _tierUI?.SetActive(false);
        _tierUI = minigameUIRoot.Owner.Children[Tier - 1];
        _tierUI.SetActive(true);
    }

    protected static bool Toss() => Rng.Range(0, 2) == 0;
}
