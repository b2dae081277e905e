namespace EmberCrest.Engine.Drawing;

/// <summary>
/// A picture whose pixels are made only when something is about to show it, so a headless run never pays for them.
/// Pixels are 0xAABBGGRR, in rows from the top; they are given with straight alpha and kept premultiplied.
/// </summary>
public class Texture
{
    private readonly Func<uint[]>? _load;
    private Task<uint[]>? _pixels;

    private protected Texture(int width, int height, Func<uint[]>? load)
    {
        Width = width;
        Height = height;
        _load = load;
    }

    public int Width { get; private protected set; }

    public int Height { get; private protected set; }

    /// <summary>Changes whenever a copy on the graphics card has become stale.</summary>
    public int Version { get; private protected set; }

    /// <summary>The premultiplied pixels, waiting for them if need be.</summary>
    public uint[] Pixels
    {
        get
        {
            BeginLoading();
            return _pixels?.Result ?? [];
        }
    }

    internal bool IsReady => _load is null || _pixels is { IsCompleted: true };

    internal bool IsLoading => _pixels is { IsCompleted: false };

    internal int LastUsedFrame { get; set; }

    public static Texture FromFile(string path, int width, int height) =>
        new(width, height, () => ImageCoding.Decode(File.ReadAllBytes(path)));

    /// <summary>A texture that <paramref name="paint"/> fills on another thread, so it must not touch the scene.</summary>
    public static Texture Painted(int width, int height, Action<Span<uint>> paint) => new(width, height, () =>
    {
        var pixels = new uint[width * height];
        paint(pixels);
        ImageCoding.Premultiply(pixels);
        return pixels;
    });

    public static Texture FromPixels(int width, int height, ReadOnlySpan<uint> pixels)
    {
        var copy = pixels.ToArray();
        return Painted(width, height, target => copy.CopyTo(target));
    }

    /// <summary>The picture in a PNG or JPEG file's bytes, or null if they hold none or a damaged one.</summary>
    public static Texture? Decode(byte[] bytes) =>
        ImageCoding.Measure(bytes) is var (width, height) ? new Texture(width, height, () => ImageCoding.Decode(bytes)) : null;

    /// <summary>Starts making the pixels in the background, if there is a window that may soon want them.</summary>
    public void Prefetch()
    {
        if (TextureLoader.Prefetches)
        {
            TextureLoader.MarkUsed(this);
            BeginLoading();
        }
    }

    /// <summary>Drops the pixels and the graphics card's copy; they come back when next needed.</summary>
    public void Release()
    {
        if (_pixels is { IsCompleted: true })
        {
            _pixels = null;
            Version++;
        }
    }

    internal void BeginLoading()
    {
        if (_load is not null)
        {
            _pixels ??= TextureLoader.Start(this, _load);
        }
    }
}
