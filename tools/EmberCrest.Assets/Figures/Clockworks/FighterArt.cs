namespace EmberCrest.Assets.Figures.Clockworks;

/// <summary>Bakes the clockworks that fight hand to hand.</summary>
public sealed class FighterArt : IFamily
{
    public void Define(Workshop shop)
    {
        foreach (var tier in ClockworkTier.All)
        {
            shop.AddFigure(new Soldier(tier));
        }
    }
}
