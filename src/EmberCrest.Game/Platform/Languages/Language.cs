using System.Globalization;
using System.Text;

namespace Ostrel;

/// <summary>The framework's own table of texts, read from a file of lines like <c>"key" = "value"</c>.</summary>
public static class Language
{
    private static readonly PerRun<Dictionary<string, string>> sLanguageItems = new(() => []);
    private static readonly PerRun<Locale?> sCurrentLocale = new(() => null);

    public static Locale? GetCurrentLocale() => sCurrentLocale.Value;

    public static Locale GetSystemLocale() => Platform.GetSystemLocale();

    /// <summary>Takes the file for the language and country, else for the language, else the English one.</summary>
    public static void Load(string languagePath, Locale? locale = null)
    {
        locale ??= GetSystemLocale();
        if (locale == sCurrentLocale.Value) return;
        sCurrentLocale.Value = locale;
        sLanguageItems.Value.Clear();

        string? file = Resources.Text($"{languagePath}/{locale.LanguageCode}_{locale.CountryCode}")
            ?? Resources.Text($"{languagePath}/{locale.LanguageCode}")
            ?? Resources.Text($"{languagePath}/en");
        if (file is null) Log.Info("no languages found");
        foreach (string line in file?.Split('\n') ?? [])
        {
            if (line.Contains('=') && !TryAdd(line)) Log.Warning($"Skipped a line of the language file: {line}");
        }
    }

    /// <summary>The key itself if there is no such text.</summary>
    public static string Get(string key) => sLanguageItems.Value.GetValueOrDefault(key, key);

    /// <param name="keyAndPairs">A key, followed by the names and values to put in place of {name}.</param>
    public static string GetStringWithParams(params string[] keyAndPairs) =>
        keyAndPairs[1..].Chunk(2).Where(pair => pair.Length == 2).Aggregate(Get(keyAndPairs[0]), (text, pair) => ReplaceParams(pair[0], pair[1], text));

    public static string GetStringWithParams(string key, IReadOnlyDictionary<string, string> values) =>
        values.Aggregate(Get(key), (text, pair) => ReplaceParams(pair.Key, pair.Value, text));

    private static string ReplaceParams(string name, string value, string text) => text.Replace($"{{{name}}}", value);

    private static bool TryAdd(string line) =>
        line.Split('"') is [_, var key, _, .. { Length: > 0 } value, _]
        && Unescape(string.Join('"', value)) is { } text
        && sLanguageItems.Value.TryAdd(key, text);

    /// <returns>None if a \u lacks its four digits.</returns>
    private static string? Unescape(string value)
    {
        var text = new StringBuilder();
        for (int i = 0; i < value.Length; i++)
        {
            if (value[i] != '\\' || i == value.Length - 1)
            {
                text.Append(value[i]);
            }
            else if (value[++i] != 'u')
            {
                text.Append(value[i] switch { '\\' => "\\", 'n' => "\n", 't' => "\t", _ => "" });
            }
            else
            {
                if (i + 4 >= value.Length || !ushort.TryParse(value.AsSpan(i + 1, 4), NumberStyles.AllowHexSpecifier, null, out ushort unit)) return null;
                text.Append((char)unit);
                i += 4;
            }
        }
        return text.ToString();
    }
}
