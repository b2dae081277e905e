namespace EmberCrest.Game.FrontEnd.ScriptActions.General;

/// <summary>Fades the screen to or from black, and finishes with the fade.</summary>
public sealed class FadeScreen(bool toBlack, float seconds = 0.6f) : ScriptAction
{
    public override void OnEnter() => EventManager.Instance.Fire(new FadeEvent(toBlack ? 1 : -1, Colour.Black, seconds, Finish, 0f));
}
