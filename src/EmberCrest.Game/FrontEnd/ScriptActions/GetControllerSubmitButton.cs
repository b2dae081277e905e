namespace EmberCrest.Game.FrontEnd.ScriptActions;

/// <summary>Sends "KeyPressed" on each click, tap or press of the confirm button, unless the game is paused.</summary>
public sealed class GetControllerSubmitButton : ScriptAction
{
    public override void OnFrame()
    {
        var pressed = ControllerManager.Instance.CA.Interact.WasPressed || InputHelper.SharedInstance().GetInputDown(0, false);
        if (pressed && GameManager.Instance.CurrentLevelManager?.PauseMenu is { Paused: false })
        {
            SendEvent(ScriptEvents.KeyPressed);
        }
    }
}
