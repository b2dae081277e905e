/*
 * Writes the menu's labels in the current language. LoadMenuText skips the work while
 * _currentLanguage matches the manager's language, unless forced, and ends by filling the save
 * slots through PopulateLoadMenu. The first call has to be forced, because _currentLanguage starts
 * at the enum's default and could match by chance.
 */
namespace EmberCrest.Game.FrontEnd.Menus;

public sealed partial class MainMenu
{
    public UiText? startText, startTitle, newGameText, continueText, loadGameText, loadTitle, defenseModeText;
    public UiText? optionsText, optionsTitleText, controlsText, settingsText, creditsText;
    public UiText? accountText, accountTitle, termsText, privacyPolicyText, rateMeText;

    /// <summary>Each is a child of its slot's button.</summary>
    public UiText saveText1 = null!, saveText2 = null!, saveText3 = null!, saveText4 = null!;

    private LocalizationManager.Language _currentLanguage;

    public void LoadMenuText(bool force)
    {
        if (!force && _currentLanguage == LocalizationManager.Instance.CurrentLanguage)
        {
            return;
        }

        _currentLanguage = LocalizationManager.Instance.CurrentLanguage;
        HudText.Localize(startTitle, "menu_start");
        HudText.Localize(startText, "menu_start");
        HudText.Localize(newGameText, "menu_newgame");
        HudText.Localize(continueText, "menu_continue");
        HudText.Localize(optionsText, "menu_options");
        HudText.Localize(optionsTitleText, "menu_options");
        HudText.Localize(loadGameText, "menu_loadgame");
        HudText.Localize(loadTitle, "menu_loadgame");
        HudText.Localize(defenseModeText, "menu_defensemode");
        HudText.Localize(controlsText, "menu_controls");
        HudText.Localize(settingsText, "menu_settings");
        HudText.Localize(creditsText, "menu_credits");
        Capitals(accountText, "menu_account");
        Capitals(accountTitle, "menu_account");
        Capitals(termsText, "menu_terms");
        Capitals(privacyPolicyText, "menu_privacy_policy");
        Capitals(rateMeText, "menu_rate_me");

        // The number is appended to the translated word, so the four slots show the same word
        // followed by 1 to 4.
        var slot = HudText.Get("game_save");
        HudText.Write(saveText1, slot + " 1");
        HudText.Write(saveText2, slot + " 2");
        HudText.Write(saveText3, slot + " 3");
        HudText.Write(saveText4, slot + " 4");
        // Filled slots hold localized text as well, the day and the difficulty, so they are
        // rewritten with the rest. This also sets _loadGameAvailable if there is a save.
        PopulateLoadMenu();
    }

    /// <summary>
    /// The invariant culture keeps the capitals independent of the system's regional settings.
    /// </summary>
    private static void Capitals(UiText? label, string key) => HudText.Write(label, HudText.Get(key).ToUpperInvariant());
}
