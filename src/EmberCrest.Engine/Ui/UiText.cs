using System.Diagnostics.CodeAnalysis;

namespace EmberCrest.Engine.Ui;

/// <summary>Text in a rectangle. Its measures are right as soon as anything about it has been set.</summary>
public class UiText : UiGraphic
{
    private readonly TextLayout _layout = new();
    private (string, Font, float, Vector2, bool, float, float?) _laidOutFor;

    [AllowNull]
    public string Text { get; set => field = value ?? ""; } = "";

    public Font Font { get; set; } = Font.Plain;

    public float FontSize { get; set; } = 20;

    public Anchor Alignment { get; set; } = Anchor.Centre;

    public bool Wrap { get; set; }

    /// <summary>A multiple of the normal distance between lines.</summary>
    public float LineSpacing { get; set; } = 1;

    /// <summary>If set, text that does not fit its rectangle is drawn smaller, down to this size.</summary>
    public float? ShrinkToMin { get; set; }

    /// <summary>The width of the longest line at the full size, were nothing wrapped.</summary>
    public float PreferredWidth => Measure(float.PositiveInfinity).Width;

    /// <summary>The height at the full size and the present width.</summary>
    public float PreferredHeight => Measure(WrapWidth).Height;

    /// <summary>The size after any shrinking.</summary>
    public float DrawnFontSize => Layout.Size;

    /// <summary>The room that the text takes as drawn.</summary>
    public Vector2 DrawnSize => new(Layout.Width, Layout.Height);

    public int LineCount => Layout.Lines.Length;

    /// <summary>Whether the text as drawn leaves its rectangle or has a word cut in two.</summary>
    public bool Overflows => !Layout.Fits(Rect.Size);

    private static TextLayout Ruler { get; } = new();

    private float WrapWidth => Wrap ? Rect.Size.X : float.PositiveInfinity;

    private TextLayout Layout
    {
        get
        {
            var wanted = (Text, Font, FontSize, Rect.Size, Wrap, LineSpacing, ShrinkToMin);
            if (!wanted.Equals(_laidOutFor))
            {
                _laidOutFor = wanted;
                LayOut();
            }

            return _layout;
        }
    }

    internal override void Draw(Painter painter)
    {
        var shade = Math.Min(Control?.StateBrightness ?? 1, 1);
        painter.Text(Layout, Font, Rect.Local, Alignment, Colour * new Colour(shade, shade, shade));
    }

    private TextLayout Measure(float wrapWidth)
    {
        Ruler.Arrange(Text, Font, FontSize, wrapWidth, LineSpacing);
        return Ruler;
    }

    private void LayOut()
    {
        var size = FontSize;
        var smallest = Math.Max(ShrinkToMin ?? size, 1);
        _layout.Arrange(Text, Font, size, WrapWidth, LineSpacing);
        while (size > smallest && !_layout.Fits(Rect.Size))
        {
            size = Math.Max(size * 0.95f, smallest);
            _layout.Arrange(Text, Font, size, WrapWidth, LineSpacing);
        }
    }
}
