/*
 * Follows the hero's action state through an event and remembers the icons of the latest state
 * that has an entry, so that press and release can swap between that entry's two sprites. The
 * special's icon is separate and changes only through OnSpecialSelected. The hero is read once, in
 * OnStart, and that same reference is used to unsubscribe in OnDestroy.
 */
namespace EmberCrest.Game.Hero.TouchButtons;

/// <summary>Keeps a touch icon in step with the action that the hero last took up.</summary>
public sealed class SpecialAttackActionTouch : Component
{
    public ActionButtonData[] actionButtonDataArray = [];
    public UiImage iconAction = null!;
    public SpecialGfxData[] specialGfxDataArray = [];
    public UiImage? iconSpecial;

    private HeroController? _hero;
    private ActionButtonData? _currentButtonData;

    public void OnActionButtonPressed()
    {
        GameManager.Instance.ResetCameraToHero();
        Show(_currentButtonData?.iconPressed);
    }

    public void OnActionButtonReleased() => Show(_currentButtonData?.iconDefault);

    public void OnSpecialSelected(SpecialAttackType type)
    {
        if (Array.Find(specialGfxDataArray, entry => entry.type == type) is { } found)
            iconSpecial?.Sprite = found.iconActive;
    }

    protected override void OnStart()
    {
        _hero = GameManager.Instance.HeroController;
        if (_hero is null)
            return;
        // Called by hand once, so the icon fits the state the hero is already in instead of
        // waiting for the next event.
        OnActionStateChanged(_hero.CurrentActionState);
        _hero.OnActionStateChanged += OnActionStateChanged;
    }

    protected override void OnDestroy() => _hero?.OnActionStateChanged -= OnActionStateChanged;

    private void OnActionStateChanged(HeroController.HeroActionState state)
    {
        // A state without an entry changes neither the icon nor the remembered data, so the last
        // listed action stays on the button.
        if (Array.Find(actionButtonDataArray, entry => entry.state == state) is not { } found)
            return;
        _currentButtonData = found;
        Show(found.iconDefault);
    }

    private void Show(Sprite? icon)
    {
        iconAction.Sprite = icon;
        // An image without a sprite is made fully transparent, and the alpha returns to 1 with the
        // next real icon.
        iconAction.Colour = iconAction.Colour.WithAlpha(icon is null ? 0 : 1);
    }

    /// <summary>The icons of one action.</summary>
    public sealed record ActionButtonData(HeroController.HeroActionState state, Sprite? iconDefault, Sprite? iconPressed);

    /// <summary>The icon of one special.</summary>
    public sealed record SpecialGfxData(SpecialAttackType type, Sprite? iconActive);
}
