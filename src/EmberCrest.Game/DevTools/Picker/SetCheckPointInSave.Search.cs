using System.Text.RegularExpressions;

namespace EmberCrest.Game.DevTools.Picker;

// The forgiving search: "mill2" and "ford 02" both find "Millford_02". Names and search texts are in lower case here.
public sealed partial class SetCheckPointInSave
{
    private const string Separators = " -_";
    private const int WeightPerCharacter = 20;
    private const float WholePieceShare = 0.9f;
    private const float FragmentShare = 0.8f;

    public static bool CheckFullString(string name, string search) => name.Contains(search, StringComparison.Ordinal);

    /// <summary>Scores the search text cut at a separator; 0 if it has none.</summary>
    public static float CheckSymbolSplit(string name, string search, char separator) =>
        search.Contains(separator) ? CheckSplit(name, search.Split(separator)) : 0;

    /// <summary>How much of the pieces the name holds, from 0 to 0.9. Of a piece that it lacks, early fragments count most.</summary>
    public static float CheckSplit(string name, IEnumerable<string> pieces)
    {
        var (sum, total) = (0, 0);
        foreach (var piece in pieces)
        {
            total += WeightPerCharacter * piece.Length;
            if (CheckFullString(name, piece))
            {
                sum += Calc.RoundToInt(WholePieceShare * WeightPerCharacter * piece.Length);
                continue;
            }

            foreach (var (fragment, weight) in Fragments(piece))
            {
                total += weight;
                if (CheckFullString(name, fragment))
                    sum += Calc.RoundToInt(FragmentShare * weight);
            }
        }

        return total == 0 ? 0 : (float)sum / total;
    }

    /// <summary>Selects the first entry whose scene holds the whole search text, or else the first that scores best.</summary>
    public void OnSearchScene()
    {
        var search = searchInputField.Text.ToLowerInvariant();
        var runs = DigitAndOtherRuns().Matches(search).Select(run => run.Value).ToList();
        var (best, bestScore) = (-1, 0f);
        foreach (var (index, row) in sceneList.Index())
        {
            var name = row.CurrentScene.ToLowerInvariant();
            if (CheckFullString(name, search))
            {
                best = index;
                break;
            }

            var scores = Separators.Select(separator => CheckSymbolSplit(name, search, separator));
            foreach (var score in runs.Count >= 2 ? scores.Prepend(CheckSplit(name, runs)) : scores)
            {
                if (score <= bestScore)
                    continue;

                (best, bestScore) = (index, score);
                Log.Error(FormattableString.Invariant($"Next selectedScene: {name}, foundPercentage: {score}"));
            }
        }

        if (best >= 0)
            dropdown?.SetSilently(selectedSceneIdx = best);
    }

    private static IEnumerable<(string Text, int Weight)> Fragments(string piece)
    {
        var shortest = piece.All(char.IsDigit) ? 1 : 2;
        for (var start = 0; start < piece.Length; start++)
        {
            for (var end = piece.Length; end >= start + shortest; end--)
                yield return (piece[start..end], 10 * Math.Max(end - 2 * start, 1));
        }
    }

    [GeneratedRegex(@"\d+|\D+")]
    private static partial Regex DigitAndOtherRuns();
}
