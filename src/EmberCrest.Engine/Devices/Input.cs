namespace EmberCrest.Engine.Devices;

/// <summary>The keys, mouse and fingers in this frame. Reading a press never uses it up.</summary>
public static class Input
{
    /// <summary>In pixels from the bottom left. On a mobile host the first finger moves it and presses the left button.</summary>
    public static Vector2 MousePosition => Devices.MousePosition;

    public static Vector2 MouseDelta => Devices.MouseDelta;

    /// <summary>A notch away from the player reads 0.2.</summary>
    public static float Wheel => Devices.Wheel;

    public static string TypedText => Devices.TypedText;

    public static IReadOnlyList<Touch> Touches => Devices.TouchScreen.Touches;

    /// <summary>Any key, mouse button or pad button went down in this frame.</summary>
    public static bool AnyPressed => Devices.AnyPressed;

    public static bool AnyDown => Devices.AnyDown;

    /// <summary>From -1 to 1, by the arrows, A and D, or the left stick.</summary>
    public static float Horizontal => Push(Key.Right, Key.D, PadControl.LeftStickRight) - Push(Key.Left, Key.A, PadControl.LeftStickLeft);

    public static float Vertical => Push(Key.Up, Key.W, PadControl.LeftStickUp) - Push(Key.Down, Key.S, PadControl.LeftStickDown);

    private static DeviceState Devices => World.Current.Devices;

    /// <summary>Whether the first finger also drives the left mouse button and the mouse position, as it does on mobile hosts.</summary>
    public static bool FingerMovesMouse
    {
        get => Devices.FingerMovesMouse;
        set => Devices.FingerMovesMouse = value;
    }

    public static bool IsDown(Key key) => Devices.Keys[(int)key].IsDown;

    public static bool WasPressed(Key key) => Devices.Keys[(int)key].WasPressed;

    public static bool WasReleased(Key key) => Devices.Keys[(int)key].WasReleased;

    public static bool IsDown(MouseButton button) => Devices.MouseButtons[(int)button].IsDown;

    public static bool WasPressed(MouseButton button) => Devices.MouseButtons[(int)button].WasPressed;

    public static bool WasReleased(MouseButton button) => Devices.MouseButtons[(int)button].WasReleased;

    private static float Push(Key arrow, Key letter, PadControl stick) => IsDown(arrow) || IsDown(letter) ? 1 : Pads.Active?.Value(stick) ?? 0;
}
