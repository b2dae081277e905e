namespace EmberCrest.Game.Hud.Motion;

/// <summary>A panel that slides on when the world map is ready.</summary>
public sealed class MoveWorldUI : MoveUI
{
    protected override void OnStart()
    {
        base.OnStart();
        Listen<StartWorldMapEvent>(OnTriggerEvent);
    }
}
