using EmberCrest.Assets.Figures;
using EmberCrest.Assets.Figures.Bosses;
using EmberCrest.Assets.Figures.Clockworks;
using EmberCrest.Assets.Figures.Knights;
using EmberCrest.Assets.Figures.People;

namespace EmberCrest.Assets.Tests;

/// <summary>A planted foot must go back on screen as fast as the game moves the body forward, or it slides.</summary>
public sealed class GaitTests
{
    /// <summary>Screen units a clip: the game's speed times the length of the state that plays it.</summary>
    public static TheoryData<Figure, Act, float> Walkers => new()
    {
        { new Tavrin(), Act.Run, 95 * .5f },
        { new Tavrin(), Act.Run, 100 * .5f },
        { new Tavrin(), Act.Walk, 95 * .4f },
        { new Merisel(), Act.Walk, 52 * .62f },
        { new Farmer(), Act.Walk, 52 * .62f },
        { new SpearKnight(Livery.Holdfast), Act.Walk, 40 * .8f },
        { new Soldier(ClockworkTier.Bronze), Act.Walk, 40 * .8f },
        { new Shield(ClockworkTier.Elite), Act.Walk, 40 * .8f },
        { new Healer(ClockworkTier.Silver), Act.Walk, 40 * .8f },
        { new Brute(ClockworkTier.Bronze), Act.Walk, 40 * .8f },
        { new Brute(ClockworkTier.Bronze), Act.Rush, 40 * .7f },
        { new Burrower(ClockworkTier.Bronze), Act.Walk, 40 * .8f },
        { new BossSoldier(), Act.Walk, 40 * .8f },
        { new BossBrute(), Act.Walk, 40 * .8f },
        { new BossBrute(), Act.Rush, 40 * .7f },
    };

    [Theory]
    [MemberData(nameof(Walkers))]
    public void Planted_feet_keep_pace_with_the_ground_in_every_view(Figure figure, Act act, float pace)
    {
        foreach (var facing in figure.Facings)
        {
            var (_, _, pose) = FigureOrders.ClipOf(figure, act, facing);
            float speed = PlantedSpeed(pose);

            Assert.True(Math.Abs(speed / pace - 1) < .15f,
                $"{figure.Name} {act}{facing.Suffix}: feet go {speed:0.0} units a clip, the body {pace:0.0}");
        }
    }

    /// <summary>How fast the pieces that rest on the ground move on screen, in units a clip.</summary>
    static float PlantedSpeed(Func<float, Model> pose)
    {
        const int Samples = 96;
        float distance = 0, time = 0;
        var before = pose(0);
        for (int i = 1; i <= Samples; i++)
        {
            var after = pose(i / (float)Samples);
            float lowest = Lowest(before);
            for (int part = 0; part < Math.Min(before.Count, after.Count); part++)
            {
                if (IsPlanted(before[part]) && IsPlanted(after[part]) && before[part].Centre.Z < lowest + 1)
                {
                    distance += (OnScreen(after[part]) - OnScreen(before[part])).Length();
                    time += 1f / Samples;
                }
            }
            before = after;
        }
        Assert.True(time > 0, "nothing rests on the ground");
        return distance / time;

        // Along the ground only, so that a boot that tips as it rolls off its heel does not count as sliding.
        static Vector2 OnScreen(Solid solid) => Lens.World.Project(solid.Centre with { Z = 0 });

        // A sole, and not the shin above it, which leans forward as the body passes over.
        static float Lowest(Model model) => model.Where(IsPlanted).Select(solid => solid.Centre.Z).DefaultIfEmpty(0).Min();

        static bool IsPlanted(Solid solid) => solid.Extent(Vector3.UnitZ).From < .5f && solid.Extent(Vector3.UnitZ).To < 12;
    }
}
