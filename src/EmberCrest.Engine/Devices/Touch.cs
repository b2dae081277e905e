namespace EmberCrest.Engine.Devices;

/// <summary>A finger on the screen in this frame, in pixels from the bottom left.</summary>
public readonly record struct Touch(int Id, Vector2 Position, Vector2 Delta, TouchPhase Phase)
{
    public bool IsDown => Phase is not (TouchPhase.Ended or TouchPhase.Cancelled);
}
