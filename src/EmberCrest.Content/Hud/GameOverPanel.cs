/*
 * Builds the defeat screen, hidden, and wires its choices to a GameOverUI component. The component
 * is added to the canvas and not to the screen, so it is not hidden along with it. It must exist
 * before the buttons, because their click handlers are its methods and their labels are stored
 * back into it. The game mode is read once, during Build, and decides how many rows there are and
 * how tall the panel is.
 */
namespace EmberCrest.Content.Hud;

/// <summary>The defeat screen and its ways on.</summary>
public static class GameOverPanel
{
    private const float RowHeight = 54;

    public static GameOverUI Build(SceneObject canvas)
    {
        // An endless defence can only begin again from its first wave, so it has no use for the campaign's other two ways back.
        bool endless = GameManager.Instance.IsMeriselDefenseMode;
        // Two rows make the panel 262 high and four make it 370, which leaves 32 below the last
        // button in both cases.
        int rows = endless ? 2 : 4;
        var screen = Widgets.Backdrop(canvas, "Game Over", UiColours.Night.WithAlpha(0.7f), takesHits: true).Hidden().Owner;
        var panel = Widgets.Panel(screen, "Panel", (Anchor.Centre, 0, -20, 460, 154 + rows * RowHeight)).Owner;
        var ribbon = Widgets.Icon(panel, "Ribbon", (Anchor.Top, 0, 40, 560, 96), HudParts.Art("Ribbon"));
        ribbon.Colour = new Colour(0.7f, 0.6f, 0.75f);
        var gameOver = canvas.Add(new GameOverUI
        {
            gameOverUI = screen,
            dayFailed = Widgets.Label(ribbon.Owner, "Title", (Anchor.Centre, 0, 8, 440, 60), Fonts.BigSilver, 40),
            loseCondition = Widgets.Label(panel, "Reason", (Anchor.Top, 0, -56, 390, 66), Fonts.White, 19),
            selectionSound = Resources.Sound("Sfx/Select"),
        });

        gameOver.retry = Choice(panel, 0, "Retry", gameOver.RetryMap);
        // In an endless defence the reset and restart labels are not assigned here, so code that
        // uses them must allow for that.
        if (!endless)
        {
            gameOver.reset = Choice(panel, 1, "Reset", gameOver.ResetDefenses);
            gameOver.restart = Choice(panel, 2, "Restart", gameOver.RestartMap);
        }

        // Placed by the row count, so it follows straight after Retry when the two middle choices
        // are left out.
        gameOver.mainMenu = Choice(panel, rows - 1, "Main Menu", gameOver.ReturnToMainMenu);
        // Found by the name given to the first choice above; the two strings must change together.
        gameOver.FirstSelectedButton = panel.FindChild("Retry");
        return gameOver;
    }

    /// <summary>
    /// Adds one button and returns its label instead of the button, because GameOverUI keeps the
    /// texts. Row 0 starts at -130 and each further row lies 54 lower, with 46 of that taken by the
    /// button.
    /// </summary>
    private static UiText Choice(SceneObject panel, int row, string name, Action onClick)
    {
        Widgets.TextButton(panel, name, (Anchor.Top, 0, -130 - row * RowHeight, 390, 46), onClick, out var label, fontSize: 19);
        return label;
    }
}
