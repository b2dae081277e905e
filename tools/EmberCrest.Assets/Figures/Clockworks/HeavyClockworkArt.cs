/*
 * Registers a knight, a brute and a burrower with the workshop for each tier in ClockworkTier.All,
 * one tier after another.
 */
namespace EmberCrest.Assets.Figures.Clockworks;

/// <summary>Bakes the clockworks that break through.</summary>
public sealed class HeavyClockworkArt : IFamily
{
    public void Define(Workshop shop)
    {
        foreach (var tier in ClockworkTier.All)
        {
            shop.AddFigure(new Knight(tier));
            shop.AddFigure(new Brute(tier));
            shop.AddFigure(new Burrower(tier));
        }
    }
}
