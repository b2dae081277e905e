namespace EmberCrest.Game.FrontEnd.Menus;

/// <summary>Asks before a new game overwrites a save. An answer counts only when it is pressed while already selected.</summary>
public sealed class LoadGameConfirmationUI : InGameConfirmationUI
{
    private const float QuestionFontSize = 32f;
    private const float RestingFontSize = 50f;

    public override void PresseYes()
    {
        if (!YesSelected)
        {
            SelectAnswer(true);
            return;
        }

        EventManager.Instance.Fire(new ConfirmationUIConfimedYesEvent());
        Close();
    }

    public override void PressedNo()
    {
        if (YesSelected)
        {
            SelectAnswer(false);
            return;
        }

        EventManager.Instance.Fire(new ConfirmationUIConfimedNoEvent());
        Close();
    }

    public override void SetText()
    {
        base.SetText();
        titleText.FontSize = QuestionFontSize;
        MenuLabels.Localize(titleText, "menu_override_save");
    }

    private void Close()
    {
        TurnOffPanel(null);
        titleText.FontSize = RestingFontSize;
    }
}
