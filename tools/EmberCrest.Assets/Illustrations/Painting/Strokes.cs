namespace EmberCrest.Assets.Illustrations.Painting;

/// <summary>Single marks on a canvas. Each disposes of the paint that it is handed.</summary>
public static class Strokes
{
    public static void Daub(this SKCanvas canvas, SKPath shape, SKPaint paint)
    {
        using (paint)
            canvas.DrawPath(shape, paint);
    }

    /// <summary>The same for a shape given as SVG path data.</summary>
    public static void Daub(this SKCanvas canvas, string shape, SKPaint paint)
    {
        using var path = SKPath.ParseSvgPathData(shape);
        canvas.Daub(path, paint);
    }

    public static void Daub(this SKCanvas canvas, IEnumerable<Vector2> corners, SKPaint paint, bool closed = true)
    {
        using var path = Through(corners, closed);
        canvas.Daub(path, paint);
    }

    public static void Dab(this SKCanvas canvas, float x, float y, float across, float down, SKPaint paint)
    {
        using (paint)
            canvas.DrawOval(x, y, across, down, paint);
    }

    public static void Flood(this SKCanvas canvas, SKPaint paint)
    {
        using (paint)
            canvas.DrawPaint(paint);
    }

    /// <summary>A soft pool of light, flattened where <paramref name="squash"/> is below 1.</summary>
    public static void Radiance(this SKCanvas canvas, float x, float y, float radius, int rgb, float strength = 1, float squash = 1)
    {
        SKColor[] falloff = [.. ((float[])[1, .56f, .27f, .1f, .025f, 0]).Select(share => Pigment.Of(rgb, strength * share))];
        var shader = SKShader.CreateRadialGradient(
            default, radius, falloff, null, SKShaderTileMode.Clamp, SKMatrix.CreateScaleTranslation(1, squash, x, y));
        canvas.Dab(x, y, radius, radius * squash, new SKPaint { Shader = shader }.Shining());
    }

    /// <summary>A line that is white hot in the middle and lights what lies beside it.</summary>
    public static void Molten(this SKCanvas canvas, SKPath line, float width, float heat = 1)
    {
        canvas.Daub(line, Pigment.Nib(0xFF5A1E, width * 4, .7f * heat, width * 2.2f).Shining());
        canvas.Daub(line, Pigment.Nib(0xFF7A24, width, heat));
        canvas.Daub(line, Pigment.Nib(0xFFE9A0, width * .42f, heat * heat));
    }

    /// <summary>A four-pointed twinkle.</summary>
    public static void Glint(this SKCanvas canvas, float x, float y, float size, int glow = 0xFFF0C0)
    {
        canvas.Radiance(x, y, size * 1.4f, glow);
        canvas.Daub($"M{x} {y - size}Q{x} {y} {x + size} {y}Q{x} {y} {x} {y + size}Q{x} {y} {x - size} {y}Q{x} {y} {x} {y - size}",
            Pigment.Flat(0xFFFFFF));
    }

    public static SKPath Through(IEnumerable<Vector2> corners, bool closed = true)
    {
        using var path = new SKPathBuilder();
        path.AddPoly([.. corners.Select(corner => new SKPoint(corner.X, corner.Y))], closed);
        return path.Detach();
    }

    /// <summary>Evenly spaced points along SVG path data, from its start to its end.</summary>
    public static Vector2[] Along(string line, int count)
    {
        using var path = SKPath.ParseSvgPathData(line);
        using var measure = new SKPathMeasure(path);
        return [.. Enumerable.Range(0, count).Select(i => measure.GetPosition(measure.Length * i / (count - 1)))
            .Select(point => new Vector2(point.X, point.Y))];
    }

    /// <summary>Repeatable scatter: a point in a box, and a further number from 0 to 1 for each.</summary>
    public static IEnumerable<(float X, float Y, float Luck)> Strewn(int count, float left, float top, float right, float bottom)
    {
        float seed = left + top * 3 + right * 7 + bottom * 11 + count;
        return Enumerable.Range(0, count).Select(i => (
            float.Lerp(left, right, Grain.Hash(i, seed)),
            float.Lerp(top, bottom, (i + Grain.Hash(i, seed + 1)) / count),
            Grain.Hash(i, seed + 2)));
    }
}
