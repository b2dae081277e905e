/*
 * Registers flat signs with the workshop: status tags, bonus shields, build cells, pointers and
 * the range ring. Most are still badges drawn around their middle from SVG path data, and the
 * target marker is a looping effect. Pivots are fractions of the picture measured from its lower
 * edge, so they must change along with a picture's size or its drawing. Diamond, Shields and Pin
 * hold the drawings that need several steps.
 */
using EmberCrest.Assets.Interface.Kit;
using static EmberCrest.Assets.Effects.Airbrush;

namespace EmberCrest.Assets.Effects;

/// <summary>Signs that lie on the field or hang over it: status icons, build cells, bonus stars and pointers.</summary>
public sealed class MarkerArt : IFamily
{
    /// <summary>
    /// A build cell's outline, 31 by 15.5 around the middle. In a 32 by 16 picture that leaves .25
    /// above and below, just enough for half of Diamond's .45 line.
    /// </summary>
    const string Cell = "M0 -7.75 L15.5 0 L0 7.75 L-15.5 0 Z";

    /// <summary>
    /// Glyphs are centred on the tag's middle. IsLine marks those drawn as strokes with Wire; the
    /// others are closed shapes filled by Emblem. The round strokes end .1 away from their start,
    /// because an SVG arc between two equal points is not drawn at all.
    /// </summary>
    static readonly (string Name, uint Colour, string Glyph, bool IsLine)[] Statuses =
    [
        ("Slow", 0x2F7FD0, "M-3 -4 H3 L.6 0 L3 4 H-3 L-.6 0 Z", false),
        ("Poison", 0x4E9A1E, "M0 -4.8 C1 -2 3.2 -.6 3.2 1.4 A3.2 3.2 0 0 1 -3.2 1.4 C-3.2 -.6 -1 -2 0 -4.8 Z", false),
        ("Health", 0xC22B45, "M0 4 C-7 -1 -3 -6 0 -2 C3 -6 7 -1 0 4 Z", false),
        ("Freeze", 0x3FA8D8, "M0 -4.2 V4.2 M-3.6 -2.1 L3.6 2.1 M-3.6 2.1 L3.6 -2.1", true),
        ("Money", 0xC8901E, "M0 -4.8 L3.4 0 L0 4.8 L-3.4 0 Z", false),
        ("Dispel", 0x7A48C0, "M-3.6 0 A3.6 3.6 0 1 1 -3.6 .1 M-2.5 2.5 L2.5 -2.5", true),
        ("Weaken", 0x8A5A4A, "M-1.6 -4.2 H1.6 V0 H4 L0 4.6 L-4 0 H-1.6 Z", false),
        ("Repair", 0x2E9A52, "M-1.4 -4 H1.4 V-1.4 H4 V1.4 H1.4 V4 H-1.4 V1.4 H-4 V-1.4 H-1.4 Z", false),
        ("Range", 0x3A62C8, "M-2.8 0 A2.8 2.8 0 1 1 -2.8 .1 M0 -4.6 V-2 M0 2 V4.6 M-4.6 0 H-2 M2 0 H4.6", true),
        ("Damage", 0xD0481E, "M-1.6 4.2 H1.6 V0 H4 L0 -4.6 L-4 0 H-1.6 Z", false),
        ("Effect", 0xB050C8, "M0 -5 L1.3 -1.3 L5 0 L1.3 1.3 L0 5 L-1.3 1.3 L-5 0 L-1.3 -1.3 Z", false),
    ];

    public void Define(Workshop shop)
    {
        foreach (var (name, colour, glyph, isLine) in Statuses)
        {
            shop.Badge($"Tags/tag{name}", 15, 15, canvas =>
            {
                // A corner radius of half the side makes the slab a disc.
                canvas.Slab(new SKRect(-7.4f, -7.4f, 7.4f, 7.4f), 7.4f, (0, Finish.Ink), (.7f, Finish.Brass), (1.6f, new Finish(colour, colour)));
                if (isLine)
                    canvas.Wire(glyph, Finish.Silver, 1.2f, .3f);
                else
                    canvas.Emblem(glyph, Finish.Silver, .4f);
            });
        }
        foreach (int stars in (int[])[1, 2, 3])
            shop.Badge($"BonusIcons/turretBonus{stars}", 38, 18, canvas => Shields(canvas, stars));

        var foot = new Vector2(.5f, 0);
        shop.Badge("TileSets/BuildCell", 32, 16, canvas => Diamond(canvas, 0xFFFFFF, .05f, .17f), foot);
        shop.Badge("TileSets/BuildCellOccupied", 32, 16, canvas => Diamond(canvas, 0xF03A2E, .4f, .7f), foot);
        // The pivot lies 2 units above the lower edge of a picture 20 high, which is 8 below the
        // middle, the same spot as the foot of the 16 high build cells. The cursor therefore lines
        // up with them.
        shop.Badge("UI/Cursor/BuildCursor", 36, 20, canvas => canvas.Wire(Cell, Finish.Gold, 1.8f, .7f), new(.5f, .1f));
        shop.Badge("UI/TargetMarker/ControllerTargetIcon", 18, 18, canvas => canvas.Emblem("M-7 -6 L0 -3 L7 -6 L0 7.4 Z", Finish.Gold, 1));
        // .13 of 46 is 6 units from the lower edge, or 17 below the middle, where the pin has its
        // tip.
        shop.Badge("UI/TavrinsPosition", 30, 46, Pin, new(.5f, .13f));
        shop.Effect("Effects/TargetMarker", 8, (16, 10, 10), (canvas, time) =>
        {
            // The ring closes in from 13 to 4 and is unseen at both ends of the loop, which hides
            // its jump back outwards. The wider dark stroke leaves a rim of .6 on either side of
            // the gold one.
            canvas.Ripple(default, 13 - 9 * time, 2.8f, 0x24182B, Sin(time * PI) * .7f);
            canvas.Ripple(default, 13 - 9 * time, 1.6f, Hue.Gold.Light, Sin(time * PI) * 1.4f);
            canvas.Blot(default, new(2.4f, 1.2f), Hue.Gold.Mid);
        }, loop: true, density: 4);
        shop.Badge("Effects/RangeRing", 204, 204, canvas =>
        {
            // A dark rim inside the white one keeps the edge in sight on sand and snow.
            using var shade = Brasswork.Pen(Tint(0x24182B, .35f), 1.6f);
            // This line covers radii 99.3 to 100.7 and the shade 97.8 to 99.4, so the two meet
            // without a gap.
            using var pen = Brasswork.Pen(Tint(0xFFFFFF, .75f), 1.4f);
            canvas.Blot(default, new(100), 0xFFFFFF, .08f);
            canvas.DrawCircle(0, 0, 98.6f, shade);
            canvas.DrawCircle(0, 0, 100, pen);
        }, density: 2);
    }

    static void Diamond(SKCanvas canvas, uint colour, float fill, float line)
    {
        using var shape = SKPath.ParseSvgPathData(Cell);
        using var wash = new SKPaint { IsAntialias = true, Color = Tint(colour, fill) };
        using var pen = Brasswork.Pen(Tint(colour, line), .45f);
        canvas.DrawPath(shape, wash);
        canvas.DrawPath(shape, pen);
    }

    static void Shields(SKCanvas canvas, int count)
    {
        // Moves back by half the row, and each shield then steps 11 on: three of them stand at
        // -11, 0 and 11. The canvas stays moved afterwards.
        canvas.Translate(-5.5f * (count - 1), 0);
        for (int i = 0; i < count; i++)
        {
            canvas.Emblem("M0 -7.4 L6 -5.4 C6 2 3.6 5.4 0 7.6 C-3.6 5.4 -6 2 -6 -5.4 Z", count == 3 ? Finish.Gold : count == 2 ? Finish.Silver : Finish.Brass, .9f);
            canvas.Twinkle(new(0, -.4f), 4, 0xC22B2B, points: 5);
            canvas.Translate(11, 0);
        }
    }

    /// <summary>Where the hero will stand when the battle begins: a pin with his hammer.</summary>
    static void Pin(SKCanvas canvas)
    {
        canvas.Ripple(new(0, 17), 10, 1.6f, Hue.Gold.Light, .9f);
        canvas.Emblem("M0 17 C-3 6 -11 0 -11 -9 A11 11 0 0 1 11 -9 C11 0 3 6 0 17 Z", new Finish(0x35C0B4, 0x157068), 1.1f);
        // The origin moves to the centre of the pin's round head, so that the hammer tilts about
        // it. The ring and pin must be drawn before this, as the turn holds for all that follows.
        canvas.Translate(0, -9);
        canvas.RotateDegrees(35);
        canvas.Wire("M0 -2 V7.5", Finish.Brass, 2, .7f);
        canvas.Emblem("M-5 -7 H5 V-1.4 H-5 Z", Finish.Silver, .7f);
    }
}
