namespace EmberCrest.Content.FrontEnd.Screenplays;

/// <summary>All the screenplays and film subtitles of the story files.</summary>
public sealed class StoryBook
{
    public const string Folder = "Story";

    public List<Screenplay> Scenes { get; } = [];

    public List<StoryText> Subtitles { get; } = [];

    /// <summary>Every text that the story needs in the string table.</summary>
    public IEnumerable<StoryText> Texts => Subtitles.Concat(Scenes.SelectMany(TextsOf)).DistinctBy(text => text.Key);

    /// <exception cref="StoryFormatException">A file has a mistake.</exception>
    public static StoryBook Load()
    {
        var book = new StoryBook();
        foreach (var path in Resources.TextPaths(Folder))
        {
            book.Read(path + ".story", Resources.Text(path) ?? "");
        }

        return book;
    }

    public StoryBook Read(string file, string text)
    {
        new StoryReader(this, file).Read(text);
        return this;
    }

    public void Register(Catalog catalog)
    {
        foreach (var scene in Scenes)
        {
            catalog.AddScene(scene.SceneName, () => new StoryDirector(scene).Build());
        }
    }

    /// <summary>Brings a string table up to date with the story. Rows whose English has not changed keep their translations.</summary>
    public IEnumerable<string> MergeInto(IEnumerable<string> table)
    {
        var missing = Texts.ToList();
        var ownKeys = missing.Select(text => text.Key).ToHashSet();
        foreach (var row in table)
        {
            var cells = row.Split('|');
            var isOwn = ownKeys.Contains(cells[0]) || cells[0].StartsWith(StoryText.KeyPrefix, StringComparison.Ordinal);
            if (!isOwn || missing.Remove(new StoryText(cells[0], cells.ElementAtOrDefault(1) ?? "")))
            {
                yield return row;
            }
        }

        foreach (var text in missing)
        {
            yield return $"{text.Key}|{text.English}";
        }
    }

    private static IEnumerable<StoryText> TextsOf(Screenplay scene) => scene.Roles.Select(role => role.Label)
        .Concat(scene.AllBeats.SelectMany(beat => beat.Branches.Select(branch => branch.Label).Prepend(beat.Text)))
        .OfType<StoryText>();
}
