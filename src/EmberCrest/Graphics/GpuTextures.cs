namespace EmberCrest.Graphics;

/// <summary>The graphics card's copies of the engine's textures: made when first drawn, dropped when stale or long unused.</summary>
internal sealed class GpuTextures(Gpu.GraphicsDevice device) : IDisposable
{
    private const int IdleFramesBeforeRelease = 600;

    private readonly Dictionary<Texture, Copy> _copies = [];
    private int _frame;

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
        foreach (var copy in _copies.Values) copy.Image.Dispose();
        _copies.Clear();
    }

    private Gpu.Texture2D Upload(Texture texture)
    {
        if (texture is RenderTexture) return new Gpu.RenderTarget2D(device, texture.Width, texture.Height);

        var image = new Gpu.Texture2D(device, texture.Width, texture.Height);
        image.SetData(texture.Pixels);
        return image;
    }

    private readonly record struct Copy(Gpu.Texture2D Image, int Version, int LastUsed);
}
