/*
 * Splits the string table into lines and each line at its bars: the key comes first, then one text
 * per language. Faults names repeated keys, then goes through the rows, passing each cell to
 * FaultOf with a font of its language, and last compares the phase names.
 */
using static EmberCrest.Game.Core.Localization.LocalizationManager;

namespace EmberCrest.Playtest.Checks;

/// <summary>Reads the string table: every cell is filled, really translated, and can be drawn.</summary>
public sealed class TextCheck : IContentCheck
{
    /// <summary>Shorter texts are names and labels, which may well be the same as in English.</summary>
    private const int WordsInASentence = 4;

    /// <summary>
    /// A language's number plus one is its column, so the enum's values and the table's columns
    /// must keep the same order.
    /// </summary>
    private static readonly Language[] s_languages = Enum.GetValues<Language>();

    public IEnumerable<string> Faults()
    {
        // Trimming the last line break avoids an empty extra row. A missing table becomes one row
        // with an empty key, which the count below reports.
        string[][] rows = [.. (Resources.Text(TablePath) ?? "").TrimEnd('\n').Split('\n').Select(line => line.Split('|'))];
        foreach (var repeated in rows.GroupBy(row => row[0]).Where(key => key.Count() > 1))
            yield return $"{repeated.Key} is there twice.";

        var fonts = FontSets.Create();
        foreach (string[] row in rows)
        {
            if (row.Length != s_languages.Length + 1)
            {
                yield return $"{row[0]} has {row.Length - 1} texts instead of {s_languages.Length}.";
                continue;
            }
            foreach (var language in s_languages)
            {
                var font = fonts.First(set => set.supportedLanguages.Contains(language)).fontStyleData[0].loadFont();
                // English gets null for comparison, or its longer sentences would be reported as
                // equal to themselves.
                if (FaultOf(row[(int)language + 1], language == Language.ENGLISH ? null : row[1], font) is { } fault)
                    yield return $"{row[0]} in {language} {fault}";
            }
        }

        // The banner tells the phases apart by their texts.
        string[][] phases = [.. rows.Where(row => row[0] is "game_build" or "game_battle" or "game_success")];
        // A row that is too short gives null here instead of throwing; a missing phase row also
        // leaves fewer than three names.
        foreach (var language in s_languages.Where(language => phases.DistinctBy(row => row.ElementAtOrDefault((int)language + 1)).Count() < 3))
            yield return $"The three phases have no three names in {language}.";
    }

    /// <summary>
    /// The first fault found is the only one given. "Stone Wall" left as in English has two words,
    /// so it goes on to the glyph test.
    /// </summary>
    private static string? FaultOf(string text, string? english, Font font) =>
        string.IsNullOrWhiteSpace(text) ? "is empty."
        : text == english && text.Split(' ').Length >= WordsInASentence ? "is still English."
        : text.EnumerateRunes().Where(rune => !font.HasGlyph(rune.Value)).Select(rune => $"has no glyph for U+{rune.Value:X4}.").FirstOrDefault();
}
