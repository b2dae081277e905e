namespace EmberCrest.Assets.Figures.Knights;

/// <summary>Bakes the knights of both sides, and the allies' icons for the build bar.</summary>
public sealed class KnightArt : IFamily
{
    public void Define(Workshop shop)
    {
        foreach (var enemy in Company(Livery.Sarngard))
            shop.AddFigure(enemy);

        foreach (var ally in Company(Livery.Holdfast).Append(new Veteran()))
        {
            shop.AddFigure(ally);
            shop.Sheet("Icons");
            shop.AddLikeness($"UISprites/{ally.Name}", ally, 64, density: 3);
        }
    }

    static Figure[] Company(Livery livery) => [new SwordKnight(livery), new SpearKnight(livery), new ArrowKnight(livery)];
}
