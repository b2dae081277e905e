namespace EmberCrest.Engine.Devices;

/// <summary>A game controller. Every control reads from 0 to 1; a stick is four controls.</summary>
public sealed class Pad
{
    private const float DeadZone = 0.2f;
    private const float PressDepth = 0.5f;

    private static readonly int s_controlCount = Enum.GetValues<PadControl>().Length;

    private readonly float[] _next = new float[s_controlCount];
    private readonly float[] _values = new float[s_controlCount];
    private readonly ButtonState[] _buttons = new ButtonState[s_controlCount];

    internal Pad(string name) => Name = name;

    public string Name { get; }

    /// <summary>A button went down in this frame; sticks do not count.</summary>
    public bool AnyPressed { get; private set; }

    public bool AnyDown { get; private set; }

    /// <summary>A button or a stick was pushed in this frame.</summary>
    public bool WasUsed { get; private set; }

    public float Value(PadControl control) => _values[(int)control];

    public bool IsDown(PadControl control) => _buttons[(int)control].IsDown;

    public bool WasPressed(PadControl control) => _buttons[(int)control].WasPressed;

    public bool WasReleased(PadControl control) => _buttons[(int)control].WasReleased;

    /// <summary>For the host: the control's value in the next frame.</summary>
    public void Set(PadControl control, float value)
    {
        _next[(int)control] = value;
        _buttons[(int)control].Set(value >= PressDepth);
    }

    /// <summary>For the host: a stick's raw tilt, y up. The dead zone is taken off here.</summary>
    public void SetLeftStick(Vector2 tilt) => SetStick(PadControl.LeftStickUp, tilt);

    public void SetRightStick(Vector2 tilt) => SetStick(PadControl.RightStickUp, tilt);

    internal void Latch()
    {
        AnyPressed = AnyDown = WasUsed = false;
        for (int i = 0; i < s_controlCount; i++)
        {
            ref var button = ref _buttons[i];
            button.Latch();
            bool isButton = i < (int)PadControl.LeftStickUp;
            float value = isButton && button.IsDown && _next[i] == 0 ? 1 : _next[i];
            WasUsed |= button.WasPressed || value > 0 && _values[i] == 0;
            AnyPressed |= isButton && button.WasPressed;
            AnyDown |= isButton && button.IsDown;
            _values[i] = value;
        }
    }

    private void SetStick(PadControl up, Vector2 tilt)
    {
        tilt = tilt.Normalized() * Calc.InverseLerp(DeadZone, 0.95f, tilt.Length());
        Set(up, MathF.Max(0, tilt.Y));
        Set(up + 1, MathF.Max(0, -tilt.Y));
        Set(up + 2, MathF.Max(0, -tilt.X));
        Set(up + 3, MathF.Max(0, tilt.X));
    }
}
