namespace EmberCrest.Assets.Figures.Bosses;

/// <summary>Bakes the four bosses on the road to the Crest.</summary>
public sealed class RoadBossArt : IFamily
{
    public void Define(Workshop shop)
    {
        shop.AddFigure(new BossSoldier());
        shop.AddFigure(new BossHeavy());
        shop.AddFigure(new BossBrute());
        shop.AddFigure(new BossMute());
    }
}
