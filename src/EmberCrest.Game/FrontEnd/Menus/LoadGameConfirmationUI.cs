/*
 * Lets a press on the unselected answer only move the selection, while a press on the selected one
 * fires its event and closes the panel. SetText gives the title a smaller size for the question,
 * and Close puts the resting size back.
 */
namespace EmberCrest.Game.FrontEnd.Menus;

/// <summary>Asks before a new game overwrites a save. An answer counts only when it is pressed while already selected.</summary>
public sealed class LoadGameConfirmationUI : InGameConfirmationUI
{
    private const float QuestionFontSize = 32f;
    private const float RestingFontSize = 50f;

    public override void PresseYes()
    {
        if (IsOpen && YesSelected)
        {
            EventManager.Instance.Fire(new ConfirmationUIConfimedYesEvent());
            Close();
        }
        else if (IsOpen)
        {
            SelectYes();
        }
    }

    public override void PressedNo()
    {
        // YesSelected is the one flag for both answers, so No counts as selected whenever it is
        // false.
        if (IsOpen && !YesSelected)
        {
            EventManager.Instance.Fire(new ConfirmationUIConfimedNoEvent());
            Close();
        }
        else if (IsOpen)
        {
            SelectNo();
        }
    }

    public override void SetText()
    {
        base.SetText();
        titleText.FontSize = QuestionFontSize;
        HudText.Localize(titleText, "menu_override_save");
    }

    private void Close()
    {
        TurnOffPanel(null);
        titleText.FontSize = RestingFontSize;
    }
}
