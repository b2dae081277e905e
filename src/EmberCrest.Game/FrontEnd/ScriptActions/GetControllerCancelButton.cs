namespace EmberCrest.Game.FrontEnd.ScriptActions;

/// <summary>Sends "KeyPressed" on each press of the cancel button.</summary>
public sealed class GetControllerCancelButton : ScriptAction
{
    public override void OnFrame()
    {
        if (ControllerManager.Instance.CA.Cancel.WasPressed)
        {
            SendEvent(ScriptEvents.KeyPressed);
        }
    }
}
