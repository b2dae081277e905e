namespace EmberCrest.Engine.Devices;

/// <summary>What all actions share: being held, and the frames in which that begins, repeats and ends.</summary>
public abstract class PressableAction
{
    private const int FramesToFirstRepeat = 30;
    private const int FramesBetweenRepeats = 7;

    private int _framesHeld;

    public bool IsPressed => _framesHeld > 0;

    public bool WasPressed => _framesHeld == 1;

    public bool WasReleased { get; private set; }

    /// <summary>True now and then during a long hold, but not in its first frame.</summary>
    public bool WasRepeated => _framesHeld >= FramesToFirstRepeat && (_framesHeld - FramesToFirstRepeat) % FramesBetweenRepeats == 0;

    internal void Latch(bool enabled)
    {
        bool held = Read(enabled);
        WasReleased = IsPressed && !held;
        _framesHeld = held ? _framesHeld + 1 : 0;
    }

    /// <summary>Takes this frame's value, and says whether that counts as held.</summary>
    private protected abstract bool Read(bool enabled);
}
