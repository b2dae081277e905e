using EmberCrest.Assets.Interface.Kit;

namespace EmberCrest.Assets.Illustrations.Painting;

/// <summary>Ember Crest itself: the same mountain, with its great wheels, in every picture.</summary>
public static class Volcano
{
    const float Height = 200;

    /// <param name="fire">0 is nearly out, 1 burns well and 2 roars.</param>
    public static void Draw(SKCanvas canvas, float x, float foot, float height, Mood mood, float fire, int lit, int shaded,
        bool isMisty = true)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x, foot);
        canvas.Scale(height / Height);
        var peak = new Peak(0, 0, 235, Height, lit, shaded)
        {
            Rings = 9,
            Spokes = 18,
            Crater = .13f,
            Mist = isMisty ? mood.Haze : null,
            LightSide = mood.LightX < x ? -1 : 1,
            Depth = isMisty ? .1f : .22f,
        };

        canvas.Radiance(0, -Height, 110 + 110 * fire, 0xFF6A24, .75f * Min(fire, 1.2f));
        Plume(canvas, Pigment.Mix(shaded, mood.Haze, .25f), fire);
        Flames(canvas, fire);
        int brass = Pigment.Mix(0xE2A445, shaded, .45f);
        Wheel(canvas, -84, -104, 44, brass, shaded);
        Wheel(canvas, 104, -80, 36, brass, shaded);
        Wheel(canvas, 73, -127, 21, brass, shaded);
        peak.Draw(canvas);

        float heat = Min(1, .25f + fire);
        foreach (var (spoke, length) in ((int, int)[])[(5, 5), (9, 7), (13, 4)])
        {
            for (int ring = 0; ring < length * Min(fire, 1.25f); ring++)
            {
                using var flow = Strokes.Through([peak.Corner(ring, spoke), peak.Corner(ring + 1, spoke)], closed: false);
                canvas.Molten(flow, 3.8f - ring * .38f, heat);
            }
        }
        using var rim = Strokes.Through(Enumerable.Range(0, peak.Spokes + 1).Select(spoke => peak.Corner(0, spoke)), closed: false);
        canvas.Molten(rim, 2.2f, heat);
        canvas.Radiance(0, -Height, 75, 0xFFA040, .7f * heat);
    }

    /// <summary>Tongues of flame, one inside another, that rise from a point.</summary>
    public static void Blaze(SKCanvas canvas, float x, float y, float width, float height)
    {
        const string Tongues = "M-40 0Q-62 -26 -46 -56Q-42 -38 -30 -34Q-36 -66 -8 -78Q6 -86 4 -100Q30 -78 20 -44Q34 -48 38 -66Q62 -28 40 0Z";
        foreach (var (size, tip, root) in ((float, int, int)[])[(1, 0xF0481E, 0xFF9A2A), (.72f, 0xFFA030, 0xFFD860), (.42f, 0xFFEFA8, 0xFFFFF0)])
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Translate(x, y);
            canvas.Scale(size * width / 100 * (size is < 1 and > .5f ? -1 : 1), size * height / 100);
            canvas.Daub(Tongues, Pigment.Graded(-100, 0, tip, root));
        }
    }

    static void Flames(SKCanvas canvas, float fire)
    {
        Blaze(canvas, 0, 8 - Height, 62, 14 + 42 * fire);
        foreach (var (x, y, luck) in Strokes.Strewn((int)(30 * fire), -1, 0, 1, 1))
            canvas.Dab(x * (20 + 70 * y), -Height - 20 - 90 * y, .5f + luck, .5f + luck, Pigment.Flat(0xFFD070, 1 - y * .6f));
    }

    static void Plume(SKCanvas canvas, int smoke, float fire)
    {
        for (int puff = 26; puff >= 0; puff--)
        {
            float rise = puff / 26f, radius = (12 + 34 * rise) * (.7f + .5f * Grain.Hash(puff, 1)) * Min(1, .4f + fire);
            float x = 210 * rise * rise + (Grain.Hash(puff, 2) - .5f) * radius * 1.7f, y = -Height - 12 - 150 * rise;
            int glow = Pigment.Mix(smoke, 0xFF8A44, Min(fire, 1) * (1 - rise * .75f));
            canvas.Dab(x, y, radius * 1.15f, radius, Pigment.Graded(y - radius, y + radius, smoke, Pigment.Mix(smoke, glow, .35f), glow));
        }
    }

    static void Wheel(SKCanvas canvas, float x, float y, float radius, int brass, int shaded)
    {
        using var gear = Brasswork.Gear(x, y, radius, teeth: (int)(6 + radius / 5));
        canvas.Daub(gear, Pigment.Graded(y - radius, y + radius * .6f, brass, shaded));
        canvas.Daub(gear, Pigment.Nib(Pigment.Mix(brass, 0xFFD890, .5f), .9f, .8f));
        canvas.Dab(x, y, radius * .55f, radius * .55f, Pigment.Nib(shaded, radius * .1f, .6f));
    }
}
