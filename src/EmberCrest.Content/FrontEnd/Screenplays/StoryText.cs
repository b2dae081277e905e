namespace EmberCrest.Content.FrontEnd.Screenplays;

/// <summary>Words that the player reads, in English, with their key in the string table.</summary>
public sealed record StoryText(string Key, string English)
{
    public const string KeyPrefix = "story_";

    /// <summary>The key follows the wording, so moving a line keeps its translations and rewriting it drops them.</summary>
    public static StoryText InScene(int checkpoint, string english)
    {
        var hash = english.Aggregate(2166136261, (sum, letter) => (sum ^ letter) * 16777619);
        return new(FormattableString.Invariant($"{KeyPrefix}{checkpoint:000}_{hash >> 8:x6}"), english);
    }

    public static StoryText Name(string name) => new($"{KeyPrefix}name_{name}", name.Replace('_', ' '));
}
