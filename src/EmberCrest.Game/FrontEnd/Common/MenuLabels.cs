namespace EmberCrest.Game.FrontEnd.Common;

/// <summary>Writes menu labels in the current language and its font.</summary>
public static class MenuLabels
{
    public static string Text(string key) => LocalizationManager.Instance.GetLocalizedStringForKey(key);

    public static void Localize(UiText? label, string key) => Write(label, Text(key));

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
}
