/*
 * Adds a Soldier, an Archer and a Shield to the workshop for each tier in ClockworkTier.All, nine
 * figures altogether.
 */
namespace EmberCrest.Assets.Figures.Clockworks;

/// <summary>Bakes the clockworks of the line.</summary>
public sealed class FootClockworkArt : IFamily
{
    public void Define(Workshop shop)
    {
        foreach (var tier in ClockworkTier.All)
        {
            shop.AddFigure(new Soldier(tier));
            shop.AddFigure(new Archer(tier));
            shop.AddFigure(new Shield(tier));
        }
    }
}
