namespace EmberCrest.Game.Hud.Behaviours;

/// <summary>Hides its object a while after each time it is shown.</summary>
public sealed class InactiveByTime : Component
{
    /// <summary>Seconds for which the object stays.</summary>
    public float lifetime;

    /// <summary>Counts real time rather than game time.</summary>
    public bool realtime;

    private double _deadline;

    private double Now => realtime ? Clock.RealTime : Clock.Time;

    protected override void OnEnable() => _deadline = Now + lifetime;

    protected override void OnFrame()
    {
        if (Now > _deadline)
        {
            Owner.SetActive(false);
        }
    }
}
