/*
 * Starts the main menu, reads cancel and Escape each frame and leads the way out to the game.
 * OnStart fills the texts and the availability flags, hides the side panels and calls
 * EnterMainMenu; OnFrame does nothing until OnStart has set _initialized at its end. The ways out
 * run through Leave, which sets _leaving, covers the screen and then acts; LeaveFor adds a wait
 * before raising its event. _leaving is the gate shared with the panel and slot code, and
 * AcceptPress refuses presses once it is set.
 */
namespace EmberCrest.Game.FrontEnd.Menus;

/// <summary>The main menu. It changes no game state itself: after a fade it raises the event that the game answers.</summary>
public sealed partial class MainMenu : Component, ISettingMenuHandling
{
    public UiEventSystem? ThisEventSystem;
    public SoundClip? music;
    public SoundClip? selectSound;
    public SettingsMenu settingsMenu = null!;
    public ControllerMapLocal controlsMapping = null!;
    public InfoPopupHandler infoPopup = null!;

    public UiButton startButton = null!;
    public UiButton newGameButton = null!;
    public UiButton continueButton = null!;
    public UiButton loadButton = null!;
    public UiButton defenseModeButton = null!;
    public UiButton saveSlot1 = null!;
    public UiButton? optionsButton;
    public UiButton? controlsButton;
    public UiButton? settingsButton;
    public UiButton? creditsButton;
    public UiButton? controlsSelectButton;
    public UiButton? resolutionButton;
    public UiButton? accountButton;

    /// <summary>Doubles as the quit button on the front panel.</summary>
    public UiButton backButton = null!;

    /// <summary>Seconds of black between the fade and the start of a continued game, the credits or the defence.</summary>
    public float sceneTransitionWaitTime = 2f;

    /// <summary>The content paths of the terms of service and the privacy policy.</summary>
    public string termsPage = "", privacyPolicyPage = "";

    private bool _initialized;
    private bool _leaving;
    private bool _continueAvailable;
    private bool _defenseModeActive;
    private InGameConfirmationUI _confirmationUI = null!;

    public enum MenuState
    {
        MainMenu,
        Start,
        Options,
        Settings,
        Controls,
        LoadGame,
        Info,
        Account,
    }

    public enum Difficulty
    {
        NORMAL,
        HARD,
    }

    protected override void OnStart()
    {
        // A system that is already assigned wins over the search. If neither gives one, start-up
        // goes on and only a log line is written.
        ThisEventSystem ??= Find.One<UiEventSystem>();
        if (ThisEventSystem is null)
        {
            Log.Info("Add an Event System");
        }

        AudioManager.Instance.PlayMusicTrack(music, 1f, true);
        BlackFade.Reveal(seconds: 1.5f);
        settingsMenu.Init(this);
        // Must run before loadButton is set below: it reads the saves through PopulateLoadMenu,
        // which sets _loadGameAvailable if a slot is filled. Forced, as no text has been written
        // yet.
        LoadMenuText(force: true);

        // The flags are kept beside the buttons' state because PressedContinue and
        // PressedMeriselDefense test them again.
        defenseModeButton.Interactable = _defenseModeActive = Settings.Has(SettingKeys.DefenseModeUnlocked);
        continueButton.Interactable = _continueAvailable = GameManager.Instance.GetCurrentSave() is not null;
        loadButton.Interactable = _loadGameAvailable;

        _confirmationUI = Require<InGameConfirmationUI>();
        // OnDestroy unregisters the same two methods, so the pairs must be kept in step.
        EventManager.Instance.Register<ConfirmationUIConfimedYesEvent>(ConfirmLoadSave);
        EventManager.Instance.Register<ConfirmationUIConfimedNoEvent>(UnConfirmLoadSave);
        ReadCommandLine();

        // Show only turns panels on, so these are turned off before EnterMainMenu brings the front
        // panel up.
        foreach (var panel in (SceneObject?[])[controlsPanel, optionsPanel, settingsPanel, startPanel, loadGamePanel, accountPanel])
        {
            panel?.SetActive(false);
        }

        accountButton?.Owner.SetActive(true);
        EnterMainMenu();
        _initialized = true;
    }

    protected override void OnDestroy()
    {
        EventManager.Instance.Unregister<ConfirmationUIConfimedYesEvent>(ConfirmLoadSave);
        EventManager.Instance.Unregister<ConfirmationUIConfimedNoEvent>(UnConfirmLoadSave);
    }

    protected override void OnFrame()
    {
        if (!_initialized || _leaving)
        {
            return;
        }

        if (GameManager.Instance.ControllerMode)
        {
            // Cancel is ignored on the front panel, where PressedBack would quit the game; Escape
            // below has no such test and can quit.
            if (ControllerManager.Instance.CA.Cancel.WasPressed && _currentState != MenuState.MainMenu)
            {
                PressedBack();
            }

            // Restores a lost selection, which the controller needs to move from. Select checks
            // the event system's first control and falls back to one on the front panel.
            if (ThisEventSystem is { Selected: null })
            {
                Select(ThisEventSystem.FirstSelected?.Get<UiControl>());
            }
        }

        // ChooseSlot and DisableOnStartGame make backButton non-interactable, which shuts out
        // Escape while a slot is being confirmed or the menu fades.
        if (backButton.Interactable && Input.WasPressed(Key.Escape))
        {
            PressedBack();
        }
    }

    public void OnControlsPressed() => PressedControls();

    public void OnInfoPressed() => PressedInfo();

    public bool IsMainMenu() => true;

    public ControllerMapLocal GetControllerMapping() => controlsMapping;

    public void PressedContinue()
    {
        if (_continueAvailable)
        {
            LeaveFor(() =>
            {
                if (App.IsDebugBuild)
                {
                    Log.Warning($"MainMenu -> LoadSavedGameEvent {_saveSlotIndex}");
                }

                EventManager.Instance.Fire(new LoadSavedGameEvent());
            });
        }
    }

    public void PressedCredits() => LeaveFor(() => EventManager.Instance.Fire(new StartCreditsEvent()));

    public void PressedMeriselDefense()
    {
        if (_defenseModeActive)
        {
            LeaveFor(() => EventManager.Instance.Fire(new StartMeriselDefenseEvent()));
        }
    }

    public void RateMe() => Vantora.RateMeExperience.RateMeManager.Instance?.ShowPopup();

    public void PressedTerms()
    {
        Log.Info("Terms & Conditions");
        App.OpenBundledPage(termsPage);
    }

    public void PressedPrivacyPolicy()
    {
        Log.Info("Privacy Policy");
        App.OpenBundledPage(privacyPolicyPage);
    }

    public static void GearInfoDebug(string text) => Log.Error("GearInfoDebug: " + text);

    /// <summary>Does nothing: the selection gears put themselves away.</summary>
    public void ResetGearSelectionImage()
    {
    }

    /// <summary>
    /// The wait starts once the fade has finished: with the default of 2 the event comes 2 seconds
    /// later. LoadSlot calls Leave directly and so has no wait.
    /// </summary>
    private void LeaveFor(Action raise) => Leave(() => After(sceneTransitionWaitTime, raise));

    /// <summary>Fades out, then acts. From the first frame of the fade the menu takes no more input.</summary>
    private void Leave(Action onBlack)
    {
        // Comes before _leaving is set, since AcceptPress returns false afterwards; a second press
        // during the fade stops here.
        if (!AcceptPress())
        {
            return;
        }

        _leaving = true;
        DisableOnStartGame();
        BlackFade.Cover(() =>
        {
            AudioManager.Instance.StopMusicTrack();
            onBlack();
        });
    }

    private void DisableOnStartGame()
    {
        foreach (var button in (UiButton?[])[newGameButton, continueButton, optionsButton, backButton, defenseModeButton, loadButton])
        {
            button?.Interactable = false;
        }
    }

    /// <summary>Answers a press with the click sound, unless the menu is already on its way out.</summary>
    private bool AcceptPress()
    {
        if (!_leaving)
        {
            AudioManager.Instance.PlaySoundEffect(selectSound, 1f, 0f);
        }

        return !_leaving;
    }

    private static void ReadCommandLine()
    {
        // The match is case-sensitive and may be anywhere in an argument: -controllermode counts,
        // -ControllerMode does not.
        if (!App.Arguments.Any(argument => argument.Contains("controllermode", StringComparison.Ordinal)))
        {
            return;
        }

        if (App.IsDebugBuild)
        {
            Log.Error("controllermode in args");
        }

        ControllerManager.Instance.ControllerReady = ControllerManager.Instance.SetControllerActive();
    }
}
