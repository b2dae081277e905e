namespace EmberCrest.Assets.Figures.Knights;

/// <summary>Bakes the knights of both sides, and the allies' icons for the build bar.</summary>
public sealed class KnightArt : IFamily
{
    /// <summary>From the knees up, at the size that the build bar cuts from an ally's sprite.</summary>
    static readonly Lens s_icon = new() { Frame = new(50, 55), Focus = new(0, 3.5f, 29), Zoom = 1.15f, Ink = .8f };

    public void Define(Workshop shop)
    {
        foreach (var enemy in Company(Livery.Sarngard))
            shop.AddFigure(enemy);

        foreach (var ally in Company(Livery.Holdfast).Append(new Veteran()))
        {
            shop.AddFigure(ally);
            shop.Sheet("Icons");
            shop.AddLikeness($"UISprites/{ally.GetType().Name}", ally, s_icon);
        }
    }

    static Figure[] Company(Livery livery) => [new SwordKnight(livery), new SpearKnight(livery), new ArrowKnight(livery)];
}
