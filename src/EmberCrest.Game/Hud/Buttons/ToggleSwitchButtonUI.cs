namespace EmberCrest.Game.Hud.Buttons;

/// <summary>A group of buttons of which one looks switched on.</summary>
public sealed class ToggleSwitchButtonUI : Component
{
    /// <summary>Switched on when the button that is already on is chosen again.</summary>
    public UiButton? fallbackButton;

    private List<UiButton>? _buttonArray;

    public UiButton? LastButton { get; private set; }

    public void UpdateButton(UiButton? button)
    {
        if (button is null)
        {
            return;
        }

        LastButton?.Get<UiImage>()?.Sprite = LastButton.Sprites?.Disabled;
        button.Get<UiImage>()?.Sprite = button.Sprites?.Pressed;
        LastButton = button;
    }

    public void InitToggleButtonByName(string name)
    {
        _buttonArray ??= Owner.GetAllInChildren<UiButton>();
        foreach (var button in _buttonArray.Where(button => button.Name == name))
        {
            UpdateButton(button);
        }
    }

    public void OnButtonSelectionChanged()
    {
        if (UiEventSystem.Current?.Selected?.Get<UiButton>() is { } chosen)
        {
            UpdateButton(chosen == LastButton ? fallbackButton : chosen);
        }
    }
}
