namespace EmberCrest.Engine.Ui.Controls;

/// <summary>A control that does something when clicked or submitted.</summary>
public class UiButton : UiControl
{
    public event Action? Clicked;

    /// <summary>Acts as a click would: not at all unless the button is usable.</summary>
    public void Click()
    {
        if (IsUsable)
        {
            OnActivated();
        }
    }

    protected override void OnActivated() => Clicked?.Invoke();
}
