using System.Text.RegularExpressions;

namespace EmberCrest.Content.Maps;

/// <summary>One line of a map file: a keyword and its arguments, or a row of the grid.</summary>
public sealed partial record MapStatement(MapWord Head, MapWord[] Arguments)
{
    public string Keyword => Head.Text;

    public MapWord this[int index] =>
        index < Arguments.Length ? Arguments[index] : throw Head.Error($"\"{Keyword}\" needs more after it.");

    /// <summary>Splits a file into statements. Blank lines and everything after "//" are dropped.</summary>
    public static List<MapStatement> Split(string file, string text) =>
    [
        .. text.Split('\n')
            .Select((line, index) => Words().Matches(line.Split("//")[0])
                .Select(match => new MapWord(match.Value, file, index + 1, match.Index + 1))
                .ToArray())
            .Where(words => words.Length > 0)
            .Select(words => new MapStatement(words[0], words[1..])),
    ];

    [GeneratedRegex(@"\S+")]
    private static partial Regex Words();
}
