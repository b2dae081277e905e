/*
 * For each fabric, renders a wall and its cracks at stages 1 to 3, then checks that the marks lie
 * on the wall and grow in number.
 */
using EmberCrest.Assets.Defences;

namespace EmberCrest.Assets.Tests;

public sealed class WearTests
{
    public static TheoryData<string> Fabrics => [.. Fabric.All.Select(fabric => fabric.Name)];

    [Theory]
    [MemberData(nameof(Fabrics))]
    public void A_walls_damage_stays_inside_that_wall_and_spreads_from_stage_to_stage(string name)
    {
        var fabric = Fabric.All.Single(fabric => fabric.Name == name);
        var wall = new Plot(1, 2).Stand(Walls.Kinds[1].Build(fabric), 1);
        var body = Sculptor.Render(wall, new Lens { Density = 2.5f });
        // Indexed by stage, so slot 0 stays unused.
        int[] marked = new int[4];

        foreach (int stage in (int[])[1, 2, 3])
        {
            var cracks = Wear.Cracks(wall, stage, fabric);
            // The two sprites differ in size but their pivots mark the same point, so the
            // difference shifts one onto the other: with pivots at 40 and 30, crack column 5 is
            // body column 15.
            int dx = (int)Math.Round(body.Pivot.X - cracks.Pivot.X), dy = (int)Math.Round(body.Pivot.Y - cracks.Pivot.Y);
            for (int y = 0; y < cracks.Height; y++)
            {
                for (int x = 0; x < cracks.Width; x++)
                {
                    // Texels under a quarter opaque are too faint to count as damage.
                    if (cracks.Texels[y * cracks.Width + x] >> 24 < 64)
                        continue;
                    marked[stage]++;
                    Assert.True(body.Texels[(y + dy) * body.Width + x + dx] >> 24 > 0, $"stage {stage} marks ({x}, {y}) off the wall");
                }
            }
        }

        // Each stage must show plainly more harm than the one before.
        Assert.True(marked[1] > 0);
        Assert.True(marked[2] > marked[1] * 1.3f && marked[3] > marked[2] * 1.3f, string.Join(", ", marked));
    }
}
