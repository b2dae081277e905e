namespace EmberCrest.Engine.Devices;

/// <summary>A pad's controls. Face buttons are named by their place; the sticks come last.</summary>
public enum PadControl
{
    South, East, West, North,
    LeftBumper, RightBumper, LeftTrigger, RightTrigger,
    Start, Back, Home, LeftStickButton, RightStickButton,
    DPadUp, DPadDown, DPadLeft, DPadRight,
    LeftStickUp, LeftStickDown, LeftStickLeft, LeftStickRight,
    RightStickUp, RightStickDown, RightStickLeft, RightStickRight,
}
