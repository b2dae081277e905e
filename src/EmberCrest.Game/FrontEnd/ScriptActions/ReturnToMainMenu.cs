namespace EmberCrest.Game.FrontEnd.ScriptActions;

/// <summary>Leaves the scene for the main menu.</summary>
public sealed class ReturnToMainMenu : ScriptAction
{
    public override void OnEnter() => GameManager.Instance.LoadMainMenu();
}
