/*
 * Waits for GameOverUIEnabledEvent, then shows the panel with the reason for the defeat. The four
 * public methods each pass their own event to Choose, which fires the first choice and ignores the
 * rest. Whoever handles that event carries out the choice, as nothing here hides the panel or
 * loads a map.
 */
namespace EmberCrest.Game.Hud.Banners;

/// <summary>The defeat panel: it says why the map was lost and takes one of four ways on.</summary>
public sealed class GameOverUI : HudComponent
{
    public SceneObject gameOverUI = null!;
    public SoundClip? selectionSound;
    public UiText? dayFailed;
    public UiText? loseCondition;
    public UiText? restart;
    public UiText? retry;
    public UiText? reset;
    public UiText? mainMenu;

    /// <summary>
    /// Set by the first choice and cleared each time the panel is shown, so each defeat allows
    /// exactly one.
    /// </summary>
    private bool _buttonPressed;

    /// <summary>The event system that steers the panel; the current one when unset.</summary>
    public UiEventSystem? MenuEventSystem { get; set; }

    /// <summary>The button that a controller begins on.</summary>
    public SceneObject? FirstSelectedButton { get; set; }

    public void ResetDefenses() => Choose(new ResetDefensesEvent());

    public void RetryMap() => Choose(new RetryMapEvent());

    public void RestartMap() => Choose(new RestartMapEvent());

    public void ReturnToMainMenu() => Choose(new SplashScreenFinishedEvent());

    protected override void OnStart()
    {
        Listen<GameOverUIEnabledEvent>(OnGameOverUIEnabled);
        HudText.Localize(dayFailed, "gameover_day");
        HudText.Localize(restart, "gameover_restart");
        HudText.Localize(retry, "gameover_retry");
        HudText.Localize(reset, "gameover_reset");
        HudText.Localize(mainMenu, "game_main_menu");
    }

    private void OnGameOverUIEnabled(GameOverUIEnabledEvent e)
    {
        loseCondition?.Text = e.loseConditionText;
        gameOverUI.SetActive(true);
        _buttonPressed = false;
        // Only controller play needs a starting selection; otherwise the event system is left
        // alone.
        if (GameManager.Instance.ControllerMode && (MenuEventSystem ?? UiEventSystem.Current) is { } system)
        {
            system.FirstSelected = FirstSelectedButton;
            // Cleared first, so that selecting the button is a change even if it was already
            // selected.
            system.Selected = null;
            system.Selected = FirstSelectedButton;
        }
    }

    private void Choose(Event choice)
    {
        if (_buttonPressed)
        {
            return;
        }

        // Set before the event is fired, so a handler that leads back here cannot make a second
        // choice.
        _buttonPressed = true;
        EventManager.Instance.Fire(choice);
        HudSound.Play(selectionSound);
    }
}
