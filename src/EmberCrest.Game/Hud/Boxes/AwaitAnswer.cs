namespace EmberCrest.Game.Hud.Boxes;

/// <summary>Rests on one answer of a story question, and passes keys and controller presses on to the question's script.</summary>
public sealed class AwaitAnswer(Action markAnswer) : ScriptAction
{
    public override void OnEnter() => markAnswer();

    public override void OnFrame()
    {
        if (HudInput.Paused)
        {
            return;
        }

        var pad = GameManager.Instance.ControllerMode ? ControllerManager.Instance.CA : null;
        if (Input.WasPressed(Key.Enter) || pad is { Select.WasPressed: true })
        {
            SendEvent(ConfirmationUI.SubmitEvent);
        }
        else if (Input.WasPressed(Key.Up) || pad is { PanelUp.WasPressed: true } or { MoveUp.WasPressed: true })
        {
            SendEvent(ConfirmationUI.UpEvent);
        }
        else if (Input.WasPressed(Key.Down) || pad is { PanelDown.WasPressed: true } or { MoveDown.WasPressed: true })
        {
            SendEvent(ConfirmationUI.DownEvent);
        }
    }
}
