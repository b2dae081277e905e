/*
 * Puts a localized string into a text box on entry and finishes in the same call, even without a
 * localization manager, so the script goes on.
 */
namespace EmberCrest.Game.FrontEnd.ScriptActions;

/// <summary>Writes a string of the table into a text.</summary>
public sealed class GetLocalizedString : ScriptAction
{
    /// <summary>
    /// Shared with PlayDialogue.
    /// </summary>
    internal const string NoManagerMessage = "Localization Manager not found!";

    public UiText? textBox;
    public string locKey = "";

    public override void OnEnter()
    {
        if (LocalizationManager.Instance.IsAlive())
        {
            HudText.Localize(textBox.OrNull(), locKey);
        }
        else
        {
            Log.Error(NoManagerMessage);
        }

        Finish();
    }
}
