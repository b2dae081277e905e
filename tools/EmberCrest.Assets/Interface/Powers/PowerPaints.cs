using EmberCrest.Assets.Interface.Kit;

namespace EmberCrest.Assets.Interface.Powers;

/// <summary>The finishes and small drawing habits that the hero's panels share.</summary>
public static class PowerPaints
{
    public static readonly Finish Acid = new(0xD8FF6A, 0x46A52B);
    public static readonly Finish Ice = new(0xF4FDFF, 0x7CCBF5);
    public static readonly Finish Blood = new(0xFF86A8, 0xC81E55);
    public static readonly Finish Wood = new(0xD59A5B, 0x7E4A25);
    public static readonly Finish Leaf = new(0x7BDD6A, 0x22823B);

    /// <summary>Draws on a grid of 100 by 100, whatever the size of the sprite.</summary>
    public static void Square(this Workshop shop, string path, int size, Action<SKCanvas> draw) =>
        shop.Widget(path, size, size, (canvas, _) =>
        {
            canvas.Scale(size / 100f);
            draw(canvas);
        });

    public static SKRect Around(float x, float y, float radius) => new(x - radius, y - radius, x + radius, y + radius);

    public static void Disc(this SKCanvas canvas, float x, float y, float radius, Finish finish, float outline = 2.2f) =>
        canvas.Slab(Around(x, y, radius + outline), radius + outline, (0, Finish.Ink), (outline, finish));

    /// <summary>Draws turned clockwise about a point.</summary>
    public static void Turned(this SKCanvas canvas, float degrees, float x, float y, Action draw)
    {
        canvas.Save();
        canvas.RotateDegrees(degrees, x, y);
        draw();
        canvas.Restore();
    }

    /// <summary>Draws scaled about the middle of the 100 by 100 grid.</summary>
    public static void Shrunk(this SKCanvas canvas, float scale, Action draw)
    {
        canvas.Save();
        canvas.Scale(scale, scale, 50, 50);
        draw();
        canvas.Restore();
    }

    /// <summary>A line without ink: a glint, or with blur a glow. The colour is 0xAARRGGBB.</summary>
    public static void Gleam(this SKCanvas canvas, string line, float width, uint colour = 0xB0FFFFFF, float blur = 0)
    {
        using var path = SKPath.ParseSvgPathData(line);
        using var pen = Brasswork.Pen(new SKColor(colour), width);
        pen.MaskFilter = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        canvas.DrawPath(path, pen);
    }

    /// <summary>Path data for a circle in the middle of the 100 by 100 grid.</summary>
    public static string Circle(int radius) =>
        $"M{50 - radius} 50a{radius} {radius} 0 1 0 {2 * radius} 0a{radius} {radius} 0 1 0 -{2 * radius} 0";

    public static void Star(this SKCanvas canvas, float x, float y, float outer, float inner, int points, Finish finish, float outline = 2)
    {
        using var shape = new SKPathBuilder();
        shape.AddPoly([.. Enumerable.Range(0, points * 2).Select(i =>
        {
            var (sin, cos) = SinCos(i * PI / points);
            float reach = i % 2 == 0 ? outer : inner;
            return new SKPoint(x + sin * reach, y - cos * reach);
        })], true);
        using var path = shape.Detach();
        canvas.Emblem(path, finish, outline);
    }

    /// <summary>Draws without colour and dimmed, for something that cannot be used yet.</summary>
    public static void Dulled(this SKCanvas canvas, Action draw)
    {
        using var paint = new SKPaint();
        paint.ColorFilter =
            SKColorFilter.CreateColorMatrix([.2f, .33f, .07f, 0, 0, .2f, .33f, .07f, 0, 0, .23f, .37f, .1f, 0, .03f, 0, 0, 0, 1, 0]);
        canvas.SaveLayer(paint);
        draw();
        canvas.Restore();
    }

    public static void Tick(this SKCanvas canvas, Finish finish) => canvas.Wire("M22 53L42 73L79 28", finish, 16, 4);

    public static void Cross(this SKCanvas canvas, Finish finish) => canvas.Wire("M26 26L74 74M74 26L26 74", finish, 16, 4);
}
