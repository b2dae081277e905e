/*
 * Draws the menu buttons, title effects, speech balloon, window icon and control signs, and
 * registers each by path. ButtonSet repeats its emblem over four states, while the mouse and
 * directional pad helpers draw one common body and then colour the part in use. Shade and Ember
 * fill their whole canvas with a gradient that fades to nothing.
 */
using EmberCrest.Assets.Interface.Kit;

namespace EmberCrest.Assets.Interface.Menus;

/// <summary>The menus' own buttons, the signs of the controls screen and the window's icon.</summary>
public sealed class MenuArt : IFamily
{
    /// <summary>
    /// The lit Left and Right buttons repeat the upper curves of this outline, so they must change
    /// together or the colour will no longer meet the edge.
    /// </summary>
    private const string Mouse = "M16 2C23 2 26 7 26 13V20C26 26 22 30 16 30C10 30 6 26 6 20V13C6 7 9 2 16 2Z";

    public void Define(Workshop shop)
    {
        shop.ButtonSet("UI/Menu/Back", 64, 64, 32, emblem: canvas => canvas.Wire("M30 20L18 32L30 44M19 32H46", Finish.Gold, 5));
        // The arc takes the long way round beneath, leaving a gap at the top between x = 23 and 41
        // for the upright stroke.
        shop.ButtonSet("UI/Menu/Quit", 64, 64, 32, emblem: canvas =>
            canvas.Wire("M23 23A13.5 13.5 0 1 0 41 23M32 16V32", Finish.Gold, 4.5f));
        shop.Picture("UI/Menu/Shade", 64, 8, Shade);
        shop.Picture("UI/Menu/Ember", 16, 16, Ember);
        // The tail ends at y = 49 and its ink at about 51, which is why the picture is taller than
        // it is wide.
        shop.Widget("UI/Balloon", 48, 52, (canvas, _) =>
            canvas.Emblem(
                "M15 3H33Q45 3 45 15V28Q45 40 33 40H30L24 49L18 40H15Q3 40 3 28V15Q3 3 15 3Z", new Finish(0xFFFFFF, 0xF0DDB4), 2));
        shop.Picture("UI/WindowIcon", 64, 64, WindowIcon, density: 2);

        shop.Widget("UI/Controls/Key", 32, 32, (canvas, box) =>
            canvas.Slab(box, 7, (0, Finish.Ink), (1.2f, Finish.Iron), (3, Finish.RaisedSlate)), border: 8);
        // Passing null lights no button; the marks on either side carry the meaning instead.
        MouseSign(shop, "Move", null, "M4 11L1 16L4 21M28 11L31 16L28 21");
        MouseSign(shop, "Left", "M16 2C9 2 6 7 6 13V15H16Z");
        MouseSign(shop, "Right", "M16 2C23 2 26 7 26 13V15H16Z");
        MouseSign(shop, "Wheel", "M13 7A3 3 0 0 1 19 7V14A3 3 0 0 1 13 14Z");
        StickSign(shop, "StickLeft", "L");
        StickSign(shop, "StickRight", "R");
        DPadSign(shop, "DPadAcross", "M3 12H11V20H3ZM21 12H29V20H21Z");
        DPadSign(shop, "DPadUpDown", "M12 3H20V11H12ZM12 21H20V29H12Z");
        shop.Widget("UI/Controls/Finger", 32, 32, (canvas, _) =>
        {
            // The spot is centred on (14, 8), as is the rounded fingertip drawn over it, so it
            // shows as a ring of touch around the tip.
            canvas.Slab(new SKRect(7, 1, 21, 15), 7, (0, Finish.Ember));
            canvas.Emblem("M11.5 8A2.5 2.5 0 0 1 16.5 8V15L25 17Q27 18 26.5 21L24 30H13L6 21Q7 17 11.5 21Z", Finish.Silver, 1.2f);
        });
    }

    /// <summary>Darkens the left of the title picture, where the menu stands.</summary>
    private static void Shade(SKCanvas canvas)
    {
        // With no positions given the colours spread evenly: the middle one falls at x = 31 and
        // the clear one at 62, and clamping keeps the rest clear. The last keeps the same hue at
        // zero alpha, so only the strength fades.
        SKColor[] colours = [new(0xB012101C), new(0x8012101C), new(0x0012101C)];
        using var paint =
            new SKPaint { Shader = SKShader.CreateLinearGradient(new(0, 0), new(62, 0), colours, SKShaderTileMode.Clamp) };
        canvas.DrawPaint(paint);
    }

    private static void Ember(SKCanvas canvas)
    {
        // The glow is strongest within 0.3 of the radius, 2.4 units, and is gone at 8, so the
        // square's corners stay empty.
        SKColor[] colours = [new(0xFFFFF2C0), new(0xC0FF8A2C), new(0x00FF4A10)];
        using var paint =
            new SKPaint { Shader = SKShader.CreateRadialGradient(new(8, 8), 8, colours, [0, 0.3f, 1], SKShaderTileMode.Clamp) };
        canvas.DrawPaint(paint);
    }

    private static void WindowIcon(SKCanvas canvas)
    {
        using var gear = Brasswork.Gear(32, 32, 30, teeth: 10);
        canvas.Emblem(gear, Finish.Brass);
        // This disc of radius 20 hides the wheel's hole, whose radius is 9, and gives the flame
        // its ground.
        canvas.Slab(new SKRect(12, 12, 52, 52), 20, (0, Finish.Ink), (1.5f, Finish.Slate));
        canvas.Emblem("M33 15C34 24 43 27 43 37A11 11 0 0 1 21 37C21 32 24 29 26 26C27 29 28 30 29 30C29 24 29 20 33 15Z",
            new Finish(0xFFD65A, 0xE8482A), 1);
        canvas.Emblem("M32 33C35 37 37 39 37 42A5 5 0 0 1 27 42C27 39 30 37 32 33Z", Finish.Gold, 0.01f);
    }

    /// <param name="way">Marks beside the mouse for the way it goes.</param>
    private static void MouseSign(Workshop shop, string name, string? lit, string? way = null) =>
        shop.Widget("UI/Controls/Mouse" + name, 32, 32, (canvas, _) =>
    {
        if (way is not null)
        {
            canvas.Wire(way, Finish.Gold, 1.8f, 0.8f);
        }

        canvas.Emblem(Mouse, Finish.Silver, 1.3f);
        // The seams go over the body but under the lit part, so a lit button covers the seam along
        // its edge.
        canvas.Wire("M6 15H26M16 2V15", Finish.Ink, 0.6f, 0.3f);
        if (lit is not null)
        {
            canvas.Emblem(lit, Finish.Ember, 0.8f);
        }
    });

    private static void StickSign(Workshop shop, string name, string letter) =>
        shop.Widget("UI/Controls/" + name, 32, 32, (canvas, box) =>
    {
        canvas.Slab(SKRect.Inflate(box, -1, -1), 15, (0, Finish.Ink), (1.3f, Finish.Silver), (4, Finish.Ink), (5, Finish.RaisedSlate));
        // The y given is the baseline, not the middle, so it lies below the centre at 16 to make
        // the capital look centred.
        canvas.Caption(letter, 16, 21, 14, Finish.Gold);
    });

    private static void DPadSign(Workshop shop, string name, string lit) => shop.Widget("UI/Controls/" + name, 32, 32, (canvas, _) =>
    {
        canvas.Emblem("M12 3H20V12H29V20H20V29H12V20H3V12H12Z", Finish.Silver, 1.3f);
        // The lit arms stop one unit short of the central square, which leaves silver between
        // them.
        canvas.Emblem(lit, Finish.Ember, 0.4f);
    });
}
