namespace EmberCrest.Assets.Figures.People;

/// <summary>The colours of a person's clothes.</summary>
public sealed record Outfit(Paint Coat, Paint Trousers)
{
    public Outfit(int coat, int trousers) : this(Paint.Flat(coat), Paint.Flat(trousers))
    {
    }

    public Paint? Sleeves { get; init; }
    public Paint? Cuffs { get; init; }
    public Paint? Gloves { get; init; }
    public Paint Boots { get; init; } = Finishes.Leather;

    /// <summary>The radius of the belly.</summary>
    public float Girth { get; init; } = 6;

    /// <summary>How far the coat or skirt hangs below the hips.</summary>
    public float Hem { get; init; } = 2.5f;
}
