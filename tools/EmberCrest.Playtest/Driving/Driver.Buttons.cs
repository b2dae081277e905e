namespace EmberCrest.Playtest.Driving;

// The keyboard and the pad.
public partial class Driver
{
    /// <summary>Of a family that the game knows, so that the command line can ask for it.</summary>
    private const string PadName = "XBox Controller";

    public Pad? Pad { get; private set; }

    private Pad PluggedPad => Pad ?? throw Failure("No pad is plugged in.");

    public void Press(Key key)
    {
        Hold(key);
        Release(key);
    }

    public void Hold(Key key) => SetKey(key, true);

    public void Release(Key key) => SetKey(key, false);

    public void Type(string text)
    {
        World.Devices.Type(text);
        Step();
    }

    public Pad PlugPad(string name = PadName)
    {
        Pad = World.Devices.AttachPad(name);
        Step();
        return Pad;
    }

    public void UnplugPad()
    {
        World.Devices.DetachPad(PluggedPad);
        Pad = null;
        Step();
    }

    public void Press(PadControl control)
    {
        Hold(control);
        Release(control);
    }

    public void Hold(PadControl control) => SetControl(control, 1);

    public void Release(PadControl control) => SetControl(control, 0);

    /// <summary>Holds the left stick in a direction; zero lets it go.</summary>
    public void Tilt(Vector2 direction)
    {
        PluggedPad.SetLeftStick(direction);
        Step();
    }

    public void TiltRight(Vector2 direction)
    {
        PluggedPad.SetRightStick(direction);
        Step();
    }

    private void SetKey(Key key, bool down)
    {
        World.Devices.SetKey(key, down);
        Step();
    }

    private void SetControl(PadControl control, float value)
    {
        PluggedPad.Set(control, value);
        Step();
    }
}
