namespace EmberCrest.Game.Hud.Readouts;

/// <summary>The short life of a floating number: it pops up, rises, fades and goes back to its pool.</summary>
public sealed class FloatingNumber : Component
{
    public UiText label = null!;

    /// <summary>Seconds until the number is gone.</summary>
    public float lifetime = 0.9f;

    /// <summary>World units that it climbs.</summary>
    public float rise = 18;

    private float _age;

    protected override void OnEnable()
    {
        _age = 0;
        Pose(0);
    }

    protected override void OnFrame()
    {
        _age += Clock.Delta;
        Pose(Calc.Clamp01(_age / lifetime));
        if (_age >= lifetime)
        {
            Owner.SetActive(false);
        }
    }

    private void Pose(float t)
    {
        label.Owner.LocalPosition = new Vector2(0, rise * Easing.QuadEaseOut(t));
        label.Colour = label.Colour.WithAlpha(1 - Easing.QuintEaseIn(t));
    }
}
