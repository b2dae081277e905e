/*
 * Labels a story question in the player's language and turns a press on either answer into an
 * event for the scene script on the same object. The script's active state tells which answer is
 * selected, so YesState and NoState must match its state names exactly.
 */
namespace EmberCrest.Game.Hud.Boxes;

/// <summary>A yes-or-no question of a story scene: it turns presses on the answers into events for the script on its object.</summary>
public sealed class ConfirmationUI : Component
{
    public const string YesState = "YES:  WAIT FOR INPUT";
    public const string NoState = "NO:  WAIT FOR INPUT";
    public const string SubmitEvent = "SubmitKeyPressed";
    public const string UpEvent = "UpKeyPressed";
    public const string DownEvent = "DownKeyPressed";

    public UiText? titleText;
    public UiText? yesText;
    public UiText? noText;

    private SceneScript? _fsmInterface;

    public void PressedYes() => Answer(whileOnYes: SubmitEvent, whileOnNo: UpEvent);

    public void PressedNo() => Answer(whileOnYes: DownEvent, whileOnNo: SubmitEvent);

    protected override void OnStart()
    {
        HudText.Localize(titleText, "game_continue");
        HudText.Localize(yesText, "game_yes");
        HudText.Localize(noText, "game_no");
        _fsmInterface = Get<SceneScript>();
    }

    /// <summary>
    /// Pressing No while Yes is active sends DownKeyPressed; pressing it while No is active sends
    /// SubmitKeyPressed. In any other state, or with no script, the press is dropped.
    /// </summary>
    private void Answer(string whileOnYes, string whileOnNo)
    {
        if (_fsmInterface is { ActiveStateName: YesState or NoState } script)
        {
            script.SendEvent(script.ActiveStateName == YesState ? whileOnYes : whileOnNo);
        }
    }
}
