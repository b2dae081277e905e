namespace EmberCrest.Content.FrontEnd.Screenplays;

/// <summary>One thing that happens in a scene.</summary>
public sealed record Beat(int Line, BeatKind Kind)
{
    public string? Actor { get; init; }

    /// <summary>The beat's one-word argument: a sound, a prop, an emote, whom a line is said to.</summary>
    public string? Word { get; init; }

    public StoryPlace? Place { get; init; }

    /// <summary>Where an entrance comes from.</summary>
    public StoryPlace? Origin { get; init; }

    public StoryText? Text { get; init; }

    public float Seconds { get; init; }

    /// <summary>Starts together with the beat before.</summary>
    public bool Meanwhile { get; init; }

    /// <summary>A question's answers, or the conversations of a free walk.</summary>
    public List<Branch> Branches { get; } = [];

    public IEnumerable<Beat> WithNested =>
        Branches.SelectMany(branch => branch.Beats).SelectMany(beat => beat.WithNested).Prepend(this);

    /// <summary>What follows "yes", "no" or talking to the person of that name.</summary>
    public sealed record Branch(string Name, StoryText? Label, List<Beat> Beats);
}
