/*
 * Turns a model into a sprite by casting parallel rays, four to a texel, and averaging what they
 * meet. The public Render chooses the grid, either snug around the model or set by a frame. The
 * private one traces the surface, builds the sun map and then the sculptor, whose constructor
 * needs the traced depths and normals. The planes belong to the SurfaceBuffer, so the texels have
 * to be made before it is disposed.
 */
using Lanes = System.Numerics.Vector<float>;

namespace EmberCrest.Assets.Rendering;

/// <summary>Renders a model to a sprite: lit, shadowed by itself and outlined in ink.</summary>
public sealed class Sculptor
{
    /// <summary>Samples along each side of a texel.</summary>
    const int Samples = 2;
    /// <summary>
    /// SkyProbe is larger than OpenSky so that a flat face, 2.2 below its own probe, does not
    /// darken itself: its clearance stays at the limit of 1.7.
    /// </summary>
    const float SkyProbe = 2.2f, OpenSky = 1.7f;
    static readonly Vector3 s_ink = Paint.Rgb(0x24182B);

    readonly Solid[] _solids;
    readonly Matrix4x4[] _toLocal;
    readonly SurfaceBuffer _surface;
    readonly SampleGrid _grid;
    readonly Lighting _lighting;
    readonly float[] _clearance, _nearestAround;

    Sculptor(Model model, SurfaceBuffer surface, Lighting lighting, float pen)
    {
        _solids = [.. model];
        _toLocal = Array.ConvertAll(_solids, solid => Matrix4x4.Invert(solid.Place, out var inverse) ? inverse : default);
        (_surface, _grid, _lighting) = (surface, surface.Grid, lighting);
        _clearance = surface.Clearance(model, SkyProbe, OpenSky);
        _nearestAround = NearestWithin(pen);
    }

    public static Raster Render(Model model, Lens? lens = null)
    {
        lens ??= Lens.World;
        var axes = ViewAxes.Isometric(lens.Elevation);
        if (lens.Frame is not { } frame)
        {
            var (min, max) = axes.Bounds(model.Where(solid => !solid.IsOccluder));
            var margin = new Vector2((lens.Ink + 2 / lens.Density) / lens.Zoom);
            var snug = SampleGrid.Over(axes, min - margin, max + margin, lens.Zoom * lens.Density * Samples, Samples);
            // Counts texels from the top left corner to the model's origin, with y turned
            // downwards. The grid starts on a texel corner, so Round only removes float error.
            var origin = new Vector2(-snug.TopLeft.X, snug.TopLeft.Y) * snug.Resolution / Samples;
            return (Render(model, lens, snug, snug.Width / Samples) with { Pivot = Vector2.Round(origin) }).Trimmed();
        }

        var (centre, zoom) = lens.Focus is { } focus ? (lens.Project(focus) / lens.Zoom, lens.Zoom) : Fit(model, lens, frame);
        int width = (int)Round(frame.X * lens.Density), height = (int)Round(frame.Y * lens.Density);
        // Half the frame in model units: a frame of 64 by 40 at zoom 2 starts 16 left of the
        // centre and 10 above it.
        var topLeft = centre + new Vector2(-frame.X, frame.Y) / (2 * zoom);
        var grid = new SampleGrid(axes, topLeft, zoom * lens.Density * Samples, SampleGrid.WholeLanes(width * Samples), height * Samples);
        return Render(model, lens, grid, width);
    }

    /// <summary>Finds the centre and zoom that fill a frame, from a rough picture: the solids' boxes would leave it half empty.</summary>
    static (Vector2 Centre, float Zoom) Fit(Model model, Lens lens, Vector2 frame)
    {
        // Frame is null here, so this call takes the snug branch and does not come back to Fit.
        var rough = Render(model, lens with { Frame = null, Zoom = 1, Density = 1.5f, Ink = 0 });
        var size = new Vector2(rough.Width, rough.Height);
        var room = (frame - new Vector2(2 * lens.Ink + 1)) * rough.Density / size;
        return ((size / 2 - rough.Pivot) * new Vector2(1, -1) / rough.Density, Min(room.X, room.Y));
    }

    static Raster Render(Model model, Lens lens, SampleGrid grid, int width)
    {
        using var surface = new SurfaceBuffer(grid);
        surface.Trace(model, lens.HasGround, withNormals: true);
        float sunResolution = Min(grid.Resolution / 3, 5);
        using var shadows = new SunMap(model, lens, sunResolution);
        var lighting = new Lighting(grid.Axes, Vector3.Normalize(lens.Sun), shadows, 1.2f / sunResolution);
        var sculptor = new Sculptor(model, surface, lighting, lens.Ink * lens.Density * Samples);

        int height = grid.Height / Samples;
        var texels = new uint[width * height];
        for (int y = 0; y < height; y++)
            for (int x = 0; x < width; x++)
                texels[y * width + x] = sculptor.Texel(x * Samples, y * Samples);
        return new(width, height, texels, new Vector2(width, height) / 2, lens.Density);
    }

    uint Texel(int x, int y)
    {
        int i = y * _grid.Width + x, below = i + _grid.Width;
        var around = _nearestAround;
        if (around[i] + around[i + 1] + around[below] + around[below + 1] >= 4 * SurfaceBuffer.Far)
            return 0;
        var sum = Sample(x, y) + Sample(x + 1, y) + Sample(x, y + 1) + Sample(x + 1, y + 1);
        // Colours are weighted by alpha: two opaque samples and two empty ones give W = 2, so
        // their mean colour at alpha .5.
        return sum.W > 0 ? Raster.Pack(sum.AsVector3() / sum.W, sum.W / 4) : 0;
    }

    /// <summary>One sample's colour, premultiplied by its alpha.</summary>
    Vector4 Sample(int x, int y)
    {
        int i = y * _grid.Width + x, index = (int)_surface.SolidIndex[i];
        float depth = _surface.Depth[i], step = depth - _nearestAround[i];
        // Neither a miss nor an occluder has a colour to show, but either can carry the outline.
        // Beside a drawn solid a miss has a step near 1e5 and gets ink; an occluder with nothing
        // drawn near it has a negative step and stays clear.
        if (depth >= SurfaceBuffer.Far || _solids[index].IsOccluder)
            return step > 4 ? new Vector4(s_ink, 1) * .92f : default;

        var paint = _solids[index].Paint;
        var point = _grid.Origin(x, y) + _grid.Axes.Into * depth;
        var normal = new Vector3(_surface.NormalX[i], _surface.NormalY[i], _surface.NormalZ[i]);
        var colour = paint.Pattern is { } pattern ? pattern(Vector3.Transform(point, _toLocal[index])) : paint.Colour;
        var lit = _lighting.Shade(colour, paint, point, normal, float.MaxNative(0, _clearance[i]) / OpenSky);

        // A line is drawn where something stands well in front of this surface.
        float crease = .62f * float.ClampNative((step - 2.2f) / 1.8f, 0, 1);
        return new Vector4(Vector3.Lerp(Vector3.MinNative(lit, Vector3.One), s_ink, crease), 1) * paint.Opacity;
    }

    /// <summary>For each sample, the least depth of anything drawn within the pen's reach.</summary>
    float[] NearestWithin(float pen)
    {
        var drawn = _surface.Depth;
        if (_solids.Any(solid => solid.IsOccluder))
        {
            // Occluders count as Far here so that they get no outline, in a separate plane because
            // Depth must keep them. A missed sample holds index 0 and comes out as Far whether or
            // not solid 0 is an occluder.
            drawn = _surface.Plane(SurfaceBuffer.Far);
            for (int i = 0; i < _grid.Count; i++)
                if (!_solids[(int)_surface.SolidIndex[i]].IsOccluder)
                    drawn[i] = _surface.Depth[i];
        }

        var nearest = _surface.Plane(SurfaceBuffer.Far);
        Overlay(drawn, nearest, 0, 0);
        // Only the centre and a ring of taps are read, not the disc between. Below half a sample
        // the offsets would all round to zero, so the ring is left out.
        int taps = pen < .5f ? 0 : pen < 5 ? 12 : 24;
        for (int tap = 0; tap < taps; tap++)
            Overlay(drawn, nearest, (int)Round(pen * Cos(Tau * tap / taps)), (int)Round(pen * Sin(Tau * tap / taps)));
        return nearest;
    }

    /// <summary>
    /// Lowers each value of least to the source value dx to the right and dy below, where that is
    /// smaller. Samples whose partner would fall outside the grid are left alone: with dx = 3, the
    /// last three of a row. The arrays must differ, or minima just written would be read again and
    /// spread.
    /// </summary>
    void Overlay(float[] source, float[] least, int dx, int dy)
    {
        int width = _grid.Width, shift = dy * width + dx;
        for (int y = Math.Max(0, -dy); y < _grid.Height - Math.Max(0, dy); y++)
        {
            int i = y * width + Math.Max(0, -dx), end = (y + 1) * width - Math.Max(0, dx);
            for (; i + Lanes.Count <= end; i += Lanes.Count)
                Vector.MinNative(new Lanes(least, i), new Lanes(source, i + shift)).CopyTo(least, i);
            for (; i < end; i++)
                least[i] = float.MinNative(least[i], source[i + shift]);
        }
    }
}
