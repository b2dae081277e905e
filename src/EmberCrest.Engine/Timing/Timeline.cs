namespace EmberCrest.Engine.Timing;

/// <summary>A world's clocks, and the bookkeeping that fits physics steps into frames.</summary>
internal sealed class Timeline
{
    public const int FramesPerSecond = 60;
    public const double PhysicsInterval = 0.02;

    /// <summary>Lets a wait of a whole number of frames end on that frame despite rounding.</summary>
    public const double Slack = 1e-6;

    public double Game { get; private set; }

    public double Real => (double)Frame / FramesPerSecond;

    public int Frame { get; private set; }

    public float FrameDelta { get; private set; } = 1f / FramesPerSecond;

    public float MeasuredDelta { get; set; }

    public float Scale { get; set; } = 1;

    public long PhysicsStep { get; private set; }

    public bool InPhysicsStep { get; set; }

    /// <summary>How far the frame lies between the last physics step and the next, from 0 to 1.</summary>
    public float PhysicsBlend => Calc.Clamp01((float)(Game / PhysicsInterval - PhysicsStep));

    public void BeginFrame()
    {
        Frame++;
        FrameDelta = Scale / FramesPerSecond;
        Game += (double)Scale / FramesPerSecond;
    }

    public bool TakePhysicsStep()
    {
        if ((PhysicsStep + 1) * PhysicsInterval > Game + Slack) return false;
        PhysicsStep++;
        return true;
    }
}
