/*
 * Hands the workshop one new instance of each figure that belongs to the towns.
 */
namespace EmberCrest.Assets.Figures.People;

/// <summary>Bakes the people of the towns along the way.</summary>
public sealed class TownspeopleArt : IFamily
{
    /// <summary>
    /// A new townsperson is baked with this family only once it is added here.
    /// </summary>
    public void Define(Workshop shop)
    {
        shop.AddFigure(new Miller());
        shop.AddFigure(new Farmer());
        shop.AddFigure(new Smith());
        shop.AddFigure(new Child());
        shop.AddFigure(new Elder());
        shop.AddFigure(new Merchant());
        shop.AddFigure(new Guard());
        shop.AddFigure(new Miner());
        shop.AddFigure(new Nomad());
        shop.AddFigure(new Fisher());
        shop.AddFigure(new Bellkeeper());
    }
}
