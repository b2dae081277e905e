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
        MenuLabels.Localize(startTitle, "menu_start");
        MenuLabels.Localize(startText, "menu_start");
        MenuLabels.Localize(newGameText, "menu_newgame");
        MenuLabels.Localize(continueText, "menu_continue");
        MenuLabels.Localize(optionsText, "menu_options");
        MenuLabels.Localize(optionsTitleText, "menu_options");
        MenuLabels.Localize(loadGameText, "menu_loadgame");
        MenuLabels.Localize(loadTitle, "menu_loadgame");
        MenuLabels.Localize(defenseModeText, "menu_defensemode");
        MenuLabels.Localize(controlsText, "menu_controls");
        MenuLabels.Localize(settingsText, "menu_settings");
        MenuLabels.Localize(creditsText, "menu_credits");
        Capitals(accountText, "menu_account");
        Capitals(accountTitle, "menu_account");
        Capitals(termsText, "menu_terms");
        Capitals(privacyPolicyText, "menu_privacy_policy");
        Capitals(rateMeText, "menu_rate_me");

        var slot = MenuLabels.Text("game_save");
        MenuLabels.Write(saveText1, slot + " 1");
        MenuLabels.Write(saveText2, slot + " 2");
        MenuLabels.Write(saveText3, slot + " 3");
        MenuLabels.Write(saveText4, slot + " 4");
        PopulateLoadMenu();
    }

    private static void Capitals(UiText? label, string key) => MenuLabels.Write(label, MenuLabels.Text(key).ToUpperInvariant());
}
