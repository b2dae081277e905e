namespace EmberCrest.Graphics;

/// <summary>The graphics card's copies of the engine's textures: made when first drawn, dropped when stale or long unused.</summary>
internal sealed class GpuTextures(Gpu.GraphicsDevice device) : IDisposable
{
    private const int IdleFramesBeforeRelease = 600;

    /// <summary>
    /// A ground's picture copied whole holds a frame for some tens of milliseconds under a software renderer; in parts of this
    /// size it takes a few frames of a millisecond or two.
    /// </summary>
    private const int TexelsPerPart = 2 << 20;

    private readonly Dictionary<Texture, Copy> _copies = [];
    private Copy _partial;
    private Texture? _partialOf;
    private int _partialRows;
    private int _frame;

    /// <summary>Texels copied to the card, counted for a benchmark.</summary>
    public int Uploaded { get; set; }

    public Gpu.Texture2D Get(Texture texture)
    {
        if (!_copies.TryGetValue(texture, out var copy) || copy.Version != texture.Version)
        {
            copy.Image?.Dispose();
            copy = new Copy(Upload(texture), texture.Version, _frame);
        }

        _copies[texture] = copy with { LastUsed = _frame };
        return copy.Image;
    }

    /// <summary>Copies the next rows of a texture ahead of its first frame; true once all of it is on the card.</summary>
    public bool CopyPart(Texture texture)
    {
        if (texture is RenderTexture || _copies.TryGetValue(texture, out var copy) && copy.Version == texture.Version)
        {
            if (_partialOf == texture) DropPartial();
            Get(texture);
            return true;
        }

        if (_partialOf != texture || _partial.Version != texture.Version)
        {
            DropPartial();
            var image = new Gpu.Texture2D(device, texture.Width, texture.Height);
            (_partialOf, _partial, _partialRows) = (texture, new Copy(image, texture.Version, _frame), 0);
        }

        var rows = Math.Min(Math.Max(1, TexelsPerPart / texture.Width), texture.Height - _partialRows);
        var area = new Xna.Rectangle(0, _partialRows, texture.Width, rows);
        _partial.Image.SetData(0, area, texture.Pixels, _partialRows * texture.Width, rows * texture.Width);
        Uploaded += rows * texture.Width;
        if ((_partialRows += rows) < texture.Height) return false;

        if (_copies.TryGetValue(texture, out var stale)) stale.Image.Dispose();
        _copies[texture] = _partial with { LastUsed = _frame };
        _partialOf = null;
        return true;
    }

    public int TakeUploaded()
    {
        var uploaded = Uploaded;
        Uploaded = 0;
        return uploaded;
    }

    public void EndFrame()
    {
        _frame++;
        foreach (var (texture, copy) in _copies)
        {
            if (copy.Version != texture.Version || _frame - copy.LastUsed > IdleFramesBeforeRelease)
            {
                copy.Image.Dispose();
                _copies.Remove(texture);
            }
        }
    }

    public void Dispose()
    {
        DropPartial();
        foreach (var copy in _copies.Values) copy.Image.Dispose();
        _copies.Clear();
    }

    private void DropPartial()
    {
        if (_partialOf is not null) _partial.Image.Dispose();
        _partialOf = null;
    }

    private Gpu.Texture2D Upload(Texture texture)
    {
        if (texture is RenderTexture) return new Gpu.RenderTarget2D(device, texture.Width, texture.Height);

        var image = new Gpu.Texture2D(device, texture.Width, texture.Height);
        image.SetData(texture.Pixels);
        Uploaded += texture.Width * texture.Height;
        return image;
    }

    private readonly record struct Copy(Gpu.Texture2D Image, int Version, int LastUsed);
}
