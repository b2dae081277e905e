/*
 * Packs rasters into page textures and writes each page as a PNG with its index lines. Pack comes
 * first: it places the sprites, keeps their positions in the page's list and grows the page's size
 * to fit. Save then allots exactly that size, has Blit copy each sprite with its padding, and
 * encodes the result. A sprite may not join the list without the size growing too, or Blit would
 * write outside its place.
 */
using System.Runtime.InteropServices;

namespace EmberCrest.Assets.Baking;

/// <summary>One texture of the game, filled with sprites in shelves.</summary>
public sealed class AtlasPage
{
    const int MaxSize = 2048, Padding = 2;

    readonly List<(string Path, Raster Raster, int X, int Y)> _sprites = [];
    int _width, _height;

    /// <summary>Lays sprites out on as few pages as they need, tallest first.</summary>
    public static List<AtlasPage> Pack(IReadOnlyList<(string Path, Raster Raster)> sprites)
    {
        float area = sprites.Sum(s => (float)(s.Raster.Width + 2 * Padding) * (s.Raster.Height + 2 * Padding));
        // Aims at a page a little wider than high: a hundred sprites of 28x28 take 32x32 each, so
        // a shelf is 384 wide and holds 12, and the page ends 288 high. The list must not be
        // empty, or Max throws.
        int shelfWidth = Math.Min(MaxSize, Math.Max((int)(Sqrt(area) * 1.2f), sprites.Max(s => s.Raster.Width) + 2 * Padding));
        List<AtlasPage> pages = [new()];
        int x = 0, y = 0;
        foreach (var (path, raster) in sprites.OrderByDescending(s => s.Raster.Height))
        {
            int w = raster.Width + 2 * Padding, h = raster.Height + 2 * Padding;
            if (w > MaxSize || h > MaxSize)
                throw new BakeException($"{path} is {raster.Width}x{raster.Height} texels; the most is {MaxSize - 2 * Padding}.");
            // The first sprite of a shelf is its tallest, thanks to the sorting, so the page's
            // height so far is where the next shelf can start.
            if (x + w > shelfWidth)
                (x, y) = (0, pages[^1]._height);
            if (y + h > MaxSize)
            {
                pages.Add(new());
                (x, y) = (0, 0);
            }
            var page = pages[^1];
            page._sprites.Add((path, raster, x + Padding, y + Padding));
            x += w;
            page._width = Math.Max(page._width, x);
            page._height = Math.Max(page._height, y + h);
        }
        return pages;
    }

    /// <summary>Writes the page's picture and returns its lines of the index.</summary>
    public List<string> Save(string folder, string file)
    {
        var texels = new uint[_width * _height];
        List<string> lines = [$"page\t{file}\t{_width}\t{_height}"];
        foreach (var (path, raster, x, y) in _sprites)
        {
            Blit(raster, texels, x, y);
            // Borders are in units and go out in texels, while the pivot's height is counted from
            // the opposite edge. A sprite's line names no picture, so it must stay under the line
            // of its page.
            var (border, k) = (raster.Border, raster.Density);
            lines.Add(string.Join('\t', "sprite", path, x, y, raster.Width, raster.Height, raster.Pivot.X,
                raster.Height - raster.Pivot.Y, k, border.Left * k, border.Bottom * k, border.Right * k, border.Top * k));
        }

        var info = new SKImageInfo(_width, _height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var image = SKImage.FromPixelCopy(info, MemoryMarshal.AsBytes(texels.AsSpan()));
        using var pixels = image.PeekPixels();
        using var stream = File.Create(Path.Combine(folder, file));
        if (!pixels.Encode(stream, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2)))
            throw new BakeException($"{file} could not be written.");
        return lines;
    }

    /// <summary>Copies a sprite and repeats its edge into the padding, so that filtering never reaches a neighbour.</summary>
    void Blit(Raster raster, uint[] page, int left, int top)
    {
        for (int y = -Padding; y < raster.Height + Padding; y++)
        {
            int row = Math.Clamp(y, 0, raster.Height - 1);
            for (int x = -Padding; x < raster.Width + Padding; x++)
                page[(top + y) * _width + left + x] = Bled(raster, Math.Clamp(x, 0, raster.Width - 1), row);
        }
    }

    /// <summary>A clear texel takes the colour of its most solid neighbour, or filtering would draw a dark halo.</summary>
    static uint Bled(Raster raster, int x, int y)
    {
        var texels = raster.Texels;
        int i = y * raster.Width + x;
        if (texels[i] >> 24 != 0)
            return texels[i];
        // Alpha fills the top byte, so the greatest number is the most solid neighbour: of
        // 0x80112233 and 0xFF445566 the second wins, and the mask leaves 0x00445566, still clear.
        uint across = Math.Max(x > 0 ? texels[i - 1] : 0, x + 1 < raster.Width ? texels[i + 1] : 0);
        uint down = Math.Max(y > 0 ? texels[i - raster.Width] : 0, y + 1 < raster.Height ? texels[i + raster.Width] : 0);
        return Math.Max(across, down) & 0xFFFFFF;
    }
}
