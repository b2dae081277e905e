namespace EmberCrest.Game.FrontEnd.Pausing;

/// <summary>The in-level pause overlay, and the keeper of the one counter through which panels stop game time.</summary>
public sealed partial class PauseMenu : Component, ISettingMenuHandling
{
    public const float BACKGROUND_ALPHA = 0.85f;

    private const string DebugButtonLabel = "DEBUG POPUP";

    /// <summary>Real seconds that the panel takes to grow or shrink.</summary>
    public float effectDuration = 0.25f;

    public UiText pauseTitle = null!;

    /// <summary>At least two entries; the second to last is never shown.</summary>
    public List<PauseButtonData> pauseButtons = [];

    /// <summary>Holds the buttons; its image is the dimmed background.</summary>
    public SceneObject pausePanel = null!;

    public UiRect interfacePanel = null!;

    /// <summary>Shown under the settings panel and the pages behind it.</summary>
    public UiButton backbutton = null!;

    public Template? settingPanel;
    public Template? controlsPanel;
    public Template? infoPopup;
    public SoundClip? pauseSound;
    public UiEventSystem? MenuEventSystem;

    private PausedState pausedState;
    private int timeScaleCounter;
    private bool _isAnimating;
    private bool _leavingLevel;
    private bool _cursorState = true;
    private bool _holdsTime;
    private bool _hidDialogue;
    private Vector2 _targetSize;
    private SceneObject? _dialogueUI;
    private SceneObject? _confirmUI;

    public enum PausedState
    {
        NONE,
        PAUSED,
        SETTINGS,
        CONTROLS,
        INFO,
    }

    public bool Paused => pausedState != PausedState.NONE;

    /// <summary>Whether any panel holds game time still through <see cref="EnableTimeScale"/>.</summary>
    public bool StopsTime => timeScaleCounter > 0;

    public PausedState State => pausedState;

    /// <summary>The scene's yes/no question. In a scene that has one, the dialogue is put away while the menu is open.</summary>
    public SceneObject? ConfirmUI
    {
        get => _confirmUI;
        set => _confirmUI = value;
    }

    private UiEventSystem? Events => MenuEventSystem.OrNull() ?? UiEventSystem.Current;

    protected override void OnStart()
    {
        HudText.Localize(pauseTitle, "game_paused");
        pauseButtons.ForEach(Label);
        SetButtonsInteractable(false);
        pauseButtons[^2].Button.Owner.SetActive(false);
        Init();

        _targetSize = interfacePanel.Size;
        _leavingLevel = false;
        interfacePanel.Size = Vector2.Zero;
        _dialogueUI = Find.Named("Dialogue UI");

        EventManager.Instance.Register<DeviceDetatched>(ControllerDisconnect);
        if (GameManager.Instance.CurrentLevelManager is { } level)
        {
            level.PauseMenu = this;
        }
    }

    protected override void OnDestroy()
    {
        EventManager.Instance.Unregister<DeviceDetatched>(ControllerDisconnect);
    }

    protected override void OnFrame()
    {
        if (_isAnimating)
        {
            return;
        }

        var actions = ControllerManager.Instance.CA;
        var onSubPage = pausedState is PausedState.SETTINGS or PausedState.CONTROLS or PausedState.INFO;
        if (Input.WasPressed(Key.Escape) || (onSubPage ? actions.Cancel : actions.PauseButton).WasPressed)
        {
            OnBackPressed();
        }
    }

    protected override void OnAppPaused(bool paused)
    {
        if (paused && pausedState == PausedState.NONE)
        {
            _isAnimating = false;
            TurnOnPauseMenu();
        }
    }

    /// <summary>Stops game time (false) or releases one stop (true); time runs again when no stop is left, or when forced.</summary>
    public void EnableTimeScale(bool enable, bool force)
    {
        if (!enable)
        {
            timeScaleCounter++;
            Clock.Scale = 0f;
            return;
        }

        timeScaleCounter = force ? 0 : Math.Max(0, timeScaleCounter - 1);
        if (timeScaleCounter == 0)
        {
            Clock.Scale = 1f;
        }
    }

    public void OnPausePressed() => TurnOnPauseMenu();

    public void OnContinued() => TurnOffPauseMenu();

    public void OnDebugPressed() => GameManager.Instance.DebugSettings?.OpenDebugPopup();

    /// <summary>Does nothing: the game saves by itself at every checkpoint.</summary>
    public void OnSavePressed()
    {
    }

    public void OnMainMenuPressed() => Leave(() =>
    {
        EnableTimeScale(true, true);
        EventManager.Instance.Fire(new ReturnToMainMenuEvent());
        GameManager.Instance.HandleReturnToMainMenu();
        GameManager.Instance.LoadMainMenu();
    });

    public void OnQuitPressed() => Leave(() =>
    {
        Clock.Scale = 1f;
        App.Quit();
    });

    private void Leave(Action onBlack)
    {
        if (_leavingLevel)
        {
            return;
        }

        _leavingLevel = true;
        SetButtonsInteractable(false);
        BlackFade.Cover(onBlack);
    }

    private void ControllerDisconnect(DeviceDetatched e)
    {
        if (GameManager.Instance.ControllerMode)
        {
            TurnOnPauseMenu();
        }
    }

    private static void Label(PauseButtonData entry)
    {
        if (entry.Text is not null && entry.TextMacro.Length > 0)
        {
            HudText.Localize(entry.Text, entry.TextMacro);
        }
        else if (entry.Text?.Text == DebugButtonLabel)
        {
            entry.Button.Owner.SetActive(GameManager.Instance.DebugSettings is { DebugPopupAvailable: true });
        }
        else
        {
            Log.Error("Text macro or data not available! " + entry.TextMacro);
        }
    }

    private void SetButtonsInteractable(bool interactable)
    {
        foreach (var entry in pauseButtons)
        {
            entry.Button.Interactable = interactable;
        }
    }

    /// <summary>One button of the pause panel and the string key of its label.</summary>
    public sealed record PauseButtonData(UiButton Button, UiText? Text, string TextMacro);
}
