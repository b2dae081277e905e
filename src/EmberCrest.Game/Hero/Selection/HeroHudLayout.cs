namespace EmberCrest.Game.Hero.Selection;

/// <summary>Shows the parts of the hero's HUD that belong to the current input mode and to the powers he has.</summary>
public sealed class HeroHudLayout : Component
{
    public TavrinAbilitySelectionUI selector = null!;

    /// <summary>Shown to every touch player.</summary>
    public SceneObject touchSelector = null!;

    /// <summary>Shown while the touch action buttons are on.</summary>
    public SceneObject actionButtons = null!;

    /// <summary>The start button of the health panel, which the action buttons replace with their own.</summary>
    public SceneObject superButton = null!;

    /// <summary>Names the pad button that starts a super.</summary>
    public SceneObject padHint = null!;

    /// <summary>Hidden until the first super is unlocked.</summary>
    public List<SceneObject> superParts = [];

    private (bool Pad, bool Touch, bool ActionButtons) _shown;

    private static (bool Pad, bool Touch, bool ActionButtons) Mode =>
        (GameManager.Instance.ControllerMode, GameManager.Instance.TouchMode, HeroInput.ActionButtonsOn);

    protected override void OnStart()
    {
        foreach (var part in superParts)
            part.SetActive(PowerUnlocks.SuperCount > 0);
        Show();
    }

    protected override void OnFrame()
    {
        if (_shown == Mode)
            return;
        selector.ApplyInputMode();
        Show();
    }

    private void Show()
    {
        _shown = Mode;
        padHint.SetActive(_shown.Pad);
        touchSelector.SetActive(_shown.Touch);
        actionButtons.SetActive(_shown.ActionButtons);
        superButton.SetActive(!_shown.ActionButtons && PowerUnlocks.SuperCount > 0);
    }
}
