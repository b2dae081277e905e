/*
 * Registers the sprites of the minigames' pieces: number tiles, a gear and its axle, slider parts,
 * ice tabs, and a ratchet's dial, lights and handle. Define calls one method for each group, and
 * each hands the Workshop callbacks that draw later. Pieces made with Square use a grid of 100 by
 * 100, while those made with Widget are laid out in the width and height given there, so their
 * coordinates change with the size.
 */
using EmberCrest.Assets.Interface.Kit;

namespace EmberCrest.Assets.Interface.Powers;

/// <summary>The moving parts of the minigames. Each part shows by its shape what is to be done with it.</summary>
public sealed class PuzzleArt : IFamily
{
    private static readonly SKRect Whole = SKRect.Create(100, 100);

    public void Define(Workshop shop)
    {
        DefineTiles(shop);
        DefineGear(shop);
        DefineSliders(shop);
        DefineRatchet(shop);
        foreach (bool up in new[] { true, false })
        {
            shop.Widget($"UI/Ice UI/Tab {(up ? "Up" : "Down")} - In", 57, 83, (canvas, box) => IceTab(canvas, box, up, flipped: false));
            shop.Widget($"UI/Ice UI/Tab {(up ? "Up" : "Down")} - Out", 57, 100, (canvas, box) => IceTab(canvas, box, up, flipped: true));
        }
    }

    private static void DefineTiles(Workshop shop)
    {
        for (int i = 1; i <= 5; i++)
        {
            // The callback outlives this pass of the loop, and a for loop has one variable for all
            // its passes. Without the copy, a callback run after the loop would see i at 6.
            int number = i;
            shop.Square($"UI/Powers/Tile{number}", 82, canvas =>
            {
                Tile(canvas, Finish.Ember);
                canvas.Caption($"{number}", 50, 66, 56, Finish.Gold);
                // Centres the row of pips on 50, 11 apart. Four pips are offset by -1.5, -.5, .5
                // and 1.5 steps and land at 33.5, 44.5, 55.5 and 66.5.
                for (int pip = 0; pip < number; pip++)
                    canvas.Disc(50 + (pip - (number - 1) / 2f) * 11, 80, 3, Finish.Gold, 1.2f);
            });
        }
        shop.Square("UI/Powers/TileBlank", 82, canvas => canvas.Framed(Whole, 20, 4, Finish.Well, Finish.Iron));
        shop.Square("UI/Powers/TileRight", 82, canvas =>
        {
            Tile(canvas, PowerPaints.Leaf);
            canvas.Shrunk(.8f, () => canvas.Tick(Finish.Silver));
        });
        shop.Square("UI/Powers/TileWrong", 82, canvas =>
        {
            Tile(canvas, Finish.Health);
            canvas.Shrunk(.8f, () => canvas.Cross(Finish.Silver));
        });
    }

    private static void Tile(SKCanvas canvas, Finish face)
    {
        canvas.Framed(Whole, 20, 4, face);
        canvas.Gleam("M14 26Q14 13 27 13H73", 3, 0x50FFFFFF);
    }

    private static void DefineGear(Workshop shop)
    {
        shop.Square("UI/Powers/Gear", 168, canvas =>
        {
            using var wheel = Brasswork.Gear(50, 50, 48.5f, 12);
            canvas.Emblem(wheel, Finish.Brass, 1.2f);
            canvas.Disc(50, 50, 39, Finish.Brass.Flipped, .9f);
            canvas.Disc(50, 50, 35.5f, new Finish(0x24493A, 0x16302B), .9f);
            for (int i = 0; i < 3; i++)
            {
                // One arrow, turned into three. Its body lies between radii of 22 and 29.5 about
                // the hub, inside the dark disc of 35.5, and its head points clockwise. Turned
                // draws at once, so using i here needs no copy.
                canvas.Turned(120 * i, 50, 50, () => canvas.Emblem(
                    "M25 34.4A29.5 29.5 0 0 1 52 20.6L52 16.5L66 27L51 33.5L51.3 28A22 22 0 0 0 31.4 38.3Z", PowerPaints.Acid, 1));
            }
        });
        shop.Square("UI/Powers/Axle", 56, canvas =>
            canvas.Slab(Whole, 50, (0, Finish.Ink), (3, Finish.Brass), (10, Finish.Groove), (12, Finish.Slate)));
    }

    private static void DefineSliders(Workshop shop)
    {
        shop.Widget("UI/Powers/Chevron", 14, 18, (canvas, _) => canvas.Wire("M4 3.5L10 9L4 14.5", Finish.Silver, 3, 1));
        shop.Widget("UI/Powers/Knob", 34, 48, (canvas, _) =>
        {
            canvas.Emblem("M7 2H19L32 24L19 46H7Q2 46 2 41V7Q2 2 7 2Z", Finish.Gold);
            canvas.Gleam("M8 15V33M13 15V33M18 18V30", 1.8f, 0xFF9A6522);
        });
        foreach (bool left in new[] { true, false })
        {
            shop.Widget($"UI/Powers/Goal{(left ? "Left" : "Right")}", 34, 58, (canvas, _) =>
            {
                // Mirrors the left goal about x = 17, the middle of the 34 wide sprite, so x
                // becomes 34 - x and the bracket's open ends move from 5 to 29.
                canvas.Scale(left ? -1 : 1, 1, 17, 0);
                canvas.Wire("M5 5H18Q29 5 29 16V42Q29 53 18 53H5", Finish.Brass, 4.5f);
                canvas.Emblem("M14 40C-2 29 2 18 9 18Q12.5 18 14 22Q15.5 18 19 18C26 18 30 29 14 40Z", PowerPaints.Blood);
            });
        }
    }

    private static void IceTab(SKCanvas canvas, SKRect box, bool up, bool flipped)
    {
        int foot = (int)box.Height - 2;
        // A tab for Down is the Up drawing mirrored top to bottom, arrow included. The mirror line
        // is the middle of the box, so it holds for both heights, 83 and 100.
        canvas.Scale(1, up ? 1 : -1, 0, box.MidY);
        var ice = flipped ? new Finish(0xFFFFFF, 0xC4EEFF) : up ? new Finish(0x8BE4FF, 0x2A7FD4) : new Finish(0xA9A6FF, 0x4A48B8);
        canvas.Emblem($"M28.5 2L55 22V{foot - 6}L49 {foot}H8L2 {foot - 6}V22Z", ice);
        canvas.Gleam($"M7 {foot - 12}V25L27 9", 2.4f, 0x90FFFFFF);
        if (!flipped)
        {
            canvas.Emblem("M28.5 20L46 42H35V68H22V42H11Z", Finish.Silver, 1.8f);
            return;
        }
        // Mirroring a second time about the same line undoes the first, so the tick stands upright
        // on a Down tab too.
        canvas.Scale(1, up ? 1 : -1, 0, box.MidY);
        canvas.Wire("M15 51L25 61L43 39", PowerPaints.Leaf, 7);
    }

    // The dial's hub is at (135, 130), and its stops are 80 degrees to either side of upright.
    private static void DefineRatchet(Workshop shop)
    {
        shop.Widget("UI/Powers/Dial", 270, 140, (canvas, _) =>
        {
            // The teeth lean towards the goal, the one way that the ratchet lets the handle drive it.
            const string track = "M36.5 112.600A100 100 0 0 1 233.5 112.6";
            // The track's ends lie 98.5 to the side of the hub and 17.4 above it, which is a
            // radius of 100 at 80 degrees, the handle's stops. The narrower dark line on top
            // leaves a brass edge along both sides.
            canvas.Wire(track, Finish.Brass, 39);
            canvas.Wire(track, Finish.Well, 32, 1);
            for (int angle = -70; angle <= 70; angle += 10)
                canvas.Turned(angle, 135, 130, () => canvas.Emblem("M139 66L131 57V66Z", Finish.Iron, 1));
        });
        shop.Widget("UI/Powers/DialLight", 270, 140, (canvas, _) =>
        {
            // Seven chevrons from -50 to 58, on the middle of the track and pointing clockwise.
            // The next step would be 76, under the light at 80.
            for (int angle = -50; angle <= 58; angle += 18)
                canvas.Turned(angle, 135, 130, () => canvas.Wire("M131 22L139 30L131 38", PowerPaints.Acid, 4.5f, 0));
            canvas.Turned(80, 135, 130, () =>
            {
                // The stroke is only a tenth long, so its width of 40 and the pen's ends make it a
                // spot of glow. It is drawn before the disc to lie behind it.
                canvas.Gleam("M135 30h.1", 40, 0xC0B6FF5A, blur: 5);
                canvas.Disc(135, 30, 12, PowerPaints.Acid, 1.5f);
            });
        });
        shop.Widget("UI/Powers/Handle", 64, 126, (canvas, _) =>
        {
            canvas.Emblem("M25 50H39L41 125H23Z", Finish.Silver);
            canvas.Slab(new SKRect(18, 1, 46, 60), 12, (0, Finish.Ink), (1.6f, Finish.Health));
            canvas.Gleam("M24 18H40M24 27H40M24 36H40M24 45H40", 2.2f, 0x90601020);
            // Drawn last to cover the join, where the grip ends at 60 over a shaft that starts at
            // 50.
            canvas.Slab(new SKRect(19, 55, 45, 65), 3, (0, Finish.Ink), (1.4f, Finish.Brass));
        });
    }
}
