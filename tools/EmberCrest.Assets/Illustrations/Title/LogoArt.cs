/*
 * Paints two versions of the logo, one with the words stacked and one with them side by side. Both
 * start with Medallion, a toothed wheel framing a volcano, then lay outlines under the two words
 * and cast the letters last. Everything is painted back to front, so the order of calls decides
 * what covers what.
 */
using EmberCrest.Assets.Illustrations.Painting;
using EmberCrest.Assets.Interface.Kit;

namespace EmberCrest.Assets.Illustrations.Title;

/// <summary>The game's name in brass and ember, under the burning mountain in its gear.</summary>
public sealed class LogoArt : IFamily
{
    static readonly int[] s_brass = [0xFFEDB0, 0xF2C25A, 0xC98A30, 0xE8B450], s_ember = [0xFFF4B8, 0xFFC83C, 0xFA7E22, 0xD8341E];

    public void Define(Workshop shop)
    {
        shop.Picture("UI/TitleLogo", 400, 256, Title, density: 3.5f);
        shop.Picture("UI/SplashLogo", 520, 380, Splash, density: 2.5f);
    }

    static void Title(SKCanvas canvas)
    {
        Medallion(canvas, 200, 82, .76f);
        using var ember = Letterforms.Word("EMBER", 200, 112, 66, drop: 14);
        using var crest = Letterforms.Word("CREST", 200, 195, 44);
        foreach (int side in (int[])[-1, 1])
        {
            // The spike is cast first, because its base lies only 12 from the cog's centre and the
            // cog has to cover it.
            using var cog = Brasswork.Gear(200 + side * 116, 219, 19, teeth: 9);
            using var spike = Strokes.Through([new(200 + side * 128, 213), new(200 + side * 178, 219), new(200 + side * 128, 225)]);
            canvas.Cast(spike, 2.5f, s_brass);
            canvas.Cast(cog, 2, s_brass);
        }

        // Each band goes round both words before the next, narrower one, so neither word's dark
        // outline cuts into the other's rim. Brass at 14 under a band of 11 leaves 1.5 showing on
        // each side.
        foreach (var (colour, width, blur) in ((int, float, float)[])[(0x14091A, 19, 3), (0x1E1020, 17, 0), (0xB87A30, 14, 0),
            (0x2C2240, 11, 0)])
        {
            canvas.Daub(ember, Pigment.Nib(colour, width, blur: blur));
            canvas.Daub(crest, Pigment.Nib(colour, width, blur: blur));
        }
        // A flat plate behind both words closes the gaps that the outlines leave between the
        // letters.
        canvas.Daub("M62 130H338V186H288V234H112V186H62Z", Pigment.Flat(0x2C2240));
        canvas.Daub(ember, Pigment.Nib(0xFF5A1E, 7, .8f, 2.5f));
        canvas.Cast(crest, 2.6f, s_brass);
        // EMBER comes after CREST because they overlap: its outer letters end at 192, and Cast's
        // dark layers reach 3.24 + 1.5 lower, past the top of CREST at 195.
        canvas.Cast(ember, 3.6f, s_ember);
        canvas.Glint(45, 113, 11);
        canvas.Glint(262, 118, 7);
    }

    static void Splash(SKCanvas canvas)
    {
        canvas.Radiance(260, 170, 170, 0xFF5A1E, 1);
        Medallion(canvas, 260, 165, 1.16f);
        // Without a drop all letters are 44 tall, so the two words share one line, left and right
        // of the middle.
        using var ember = Letterforms.Word("EMBER", 162, 312, 44);
        using var crest = Letterforms.Word("CREST", 372, 312, 44);

        // Inked and rimmed in brass as on the title, so that the name holds against the glow behind it.
        foreach (var (colour, width, blur) in ((int, float, float)[])[(0x14091A, 14, 3), (0x1E1020, 12, 0), (0xB87A30, 9.5f, 0),
            (0x2C2240, 7, 0)])
        {
            canvas.Daub(ember, Pigment.Nib(colour, width, blur: blur));
            canvas.Daub(crest, Pigment.Nib(colour, width, blur: blur));
        }
        canvas.Daub(ember, Pigment.Nib(0xFF5A1E, 5, .8f, 2));
        canvas.Cast(ember, 2.4f, s_ember);
        canvas.Cast(crest, 2.4f, s_brass);
    }

    static void Medallion(SKCanvas canvas, float x, float y, float scale)
    {
        // Undoes the move, the scale and the clip below when the method ends, so callers go on in
        // their own coordinates.
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x, y);
        canvas.Scale(scale);
        // Four corners make a tooth, at radii 87, 102, 102 and 87, with angles counted clockwise
        // from the top. Corner 5 is the second of tooth 1: (1 - .2) / 16 of a turn, or 18 degrees,
        // at 102.
        using var wheel = Strokes.Through(Enumerable.Range(0, 16 * 4).Select(corner =>
        {
            var (sin, cos) = SinCos((corner / 4 + ((float[])[-.3f, -.2f, .2f, .3f])[corner % 4]) * Tau / 16);
            return new Vector2(sin, -cos) * (corner % 4 is 1 or 2 ? 102 : 87);
        }));
        canvas.Cast(wheel, 3.5f, s_brass);
        for (int rivet = 0; rivet < 16; rivet++)
            canvas.Rivet(Sin(rivet * Tau / 16) * 82, Cos(rivet * Tau / 16) * 82, 2.8f);

        canvas.Dab(0, 0, 74, 74, Pigment.Flat(0x1E1020));
        // Holds the sky, rays, fire and mountain inside a circle of 71, clear of the rivets at 82.
        canvas.ClipRoundRect(new SKRoundRect(new(-71, -71, 71, 71), 71), antialias: true);
        canvas.Flood(Pigment.Graded(-71, 45, 0x2A1E52, 0x8A2E58, 0xFF8A3A));
        new Easel(canvas, new(0, 0, 0xFFB050, 0, 0)).Rays(0, -22, 120, .5f);
        canvas.Radiance(0, -28, 70, 0xFF8A2A);
        Volcano.Blaze(canvas, 0, -14, 40, 54);

        var peak = new Peak(0, 74, 112, 94, 0xB0607A, 0x281A3E) { Rings = 5, Spokes = 10, Crater = .16f };
        canvas.Daub(peak.Silhouette, Pigment.Nib(0x1E1020, 3), closed: false);
        peak.Draw(canvas);
        // Each stream follows the mountain's own corners down one spoke, so it lies on the facets.
        // A length of 5 takes rings 0 to 4.
        foreach (var (spoke, length) in ((int, int)[])[(3, 3), (5, 5), (7, 4)])
        {
            using var flow = Strokes.Through(Enumerable.Range(0, length).Select(ring => peak.Corner(ring, spoke)), closed: false);
            canvas.Molten(flow, 2.8f);
        }
    }
}
