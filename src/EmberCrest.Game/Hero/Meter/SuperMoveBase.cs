/*
 * Connects a meter and its buttons to the static events of HeroSkillController. Init finds the
 * widgets, subscribes and ends with OnInit; until it has run, nothing here responds. Progress then
 * arrives in OnSuperMeterEvent, which fills the meter and calls OnSuperReady and OnSuperFull as
 * the charge grows. The start and the end of a super both pass through Discharge, which clears the
 * ready and full flags so that those calls can come again.
 */
namespace EmberCrest.Game.Hero.Meter;

/// <summary>Shows the hero's super charge, and forwards presses of the start and spam buttons.</summary>
public abstract class SuperMoveBase : Component
{
    /// <summary>The start button's sprites for each super: pressed is its ready look, disabled its waiting look.</summary>
    public SuperPowerResData[] superSpriteResource = [];

    /// <summary>The easing of the spam button's slide.</summary>
    public Easing.FunctionType function;

    private HeroController? _hero;
    private Routine? _slide;
    /// <summary>
    /// Set at a full charge and cleared by Discharge; while it is set, progress updates are
    /// ignored.
    /// </summary>
    private bool _isFull;

    public UiImage SuperMeter { get; set; } = null!;

    public UiButton SuperMoveStartButton { get; set; } = null!;

    public UiRect? SuperMoveSpamUI { get; set; }

    public bool IsActive { get; private set; }

    public bool IsReady { get; private set; }

    /// <summary>The fills of an empty and of a full meter.</summary>
    protected virtual (float Min, float Max) MeterEnds => (0.08f, 0.915f);

    protected bool IsUnlocked { get; private set; }

    protected SuperMoveTypes ActiveMove { get; set; }

    public void Init()
    {
        // On this day value the meter stays unconnected: no widgets looked up, no events, no
        // OnInit.
        if (GameManager.Instance.CurrentConfigData?.Day == -1)
            return;

        IsUnlocked = PowerUnlocks.SuperCount > 0;
        _hero = GameManager.Instance.HeroController;
        // Widgets assigned before Init are kept, the others are looked up under the owner. The
        // meter and the start button must exist there; the spam button may be missing.
        SuperMeter ??= Owner.FindChild("Tavrin UI/Health Panel/Super Meter")!.Require<UiImage>();
        SuperMoveStartButton ??= Owner.FindChild("Tavrin UI/Health Panel/Super Button")!.Require<UiButton>();
        if (SuperMoveSpamUI is null && Owner.FindChild("Tavrin UI/Spam Button") is { } spam)
        {
            SuperMoveSpamUI = spam.Rect();
            spam.SetActive(false);
        }

        SuperMeter.FillAmount = MeterEnds.Min;
        SuperMoveStartButton.Interactable = false;
        HeroSkillController.EventOnSuperMoveProgressUpdate += OnSuperMeterEvent;
        HeroSkillController.eventOnSuperMoveStarted += OnSuperPowerStarted;
        HeroSkillController.EventOnSuperMoveFinished += OnResetSuperMove;
        HeroSkillController.eventOnSuperMoveChanged += OnSetSuperMove;
        // Comes last because OnInit may push a charge through OnSuperMeterEvent, which needs
        // IsUnlocked and the meter.
        OnInit();
    }

    public void PressedSuperMoveStart()
    {
        if (IsReady && IsUnlocked)
            _hero.OrNull()?.HeroSpecialSkillController.RequestSuperMoveStart();
    }

    public void SuperMoveButtonPressed() => HeroSkillController.FireEventOnSuperMoveSpecialPressed();

    public void OnSuperMeterEvent(float progress)
    {
        if (!IsUnlocked || _isFull)
            return;
        // Maps a charge from 0 to 1 onto MeterEnds: with the default ends, 0.5 gives 0.08 + 0.5 *
        // 0.835 = 0.4975.
        SuperMeter.FillAmount = Calc.Lerp(MeterEnds.Min, MeterEnds.Max, progress);
        if (SuperMeter.FillAmount > SuperConstants.SUPER_CHARGE_ACTIVATION_PERCENTAGE && !IsReady)
            OnSuperReady();
        // During a super too: one begun with more than a full charge shows a full meter until it ends.
        if (progress >= 1)
            OnSuperFull();
    }

    public void UpdateSuperPowerButton(SuperMoveTypes type)
    {
        if (SuperMoveStartButton is null || Array.Find(superSpriteResource, entry => entry.type == type) is not { } found)
            return;
        SuperMoveStartButton.Sprites = found.spriteState;
        ShowOnStartButton(SuperMoveStartButton.Interactable ? found.spriteState.Pressed : found.spriteState.Disabled);
    }

    /// <summary>Slides the spam button up or down to a height.</summary>
    public void StartMoveUI(Easing.FunctionType type, float endY, float duration, Action? onComplete)
    {
        // Two slides would fight over the position, so the earlier one is stopped first. Without a
        // spam button nothing slides and onComplete is not called.
        StopRoutine(_slide);
        if (SuperMoveSpamUI is { } spam)
            _slide = StartRoutine(HudSlide.Run(spam, spam.AnchoredPosition with { Y = endY }, duration, type, onComplete));
    }

    protected abstract void OnInit();

    protected virtual void OnSetSuperMove(SuperMoveTypes move) => ActiveMove = move;

    protected virtual void OnSuperReady()
    {
        IsReady = true;
        SuperMoveStartButton.Interactable = true;
        if (SuperMoveStartButton.Sprites is { } sprites)
            ShowOnStartButton(sprites.Pressed);
        HeroSkillController.FireEventOnSuperMoveReady();
    }

    protected virtual void OnSuperFull() => _isFull = true;

    /// <summary>
    /// Leaves the fill to the progress updates that follow; OnResetSuperMove is what empties the
    /// meter.
    /// </summary>
    protected virtual void OnSuperPowerStarted()
    {
        IsActive = true;
        Discharge();
    }

    protected virtual void OnResetSuperMove()
    {
        IsActive = false;
        SuperMeter.FillAmount = MeterEnds.Min;
        Discharge();
    }

    protected void ShowOnStartButton(Sprite? sprite) => SuperMoveStartButton.Require<UiImage>().Sprite = sprite;

    protected override void OnDestroy()
    {
        // The events are static, so a handler left behind would keep this component reachable and
        // be called after its end. If Init returned early, removing a handler that was never added
        // does nothing.
        HeroSkillController.EventOnSuperMoveProgressUpdate -= OnSuperMeterEvent;
        HeroSkillController.eventOnSuperMoveStarted -= OnSuperPowerStarted;
        HeroSkillController.EventOnSuperMoveFinished -= OnResetSuperMove;
        HeroSkillController.eventOnSuperMoveChanged -= OnSetSuperMove;
    }

    private void Discharge()
    {
        _isFull = false;
        IsReady = false;
        SuperMoveStartButton.Interactable = false;
    }

    /// <summary>The start button's sprites for one super.</summary>
    public sealed record SuperPowerResData(SuperMoveTypes type, ControlSprites spriteState);
}
