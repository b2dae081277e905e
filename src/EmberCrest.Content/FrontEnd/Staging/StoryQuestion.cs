/*
 * Asks a yes-or-no question with two buttons and an arrow beside the current choice. A small state
 * script holds that choice: hover and key events move it between two waiting states, and a submit
 * leads to an answer state that raises Answered and then waits again. Root starts inactive, so the
 * question shows only once a caller activates it.
 */
namespace EmberCrest.Content.FrontEnd.Staging;

/// <summary>The two answers to a question, above the dialogue box. Its script starts over whenever it is shown.</summary>
internal sealed class StoryQuestion
{
    public StoryQuestion(SceneObject canvas)
    {
        Root = Widgets.Group(canvas, "Question", (Anchor.Bottom, 170, 172, 380, 96));
        Root.SetActive(false);
        var question = Root.Add<ConfirmationUI>();
        var script = Root.Add<SceneScript>();
        Yes = Answer("Yes Button", 50, question.PressedYes, () => script.SendEvent(ScriptEvents.UpKeyPressed));
        No = Answer("No Button", 0, question.PressedNo, () => script.SendEvent(ScriptEvents.DownKeyPressed));
        var arrow = Widgets.Icon(Root, "Arrow", (Anchor.BottomLeft, -32, 0, 30, 46), "UI/ArrowRight").Owner.Rect();

        // Cancel on yes only moves the choice to no; it gives no answer.
        script.AddState(ConfirmationUI.YesState, PointAt(Yes), new ControllerMenuMovement())
            .On(ScriptEvents.DownKeyPressed, ConfirmationUI.NoState)
            .On(ScriptEvents.CancelKeyPressed, ConfirmationUI.NoState)
            .On(ScriptEvents.SubmitKeyPressed, "yes");
        script.AddState(ConfirmationUI.NoState, PointAt(No), new ControllerMenuMovement())
            .On(ScriptEvents.UpKeyPressed, ConfirmationUI.YesState)
            .On(ScriptEvents.SubmitKeyPressed, "no");

        // A button pressed in the pause menu is no answer.
        foreach (var (answer, waiting) in ((string, string)[])[("yes", ConfirmationUI.YesState), ("no", ConfirmationUI.NoState)])
        {
            // Answered is read when the state is entered, so a handler added after construction
            // still counts. With the clock at 0 nothing is raised, and the same choice waits
            // again.
            script.AddState(answer, new Call(() => (Clock.Scale > 0 ? Answered : null)?.Invoke(answer))).Then(waiting);
        }

        // The label sits inside its button, so the height is the parent's: 50 for yes, 0 for no.
        Call PointAt(UiText answer) =>
            new(() => arrow.AnchoredPosition = arrow.AnchoredPosition with { Y = answer.Owner.Parent!.Rect().AnchoredPosition.Y });
    }

    /// <summary>Raised with "yes" or "no".</summary>
    public event Action<string>? Answered;

    public SceneObject Root { get; }

    public UiText Yes { get; }

    public UiText No { get; }

    private UiText Answer(string name, float y, Action onPress, Action onHover)
    {
        var button = Widgets.TextButton(Root, name, (Anchor.Bottom, 0, y, 380, 46), onPress, out var label, 19).WithSound();
        button.Navigable = false;
        button.Owner.Add<UiPointerEvents>().Enter += onHover;
        return label;
    }
}
