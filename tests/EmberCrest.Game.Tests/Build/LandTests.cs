namespace EmberCrest.Game.Tests.Build;

public class LandTests
{
    public static TheoryData<Land> Lands => [.. Enum.GetValues<Land>()];

    /// <summary>A land or a terrain that is added without its colours and growth is refused here, before a map of it is drawn.</summary>
    [Theory]
    [MemberData(nameof(Lands))]
    public void EveryLandHasItsColoursAndWhatGrowsOnEachTerrain(Land land)
    {
        Assert.True(Enum.IsDefined(LandPalette.Of(land).Turf));
        Assert.NotEmpty(Growth.Undergrowth(land).Kinds);
        Assert.All(Enum.GetValues<TerrainKind>(), terrain => Assert.All(Growth.On(land, terrain).Kinds, Assert.NotNull));
    }
}
