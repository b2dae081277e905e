/*
 * Loads the player's choices into the panel and writes them back under the same SAVED_ keys. Init
 * reads them on its first run; they are written when the panel is hidden, or the game quits, with
 * changes pending. Language and difficulty are held in fields, the volumes in the sliders and the
 * touch option in ControllerManager.
 */
namespace EmberCrest.Game.FrontEnd.Options;

public partial class SettingsMenu
{
    public void GetStoredSettings()
    {
        // Any stored number but HARD's counts as NORMAL.
        _currentDifficulty = Settings.GetInt(SAVED_DIFFICULTY, 0) == (int)Difficulty.HARD ? Difficulty.HARD : Difficulty.NORMAL;
        var language = (LocalizationManager.Language)Settings.GetInt(SAVED_LANGUAGE, -1);
        // The default of -1 is no defined language, so a first start takes the system's language,
        // as does a stored number without a member.
        _currentLanguage = Enum.IsDefined(language) ? language : GetSystemLanguage();
        sfxSlider.Value = Settings.GetFloat(SAVED_SFX_VOLUME, 1f);
        musicSlider.Value = Settings.GetFloat(SAVED_MUSIC_VOLUME, 1f);
        ControllerManager.Instance.ActionTouchControl = Settings.GetInt(SAVED_ACTION_TOUCH, 1) > 0;
        // Comes after the fields are set, because it applies _currentLanguage and shows both
        // choices.
        LoadMenuText(force: true);
    }

    public void SaveStoredSettings()
    {
        Settings.SetInt(SAVED_DIFFICULTY, (int)_currentDifficulty);
        Settings.SetInt(SAVED_LANGUAGE, (int)_currentLanguage);
        Settings.SetFloat(SAVED_SFX_VOLUME, sfxSlider.Value);
        Settings.SetFloat(SAVED_MUSIC_VOLUME, musicSlider.Value);
        Settings.SetInt(SAVED_ACTION_TOUCH, ControllerManager.Instance.ActionTouchControl ? 1 : 0);
        Settings.Save();
    }

    /// <summary>
    /// Only the language code counts, not the region: zh-CN and zh-TW both give CHINESE_SIMPLIFIED.
    /// </summary>
    public static LocalizationManager.Language GetSystemLanguage() => App.SystemLanguage.TwoLetterISOLanguageName switch
    {
        "zh" => LocalizationManager.Language.CHINESE_SIMPLIFIED,
        "da" => LocalizationManager.Language.DANISH,
        "fi" => LocalizationManager.Language.FINNISH,
        "fr" => LocalizationManager.Language.FRENCH,
        "de" => LocalizationManager.Language.GERMAN,
        "it" => LocalizationManager.Language.ITALIAN,
        "ko" => LocalizationManager.Language.KOREAN,
        "no" or "nb" or "nn" => LocalizationManager.Language.NORWEGIAN,
        "ru" => LocalizationManager.Language.RUSSIAN,
        "es" => LocalizationManager.Language.SPANISH,
        "sv" => LocalizationManager.Language.SWEDISH,

        // A system in a language that the game does not speak starts it in English, and the player may choose another.
        _ => LocalizationManager.Language.ENGLISH,
    };
}
