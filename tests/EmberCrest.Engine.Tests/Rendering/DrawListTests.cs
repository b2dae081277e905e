/*
 * Checks the order, batching and atlas use of the draw list that the composer makes from the
 * scene. Add gives each sprite its index in _names as a tint, and DrawnNames reads the tints back
 * from the vertices, which turns the list into names in drawing order. The constructor sets up the
 * one camera through which all is seen.
 */
using EmberCrest.Engine.Tests.Support;

namespace EmberCrest.Engine.Tests.Rendering;

public sealed class DrawListTests : WorldTest
{
    private readonly FrameComposer _composer = new();
    private readonly List<string> _names = [];

    public DrawListTests() => SceneObject.Create("Camera").Add(new Camera { Size = 360 });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Walkers_pass_on_the_right_side_of_a_long_wall_at_both_its_ends(bool alongY)
    {
        Vector2 Turned(float along, float across) => alongY ? new(across, along) : new(along, across);
        // On the screen this lies at height 58.4, above Behind at 11.2, so sorting by height alone
        // would draw it first. Only the wall's depth box puts it in front.
        Add("Front", Turned(7.5f, -0.2f));
        var wall = Add("Wall", Vector2.Zero).Owner;
        wall.Add(new DepthBox { Size = Turned(8, 1) });
        Add("Behind", Turned(0.2f, 1.2f));
        var flag = Add("Flag", Turned(9, 9)).Owner;
        // By its own tile the flag would lie far behind everything; as the wall's child it is
        // drawn straight after the wall.
        flag.SetParent(wall);

        Assert.Equal(["Behind", "Wall", "Flag", "Front"], DrawnNames());
    }

    [Fact]
    public void Layer_comes_before_order_and_order_before_depth_and_the_unseen_is_left_out()
    {
        Add("Effect", new(5, 5)).SortingLayer = SortingLayers.Effects;
        Add("Raised", new(4, 4)).Order = 1;
        Add("Near", new(1, 1));
        Add("Far", new(2, 2));
        Add("Trap", new(0, 0)).SortingLayer = SortingLayers.Traps;
        Add("Outside", new(200, 200));
        Add("Disabled", new(0, 0)).Enabled = false;
        Add("Other layer", new(0, 0)).Owner.Layer = 3;
        // Clears bit 3 alone, so the camera leaves out just the sprite on layer 3.
        Camera.All[0].LayerMask = ~(1 << 3);

        Assert.Equal(["Trap", "Far", "Near", "Raised", "Effect"], DrawnNames());
    }

    [Fact]
    public void Sprites_from_many_pages_and_text_take_one_draw_call_and_no_allocation()
    {
        // Each sprite brings its own texture, and every second one a depth box of size 1, so that
        // both batching and sorting have work to do.
        for (int i = 0; i < 100; i++) Add($"Thing {i}", new(i % 10, i / 10)).Owner.Add(new DepthBox { Size = new(i % 2) });
        var canvas = SceneObject.Create("Canvas");
        canvas.Add(new UiCanvas());
        canvas.AddStretched("Label").Add(new UiText { Text = "Wave 3", Font = new Font("Outlined") { OutlineWidth = 0.1f } });
        Assert.Equal(1, _composer.ComposeInFull().Batches.Length);
        // One ordinary pass first, so that what it sets up is not counted in the measurement.
        _composer.Compose();

        Assert.Equal(0, Allocations.Least(() => _composer.Compose()));
    }

    [Fact]
    public void A_full_atlas_starts_again_with_what_is_on_screen()
    {
        var renderer = Add("Banner", Vector2.Zero);
        for (int i = 0; i < 40; i++)
        {
            renderer.Sprite = Sprite.Create(Texture.Painted(700, 700, _ => { }), new Vector2(0.5f));
            var list = _composer.ComposeInFull();
            list.Atlas.ForgetUploads();
            // Each round brings a new large picture, and the banner must be drawn from the atlas
            // even in a round where the atlas had to start afresh.
            Assert.Same(list.Atlas.Texture, list.Batches[0].Texture);
        }
    }

    /// <summary>Adds a big sprite on a tile, tinted so that its quad can be told in the draw list.</summary>
    private SpriteRenderer Add(string name, Vector2 tile)
    {
        _names.Add(name);
        var thing = SceneObject.Create(name);
        thing.Position = new Vector2(16 * (tile.X - tile.Y), 8 * (tile.X + tile.Y));
        var sprite = Sprite.Create(Texture.FromPixels(1, 1, [uint.MaxValue]), new Vector2(0.5f), density: 1 / 300f);
        // The index goes into the red byte, which leaves room for 256 names in a test.
        return thing.Add(new SpriteRenderer { Sprite = sprite, Colour = Colour.Hex((_names.Count - 1) << 16) });
    }

    private IEnumerable<string> DrawnNames()
    {
        var list = _composer.ComposeInFull();
        // A quad has four vertices, so 4 * quad is its first; the cast keeps the lowest byte of
        // the tint, where red lies.
        return Enumerable.Range(0, list.QuadCount).Select(quad => _names[(byte)list.Vertices[4 * quad].Tint]);
    }
}
