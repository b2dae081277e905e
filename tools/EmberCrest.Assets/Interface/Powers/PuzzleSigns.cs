/*
 * Registers small marks for the minigames' boards, such as the tick, cross, digits and hourglass,
 * and line drawings of the gestures a player makes. The marks made with Square are laid out on a
 * grid of 100 by 100, but the gestures are drawn in the 80 by 28 units of their own sprites, most
 * of them through Gesture.
 */
using EmberCrest.Assets.Interface.Kit;

namespace EmberCrest.Assets.Interface.Powers;

/// <summary>The marks on the minigames' boards, and the gestures that explain them without words.</summary>
public sealed class PuzzleSigns : IFamily
{
    public void Define(Workshop shop)
    {
        shop.Square("UI/Combat UI/ok", 46, canvas => canvas.Tick(PowerPaints.Acid));
        shop.Square("UI/Combat UI/saX_png", 46, canvas => canvas.Cross(Finish.Health));
        foreach (char digit in "1234")
            shop.Square($"UI/Combat UI/sa{digit}_png", 40, canvas => canvas.Caption($"{digit}", 50, 80, 84, Finish.Gold));

        // The centre sits at 54 because a five-pointed star reaches 44 up but only about 36 down,
        // which leaves some 10 free above and below.
        shop.Square("UI/Powers/Star", 22, canvas => canvas.Star(50, 54, 44, 21, 5, Finish.Gold, 6));
        shop.Square("UI/Powers/Hourglass", 20, canvas =>
        {
            canvas.Emblem("M26 14H74Q74 40 55 50Q74 60 74 86H26Q26 60 45 50Q26 40 26 14Z", PowerPaints.Ice, 5);
            // Sand running down, so that the glass reads as time going.
            canvas.Emblem("M37 36H63Q58 44 50 47Q42 44 37 36Z", Finish.Gold, 0);
            canvas.Emblem("M30 82Q34 66 50 64Q66 66 70 82Z", Finish.Gold, 0);
            canvas.Wire("M50 48V64", Finish.Gold, 3, 0);
            // The end bars come last to cover the glass's edges at 14 and 86.
            canvas.Wire("M20 12H80M20 88H80", Finish.Brass, 11, 5);
        });
        shop.Square("UI/Powers/Shade", 64, canvas => canvas.Gleam("M50 50h.1", 56, 0x70100C1C, blur: 9));
        shop.Square("UI/Powers/FaceButtons", 30, canvas =>
        {
            for (int i = 0; i < 4; i++)
                canvas.Turned(90 * i, 50, 50, () => canvas.Disc(50, 21, 15, Finish.Silver, 4));
        });

        shop.Widget("UI/Powers/GestureOrder", 80, 28, (canvas, _) =>
        {
            for (int i = 0; i < 3; i++)
                canvas.Caption($"{i + 1}", 10 + 30 * i, 22, 22, Finish.Gold);
            canvas.Wire("M22 9L27 14L22 19M53 9L58 14L53 19", Finish.Silver, 2.4f, 1);
        });
        Gesture(shop, "Row", "M8 14H72M63 6L72 14L63 22");
        Gesture(shop, "Slide", "M8 14H72M63 6L72 14L63 22M17 6L8 14L17 22");
        Gesture(shop, "Flip", "M26 24V4M18 11L26 4L34 11M54 4V24M46 17L54 24L62 17");
        Gesture(shop, "Spin", "M32 9A10 10 0 1 0 32 19M34 3L33 10L26 9M48 9A10 10 0 1 1 48 19M46 3L47 10L54 9");
        // The curve's control point at -8 is outside the sprite, but the curve itself rises only
        // halfway to it, to y = 7.
        Gesture(shop, "Swing", "M12 22Q40 -8 68 22M12 12V22H22M68 12V22H58");
    }

    private static void Gesture(Workshop shop, string name, string line) =>
        shop.Widget($"UI/Powers/Gesture{name}", 80, 28, (canvas, _) => canvas.Wire(line, Finish.Gold, 3.4f, 1.1f));
}
