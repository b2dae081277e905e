/*
 * Checks that the caption between scenes gains dots up to three and then begins again without any.
 */
namespace EmberCrest.Game.Tests.FrontEnd;

public sealed class LoadingTests
{
    [Fact]
    public void The_view_between_scenes_counts_up_to_three_dots_and_starts_again()
    {
        using var game = Playthrough.Boot();
        game.Manager.LoadMainMenu();
        game.WaitUntil(() => Find.One<LoadingScreenControl>() is not null);
        var caption = Find.One<LoadingScreenControl>()!.loadingText;
        // The quarter second keeps the half-second samples away from the moments of change.
        game.Wait(0.25f);

        foreach (var expected in (string[])["Loading.", "Loading..", "Loading...", "Loading", "Loading."])
        {
            Assert.Equal(expected, caption.Text);
            game.Wait(0.5f);
        }
    }
}
