using EmberCrest.Engine.Tests.Support;

namespace EmberCrest.Engine.Tests.Drawing;

public sealed class TextureTests : WorldTest
{
    [Fact]
    public void A_picture_decodes_whole_or_not_at_all()
    {
        uint[] pixels = [0xFF0000FF, 0xFF00FF00, 0xFFFF0000, 0xFFFFFFFF, 0xFF000000, 0xFF808080];
        var png = ImageCoding.EncodePng(pixels, 3, 2);

        var texture = Texture.Decode(png);

        Assert.Equal((3, 2), (texture?.Width, texture?.Height));
        Assert.Equal(pixels, texture!.Pixels);

        // A sound header over a cut or damaged body is refused at once, not shown later as a blank.
        var damaged = png.ToArray();
        damaged[^20] ^= 0xFF;
        Assert.All([png[..^24], damaged, [1, 2, 3], []], bytes => Assert.Null(Texture.Decode(bytes)));
    }
}
