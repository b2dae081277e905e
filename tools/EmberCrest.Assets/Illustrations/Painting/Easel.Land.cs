/*
 * Paints the land of a picture onto the shared canvas, from distant mountains to the grass at the
 * viewer's feet, in the colours of its mood. Paint lands at once over what is there, so far things
 * go first and Lake has to follow whatever it is to mirror. Hill and Road sample SVG path data
 * into points and build their shapes from those. Scattered marks come from Strokes.Strewn, whose
 * points run from top to bottom, so nearer marks cover farther ones.
 */
namespace EmberCrest.Assets.Illustrations.Painting;

public sealed partial class Easel
{
    /// <summary>A chain of mountains across the picture.</summary>
    public void Range(float foot, float height, int lit, int shaded, float snow = 0)
    {
        // The shuffled order lets neighbours overlap now one way, now the other, instead of
        // stepping evenly across.
        foreach (int place in (int[])[1, 7, 3, 9, 5, 0, 4, 8, 2, 6])
        {
            float x = (place + Grain.Hash(place, foot) * .7f - .3f) * Width / 9,
                tall = height * (.55f + .45f * Grain.Hash(place, height));
            new Peak(x, foot, tall * 1.7f, tall, lit, shaded) { Mist = mood.Haze, Snow = snow, LightSide = mood.LightX < x ? -1 : 1 }
                .Draw(canvas);
        }
        // Hides the near feet, which reach below the foot line, in the same haze that the peaks
        // fade to, so no seam shows.
        canvas.Daub($"M0 {foot - 2}H{Width}V{Height}H0Z", Pigment.Flat(mood.Haze));
    }

    public void Crest(float x, float foot, float height, float fire, int lit, int shaded) =>
        Volcano.Draw(canvas, x, foot, height, mood, fire, lit, shaded);

    /// <summary>Ground below a skyline, which is SVG path data from left to right, with a wood of that height along it.</summary>
    public void Hill(string skyline, int top, int bottom, float wood = 0)
    {
        var line = Strokes.Along(skyline, 240);
        using var shape = Strokes.Through([.. line, line[^1] with { Y = Height }, line[0] with { Y = Height }]);
        // The shading ends 40 below the lowest skyline point, moved down by .8 for each unit that
        // the crown lies below 250: crown 300 and lowest point 340 give 420.
        float crown = shape.Bounds.Top, foot = Min(Height, line.Max(point => point.Y) + 40 + (crown - 250) * .8f);
        // Trees come before the ground because their lowest hems hang 2 below the line, where the
        // ground then covers them.
        if (wood > 0)
            Wood(line, wood, Pigment.Mix(bottom, mood.Shade, .25f));
        canvas.Daub(shape, Pigment.Graded(crown, foot, top, bottom));

        using var restore = new SKAutoCanvasRestore(canvas);
        // Stays in force to the end of the method, so only the half of the bright skyline stroke
        // that lies inside the hill shows.
        canvas.ClipPath(shape, antialias: true);
        foreach (var (x, y, luck) in Strokes.Strewn(260, 0, crown, Width, Height))
        {
            float size = (5 + (y - crown) * .2f) * (.5f + luck);
            canvas.Dab(x, y, size, size * .1f, Pigment.Flat(luck > .5f ? top : mood.Shade, luck > .5f ? .26f : .07f));
        }
        canvas.Daub(line, Pigment.Nib(mood.Light, 2.2f, .35f, .8f), closed: false);
    }

    /// <summary>A road or a stream that widens as it nears, along SVG path data from its far end.</summary>
    public void Road(string course, float nearWidth, int far, int near, bool isStony = true)
    {
        var line = Strokes.Along(course, 140);
        float top = line[0].Y, bottom = line[^1].Y;
        // With a near width of 100 this gives 2 at the far end, 26 midway and 50 at the near end.
        // The course must end lower than it starts, as the drop is the divisor.
        float HalfWidth(float y) => nearWidth * (.02f + .48f * Max(0, y - top) / (bottom - top));
        using var strip = new SKPathBuilder();
        foreach (var point in Strokes.Along(course, 420))
        {
            float half = HalfWidth(point.Y) * (.9f + .2f * Grain.Noise(point.X * .08f, point.Y * .2f));
            strip.AddOval(new(point.X - half, point.Y - half * .2f, point.X + half, point.Y + half * .2f));
        }
        using var shape = strip.Detach();
        canvas.Save();
        // Lifted by 1.2, the shade stays visible as a thin dark edge above the road, which covers
        // the rest.
        canvas.Translate(0, -1.2f);
        canvas.Daub(shape, Pigment.Flat(mood.Shade, .3f));
        canvas.Restore();
        canvas.Daub(shape, Pigment.Graded(top, bottom, far, near));

        // The box is in the road's own terms: across in half widths, along as an index into the
        // sampled line.
        foreach (var (across, along, luck) in Strokes.Strewn(260, -.8f, 0, .8f, line.Length - 1))
        {
            var point = line[(int)along];
            float half = HalfWidth(point.Y), size = half * (.015f + .035f * luck);
            canvas.Dab(point.X + across * half, point.Y + (luck - .5f) * half * .2f, size * (isStony ? 1 : 4),
                size * (isStony ? .4f : .2f),
                isStony && along % 1 < .6f ? Pigment.Flat(mood.Shade, .2f) : Pigment.Flat(mood.Light, isStony ? .35f : .6f));
        }
    }

    /// <summary>Tufts of grass that grow larger towards the bottom of the picture, some of them in flower.</summary>
    public void Grass(float top, int count, int dark, int light, params int[] flowers)
    {
        foreach (var (x, y, luck) in Strokes.Strewn(count, 0, top, Width, Height + 6))
        {
            float size = (2.5f + 9 * (y - top) / (Height - top)) * (.6f + .6f * luck);
            Tuft(x, y, size, Pigment.Mix(dark, light, Grain.Hash(x, y)));
            if (flowers.Length == 0 || luck < .8f)
                continue;
            canvas.Dab(x, y - size, size * .24f, size * .18f, Pigment.Flat(flowers[(int)x % flowers.Length]));
            canvas.Dab(x, y - size, size * .08f, size * .07f, Pigment.Flat(0xE89A20));
        }
    }

    /// <summary>Tall, dark grass close to the eye, which frames the bottom corners.</summary>
    public void Verge(int rgb)
    {
        // Roots lie below the picture and the cube keeps the middle low: a base of 14 at the
        // centre, about 22 a quarter of the way in and 76 at the edge.
        foreach (var (x, y, luck) in Strokes.Strewn(150, -10, Height + 2, Width + 10, Height + 14))
            Tuft(x, y, (14 + 62 * Pow(Abs(x / Width * 2 - 1), 3)) * (.5f + .6f * luck), Pigment.Mix(rgb, mood.Shade, 1 - luck * .8f));
    }

    /// <summary>Still water from a height down, which mirrors all that has been painted above it.</summary>
    public void Lake(float shore, int deep)
    {
        // Holds what has been painted up to this call. The canvas must belong to a surface, since
        // the copy is taken from there.
        using var above = canvas.Surface!.Snapshot();
        float density = above.Height / Height;
        for (float y = shore; y < Height; y += .5f)
        {
            float depth = y - shore, ripple = (Grain.Noise(Sqrt(depth) * 9, 0) - .5f) * (2 + depth * .13f);
            // Climbs 1.5 units for each unit down, which squeezes the reflection: with the shore
            // at 300, depth 100 shows height 149. Past the top of the picture the first row
            // repeats.
            float mirrored = Max(0, shore - 1 - depth * 1.5f) * density;
            canvas.DrawImage(above, SKRect.Create(0, mirrored, above.Width, 1), SKRect.Create(ripple - 8, y, Width + 16, .5f),
                SKSamplingOptions.Default);
        }
        canvas.Daub($"M0 {shore}H{Width}V{Height}H0Z", Pigment.Graded(shore, Height, Pigment.Of(deep, .2f), Pigment.Of(deep, .6f)));
        foreach (var (x, y, luck) in Strokes.Strewn(90, 0, shore, Width, Height))
            canvas.Dab(x, y, 6 + 26 * luck, .45f, Pigment.Flat(mood.Light, .25f));
    }

    void Tuft(float x, float y, float size, int rgb)
    {
        using var blades = new SKPathBuilder();
        for (int blade = -2; blade <= 2; blade++)
        {
            float root = x + blade * size * .09f, tall = size * (.55f + .55f * Grain.Hash(x, blade)), lean = (blade * .2f + .1f) * size;
            blades.MoveTo(root - size * .06f, y);
            blades.QuadTo(root, y - tall * .7f, root + lean, y - tall);
            blades.QuadTo(root + size * .08f, y - tall * .5f, root + size * .06f, y);
        }
        using var shape = blades.Detach();
        canvas.Daub(shape, Pigment.Flat(rgb));
    }

    void Wood(Vector2[] line, float height, int rgb)
    {
        foreach (var point in line)
        {
            float luck = Grain.Hash(point.X, point.Y), thickness = Grain.Noise(point.X / 70, height);
            // Noise that changes slowly along x leaves clearings, and the hash thins tall woods:
            // up to height 13 it drops nothing, at height 26 it drops hashes above .5.
            if (thickness < .38f || Grain.Hash(point.Y, 3) > 13 / height)
                continue;
            float tall = height * (.45f + .55f * luck) * (.4f + thickness);
            for (int tier = 0; tier < 4; tier++)
            {
                // Tiers climb from broad to narrow and overlap: the lowest spans 0 to .46 of the
                // tree's height, the top one .69 to 1.
                float tip = point.Y + 2 - tall * (.46f + tier * .18f), half = tall * (.27f - tier * .05f),
                    hem = tip + tall * (.46f - tier * .05f);
                canvas.Daub([new(point.X, tip), new(point.X + half, hem), new(point.X - half, hem)],
                    Pigment.Flat(Pigment.Mix(rgb, mood.Haze, .16f * luck)));
                float lit = mood.LightX < point.X ? -half : half;
                canvas.Daub([new(point.X, tip), new(point.X + lit, hem), new(point.X + lit * .4f, hem)],
                    Pigment.Flat(mood.Light, .13f));
            }
        }
    }
}
