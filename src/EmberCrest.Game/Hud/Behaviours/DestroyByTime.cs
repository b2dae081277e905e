namespace EmberCrest.Game.Hud.Behaviours;

/// <summary>Destroys its object a while after it starts.</summary>
public sealed class DestroyByTime : Component
{
    /// <summary>Seconds of game time that the object lives.</summary>
    public float lifetime;

    protected override void OnStart() => Owner.Destroy(lifetime);
}
