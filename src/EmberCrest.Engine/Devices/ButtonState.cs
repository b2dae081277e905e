namespace EmberCrest.Engine.Devices;

/// <summary>A key or button. A press that is over before the next frame still counts for one frame.</summary>
internal struct ButtonState
{
    private bool _held;
    private bool _tapped;

    public bool IsDown { get; private set; }

    public bool WasPressed { get; private set; }

    public bool WasReleased { get; private set; }

    public void Set(bool held)
    {
        _tapped |= held && !_held;
        _held = held;
    }

    public void Latch()
    {
        bool down = _held || _tapped;
        (WasPressed, WasReleased, IsDown, _tapped) = (down && !IsDown, !down && IsDown, down, false);
    }
}
