using EmberCrest.Assets.Interface.Kit;

namespace EmberCrest.Assets.Effects;

/// <summary>The strokes that effects are made of. The origin is the effect's point on the ground, y is down, colours are 0xRRGGBB.</summary>
public static class Airbrush
{
    /// <summary>An effect that reaches as far as given to each side, above and below its origin.</summary>
    public static void Effect(this Workshop shop, string path, int frames, (float Side, float Above, float Below) reach, Action<SKCanvas, float> draw,
        bool loop = false, float density = 2.5f)
    {
        float height = reach.Above + reach.Below;
        shop.PictureClip(path, frames, reach.Side * 2, height, (canvas, time) =>
        {
            canvas.Translate(reach.Side, reach.Above);

            // A one-shot effect is seen in its first frame already, and still in its last.
            draw(canvas, loop ? time : float.Lerp(.08f, .94f, time));
        }, loop, density, new(.5f, reach.Below / height));
    }

    /// <summary>A still picture drawn around its middle.</summary>
    public static void Badge(this Workshop shop, string path, float width, float height, Action<SKCanvas> draw, Vector2? pivot = null, float density = 4) =>
        shop.Picture(path, width, height, canvas =>
        {
            canvas.Translate(width / 2, height / 2);
            draw(canvas);
        }, density, pivot ?? new(.5f));

    public static float EaseOut(float time) => 1 - (1 - time) * (1 - time) * (1 - time);

    /// <summary>Full until a time, and then down to nothing at the end.</summary>
    public static float FadeAfter(float time, float from) => Math.Clamp((1 - time) / (1 - from), 0, 1);

    public static Vector2 OnGround(float turn, float radius) => new(Cos(turn * Tau) * radius, Sin(turn * Tau) * radius / 2);

    public static SKColor Tint(uint colour, float alpha) => new SKColor(colour).WithAlpha((byte)(Math.Clamp(alpha, 0, 1) * 255));

    public static void Blot(this SKCanvas canvas, Vector2 at, Vector2 radii, uint colour, float alpha = 1, float blur = 0)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = Tint(colour, alpha) };
        if (blur > 0)
            paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        canvas.DrawOval(at.X, at.Y, radii.X, radii.Y, paint);
    }

    public static void Glow(this SKCanvas canvas, Vector2 at, float radius, uint colour, float alpha = 1) =>
        canvas.Blot(at, new(radius * .6f), colour, alpha, radius * .2f);

    /// <summary>A ring that lies on the ground.</summary>
    public static void Ripple(this SKCanvas canvas, Vector2 at, float radius, float width, uint colour, float alpha = 1)
    {
        using var pen = Brasswork.Pen(Tint(colour, alpha), Max(width, .2f));
        canvas.DrawOval(at.X, at.Y, radius, radius / 2, pen);
    }

    public static void Stroke(this SKCanvas canvas, Vector2 from, Vector2 to, float width, uint colour, float alpha = 1)
    {
        using var pen = Brasswork.Pen(Tint(colour, alpha), Max(width, .2f));
        canvas.DrawLine(from.X, from.Y, to.X, to.Y, pen);
    }

    /// <summary>A bubble or drop with a dark rim and a glint.</summary>
    public static void Bead(this SKCanvas canvas, Vector2 at, float radius, Hue hue, float alpha = 1)
    {
        canvas.Blot(at, new(radius + .5f), hue.Dark, alpha);
        canvas.Blot(at, new(radius), hue.Mid, alpha);
        canvas.Blot(at - new Vector2(radius * .32f), new(radius * .36f), hue.Light, alpha);
    }

    public static void Twinkle(this SKCanvas canvas, Vector2 at, float radius, uint colour, float alpha = 1, int points = 4)
    {
        using var star = new SKPathBuilder();
        star.AddPoly([.. Enumerable.Range(0, points * 2).Select(i =>
            (SKPoint)(at + new Vector2(Sin(i * PI / points), -Cos(i * PI / points)) * radius * (i % 2 == 0 ? 1 : points > 4 ? .48f : .3f)))], true);
        using var path = star.Detach();
        using var paint = new SKPaint { IsAntialias = true, Color = Tint(colour, alpha) };
        canvas.DrawPath(path, paint);
    }

    /// <summary>A toy cloud: round puffs that swell outwards, rise and shrink away, lit from the upper left.</summary>
    public static void Billow(this SKCanvas canvas, float time, float radius, float rise, Hue hue, int puffs = 9)
    {
        (uint Colour, float Grow, float Size, float Shift)[] coats = [(hue.Dark, .6f, 1, 0), (hue.Mid, 0, .94f, .06f), (hue.Light, 0, .58f, .3f)];
        using var fade = new SKPaint { Color = Tint(0, FadeAfter(time, .6f)) };
        canvas.SaveLayer(fade);
        foreach (var (colour, grow, size, shift) in coats)
        {
            for (int i = 0; i < puffs; i++)
            {
                float chance = Grain.Hash(i, radius), spread = Sqrt((i + .5f) / puffs);
                float puff = radius * (.26f + .2f * chance) * Sin(Pow(time, .4f) * PI * .93f);
                var at = OnGround(i * .382f, radius * .75f * spread * EaseOut(time)) - new Vector2(0, puff * .6f + rise * time * (1.2f - spread) * (.6f + chance));
                canvas.Blot(at - new Vector2(puff * shift), new(puff * size + grow), colour);
            }
        }
        canvas.Restore();
    }

    /// <summary>Drops or chips thrown up and out, falling back to the ground.</summary>
    public static void Spray(this SKCanvas canvas, float time, float radius, float height, Hue hue, int drops = 9, float size = 2)
    {
        for (int i = 0; i < drops; i++)
        {
            float chance = Grain.Hash(i, height);
            var at = OnGround(i * .382f, radius * (.4f + .6f * chance) * time) - new Vector2(0, height * (1.3f - chance) * 3 * time * (1 - time));
            canvas.Bead(at, size * (.6f + .7f * Grain.Hash(i, 5)) * (1 - .6f * time), hue, FadeAfter(time, .8f));
        }
    }

    /// <summary>A jagged line of lightning in a haze.</summary>
    public static void Bolt(this SKCanvas canvas, Vector2 from, Vector2 to, float width, Hue hue, float seed, float alpha = 1)
    {
        int joints = Math.Max(3, (int)(Vector2.Distance(from, to) / 15));
        var points = Enumerable.Range(0, joints + 1)
            .Select(i => Vector2.Lerp(from, to, (float)i / joints) + new Vector2(i % joints == 0 ? 0 : (Grain.Hash(i, seed) - .5f) * (8 + width * 4), 0))
            .ToArray();
        foreach (var (colour, scale, strength) in ((uint, float, float)[])[(hue.Dark, 3, .25f), (hue.Mid, 1.7f, 1), (hue.Light, .8f, 1)])
        {
            for (int i = 0; i < joints; i++)
                canvas.Stroke(points[i], points[i + 1], width * scale, colour, alpha * strength);
        }
    }
}
