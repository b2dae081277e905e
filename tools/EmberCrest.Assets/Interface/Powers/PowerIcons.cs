/*
 * Registers the round icons of the powers and of two action buttons with a Workshop, each drawn on
 * a grid of 100 by 100 that PowerPaints.Square scales to the sprite's size. Define pairs a name
 * with a field and a sign method and hands over callbacks, which go through Medallion: it paints
 * rim and field, then calls the sign on top. Jobs may run side by side, as the preview runs them,
 * so the drawing methods keep no state between calls.
 */
using EmberCrest.Assets.Interface.Kit;

namespace EmberCrest.Assets.Interface.Powers;

/// <summary>A medallion for each special and super, and for the touch attack and repair buttons.</summary>
public sealed class PowerIcons : IFamily
{
    private static readonly SKRect Whole = SKRect.Create(100, 100);

    /// <summary>
    /// Repair takes its field by position from powers[6], which is repairall, so a row added or
    /// removed above that one changes the colour of the Repair button.
    /// </summary>
    public void Define(Workshop shop)
    {
        (string Name, Finish Field, Action<SKCanvas> Sign, bool IsSuper)[] powers =
        [
            ("attackbuff", Finish.Ember, MightyHammer, false),
            ("poison", new(0x3F7F4A, 0x16352B), Flask, false),
            ("vampiredrain", new(0x7A3690, 0x2F1548), Heart, false),
            ("freeze", new(0x3F8FE0, 0x183A80), Snowflake, false),
            ("lightning", new(0x5A58D6, 0x211B62), Bolt, true),
            ("goostorm", new(0x2F8580, 0x12363F), GooCloud, true),
            ("repairall", new(0x3FA9B8, 0x17506E), Spanner, true),
            ("moneydrop", new(0xB9772A, 0x55290F), Gems, true),
        ];
        foreach (var (name, field, sign, isSuper) in powers)
        {
            shop.Square($"Pictures/abil_{name}", 160, canvas => Medallion(canvas, field, sign));
            shop.Square($"UI/Powers/{name}", 56, canvas => Medallion(canvas, field, sign));
            if (!isSuper)
                continue;
            // Shrunk to .8 like the medallion in the Ready sprite, so that the disc keeps its size
            // and place when one replaces the other.
            shop.Square($"UI/Powers/{name}_Off", 56, canvas =>
                canvas.Shrunk(.8f, () => canvas.Dulled(() => Medallion(canvas, field, sign))));
            shop.Square($"UI/Powers/{name}_Ready", 56, canvas =>
            {
                // The star goes down first. The shrunk medallion covers a radius of 40, which
                // hides the inner corners at 38 and leaves only the tips, reaching 48, around the
                // rim.
                canvas.Star(50, 50, 48, 38, 14, Finish.Gold);
                canvas.Shrunk(.8f, () => Medallion(canvas, field, sign));
            });
        }

        (string Name, Finish Field, Action<SKCanvas> Sign)[] actions =
            [("Attack", Finish.Ember, Hammer), ("Repair", powers[6].Field, Spanner)];
        foreach (var (name, field, sign) in actions)
        {
            shop.Square($"UI/Powers/{name}", 104, canvas => Medallion(canvas, field, sign));
            shop.Square($"UI/Powers/{name}_Off", 104, canvas => canvas.Dulled(() => Medallion(canvas, field, sign)));
        }
        shop.Square("UI/Powers/Burst", 56, canvas => Medallion(canvas, Finish.Ember, c => c.Star(50, 50, 32, 15, 8, Finish.Gold)));
    }

    private static void Medallion(SKCanvas canvas, Finish field, Action<SKCanvas> sign)
    {
        // A corner radius of 50 turns the square into a circle. Each number is a ring's distance
        // in from the edge, which leaves the field a radius of 50 - 10.5 = 39.5 for the sign.
        canvas.Slab(Whole, 50, (0, Finish.Ink), (2.6f, Finish.Brass), (8.5f, Finish.Groove), (10.5f, field));
        canvas.Gleam("M20 34A34 34 0 0 1 62 17", 5, 0x40FFFFFF, blur: 2);
        sign(canvas);
    }

    private static void Hammer(SKCanvas canvas) => canvas.Turned(38, 50, 50, () =>
    {
        canvas.Wire("M50 42V80", PowerPaints.Wood, 8, 2.4f);
        canvas.Emblem("M31 22H69L73 26V44L69 48H31L27 44V26Z", Finish.Silver, 2.4f);
        canvas.Emblem("M45 20H55V50H45Z", Finish.Brass, 1.6f);
    });

    private static void MightyHammer(SKCanvas canvas)
    {
        canvas.Star(50, 50, 38, 23, 9, new Finish(0xFFE98A, 0xFF9C33), 0);
        Hammer(canvas);
    }

    private static void Flask(SKCanvas canvas)
    {
        canvas.Emblem("M43 24H57V42L72 68Q76 78 65 78H35Q24 78 28 68L43 42Z", PowerPaints.Ice, 2.4f);
        canvas.Emblem("M39 54Q45 50 50 54T62 55L69 69Q71 75 64 75H36Q29 75 31 69Z", PowerPaints.Acid, 0);
        canvas.Wire("M41 23H59", PowerPaints.Wood, 6, 2.2f);
        canvas.Disc(45, 66, 3, Finish.Silver, 0);
        canvas.Disc(56, 62, 2, Finish.Silver, 0);
        canvas.Disc(69, 38, 4.5f, PowerPaints.Acid, 1.8f);
        canvas.Disc(30, 43, 3, PowerPaints.Acid, 1.8f);
    }

    private static void Heart(SKCanvas canvas)
    {
        canvas.Emblem("M50 79C14 55 22 27 38 27Q46 27 50 36Q54 27 62 27C78 27 86 55 50 79Z", PowerPaints.Blood, 2.4f);
        canvas.Gleam("M31 42Q32 34 39 34", 3.5f);
        // Fangs and a falling drop: life taken, not given.
        canvas.Emblem("M38 37H48L43 53Z", Finish.Silver, 1.6f);
        canvas.Emblem("M52 37H62L57 53Z", Finish.Silver, 1.6f);
        canvas.Emblem("M50 58Q55 65 55 69A5 5 0 0 1 45 69Q45 65 50 58Z", Finish.Health, 1.4f);
    }

    private static void Snowflake(SKCanvas canvas)
    {
        const string arm = "M50 50V20M41 25L50 33L59 25";
        // All six arms are inked before any is filled, or the ink of one arm would cover the pale
        // line of the last where they meet. Widths of 9 and 4.6 leave 2.2 of ink on either side.
        for (int i = 0; i < 6; i++)
            canvas.Turned(60 * i, 50, 50, () => canvas.Gleam(arm, 9, (uint)Brasswork.Ink));
        for (int i = 0; i < 6; i++)
            canvas.Turned(60 * i, 50, 50, () => canvas.Gleam(arm, 4.6f, 0xFFE6F8FF));
        canvas.Star(50, 50, 10, 7, 6, PowerPaints.Ice, 1.5f);
    }

    private static void Bolt(SKCanvas canvas)
    {
        canvas.Gleam("M56 24L44 76", 26, 0x80A9C8FF, blur: 8);
        canvas.Emblem("M48 17H68L56 42H71L38 85L46 55H30Z", new Finish(0xFFFFE0, 0xFFC21F), 2.4f);
    }

    private static void GooCloud(SKCanvas canvas)
    {
        canvas.Emblem("M31 53A11 11 0 0 1 32 32A15 15 0 0 1 60 28A13 13 0 1 1 68 53Z", new Finish(0xE6F0D2, 0x7E9C74), 2.4f);
        // Each drop is drawn relative to its tip and ends 19 below it. The middle one starts at 62
        // and hangs to 81, while its neighbours run from 57 to 76.
        foreach (var (x, y) in new[] { (34, 57), (50, 62), (66, 57) })
            canvas.Emblem($"M{x} {y}q6 9 6 13a6 6 0 0 1 -12 0q0 -4 6 -13Z", PowerPaints.Acid, 2);
    }

    private static void Spanner(SKCanvas canvas)
    {
        canvas.Turned(42, 50, 50, () =>
        {
            canvas.Emblem("M43 17V33H57V17A17 17 0 0 1 56 49V77A6 6 0 0 1 44 77V49A17 17 0 0 1 43 17Z", Finish.Silver, 2.4f);
            canvas.Disc(50, 75, 2.5f, Finish.Ink, 0);
        });
        canvas.Star(29, 36, 10, 3.5f, 4, Finish.Gold, 1.4f);
        canvas.Star(66, 69, 8, 3, 4, Finish.Gold, 1.4f);
    }

    private static void Gems(SKCanvas canvas)
    {
        // The tall middle gem comes last so that it overlaps the two beside it.
        foreach (var (x, y) in new[] { (32, 42), (68, 42), (50, 24) })
        {
            int depth = x == 50 ? 40 : 20;
            canvas.Emblem($"M{x} {y}l13 14l-13 {depth}l-13 -{depth}Z", Finish.Source, 2.2f);
            // Runs from the top to the lower tip and back by the left corner, so it tints the left
            // half as a facet. For the gem at (50, 24) those corners are (50, 78) and (37, 38).
            canvas.Emblem($"M{x} {y}v{depth + 14}l-13 -{depth}Z", PowerPaints.Ice, 0);
        }
        canvas.Star(70, 30, 9, 3, 4, Finish.Gold, 1.4f);
    }
}
