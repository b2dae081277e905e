/*
 * Registers one Tavrin, the only figure in this family.
 */
namespace EmberCrest.Assets.Figures.People;

/// <summary>Bakes the hero.</summary>
public sealed class HeroArt : IFamily
{
    public void Define(Workshop shop) => shop.AddFigure(new Tavrin());
}
