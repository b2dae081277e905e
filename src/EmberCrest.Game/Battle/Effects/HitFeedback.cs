/*
 * Turns damage messages into a flash and sparks, and zero health into one burst. TakeDamage only
 * sets the flash to full; OnFrame fades it and watches the health component beside it.
 */
namespace EmberCrest.Game.Battle.Effects;

/// <summary>Makes hits felt: the figure flashes and throws sparks, and bursts apart at the last one.</summary>
public sealed class HitFeedback : Component, ITakeDamage
{
    private const float FlashBrightness = 0.55f;
    private const float FlashSeconds = 0.14f;

    public SpriteRenderer figure = null!;
    public ParticleEmitter? sparks;
    public Template? deathBurst;

    private float _flash;
    private bool _hasBurst;

    public void TakeDamage(Damage damage)
    {
        if (damage.damageAmount >= 0 || _hasBurst)
            return;

        _flash = 1;
        sparks?.Play();
    }

    protected override void OnFrame()
    {
        if (_flash > 0)
        {
            // Brightness falls evenly from 1.55 to 1 over 0.14 seconds, and a new hit restarts it.
            _flash = Math.Max(0, _flash - Clock.Delta / FlashSeconds);
            figure.Brightness = 1 + _flash * FlashBrightness;
        }

        // Polling also catches health lost through ChangeHealth without a damage message.
        if (!_hasBurst && Get<HealthComponent>() is { HasHealthLeft: false })
        {
            _hasBurst = true;
            deathBurst?.Spawn(figure.Position);
        }
    }
}
