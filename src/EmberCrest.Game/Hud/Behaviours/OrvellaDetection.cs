namespace EmberCrest.Game.Hud.Behaviours;

/// <summary>A zone that replaces every loaded scene when the hero walks in. That takes the base scene too, so no level uses it.</summary>
public sealed class OrvellaDetection : Component
{
    private const int NextSceneIndex = 2;

    public bool foundOrvella { get; private set; }

    public void FoundOrvella()
    {
        foundOrvella = true;
        Stage.Load(NextSceneIndex);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.Player)
        {
            FoundOrvella();
        }
    }
}
