/*
 * Registers the on-screen stick's ring and its knob in a resting and a held look. Base paints a
 * half-clear disc with four arrows, and Knob paints both looks, which differ only in the finishes
 * passed to it.
 */
using EmberCrest.Assets.Interface.Kit;

namespace EmberCrest.Assets.Interface.Devices;

/// <summary>The on-screen stick: a ring that the map shows through, and its knob.</summary>
public sealed class TouchStickArt : IFamily
{
    public void Define(Workshop shop)
    {
        shop.Widget("UI/TouchStick/Base", 150, 150, Base);
        shop.Widget("UI/TouchStick/Knob", 72, 72, (canvas, box) => Knob(canvas, box, Finish.RaisedSlate, Finish.Brass));
        shop.Widget("UI/TouchStick/KnobHeld", 72, 72, (canvas, box) => Knob(canvas, box, Finish.Ember, Finish.Gold));
    }

    private static void Base(SKCanvas canvas, SKRect box)
    {
        using var shade = new SKPaint { IsAntialias = true, Color = Brasswork.Ink.WithAlpha(110) };
        canvas.DrawCircle(box.MidX, box.MidY, 70, shade);
        // Two half circles, as one arc cannot return to its own start. The fixed centre of 75
        // relies on the 150 wide widget.
        canvas.Wire("M5 75 A70 70 0 1 1 145 75 A70 70 0 1 1 5 75 Z", Finish.Brass, 3);
        for (var side = 0; side < 4; side++)
        {
            canvas.Emblem("M75 15 L84 27 H66 Z", Finish.Silver, 1.2f);
            // Turns after each arrow; four quarter turns bring the canvas back to where it began.
            canvas.RotateDegrees(90, box.MidX, box.MidY);
        }
    }

    private static void Knob(SKCanvas canvas, SKRect box, Finish face, Finish metal)
    {
        canvas.Framed(box, box.Width / 2, 4, face, metal);

        // A dished cap ringed with grip, for a thumb to rest in.
        canvas.Slab(SKRect.Inflate(box, -17, -17), box.Width / 2 - 17, (0, Finish.Ink), (1.5f, face.Flipped));
        // Twelve rivets at radius 24, between the cap's edge at 19 and the knob's at 36.
        for (var ridge = 0; ridge < 12; ridge++)
        {
            var (sin, cos) = SinCos(ridge * Tau / 12);
            canvas.Rivet(box.MidX + 24 * cos, box.MidY + 24 * sin, 2.2f);
        }
    }
}
