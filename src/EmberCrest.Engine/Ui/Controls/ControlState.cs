namespace EmberCrest.Engine.Ui.Controls;

/// <summary>How a control looks.</summary>
public enum ControlState
{
    Normal,
    Highlighted,
    Pressed,
    Disabled,
}
