using System.Globalization;

namespace EmberCrest.Game.DevTools.Overlays;

/// <summary>A debug build's log of the last things that the game controller sent, newest first.</summary>
public sealed class ControllerInputDisplay : Component
{
    private const int MAX_UI_TEXT_ARRAY = 4;
    private const float TriggerThreshold = 0.1f;

    private static readonly PadControl[] AllControls = Enum.GetValues<PadControl>();

    private static readonly (PadControl Control, string Line)[] ActionButtons =
    [
        (PadControl.South, "Action1.WasPressed"),
        (PadControl.East, "Action2.WasPressed"),
        (PadControl.West, "Action3.WasPressed"),
        (PadControl.North, "Action4.WasPressed"),
        (PadControl.Start, "CommandWasPressed"),
        (PadControl.Back, "CommandWasPressed"),
        (PadControl.Home, "CommandWasPressed"),
    ];

    private static readonly (PadControl Control, string Line)[] OtherButtons =
    [
        (PadControl.DPadDown, "DPadDown.WasPressed"),
        (PadControl.DPadUp, "DPadUp.WasPressed"),
        (PadControl.DPadLeft, "DPadLeft.WasPressed"),
        (PadControl.DPadRight, "DPadRight.WasPressed"),
        (PadControl.LeftBumper, "LeftBumper.WasPressed"),
        (PadControl.RightBumper, "RightBumper.WasPressed"),
        (PadControl.RightStickUp, "RightStick.WasPressed"),
        (PadControl.RightStickDown, "RightStick.WasPressed"),
        (PadControl.RightStickLeft, "RightStick.WasPressed"),
        (PadControl.RightStickRight, "RightStick.WasPressed"),
        (PadControl.LeftStickUp, "LeftStick.WasPressed"),
        (PadControl.LeftStickDown, "LeftStick.WasPressed"),
        (PadControl.LeftStickLeft, "LeftStick.WasPressed"),
        (PadControl.LeftStickRight, "LeftStick.WasPressed"),
    ];

    public UiText? uiText;

    private readonly string?[] uiTextArray = new string?[MAX_UI_TEXT_ARRAY];

    public void SetUiText(string line)
    {
        Array.Copy(uiTextArray, 0, uiTextArray, 1, MAX_UI_TEXT_ARRAY - 1);
        uiTextArray[0] = line + "\n";
        uiText?.Text = string.Concat(uiTextArray);
    }

    protected override void OnCreate() => Owner.SetActive(App.IsDebugBuild && uiText is not null);

    protected override void OnEnable() => Owner.SetActive(GameManager.Instance.ControllerMode);

    protected override void OnFrame()
    {
        if (Pads.Active is { } pad && Describe(pad) is { } line)
            SetUiText(line);
    }

    private static string? Describe(Pad pad) =>
        FirstPressed(pad, ActionButtons)
        ?? (pad.IsDown(PadControl.Start) || pad.IsDown(PadControl.Back) || pad.IsDown(PadControl.Home) ? "CommandIsPressed" : null)
        ?? FirstPressed(pad, OtherButtons)
        ?? Trigger("LeftTrigger", pad.Value(PadControl.LeftTrigger))
        ?? Trigger("RightTrigger", pad.Value(PadControl.RightTrigger))
        ?? Stick("LeftStick",
            pad.Value(PadControl.LeftStickRight) - pad.Value(PadControl.LeftStickLeft),
            pad.Value(PadControl.LeftStickUp) - pad.Value(PadControl.LeftStickDown))
        ?? Stick("RightStick",
            pad.Value(PadControl.RightStickRight) - pad.Value(PadControl.RightStickLeft),
            pad.Value(PadControl.RightStickUp) - pad.Value(PadControl.RightStickDown))
        ?? AnyButton(pad);

    private static string? FirstPressed(Pad pad, (PadControl Control, string Line)[] buttons)
    {
        foreach (var (control, line) in buttons)
        {
            if (pad.WasPressed(control))
                return line;
        }

        return null;
    }

    private static string? Trigger(string name, float value) => value > TriggerThreshold ? Reading(name, "IsPressed", value) : null;

    private static string? Stick(string name, float x, float y) => MathF.Abs(x).CompareTo(MathF.Abs(y)) switch
    {
        > 0 => Reading(name, "X", x),
        < 0 => Reading(name, "Y", y),
        _ => x == 0 ? null : $"{Reading(name, "X", x)} || {Reading(name, "Y", y)}",
    };

    private static string? AnyButton(Pad pad)
    {
        foreach (var control in AllControls)
        {
            if (pad.WasPressed(control))
                return $"AnyButtonWasPressed Handle {control}";
        }

        return null;
    }

    private static string Reading(string name, string part, float value) =>
        string.Create(CultureInfo.InvariantCulture, $"{name}.{part} {value:F1}");
}
