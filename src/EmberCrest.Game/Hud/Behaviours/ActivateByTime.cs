namespace EmberCrest.Game.Hud.Behaviours;

/// <summary>Activates some objects once, a while after it starts.</summary>
public sealed class ActivateByTime : Component
{
    public List<SceneObject> objectsToActivate = [];

    /// <summary>Seconds to wait.</summary>
    public float activationTime;

    /// <summary>Counts real time rather than game time.</summary>
    public bool realtime;

    private double _triggerTime;
    private bool _triggered;

    private double Now => realtime ? Clock.RealTime : Clock.Time;

    protected override void OnStart() => _triggerTime = Now + activationTime;

    protected override void OnFrame()
    {
        if (_triggered || Now <= _triggerTime)
        {
            return;
        }

        _triggered = true;
        foreach (var target in objectsToActivate)
        {
            target.OrNull()?.SetActive(true);
        }
    }
}
