namespace EmberCrest.Assets.Figures.Bosses;

/// <summary>Bakes the three bosses of the Crest itself.</summary>
public sealed class CrestBossArt : IFamily
{
    public void Define(Workshop shop)
    {
        shop.AddFigure(new BossWarMachine());
        shop.AddFigure(new Tentacle());
        shop.AddFigure(new BossGrimmald());
        shop.AddFigure(new BossVorsk());
    }
}
