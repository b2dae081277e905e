/*
 * Names the interface's shared colours in one place, so that widgets and lettering agree: Ink, for
 * one, outlines every style in Fonts, and Ember fills the track of a slider.
 */
namespace EmberCrest.Content.UiKit;

/// <summary>The interface's colours, for tints and plain fills.</summary>
public static class UiColours
{
    public static readonly Colour Ink = Colour.Hex(0x24182B);
    public static readonly Colour Night = Colour.Hex(0x12101C);
    public static readonly Colour Slate = Colour.Hex(0x353A58);
    public static readonly Colour Brass = Colour.Hex(0xF0B43C);
    public static readonly Colour Parchment = Colour.Hex(0xF6EBD2);
    public static readonly Colour Ember = Colour.Hex(0xFF8A3C);
    public static readonly Colour Health = Colour.Hex(0xF5503F);
    public static readonly Colour Source = Colour.Hex(0x5CC4FF);
}
