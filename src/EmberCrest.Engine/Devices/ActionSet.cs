namespace EmberCrest.Engine.Devices;

/// <summary>A group of named actions, which are read once a frame until the set is disposed.</summary>
public class ActionSet : IDisposable
{
    private readonly List<PressableAction> _actions = [];
    private readonly DeviceState _devices = World.Current.Devices;

    public ActionSet() => _devices.ActionSets.Add(this);

    /// <summary>While false every action reads as released.</summary>
    public bool Enabled { get; set; } = true;

    public void Dispose()
    {
        _devices.ActionSets.Remove(this);
        GC.SuppressFinalize(this);
    }

    internal void Latch()
    {
        foreach (var action in _actions) action.Latch(Enabled);
    }

    protected InputAction Action(string name) => Keep(new InputAction(name));

    protected AxisAction Axis(InputAction negative, InputAction positive) => Keep(new AxisAction(negative, positive));

    protected StickAction Stick(InputAction left, InputAction right, InputAction down, InputAction up) => Keep(new StickAction(left, right, down, up));

    private T Keep<T>(T action) where T : PressableAction
    {
        _actions.Add(action);
        return action;
    }
}
