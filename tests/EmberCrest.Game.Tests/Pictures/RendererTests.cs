/*
 * Draws small scenes to a 64 by 64 screen and checks the captured pixels as packed numbers. Each
 * test starts its own Driver with an empty scene name, builds the objects by hand and calls
 * Snapshots.Capture last.
 */
using EmberCrest.Graphics;

namespace EmberCrest.Game.Tests.Pictures;

public sealed class RendererTests
{
    [Fact]
    public void A_cameras_texture_is_shown_upright_and_clear_texels_leave_no_fringe()
    {
        // The top byte is alpha and the lowest is red, so ClearGreen is green with no opacity.
        const uint Red = 0xFF0000FF, ClearGreen = 0x0000FF00;
        using var game = Driver.Start(new() { Scene = "", ScreenSize = new(64, 64) });
        var view = new RenderTexture(64, 64);
        SceneObject.Create("Camera").Add(new Camera { Size = 1, Target = view });
        var sprite = Sprite.Create(Texture.FromPixels(2, 2, [Red, ClearGreen, ClearGreen, ClearGreen]), new Vector2(0.5f));
        SceneObject.Create("Corner").Add(new SpriteRenderer { Sprite = sprite });
        var canvas = SceneObject.Create("Canvas");
        canvas.Add(new UiCanvas());
        canvas.Add(new UiRawImage { Texture = view });

        var pixels = Snapshots.Capture();

        Assert.Equal((Red, 0xFF000000), (pixels[0], pixels[^1]));
        // The mask keeps the blue and green bytes, so any green blended in from the clear texels
        // shows as non-zero.
        Assert.All(pixels, pixel => Assert.Equal(0u, pixel & 0x00FFFF00));
    }

    [Fact]
    public void A_large_picture_copied_in_parts_ahead_of_its_frame_shows_whole()
    {
        const uint Red = 0xFF0000FF, Blue = 0xFFFF0000;
        // At four bytes a pixel this makes 16 MiB.
        const int Width = 1024, Height = 4096;
        using var game = Driver.Start(new() { Scene = "", ScreenSize = new(64, 64) });
        var pixels = new uint[Width * Height];
        pixels.AsSpan(0, pixels.Length / 2).Fill(Red);
        pixels.AsSpan(pixels.Length / 2).Fill(Blue);
        var picture = Texture.FromPixels(Width, Height, pixels);
        var canvas = SceneObject.Create("Canvas");
        canvas.Add(new UiCanvas());
        canvas.Add(new UiRawImage { Texture = picture });

        var shown = Snapshots.Capture(copiedAhead: picture);

        Assert.Equal((Red, Blue), (shown[0], shown[^1]));
    }
}
