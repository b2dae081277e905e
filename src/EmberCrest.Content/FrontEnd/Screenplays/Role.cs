namespace EmberCrest.Content.FrontEnd.Screenplays;

/// <summary>Someone in a scene, and the figure that plays them.</summary>
public sealed record Role(string Name, string Figure, int Line)
{
    public const string Hero = "Tavrin";

    public bool Wanders { get; set; }

    /// <summary>What the dialogue box calls them; none if they never speak.</summary>
    public StoryText? Label { get; set; }
}
