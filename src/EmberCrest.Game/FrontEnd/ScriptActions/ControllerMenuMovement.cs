/*
 * Polls the controller each frame and passes menu presses to the script as events. It never
 * finishes by itself, so it goes on listening for as long as its state runs.
 */
namespace EmberCrest.Game.FrontEnd.ScriptActions;

/// <summary>Turns up, down, select and cancel into script events, at most one a frame.</summary>
public sealed class ControllerMenuMovement : ScriptAction
{
    public override void OnFrame()
    {
        var actions = ControllerManager.Instance.CA;
        // The order sets the priority: up and select pressed in the same frame send only the up
        // event.
        if (actions.PanelUp.WasPressed || actions.MoveUp.WasPressed)
        {
            SendEvent(ScriptEvents.UpKeyPressed);
        }
        else if (actions.PanelDown.WasPressed || actions.MoveDown.WasPressed)
        {
            SendEvent(ScriptEvents.DownKeyPressed);
        }
        else if (actions.Select.WasPressed)
        {
            SendEvent(ScriptEvents.SubmitKeyPressed);
        }
        else if (actions.Cancel.WasPressed)
        {
            SendEvent(ScriptEvents.CancelKeyPressed);
        }
    }
}
