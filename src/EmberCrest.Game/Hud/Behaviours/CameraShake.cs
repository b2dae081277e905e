namespace EmberCrest.Game.Hud.Behaviours;

/// <summary>Shakes the camera that it sits on whenever a <see cref="CameraShakeEvent"/> asks.</summary>
public sealed class CameraShake : HudComponent
{
    private static readonly PerRun<CameraShake?> s_instance = new(() => null);

    private Vector2 _centre;
    private double _stopTime;
    private bool _shaking;

    public static CameraShake? Instance => s_instance.Value.OrNull();

    /// <summary>The strongest shake allowed, in world units along each axis.</summary>
    public float MaxRadius { get; set; }

    /// <summary>Shakes for a time. A shake under way keeps its centre and ends with the new one.</summary>
    public void ShakeCamera(float radius, float frequency, float duration)
    {
        if (radius > MaxRadius)
        {
            Log.Warning("Screen Shake Radius Greater Than Max. Reduced to Max Radius");
            radius = MaxRadius;
        }

        if (!_shaking)
        {
            _centre = Position;
        }

        _stopTime = Clock.Time + duration;
        StartRoutine(Shake(radius, frequency));
    }

    protected override void OnStart()
    {
        s_instance.Value = Instance ?? this;
        Listen<CameraShakeEvent>(OnShakeEvent);
    }

    private void OnShakeEvent(CameraShakeEvent e) => ShakeCamera(e.radius, e.frequency, e.duration);

    private IEnumerator<Wait> Shake(float radius, float frequency)
    {
        _shaking = true;
        while (Clock.Time < _stopTime)
        {
            Position = _centre + new Vector2(Rng.InsideUnitCircle.X, Rng.InsideUnitCircle.Y) * radius;
            yield return Wait.Seconds(frequency);
        }

        Position = _centre;
        _shaking = false;
    }
}
