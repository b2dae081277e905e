namespace EmberCrest.Engine.Films;

/// <summary>A sequence that is drawn afresh for any moment of its length.</summary>
public sealed class Film
{
    /// <summary>In seconds.</summary>
    public float Length { get; init; }

    /// <summary>The size of its canvas, in its own units.</summary>
    public Vector2 Size { get; init; } = new(1280, 720);

    /// <summary>Draws the picture at a time. It is not called in a headless run, so it must not change anything.</summary>
    public required Action<IFilmCanvas, float> Draw { get; init; }
}
