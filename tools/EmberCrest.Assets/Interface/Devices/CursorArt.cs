/*
 * Registers the mouse cursors: a plain pointer, one for selling, one for repairing and eight
 * arrows. All pass through Cursor, which sets the size and the pivot and wraps the drawing in a
 * shadowed layer. The draw methods therefore only paint in gold and colour, and may leave the
 * canvas turned.
 */
using EmberCrest.Assets.Interface.Kit;

namespace EmberCrest.Assets.Interface.Devices;

/// <summary>The mouse cursors. Each points with its top left corner.</summary>
public sealed class CursorArt : IFamily
{
    private const int Size = 40;
    private const string Pointer = "M2 2 L24 16 L15.5 18.5 L20.5 27.5 L16 30 L11 21 L4.5 27 Z";
    private const string SmallPointer = "M2 2 L17 11 L10 13 L5 19 Z";

    /// <summary>
    /// Clockwise from the top in steps of 45 degrees. Define multiplies the index by 45, so "Right
    /// Down" at 3 gives 135; a new order would turn the arrows wrongly.
    /// </summary>
    private static readonly string[] Directions = ["Up", "Right Up", "Right", "Right Down", "Down", "Left Down", "Left", "Left Up"];

    public void Define(Workshop shop)
    {
        Cursor(shop, "mouse 1", canvas => canvas.Emblem(Pointer, Finish.Gold));
        Cursor(shop, "Sell Mouse", Sell);
        Cursor(shop, "Repair Mouse", Repair);
        foreach (var (index, direction) in Directions.Index())
            Cursor(shop, $"{direction} Mouse", canvas => Scroll(canvas, index * 45));
    }

    // A soft shadow under each keeps the gold in sight on sand and on the brass of the panels.
    private static void Cursor(Workshop shop, string name, Action<SKCanvas> draw) =>
        shop.Picture($"UI/Mouse/{name}", Size, Size, canvas =>
        {
            using var shadow = new SKPaint { ImageFilter = SKImageFilter.CreateDropShadow(1.2f, 1.8f, 1, 1, Brasswork.Ink.WithAlpha(140)) };
            // The filter is applied when the layer is restored, so all parts of a cursor cast one
            // shadow together and none falls on another part.
            canvas.SaveLayer(shadow);
            draw(canvas);
            canvas.Restore();
        }, density: 1, pivot: new(0, 1));

    private static void Scroll(SKCanvas canvas, float degrees)
    {
        // Turns about the middle of the arrow; the Restore in Cursor undoes it.
        canvas.RotateDegrees(degrees, 16, 16);
        canvas.Emblem("M16 3 L27 16 H20.5 V27 H11.5 V16 H5 Z", Finish.Gold);
    }

    private static void Sell(SKCanvas canvas)
    {
        canvas.Emblem(SmallPointer, Finish.Gold);
        canvas.Emblem("M18 15 H31 L37 23 L24.5 37.5 L12 23 Z", Finish.Source);
        using var facet = Brasswork.Pen(SKColors.White.WithAlpha(150), 1);
        using var lines = SKPath.ParseSvgPathData("M13 23 H36 M22 16 L19.5 23 L24.5 36 L29.5 23 L27 16");
        canvas.DrawPath(lines, facet);
    }

    private static void Repair(SKCanvas canvas)
    {
        canvas.Emblem(SmallPointer, Finish.Gold);
        // The handle starts beneath the head, which is painted next and hides its end.
        canvas.Wire("M24 21 L14 35", new Finish(0xD9A05B, 0x8A5526), 4);
        canvas.Emblem("M21 10.5 L37.5 22 L32 29.5 L15.5 18 Z", Finish.Silver);
    }
}
