namespace EmberCrest.Content.UiKit;

/// <summary>The five styles of lettering. Every text starts in one of them, so that it can follow a change of language.</summary>
public static class Fonts
{
    public static readonly Font BigGold = Lettering("BigGold", 0xFFF6CF, 0xF0A830, outline: 0.11f);
    public static readonly Font SmallGold = Lettering("SmallGold", 0xFFF0BE, 0xF5C55C, outline: 0.1f);
    public static readonly Font BigSilver = Lettering("BigSilver", 0xFFFFFF, 0xB4BFDA, outline: 0.11f);
    public static readonly Font SmallSilver = Lettering("SmallSilver", 0xFAFBFF, 0xCFD6E8, outline: 0.1f);

    /// <summary>Running text, and anything that is tinted.</summary>
    public static readonly Font White = Lettering("White", 0xFFFFFF, 0xFFFFFF, outline: 0.07f) with { Bold = false };

    private static Font Lettering(string name, int top, int bottom, float outline) => new(name)
    {
        Bold = true,
        Top = Colour.Hex(top),
        Bottom = Colour.Hex(bottom),
        Outline = UiColours.Ink,
        OutlineWidth = outline,
    };
}
