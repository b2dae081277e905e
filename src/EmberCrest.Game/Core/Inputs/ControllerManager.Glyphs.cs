/*
 * Keeps the button pictures for prompts and swaps them as one set when the controller family
 * changes. UseController calls LoadShapeGlyphs or LoadLetterGlyphs, and each overwrites the face,
 * shoulder and combat sprites as well as CurrentAnimated. When UpdateDevice goes to mouse or touch
 * it replaces only CurrentAnimated, so the button sprites stay as they were.
 */
namespace EmberCrest.Game.Core.Inputs;

// The pictures of the buttons, for the family of controller in use.
public sealed partial class ControllerManager
{
    /// <summary>The frames of the "press" prompt for mouse and touch.</summary>
    public Sprite[] ArrowPress = [];

    public Sprite[] XboxButtonPress = [];
    public Sprite[] PS4ButtonPress = [];

    /// <summary>The frames of the "press" prompt for the device in use.</summary>
    public Sprite[] CurrentAnimated { get; private set; } = [];

    // The face buttons run bottom, right, left, top.
    public Sprite? ButtonSprite1 { get; set; }

    public Sprite? ButtonSprite2 { get; set; }

    public Sprite? ButtonSprite3 { get; set; }

    public Sprite? ButtonSprite4 { get; set; }

    public Sprite? L1Sprite { get; set; }

    public Sprite? L2Sprite { get; set; }

    public Sprite? R1Sprite { get; set; }

    public Sprite? R2Sprite { get; set; }

    public Sprite? CombatB1 { get; private set; }

    public Sprite? CombatB2 { get; private set; }

    public Sprite? CombatB3 { get; private set; }

    public Sprite? CombatB4 { get; private set; }

    /// <summary>
    /// The sprites come back in the order of the names, so the tuple that takes them must list its
    /// targets in that order. The path is prefix plus name: "UI/ControllerButtons/PS4_" and "L1"
    /// load "UI/ControllerButtons/PS4_L1".
    /// </summary>
    private static (Sprite?, Sprite?, Sprite?, Sprite?) Glyphs(string prefix, string a, string b, string c, string d) =>
        (Resources.Sprite(prefix + a), Resources.Sprite(prefix + b), Resources.Sprite(prefix + c), Resources.Sprite(prefix + d));

    private void LoadShapeGlyphs()
    {
        const string prefix = "UI/ControllerButtons/PS4_";
        (ButtonSprite1, ButtonSprite2, ButtonSprite3, ButtonSprite4) = Glyphs(prefix, "X", "Circle", "Square", "Triangle");
        (L1Sprite, L2Sprite, R1Sprite, R2Sprite) = Glyphs(prefix, "L1", "L2", "R1", "R2");
        (CombatB1, CombatB2, CombatB3, CombatB4) = Glyphs("UI/Combat UI/combat_ps4_", "X", "circle", "square", "triangle");
        CurrentAnimated = PS4ButtonPress;
    }

    /// <summary>
    /// Slots go by position, not by letter: "X" lands in ButtonSprite3 here but in ButtonSprite1
    /// for the shape family.
    /// </summary>
    private void LoadLetterGlyphs()
    {
        const string prefix = "UI/ControllerButtons/xbox_";
        (ButtonSprite1, ButtonSprite2, ButtonSprite3, ButtonSprite4) = Glyphs(prefix, "A", "B", "X", "Y");
        (L1Sprite, L2Sprite, R1Sprite, R2Sprite) = Glyphs(prefix, "LB", "LT", "RB", "RT");
        (CombatB1, CombatB2, CombatB3, CombatB4) = Glyphs("UI/Combat UI/combat_xbox_", "A", "B", "X", "Y");
        CurrentAnimated = XboxButtonPress;
    }
}
