/*
 * Keeps two things for each button: whether the hero can do the action, and whether the player has
 * asked for it. Hero events change the first, while presses set the second and hand the order to
 * the hero. A running super suspends the buttons: presses give no order, and changes of
 * availability are stored but not drawn until the super finishes. The super's own tap button is
 * shown from the ready or started event until the finished event.
 */
namespace EmberCrest.Game.Hero.TouchButtons;

/// <summary>The touch attack and repair buttons, which light up when the hero can act, and the tap button of a super.</summary>
public sealed class TouchUIActionHandler : Component
{
    public Sprite? attackSprite;
    public Sprite? attackInactiveSprite;
    public Sprite? repairSprite;
    public Sprite? repairInactiveSprite;

    // Each button's pressed highlight, icon and hit area.
    public UiImage actionButtonBG = null!;
    public UiImage repairButtonBG = null!;
    public UiImage actionButtonIcon = null!;
    public UiImage repairButtonIcon = null!;
    public UiImage actionButton = null!;
    public UiImage repairButton = null!;

    public SceneObject superpowerAmplified = null!;

    private HeroController? _hero;
    private ActionButton _attack = null!;
    private ActionButton _repair = null!;

    /// <summary>
    /// Gates both presses and redraws. It is false once the hero is dead, whatever the skill
    /// controller says.
    /// </summary>
    private bool SuperRuns => _hero.IsAlive() && _hero.HeroSpecialSkillController.IsActiveSuper;

    public void OnActionPressed() => Press(_attack, other: _repair);

    public void OnRepairPressed() => Press(_repair, other: _attack);

    public void OnSuperpowerAmplified() => HeroSkillController.FireEventOnSuperMoveSpecialPressed();

    protected override void OnStart()
    {
        _attack = new ActionButton(actionButton, actionButtonIcon, actionButtonBG, attackSprite, attackInactiveSprite);
        _repair = new ActionButton(repairButton, repairButtonIcon, repairButtonBG, repairSprite, repairInactiveSprite);
        _hero = GameManager.Instance.HeroController;
        _hero?.OnEventAttackActionAvailabilty += OnAttackActionAvailableChanged;
        _hero?.OnEventRepairActionAvailabilty += OnRepairActionAvailableChanged;
        _hero?.OnEventTargetActionDone += OnActionDone;
        // These three events are static and outlive this component, so each needs its matching
        // removal in OnDestroy, or a destroyed component would go on being called.
        HeroSkillController.EventOnSuperMoveReady += OnSuperMoveReady;
        HeroSkillController.eventOnSuperMoveStarted += OnSuperpowerStarted;
        HeroSkillController.EventOnSuperMoveFinished += OnSuperpowerFinished;

        OnActionDone();
        // The availability event tells only of later changes, so the present state is read from
        // the hero here; without a hero it is false.
        _attack.Available = _hero is { HasEnemyInReach: true };
        _attack.ShowAvailability();
        _repair.ShowAvailability();
        superpowerAmplified.SetActive(SuperRuns);
    }

    protected override void OnDestroy()
    {
        _hero?.OnEventAttackActionAvailabilty -= OnAttackActionAvailableChanged;
        _hero?.OnEventRepairActionAvailabilty -= OnRepairActionAvailableChanged;
        _hero?.OnEventTargetActionDone -= OnActionDone;
        HeroSkillController.EventOnSuperMoveReady -= OnSuperMoveReady;
        HeroSkillController.eventOnSuperMoveStarted -= OnSuperpowerStarted;
        HeroSkillController.EventOnSuperMoveFinished -= OnSuperpowerFinished;
    }

    private void Press(ActionButton button, ActionButton other)
    {
        if (!SuperRuns)
        {
            // A second press on a lit button gives the hero no new order.
            if (!button.Pressed)
            {
                // Lit before the order goes out, so that if the hero ends the action within the
                // call, the clearing by OnActionDone is not overwritten.
                button.Pressed = true;
                _hero.OrNull()?.HandleTouchControls(setTarget: true, targetEnemy: button == _attack);
            }
            // At most one button stays lit: pressing repair while attack is lit moves the
            // highlight across.
            other.Pressed = false;
        }
        GameManager.Instance.ResetCameraToHero();
    }

    private void OnAttackActionAvailableChanged(bool available) => SetAvailable(_attack, available);

    private void OnRepairActionAvailableChanged(bool available, bool isRepair) => SetAvailable(_repair, available);

    private void SetAvailable(ActionButton button, bool available)
    {
        // Stored even during a super, so nothing is lost. If the last enemy leaves reach
        // meanwhile, the attack icon stays as it was and OnSuperpowerFinished redraws it from this
        // value.
        button.Available = available;
        if (!SuperRuns)
            button.ShowAvailability();
        // An action that is no longer possible cannot stay requested, so the highlight goes out at
        // once, even during a super.
        if (!available)
            button.Pressed = false;
    }

    private void OnActionDone() => _attack.Pressed = _repair.Pressed = false;

    private void OnSuperMoveReady() => superpowerAmplified.SetActive(true);

    private void OnSuperpowerStarted()
    {
        // A super takes over from any requested attack or repair, so both highlights are cleared.
        OnActionDone();
        superpowerAmplified.SetActive(true);
    }

    private void OnSuperpowerFinished()
    {
        superpowerAmplified.SetActive(false);
        // Catches up with availability changes that SetAvailable stored without drawing.
        _attack.ShowAvailability();
        _repair.ShowAvailability();
    }

    private sealed class ActionButton(UiImage hitArea, UiImage icon, UiImage highlight, Sprite? lit, Sprite? unlit)
    {
        public bool Available { get; set; }

        /// <summary>Stays on, ignoring further presses, until the hero's action ends.</summary>
        public bool Pressed { get => highlight.Enabled; set => highlight.Enabled = value; }

        public void ShowAvailability()
        {
            // Only an available button takes touches, so Press is not reached by touching an unlit
            // one.
            hitArea.TakesHits = Available;
            icon.Sprite = Available ? lit : unlit;
        }
    }
}
