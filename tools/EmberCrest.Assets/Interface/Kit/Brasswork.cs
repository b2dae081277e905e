namespace EmberCrest.Assets.Interface.Kit;

/// <summary>The drawing functions of the brass-and-slate interface. Units are those of an 800 by 600 canvas, y down.</summary>
public static class Brasswork
{
    /// <summary>Texels to a canvas unit for interface pictures.</summary>
    public const int Density = 3;

    public static readonly SKColor Ink = new(0xFF24182B);

    /// <summary>Rounded rectangles one inside another, outermost first. A corner of half the height makes a disc.</summary>
    public static void Slab(this SKCanvas canvas, SKRect box, float corner, params (float Inset, Finish Finish)[] layers)
    {
        foreach (var (inset, finish) in layers)
        {
            using var paint = finish.Over(box);
            var radius = Max(corner - inset, 1);
            canvas.DrawRoundRect(SKRect.Inflate(box, -inset, -inset), radius, radius, paint);
        }
    }

    /// <summary>An inked rim around a face; by default the brass frame and slate of every panel.</summary>
    public static void Framed(
        this SKCanvas canvas, SKRect box, float corner, float rim = 3, Finish? face = null, Finish? metal = null) =>
        canvas.Slab(box, corner, (0, Finish.Ink), (1.4f, metal ?? Finish.Brass), (1.4f + rim, Finish.Groove),
            (2.4f + rim, face ?? Finish.Slate));

    public static void Rivet(this SKCanvas canvas, float x, float y, float radius = 2.6f) =>
        canvas.Slab(new SKRect(x - radius, y - radius, x + radius, y + radius), radius, (0, Finish.Ink), (0.7f, Finish.Brass));

    /// <summary>Fills a shape and rings it with ink.</summary>
    public static void Emblem(this SKCanvas canvas, SKPath shape, Finish finish, float outline = 1.5f)
    {
        using var ink = Pen(Ink, outline * 2);
        using var fill = finish.Over(shape.TightBounds);
        canvas.DrawPath(shape, ink);
        canvas.DrawPath(shape, fill);
    }

    /// <summary>The same for a shape given as SVG path data.</summary>
    public static void Emblem(this SKCanvas canvas, string shape, Finish finish, float outline = 1.5f)
    {
        using var path = SKPath.ParseSvgPathData(shape);
        canvas.Emblem(path, finish, outline);
    }

    /// <summary>Draws SVG path data as a thick line ringed with ink.</summary>
    public static void Wire(this SKCanvas canvas, string line, Finish finish, float width, float outline = 1.5f)
    {
        using var path = SKPath.ParseSvgPathData(line);
        using var pen = Pen(Ink, width);
        using var shape = pen.GetFillPath(path);
        canvas.Emblem(shape, finish, outline);
    }

    /// <summary>Centred, inked lettering on the given baseline.</summary>
    public static void Caption(this SKCanvas canvas, string text, float x, float y, float size, Finish finish)
    {
        using var font = new SKFont(Lettering.Heavy, size);
        using var shape = font.GetTextPath(text, new SKPoint(x - font.MeasureText(text) / 2, y));
        canvas.Emblem(shape, finish, size * 0.08f);
    }

    /// <summary>A toothed wheel with a hole.</summary>
    public static SKPath Gear(float x, float y, float radius, int teeth = 8)
    {
        (float Turn, float Reach)[] tooth = [(-0.3f, 0.74f), (-0.17f, 1), (0.17f, 1), (0.3f, 0.74f)];
        var corners = Enumerable.Range(0, teeth).SelectMany(index => tooth.Select(corner =>
        {
            var (sin, cos) = SinCos((index + corner.Turn) * Tau / teeth);
            return new SKPoint(x + sin * radius * corner.Reach, y - cos * radius * corner.Reach);
        }));
        using var shape = new SKPathBuilder { FillType = SKPathFillType.EvenOdd };
        shape.AddPoly([.. corners], true);
        shape.AddCircle(x, y, radius * 0.3f);
        return shape.Detach();
    }

    public static SKPaint Pen(SKColor colour, float width) => new()
    {
        IsAntialias = true,
        Color = colour,
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        StrokeJoin = SKStrokeJoin.Round,
        StrokeCap = SKStrokeCap.Round,
    };

    /// <summary>An interface sprite; the drawing is handed its whole rectangle.</summary>
    public static void Widget(this Workshop shop, string path, int width, int height, Action<SKCanvas, SKRect> draw, int border = 0) =>
        shop.Picture(path, width, height, canvas => draw(canvas, SKRect.Create(width, height)), density: Density, border: border);

    /// <summary>A framed button in its four states, with an optional emblem drawn over each.</summary>
    public static void ButtonSet(
        this Workshop shop, string path, int width, int height, float corner, int border = 0, Action<SKCanvas>? emblem = null)
    {
        (string Suffix, Finish Face, Finish Metal)[] states =
        [
            ("", Finish.RaisedSlate, Finish.Brass),
            ("_Highlighted", Finish.Ember, Finish.Gold),
            ("_Pressed", new Finish(0x6E1F1C, 0xB4501F), Finish.Brass.Flipped),
            ("_Disabled", new Finish(0x2C2D3E, 0x222332), Finish.Iron),
        ];
        foreach (var (suffix, face, metal) in states)
        {
            shop.Widget(path + suffix, width, height, (canvas, box) =>
            {
                canvas.Framed(box, corner, 2.2f, face, metal);
                emblem?.Invoke(canvas);
            }, border);
        }
    }
}
