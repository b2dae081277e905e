namespace EmberCrest.Game.Hud.Readouts;

/// <summary>Makes a health bar pulse while it is nearly empty.</summary>
public sealed class HealthFlash : Component
{
    public UiImage healthImage = null!;

    /// <summary>The fill, from 0 to 1, below which the bar pulses.</summary>
    public float lowHealthPercentage = 0.25f;

    /// <summary>Seconds from one colour to the other.</summary>
    public float frequency = 1;

    public Colour startColor = Colour.White;
    public Colour endColor = Colour.Red;

    protected override void OnFrame() => healthImage.Colour = healthImage.FillAmount < lowHealthPercentage
        ? Colour.Lerp(startColor, endColor, Calc.PingPong((float)Clock.Time / frequency, 1)).WithAlpha(1)
        : Colour.White;
}
