/*
 * Draws the flying shots and the small particle sprites, and registers them with a Workshop under
 * names that begin with Shots or Particles. Define is the entry: it hands the shop a drawing
 * callback for each name, with the time as an argument where the picture moves. Six spell balls
 * share Orb, the eight arrows share Arrow, and the rock is a Model built by Rock.
 */
using EmberCrest.Assets.Interface.Kit;
using static EmberCrest.Assets.Effects.Airbrush;

namespace EmberCrest.Assets.Effects;

/// <summary>Everything that flies: cannon balls, spells, arrows, and the specks that particle emitters throw.</summary>
public sealed class ShotArt : IFamily
{
    /// <summary>
    /// Degrees turn clockwise on the canvas, whose Y points down, so 90 is Down. The diagonals lie
    /// 35 degrees off the horizontal, not 45.
    /// </summary>
    static readonly (string Name, float Angle)[] Headings =
    [
        ("Right", 0), ("DownRight", 35), ("Down", 90), ("DownLeft", 145), ("Left", 180), ("UpLeft", 215), ("Up", 270), ("UpRight", 325),
    ];

    public void Define(Workshop shop)
    {
        var iron = new Hue(0x1C1824, 0x4B515F, 0xB8C0D0);
        shop.Badge("Shots/CannonBall", 12, 12, canvas => canvas.Bead(default, 4.6f, iron));
        shop.Effect("Shots/SplashBall", 4, (13, 14, 12), (canvas, time) =>
        {
            canvas.Bead(default, 6, iron);
            canvas.Stroke(new(3, -5), new(5, -8), 1.4f, Hue.Dust.Mid);
            canvas.Twinkle(new(5.4f, -8.6f), 4 + Sin(time * Tau), Hue.Fire.Light, points: 6);
        }, loop: true, density: 3);
        Orb(shop, "SlowBall", 5, Hue.Glue, halo: 0);
        Orb(shop, "PoisonBall", 5, Hue.Acid, halo: 0, bubbles: true);
        Orb(shop, "GungnirBall", 5, Hue.Arcane, halo: 1);
        Orb(shop, "FireSpell", 5.4f, Hue.Fire, halo: 1);
        Orb(shop, "AoeSpell", 7.5f, Hue.Blood, halo: 1);
        Orb(shop, "HealSpell", 3.6f, Hue.Mending, halo: 1);
        shop.Clip("Shots/RockSpell", 6, Rock, lens: new Lens { HasGround = false }, shadows: Shadows.None);
        // The loop variables are new in each round, so every callback keeps its own angle even if
        // it runs after the loop.
        foreach (var (name, angle) in Headings)
            shop.Badge($"Shots/Arrow_{name}", 24, 24, canvas => Arrow(canvas, angle), density: 3);

        shop.Badge("Particles/Dust", 12, 12, canvas => canvas.Blot(default, new(4.2f), Hue.Dust.Light, .9f, blur: .7f));
        shop.Badge("Particles/Smoke", 18, 18, canvas => canvas.Blot(default, new(5.6f), Hue.Smoke.Light, .8f, blur: 1.4f));
        shop.Badge("Particles/Spark", 8, 8, canvas => canvas.Twinkle(default, 4, Hue.Fire.Light));
        shop.Badge("Particles/Glow", 16, 16, canvas => canvas.Glow(default, 7, 0xFFFFFF));
        shop.Badge("Particles/Chip", 7, 7, canvas => canvas.Emblem("M-2.4 -1 L.6 -2.4 L2.4 .4 L-.8 2.2 Z", Hue.Dust.Finish, .5f));
        shop.Badge("Particles/Gear", 9, 9, canvas => canvas.Emblem(Brasswork.Gear(0, 0, 3.7f, teeth: 6), Finish.Brass, .5f));
    }

    /// <param name="bubbles">Beads that rise off the top and burst, as from a brew, instead of circling it.</param>
    static void Orb(Workshop shop, string name, float radius, Hue hue, float halo, bool bubbles = false) =>
        shop.Effect($"Shots/{name}", 6, (radius * 3, radius * 3, radius * 3), (canvas, time) =>
        {
            canvas.Glow(default, radius * 2.6f, hue.Mid, halo * .7f);
            for (int i = 0; i < 3; i++)
            {
                // The ages lie a third of a cycle apart: at time .5 they are .5, .83 and .17. A
                // bubble climbs from .7 to 2 radii above the centre as it grows. A circling bead
                // ignores age and covers a third of a turn per loop, ending where the next bead
                // began, so the loop closes without a jump.
                float age = Grain.Frac(time + i / 3f);
                if (bubbles)
                    canvas.Bead(new Vector2((i - 1) * radius * .55f, -radius * (.7f + 1.3f * age)), radius * (.2f + .22f * age), hue);
                else
                    canvas.Bead(new Vector2(Cos((time + i) * Tau / 3), Sin((time + i) * Tau / 3)) * radius * (1 + halo * .5f), radius * .36f,
                        hue);
            }
            // Drawn after the beads: with halo 0 they circle one radius out and the core hides
            // their inner part, while with halo 1 they run 1.5 radii out and stay clear of it.
            canvas.Bead(default, radius * (1 + .08f * Sin(time * Tau)), hue);
            canvas.Twinkle(default, radius * (1.3f + .4f * Sin(time * Tau)), hue.Light, halo);
        }, loop: true, density: 3);

    static Model Rock(float time) => new Model().Join(new Model()
        .Box(default, new(11, 9, 8), Paint.Flat(0x8C8494), 2.4f, roll: 20)
        .Box(default, new(7, 10, 10), Paint.Flat(0x77707F), 2, pitch: 40)
        .Ring(default, 5.6f, .7f, Paint.Flat(0xFF8A2A, 0, 1), pitch: 30), pitch: time * 180);

    static void Arrow(SKCanvas canvas, float angle)
    {
        // The turn affects only what is drawn after it, so it comes first; the shapes below
        // describe an arrow pointing right.
        canvas.RotateDegrees(angle);
        canvas.Wire("M-9 0 H7", Hue.Dust.Finish, 1.2f, .5f);
        canvas.Emblem("M5.5 -2.2 L11 0 L5.5 2.2 Z", Finish.Silver, .5f);
        canvas.Emblem("M-10.5 -2.4 H-7 L-4.5 0 L-7 2.4 H-10.5 L-9 0 Z", Finish.Health, .5f);
    }
}
