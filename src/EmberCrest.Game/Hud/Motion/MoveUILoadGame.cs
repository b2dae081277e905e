namespace EmberCrest.Game.Hud.Motion;

/// <summary>The main menu's panel of save slots, which slides on when they are opened.</summary>
public sealed class MoveUILoadGame : MoveUI
{
    protected override void OnStart()
    {
        base.OnStart();
        Listen<TurnOnLoadGameUI>(OnTriggerEvent);
    }
}
