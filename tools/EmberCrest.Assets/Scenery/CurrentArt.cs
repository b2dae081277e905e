/*
 * Registers looping clips of waves, ripples, sparkles, rings, bubbles and heat, and one still pool
 * of light, with the workshop. Define wraps the clips' drawing methods in Loop, which moves the
 * origin to the middle of the canvas; LightPool is registered directly and works from the corner.
 * The methods share no state and draw from time alone, which they treat as running from 0 to 1.
 * Shapes that jump back at the end of a loop fade out first, which hides the jump.
 */
namespace EmberCrest.Assets.Scenery;

/// <summary>The loops that are laid over painted water and lava. Those for water are white, to be tinted.</summary>
public sealed class CurrentArt : IFamily
{
    const int Frames = 30;

    /// <summary>When in its loop a wave starts to break into foam.</summary>
    const float Breaks = .55f;

    public void Define(Workshop shop)
    {
        void Loop(string name, Action<SKCanvas, float> draw) => shop.PictureClip($"Currents/{name}", Frames, 64, 40, (canvas, time) =>
        {
            canvas.Translate(32, 20);
            draw(canvas, time);
        }, density: 3, pivot: new(.5f));

        foreach (int direction in Enumerable.Range(0, 8))
            Loop($"Wave{direction}", (canvas, time) => Wave(canvas, time, direction * 45));
        Loop("Ripple", Ripple);
        Loop("Sparkle", Sparkle);
        Loop("Rings", (canvas, time) => Rings(canvas, time, SKColors.White));
        Loop("Bubble", Bubble);
        Loop("Heat", Heat);
        shop.Picture("Currents/LightPool", 140, 70, LightPool, density: 1, pivot: new(.5f));
    }

    /// <summary>
    /// Width 0 fills and anything above it strokes. Opacity is clamped, which Sparkle relies on
    /// when it passes a size of up to 3.2. The caller disposes the paint.
    /// </summary>
    static SKPaint Pen(SKColor colour, float opacity, float width = 0) => new()
    {
        IsAntialias = true,
        Color = colour.WithAlpha((byte)(255 * Math.Clamp(opacity, 0, 1))),
        IsStroke = width > 0,
        StrokeWidth = width,
    };

    /// <summary>
    /// A quadratic curve passes halfway to its control point, so the outer edge bulges by bow and
    /// the inner by half of it: a bow of (0, 4) gives a sliver 2 thick at the middle.
    /// </summary>
    static void Crescent(SKCanvas canvas, SKPoint middle, SKPoint half, SKPoint bow, float opacity)
    {
        using var outline = new SKPathBuilder();
        outline.MoveTo(middle - half);
        outline.QuadTo(middle + bow + bow, middle + half);
        outline.QuadTo(middle + bow, middle - half);
        using var path = outline.Detach();
        using var pen = Pen(SKColors.White, opacity);
        canvas.DrawPath(path, pen);
    }

    /// <summary>A crest that runs towards the shore, which lies at a bearing on the ground.</summary>
    static void Wave(SKCanvas canvas, float time, float bearing)
    {
        // Degrees count from the shore's bearing, so 0 is the way the wave runs and 90 lies along
        // its crest. The y is flipped because the canvas counts downwards.
        SKPoint OnScreen(float degrees, float distance)
        {
            var point = Lens.World.Project(Dice.Round(bearing + degrees, distance));
            return new(point.X, -point.Y);
        }

        float swell = Sin(PI * time);
        var crest = OnScreen(0, time * 26 - 10);
        Crescent(canvas, crest, OnScreen(90, 9 + time * 11), OnScreen(0, 1 + 3.6f * swell), swell * .85f);
        Crescent(canvas, OnScreen(0, time * 22 - 15), OnScreen(90, 5 + time * 7), OnScreen(0, 2.4f * swell), swell * .4f);

        // As it dies the crest breaks into foam, which runs on up the shore.
        if (time < Breaks)
            return;
        // Runs from 0 to 1 over the rest of the loop: at time .775 it is .5. The foam's opacity is
        // a sine of it, so the flecks come and go smoothly.
        float broken = (time - Breaks) / (1 - Breaks);
        using var foam = Pen(SKColors.White, .8f * Sin(PI * broken));
        for (int fleck = -2; fleck <= 2; fleck++)
        {
            var at = crest + OnScreen(90, fleck * (4 + 3 * broken)) + OnScreen(0, 2 + 5 * broken + Abs(fleck) * -1.2f);
            float size = (1.3f - .2f * Abs(fleck)) * (1 - .4f * broken);
            canvas.DrawOval(at.X, at.Y, size, size * .6f, foam);
        }
    }

    static void Ripple(SKCanvas canvas, float time)
    {
        for (int i = 0; i < 3; i++)
        {
            // Each crescent is .14 of a loop ahead of the one before. Its age wraps where swell is
            // zero, so the jump back is not seen.
            float age = Grain.Frac(time + i * .14f), swell = Sin(PI * age);
            Crescent(canvas, new(i * 7 - 11 + age * 8, i % 2 * 6 - 3 + age * 2), new(3 + swell * (6 - i), 0), new(0, 1.7f * swell),
                swell * .6f);
        }
    }

    static void Sparkle(SKCanvas canvas, float time)
    {
        for (int i = 0; i < 3; i++)
        {
            float size = Max(0, Sin(Tau * (time + i * .3f))) * (3.2f - i * .6f), x = i * 11 - 11, y = i % 2 * 8 - 4;
            using var pen = Pen(SKColors.White, size);
            canvas.DrawOval(x, y, size, size * .16f, pen);
            canvas.DrawOval(x, y, size * .16f, size * .8f, pen);
        }
    }

    static void Rings(SKCanvas canvas, float time, SKColor colour)
    {
        // Each further ring is .22 younger, and the lower bound stops at three: at time .5 the
        // ages are .5, .28 and .06.
        for (float age = time; age > 0 && age > time - .5f; age -= .22f)
        {
            using var pen = Pen(colour, (1 - time) * .8f, .8f);
            canvas.DrawOval(0, 0, age * 16, age * 8, pen);
        }
    }

    static void Bubble(SKCanvas canvas, float time)
    {
        const float Bursts = .6f;
        using var hot = Pen(new SKColor(0xFFFFE070), 1);
        if (time < Bursts)
        {
            float size = time / Bursts * 5;
            using var skin = Pen(new SKColor(0xFFFF7A20), 1);
            canvas.DrawOval(0, -size * .4f, size, size * .8f, skin);
            canvas.DrawOval(-size * .25f, -size * .65f, size * .5f, size * .36f, hot);
            return;
        }

        float age = (time - Bursts) / (1 - Bursts);
        Rings(canvas, age, hot.Color);
        // The middle drop rises highest, 15 units against 7 for the outer two, and they shrink to
        // nothing as age reaches 1.
        for (int drop = -2; drop <= 2; drop++)
            canvas.DrawCircle(drop * age * 4, -Sin(PI * age) * (15 - Abs(drop) * 4), 1.3f * (1 - age), hot);
    }

    static void LightPool(SKCanvas canvas)
    {
        using var glow = Pen(SKColors.White, 1);
        glow.Shader = SKShader.CreateRadialGradient(new(70, 70), 69,
            [new(0xFFFFFFFF), new(0x90FFFFFF), new(0x28FFFFFF), new(0x00FFFFFF)],
            SKShaderTileMode.Clamp);
        // Halving y turns the circle of radius 69 round (70, 70) into an ellipse centred on the
        // 140 by 70 canvas.
        canvas.Scale(1, .5f);
        canvas.DrawPaint(glow);
    }

    static void Heat(SKCanvas canvas, float time)
    {
        using var glow = Pen(SKColors.White, .3f - .3f * Cos(Tau * time));
        glow.Shader = SKShader.CreateRadialGradient(default, 28, [new(0xFFFFC040), new(0x00FF6018)], SKShaderTileMode.Clamp);
        using var spark = Pen(new SKColor(0xFFFFE070), Sin(PI * time));
        canvas.DrawCircle(Sin(time * 7) * 2, -time * 18, .8f, spark);
        // The scale comes after the spark, so that only the glow is flattened.
        canvas.Scale(1, .5f);
        canvas.DrawCircle(0, 0, 28, glow);
    }
}
