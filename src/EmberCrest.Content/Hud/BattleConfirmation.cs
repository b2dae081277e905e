namespace EmberCrest.Content.Hud;

/// <summary>The question that a controller is asked before the battle starts early.</summary>
public static class BattleConfirmation
{
    public static InGameConfirmationUI Build(SceneObject canvas)
    {
        var root = canvas.AddStretched("Battle Confirmation");
        var question = new YesNoPanel(root);
        var confirmation = root.Add(new InGameConfirmationUI
        {
            interfacePanel = question.Panel.Rect(),
            titleText = question.Title,
            yesText = question.YesText,
            noText = question.NoText,
            arrow = question.Arrow,
            infoSound = Resources.Sound("Sfx/Info"),
        });
        question.Yes.Clicked += confirmation.PresseYes;
        question.No.Clicked += confirmation.PressedNo;
        question.Yes.Owner.Add<UiPointerEvents>().Selected += confirmation.SelectYes;
        question.No.Owner.Add<UiPointerEvents>().Selected += confirmation.SelectNo;
        return confirmation;
    }
}
