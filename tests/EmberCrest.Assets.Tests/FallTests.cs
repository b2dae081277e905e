namespace EmberCrest.Assets.Tests;

/// <summary>
/// A story holds the last frame of a figure's death for as long as they are down, so that frame must show them down:
/// flat, slumped or in pieces, and well below their standing height.
/// </summary>
public sealed class FallTests
{
    public static TheoryData<Figure> Fallers => new()
    {
        new Bellkeeper(),
        new Tavrin(),
        new Pip(),
        new Soldier(ClockworkTier.Silver),
        new Knight(ClockworkTier.Bronze),
        new SwordKnight(Livery.Holdfast),
        new BossGrimmald(),
        new BossHeavy(),
    };

    [Theory]
    [MemberData(nameof(Fallers))]
    public void The_last_frame_of_a_death_is_down(Figure figure)
    {
        foreach (var facing in figure.Facings)
        {
            float standing = Top(FigureOrders.ClipOf(figure, Act.Idle, facing).Pose(0));
            float fallen = Top(FigureOrders.ClipOf(figure, Act.Death, facing).Pose(1));

            Assert.True(fallen < .8f * standing,
                $"{figure.Name} Death{facing.Suffix} ends {fallen:0.0} high, standing {standing:0.0}");
        }
    }

    static float Top(Model model) => model.Max(solid => solid.Extent(Vector3.UnitZ).To);
}
