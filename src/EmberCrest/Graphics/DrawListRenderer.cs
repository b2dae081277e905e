/*
 * Draws a composed list in a fixed order: changed atlas areas are copied to the card first, then
 * each pass sets its target, clears it and draws its batches of textured quads. The atlas texture
 * is kept here and updated in place, while other textures come from GpuTextures, which makes and
 * releases them. Submit ends by letting GpuTextures drop what is stale and returning the count of
 * copied texels.
 */
namespace EmberCrest.Graphics;

/// <summary>Submits the engine's draw lists to the graphics card.</summary>
internal sealed class DrawListRenderer(Gpu.GraphicsDevice device) : IDisposable
{
    /// <summary>
    /// Four vertices a quad make 32768, so the highest index is 32767, the largest a short can
    /// hold.
    /// </summary>
    private const int MostQuadsPerCall = 8192;

    /// <summary>
    /// The offsets describe 20 bytes a vertex and must match the layout of DrawVertex.
    /// </summary>
    private static readonly Gpu.VertexDeclaration s_vertex = new(
        new Gpu.VertexElement(0, Gpu.VertexElementFormat.Vector2, Gpu.VertexElementUsage.Position, 0),
        new Gpu.VertexElement(8, Gpu.VertexElementFormat.Color, Gpu.VertexElementUsage.Color, 0),
        new Gpu.VertexElement(12, Gpu.VertexElementFormat.Vector2, Gpu.VertexElementUsage.TextureCoordinate, 0));

    private static readonly int[] s_twoTriangles = [0, 1, 2, 0, 2, 3];

    /// <summary>
    /// Quad 1 has indices 6 to 11, which give vertices 4, 5, 6, 4, 6, 7.
    /// </summary>
    private static readonly short[] s_indices =
        [.. Enumerable.Range(0, 6 * MostQuadsPerCall).Select(index => (short)(index / 6 * 4 + s_twoTriangles[index % 6]))];

    private readonly Gpu.SpriteEffect _effect = new(device);
    private readonly GpuTextures _textures = new(device);
    private Gpu.Texture2D? _atlas;

    /// <param name="screen">What stands in for the window, if anything.</param>
    /// <returns>The texels copied to the card since the last submission.</returns>
    public int Submit(DrawList list, Gpu.RenderTarget2D? screen = null)
    {
        var atlas = UpdateAtlas(list.Atlas);
        device.BlendState = Gpu.BlendState.AlphaBlend;
        device.DepthStencilState = Gpu.DepthStencilState.None;
        device.RasterizerState = Gpu.RasterizerState.CullNone;
        device.SamplerStates[0] = Gpu.SamplerState.LinearClamp;
        foreach (var pass in list.Passes)
        {
            // A pass without a target draws to the given screen, and when that is null too, to the
            // window. The cast relies on GpuTextures making a RenderTarget2D for a RenderTexture.
            device.SetRenderTarget(pass.Target is null ? screen : (Gpu.RenderTarget2D)_textures.Get(pass.Target));
            device.Clear(new Xna.Color(pass.ClearTo));

            // The effect counts pixels from the top, the draw list from the bottom.
            _effect.TransformMatrix = Xna.Matrix.CreateScale(1, -1, 1) * Xna.Matrix.CreateTranslation(0, device.Viewport.Height, 0);
            // Apply hands over the matrix, so it comes after the matrix is set, which in turn
            // needs the viewport of the target just chosen. At a height of 720, y 700 lands on row
            // 20.
            _effect.CurrentTechnique.Passes[0].Apply();
            foreach (var batch in list.Batches.Slice(pass.FirstBatch, pass.BatchCount))
            {
                device.Textures[0] = batch.Texture == list.Atlas.Texture ? atlas : _textures.Get(batch.Texture);
                DrawQuads(list.Vertices, batch);
            }
        }

        // This follows the passes, so that textures drawn in them already count as used in this
        // frame.
        _textures.EndFrame();
        return _textures.TakeUploaded();
    }

    /// <summary>Copies a texture to the graphics card ahead of its first frame, a part a call; true once it is all there.</summary>
    public bool Upload(Texture texture) => _textures.CopyPart(texture);

    public void Dispose()
    {
        _effect.Dispose();
        _textures.Dispose();
        _atlas?.Dispose();
    }

    private Gpu.Texture2D UpdateAtlas(SpriteAtlas atlas)
    {
        _atlas ??= new Gpu.Texture2D(device, atlas.Texture.Width, atlas.Texture.Height);
        foreach (var (area, offset) in atlas.Uploads)
        {
            _textures.Uploaded += area.Width * area.Height;
            _atlas.SetData(0, new Xna.Rectangle(area.X, area.Y, area.Width, area.Height), atlas.Staging, offset, area.Width * area.Height);
        }

        // Without this the same areas would be copied again on the next submission.
        atlas.ForgetUploads();
        return _atlas;
    }

    private void DrawQuads(DrawVertex[] vertices, DrawBatch batch)
    {
        // 20000 quads go out as 8192, 8192 and 3616. The vertex offset moves on with each call, so
        // the same indices serve from 0 again.
        for (var done = 0; done < batch.QuadCount; done += MostQuadsPerCall)
        {
            var quads = Math.Min(batch.QuadCount - done, MostQuadsPerCall);
            device.DrawUserIndexedPrimitives(
                Gpu.PrimitiveType.TriangleList, vertices, 4 * (batch.FirstQuad + done), 4 * quads, s_indices, 0, 2 * quads, s_vertex);
        }
    }
}
