using System.Text;
using SkiaSharp;

namespace EmberCrest.Engine.Typography;

/// <summary>
/// Finds glyphs: Latin and Cyrillic in the faces that come with the game; Korean and Chinese in the faces that a published
/// game carries, cut down to its texts; anything else in the system's.
/// </summary>
internal static class Faces
{
    private const float MeasuringSize = 256;

    private static readonly SKTypeface s_regular = Bundled("Roboto-Medium");
    private static readonly SKTypeface s_bold = Bundled("Roboto-ExtraBold");
    private static readonly Dictionary<(bool Bold, bool Korean), SKTypeface?> s_carried = new()
    {
        [(false, true)] = Carried("NotoSansCJKkr-Regular.otf"),
        [(true, true)] = Carried("NotoSansCJKkr-Bold.otf"),
        [(false, false)] = Carried("NotoSansCJKsc-Regular.otf"),
        [(true, false)] = Carried("NotoSansCJKsc-Bold.otf"),
    };
    private static readonly Dictionary<(int CodePoint, bool Bold, bool Korean), Glyph> s_glyphs = [];
    private static readonly Dictionary<(bool Bold, bool Korean), List<SKTypeface>> s_systemFaces = [];

    public static Glyph Find(Font font, int codePoint)
    {
        var key = (codePoint, font.Bold, Korean: font.Script == FontScript.Korean);
        if (!s_glyphs.TryGetValue(key, out var glyph))
        {
            s_glyphs[key] = glyph = Load(codePoint, key.Bold, key.Korean);
        }

        return glyph;
    }

    public static SKFont Sized(SKTypeface face, float size) =>
        new(face, size) { Hinting = SKFontHinting.None, Subpixel = true, LinearMetrics = true };

    private static SKTypeface Bundled(string name) => Carried(name + ".ttf") ?? SKTypeface.Default;

    /// <summary>A face in the game's fonts folder, or none; a build from source has no Korean or Chinese faces there.</summary>
    private static SKTypeface? Carried(string file)
    {
        var path = Path.Combine(AppContext.BaseDirectory, "fonts", file);
        return File.Exists(path) ? SKTypeface.FromFile(path) : null;
    }

    private static Glyph Load(int codePoint, bool bold, bool korean)
    {
        var face = bold ? s_bold : s_regular;
        var rune = Rune.IsValid(codePoint) ? new Rune(codePoint) : Rune.ReplacementChar;
        if (Rune.IsControl(rune) || codePoint is 0x200B or 0xFEFF)
        {
            return new Glyph(face, 0, codePoint == '\t' ? 1 : 0, isBlank: true);
        }

        if (!Has(face, rune.Value))
        {
            var carried = s_carried[(bold, korean)];
            var other = carried is not null && Has(carried, rune.Value) ? carried : SystemFace(rune.Value, bold, korean);
            if (other is null) Log.Warning($"No face has the character U+{rune.Value:X4}.");
            face = other ?? face;
        }

        using var font = Sized(face, MeasuringSize);
        var id = font.GetGlyph(rune.Value);
        return new Glyph(face, id, font.MeasureText([id]) / MeasuringSize, Rune.IsWhiteSpace(rune));
    }

    /// <summary>Asking the system is slow, so the faces that it has already given are tried first.</summary>
    private static SKTypeface? SystemFace(int codePoint, bool bold, bool korean)
    {
        if (!s_systemFaces.TryGetValue((bold, korean), out var faces))
        {
            s_systemFaces[(bold, korean)] = faces = [];
            Match(korean ? '한' : '汉');
        }

        return faces.Find(face => Has(face, codePoint)) ?? Match(codePoint);

        SKTypeface? Match(int wanted)
        {
            var style = bold ? SKFontStyle.Bold : SKFontStyle.Normal;
            var match = SKFontManager.Default.MatchCharacter("sans-serif", style, [korean ? "ko" : "zh-CN"], wanted);
            if (match is not null)
            {
                faces.Add(match);
            }

            return match;
        }
    }

    private static bool Has(SKTypeface face, int codePoint)
    {
        using var font = new SKFont(face);
        return font.ContainsGlyph(codePoint);
    }
}
