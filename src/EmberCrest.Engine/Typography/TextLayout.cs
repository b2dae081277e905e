using System.Runtime.InteropServices;

namespace EmberCrest.Engine.Typography;

/// <summary>Text broken into lines at a size. It needs no window, and reuses its lists.</summary>
internal sealed class TextLayout
{
    /// <summary>The height of a capital letter, as a share of the font size.</summary>
    public const float CapHeight = 0.71f;

    private const float LineHeight = 1.17f;
    private const float Tolerance = 0.01f;

    private readonly List<Letter> _letters = [];
    private readonly List<Line> _lines = [];
    private float _lineStep;

    public float Size { get; private set; }

    public float Width { get; private set; }

    public float Height => _lines.Count == 0 ? 0 : Size * LineHeight + (_lines.Count - 1) * _lineStep;

    /// <summary>Whether a word was too long for a line and had to be cut.</summary>
    public bool CutsWord { get; private set; }

    public ReadOnlySpan<Line> Lines => CollectionsMarshal.AsSpan(_lines);

    public ReadOnlySpan<Letter> LettersOf(Line line) => CollectionsMarshal.AsSpan(_letters).Slice(line.Start, line.Count);

    public bool Fits(Vector2 box) => !CutsWord && Width <= box.X + Tolerance && Height <= box.Y + Tolerance;

    public void Arrange(string text, Font font, float size, float wrapWidth, float lineSpacing)
    {
        _letters.Clear();
        _lines.Clear();
        Size = size;
        Width = 0;
        CutsWord = false;
        _lineStep = size * LineHeight * lineSpacing;
        foreach (var rune in text.EnumerateRunes())
        {
            _letters.Add(new Letter(rune.Value, Faces.Find(font, rune.Value), 0));
        }

        for (var start = 0; start < _letters.Count;)
        {
            var end = EndOfLine(start, wrapWidth);
            AddLine(start, end);
            start = end;
        }
    }

    private int EndOfLine(int start, float wrapWidth)
    {
        var x = 0f;
        var lastBreak = start;
        for (var i = start; i < _letters.Count; i++)
        {
            var codePoint = _letters[i].CodePoint;
            if (codePoint == '\n')
            {
                return i + 1;
            }

            if (i > start && LineBreaks.IsAllowed(_letters[i - 1].CodePoint, codePoint))
            {
                lastBreak = i;
            }

            x += _letters[i].Glyph.Advance * Size;
            if (x > wrapWidth + Tolerance && i > start && !LineBreaks.IsSpace(codePoint))
            {
                CutsWord |= lastBreak == start;
                return lastBreak > start ? lastBreak : i;
            }
        }

        return _letters.Count;
    }

    private void AddLine(int start, int end)
    {
        float x = 0, width = 0;
        foreach (ref var letter in CollectionsMarshal.AsSpan(_letters)[start..end])
        {
            letter.X = x;
            x += letter.Glyph.Advance * Size;
            width = letter.Glyph.IsBlank ? width : x;
        }

        // Capitals are centred in the line, so that a label looks centred on its button.
        var baseline = Size * (LineHeight + CapHeight) / 2 + _lines.Count * _lineStep;
        _lines.Add(new Line(start, end - start, width, baseline));
        Width = Math.Max(Width, width);
    }

    public record struct Letter(int CodePoint, Glyph Glyph, float X);

    /// <summary>A run of letters whose baseline lies a distance below the top of the text.</summary>
    public readonly record struct Line(int Start, int Count, float Width, float Baseline);
}
