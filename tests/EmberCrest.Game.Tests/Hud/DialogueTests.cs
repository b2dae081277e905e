/*
 * Checks how spoken lines and yes-or-no questions react to presses. The line tests share Open,
 * which builds a dialogue box and returns its ChatBox with the text it writes to. The question
 * test builds its own canvas and asks twice on the same box.
 */
namespace EmberCrest.Game.Tests.Hud;

public sealed class DialogueTests
{
    [Fact]
    public void A_line_is_typed_then_completed_by_a_press_and_cleared_by_the_next()
    {
        using var game = HudGame.Endless();
        var (chat, shown) = Open(game);
        chat.typeSpeed = 0.5f;

        chat.SetChatString("Mind the gap", true, false);
        // With half a second to a letter, letters appear at 0, 0.5 and 1.0, so three are there
        // after 1.2 seconds.
        game.Wait(1.2f);
        Assert.Equal(("Min", false), (shown.Text, chat.finishedTyping));
        game.Advance();
        Assert.Equal(("Mind the gap", true), (shown.Text, chat.finishedTyping));
        game.Advance();

        Assert.Equal("", shown.Text);
    }

    [Theory]
    [InlineData("")]
    [InlineData("Wait for it")]
    public void A_line_that_cannot_be_interrupted_ends_by_itself(string line)
    {
        using var game = HudGame.Endless();
        var (chat, shown) = Open(game);

        chat.SetChatString(line, true, true);
        game.Advance();
        // The press must not complete the line. An empty line passes here and must still report
        // that it has finished.
        Assert.True(shown.Text.Length < 4);
        game.WaitUntil(() => chat.finishedTyping, 2);

        Assert.Equal(line, shown.Text);
    }

    [Fact]
    public void A_story_question_takes_the_selected_answer_at_once_and_the_other_on_the_second_press()
    {
        using var game = Playthrough.Boot();
        var canvas = Widgets.Canvas("Story");
        var question = QuestionBox.Build(canvas);
        game.Step(2);

        // Yes is already selected, so one click answers. No needs a click to select it and another
        // to confirm, and the answer has to stay null in between.
        foreach (var (button, presses, answer) in new[] { ("No", 2, false), ("Yes", 1, true) })
        {
            question.Ask();
            for (int press = 0; press < presses; press++)
            {
                game.Step(2);
                Assert.Null(question.Answer);
                game.Click(canvas.FindChild($"Question/Confirmation Panel/{button} Button")!);
            }

            game.Step(2);
            Assert.Equal(answer, question.Answer);
        }
    }

    private static (ChatBox Chat, UiText Shown) Open(Playthrough game)
    {
        var root = DialogueBox.Build().Root;
        game.Step();
        return (root.Require<ChatBox>(), root.FindChild("ChatBox Canvas/Dialogue")!.Require<UiText>());
    }
}
