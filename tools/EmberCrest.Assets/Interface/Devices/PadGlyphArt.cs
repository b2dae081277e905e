/*
 * Registers the controller glyphs and the animated press prompts. Letters and Shapes hold the face
 * buttons, and FaceButton paints each mark on a Disc twice, once for the general set and once with
 * a brass rim for combat. Shoulder and Trigger take their caption from the button's name, and
 * Prompt makes two frames of one drawing.
 */
using EmberCrest.Assets.Interface.Kit;

namespace EmberCrest.Assets.Interface.Devices;

/// <summary>The buttons of both families of game controller, and the "press" prompts.</summary>
public sealed class PadGlyphArt : IFamily
{
    private const int Size = 48;

    private static readonly Finish Green = new(0xC8F7A0, 0x54B848);
    private static readonly Finish Pink = new(0xFFD0F0, 0xE070C0);

    /// <summary>
    /// The first entry here, and the first of Shapes, also serve as the marks on the prompts, so
    /// their order matters beyond this list.
    /// </summary>
    private static readonly (string Name, Finish Finish)[] Letters =
        [("A", Green), ("B", Finish.Health), ("X", Finish.Source), ("Y", Finish.Gold)];

    /// <summary>
    /// Outlines in the coordinates of the 48 wide glyph. The circle needs two arcs, since a single
    /// arc that ends where it starts draws nothing.
    /// </summary>
    private static readonly (string Name, string Outline, Finish Finish)[] Shapes =
    [
        ("X", "M16.5 16.5 L31.5 31.5 M31.5 16.5 L16.5 31.5", Finish.Source),
        ("Circle", "M14.5 24 A9.5 9.5 0 1 1 33.5 24 A9.5 9.5 0 1 1 14.5 24 Z", Finish.Health),
        ("Square", "M16 16 H32 V32 H16 Z", Pink),
        ("Triangle", "M24 13.5 L33.5 30 H14.5 Z", Green),
    ];

    public void Define(Workshop shop)
    {
        foreach (var (name, finish) in Letters)
            FaceButton(shop, $"xbox_{name}", $"xbox_{name}", canvas => Letter(canvas, name, finish));
        // The two names differ in case: the general glyph begins with PS4 and the combat one with
        // ps4.
        foreach (var (name, outline, finish) in Shapes)
            FaceButton(shop, $"PS4_{name}", $"ps4_{name}", canvas => canvas.Wire(outline, finish, 3.4f, 1));

        // The last two characters of a name are painted as its caption, so "xbox_LB" shows LB; a
        // new name has to end in its label.
        foreach (var name in new[] { "xbox_LB", "xbox_RB", "PS4_L1", "PS4_R1" })
            Shoulder(shop, name, SKRect.Create(0, 9, Size, 30), corner: 12);
        foreach (var name in new[] { "xbox_LT", "xbox_RT", "PS4_L2", "PS4_R2" })
            Trigger(shop, name);

        Prompt(shop, "Arrow", canvas => canvas.Emblem("M8 10 L24 17 L40 10 L24 38 Z", Finish.Gold, 2));
        Prompt(shop, "Letter", canvas => Disc(canvas, face => Letter(face, Letters[0].Name, Letters[0].Finish)));
        Prompt(shop, "Shape", canvas => Disc(canvas, face => face.Wire(Shapes[0].Outline, Shapes[0].Finish, 3.4f, 1)));
    }

    private static void Letter(SKCanvas canvas, string letter, Finish finish) => canvas.Caption(letter, Size / 2, 33, 26, finish);

    /// <summary>
    /// Paints the plate before the mark, which would otherwise be covered. Without a rim the plate
    /// gets silver, as for the general buttons and the prompts.
    /// </summary>
    private static void Disc(SKCanvas canvas, Action<SKCanvas> mark, Finish? rim = null)
    {
        canvas.Framed(SKRect.Create(1, 1, Size - 2, Size - 2), Size / 2, 2.2f, Finish.Slate, rim ?? Finish.Silver);
        mark(canvas);
    }

    /// <summary>
    /// The mark is a callback because it is painted twice, on two canvases.
    /// </summary>
    private static void FaceButton(Workshop shop, string name, string combatName, Action<SKCanvas> mark)
    {
        shop.Widget($"UI/ControllerButtons/{name}", Size, Size, (canvas, _) => Disc(canvas, mark));
        shop.Widget($"UI/Combat UI/combat_{combatName}", Size, Size, (canvas, _) => Disc(canvas, mark, Finish.Brass));
    }

    private static void Shoulder(Workshop shop, string name, SKRect box, float corner) =>
        shop.Widget($"UI/ControllerButtons/{name}", Size, Size, (canvas, _) =>
        {
            canvas.Framed(box, corner, 2, Finish.Slate, Finish.Silver);
            canvas.Caption(name[^2..], Size / 2, 30, 17, Finish.Silver);
        });

    /// <summary>Rounded at its top and flat at its foot, as a trigger is, so that it is not taken for a shoulder button.</summary>
    private static void Trigger(Workshop shop, string name) =>
        shop.Widget($"UI/ControllerButtons/{name}", Size, Size, (canvas, _) =>
        {
            canvas.Emblem("M5 46V20Q5 2 24 2Q43 2 43 20V46Z", Finish.Silver, 2);
            // The same outline drawn 2.5 further in, so the silver beneath it shows as an even
            // rim.
            canvas.Emblem("M7.5 43.5V20.5Q7.5 4.5 24 4.5Q40.5 4.5 40.5 20.5V43.5Z", Finish.Slate, 0.01f);
            canvas.Caption(name[^2..], Size / 2, 34, 17, Finish.Silver);
        });

    /// <summary>Two frames of one size: the picture, and the picture pressed down.</summary>
    private static void Prompt(Workshop shop, string name, Action<SKCanvas> draw)
    {
        foreach (var frame in new[] { 0, 1 })
        {
            // Six units taller than the drawing, so the pressed frame can move down by 6 without
            // being cut off. Both frames have this size, so the picture does not jump when they
            // alternate.
            shop.Widget($"UI/Prompts/{name}#{frame}", Size, Size + 6, (canvas, _) =>
            {
                canvas.Translate(0, frame * 6);
                draw(canvas);
            });
        }
    }
}
