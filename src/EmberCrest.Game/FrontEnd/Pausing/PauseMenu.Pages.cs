/*
 * Builds the settings, controls and information pages once and moves the player between them and
 * the pause panel. pausedState names the current page: settings opens from the pause panel, and
 * controls and information open from settings. OnBackPressed goes one step up that tree, and opens
 * or closes the whole menu at its root. The class also serves as the settings panel's handler,
 * which is how that panel's buttons reach the pages here.
 */
namespace EmberCrest.Game.FrontEnd.Pausing;

public sealed partial class PauseMenu
{
    /// <summary>The size for which the settings, controls and information pages are laid out.</summary>
    public static readonly Vector2 PageReference = new(800, 600);

    /// <summary>
    /// A page stays null when its template is not set, and its button then does nothing.
    /// </summary>
    private SceneObject? _settingsPage;
    private SceneObject? _controlsPage;
    private SceneObject? _infoPage;
    private ControllerMapLocal? controlsMapping;
    private InfoPopupHandler? infoPopupHandler;
    private UiImage backgroundImage = null!;

    /// <summary>
    /// Makes the settings panel leave out difficulty and language.
    /// </summary>
    public bool IsMainMenu() => false;

    public ControllerMapLocal? GetControllerMapping() => controlsMapping;

    public void UpdateAlpha(float alpha) => backgroundImage.Colour = backgroundImage.Colour.WithAlpha(alpha);

    public void OnSettingsPressed()
    {
        if (_leavingLevel || _settingsPage is null)
        {
            return;
        }

        // Settings replaces the pause panel but leaves pausedState other than NONE, so game time
        // remains stopped.
        pausePanel.SetActive(false);
        backbutton.Owner.SetActive(true);
        ShowPage(PausedState.SETTINGS, _settingsPage);
    }

    public void OnControlsPressed()
    {
        if (_controlsPage is null)
        {
            return;
        }

        _settingsPage?.SetActive(false);
        ShowPage(PausedState.CONTROLS, _controlsPage);
    }

    public void OnInfoPressed()
    {
        if (_infoPage is null)
        {
            return;
        }

        _settingsPage?.SetActive(false);
        ShowPage(PausedState.INFO, _infoPage);
        infoPopupHandler?.MoveOnScreen(null);
    }

    /// <summary>
    /// Ignored during the resize and once the level is being left, so a step back cannot cut into
    /// either.
    /// </summary>
    public void OnBackPressed()
    {
        if (_leavingLevel || _isAnimating)
        {
            return;
        }

        switch (pausedState)
        {
            case PausedState.NONE:
                TurnOnPauseMenu();
                break;
            case PausedState.PAUSED:
                TurnOffPauseMenu();
                break;
            case PausedState.SETTINGS:
                backbutton.Owner.SetActive(false);
                // Disabling the page makes SettingsMenu apply and store pending changes.
                _settingsPage?.SetActive(false);
                ShowPage(PausedState.PAUSED, pausePanel);
                break;
            case PausedState.CONTROLS:
                _controlsPage?.SetActive(false);
                ShowPage(PausedState.SETTINGS, _settingsPage);
                break;
            case PausedState.INFO:
                ShowPage(PausedState.SETTINGS, _settingsPage);
                // The page stays active while it slides out. The state is checked only at the end:
                // normally it is SETTINGS and the page is hidden, but if the player has opened the
                // information again meanwhile, it stays.
                infoPopupHandler?.MoveOffScreen(() => _infoPage?.SetActive(pausedState == PausedState.INFO));
                break;
        }
    }

    /// <summary>
    /// Selects the first usable control, or the back button if the page is missing or has none, so
    /// that a controller has somewhere to start.
    /// </summary>
    private void ShowPage(PausedState state, SceneObject? page)
    {
        pausedState = state;
        page?.SetActive(true);
        MenuSelection.Select(Events, MenuSelection.FirstUsable(page) ?? backbutton);
    }

    /// <summary>
    /// Builds the pages on a canvas of their own, so that they keep their layout whatever the level's canvas is like.
    /// </summary>
    private void Init()
    {
        // The overlay becomes a sibling of the level's canvas, one order above it, with its own
        // scaler set to PageReference.
        var levelCanvas = GetInParent<UiCanvas>() ?? throw new InvalidOperationException("The pause menu needs a canvas above it.");
        var levelScaler = levelCanvas.Require<UiScaler>();
        var overlay = SceneObject.Create("Ingame Pause Menu");
        overlay.SetParent(levelCanvas.Owner.Parent, keepWorldPosition: false);
        overlay.Layer = levelCanvas.Owner.Layer;
        overlay.Add(new UiCanvas
        {
            Space = levelCanvas.Space,
            SortingLayer = levelCanvas.SortingLayer,
            Order = levelCanvas.Order + 1,
            TakesHits = levelCanvas.TakesHits,
        });
        overlay.Add(new UiScaler { Reference = PageReference, Match = levelScaler.Match });

        _controlsPage = controlsPanel?.Spawn(parent: overlay);
        _controlsPage?.SetActive(false);
        controlsMapping = _controlsPage?.Get<ControllerMapLocal>();
        controlsMapping?.UpdateAlpha(BACKGROUND_ALPHA);
        controlsMapping?.InitInputMode();

        _settingsPage = settingPanel?.Spawn(parent: overlay);
        var settings = _settingsPage?.Get<SettingsMenu>();
        // Done before the page is hidden, so its stored values and labels are in place when the
        // player first opens it.
        settings?.Init(this);
        settings?.UpdateAlpha(BACKGROUND_ALPHA);
        _settingsPage?.SetActive(false);

        _infoPage = infoPopup?.Spawn(parent: overlay);
        infoPopupHandler = _infoPage?.GetInChildren<InfoPopupHandler>(includeInactive: true);
        infoPopupHandler?.UpdateAlpha(BACKGROUND_ALPHA);
        _infoPage?.SetActive(false);

        backbutton.Owner.SetParent(overlay, keepWorldPosition: false);
        // Keeps the button's share of the screen height under the new reference. With a level
        // reference of 1200, the factor is 600 / 1200 = 0.5, and 100 units of 1200 become 50 of
        // 600.
        backbutton.Owner.LocalScale *= PageReference.Y / levelScaler.Reference.Y;

        // UpdateAlpha fails before this assignment.
        backgroundImage = pausePanel.Require<UiImage>();
        UpdateAlpha(BACKGROUND_ALPHA);
    }
}
