/*
 * Renders small models with Sculptor and checks the sprite's size, pivot and opaque texels. Both
 * tests share a flat paint and a lens whose Ink is 0.
 */
namespace EmberCrest.Assets.Tests;

public sealed class SculptorTests
{
    static readonly Paint s_paint = Paint.Flat(0xC08040);
    static readonly Lens s_lens = new() { Ink = 0 };

    [Fact]
    public void A_tile_is_drawn_32_by_16_with_its_pivot_on_its_bottom_corner()
    {
        var tile = new Model().Box(new(Model.Tile / 2, Model.Tile / 2, 0), new(Model.Tile, Model.Tile, .1f), s_paint, 0);

        var sprite = Sculptor.Render(tile, s_lens);

        Assert.Equal(32, sprite.Width / sprite.Density, tolerance: 1);
        Assert.Equal(16, sprite.Height / sprite.Density, tolerance: 1);
        Assert.Equal(sprite.Width / 2f, sprite.Pivot.X, tolerance: 1);
        Assert.Equal(sprite.Height, sprite.Pivot.Y, tolerance: 2);
    }

    [Fact]
    public void An_occluder_hides_what_is_behind_it_and_is_not_drawn()
    {
        var ball = new Model().Ball(new(0, 0, 10), 5, s_paint);
        var wall = new Model().Box(new(0, 0, 15), new(2, 60, 30), s_paint).AsOccluder();

        // The wall at x = -10 stands between the viewer and the ball, and at 10 behind it. Equal
        // counts in the second case also show that the wall adds no texels of its own.
        Assert.Equal(0, Coverage(wall.Moved(new(-10, 0, 0)).Join(ball)));
        Assert.Equal(Coverage(ball), Coverage(wall.Moved(new(10, 0, 0)).Join(ball)));

        // Counts texels that are more than about half opaque, so faint edges do not matter.
        static int Coverage(Model model) => Sculptor.Render(model, s_lens).Texels.Count(texel => texel >> 24 > 128);
    }
}
