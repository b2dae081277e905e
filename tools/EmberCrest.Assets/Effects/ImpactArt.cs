/*
 * Registers shot impacts, bubbling puddles, a crater and a trail with the workshop. Define hands
 * over a path, a size and a drawing callback, and the callbacks paint from back to front with the
 * Airbrush strokes. Splash, Blast and Puddle take a Hue, so that one shape serves several
 * substances. Nothing is kept between frames: a picture follows from its time alone, and its
 * scatter comes from hashes of the loop index.
 */
using static EmberCrest.Assets.Effects.Airbrush;

namespace EmberCrest.Assets.Effects;

/// <summary>What is seen where a shot lands, and what it leaves behind.</summary>
public sealed class ImpactArt : IFamily
{
    public void Define(Workshop shop)
    {
        shop.Effect("Effects/DustImpact", 8, (26, 40, 14), (canvas, time) =>
        {
            canvas.Billow(time, 17, 12, Hue.Dust, puffs: 7);
            canvas.Spray(time, 20, 16, Hue.Soil, drops: 6, size: 1.5f);
            // The flash would shrink to nothing at time .385 and then get a negative radius, so it
            // is hidden from .35 on, when 1.4 of its 16 units are left.
            canvas.Twinkle(new(0, -6), 16 * (1 - time * 2.6f), Hue.Fire.Light, time < .35f ? 1 : 0, points: 7);
        });
        shop.Effect("Effects/SlowImpact", 8, (30, 40, 16), (canvas, time) => Splash(canvas, time, Hue.Glue));
        shop.Effect("Effects/AcidImpact", 8, (30, 40, 16), (canvas, time) => Splash(canvas, time, Hue.Acid));
        shop.Effect("Effects/SplashImpact", 9, (36, 60, 20), (canvas, time) => Blast(canvas, time, 26, Hue.Fire));
        shop.Effect("Effects/FlameImpact", 9, (30, 56, 16), (canvas, time) => Blast(canvas, time, 20, Hue.Fire));
        shop.Effect("Effects/GungnirImpact", 9, (42, 80, 24), (canvas, time) =>
        {
            Blast(canvas, time, 30, Hue.Arcane);
            // The bolts end at (-26, -38), (0, -62) and (26, -38). Time is part of the seed, so
            // their joints jump between frames; they are full until time .31 and gone by .63.
            for (int i = 0; i < 3; i++)
                canvas.Bolt(default, new((i - 1) * 26, -62 + Abs(i - 1) * 24), 1.5f, Hue.Arcane, i + time * 9, FadeAfter(time * 1.6f, .5f));
        });
        shop.Effect("Effects/FlakSmoke", 8, (24, 30, 14), (canvas, time) =>
        {
            canvas.Billow(time, 19, 6, Hue.Smoke, puffs: 7);
            canvas.Twinkle(new(0, -5), 17 * (1 - time * 1.8f), Hue.Fire.Mid, time < .5f ? 1 : 0, points: 8);
            canvas.Twinkle(new(0, -5), 10 * (1 - time * 1.8f), Hue.Fire.Light, time < .5f ? 1 : 0, points: 8);
        });
        shop.Effect("Effects/AcidBubbles", 10, (20, 30, 12), (canvas, time) => Puddle(canvas, time, Hue.Acid), loop: true);
        shop.Effect("Effects/SlowBubbles", 10, (20, 30, 12), (canvas, time) => Puddle(canvas, time, Hue.Glue), loop: true);
        shop.Badge("Effects/Crater", 44, 24, Crater, density: 3);
        shop.Effect("Effects/VorskTrail", 2, (24, 64, 10), (canvas, time) =>
        {
            for (int i = 0; i < 9; i++)
                canvas.Stroke(new(-14 + i % 3 * 5, -4 - i * 6.4f), new(10 + 8 * Grain.Hash(i, time), -4 - i * 6.4f), 3.4f, i % 2 == 0 ? Hue.Blood.Mid : Hue.Blood.Dark, .55f);
        });
    }

    static void Splash(SKCanvas canvas, float time, Hue hue)
    {
        canvas.Blot(default, new Vector2(20, 10) * EaseOut(time), hue.Mid, .75f * FadeAfter(time, .4f));
        canvas.Ripple(default, 26 * EaseOut(time), 3 * (1 - time), hue.Light, FadeAfter(time, .3f));
        canvas.Spray(time, 24, 26, hue, drops: 12, size: 3.2f);
    }

    static void Blast(SKCanvas canvas, float time, float radius, Hue hue)
    {
        canvas.Ripple(default, radius * 1.25f * EaseOut(time), 4 * (1 - time), hue.Light, FadeAfter(time, .2f));
        canvas.Billow(time, radius * .9f, radius, Hue.Smoke);
        // The fire lies over the smoke and runs on a faster clock, which reaches 1 at time .7;
        // after that only smoke and chips are left.
        if (time < .7f)
            canvas.Billow(time / .7f, radius, radius * .55f, hue);
        canvas.Spray(time, radius * 1.25f, radius, hue, size: 1.5f);
    }

    static void Puddle(SKCanvas canvas, float time, Hue hue)
    {
        for (int i = 0; i < 5; i++)
            canvas.Blot(OnGround(i * .382f, 7), new(10, 5), hue.Mid, .35f);
        for (int i = 0; i < 6; i++)
        {
            // The beads are spread over the cycle, and Frac makes time 1 look like time 0, which
            // closes the loop. A bead swells from .8 to 3 at half its age and has faded out by the
            // time it starts again.
            float age = Grain.Frac(time + i * .618f);
            canvas.Bead(OnGround(i * .382f, 3 + i * 1.8f) - new Vector2(0, 20 * age * age), .8f + 2.2f * Sin(age * PI), hue, FadeAfter(age, .7f));
        }
    }

    static void Crater(SKCanvas canvas)
    {
        canvas.Blot(default, new(16, 8), Hue.Soil.Dark, .4f, blur: 2);
        for (int i = 0; i < 9; i++)
            canvas.Stroke(OnGround(i / 9f, 6), OnGround(i / 9f + .02f, 13 + 7 * Grain.Hash(i)), 1.1f, Hue.Soil.Dark, .5f);
        // The light oval sits .8 lower than the dark one painted over it, so it shows as a lit lip
        // of 1.2 units along the lower edge and is covered at the top.
        canvas.Blot(new(0, .8f), new(9.6f, 4.8f), Hue.Soil.Light, .7f);
        canvas.Blot(default, new(9, 4.4f), Hue.Soil.Dark, .85f);

        // Clods thrown out over the rim, so that the scar reads as dug and not as a stain.
        for (int i = 0; i < 6; i++)
        {
            float size = .6f + .9f * Grain.Hash(i, 5);
            var clod = OnGround(i / 6f + .12f * Grain.Hash(i, 7), 10.5f + 7 * Grain.Hash(i, 3));
            canvas.Blot(clod + new Vector2(0, .4f), new Vector2(1.3f, .8f) * size, Hue.Soil.Dark, .6f);
            canvas.Blot(clod, new Vector2(1.1f, .7f) * size, Hue.Soil.Light, .95f);
        }
    }
}
