namespace EmberCrest.Engine.Devices;

/// <summary>What all actions share: being held, and the frames in which that begins and ends.</summary>
public abstract class PressableAction
{
    private int _framesHeld;

    public bool IsPressed => _framesHeld > 0;

    public bool WasPressed => _framesHeld == 1;

    public bool WasReleased { get; private set; }

    internal void Latch(bool enabled)
    {
        bool held = Read(enabled);
        WasReleased = IsPressed && !held;
        _framesHeld = held ? _framesHeld + 1 : 0;
    }

    /// <summary>Takes this frame's value, and says whether that counts as held.</summary>
    private protected abstract bool Read(bool enabled);
}
