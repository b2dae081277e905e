/*
 * Checks which textures LargePictures lists for a stage. The scene shows one large picture twice,
 * another only in part and on a hidden panel, a small one, and a large one whose pixels were never
 * asked for. Only the first two may be listed, each once.
 */
using EmberCrest.Engine.Tests.Support;

namespace EmberCrest.Engine.Tests.Rendering;

public sealed class LargePicturesTests : WorldTest
{
    [Fact]
    public void Only_loaded_pictures_too_large_for_the_atlas_are_listed_once_each_wherever_they_hang()
    {
        var ground = Loaded(2000, 1200);
        var backdrop = Loaded(1280, 720);
        SceneObject.Create("Map").Add(new TileMap { Ground = Sprite.Create(ground, Vector2.UnitY) });
        Show("Small", Sprite.Create(Loaded(700, 700), Vector2.Zero));
        Show("Ground again", Sprite.Create(ground, Vector2.Zero));
        Show("Not yet loaded", Sprite.Create(Texture.Painted(3000, 3000, _ => { }), Vector2.Zero));

        // A large sprite on a page of small ones still goes to the graphics card whole.
        var panel = SceneObject.Create("Panel");
        // Hidden before the image is added, so the backdrop can be found only by a search that
        // includes hidden objects.
        panel.SetActive(false);
        var part = new Sprite("Backdrop", backdrop, new TexelRect(0, 0, 1000, 720), Vector2.Zero, 1);
        panel.AddChild("Backdrop").Add(new UiImage { Sprite = part });

        Assert.Equal([ground, backdrop], LargePictures.In(Stage.Active));
    }

    private static Texture Loaded(int width, int height)
    {
        var texture = Texture.Painted(width, height, _ => { });
        // Reading the pixels makes the painted texture load; without this it would count as not
        // yet loaded.
        _ = texture.Pixels;
        return texture;
    }

    private static void Show(string name, Sprite sprite) => SceneObject.Create(name).Add(new SpriteRenderer { Sprite = sprite });
}
