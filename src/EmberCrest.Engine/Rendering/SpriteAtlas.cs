using System.Runtime.InteropServices;

namespace EmberCrest.Engine.Rendering;

/// <summary>
/// One big texture into which sprites and glyphs are copied when first drawn, so that a frame takes a handful of draw calls
/// however many pages its sprites come from. A sprite shown small is copied reduced, which also keeps it from shimmering.
/// When the atlas is full it starts again from empty.
/// </summary>
public sealed class SpriteAtlas
{
    private const int Side = 4096;
    private const int ShelfStep = 16;

    /// <summary>Every height has a shelf of its own, mostly empty; were they as wide as the atlas, those alone would fill it.</summary>
    private const int ShelfWidth = 1024;

    private readonly Dictionary<(Texture, TexelRect, int), TextureRegion> _sprites = [];
    private readonly Dictionary<GlyphStyle, PlacedGlyph> _glyphs = [];
    private readonly (int X, int Y, int Room)[] _shelves = new (int, int, int)[Side / ShelfStep + 1];
    private readonly int[] _columnHeights = new int[Side / ShelfWidth];
    private readonly List<AtlasUpload> _uploads = [];
    private uint[] _staging = new uint[1 << 20];
    private int _staged;

    internal SpriteAtlas() => Clear();

    public Texture Texture { get; } = new RenderTexture(Side, Side);

    public ReadOnlySpan<AtlasUpload> Uploads => CollectionsMarshal.AsSpan(_uploads);

    public uint[] Staging => _staging;

    internal bool Overflowed { get; private set; }

    /// <summary>Called by the host once it has copied the waiting pixels.</summary>
    public void ForgetUploads()
    {
        _uploads.Clear();
        _staged = 0;
    }

    internal void Clear()
    {
        ForgetUploads();
        _sprites.Clear();
        _glyphs.Clear();
        Array.Clear(_shelves);
        Array.Clear(_columnHeights);
        Overflowed = false;
    }

    internal bool TryFind(Sprite sprite, int reduction, out TextureRegion region) =>
        _sprites.TryGetValue((sprite.Texture, sprite.Source, reduction), out region);

    /// <summary>Copies a loaded sprite in, each <paramref name="reduction"/> texels square becoming one.</summary>
    internal bool TryAdd(Sprite sprite, int reduction, out TextureRegion region)
    {
        var source = sprite.Source;
        var width = (source.Width + reduction - 1) / reduction;
        var height = (source.Height + reduction - 1) / reduction;
        if (!TryReserve(width + 2, height + 2, out var area, out var target))
        {
            region = default;
            return false;
        }

        // A rim of repeated edge texels keeps the neighbours from bleeding in under filtering.
        var pixels = sprite.Texture.Pixels;
        for (var y = 0; y < height; y++)
        {
            var row = target.Slice((y + 1) * area.Width, area.Width);
            CopyRow(pixels, sprite.Texture.Width, source, y, reduction, row[1..^1]);
            row[0] = row[1];
            row[^1] = row[^2];
        }

        target.Slice(area.Width, area.Width).CopyTo(target);
        target.Slice(height * area.Width, area.Width).CopyTo(target[^area.Width..]);
        region = TextureRegion.Of(Texture, area.X + 1, area.Y + 1, (float)source.Width / reduction, (float)source.Height / reduction);
        _sprites[(sprite.Texture, source, reduction)] = region;
        return true;
    }

    internal bool TryGetGlyph(in GlyphStyle style, out PlacedGlyph placed)
    {
        if (_glyphs.TryGetValue(style, out placed))
        {
            return true;
        }

        using var image = new GlyphImage(style);
        if (!TryReserve(image.Width, image.Height, out var area, out var target))
        {
            return false;
        }

        image.CopyTo(target);
        placed = new PlacedGlyph(TextureRegion.Of(Texture, area.X, area.Y, area.Width, area.Height), image.Bounds);
        _glyphs[style] = placed;
        return true;
    }

    private static void CopyRow(uint[] pixels, int stride, TexelRect source, int y, int reduction, Span<uint> row)
    {
        if (reduction == 1)
        {
            pixels.AsSpan((source.Y + y) * stride + source.X, source.Width).CopyTo(row);
            return;
        }

        // Two channels are summed at a time, each in sixteen bits.
        const uint Alternate = 0x00FF00FF;
        var shift = 2 * BitOperations.Log2((uint)reduction);
        for (var x = 0; x < row.Length; x++)
        {
            uint redBlue = 0, greenAlpha = 0;
            for (var down = 0; down < reduction; down++)
            {
                var start = (source.Y + Math.Min(y * reduction + down, source.Height - 1)) * stride + source.X;
                for (var across = 0; across < reduction; across++)
                {
                    var pixel = pixels[start + Math.Min(x * reduction + across, source.Width - 1)];
                    redBlue += pixel & Alternate;
                    greenAlpha += pixel >> 8 & Alternate;
                }
            }

            row[x] = redBlue >> shift & Alternate | (greenAlpha >> shift & Alternate) << 8;
        }
    }

    private bool TryReserve(int width, int height, out TexelRect area, out Span<uint> pixels)
    {
        var steps = (height + ShelfStep - 1) / ShelfStep;
        ref var shelf = ref _shelves[steps];
        if (width > shelf.Room)
        {
            var column = _columnHeights.AsSpan().IndexOfAnyInRange(0, Side - steps * ShelfStep);
            if (column < 0)
            {
                Overflowed = true;
                area = default;
                pixels = default;
                return false;
            }

            shelf = (column * ShelfWidth, _columnHeights[column], ShelfWidth);
            _columnHeights[column] += steps * ShelfStep;
        }

        area = new TexelRect(shelf.X, shelf.Y, width, height);
        shelf.X += width;
        shelf.Room -= width;
        if (_staged + width * height > _staging.Length)
        {
            Array.Resize(ref _staging, 2 * (_staged + width * height));
        }

        _uploads.Add(new AtlasUpload(area, _staged));
        pixels = _staging.AsSpan(_staged, width * height);
        _staged += width * height;
        return true;
    }
}
