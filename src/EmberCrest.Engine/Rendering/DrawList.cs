using System.Runtime.InteropServices;

namespace EmberCrest.Engine.Rendering;

/// <summary>Everything that a host must submit for one frame: textured quads, blended as premultiplied, in order.</summary>
public sealed class DrawList
{
    private readonly List<DrawPass> _passes = [];
    private readonly List<DrawBatch> _batches = [];
    private DrawVertex[] _vertices = new DrawVertex[4096];

    public SpriteAtlas Atlas { get; } = new();

    public ReadOnlySpan<DrawPass> Passes => CollectionsMarshal.AsSpan(_passes);

    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(_batches);

    /// <summary>Four to a quad, going round it. Only the first <see cref="QuadCount"/> quads count.</summary>
    public DrawVertex[] Vertices => _vertices;

    public int QuadCount { get; private set; }

    /// <summary>False when something was left out because its texture is still loading.</summary>
    public bool IsComplete { get; internal set; }

    internal void Clear()
    {
        _passes.Clear();
        _batches.Clear();
        QuadCount = 0;
        IsComplete = true;
    }

    internal void BeginPass(RenderTexture? target, Colour clearTo) =>
        _passes.Add(new DrawPass(target, Ink.Pack(Ink.Of(clearTo)), _batches.Count, 0));

    internal Span<DrawVertex> AddQuad(Texture texture)
    {
        ref var pass = ref CollectionsMarshal.AsSpan(_passes)[^1];
        if (pass.BatchCount == 0 || _batches[^1].Texture != texture)
        {
            _batches.Add(new DrawBatch(texture, QuadCount, 0));
            pass.BatchCount++;
        }

        CollectionsMarshal.AsSpan(_batches)[^1].QuadCount++;
        if (_vertices.Length == QuadCount * 4)
        {
            Array.Resize(ref _vertices, _vertices.Length * 2);
        }

        return _vertices.AsSpan(4 * QuadCount++, 4);
    }
}
