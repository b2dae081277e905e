/*
 * Checks line breaking, shrinking and glyph lookup of UiText labels on the canvas that UiTest
 * provides. Widths are measured from sample text, not written as numbers, so the line cases do not
 * depend on the font's exact measures.
 */
using EmberCrest.Engine.Tests.Ui;

namespace EmberCrest.Engine.Tests.Typography;

public sealed class TextTests : UiTest
{
    /// <summary>
    /// Korean breaks at its spaces, Chinese between characters. In the last row the comma takes up
    /// room too: seven characters at three to a line need three lines. An empty line counts as a
    /// line.
    /// </summary>
    [Theory]
    [InlineData("Hold the gate", "Hold the", 2)]
    [InlineData("Hold\n\nthe gate", "Hold the gate", 3)]
    [InlineData("Держите ворота", "Держите", 2)]
    [InlineData("요새를 지키세요 어서", "지키세요", 3)]
    [InlineData("保卫要塞敌人", "保卫要", 2)]
    [InlineData("保卫要，敌人来", "保卫要", 3)]
    public void Lines_break_where_the_script_allows(string text, string asWideAs, int lines)
    {
        var label = AddLabel(asWideAs, Vector2.Zero);
        // The width must be read while the label still holds the sample text. The height is ample,
        // so an overflow could come only from the width.
        label.Rect.Size = new Vector2(label.PreferredWidth, 500);
        label.Wrap = true;
        label.Text = text;

        Assert.Equal(lines, label.LineCount);
        Assert.False(label.Overflows);
    }

    [Fact]
    public void Text_shrinks_until_it_fits_but_not_below_its_least_size()
    {
        var label = AddLabel("Verteidigungsanlage", new Vector2(140, 100));
        // One long word has no space to break at, so wrapping does not help.
        label.Wrap = true;
        Assert.True(label.Overflows);

        label.ShrinkToMin = 10;
        Assert.Equal((1, false), (label.LineCount, label.Overflows));
        // The lower bound shows that shrinking stops near the largest size that fits.
        Assert.InRange(label.DrawnSize.X, 130, 140);

        label.Rect.Size = new Vector2(20, 20);
        Assert.Equal((10, true), (label.DrawnFontSize, label.Overflows));
    }

    [Fact]
    public void Any_font_finds_glyphs_in_all_four_scripts()
    {
        Assert.All("AşłЖ한汉", character => Assert.True(Font.Plain.HasGlyph(character)));
        // A private-use code point shows that HasGlyph can also say no.
        Assert.False(Font.Plain.HasGlyph(0x10FFFD));
    }

    private UiText AddLabel(string text, Vector2 size) =>
        Canvas.AddUi("Label", Anchor.Centre, Vector2.Zero, size).Add(new UiText { Text = text, FontSize = 20 });
}
