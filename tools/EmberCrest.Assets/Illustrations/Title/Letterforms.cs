/*
 * Builds a word as one path from hand-drawn letter outlines, ready to be stroked or cast. Word
 * scales each letter, sets it after the one before and centres the whole at the end. The caller
 * owns the path it gets back and disposes of it.
 */
namespace EmberCrest.Assets.Illustrations.Title;

/// <summary>The capitals of the logo, heavy and wedge-footed, each 100 tall.</summary>
public static class Letterforms
{
    const float Gap = 3;
    /// <summary>
    /// Finishes a letter that began at 0 0 and has come down to y 100: along the foot, up the stem
    /// and closed.
    /// </summary>
    const string Stem = "H0V93Q9 91 9 82V18Q9 9 0 7Z";

    /// <summary>
    /// A letter without an entry makes Word throw. The windows of B and R run against the outer
    /// outline, which keeps them open.
    /// </summary>
    static readonly Dictionary<char, string> s_shapes = new()
    {
        ['E'] = "M0 0H68L70 30H62Q58 19 44 19H35V40H48L55 33V65L48 58H35V81H46Q60 81 65 68H73L70 100" + Stem,
        ['M'] = "M0 0H35L56 50L77 0H112V7Q103 9 103 18V82Q103 91 112 93V100H70V93Q78 91 78 82V42L56 94H52L29 42V82Q29 91 37 93V100" + Stem,
        ['B'] = "M0 0H44Q75 0 75 25Q75 41 60 47Q80 52 80 72Q80 100 45 100" + Stem
            + "M35 17V40H39Q50 40 50 28Q50 17 39 17ZM35 56V83H41Q54 83 54 69Q54 56 41 56Z",
        ['R'] = "M0 0H44Q77 0 77 29Q77 47 61 54L77 83Q82 92 89 93V100H60L40 60H35V82Q35 91 43 93V100" + Stem
            + "M35 17V44H39Q51 44 51 30Q51 17 39 17Z",
        ['C'] = "M76 0V36H68Q63 17 48 17Q28 17 28 50Q28 82 50 82Q65 82 73 68L80 73Q72 102 45 102Q0 102 0 50Q0 -2 44 -2Q58 -2 67 5L70 0Z",
        ['S'] = "M64 0V32H57Q51 16 37 16Q27 16 27 25Q27 33 42 39Q70 50 70 72Q70 102 37 102Q23 102 13 95L9 100H2V65H9Q16 84 33 84"
            + "Q45 84 45 74Q45 66 30 60Q2 49 2 28Q2 -2 33 -2Q46 -2 54 4L57 0Z",
        ['T'] = "M0 0H82V33H75Q71 19 60 19H54V82Q54 91 64 93V100H18V93Q28 91 28 82V19H22Q11 19 7 33H0Z",
    };

    /// <summary>A word centred on <paramref name="x"/>, whose first and last letters hang lower by <paramref name="drop"/>.</summary>
    public static SKPath Word(string text, float x, float top, float height, float drop = 0)
    {
        using var word = new SKPathBuilder();
        float pen = 0;
        for (int i = 0; i < text.Length; i++)
        {
            using var letter = SKPath.ParseSvgPathData(s_shapes[text[i]]);
            // With height 66 and drop 14, the outer letters are scaled by .8 and the inner by .66,
            // all from one top line.
            float scale = (height + (i == 0 || i == text.Length - 1 ? drop : 0)) / 100;
            letter.Transform(SKMatrix.CreateScaleTranslation(scale, scale, pen, top));
            word.AddPath(letter);
            // The bounds already include the pen, since the letter has been moved.
            pen = letter.TightBounds.Right + Gap * scale;
        }
        var shape = word.Detach();
        shape.Transform(SKMatrix.CreateTranslation(x - shape.TightBounds.MidX, 0));
        return shape;
    }
}
