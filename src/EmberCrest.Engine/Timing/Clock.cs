namespace EmberCrest.Engine.Timing;

/// <summary>Game time, which the scale can slow or stop; real time, which it cannot; and the frame count.</summary>
public static class Clock
{
    public const float RealDelta = 1f / Timeline.FramesPerSecond;
    public const float PhysicsDelta = (float)Timeline.PhysicsInterval;

    public static float Time => (float)World.Current.Time.Game;

    /// <summary>The game time that this step covers: a frame's worth, or a physics step's inside one.</summary>
    public static float Delta => World.Current.Time.InPhysicsStep ? PhysicsDelta : World.Current.Time.FrameDelta;

    public static float RealTime => (float)World.Current.Time.Real;

    /// <summary>
    /// The wall-clock seconds since the last picture, for measuring only. When the host runs several frames to catch up, the
    /// first carries all the time and the others 0.
    /// </summary>
    public static float MeasuredDelta => World.Current.Time.MeasuredDelta;

    public static int Frame => World.Current.Time.Frame;

    public static float Scale
    {
        get => World.Current.Time.Scale;
        set => World.Current.Time.Scale = MathF.Max(0, value);
    }
}
