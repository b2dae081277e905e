namespace EmberCrest.Content.FrontEnd.Screenplays;

/// <summary>One scene of the story as it is written: where it plays, who is in it, and what happens.</summary>
public sealed record Screenplay(string File, int Line, int Checkpoint, string Ground, StoryPlace? Spot)
{
    public string SceneName => FormattableString.Invariant($"Story_{Checkpoint:000}");

    /// <summary>A track under Audio/Music; none for silence.</summary>
    public string? Music { get; set; } = "Story";

    public string Light { get; set; } = "day";

    /// <summary>Everyone in the scene, in order of first mention.</summary>
    public List<Role> Roles { get; } = [];

    public List<Beat> Beats { get; } = [];

    /// <summary>Every beat in reading order, those inside answers and conversations included.</summary>
    public IEnumerable<Beat> AllBeats => Beats.SelectMany(beat => beat.WithNested);
}
