/*
 * Draws the larger HUD pictures and registers them through Widget, which hands each drawing its
 * whole rectangle. Pictures are built from back to front, so the order of calls within a drawing
 * matters. Crest and Interaction take the sign as a delegate and supply the ground beneath it; the
 * crest signs come from HudIconArt and are enlarged to fit.
 */
using EmberCrest.Assets.Interface.Kit;

namespace EmberCrest.Assets.Interface.Hud;

/// <summary>The larger pieces of the HUD: the banner, the announcement's drawing board, frames and rings.</summary>
public sealed class HudPanelArt : IFamily
{
    public void Define(Workshop shop)
    {
        Banner(shop);
        Frames(shop);
        LongPressRing(shop);
        Interaction(shop, "Speech", canvas =>
        {
            canvas.Emblem("M22 22H58Q64 22 64 28V45Q64 51 58 51H40L28 62V51H22Q16 51 16 45V28Q16 22 22 22Z", Finish.Silver, 2);
            for (var dot = 0; dot < 3; dot++)
            {
                // The dots fall at 29, 40 and 51, centred on the middle of the 80 unit button.
                canvas.Rivet(29 + dot * 11, 36.5f, 3.4f);
            }
        });
        Interaction(shop, "Examine", canvas =>
        {
            // The handle starts about 14 units from the lens's centre, inside its radius of 17, so
            // the lens drawn next hides the joint.
            canvas.Wire("M45 45L58 58", Finish.Brass, 7, 2);
            canvas.Framed(SKRect.Create(18, 18, 34, 34), 17, 3, Finish.Source);
        });
    }

    private static void Banner(Workshop shop)
    {
        shop.Widget("UI/Hud/Ribbon", 560, 96, (canvas, _) =>
        {
            for (var side = 0; side < 2; side++)
            {
                canvas.Emblem("M4 24H84V92H4L28 58Z", new Finish(0xB4501F, 0x6E1F1C), 2);
                canvas.Emblem("M48 76H84V92Z", new Finish(0x4A1416, 0x4A1416), 1.5f);
                // Mirrors about the middle, turning x into 560 - x, for the other tail. The second
                // mirror undoes the first before the band is laid over both tails.
                canvas.Scale(-1, 1, 280, 0);
            }

            canvas.Emblem("M48 4H512V76H48Z", Finish.Ember, 2);
            canvas.Emblem("M50 9H510V11.5H50ZM50 68.5H510V71H50Z", Finish.Gold, 0.5f);
        });
        Crest(shop, "Build", Finish.RaisedSlate, HudIconArt.Hammer);
        Crest(shop, "Battle", new Finish(0xB8322A, 0x5A1620), HudIconArt.Swords);
    }

    private static void Crest(Workshop shop, string name, Finish face, Action<SKCanvas> sign) =>
        shop.Widget("UI/Hud/Crest" + name, 108, 108, (canvas, box) =>
        {
            using var gear = Brasswork.Gear(54, 54, 51, 12);
            canvas.Emblem(gear, Finish.Brass, 2);
            canvas.Framed(SKRect.Inflate(box, -16, -16), 38, 1.5f, face);
            // The sign's centre at 16 becomes 25.6 once scaled by 1.6, and 28.4 + 25.6 = 54, the
            // middle of the crest. Translation must come first, or the offset would be scaled too.
            canvas.Translate(28.4f, 28.4f);
            canvas.Scale(1.6f);
            sign(canvas);
        });

    private static void Frames(Workshop shop)
    {
        shop.Widget("UI/Hud/DrawingBoard", 176, 176, (canvas, box) =>
        {
            canvas.Framed(box, 10, 2.2f, new Finish(0x4F86C6, 0x2A4C86));
            using var pen = Brasswork.Pen(SKColors.White.WithAlpha(46), 0.8f);
            // Lines run from 24 to 152, nine each way; 168 is already out. The grid thus keeps 24
            // units from each side.
            for (var line = 24; line < 176 - 8; line += 16)
            {
                canvas.DrawLine(line, 6, line, 170, pen);
                canvas.DrawLine(6, line, 170, line, pen);
            }

            // Pinned at its corners, a plan laid out on the table.
            foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(16, 16), (160, 16), (16, 160), (160, 160)])
            {
                canvas.Rivet(x, y, 3.6f);
            }
        });
        shop.Widget("UI/Hud/ViewFrame", 8, 8, (canvas, box) =>
        {
            using var pen = Brasswork.Pen(SKColors.White.WithAlpha(220), 1);
            // A stroke straddles its path, so the half unit inset keeps the whole line inside the
            // picture.
            canvas.DrawRect(SKRect.Inflate(box, -0.5f, -0.5f), pen);
        }, border: 2);
    }

    private static void LongPressRing(Workshop shop)
    {
        shop.Widget("UI/Hud/RingFill", 64, 64, (canvas, _) =>
        {
            using var pen = Brasswork.Pen(new SKColor(0xFFFFD25A), 6);
            canvas.DrawCircle(32, 32, 22, pen);
        });
        shop.Widget("UI/Hud/RingFrame", 64, 64, (canvas, _) =>
        {
            // The track spans radii 17 to 27 and RingFill 19 to 25, which leaves two units of ink
            // on either side of the fill. Change the radius or width of one with the other in
            // mind.
            using var track = Brasswork.Pen(Brasswork.Ink.WithAlpha(200), 10);
            canvas.DrawCircle(32, 32, 22, track);
            for (var rivet = 0; rivet < 8; rivet++)
            {
                var (sin, cos) = SinCos(rivet * Tau / 8);
                // Rivets reach from 25.9 to 31.1 units from the centre, just inside the picture's
                // edge at 32.
                canvas.Rivet(32 + 28.5f * cos, 32 + 28.5f * sin);
            }
        });
    }

    /// <summary>A round touch button, and the same in iron to cover it while it has nothing to act on.</summary>
    private static void Interaction(Workshop shop, string name, Action<SKCanvas> sign)
    {
        shop.Widget("UI/Hud/" + name, 80, 80, (canvas, box) =>
        {
            canvas.Framed(box, 40, 3, Finish.RaisedSlate);
            sign(canvas);
        });
        shop.Widget($"UI/Hud/{name}Off", 80, 80, (canvas, box) =>
        {
            using var shade = new SKPaint { IsAntialias = true, Color = Brasswork.Ink.WithAlpha(170) };
            canvas.Framed(box, 40, 3, Finish.Slate, Finish.Iron);
            sign(canvas);
            // Drawn last to dim the sign as well. The face has a radius of 34.6 and the iron
            // starts at 35.6, so a shade of 35 covers the face and leaves the rim bright.
            canvas.DrawCircle(40, 40, 35, shade);
        });
    }
}
