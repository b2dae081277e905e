/*
 * Draws the shared interface pieces and registers them by path, through Widget for single pictures
 * and ButtonSet for buttons with four states. Drawings are made of Brasswork's slabs, emblems and
 * wires, laid from back to front. Where a corner is half the height, as in the round button and
 * slider handle, the frame becomes a disc.
 */
namespace EmberCrest.Assets.Interface.Kit;

/// <summary>The panels, buttons, bars and small signs that all screens share.</summary>
public sealed class KitArt : IFamily
{
    public void Define(Workshop shop)
    {
        Panels(shop);
        Controls(shop);
        Signs(shop);
    }

    private static void Panels(Workshop shop)
    {
        // The rivets sit 13 units in from each side and reach 15.6, so the border of 18 takes them
        // in whole. Keep it larger than their reach if they are moved.
        shop.Widget("UI/Panel", 96, 96, (canvas, box) =>
        {
            canvas.Framed(box, 12, 3.4f);
            foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(13, 13), (83, 13), (13, 83), (83, 83)])
            {
                canvas.Rivet(x, y);
            }
        }, border: 18);
        shop.Widget("UI/PanelSmall", 48, 48, (canvas, box) => canvas.Framed(box, 10, 2.6f), border: 11);
        // The outer layer runs from dark at the top to light at the bottom, the reverse of a
        // raised edge, so the panel looks sunken. Only one unit of it shows around the well.
        shop.Widget("UI/PanelInset", 32, 32, (canvas, box) =>
            canvas.Slab(box, 7, (0, new Finish(0x0B0A14, 0x4A5075)), (1, Finish.Well)), border: 8);
        shop.Widget("UI/Highlight", 48, 48, (canvas, box) =>
        {
            using var glow = Brasswork.Pen(new SKColor(0xFFFF9A3C), 4);
            using var line = Brasswork.Pen(new SKColor(0xFFFFF3C4), 2.2f);
            glow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 1.4f);
            // The blurred stroke lies under the sharp one. It reaches 2 units beyond its path, so
            // the inset of 5 leaves 3 for the blur to fade before the picture's edge.
            canvas.DrawRoundRect(SKRect.Inflate(box, -5, -5), 9, 9, glow);
            canvas.DrawRoundRect(SKRect.Inflate(box, -5, -5), 9, 9, line);
        }, border: 16);
        shop.Widget("UI/Divider", 240, 12, (canvas, _) =>
        {
            canvas.Emblem("M2 6L108 4.6V7.4ZM238 6L132 4.6V7.4Z", Finish.Brass, 0.7f);
            canvas.Emblem("M120 1.5L127 6L120 10.5L113 6Z", Finish.Gold, 0.9f);
        });
    }

    private static void Controls(Workshop shop)
    {
        shop.ButtonSet("UI/Button", 48, 48, 10, border: 11);
        shop.ButtonSet("UI/RoundButton", 64, 64, 32);
        shop.ButtonSet("UI/SliderHandle", 28, 28, 14, emblem: canvas => canvas.Rivet(14, 14, 4));
        shop.Widget("UI/BarTrack", 24, 16, (canvas, box) =>
            canvas.Slab(box, 5, (0, new Finish(0x0B0A14, 0x454A6C)), (1, Finish.Well)), border: 5);
        shop.Widget("UI/BarFill", 24, 16, (canvas, box) => canvas.Slab(box, 3, (0, new Finish(0xFFFFFF, 0xA0A0A8))), border: 3);
    }

    private static void Signs(Workshop shop)
    {
        foreach (var (name, degrees) in (ReadOnlySpan<(string, int)>)[("Right", 0), ("Down", 90), ("Left", 180), ("Up", 270)])
        {
            shop.Widget("UI/Arrow" + name, 32, 32, (canvas, _) =>
            {
                using var arrow = SKPath.ParseSvgPathData("M7 4L28 16L7 28L11 16Z");
                // Turns the path and not the canvas, so the gradient still runs from top to bottom
                // in all four arrows. With y down a positive angle is clockwise: at 90 the tip
                // moves from (28, 16) to (16, 28).
                arrow.Transform(SKMatrix.CreateRotationDegrees(degrees, 16, 16));
                canvas.Emblem(arrow, Finish.Gold);
            });
        }

        shop.Widget("UI/Tick", 32, 32, (canvas, _) => canvas.Wire("M6 17L13 24L26 8", Finish.Gold, 5));
        shop.Widget("UI/Cross", 32, 32, (canvas, _) => canvas.Wire("M8 8L24 24M24 8L8 24", Finish.Gold, 5));
        shop.Widget("UI/Pause", 32, 32, (canvas, _) => canvas.Wire("M10 7V25M22 7V25", Finish.Gold, 6));
        shop.Widget("UI/Gear", 64, 64, (canvas, _) =>
        {
            // The hole has a radius of 0.3 * 29 = 8.7, which the hub's disc of radius 9 below just
            // covers. A larger wheel needs a larger hub.
            using var gear = Brasswork.Gear(32, 32, 29);
            canvas.Emblem(gear, Finish.Brass, 2);

            // A hub on its axle, so that the wheel does not read as a ring with the screen showing through.
            canvas.Slab(SKRect.Create(23, 23, 18, 18), 9, (0, Finish.Ink), (1.5f, Finish.Brass.Flipped));
            canvas.Rivet(32, 32, 3.2f);
        });
    }
}
