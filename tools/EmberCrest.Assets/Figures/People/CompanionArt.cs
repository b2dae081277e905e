/*
 * Hands the companions' figures to the workshop, one call for each; Pip is added twice, the second
 * time without his plank, so both looks are baked.
 */
using EmberCrest.Assets.Figures.Clockworks;

namespace EmberCrest.Assets.Figures.People;

/// <summary>Bakes the story's smaller parts.</summary>
public sealed class CompanionArt : IFamily
{
    public void Define(Workshop shop)
    {
        shop.AddFigure(new Pip());
        shop.AddFigure(new Pip(hasPlank: false));
        shop.AddFigure(new Hob());
        shop.AddFigure(new Dunn());
        shop.AddFigure(new Wren());
        shop.AddFigure(new Innkeeper());
        shop.AddFigure(new Treasurer());
        shop.AddFigure(new Forester());
        shop.AddFigure(new Herder());
    }
}
