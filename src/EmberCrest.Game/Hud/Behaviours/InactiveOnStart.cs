namespace EmberCrest.Game.Hud.Behaviours;

/// <summary>Hides its object as soon as it starts.</summary>
public sealed class InactiveOnStart : Component
{
    protected override void OnStart() => Owner.SetActive(false);
}
