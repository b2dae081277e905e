namespace EmberCrest.Assets.Illustrations.Painting;

/// <summary>A wide picture in the making, painted from the sky forwards. This part stands models in it.</summary>
public sealed partial class Easel(SKCanvas canvas, Mood mood)
{
    public const float Width = 960, Height = 540;

    /// <summary>Degrees by which the picture looks down on its models.</summary>
    public const float Elevation = 13;

    public SKCanvas Canvas => canvas;

    /// <summary>Orders a picture on a page of its own, so that the game loads it alone.</summary>
    public static void Order(Workshop shop, string path, Mood mood, Action<Easel> paint)
    {
        shop.Sheet(path);
        shop.Picture(path, Width, Height, surface =>
        {
            var easel = new Easel(surface, mood);
            paint(easel);
            easel.Vignette();
        });
    }

    /// <summary>Stands a model at a point, in the picture's light.</summary>
    /// <param name="turn">135 faces left, 225 the viewer, 315 right and 45 away.</param>
    /// <param name="haze">How far it has faded into the distance, from 0 to 1.</param>
    public void Stand(Model model, float x, float y, float zoom, float turn = 200, float haze = 0, bool hasShadow = true) =>
        Stand(model, [new(x, y, 1)], zoom, turn, haze, hasShadow);

    /// <summary>Stands copies of a model at several spots, each (x, y, share of the zoom).</summary>
    public void Stand(Model model, Vector3[] spots, float zoom, float turn = 200, float haze = 0, bool hasShadow = true)
    {
        model = model.Turned(turn);
        var tint = Paint.Rgb(mood.Tint);
        var lens = new Lens
        {
            Zoom = zoom,
            Density = 2,
            Elevation = Elevation,
            Ink = Min(.22f + zoom * .2f, 1.1f),
            HasGround = hasShadow,
            Sun = Vector3.Normalize(mood.LightX < spots[0].X ? new(-.9f, .1f, .7f) : new(.1f, -.9f, .7f)),
        };
        var body = Sculptor.Render(model.Repainted(paint => paint.Glow > 0 ? paint : Tinted(paint, tint)), lens);
        var lamps = model.Any(solid => solid.Paint.Glow > .9f)
            ? Sculptor.Render(model.Repainted(paint => paint.Glow > .9f ? paint : Paint.Flat(0, glow: 1) with { Opacity = 0 }),
                lens with { Density = .6f, Ink = 0 })
            : null;

        foreach (var spot in spots)
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Translate(spot.X, spot.Y);
            canvas.Scale(spot.Z);
            float side = Math.Clamp((mood.LightX - spot.X) / 120, -1, 1);
            if (hasShadow)
                CastShadow(body, side, 1 - haze);
            Light(body, side, zoom, haze);
            using var bloom = new SKPaint { ImageFilter = SKImageFilter.CreateBlur(1 + zoom * 1.4f, 1 + zoom * 1.4f) }.Shining();
            lamps?.DrawOn(canvas, 0, 0);
            lamps?.DrawOn(canvas, 0, 0, bloom);
        }
    }

    static Paint Tinted(Paint paint, Vector3 tint) =>
        paint with { Colour = paint.Colour * tint, Pattern = paint.Pattern is { } pattern ? p => pattern(p) * tint : null };

    static SKPaint Silhouette(int rgb, float alpha) =>
        new() { ColorFilter = SKColorFilter.CreateBlendMode(Pigment.Of(rgb, alpha), SKBlendMode.SrcIn) };

    void CastShadow(Raster body, float side, float strength)
    {
        float left = -body.Pivot.X / body.Density, width = body.Width / body.Density;
        float reach = Min(width * .36f, -left);
        canvas.Dab(0, 0, reach, reach * .22f, Pigment.Flat(mood.Shade, .5f * strength, 1 + reach * .08f));

        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Concat(new SKMatrix(1, side * .6f, 0, 0, -.2f, 0, 0, 0, 1));
        using var shadow = Silhouette(mood.Shade, .34f * strength);
        shadow.ImageFilter = SKImageFilter.CreateBlur(1.5f, 4);
        body.DrawOn(canvas, 0, 0, shadow);
    }

    /// <summary>Draws a model's picture with a bright edge towards the light and the haze of its distance.</summary>
    void Light(Raster body, float side, float zoom, float haze)
    {
        using var veil = new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(Pigment.Of(mood.Haze, haze), SKBlendMode.SrcATop) };
        body.DrawOn(canvas, 0, 0, veil);

        float rim = .5f + zoom * .42f;
        using var edge = Silhouette(Pigment.Mix(0, mood.Light, .7f * (1 - haze)), 1);
        using var covered = SKImageFilter.CreateOffset(-side * rim, rim * .8f, SKImageFilter.CreateBlur(rim * .4f, rim * .4f));
        edge.ImageFilter = SKImageFilter.CreateBlendMode(SKBlendMode.SrcOut, covered, null);
        edge.BlendMode = SKBlendMode.ColorDodge;
        body.DrawOn(canvas, 0, 0, edge);
    }

    /// <summary>Lets everything painted so far sink into shadow below a height.</summary>
    public void Gloom(float top, float strength) =>
        canvas.Flood(Pigment.Graded(top, Height, Pigment.Of(mood.Shade, 0), Pigment.Of(mood.Shade, strength)));

    void Vignette()
    {
        SKColor[] colours = [Pigment.Of(mood.Shade, 0), Pigment.Of(mood.Shade, .2f), Pigment.Of(mood.Shade, .9f)];
        var oval = SKMatrix.CreateScaleTranslation(1, .62f, Width / 2, Height * .46f);
        canvas.Flood(new()
        {
            BlendMode = SKBlendMode.SoftLight,
            Shader = SKShader.CreateRadialGradient(default, Width * .72f, colours, [.45f, .68f, 1], SKShaderTileMode.Clamp, oval),
        });
    }
}
