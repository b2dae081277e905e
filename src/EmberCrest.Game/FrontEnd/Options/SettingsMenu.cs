/*
 * Lets the player change sound, screen, difficulty and language, for whichever menu passes itself
 * to Init as the handler. Init must run first: it loads the stored values and fits the panel to
 * the main menu or a level. Presses and slider moves take effect on the fields or the mixer at
 * once and set hasChanges. Hiding the panel then applies the resolution, stores everything and,
 * after a language change, reloads the main menu.
 */
namespace EmberCrest.Game.FrontEnd.Options;

/// <summary>The settings panel of the main and pause menus. Changes are applied and stored when it is hidden.</summary>
public partial class SettingsMenu : Component
{
    public const string SAVED_DIFFICULTY = SettingKeys.Difficulty;
    public const string SAVED_LANGUAGE = "savedLanguage";
    public const string SAVED_SFX_VOLUME = "savedSFXVolume";
    public const string SAVED_MUSIC_VOLUME = "savedMusicVolume";
    public const string SAVED_ACTION_TOUCH = "savedActionTouchControl";

    private const float SilenceDecibels = -80f;

    public UiText headline = null!;
    public UiText controlsText = null!;
    public UiText controlsSelectionText = null!;
    public UiText resolutionText = null!;
    public UiText resolutionSelectionText = null!;
    public UiText fullscreenText = null!;
    public UiText sfxVolumeText = null!;
    public UiText musicVolumeText = null!;
    public UiText difficultyText = null!;
    public UiText difficultySelectionText = null!;
    public UiText languageText = null!;
    public UiText languageSelectionText = null!;
    public UiText? infoText;
    public UiToggle fullScreenToggle = null!;
    public UiSlider sfxSlider = null!;
    public UiSlider musicSlider = null!;
    public UiButton difficultyButton = null!;
    public UiButton languageButton = null!;
    public UiImage background = null!;

    /// <summary>Resolution and full screen; hidden on mobile devices.</summary>
    public SceneObject screenSettingsItem = null!;

    /// <summary>Difficulty and language; offered in the main menu only.</summary>
    public SceneObject miscSettingsItem = null!;

    /// <summary>
    /// Indexed by the enum's own number in PressedLanguage, which relies on the members counting up
    /// from 0 without gaps.
    /// </summary>
    private readonly LocalizationManager.Language[] _languageArray = Enum.GetValues<LocalizationManager.Language>();
    /// <summary>
    /// Null until Init, so the controls and info buttons do nothing before it.
    /// </summary>
    private ISettingMenuHandling? menuHandler;
    private bool _initialized;
    /// <summary>
    /// Set while something may need applying or storing; whoever acts on it clears it first.
    /// </summary>
    private bool hasChanges;
    private Difficulty _currentDifficulty;
    private LocalizationManager.Language _currentLanguage;

    /// <summary>
    /// The numbers are stored and the names end up in string keys such as "menu_HARD", so
    /// reordering or renaming members affects saved choices or labels.
    /// </summary>
    public enum Difficulty
    {
        NORMAL,
        HARD,
    }

    /// <summary>
    /// Only the first call has an effect; a later handler is ignored.
    /// </summary>
    public virtual void Init(ISettingMenuHandling handler)
    {
        if (_initialized)
        {
            return;
        }

        menuHandler = handler;
        _initialized = true;
        GetStoredSettings();
        InitScreenSettings(handler.IsMainMenu());
        if (handler.IsMainMenu())
        {
            // Makes the first hide in the main menu apply and store the settings even if the
            // player touched nothing, so the defaults get saved too.
            hasChanges = true;
            return;
        }

        if (GetInParent<UiScaler>() is { } scaler)
        {
            scaler.Match = 1f;
        }

        // Without the language button, a player in a level cannot trigger the reload of the main
        // menu that follows a language change.
        miscSettingsItem.SetActive(false);
    }

    protected override void OnEnable()
    {
        if (!_initialized)
        {
            return;
        }

        // Read again on each showing, since the screen mode and the input mode can change while
        // the panel is hidden.
        ReadFullScreen();
        if (menuHandler?.GetControllerMapping() is { } controls)
        {
            controls.InitInputMode();
            controlsSelectionText.Text = controls.GetLocalizeInputName();
        }
    }

    protected override void OnDisable() => ApplySettings();

    /// <summary>Quitting with the panel open keeps what was chosen.</summary>
    protected override void OnQuit()
    {
        if (hasChanges)
        {
            // Cleared so that an OnDisable during shutdown does not go on to change the resolution
            // or reload the menu.
            hasChanges = false;
            SaveStoredSettings();
        }
    }

    public void UpdateAlpha(float alpha) => background.Colour = background.Colour.WithAlpha(alpha);

    public void OnControlsPressed() => menuHandler?.OnControlsPressed();

    public void OnInfoPressed() => menuHandler?.OnInfoPressed();

    public void PressedDifficulty()
    {
        _currentDifficulty = _currentDifficulty == Difficulty.NORMAL ? Difficulty.HARD : Difficulty.NORMAL;
        ShowChoices();
        hasChanges = true;
    }

    public void PressedLanguage()
    {
        // Steps to the next language and wraps at the end: with 12 languages, 11 leads to 12 % 12
        // = 0. Only the label follows now; the language itself is set when the panel is hidden.
        _currentLanguage = _languageArray[((int)_currentLanguage + 1) % _languageArray.Length];
        ShowChoices();
        hasChanges = true;
    }

    public void MusicSliderChange() => SetAudioLevels(AudioManager.Instance.musicGroup, musicSlider.Value);

    public void SFXSliderChange() => SetAudioLevels(AudioManager.Instance.sfxGroup, sfxSlider.Value);

    /// <summary>
    /// Full level gives 0 dB and 0.5 gives 20 * ln 0.5, about -13.9. At 0 the logarithm is minus
    /// infinity, so the floor of -80 takes over, as it does below about 0.018. The group's name
    /// picks the mixer parameter; a name with neither word changes no volume.
    /// </summary>
    public void SetAudioLevels(MixerGroup group, float level)
    {
        hasChanges = true;

        // The natural logarithm falls faster than true decibels, so the sliders have a wider range.
        var decibels = MathF.Max(20f * MathF.Log(level), SilenceDecibels);
        if (group.Name.Contains("SFX", StringComparison.Ordinal))
        {
            Mixer.SetDecibels("SFXVolume", decibels);
        }
        else if (group.Name.Contains("MUSIC", StringComparison.Ordinal))
        {
            Mixer.SetDecibels("MusicVolume", decibels);
        }
    }

    /// <summary>
    /// Forced, labels the panel. Otherwise reloads the main menu if the language has changed, so that every text follows.
    /// </summary>
    public void LoadMenuText(bool force)
    {
        // The language is set in both modes, but a change leads to a reload only when not forced.
        var changed = LocalizationManager.Instance.SetLanguage(_currentLanguage);
        if (!force)
        {
            if (changed)
            {
                LocalizationManager.Instance.DeleteFonts();
                GameManager.Instance.LoadMainMenu();
            }

            return;
        }

        infoText ??= Owner.FindChild("Info/Text")?.Get<UiText>();
        HudText.Localize(controlsText, "menu_controls");
        HudText.Localize(headline, "menu_settings");
        HudText.Localize(resolutionText, "menu_resolution");
        HudText.Localize(fullscreenText, "menu_fullscreen");
        HudText.Localize(sfxVolumeText, "menu_sfx");
        HudText.Localize(musicVolumeText, "menu_music");
        HudText.Localize(languageText, "menu_language");
        HudText.Localize(difficultyText, "menu_difficulty");
        HudText.Localize(infoText, "menu_info");
        LocalizationManager.Instance.SwapFont(controlsSelectionText);
        ShowChoices();
    }

    private void ShowChoices()
    {
        // The key is built from the enum member's name, as in "menu_GERMAN".
        HudText.Write(languageSelectionText, HudText.NextChoice(HudText.Get("menu_" + _currentLanguage)));
        HudText.Write(difficultySelectionText, HudText.Choice(HudText.Get("menu_" + _currentDifficulty)));
    }

    private void ApplySettings()
    {
        if (!hasChanges)
        {
            return;
        }

        // Cleared before the work, because loading the main menu can disable this panel and bring
        // control back here.
        hasChanges = false;
        ApplyResolution();
        // Must precede LoadMenuText: a panel set up by the reloaded menu reads its language from
        // the stored settings.
        SaveStoredSettings();
        LoadMenuText(force: false);
    }
}
