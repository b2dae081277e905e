/*
 * Registers the hero's super moves, the marks on victims and the source crystal with the workshop.
 * Most are flat clips painted by a method that gets the canvas and a time, while the crystal and
 * the ice block are models that are rendered. Looping clips give each particle an age, the
 * fraction of time plus an offset of its own, and let it vanish near the ends of its age so that
 * its restart is not seen. One-shot clips fade or shrink towards time 1.
 */
using EmberCrest.Assets.Interface.Kit;
using static EmberCrest.Assets.Effects.Airbrush;

namespace EmberCrest.Assets.Effects;

/// <summary>The hero's super moves, the marks that powers leave on their victims, and source.</summary>
public sealed class PowerArt : IFamily
{
    public void Define(Workshop shop)
    {
        foreach (int kind in (int[])[1, 2, 3])
            shop.Effect($"Effects/Lightning{kind}", 7, (48, 230, 22), (canvas, time) => Lightning(canvas, time, kind), density: 2);
        shop.Effect("Effects/AcidDrop", 10, (16, 120, 9), AcidDrop);
        shop.Effect("Effects/AcidRain", 8, (100, 120, 60), Rain, loop: true, density: 1.5f);
        shop.Effect("Effects/RepairMove", 10, (30, 76, 16), Repair, loop: true);
        shop.Effect("Effects/Drain", 10, (24, 64, 12), Drain, loop: true);
        shop.Effect("Effects/Dizzy", 10, (20, 12, 12), Dizzy, loop: true, density: 3);
        shop.Effect("Effects/Revealer", 9, (30, 64, 16), (canvas, time) => Reveal(canvas, time, 26));
        shop.Effect("Effects/RevealCannon", 10, (104, 64, 54), (canvas, time) => Reveal(canvas, time, 100), density: 1.5f);
        shop.Effect("Effects/SourcePop", 7, (22, 30, 14), (canvas, time) =>
        {
            canvas.Glow(new(0, -8), 20, Hue.Source.Mid, .8f * (1 - time));
            for (int i = 0; i < 7; i++)
                canvas.Twinkle(new Vector2(Cos(i * Tau / 7), Sin(i * Tau / 7)) * 16 * EaseOut(time) - new Vector2(0, 8), 5 * (1 - time), Hue.Source.Light);
        });
        shop.Clip("Effects/SourcePickup", 8, Crystal, shadows: Shadows.Shared);
        shop.Sprite("Effects/Freeze", () => Sculptor.Render(IceBlock()).Faded(.7f));
    }

    static void Lightning(SKCanvas canvas, float time, int kind)
    {
        // The seed changes at each quarter of the time, so a bolt holds its path for a moment and
        // then jumps to another. The factor of 7 keeps the seeds of the three kinds apart.
        float strength = FadeAfter(time, .45f), seed = kind * 7 + Floor(time * 4);
        canvas.Blot(default, new(26, 13), Hue.Storm.Mid, .8f * strength, blur: 4);
        canvas.Ripple(default, 40 * EaseOut(time), 3 * (1 - time), Hue.Storm.Light, strength);
        // Kinds 1, 2 and 3 strike from the left, from straight above and from the right. The
        // thinner bolt below starts near the middle of this one and forks off to the right for
        // kind 2, or else to the left.
        canvas.Bolt(new((kind - 2) * 22, -222), default, 4 * strength, Hue.Storm, seed, strength);
        canvas.Bolt(new((kind - 2) * 10, -110), new(kind % 2 == 0 ? 32 : -32, -46), 1.4f, Hue.Storm, seed + 3, strength);
        canvas.Spray(time, 30, 22, Hue.Storm, size: 1.3f);
    }

    static void AcidDrop(SKCanvas canvas, float time)
    {
        if (time < .5f)
        {
            // The drop falls at an even pace and touches the ground at time .5: at .08 it is 80
            // units up. The second half then runs the splash on its own clock from 0 to 1.
            var at = new Vector2(0, -190 * (.5f - time));
            canvas.Stroke(at, at - new Vector2(0, 16), 2, Hue.Acid.Mid, .6f);
            canvas.Bead(at, 2.6f, Hue.Acid);
            return;
        }
        float age = time * 2 - 1;
        canvas.Ripple(default, 13 * EaseOut(age), 2.4f * (1 - age), Hue.Acid.Mid);
        canvas.Spray(age, 12, 12, Hue.Acid, drops: 5, size: 1.6f);
    }

    static void Rain(SKCanvas canvas, float time)
    {
        for (int i = 0; i < 22; i++)
        {
            float age = Grain.Frac(time + i * .618f);
            // The square root spreads the drops evenly over the ellipse instead of crowding them
            // in the middle.
            var foot = OnGround(i * .382f, 88 * Sqrt((i + .5f) / 22));
            // A drop falls for three quarters of its age, from 70 above and 8 to the right, and
            // reaches its foot at .75. There the ripple takes over with a radius of .9 and grows
            // to 8.4 while it fades.
            var at = foot + new Vector2(8, -70) * (1 - age / .75f);
            if (age < .75f)
                canvas.Stroke(at, at + new Vector2(1.4f, -12), 1.3f, Hue.Acid.Light, age * 1.2f);
            else
                canvas.Ripple(foot, 30 * (age - .72f), 1, Hue.Acid.Mid, FadeAfter(age, .8f));
        }
    }

    static void Repair(SKCanvas canvas, float time)
    {
        canvas.Ripple(default, 14 + 13 * time, 2.4f, Hue.Mending.Mid, Sin(time * PI));
        for (int i = 0; i < 5; i++)
        {
            float age = Grain.Frac(time + i * .2f), size = 4 * Sin(age * PI);
            var at = new Vector2(Sin(i * 2.4f) * 20, -8 - 58 * age);
            // Crosses of size 1 or less are skipped, which is about the first and last 8% of their
            // age. The invariant culture keeps the decimal points: a decimal comma would split one
            // number into two in the path data.
            if (size > 1)
                canvas.Wire(FormattableString.Invariant($"M{at.X - size} {at.Y} h{size * 2} M{at.X} {at.Y - size} v{size * 2}"), Hue.Mending.Finish, size * .75f, .6f);
        }
    }

    static void Drain(SKCanvas canvas, float time)
    {
        for (int i = 0; i < 9; i++)
        {
            float age = Grain.Frac(time + i / 9f);
            // Over its age a bead winds 1.4 turns inwards, from radius 19 to 3.8, and climbs from
            // 4 to 56.
            var at = OnGround(age * 1.4f + i * .382f, 19 * (1 - age * .8f)) - new Vector2(0, 4 + 52 * age);
            canvas.Glow(at, 7, Hue.Blood.Mid, .5f * Sin(age * PI));
            canvas.Bead(at, 2.4f * Sin(age * PI), Hue.Blood, Sin(age * PI) * 2);
        }
    }

    static void Dizzy(SKCanvas canvas, float time)
    {
        canvas.Ripple(default, 13, .8f, Hue.Gold.Light, .6f);
        for (int i = 0; i < 3; i++)
        {
            // In one loop each star moves a third of a turn, to where the next one began, so the
            // last frame leads into the first. Stars lower in the picture count as nearer and are
            // drawn larger: 5.1 in front against 3.3 behind for the gold one.
            var at = OnGround((time + i) / 3, 13);
            canvas.Twinkle(at, 5.6f + at.Y * .14f, Hue.Gold.Dark, points: 5);
            canvas.Twinkle(at, 4.2f + at.Y * .14f, Hue.Gold.Mid, points: 5);
        }
    }

    static void Reveal(SKCanvas canvas, float time, float radius)
    {
        // The outer ring bursts out and slows, while the inner one spreads evenly: at time .5 they
        // are at .88 and .4 of the radius.
        canvas.Ripple(default, radius * EaseOut(time), 3.4f * (1 - time), 0x7FF4F8, FadeAfter(time, .4f));
        canvas.Ripple(default, radius * time * .8f, 1.4f, 0xFFFFFF, FadeAfter(time, .2f));
        for (int i = 0; i < 7; i++)
            canvas.Twinkle(OnGround(i * .382f, radius * .7f * EaseOut(time)) - new Vector2(0, (14 + 34 * Grain.Hash(i)) * time), 5 * Sin(time * PI), 0xE8FFFF);
    }

    static Model Crystal(float time)
    {
        // The sign of X times Y gives opposite quarters the same blue, so the colours repeat after
        // half a turn. That is why Crystal needs to turn only 180 degrees for its clip to close.
        var light = Paint.Patterned(p => Paint.Rgb(p.X * p.Y > 0 ? 0x7FDCFF : 0x2F9CF0) + new Vector3(p.Z * .025f), shine: 1, glow: .6f);
        var gem = new Model().Lathe(default, [(.2f, -8), (5.6f, 0), (.2f, 8)], light).Ring(default, 5.4f, .7f, Paint.Flat(0xE2AE45, 1));
        return new Model().Join(gem, new(0, 0, 11 + 1.6f * Sin(time * Tau)), yaw: time * 180);
    }

    /// <summary>
    /// A tilted block with seven spikes leaning outwards around its foot. The block is 50 high with
    /// its middle at 22, so it reaches about 3 below the ground. Its glints take up a tenth of
    /// every 11 units along a slant, and its colour pales from bottom to top.
    /// </summary>
    static Model IceBlock()
    {
        var ice = Paint.Flat(0xA6E2FF, 1, .3f);

        // Slanting glints and a frosted top make it read as clear ice rather than a painted box.
        var glassy = Paint.Patterned(p => Grain.Frac((p.X + p.Y + p.Z * .7f) / 11) < .1f ? Paint.Rgb(0xF4FCFF)
            : Vector3.Lerp(Paint.Rgb(0x7CCCF4), Paint.Rgb(0xD8F4FF), Math.Clamp(p.Z / 50 + .5f, 0, 1)), 1, .3f);
        var block = new Model().Box(new(0, 0, 22), new(25, 25, 50), glassy, 3, pitch: 4, roll: -3, yaw: 14);
        for (int i = 0; i < 7; i++)
        {
            var foot = new Vector3(Cos(i * Tau / 7), Sin(i * Tau / 7), 0);
            block.Cone(foot * 13, foot * 22 + new Vector3(0, 0, 12 + 18 * Grain.Hash(i)), 5.4f, ice.Shaded(1.1f));
        }
        return block;
    }
}
