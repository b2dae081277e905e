/*
 * Collects device changes as they arrive and turns them into one snapshot per frame. The public
 * methods write pending values, and Latch moves those into the properties that Input reads. Latch
 * goes from touches to mouse, buttons and pads, and leaves the action sets until the devices are
 * done.
 */
namespace EmberCrest.Engine.Devices;

/// <summary>The host or a test writes the devices here between frames; each frame then reads one fixed snapshot.</summary>
public sealed class DeviceState
{
    private const float WheelNotch = 0.2f;

    private Vector2 _nextMouse;
    private float _nextWheel;
    private string _nextText = "";

    internal DeviceState(bool fingerMovesMouse) => FingerMovesMouse = fingerMovesMouse;

    internal bool FingerMovesMouse { get; set; }

    /// <summary>
    /// The enum value is the index, so each value must be below the number of values.
    /// </summary>
    internal ButtonState[] Keys { get; } = new ButtonState[Enum.GetValues<Key>().Length];

    internal ButtonState[] MouseButtons { get; } = new ButtonState[Enum.GetValues<MouseButton>().Length];

    internal TouchScreen TouchScreen { get; } = new();

    internal PadRack PadRack { get; } = new();

    internal List<ActionSet> ActionSets { get; } = [];

    internal Vector2 MousePosition { get; private set; }

    internal Vector2 MouseDelta { get; private set; }

    internal float Wheel { get; private set; }

    internal string TypedText { get; private set; } = "";

    internal bool AnyPressed { get; private set; }

    internal bool AnyDown { get; private set; }

    public void SetKey(Key key, bool down) => Keys[(int)key].Set(down);

    public void SetMouseButton(MouseButton button, bool down) => MouseButtons[(int)button].Set(down);

    /// <summary>In pixels from the bottom left.</summary>
    public void MoveMouse(Vector2 position) => _nextMouse = position;

    /// <summary>
    /// Turns add up until the next frame: two notches read 0.4.
    /// </summary>
    public void TurnWheel(float notches) => _nextWheel += notches * WheelNotch;

    public void Type(string text) => _nextText += text;

    /// <summary>Puts a finger down, or moves one that is down.</summary>
    public void SetTouch(int id, Vector2 position) => TouchScreen.Set(id, position);

    public void EndTouch(int id, bool cancelled = false) => TouchScreen.End(id, cancelled);

    public Pad AttachPad(string name) => PadRack.Attach(name);

    public void DetachPad(Pad pad) => PadRack.Detach(pad);

    internal void Latch()
    {
        TouchScreen.Latch();
        if (FingerMovesMouse && TouchScreen.Touches is [var finger, ..])
        {
            // The finger writes pending mouse state, so this must come before the mouse and
            // buttons are latched, or they would trail it by a frame. Without touches the mouse
            // stays as it was.
            MoveMouse(finger.Position);
            SetMouseButton(MouseButton.Left, finger.IsDown);
        }
        (MouseDelta, MousePosition) = (_nextMouse - MousePosition, _nextMouse);
        (Wheel, _nextWheel) = (_nextWheel, 0);
        (TypedText, _nextText) = (_nextText, "");
        // The button loops only ever switch these on, so they have to be cleared first.
        AnyPressed = AnyDown = false;
        Latch(Keys);
        Latch(MouseButtons);
        PadRack.Latch();
        // Only the active pad counts towards these.
        if (PadRack.Active is { } pad) (AnyPressed, AnyDown) = (AnyPressed || pad.AnyPressed, AnyDown || pad.AnyDown);
        foreach (var set in ActionSets) set.Latch();
    }

    private void Latch(ButtonState[] buttons)
    {
        // ButtonState is a struct, so it is latched by reference; a copy would lose the change.
        foreach (ref var button in buttons.AsSpan())
        {
            button.Latch();
            AnyPressed |= button.WasPressed;
            AnyDown |= button.IsDown;
        }
    }
}
