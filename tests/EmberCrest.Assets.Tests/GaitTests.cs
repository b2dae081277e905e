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

    /// <summary>
    /// The game sounds steps evenly through a walk's clip, the first at its start: the hero's four times a clip straight up or
    /// down the screen and twice in his other views, and a boss's stomps twice in either of his. The feet must land then.
    /// </summary>
    public static TheoryData<Figure, Act> Steppers => new()
    {
        { new Tavrin(), Act.Walk },
        { new Tavrin(), Act.Run },
        { new BossSoldier(), Act.Walk },
        { new BossBrute(), Act.Walk },
        { new BossVorsk(), Act.Walk },
    };

    [Theory]
    [MemberData(nameof(Steppers))]
    public void Feet_land_when_the_game_sounds_the_steps(Figure figure, Act act)
    {
        foreach (var facing in figure.Facings)
        {
            var (_, _, pose) = FigureOrders.ClipOf(figure, act, facing);
            int sounds = facing.Suffix is "_Up" or "_Down" ? 4 : 2;
            var landings = Landings(pose);
            string heard =
                $"{figure.Name} {act}{facing.Suffix}: feet land at {string.Join(", ", landings.Select(time => $"{time:0.00}"))}, steps sound {sounds} times";

            Assert.True(landings.Count == sounds, heard);
            Assert.All(landings, time => Assert.True(Math.Abs(time * sounds - MathF.Round(time * sounds)) < .3f, heard));
        }
    }

    /// <summary>
    /// The times in a looping clip at which a foot comes down from a step onto the ground. A heel that settles after its toe has
    /// hardly been lifted, so it does not count again, nor do the pieces of one sole.
    /// </summary>
    static List<float> Landings(Func<float, Model> pose)
    {
        const int Samples = 96, Lately = 8;
        var poses = Enumerable.Range(0, Samples).Select(i => pose(i / (float)Samples)).ToArray();
        var landings = new List<float>();
        for (int i = 0; i < Samples; i++)
        {
            var before = poses[(i + Samples - 1) % Samples];
            bool lands = poses[i].Where((solid, part) => IsPlanted(solid) && !IsPlanted(before[part]) && Enumerable.Range(1, Lately)
                .Max(back => poses[(i + Samples - back) % Samples][part].Extent(Vector3.UnitZ).From) > 1.75f).Any();
            // The heel and the sole of one foot touch within a few samples of each other.
            if (lands && (landings.Count == 0 || i / (float)Samples - landings[^1] > .05f))
                landings.Add(i / (float)Samples);
        }
        if (landings.Count > 1 && landings[0] + 1 - landings[^1] <= .05f)
            landings.RemoveAt(0);
        return landings;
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

    }

    static bool IsPlanted(Solid solid) => solid.Extent(Vector3.UnitZ).From < .5f && solid.Extent(Vector3.UnitZ).To < 12;
}
