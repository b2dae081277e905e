namespace EmberCrest.Assets.Figures.People;

/// <summary>Bakes the people whom the story is about.</summary>
public sealed class StoryPeopleArt : IFamily
{
    public void Define(Workshop shop)
    {
        shop.AddFigure(new Merisel());
        shop.AddFigure(new Orvella());
        shop.AddFigure(new Grimmald());
        shop.AddFigure(new Vorsk());
    }
}
