using System.Globalization;

namespace EmberCrest.Game.Hud.Common;

/// <summary>Short ways to the string table and the fonts of the current language.</summary>
public static class HudText
{
    public static string Get(string key) => LocalizationManager.Instance.GetLocalizedStringForKey(key);

    public static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>A counted thing, as "Day 12". A text with "{0}" places the number itself, for languages that put it first or inside.</summary>
    public static string Numbered(string key, int value) =>
        Get(key) is var text && text.Contains("{0}", StringComparison.Ordinal)
            ? text.Replace("{0}", Number(value), StringComparison.Ordinal)
            : $"{text} {Number(value)}";

    /// <summary>Gives a label, if there is one, the current language's font and the text of a key.</summary>
    public static void Localize(UiText? label, string key) => Write(label, Get(key));

    public static void Write(UiText? label, string text)
    {
        if (label is null)
        {
            return;
        }

        LocalizationManager.Instance.SwapFont(label);
        label.Text = text;
    }

    /// <summary>How a value that a press steps through is shown.</summary>
    public static string Choice(string value) => $"< {value} >";

    /// <summary>How a value is shown that a press only steps forward through, and round to the first again.</summary>
    public static string NextChoice(string value) => $"{value} >";

    public static void SwapFonts(params ReadOnlySpan<UiText> labels)
    {
        foreach (var label in labels)
        {
            LocalizationManager.Instance.SwapFont(label);
        }
    }
}
