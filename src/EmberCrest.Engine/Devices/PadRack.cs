namespace EmberCrest.Engine.Devices;

/// <summary>The attached pads. Plugging and unplugging is announced at the beginning of the next frame.</summary>
internal sealed class PadRack
{
    private readonly Queue<(Pad Pad, bool Attached)> _changes = [];

    public event Action<Pad>? Attached;

    public event Action<Pad>? Detached;

    public event Action<Pad>? ActiveChanged;

    public List<Pad> All { get; } = [];

    public Pad? Active { get; private set; }

    public bool Enabled { get; set; } = true;

    public Pad Attach(string name)
    {
        var pad = new Pad(name);

        // A pad that is there before the first frame is found by looking, as nobody listens yet.
        if (Clock.Frame == 0) All.Add(pad);
        else _changes.Enqueue((pad, true));
        return pad;
    }

    public void Detach(Pad pad) => _changes.Enqueue((pad, false));

    public void Latch()
    {
        while (_changes.TryDequeue(out var change))
        {
            if (change.Attached) All.Add(change.Pad);
            else All.Remove(change.Pad);
            if (Active == change.Pad) Active = null;
            Raise(change.Attached ? Attached : Detached, change.Pad);
        }
        foreach (var pad in All)
        {
            pad.Latch();
            if (!Enabled || !pad.WasUsed || pad == Active) continue;
            Active = pad;
            Raise(ActiveChanged, pad);
        }
    }

    private static void Raise(Action<Pad>? listeners, Pad pad) => Log.Guard("a pad listener", () => listeners?.Invoke(pad));
}
