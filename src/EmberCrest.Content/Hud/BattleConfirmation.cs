namespace EmberCrest.Content.Hud;

/// <summary>The question that a controller is asked before the battle starts early.</summary>
public static class BattleConfirmation
{
    public static InGameConfirmationUI Build(SceneObject canvas)
    {
        var root = canvas.AddStretched("Battle Confirmation");
        return new YesNoPanel(root).AnsweredBy(root.Add<InGameConfirmationUI>());
    }
}
