namespace EmberCrest.Engine.Typography;

/// <summary>A look for text. Characters that its script's face lacks are taken from the other scripts' faces.</summary>
public sealed record Font(string Name, FontScript Script = FontScript.Latin)
{
    public static Font Plain { get; } = new("Plain");

    public bool Bold { get; init; }

    /// <summary>The colour at the top of a capital letter.</summary>
    public Colour Top { get; init; } = Colour.White;

    /// <summary>The colour at the baseline.</summary>
    public Colour Bottom { get; init; } = Colour.White;

    public Colour Outline { get; init; } = Colour.Black;

    /// <summary>How far the outline reaches beyond the letter, as a share of the font size.</summary>
    public float OutlineWidth { get; init; }

    /// <summary>Whether any face on this machine can draw the character.</summary>
    public bool HasGlyph(int codePoint) => Faces.Find(this, codePoint) is { Id: not 0 } or { IsBlank: true };
}
