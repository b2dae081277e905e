/*
 * Labels the input maps of the controls screen in the current language. UpdateText writes the
 * labels and notes the language in _currentLanguage; UpdateLanguage calls it only when forced or
 * when the language has changed since. One string can serve several maps, so Localize takes a key
 * and any number of labels. The keyboard map's centerCamera_kb is cut afterwards by
 * DropControllerHint.
 */
namespace EmberCrest.Game.FrontEnd.Options;

public sealed partial class ControllerMapLocal
{
    public UiText? headlineText, battleTitle, buildTitle;

    // The controller's build map.
    public UiText? objectChange, propSelect, moveCursor, cameraMovement_build, centerCamera_build, objectSelect;
    public UiText? rotateProp, startBattle, repair_build, sell, buyPickupPlace;

    // The controller's battle map.
    public UiText? cameraMovement, centerCamera, repair, toggleSuper, activateSuper, toggleSpecial;
    public UiText? miniGame, miniGameLeft, movement, attack;

    // The keyboard-and-mouse map.
    public UiText? cameraMovement_kb, centerCamera_kb, rotate_kb, repair_kb, sell_kb, movement_kb, attack_kb, pause_kb;

    // The touch map.
    public UiText? touchMove, touchRepair, touchAttack;

    private LocalizationManager.Language _currentLanguage;

    public void UpdateLanguage(bool force)
    {
        // An unforced call relies on UpdateText having run before, as OnCreate sees to:
        // _currentLanguage starts at the enum's default, which may equal the current language.
        if (force || _currentLanguage != LocalizationManager.Instance.CurrentLanguage)
        {
            UpdateText();
        }
    }

    private void UpdateText()
    {
        _currentLanguage = LocalizationManager.Instance.CurrentLanguage;
        Localize("menu_controls", headlineText);
        Localize("UI_Controller_1", objectChange);
        Localize("UI_Controller_2", propSelect);
        Localize("UI_Controller_3", moveCursor);
        Localize("UI_Controller_4", cameraMovement_kb, cameraMovement, cameraMovement_build);
        Localize("UI_Controller_5", centerCamera_kb, centerCamera, centerCamera_build);
        Localize("UI_Controller_6", objectSelect);
        Localize("UI_Controller_7", rotate_kb, rotateProp);
        Localize("UI_Controller_8", startBattle);
        Localize("UI_Controller_9", repair_kb, repair, repair_build);
        Localize("UI_Controller_10", sell_kb, sell);
        Localize("UI_Controller_11", buyPickupPlace);
        Localize("UI_Controller_12", toggleSuper);
        Localize("UI_Controller_13", activateSuper);
        Localize("UI_Controller_14", toggleSpecial);
        Localize("UI_Controller_15", miniGame, miniGameLeft);
        Localize("UI_Controller_16", movement_kb, movement, touchMove);
        Localize("UI_Controller_17", touchRepair);
        Localize("UI_Controller_18", attack_kb, attack, touchAttack);
        Localize("menu_pause", pause_kb);
        Localize("game_battle", battleTitle);
        Localize("game_build", buildTitle);
        // Has to follow the Localize call for centerCamera_kb, which writes the whole text, hint
        // included, again on every update.
        DropControllerHint(centerCamera_kb);
    }

    private static void Localize(string key, params ReadOnlySpan<UiText?> labels)
    {
        foreach (var label in labels)
        {
            HudText.Localize(label, key);
        }
    }

    /// <summary>The text is shared with the controller maps and ends in a bracketed hint that makes no sense on a keyboard.</summary>
    private static void DropControllerHint(UiText? label)
    {
        if (label is null)
        {
            return;
        }

        var bracket = label.Text.IndexOf('(');
        // For "Center (R3)" the index is 7 and "Center " stays, with its trailing space. At -1
        // there is no bracket and at 0 nothing would be left, so the text is kept and the index
        // logged.
        if (bracket > 0)
        {
            label.Text = label.Text[..bracket];
        }
        else
        {
            Log.Error(FormattableString.Invariant($"{bracket} = centerCamera_kb.text.IndexOf('(')"));
        }
    }
}
