/*
 * Read goes through a story file line by line and keeps its position in fields: the current scene
 * or film, the open blocks and the line number. ReadLine gives a line to the first reader that
 * accepts it, in the order header, subtitle, setting, block keyword, beats. Scenes and subtitles
 * go into the shared book as they are read, so a StoryFormatException leaves the earlier ones
 * there. The line counter and the file's cast are not reset, so a reader serves one file.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace EmberCrest.Content.FrontEnd.Screenplays;

/// <summary>Reads one story file into a book. The format is described in docs/story.md.</summary>
internal sealed partial class StoryReader(StoryBook book, string file)
{
    /// <summary>What the dialogue box holds, with room left for longer languages.</summary>
    private const int LongestLine = 130;

    private readonly Stack<Beat> _openBlocks = new();
    /// <summary>
    /// Filled by "cast" lines above the file's first header. Close leaves it alone, so it holds for
    /// the scenes that follow in the file.
    /// </summary>
    private readonly Dictionary<string, string> _figuresOfFile = [];
    private Screenplay? _scene;
    /// <summary>
    /// Set while a film is read, when _scene is null; the two are never set together.
    /// </summary>
    private string? _subtitlePrefix;
    private int _subtitleCount;
    private int _line;

    private Screenplay Scene => _scene ?? throw Mistake("Begin with a \"scene\" or \"film\" line.");

    /// <summary>
    /// Beats go to the latest branch of the innermost block. Between "ask" and its first "yes" or
    /// "no" there is no such branch, so a beat there is a mistake.
    /// </summary>
    private List<Beat> CurrentBeats => !_openBlocks.TryPeek(out var block)
        ? Scene.Beats
        : block.Branches.LastOrDefault()?.Beats ?? throw Mistake("Expected \"yes\", \"no\" or \"talk\" first.");

    public void Read(string text)
    {
        foreach (var raw in text.Split('\n'))
        {
            _line++;
            // Cuts at the first "//" wherever it stands, so a text cannot contain one. Trim also
            // removes the carriage return that splitting at "\n" leaves behind.
            var line = raw.Split("//")[0].Trim();
            if (line.Length > 0)
            {
                ReadLine(line);
            }
        }

        // No header follows the last scene or film, so its checks have to run here.
        Close();
    }

    private void ReadLine(string line)
    {
        var words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (words[0] is "scene" or "film")
        {
            Close();
            Open(words);
        }
        else if (_subtitlePrefix is not null)
        {
            // Counts from 1, so the first line under "film Intro" gets the key "EC_Cutscene1_1".
            book.Subtitles.Add(new StoryText(_subtitlePrefix + ++_subtitleCount, Checked(line)));
        }
        else if (!ReadSetting(words) && !ReadBlock(words[0], line[words[0].Length..].Trim()))
        {
            ReadBeats(line);
        }
    }

    private void Open(string[] words)
    {
        switch (words)
        {
            case ["film", "Intro" or "Ending"]:
                _subtitlePrefix = words[1] == "Intro" ? "EC_Cutscene1_" : "EC_Cutscene2_";
                break;
            case ["scene", var number, var ground, .. var spot] when spot.Length < 2 && int.TryParse(number, NumberStyles.Integer, CultureInfo.InvariantCulture, out var checkpoint):
                // The checkpoint forms the scene's name and goes into the making of its texts, so
                // it must be unique across the files read into this book.
                if (book.Scenes.Find(scene => scene.Checkpoint == checkpoint) is { } twin)
                {
                    throw Mistake($"Scene {number} is already written in {twin.File}.");
                }

                _scene = new Screenplay(file, _line, checkpoint, ground, spot is [var place] ? Place(place, mayBePerson: false) : null);
                book.Scenes.Add(_scene);
                break;
            default:
                throw Mistake("Expected \"scene <checkpoint> <ground> [spot]\", \"film Intro\" or \"film Ending\".");
        }
    }

    private void Close()
    {
        // Reports the line where the block began, not the current one, which may be far below it.
        if (_openBlocks.TryPeek(out var block))
        {
            throw new StoryFormatException(file, block.Line, "This block has no \"end\".");
        }

        if (_subtitlePrefix is not null && _subtitleCount != FilmScenes.SubtitleCount)
        {
            throw Mistake($"The film above has {_subtitleCount} subtitles and needs {FilmScenes.SubtitleCount}.");
        }

        (_scene, _subtitlePrefix, _subtitleCount) = (null, null, 0);
    }

    /// <summary>
    /// False passes the line on to the later readers. So "music tense" sets the opening track while
    /// the scene has only "at" and "prop" beats, and becomes a beat of its own after that.
    /// </summary>
    private bool ReadSetting(string[] words)
    {
        switch (words)
        {
            case ["light", "day" or "dusk" or "night" or "fire"]:
                Scene.Light = words[1];
                return true;
            case ["music", var mood] when Scene.Beats.TrueForAll(beat => beat.Kind is BeatKind.At or BeatKind.Prop):
                Scene.Music = Track(mood);
                return true;
            case ["cast", var name, var figure] when _scene is null:
                _figuresOfFile[name] = figure;
                return true;
            // Must come before the first mention of the name, because Cast fixes the figure when
            // it adds the role.
            case ["cast", var name, var figure] when Scene.Roles.TrueForAll(role => role.Name != name):
                Scene.Roles.Add(new Role(name, figure, _line));
                return true;
            case [var name, "wanders"] when name != Role.Hero:
                Cast(name).Wanders = true;
                return true;
            default:
                return false;
        }
    }

    private bool ReadBlock(string keyword, string rest)
    {
        var open = _openBlocks.TryPeek(out var block) ? block : null;
        switch (keyword)
        {
            case "ask":
                OpenBlock((Speech(rest) ?? throw Mistake("Expected \"ask Name: question\".")) with { Kind = BeatKind.Ask });
                return true;
            case "roam" when _openBlocks.Count == 0:
                // Puts the hero in the scene even if no line names them.
                Cast(Role.Hero);
                OpenBlock(new Beat(_line, BeatKind.Roam) { Text = Optional(rest) });
                return true;
            case "yes" or "no" when open is { Kind: BeatKind.Ask }:
                AddBranch(open, keyword, Optional(rest));
                return true;
            case "talk" when open is { Kind: BeatKind.Roam } && rest != Role.Hero:
                AddBranch(open, Cast(rest).Name, null);
                return true;
            case "end" when open is { Branches.Count: > 0 }:
                _openBlocks.Pop();
                return true;
            // Reached when a condition above failed, such as "end" before any branch, so the
            // writer is told about the keyword instead of an unknown direction.
            case "roam" or "yes" or "no" or "talk" or "end":
                throw Mistake($"\"{keyword}\" does not belong here.");
            default:
                return false;
        }
    }

    private void OpenBlock(Beat block)
    {
        // Add before Push: once pushed, CurrentBeats would look for a branch inside the new block,
        // which has none yet, and throw.
        CurrentBeats.Add(block);
        _openBlocks.Push(block);
    }

    private void AddBranch(Beat block, string name, StoryText? label) => block.Branches.Add(
        block.Branches.Exists(branch => branch.Name == name) ? throw Mistake($"\"{name}\" comes twice.") : new(name, label, []));

    /// <summary>The role of that name; one that is new is played by the figure of its name, less any number at the end.</summary>
    private Role Cast(string name)
    {
        if (!PersonPattern().IsMatch(name))
        {
            throw Mistake($"\"{name}\" is neither a direction that I know nor a name, which begins with a capital.");
        }

        if (Scene.Roles.Find(role => role.Name == name) is not { } role)
        {
            // The file's cast is searched by the full name, so an entry for "Guard" does not cover
            // "Guard2", which falls back to the figure "Guard".
            Scene.Roles.Add(role = new Role(name, _figuresOfFile.GetValueOrDefault(name, Unnumbered(name)), _line));
        }

        return role;
    }

    /// <summary>
    /// Reads "left", "3,-1" or "Mira+2,0"; the last gives From "Mira" and paces (2, 0). Missing
    /// coordinates count as 0, and a person named here joins the cast.
    /// </summary>
    private StoryPlace Place(string word, bool mayBePerson = true)
    {
        var match = PlacePattern().Match(word);
        var from = match.Groups["from"].Success ? match.Groups["from"].Value : null;
        var place = new StoryPlace(from, new Vector2(Coordinate("x"), Coordinate("y")));
        if (!match.Success || (place.IsPerson && !mayBePerson))
        {
            throw Mistake($"\"{word}\" is not a place that can be used here.");
        }

        if (place.IsPerson)
        {
            Cast(from!);
        }

        return place;

        float Coordinate(string axis) =>
            match.Groups[axis].Success ? float.Parse(match.Groups[axis].Value, CultureInfo.InvariantCulture) : 0;
    }

    private string? Track(string mood) => mood switch
    {
        "calm" => "Story",
        "tense" => "StoryTense",
        "tender" => "StoryTender",
        "none" => null,
        _ => throw Mistake("The music is calm, tense, tender or none."),
    };

    private StoryText? Optional(string english) => english.Length > 0 ? Text(english) : null;

    private StoryText Text(string english) => StoryText.InScene(Scene.Checkpoint, Checked(english));

    /// <summary>
    /// "|" separates the cells of the string table, so one inside a text would split its row in
    /// StoryBook.MergeInto.
    /// </summary>
    private string Checked(string english) => english.Length is 0 or > LongestLine || english.Contains('|')
        ? throw Mistake($"A text has 1 to {LongestLine} characters, and no \"|\".")
        : english;

    private StoryFormatException Mistake(string problem) => new(file, _line, problem);

    private static string Unnumbered(string name) => name.TrimEnd([.. "0123456789"]);

    [GeneratedRegex(@"^[A-Z]\w*$")]
    private static partial Regex PersonPattern();

    [GeneratedRegex(@"^(?=.)(?:(?<from>[\w@]+)(?:\+|$))?(?:(?<x>-?\d+(?:\.\d+)?),(?<y>-?\d+(?:\.\d+)?))?$")]
    private static partial Regex PlacePattern();
}
