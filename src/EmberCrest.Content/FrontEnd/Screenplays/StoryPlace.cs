namespace EmberCrest.Content.FrontEnd.Screenplays;

/// <summary>A place as a writer gives it: so many paces right and up from the scene's spot, a person, an edge or a map point.</summary>
public sealed record StoryPlace(string? From, Vector2 Paces)
{
    /// <summary>Screen units to a pace.</summary>
    public const float Pace = 16;

    public Vector2? Edge => From switch
    {
        "left" => -Vector2.UnitX,
        "right" => Vector2.UnitX,
        "up" => Vector2.UnitY,
        "down" => -Vector2.UnitY,
        _ => null,
    };

    public bool IsPerson => From is [>= 'A' and <= 'Z', ..];
}
