/*
 * Renders a model's shadow on the plane z = 0 by combining two darknesses for each texel: where
 * the sun is blocked, and how close the model comes to the ground.
 */
namespace EmberCrest.Assets.Rendering;

/// <summary>Renders the soft shadow that a model throws on the ground, as a coarse sprite of its own.</summary>
public static class GroundShadow
{
    const float Density = 1, ContactReach = 4;
    static readonly Vector3 s_tint = Paint.Rgb(0x14203A);

    public static Raster Render(Model model, Lens? lens = null)
    {
        lens ??= Lens.World;
        model = new(model.Where(solid => !solid.IsOccluder));
        var axes = ViewAxes.Isometric(lens.Elevation);
        // Slides each point along the sun's direction down to z = 0. With the default sun, a point
        // 1 high moves by .8 in x and about -.13 in y.
        var flatten = Matrix4x4.Identity with { M31 = -lens.Sun.X / lens.Sun.Z, M32 = -lens.Sun.Y / lens.Sun.Z, M33 = 0 };
        var (min, max) = axes.Bounds(model.Transformed(flatten).Concat(model.Scaled(new Vector3(1, 1, 0))));
        var margin = new Vector2(ContactReach + 2);
        var grid = SampleGrid.Over(axes, min - margin, max + margin, Density * lens.Zoom);

        using var ground = new SurfaceBuffer(grid);
        for (int i = 0; i < grid.Count; i++)
            ground.Depth[i] = -grid.Origin(i % grid.Width, i / grid.Width).Z / axes.Into.Z;
        var clearance = ground.Clearance(model, 0, ContactReach);

        using var sun = new SunMap(model, lens, .6f);
        var texels = new uint[grid.Count];
        for (int i = 0; i < texels.Length; i++)
        {
            float cast = 1 - sun.LightAt(grid.Origin(i % grid.Width, i / grid.Width) + axes.Into * ground.Depth[i]);
            // The darker of the two wins, so they never add up. Contact alone gives .46 at a
            // clearance of 0, .23 at 2 and nothing from 4 up.
            texels[i] = Raster.Pack(s_tint, Max(.34f * cast, .46f * (1 - Max(0, clearance[i]) / ContactReach)));
        }
        return new Raster(grid.Width, grid.Height, texels, new Vector2(-grid.TopLeft.X, grid.TopLeft.Y) * grid.Resolution, Density).Trimmed();
    }
}
