/*
 * Draws the hero's portrait, health bar, super meters and their buttons, and registers each by
 * path. Drawings passed to Square are laid out on a field of 100 units about (50, 50), whatever
 * size is given, while those passed to Widget use the picture's own units. Plates and fills are
 * separate pictures whose measurements must agree.
 */
using EmberCrest.Assets.Interface.Kit;

namespace EmberCrest.Assets.Interface.Powers;

/// <summary>The health panel, the super meters and the buttons that go with them.</summary>
public sealed class HeroPanelArt : IFamily
{
    private static readonly SKRect Whole = SKRect.Create(100, 100);

    public void Define(Workshop shop)
    {
        DefineBars(shop);
        shop.Square("UI/Powers/PortraitBack", 74, canvas => canvas.Disc(50, 50, 46, new Finish(0x8FD0F0, 0x35618F), 0));
        shop.Square("UI/Powers/PortraitRim", 74, canvas =>
        {
            canvas.Wire(PowerPaints.Circle(43), Finish.Brass, 9, 2.2f);
            // The rivet is drawn at the top, 43 units above the centre and so on the middle of the
            // ring, then turned in steps of 45 degrees.
            for (int i = 0; i < 8; i++)
                canvas.Turned(45 * i, 50, 50, () => canvas.Rivet(50, 7, 2.6f));
        });
        shop.Square("UI/Powers/Halo", 72, canvas =>
        {
            canvas.Gleam(PowerPaints.Circle(39), 10, 0xFFFFC94A, blur: 3);
            canvas.Gleam(PowerPaints.Circle(39), 4, 0xFFFFFBE0);
        });

        foreach (var key in new[] { "Q", "E", "RB", "LB", "LT" })
        {
            shop.Widget($"UI/Powers/Key{key}", 28, 20, (canvas, box) =>
            {
                // A single letter gets a square cap, 28 - 2 * 4 = 20 units wide, while two letters
                // use the full width. The picture's size stays the same, so the caption remains
                // centred at 14.
                canvas.Slab(
                    SKRect.Inflate(box, key.Length == 1 ? -4 : 0, 0), 5, (0, Finish.Ink), (1.2f, Finish.Iron), (2.2f, Finish.Slate));
                canvas.Caption(key, 14, 14.2f, 12, Finish.Silver);
            });
        }

        shop.Square("UI/Powers/Spam", 108, canvas =>
        {
            Buzzer(canvas, Finish.Ember);
            canvas.Wire("M38 32A11 11 0 1 1 58 34", Finish.Gold, 2.5f, 0);
            canvas.Emblem("M44 34a4 4 0 0 1 8 0V48L65 51Q69 52 68 57L66 72H46L34 57Q33 51 39 52L44 56Z", Finish.Silver, 2);
        });
        shop.Square("UI/Powers/SpamPad", 108, canvas => Buzzer(canvas, Finish.Ember));
        shop.Square("UI/Powers/SpamPad_Pressed", 108, canvas => canvas.Shrunk(.9f, () => Buzzer(canvas, Finish.Gold)));
        shop.Square("UI/Powers/SuperSocket", 84, canvas => canvas.Framed(Whole, 50, 3, Finish.Well));
        shop.Square("UI/Powers/SuperSocket_Ready", 84, canvas =>
        {
            // Lit round its rim, so that a charged super is seen from the corner of an eye.
            canvas.Gleam(PowerPaints.Circle(46), 7, 0xC0FFC94A, blur: 3);
            canvas.Framed(Whole, 50, 4, Finish.Well, Finish.Gold);
        });
        // The ring spans radii 34 to 42, which fits inside the well of both sockets; the narrower
        // one, of the ready socket, has a radius of 43.6.
        shop.Square("UI/Powers/MeterRing", 84, canvas => canvas.Wire(PowerPaints.Circle(38), Finish.Silver, 8, 0));
    }

    private static void DefineBars(Workshop shop)
    {
        shop.Widget("UI/Powers/HealthPlate", 180, 34, (canvas, box) =>
        {
            canvas.Framed(box, 12, 2.6f);
            // The well measures 147 by 19 units, so the fill of 144 by 16 leaves 1.5 on each side
            // when centred.
            canvas.Slab(new SKRect(24.5f, 7.5f, 171.5f, 26.5f), 6, (0, Finish.Well));
        });
        shop.Widget("UI/Powers/HealthFill", 144, 16, (canvas, box) => Liquid(canvas, box, Finish.Health));
        shop.Widget("UI/Powers/MeterPlate", 140, 27, (canvas, box) =>
        {
            canvas.Framed(box, 10, 2.4f);
            canvas.Slab(new SKRect(24.5f, 7, 127, 20), 5, (0, Finish.Well));
            // The gold line marks the middle of the well, which runs from 24.5 to 127.
            canvas.Gleam("M76 7.5V19.5", 1.2f, 0xFFF0B43C);
        });

        // The meter runs from 8 to 91.5 per cent of its picture.
        var charging = new Finish(0xFFB347, 0xD9541E);
        foreach (var (name, finish) in new[] { ("Red", charging), ("Green", PowerPaints.Acid), ("Blue", Finish.Source) })
            shop.Widget($"UI/Powers/Meter{name}", 120, 11, (canvas, _) => Liquid(canvas, new SKRect(9.6f, 0, 109.8f, 11), finish));
    }

    private static void Liquid(SKCanvas canvas, SKRect box, Finish finish)
    {
        canvas.Slab(box, 4.5f, (0, finish));
        // The casts drop the fractions, so the path text holds no decimal point that the current
        // culture could write as a comma. For the meter, 9.6 and 109.8 give a gleam from 14 to
        // 104.
        canvas.Gleam($"M{(int)box.Left + 5} 3H{(int)box.Right - 5}", 2, 0x60FFFFFF);
    }

    private static void Buzzer(SKCanvas canvas, Finish face)
    {
        // The star comes first because the framed disc covers its middle, leaving just the points
        // around the rim.
        canvas.Star(50, 50, 48, 39, 16, Finish.Gold, 1.6f);
        canvas.Framed(PowerPaints.Around(50, 50, 38), 38, 3, face);
    }
}
