using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;

namespace EmberCrest.Assets.Baking;

/// <summary>
/// Knows which source files a type stands on: those that declare a type or extension method that it names, in a namespace
/// that it names too, and so on. Going by names alone may find a file too many, which only costs a needless bake.
/// </summary>
public sealed partial class SourceGraph
{
    sealed record Source(string Hash, string Folder, HashSet<string> Names);

    readonly Dictionary<string, List<Source>> _declaring = [];

    /// <summary>What the global usings name on behalf of every file.</summary>
    readonly HashSet<string> _everywhere = [""];

    public SourceGraph(IEnumerable<string> texts)
    {
        foreach (string text in texts)
        {
            string code = CommentOrPlainString().Replace(text, " ");
            var source = new Source(HashOf(text), InnermostNamespace().Match(code).Groups[1].Value, []);
            foreach (var name in Name().EnumerateMatches(code))
                source.Names.Add(code.Substring(name.Index, name.Length));
            if (code.StartsWith("global using", StringComparison.Ordinal))
                _everywhere.UnionWith(source.Names);
            foreach (Match declaration in Declaration().Matches(code))
            {
                string name = declaration.Groups["name"].Value;
                _declaring.TryAdd(name, []);
                _declaring[name].Add(source);
            }
        }
    }

    public static SourceGraph OfBaker()
    {
        var baker = typeof(SourceGraph).Assembly;
        return new(baker.GetManifestResourceNames().Select(name =>
        {
            using var reader = new StreamReader(baker.GetManifestResourceStream(name)!);
            return reader.ReadToEnd();
        }));
    }

    /// <summary>A key that changes whenever any source that these types stand on does.</summary>
    public string KeyOf(params string[] typeNames)
    {
        HashSet<string> reached = [];
        var open = new Stack<Source>(typeNames.Concat(_everywhere).SelectMany(Declaring));
        while (open.TryPop(out var source))
        {
            if (!reached.Add(source.Hash))
                continue;
            foreach (var used in source.Names.SelectMany(Declaring))
                if (source.Names.Contains(used.Folder) || _everywhere.Contains(used.Folder))
                    open.Push(used);
        }
        return HashOf(string.Concat(reached.Order(StringComparer.Ordinal)));
    }

    List<Source> Declaring(string name) => _declaring.GetValueOrDefault(name) ?? [];

    static string HashOf(string text) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)), 0, 8);

    [GeneratedRegex("""//.*|(?<=[(\[ ])"[^"{}\\\n]*"(?=[,;)\] ])""")]
    private static partial Regex CommentOrPlainString();

    [GeneratedRegex(@"^namespace (?:\w+\.)*(\w+)", RegexOptions.Multiline)]
    private static partial Regex InnermostNamespace();

    [GeneratedRegex(@"\b[A-Z]\w*")]
    private static partial Regex Name();

    [GeneratedRegex(@"^(?:[a-z]+ )*(?:class|struct|record|enum|interface|delegate \S+) (?<name>[A-Z]\w*)|\b(?<name>[A-Z]\w*)(?:<[\w, ]+>)?\(this \w",
        RegexOptions.Multiline)]
    private static partial Regex Declaration();
}
