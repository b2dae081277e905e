using System.Globalization;

namespace EmberCrest.Game.Hud.Common;

/// <summary>Short ways to the string table and the fonts of the current language.</summary>
public static class HudText
{
    public static string Get(string key) => LocalizationManager.Instance.GetLocalizedStringForKey(key);

    public static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>Gives a label, if there is one, the current language's font and the text of a key.</summary>
    public static void Localize(UiText? label, string key)
    {
        if (label is null)
        {
            return;
        }

        LocalizationManager.Instance.SwapFont(label);
        label.Text = Get(key);
    }

    public static void SwapFonts(params ReadOnlySpan<UiText> labels)
    {
        foreach (var label in labels)
        {
            LocalizationManager.Instance.SwapFont(label);
        }
    }
}
