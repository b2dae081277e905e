namespace EmberCrest.Game.Hero.Selection;

/// <summary>The HUD's chooser of the special and the super for mouse and pad; it also shows the hero's health.</summary>
public sealed partial class TavrinAbilitySelectionUI : Component
{
    public Key cycleSpecialKey = Key.Q;
    public Key cycleSuperKey = Key.E;

    public SceneObject specialAttackPanel = null!;
    public SceneObject healthPanel = null!;
    public SceneObject spamButton = null!;
    public UiImage? hpImage;

    // Each selection button has a parent of its own, which is hidden while its powers are locked.
    public UiButton specialSelectionButton = null!;
    public UiButton superSelectionButton = null!;
    public UiButton ControllerSpecialSelectionButton = null!;
    public UiButton ControllerSuperSelectionButton = null!;
    public SceneObject specialFrame = null!;
    public SceneObject superFrame = null!;
    public SceneObject controllerSpecialFrame = null!;
    public SceneObject controllerSuperFrame = null!;

    /// <summary>The fan buttons: Damage, Acid, Drain, Freeze.</summary>
    public List<AbilityButtonData> specialButtons = [];

    /// <summary>The fan buttons: Lightning, Goo, Repair, Money. Where they stand at the start are the slots of both fans.</summary>
    public List<AbilityButtonData> superButtons = [];

    public SoundClip? selectionSound;

    private SuperMoveControl _superMoveControl = null!;
    private SpecialAttackBase[] _attackMoves = [];
    private RepairSpecial _repairMove = null!;
    private HealthComponent? _heroHealth;

    protected override int Priority => StartOrder.AbilitySelector;

    private static GameManager Game => GameManager.Instance;

    /// <summary>Hands over to the touch action buttons, or takes over from them.</summary>
    public void OnInputTouchControlChanged(bool active)
    {
        active &= Game.TouchMode;
        specialAttackPanel.SetActive(!active);
        spamButton.SetActive(!active);
        Enabled = !active;
        if (active)
        {
            DisableAttackMoves();
            _repairMove.DisableSpecialAttack();
        }
        else
        {
            _currentSpecialAttack?.EnableSpecialAttack();
            _repairMove.EnableSpecialAttack();
        }
    }

    /// <summary>Dresses the selector for the input mode; a touch player has a selector of his own.</summary>
    public void ApplyInputMode()
    {
        bool pad = Game.ControllerMode;
        bool pointer = !pad && !Game.TouchMode;
        specialFrame.SetActive(pointer);
        superFrame.SetActive(pointer);
        controllerSpecialFrame.SetActive(pad);
        controllerSuperFrame.SetActive(pad);
        ShowSelectionButton(specialSelectionButton, pointer && PowerUnlocks.SpecialCount > 0);
        ShowSelectionButton(superSelectionButton, pointer && PowerUnlocks.SuperCount > 0);
        ShowSelectionButton(ControllerSpecialSelectionButton, pad && PowerUnlocks.SpecialCount > 0);
        ShowSelectionButton(ControllerSuperSelectionButton, pad && PowerUnlocks.SuperCount > 0);
        UpdateHighlights();
        OnInputTouchControlChanged(ControllerManager.Instance.ActionTouchControl);
    }

    protected override void OnStart()
    {
        _heroHealth = Game.HeroController?.HeroHealth;
        _heroHealth?.EventUpdateHeroHealthProperty += OnUpdateHealthEvent;

        _superMoveControl = Require<SuperMoveControl>();
        _attackMoves = [Require<DamageSpecial>(), Require<AcidSpecial>(), Require<DrainSpecial>(), Require<FreezeSpecial>()];
        _repairMove = Require<RepairSpecial>();
        InitFans();
        InitAbilities();
        ApplyInputMode();

        HeroSkillController.EventOnSpecialAttackSelected += OnSpecialAttackSelected;
        HeroSkillController.eventOnSuperMoveChanged += OnSuperMoveChanged;
        ControllerManager.Instance.OnInputTouchControlChanged += OnInputTouchControlChanged;
    }

    protected override void OnEnable() => StartRoutine(ShowPanelsNextFrame());

    protected override void OnDestroy()
    {
        _heroHealth?.EventUpdateHeroHealthProperty -= OnUpdateHealthEvent;
        HeroSkillController.EventOnSpecialAttackSelected -= OnSpecialAttackSelected;
        HeroSkillController.eventOnSuperMoveChanged -= OnSuperMoveChanged;
        if (ControllerManager.Instance.IsAlive())
            ControllerManager.Instance.OnInputTouchControlChanged -= OnInputTouchControlChanged;
    }

    private static void ShowSelectionButton(UiButton button, bool shown) => button.Owner.Parent?.SetActive(shown);

    private void InitAbilities()
    {
        _superMoveControl.Init();
        DisableAttackMoves();
        if (PowerUnlocks.SpecialCount > 0)
            _currentSpecialAttack = _attackMoves[0];
        if (PowerUnlocks.SuperCount == 0 || Game.HeroController?.HeroSpecialSkillController is not { } skills)
            return;
        // The selector itself has chosen nothing yet, so that whatever is chosen first is taken up as new.
        HeroSkillController.FireEventOnSuperMoveChanged(SuperMoveTypes.Lightning);
        _superMoveControl.UpdateSuperPowerButton(skills.ActiveSuper);
    }

    private void DisableAttackMoves()
    {
        foreach (var move in _attackMoves)
            move.DisableSpecialAttack();
    }

    private IEnumerator<Wait> ShowPanelsNextFrame()
    {
        yield return Wait.Frame;
        healthPanel.SetActive(true);
        specialAttackPanel.SetActive(Enabled);
        spamButton.SetActive(Enabled);
    }

    private void OnUpdateHealthEvent(float fraction, bool visible)
    {
        hpImage?.FillAmount = fraction;
        hpImage?.Owner.SetActive(visible);
    }

    /// <summary>A power's sprite and its button in the fan.</summary>
    public readonly record struct AbilityButtonData(Sprite? abilitySprite, UiRect rectTransform);
}
