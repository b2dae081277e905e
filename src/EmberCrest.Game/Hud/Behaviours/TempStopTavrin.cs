namespace EmberCrest.Game.Hud.Behaviours;

/// <summary>A zone that stops the hero in his tracks.</summary>
public sealed class TempStopTavrin : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.Player)
        {
            other.Get<Body>()?.Velocity = Vector2.Zero;
        }
    }
}
