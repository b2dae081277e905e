/*
 * Paints the volcano in a fixed space, 200 high with its foot at the origin, which Draw shifts and
 * scales to fit the picture. Draw works from back to front: glow, smoke, flames and wheels come
 * before the peak, so the mountain hides their lower parts, and the lava goes on after it. The
 * fire value sets how large and how hot the burning parts are. Blaze can also be called alone for
 * a fire elsewhere.
 */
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
        // The facets are seeded by X plus Height, so a fixed 0 and 200 give the same mountain
        // wherever it stands.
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
        Plume(canvas, Pigment.Mix(shaded, mood.Haze, .45f), fire);
        Flames(canvas, fire);
        int brass = Pigment.Mix(0xE2A445, shaded, .45f);
        Wheel(canvas, -84, -104, 44, brass, shaded);
        Wheel(canvas, 112, -80, 38, brass, shaded);
        Wheel(canvas, 73, -127, 21, brass, shaded);
        peak.Draw(canvas);

        float heat = Min(1, .25f + fire);
        // Lengths count rings down from the crater when fire is 1. The cap of 1.25 takes the
        // longest to 9, which is the peak's last ring.
        foreach (var (spoke, length) in ((int, int)[])[(5, 5), (9, 7), (13, 4)])
        {
            // Drawn over itself ever shorter and wider, a flow tapers towards its end.
            int rings = (int)Ceiling(length * Min(fire, 1.25f));
            foreach (var (share, width) in ((float, float)[])[(1, 1.8f), (.6f, 3.4f)])
            {
                // These are corners of the drawn facets, so lava runs along their edges; at 7
                // rings the .6 share takes 5 corners.
                var course = Enumerable.Range(0, (int)(rings * share) + 1).Select(ring => peak.Corner(ring, spoke));
                using var flow = Strokes.Through(course, closed: false);
                canvas.Molten(flow, width, heat);
            }
        }
        // Traces the near lip of the crater, after the flows so that it covers their starts.
        using var rim = Strokes.Through(Enumerable.Range(0, peak.Spokes + 1).Select(spoke => peak.Corner(0, spoke)), closed: false);
        canvas.Molten(rim, 2.2f, heat);
        canvas.Radiance(0, -Height, 75, 0xFFA040, .7f * heat);
    }

    /// <summary>Tongues of flame, one inside another, that rise from a point.</summary>
    public static void Blaze(SKCanvas canvas, float x, float y, float width, float height)
    {
        const string Tongues = "M-40 0Q-62 -26 -46 -56Q-42 -38 -30 -34Q-36 -66 -8 -78Q6 -86 4 -100Q30 -78 20 -44Q34 -48 38 -66Q62 -28 40 0Z";
        foreach (var (size, tip, root) in ((float, int, int)[])[(1, 0xF0481E, 0xFF9A2A), (.72f, 0xFFA030, 0xFFD860),
            (.42f, 0xFFEFA8, 0xFFFFF0)])
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Translate(x, y);
            // The outline is 100 high, hence the division; the middle layer is mirrored so that
            // the three do not line up.
            canvas.Scale(size * width / 100 * (size is < 1 and > .5f ? -1 : 1), size * height / 100);
            canvas.Daub(Tongues, Pigment.Graded(-100, 0, tip, root));
        }
    }

    static void Flames(SKCanvas canvas, float fire)
    {
        Blaze(canvas, 0, 8 - Height, 62, 14 + 42 * fire);
        // A spark at y 1 lies 110 above the summit and up to 90 to either side; lower ones stay
        // closer in.
        foreach (var (x, y, luck) in Strokes.Strewn((int)(30 * fire), -1, 0, 1, 1))
            canvas.Dab(x * (20 + 70 * y), -Height - 20 - 90 * y, .5f + luck, .5f + luck, Pigment.Flat(0xFFD070, 1 - y * .6f));
    }

    static void Plume(SKCanvas canvas, int smoke, float fire)
    {
        const int Puffs = 90;
        // The layer confines the fading at the end, which would otherwise erase the picture behind
        // the smoke.
        canvas.SaveLayer(new(-120, -450, 380, 20 - Height), null);
        // Runs from the far end back to the crater, so the glowing near puffs lie on top.
        for (int puff = Puffs; puff >= 0; puff--)
        {
            float rise = (float)puff / Puffs, spread = (13 + 46 * rise) * Min(1, .35f + fire),
                radius = spread * (.35f + .4f * Grain.Hash(puff, 1));
            float x = 230 * rise * rise + (Grain.Hash(puff, 2) - .5f) * spread * 2;
            float y = -Height - 8 - 150 * rise + (Grain.Hash(puff, 3) - .5f) * spread;
            int glow = Pigment.Mix(smoke, 0xFF9A58, Min(fire, 1) * (.9f - rise * .6f));
            canvas.Dab(x, y, radius * 1.2f, radius, Pigment.Graded(y - radius, y + radius, smoke, Pigment.Mix(smoke, glow, .4f), glow));
        }
        var thinning = Pigment.Graded(-Height - 175, -Height - 30, SKColors.Transparent, SKColors.White);
        thinning.BlendMode = SKBlendMode.DstIn;
        canvas.Flood(thinning);
        canvas.Restore();
    }

    static void Wheel(SKCanvas canvas, float x, float y, float radius, int brass, int shaded)
    {
        // Larger wheels get more teeth: radius 44 gives 14, radius 21 gives 10.
        using var gear = Brasswork.Gear(x, y, radius, teeth: (int)(6 + radius / 5));
        canvas.Daub(gear, Pigment.Graded(y - radius, y + radius * .6f, brass, shaded));
        canvas.Daub(gear, Pigment.Nib(Pigment.Mix(brass, 0xFFD890, .5f), .9f, .8f));
        canvas.Dab(x, y, radius * .55f, radius * .55f, Pigment.Nib(shaded, radius * .1f, .6f));
    }
}
