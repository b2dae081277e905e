/*
 * Draws the HUD's small pictures from SVG path strings and registers each with the shop under its
 * own path. Icon fixes the size and density for most of them, while Marks calls Picture itself
 * because its pictures differ in density and one in size. The Brasswork extensions ink and fill
 * each shape, and later shapes cover earlier ones, so the order of calls within a drawing decides
 * what lies in front. HudPanelArt enlarges Hammer and Swords for its crests, so a change to either
 * shows there too.
 */
using EmberCrest.Assets.Interface.Kit;

namespace EmberCrest.Assets.Interface.Hud;

/// <summary>The small signs of the HUD, each drawn in a square of 32 units.</summary>
public sealed class HudIconArt : IFamily
{
    /// <summary>
    /// The ends of this arc lie about 19.8 units apart, just under the diameter of 20. Move them
    /// further apart than 20 and SVG enlarges the radius to reach.
    /// </summary>
    private const string TurnArrow = "M8 23A10 10 0 1 1 23 10";
    private const string TurnHead = "M29 17L17 14L27 5Z";

    private static readonly Finish Wood = new(0xE0A25C, 0x94582A);
    private static readonly Finish Stone = new(0xE4DFDA, 0x8F8A96);
    private static readonly Finish Steel = new(0xA9C4E0, 0x4C6288);
    private static readonly Finish Leaf = new(0xB6F27A, 0x3E9B3A);

    public void Define(Workshop shop)
    {
        Categories(shop);
        Materials(shop);
        Tools(shop);
        Marks(shop);
    }

    internal static void Hammer(SKCanvas canvas)
    {
        // The handle goes first so that the head covers its upper end, and the brass band goes
        // last, over the head.
        canvas.Wire("M6 27L19 13", Wood, 4, 1.2f);
        canvas.Emblem("M10 8L16 2.5L29.5 15L23.5 21.5Z", Finish.Silver, 1.2f);
        canvas.Emblem("M15 12.5L20.5 6.8L24 10L18.5 16Z", Finish.Brass, 0.6f);
    }

    internal static void Swords(SKCanvas canvas)
    {
        // The first pass draws one sword and then mirrors the canvas about x = 16, so the second
        // draws the same sword with x turned into 32 - x. The mirror after the second pass cancels
        // the first and leaves the caller's transform as it was.
        for (var side = 0; side < 2; side++)
        {
            canvas.Wire("M4.5 27.5L9 23", Wood, 3, 1.1f);
            canvas.Emblem("M8.5 20L23.5 4L29 3L28 8.5L12 23.5Z", Finish.Silver, 1.1f);
            canvas.Wire("M6 18.5L13.5 26", Finish.Gold, 2.6f, 1.1f);
            canvas.Scale(-1, 1, 16, 16);
        }
    }

    /// <summary>
    /// Density 4 makes each icon 128 texels a side, while drawings keep to coordinates from 0 to
    /// 32.
    /// </summary>
    private static void Icon(Workshop shop, string name, Action<SKCanvas> draw) =>
        shop.Picture("UI/Hud/" + name, 32, 32, draw, density: 4);

    private static void Categories(Workshop shop)
    {
        Icon(shop, "Turret", canvas =>
        {
            // A crenellated tower with its gun, as the turrets stand on the field, not a dome that reads as a lamp.
            canvas.Emblem("M7 30L8.5 17H23.5L25 30Z", Stone);
            canvas.Emblem("M7 18V12.5H10.5V15H14V12.5H18V15H21.5V12.5H25V18Z", Stone);
            canvas.Wire("M14 11L26.5 4.5", Steel, 6);
            canvas.Wire("M24.2 2.6L27 8", Finish.Gold, 3);
            // The ball is made of two half arcs, because an SVG arc that ends where it starts
            // draws nothing. It comes last to cover the breech end of the barrel.
            canvas.Emblem("M11 11.5A3.6 3.6 0 1 1 18.2 11.5A3.6 3.6 0 1 1 11 11.5Z", Finish.Gold);
        });
        Icon(shop, "Wall", canvas =>
        {
            canvas.Emblem("M3 28V6H9V11H13V6H19V11H23V6H29V28Z", Stone);
            // The upright joints stand at 16, then at 10 and 22, then at 16 again, so that no
            // joint runs on into the next course.
            Scratch(canvas, "M3 16.5H29M3 22H29M16 11V16.5M10 16.5V22M22 16.5V22M16 22V28");
        });
        Icon(shop, "Trap", canvas =>
        {
            canvas.Emblem("M4 23L7.5 9L11.5 23L16 3.5L20.5 23L24.5 9L28 23Z", Finish.Silver);
            canvas.Emblem("M2.5 23H29.5V28.5H2.5Z", Wood);
        });
        Icon(shop, "Helper", canvas =>
        {
            // Gear hands over a path that the caller must dispose; Emblem only draws it. The path
            // is built inside the drawing, so it is alive whenever the drawing runs.
            using var gear = Brasswork.Gear(14, 18, 12);
            canvas.Emblem(gear, Finish.Brass);
            canvas.Emblem("M24 2L30.5 10H27V17H21V10H17.5Z", Leaf, 1.2f);
        });
        Icon(shop, "Ally", canvas =>
        {
            canvas.Emblem("M16 3L27 6.5V16Q27 25 16 30Q5 25 5 16V6.5Z", Finish.Source);
            canvas.Wire("M16 9V23M10.5 14H21.5", Finish.Gold, 3, 0.8f);
        });
    }

    private static void Materials(Workshop shop)
    {
        const string Plate = "M4 4H28V28H4Z";
        Icon(shop, "Wood", canvas =>
        {
            canvas.Emblem("M4 29V8L8 3.5L12 8L16 3.5L20 8L24 3.5L28 8V29Z", Wood);
            Scratch(canvas, "M12 8V29M20 8V29M7.5 14V19M16 19V25M24 12V16");
        });
        Icon(shop, "Stone", canvas =>
        {
            canvas.Emblem(Plate, Stone);
            Scratch(canvas, "M4 12H28M4 20H28M16 4V12M10 12V20M22 12V20M16 20V28");
        });
        Icon(shop, "Metal", canvas =>
        {
            canvas.Emblem(Plate, Steel);
            foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(9, 9), (23, 9), (9, 23), (23, 23)])
            {
                canvas.Rivet(x, y);
            }
        });
        Icon(shop, "Spiked", canvas =>
        {
            canvas.Emblem("M16 2L19 9L27 5L23 13L30 16L23 19L27 27L19 23L16 30L13 23L5 27L9 19L2 16L9 13L5 5L13 9Z", Finish.Silver, 1.2f);
            canvas.Emblem("M10.5 10.5H21.5V21.5H10.5Z", Finish.Iron, 1);
        });
        Icon(shop, "Lock", canvas =>
        {
            // Brass on the dark well, so that a locked material reads at a glance.
            canvas.Wire("M11 16V11A5 5 0 0 1 21 11V16", Finish.Silver, 3);
            canvas.Emblem("M7.5 15H24.5V28H7.5Z", Finish.Brass);
            // Emblem strokes its ink at twice the outline, so 0.01 leaves a ring of 0.02 units
            // that is barely seen and the keyhole keeps its exact shape.
            canvas.Emblem("M16 18.5A2 2 0 0 1 17.2 22.1L18 25.5H14L14.8 22.1A2 2 0 0 1 16 18.5Z", Finish.Ink, 0.01f);
        });
    }

    private static void Tools(Workshop shop)
    {
        Icon(shop, "Repair", Hammer);
        Icon(shop, "Fight", Swords);
        Icon(shop, "Source", Crystal);
        Icon(shop, "Sell", canvas =>
        {
            // Only the crystal is shrunk. Scaling about the corner moves its right edge from 26 to
            // 22.1 and its foot from 29.5 to about 25, which frees the lower right for the plus.
            // Without Restore the plus would shrink and shift as well.
            canvas.Save();
            canvas.Scale(0.85f, 0.85f, 0, 0);
            Crystal(canvas);
            canvas.Restore();
            canvas.Wire("M24 18V29M18.5 23.5H29.5", Leaf, 3.4f, 1.1f);
        });
        Icon(shop, "TurnRight", Turn);
        Icon(shop, "TurnLeft", canvas =>
        {
            // The mirror has to come before Turn, since a canvas transform affects only what is
            // drawn after it. The tip of the head at x = 17 lands at 15.
            canvas.Scale(-1, 1, 16, 16);
            Turn(canvas);
        });
        Icon(shop, "Accept", canvas => canvas.Wire("M6 17L13 24L26 8", Leaf, 5));
        Icon(shop, "AcceptCopy", canvas =>
        {
            canvas.Wire("M4 14L10 20L21 6", Leaf, 4.5f);
            canvas.Wire("M23 17V28M17.5 22.5H28.5", Finish.Gold, 3.6f, 1.2f);
        });
        Icon(shop, "Decline", canvas => canvas.Wire("M8 8L24 24M24 8L8 24", Finish.Health, 5));
        Icon(shop, "Pointer", canvas => canvas.Emblem("M11 2.5H21V14H28.5L16 29.5L3.5 14H11Z", new Finish(0xFFF6A8, 0xFF8A2A), 1.7f));
        Icon(shop, "EmptySlot", canvas => canvas.Rivet(16, 16, 2));
    }

    private static void Marks(Workshop shop)
    {
        // The arc stops 0.01 short of its start because one with equal ends would vanish; Z closes
        // the gap. The result is a circle of radius 11 about (16, 16).
        const string Disc = "M16 5A11 11 0 1 1 15.99 5Z";
        const string Diamond = "M16 4L28 16L16 28L4 16Z";
        (string Name, string Shape, Finish Finish)[] marks =
        [
            ("Hero", Disc, new Finish(0xFFFFFF, 0x9FFFE8)),
            ("Enemy", Disc, new Finish(0xFF6A50, 0xF02A20)),
            ("Ally", Disc, Finish.Source),
            ("Building", Diamond, Stone),
            ("Objective", "M16 4L28 15H25V28H7V15H4Z", Finish.Gold),
            ("Capture", Diamond, Leaf),
        ];
        foreach (var (name, shape, finish) in marks)
        {
            // The prefix keeps MarkAlly apart from the Ally icon. At density 1 a unit is one
            // texel, and the ink of 3.5 just fits: the diamond's tip at 4 reaches out to 0.5. A
            // larger outline would be cut off at the edge.
            shop.Picture("UI/Hud/Mark" + name, 32, 32, canvas => canvas.Emblem(shape, finish, 3.5f), density: 1);
        }

        var danger = new Finish(0xFF8A60, 0xE02418);
        shop.Picture("UI/Hud/MarkEntrance", 32, 32, canvas =>
        {
            canvas.Emblem("M16 3L30 28H2Z", danger, 2);
            // The second stroke is only 0.2 long, but the round caps of the pen swell it into the
            // dot of the exclamation mark, about 3.2 across.
            canvas.Wire("M16 12V18.5M16 23.4V23.6", new Finish(0xFFFFFF, 0xFFFFFF), 3.2f, 0.1f);
        }, density: 2);
        shop.Picture("UI/Hud/RouteArrow", 14, 14, canvas => canvas.Emblem("M2 2H7L12.5 7L7 12H2L6.5 7Z", danger, 0.7f), density: 4);

        const string Cross = "M4 9L9 4L16 11L23 4L28 9L21 16L28 23L23 28L16 21L9 28L4 23L11 16Z";
        shop.Picture("UI/Minimap/MM Icons/miniDestroy", 32, 32, canvas => canvas.Emblem(Cross, new Finish(0xFFB050, 0xF02A20), 3.5f), density: 1);
    }

    private static void Crystal(SKCanvas canvas)
    {
        canvas.Emblem("M16 2.5L26 12L16 29.5L6 12Z", Finish.Source);
        canvas.Emblem("M16 4.5L19.5 12L16 25L12.5 12Z", new Finish(0xFFFFFF, 0x8BE4FF), 0.01f);
    }

    private static void Turn(SKCanvas canvas)
    {
        canvas.Wire(TurnArrow, Finish.Gold, 4);
        // The head is drawn over the arc's end at (23, 10), which lies inside the triangle, so the
        // rounded end of the line stays hidden.
        canvas.Emblem(TurnHead, Finish.Gold);
    }

    private static void Scratch(SKCanvas canvas, string lines)
    {
        // Strokes the lines directly in translucent ink instead of using Wire, which would give
        // each a gradient and a ring of its own. The finish beneath shows through, so this must
        // follow the shape it marks.
        using var path = SKPath.ParseSvgPathData(lines);
        using var pen = Brasswork.Pen(Brasswork.Ink.WithAlpha(150), 1.1f);
        canvas.DrawPath(path, pen);
    }
}
