/*
 * Asks a yes-or-no question through a script of states, and keeps the reply for the caller to
 * read. Ask clears the last answer, sets the title and sends the event that leads to the state
 * waiting on yes. Down and up switch between the two waiting states, each of which marks its own
 * choice, and submitting leads to an end state that hides the panel and stores the answer. The
 * scene can therefore wait until Answer is no longer null.
 */
namespace EmberCrest.Content.Hud;

/// <summary>A yes-or-no question of a story scene, run by a small script of its own.</summary>
public sealed class QuestionBox
{
    private const string AskEvent = "Ask";

    private readonly YesNoPanel _panel;
    private readonly SceneScript _script;

    private QuestionBox(SceneObject canvas)
    {
        var root = canvas.AddStretched("Question");
        _panel = new YesNoPanel(root);
        _panel.Panel.Rect().AnchoredPosition = new Vector2(0, 60);
        var question = root.Add(new ConfirmationUI { titleText = _panel.Title, yesText = _panel.YesText, noText = _panel.NoText });
        // Clicks go to the ConfirmationUI and not to Close, so that the script stays the one place
        // where an answer is stored.
        _panel.Yes.Unselectable().WithSound().Clicked += question.PressedYes;
        _panel.No.Unselectable().WithSound().Clicked += question.PressedNo;
        _panel.Yes.Owner.Tag = _panel.No.Owner.Tag = Tags.ConfirmUI;

        _script = root.Add(new SceneScript { ScriptName = "Question" });
        // The panel is built hidden, and nothing but Mark shows it, so this state needs no action.
        _script.AddState("Closed").On(AskEvent, ConfirmationUI.YesState);
        _script.AddState(ConfirmationUI.YesState, new AwaitAnswer(() => Mark(_panel.YesText, _panel.NoText)))
            .On(ConfirmationUI.DownEvent, ConfirmationUI.NoState).On(ConfirmationUI.SubmitEvent, "Yes");
        _script.AddState(ConfirmationUI.NoState, new AwaitAnswer(() => Mark(_panel.NoText, _panel.YesText)))
            .On(ConfirmationUI.UpEvent, ConfirmationUI.YesState).On(ConfirmationUI.SubmitEvent, "No");
        // Both end states accept Ask again, so one box can put several questions in turn, each
        // starting on yes.
        _script.AddState("Yes", new Call(() => Close(true))).On(AskEvent, ConfirmationUI.YesState);
        _script.AddState("No", new Call(() => Close(false))).On(AskEvent, ConfirmationUI.YesState);
    }

    /// <summary>What the player said; none while the question is open.</summary>
    public bool? Answer { get; private set; }

    public static QuestionBox Build(SceneObject canvas) => new(canvas);

    /// <summary>Opens the question with the text of a key as its title.</summary>
    public void Ask(string key = "game_continue")
    {
        // Cleared before the event is sent, or a waiting scene could take the previous reply for
        // the new one.
        Answer = null;
        _panel.Title.Text = HudText.Get(key);
        _script.SendEvent(AskEvent);
    }

    private void Mark(UiText chosen, UiText other)
    {
        _panel.Panel.SetActive(true);
        chosen.Colour = Colour.White;
        other.Colour = Colour.White.WithAlpha(0.5f);
        // Only the height changes. It comes from the button, because both labels fill their
        // buttons alike and their own positions would not tell them apart.
        _panel.Arrow.AnchoredPosition = _panel.Arrow.AnchoredPosition with { Y = chosen.Owner.Parent!.LocalPosition.Y };
    }

    private void Close(bool answer)
    {
        // The panel is hidden first, so whoever sees an answer finds the question already gone.
        _panel.Panel.SetActive(false);
        Answer = answer;
    }
}
