/*
 * Traces the model along the sun's rays into a depth buffer; LightAt then projects a point into it
 * and compares depths over a weighted block of three by three samples. It must not be used after
 * Dispose, which gives up the buffer's planes.
 */
namespace EmberCrest.Assets.Rendering;

/// <summary>A model's depths as the sun sees them, which tell what lies in its shadow.</summary>
public sealed class SunMap : IDisposable
{
    readonly SurfaceBuffer _buffer;
    readonly Matrix4x4 _toMap;
    readonly int _width, _height;

    public SunMap(Model model, Lens lens, float resolution)
    {
        var axes = ViewAxes.Looking(-Vector3.Normalize(lens.Sun));
        var (min, max) = axes.Bounds(model);
        var margin = new Vector2(3 / resolution);
        var grid = SampleGrid.Over(axes, min - margin, max + margin, resolution);
        _buffer = new(grid);
        _buffer.Trace(model, lens.HasGround, withNormals: false);
        (_width, _height) = (grid.Width, grid.Height);
        _toMap = Matrix4x4.Transpose(Matrix4x4.Create(
            new Vector4(axes.Right, -grid.TopLeft.X) * resolution, new Vector4(-axes.Up, grid.TopLeft.Y) * resolution,
            new Vector4(axes.Into, 0), Vector4.UnitW));
    }

    /// <summary>How much of the sun reaches a point, from 0 to 1, smoothed over three samples each way.</summary>
    public float LightAt(Vector3 point)
    {
        var at = Vector3.Transform(point, _toMap);
        // Row reads four samples from x - 1, hence the wider limit on the right. A point too near
        // the edge counts as lit.
        if (at.X < 1 || at.Y < 1 || at.X >= _width - 2 || at.Y >= _height - 1)
            return 1;
        int x = (int)at.X, y = (int)at.Y, i = y * _width + x - 1;
        Vector4 across = Weights(at.X - x), down = Weights(at.Y - y);
        return Vector4.Dot(Row(i - _width, at.Z) * down.X + Row(i, at.Z) * down.Y + Row(i + _width, at.Z) * down.Z, across);
    }

    public void Dispose() => _buffer.Dispose();

    /// <summary>
    /// The three weights add up to 1: at a sample's centre, where f = .5, they are .125, .75 and
    /// .125.
    /// </summary>
    static Vector4 Weights(float f) => new(.5f * (1 - f) * (1 - f), .5f + f * (1 - f), .5f * f * f, 0);

    /// <summary>
    /// A stored depth of 10 gives full light up to depth 10.2 and none from 11.2 on, with a ramp
    /// between.
    /// </summary>
    Vector4 Row(int i, float depth) =>
        Vector4.ClampNative(new Vector4(_buffer.Depth.AsSpan(i, 4)) - new Vector4(depth - 1.2f), Vector4.Zero, Vector4.One);
}
