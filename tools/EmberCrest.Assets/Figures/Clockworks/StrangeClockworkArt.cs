namespace EmberCrest.Assets.Figures.Clockworks;

/// <summary>Bakes the clockworks that mend, fly, cast and haunt.</summary>
public sealed class StrangeClockworkArt : IFamily
{
    public void Define(Workshop shop)
    {
        foreach (var tier in ClockworkTier.All)
        {
            shop.AddFigure(new Healer(tier));
            shop.AddFigure(new Flyer(tier));
            shop.AddFigure(new Mage(tier));
            shop.AddFigure(new Phantom(tier));
        }
    }
}
