namespace EmberCrest.Engine.Devices;

/// <summary>The game controllers.</summary>
public static class Pads
{
    public static event Action<Pad> Attached
    {
        add => Rack.Attached += value;
        remove => Rack.Attached -= value;
    }

    public static event Action<Pad> Detached
    {
        add => Rack.Detached += value;
        remove => Rack.Detached -= value;
    }

    public static event Action<Pad> ActiveChanged
    {
        add => Rack.ActiveChanged += value;
        remove => Rack.ActiveChanged -= value;
    }

    public static IReadOnlyList<Pad> All => Rack.All;

    /// <summary>The attached pad that was used last; none until one has been used. Actions read this one.</summary>
    public static Pad? Active => Enabled ? Rack.Active : null;

    public static bool Enabled
    {
        get => Rack.Enabled;
        set => Rack.Enabled = value;
    }

    private static PadRack Rack => World.Current.Devices.PadRack;
}
