/*
 * Flips a boolean on each activation and enables the mark to match; a change through IsOn raises
 * Changed, while SetSilently does not.
 */
namespace EmberCrest.Engine.Ui.Controls;

/// <summary>A switch whose mark shows while it is on.</summary>
public class UiToggle : UiControl
{
    private bool _isOn;

    public event Action<bool>? Changed;

    public UiGraphic? Mark
    {
        get;
        set
        {
            field = value;
            // Brings a newly assigned mark into line with the current state.
            SetSilently(_isOn);
        }
    }

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (_isOn != value)
            {
                SetSilently(value);
                Changed?.Invoke(value);
            }
        }
    }

    public void SetSilently(bool isOn)
    {
        _isOn = isOn;
        Mark?.Enabled = isOn;
    }

    protected override void OnActivated() => IsOn = !IsOn;
}
