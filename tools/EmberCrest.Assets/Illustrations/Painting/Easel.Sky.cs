/*
 * Paints the sky, its lights and its weather. Sky covers the whole canvas with opaque colour, so
 * it has to come before anything else; the other methods lay their marks over what is there.
 * Halos, the glow of the orb and the rays use screen blending, which can brighten the colours
 * below but not darken them.
 */
namespace EmberCrest.Assets.Illustrations.Painting;

public sealed partial class Easel
{
    public void Sky(float horizon, params int[] colours) => canvas.Flood(Pigment.Graded(0, horizon, colours));

    public void Stars(float lowest)
    {
        foreach (var (x, y, luck) in Strokes.Strewn(220, 0, 0, Width, lowest))
        {
            // The cube keeps most stars small: luck .5 gives about .48, luck 1 gives 1.35.
            float size = .35f + luck * luck * luck;
            canvas.Dab(x, y, size, size, Pigment.Flat(0xFFF6E0, 1 - y / lowest));
            if (luck > .95f)
                canvas.Radiance(x, y, 9, 0xC8D8FF, .5f * (1 - y / lowest));
        }
    }

    /// <summary>The sun or the moon.</summary>
    public void Orb(float x, float y, float radius, int glow)
    {
        canvas.Radiance(x, y, radius * 14, glow, .7f);
        canvas.Radiance(x, y, radius * 3.5f, 0xFFF6D8, .9f);
        canvas.Dab(x, y, radius, radius, Pigment.Flat(0xFFFCEA));
    }

    /// <summary>Shafts of light that fan out between two bearings, in degrees clockwise from the right.</summary>
    public void Rays(float x, float y, float reach, float strength, float from = 0, float to = 360, int count = 18)
    {
        SKColor[] fade = [Pigment.Of(mood.Light, strength), Pigment.Of(mood.Light, 0)];
        for (int ray = 0; ray < count; ray++)
        {
            // A share from 0 to 1 crosses one ray's sector; with 18 rays over 360 degrees, ray 3
            // at share .5 points to 70.
            Vector2 End(float share)
            {
                float angle = float.DegreesToRadians(float.Lerp(from, to, (ray + share) / count));
                return new(x + Cos(angle) * reach, y + Sin(angle) * reach);
            }

            var shader = SKShader.CreateRadialGradient(new(x, y), reach, fade, SKShaderTileMode.Clamp);
            // The start is at most .4 and the width at most .6, so a ray stays inside its own
            // sector.
            float start = Grain.Hash(ray, x) * .4f;
            canvas.Daub([new(x, y), End(start), End(start + .2f + Grain.Hash(ray, y) * .4f)],
                new SKPaint { Shader = shader, IsAntialias = true }.Shining());
        }
    }

    /// <summary>A bank of cloud with a flat underside at <paramref name="y"/>.</summary>
    public void Cloud(float x, float y, float width, int top, int underside)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        for (int row = 0; row < 3; row++)
        {
            using var puffs = new SKPathBuilder();
            // Later rows are wider, lower and made of smaller puffs, so they overlap the ones
            // behind.
            float span = width * (.62f + row * .19f), foot = y - (2 - row) * width * .012f;
            for (int puff = 0; puff <= 13; puff++)
            {
                // The .02 and .96 hold the angle between 0 and PI: a sine rounded to just below
                // zero would turn the fractional power into NaN.
                float across = puff / 13f, swell = .2f + Pow(Sin(PI * (.02f + across * .96f)), 1.5f);
                float radius = width * (.095f - row * .028f) * swell * (.55f + .6f * Grain.Hash(puff + row * 20, x));
                puffs.AddOval(SKRect.Create(x + (across - .5f) * span - radius * 1.5f, foot - radius * 1.8f, radius * 3,
                    radius * 1.9f));
            }
            puffs.AddOval(SKRect.Create(x - span * .62f, foot - width * .014f, span * 1.24f, width * .02f));
            using var shape = puffs.Detach();
            canvas.Daub(shape, Pigment.Graded(shape.Bounds.Top, y, Pigment.Mix(top, underside, row * .2f), underside));
        }
    }

    /// <summary>
    /// The outer stops are transparent, so the clamped gradient leaves the canvas beyond the band
    /// as it was.
    /// </summary>
    public void Mist(float y, float thickness, float strength) => canvas.Flood(Pigment.Graded(
        y - thickness, y + thickness, Pigment.Of(mood.Haze, 0), Pigment.Of(mood.Haze, strength), Pigment.Of(mood.Haze, 0)));

    public void Birds(float x, float y, int count)
    {
        foreach (var (left, top, luck) in Strokes.Strewn(count, x - 60, y - 22, x + 60, y + 22))
        {
            float wing = 3 + 3 * luck;
            canvas.Daub($"M{left - wing} {top - luck * 2}q{wing * .6f} -2 {wing} 2q{wing * .4f} -4 {wing} -3",
                Pigment.Nib(mood.Shade, .9f, .7f));
        }
    }

    /// <summary>Snowflakes, sparks or petals in the air; the nearest are out of focus.</summary>
    public void Motes(int count, int rgb, float size)
    {
        foreach (var (x, y, luck) in Strokes.Strewn(count, 0, 0, Width, Height))
        {
            // The fifth power keeps large motes rare: luck .5 gives .4 of the size and luck 1
            // gives 1.95. Only those above about 1.06 are blurred.
            float radius = size * (.35f + Pow(luck, 5) * 1.6f);
            canvas.Dab(x, y, radius, radius, Pigment.Flat(rgb, .85f, luck > .85f ? radius * .5f : 0));
        }
    }

    public void Rain()
    {
        // Drops slant down to the left, so they also start up to 20 above and to the right of the
        // picture to fill that corner.
        foreach (var (x, y, luck) in Strokes.Strewn(520, 0, -20, Width + 20, Height))
            canvas.Daub($"M{x} {y}l{-3 - 5 * luck} {12 + 20 * luck}", Pigment.Nib(0xD8E8FF, .4f + luck * .5f, .12f + .22f * luck));
    }
}
