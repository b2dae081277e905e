using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace EmberCrest.Game.Tests.Core;

/// <summary>
/// A constants class lists the numbers that the game reads, then, under one comment, those that it does not, so that nobody
/// tunes a number that has no effect. The sources are read, since a constant leaves no trace once it is compiled in.
/// </summary>
public sealed partial class UnreadConstantsTests
{
    private const string Marker = "// The game reads none of the numbers below";

    [Fact]
    public void Every_constant_is_read_by_the_game_unless_it_stands_under_the_unread_comment()
    {
        string sources = Path.Combine(RepositoryRoot(), "src");
        var files = Directory.GetFiles(sources, "*.cs", SearchOption.AllDirectories)
            .Where(file => !file.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}"))
            .ToDictionary(file => file, File.ReadAllText);
        List<string> wrong = [];
        foreach (var (file, text) in files.Where(pair => pair.Key.EndsWith("Constants.cs", StringComparison.Ordinal)))
        {
            int marker = text.IndexOf(Marker, StringComparison.Ordinal);
            foreach (Match declaration in Declaration().Matches(text))
            {
                string name = declaration.Groups["name"].Value;
                bool read = files.Any(other => other.Key != file && Regex.IsMatch(other.Value, $@"\b{name}\b"));
                bool markedUnread = marker >= 0 && declaration.Index > marker;
                if (read == markedUnread)
                    wrong.Add($"{Path.GetFileName(file)}: {name} is {(read ? "read, but stands under" : "not read, but stands above")} the unread comment.");
            }
        }

        Assert.Empty(wrong);
    }

    [GeneratedRegex(@"public (?:const|static readonly) [^=;]* (?<name>[A-Za-z_0-9]+) *=")]
    private static partial Regex Declaration();

    private static string RepositoryRoot([CallerFilePath] string here = "")
    {
        var folder = new DirectoryInfo(Path.GetDirectoryName(here)!);
        while (!File.Exists(Path.Combine(folder.FullName, "EmberCrest.slnx"))) folder = folder.Parent!;
        return folder.FullName;
    }
}
