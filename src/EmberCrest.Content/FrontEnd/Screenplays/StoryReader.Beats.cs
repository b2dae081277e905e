/*
 * Turns a line that is neither header, setting nor block keyword into beats, and appends them to
 * CurrentBeats. ReadBeats tries a caption or a speech first, then splits the line at "&" and
 * offers each part to StageDirection and after that to ActorDirection. Both return null for words
 * they do not match, and the general mistake is thrown when neither accepts the part. Names pass
 * through Cast, so mentioning a person is enough to add them to the scene.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace EmberCrest.Content.FrontEnd.Screenplays;

internal sealed partial class StoryReader
{
    /// <summary>
    /// Verbs that need exactly one place. "appears" is also a gesture, so the number of words after
    /// it decides which table answers.
    /// </summary>
    private static readonly Dictionary<string, BeatKind> Moves = new()
    {
        ["at"] = BeatKind.At,
        ["walks"] = BeatKind.Walk,
        ["runs"] = BeatKind.Run,
        ["backs"] = BeatKind.Back,
        ["leaves"] = BeatKind.Leave,
        ["faces"] = BeatKind.Face,
        ["appears"] = BeatKind.Appear,
    };

    private static readonly Dictionary<string, BeatKind> Gestures = new()
    {
        ["appears"] = BeatKind.Appear,
        ["vanishes"] = BeatKind.Vanish,
        ["acts"] = BeatKind.Act,
        ["falls"] = BeatKind.Fall,
        ["rises"] = BeatKind.Rise,
        ["hops"] = BeatKind.Hop,
    };

    /// <summary>A line is a speech, a caption, or directions that are joined by "&amp;" to happen together.</summary>
    private void ReadBeats(string line)
    {
        var text = line.StartsWith("caption ", StringComparison.Ordinal)
            ? new Beat(_line, BeatKind.Caption) { Text = Text(line["caption ".Length..].Trim()) }
            : Speech(line);
        if (text is not null)
        {
            CurrentBeats.Add(text);
            return;
        }

        foreach (var (index, part) in line.Split('&').Index())
        {
            // A line that begins with "&" joins the beat of the line before: "& shake" splits into
            // an empty part, skipped here, and "shake" with index 1, which becomes Meanwhile. At
            // the start of a list, or after a block with branches, there is nothing to join and
            // the empty part ends as a mistake.
            if (index == 0 && part.Length == 0 && CurrentBeats is [.., { Branches.Count: 0 }])
            {
                continue;
            }

            // With "to" and "from" dropped, order alone gives the meaning: "Tavrin enters from
            // left to 3,0" becomes origin "left" and place "3,0".
            string[] words = [.. part.Split(' ', StringSplitOptions.RemoveEmptyEntries).Where(word => word is not ("to" or "from"))];
            var beat = StageDirection(words) ?? ActorDirection(words) ?? throw Mistake($"I do not understand \"{part.Trim()}\".");
            CurrentBeats.Add(beat with { Meanwhile = index > 0 });
        }
    }

    private Beat? Speech(string line)
    {
        if (SpeechPattern().Match(line) is not { Success: true, Groups: var parts })
        {
            return null;
        }

        var speaker = parts["speaker"].Success ? Cast(parts["speaker"].Value) : null;
        // A figure that differs from the unnumbered name was given by a "cast" line, so the name
        // itself is shown. Otherwise the name is a figure's name and is made readable:
        // "Knight_Blue2" is labelled "Knight". Without a speaker the right-hand side is not
        // evaluated.
        speaker?.Label = StoryText.Name(speaker.Figure switch
        {
            _ when Unnumbered(speaker.Name) != speaker.Figure => Unnumbered(speaker.Name),
            var figure when figure.Contains("Knight_", StringComparison.Ordinal) => "Knight",
            ['C', 'W', ..] => "Clockwork",
            var figure => figure.Replace("Boss", "").Replace("_Ally", ""),
        });
        return new Beat(_line, BeatKind.Say)
        {
            Actor = speaker?.Name,
            Word = parts["listener"].Success ? Cast(parts["listener"].Value).Name : null,
            Text = Text(parts["text"].Value.Trim()),
        };
    }

    /// <summary>
    /// A failed condition gives null like an unknown word. "wreck" finds props set earlier on the
    /// same line too, since beats are added one by one.
    /// </summary>
    private Beat? StageDirection(string[] words) => words switch
    {
        ["wait", var time] when float.TryParse(time, CultureInfo.InvariantCulture, out var seconds) =>
            new(_line, BeatKind.Wait) { Seconds = seconds },
        ["sound", var sound] => new(_line, BeatKind.Sound) { Word = sound },
        ["music", var mood] => new(_line, BeatKind.Music) { Word = Track(mood) },
        ["shake"] => new(_line, BeatKind.Shake),
        ["zoom", "in" or "out"] => new(_line, BeatKind.Zoom) { Word = words[1] },
        ["look", var place] => new(_line, BeatKind.Look) { Place = Place(place) },
        ["prop", var prop, var place] => new(_line, BeatKind.Prop) { Word = prop, Place = Place(place, mayBePerson: false) },
        ["wreck", var prop] when Scene.AllBeats.Any(beat => beat.Kind == BeatKind.Prop && beat.Word == prop) =>
            new(_line, BeatKind.Wreck) { Word = prop },
        ["effect", var effect, var place] => new(_line, BeatKind.Effect) { Word = effect, Place = Place(place) },
        ["unlock", var power] when power != "None" && Enum.GetNames<AnnounceUI.AbilityType>().Contains(power) =>
            new(_line, BeatKind.Unlock) { Word = power },
        ["menu"] => new(_line, BeatKind.Menu),
        _ => null,
    };

    private Beat? ActorDirection(string[] words)
    {
        if (words is not [[>= 'A' and <= 'Z', ..] name, var verb, .. var rest])
        {
            return null;
        }

        var beat = new Beat(_line, BeatKind.Emote) { Actor = Cast(name).Name };
        // The beat starts as an emote, and the other cases replace its kind. With one place,
        // "enters" sets the origin and leaves Place null.
        return (verb, rest) switch
        {
            ("!" or "?" or "...", []) => beat with { Word = verb },
            ("enters", [var origin]) => beat with { Kind = BeatKind.Enter, Origin = Place(origin) },
            ("enters", [var origin, var place]) => beat with { Kind = BeatKind.Enter, Origin = Place(origin), Place = Place(place) },
            ("becomes", [var figure]) => beat with { Kind = BeatKind.Become, Word = figure },
            ("appears", ["at", var place]) => beat with { Kind = BeatKind.Appear, Place = Place(place) },
            (_, [var place]) when Moves.TryGetValue(verb, out var move) => beat with { Kind = move, Place = Place(place) },
            (_, []) when Gestures.TryGetValue(verb, out var gesture) => beat with { Kind = gesture },
            _ => null,
        };
    }

    [GeneratedRegex(@"^(?:(?<speaker>[A-Z]\w*)(?: to (?<listener>\w+))?)? ?:(?<text>.*)$")]
    private static partial Regex SpeechPattern();
}
