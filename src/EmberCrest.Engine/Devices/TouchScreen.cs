/*
 * Keeps reported fingers between latches and lists them as Touches. Set and End only record what
 * the host says. Latch then rebuilds the list, measuring each finger against its place at the
 * previous latch, and drops those that have ended.
 */
namespace EmberCrest.Engine.Devices;

/// <summary>Turns the host's reports of fingers into phases. Every finger is seen to begin, and a frame later at least to end.</summary>
internal sealed class TouchScreen
{
    private readonly List<Finger> _fingers = [];

    public List<Touch> Touches { get; } = [];

    public void Set(int id, Vector2 position)
    {
        // An ending finger no longer matches, so an id reused before the latch starts a second
        // finger with its own Began.
        if (Down(id) is { } finger) finger.Position = position;
        else _fingers.Add(new Finger { Id = id, Position = position });
    }

    public void End(int id, bool cancelled) => Down(id)?.Ending = cancelled ? TouchPhase.Cancelled : TouchPhase.Ended;

    public void Latch()
    {
        Touches.Clear();
        for (int i = 0; i < _fingers.Count; i++)
        {
            var finger = _fingers[i];
            var delta = finger.Position - (finger.LastSeen ?? finger.Position);
            // Began outranks Ending: a tap that starts and ends between two latches shows Began
            // now and Ended at the next.
            var phase = finger.LastSeen is null ? TouchPhase.Began : finger.Ending ?? (delta == default ? TouchPhase.Stationary : TouchPhase.Moved);
            finger.LastSeen = finger.Position;
            Touches.Add(new Touch(finger.Id, finger.Position, delta, phase));
            // Stepping back keeps the finger that slides into this slot from being skipped.
            if (!Touches[^1].IsDown) _fingers.RemoveAt(i--);
        }
    }

    private Finger? Down(int id)
    {
        foreach (var finger in _fingers)
        {
            if (finger.Id == id && finger.Ending is null) return finger;
        }
        return null;
    }

    private sealed class Finger
    {
        public int Id;
        public Vector2 Position;
        public Vector2? LastSeen;
        public TouchPhase? Ending;
    }
}
