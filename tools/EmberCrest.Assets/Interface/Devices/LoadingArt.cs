/*
 * Draws the separate pieces of the loading view: sky, glow, ember, mountain range and three gears.
 * Sky and Crest use fixed seeds, so their scattered stars and rough skylines come out the same on
 * each run. The range is layered by Ridge with lava painted between the layers, and the gears are
 * built as polygons from Polar points, all with teeth of one size so that they mesh.
 */
using EmberCrest.Assets.Interface.Kit;

namespace EmberCrest.Assets.Interface.Devices;

/// <summary>The pieces of the loading view: night sky, the Crest and its glow, embers and gears that mesh.</summary>
public sealed class LoadingArt : IFamily
{
    /// <summary>
    /// Makes the pitch radius grow with the number of teeth, so a tooth takes the same 8π of the
    /// circle on every gear. Gears of 16 and 10 teeth mesh with their centres 64 + 40 = 104 apart.
    /// </summary>
    private const int RadiusPerTooth = 4;
    private const int ToothHeight = 6;
    private const int RangeWidth = 1440;
    private const int RangeHeight = 230;

    private static readonly (int Teeth, Finish Metal)[] Gears =
        [(16, new(0xF0C566, 0xC98F33)), (10, new(0xC9D2E8, 0x939DBA)), (8, new(0xEE8E4E, 0xC65C30))];

    public void Define(Workshop shop)
    {
        shop.Picture("UI/Loading/Sky", 1067, 600, Sky, density: 1);
        shop.Picture("UI/Loading/Glow", 256, 256, canvas => Glow(canvas, 128, 0xF0FFB35C, 0x60F0602A), density: 1);
        shop.Picture("UI/Loading/Ember", 16, 16, canvas => Glow(canvas, 8, 0xFFFFF6CF, 0xE0FF9A3C), density: 3);
        shop.Picture("UI/Loading/Crest", RangeWidth, RangeHeight, Crest, density: 1.4f);
        foreach (var (teeth, metal) in Gears)
        {
            // Pitch radius, tooth and a margin of 2 on both sides: 144 for 16 teeth, 96 for 10 and
            // 80 for 8.
            var size = 2 * (teeth * RadiusPerTooth + ToothHeight + 2);
            shop.Widget($"UI/Loading/Gear{teeth}", size, size, (canvas, box) => Gear(canvas, box, teeth, metal));
        }
    }

    private static void Sky(SKCanvas canvas)
    {
        var box = SKRect.Create(1067, 600);
        using var night = new Finish(0x0E0D1C, 0x4A2340).Over(box);
        // Without dithering, so dark a gradient would show bands.
        night.IsDither = true;
        canvas.DrawRect(box, night);

        var random = new Random(7);
        using var star = new SKPaint { IsAntialias = true };
        for (var i = 0; i < 130; i++)
        {
            // One number sets both height and brightness, so stars fade towards the horizon: at .5
            // a star is at y 215 with alpha 85. The calls to random must keep their order, or the
            // whole sky changes.
            var depth = random.NextSingle();
            star.Color = SKColors.White.WithAlpha((byte)(170 * (1 - depth)));
            canvas.DrawCircle(random.NextSingle() * box.Width, depth * 430, 0.6f + 0.7f * random.NextSingle(), star);
        }
    }

    private static void Glow(SKCanvas canvas, float radius, SKColor core, SKColor halo)
    {
        // The last stop keeps the halo's colour at alpha 0, so the glow has no visible rim. The
        // stop before it has a quarter of the halo's alpha: 0x60, or 96, becomes 24.
        using var paint = new SKPaint
        {
            IsDither = true,
            Shader = SKShader.CreateRadialGradient(
                new(radius, radius), radius, [core, halo, halo.WithAlpha((byte)(halo.Alpha / 4)), halo.WithAlpha(0)],
                [0, 0.28f, 0.6f, 1], SKShaderTileMode.Clamp),
        };
        canvas.DrawCircle(radius, radius, radius, paint);
    }

    private static void Crest(SKCanvas canvas)
    {
        Ridge(canvas, new Finish(0x3B2346, 0x2B1B3A), seed: 1, x => 112 + 26 * Sin(x / 83) + 14 * Sin(x / 31 + 2));
        // Smaller values are higher. The crater is 22 deep in the middle and rises to about 13
        // near its lip at 44; outside it the slope falls steeply, then flattens: 190 beyond the
        // lip it is at about 142, and it never passes 217, within the height of 230.
        Ridge(canvas, new Finish(0x47243A, 0x1A1428), seed: 2,
            x => Abs(x) < 44 ? 22 - Abs(x) * 0.2f : 12 + 205 * (1 - Exp(-(Abs(x) - 44) / 190)));

        using var lava = Brasswork.Pen(SKColors.White, 2.6f);
        // Fades to nothing at y 130, just below the lowest stream's end at 125, so no stream stops
        // abruptly.
        lava.Shader = SKShader.CreateLinearGradient(new(0, 20), new(0, 130), [0xFFFFD27A, 0xC0F0602A, 0x00B02A22], SKShaderTileMode.Clamp);
        using var streams = SKPath.ParseSvgPathData(
            "M700 21 l-5 16 l-11 12 l3 14 l-17 20 l-6 22 l-19 20 M684 49 l-16 13 l-20 24 "
            + "M726 23 l4 18 l-6 15 l9 20 l-3 24 l8 22 M748 18 l10 19 l17 14 l6 19 l24 26");
        // The streams and the crater's lip light the rock around them, so that the mountain reads as burning in the dark.
        using var glow = Brasswork.Pen(new SKColor(0x90FF6A2A), 9);
        glow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 5);
        canvas.DrawPath(streams, glow);
        canvas.DrawPath(streams, lava);
        using var crater = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(new(RangeWidth / 2, 26), 50, [0xC0FFC25A, 0x50F0602A, 0x00F0602A], SKShaderTileMode.Clamp),
        };
        canvas.Save();
        // Squashes the round glow about its own centre to 50 by 20, to match a crater seen from
        // the side.
        canvas.Scale(1, 0.4f, RangeWidth / 2, 26);
        canvas.DrawCircle(RangeWidth / 2, 26, 50, crater);
        canvas.Restore();

        // Last, so that it hides the mountain's foot; it rises towards both sides.
        Ridge(canvas, new Finish(0x171226, 0x0E0D1C), seed: 3, x => 160 + 12 * Sin(x / 120 + 4) - Abs(x) * 0.035f);
    }

    /// <summary>A silhouette under a roughened skyline, whose depth from the top is given by the distance from the middle.</summary>
    private static void Ridge(SKCanvas canvas, Finish finish, int seed, Func<float, float> skyline)
    {
        const int step = 12;
        var random = new Random(seed);
        // Lazy, and each pass would draw new random numbers, so it is to be enumerated only once,
        // as below. The 121 points end exactly on the right edge.
        var top = Enumerable.Range(0, RangeWidth / step + 1)
            .Select(i => new SKPoint(i * step, skyline(i * step - RangeWidth / 2) + random.NextSingle() * 5 - 2.5f));
        using var outline = new SKPathBuilder();
        outline.AddPoly([new(0, RangeHeight), .. top, new(RangeWidth, RangeHeight)], true);
        using var shape = outline.Detach();
        using var paint = finish.Over(shape.TightBounds);
        canvas.DrawPath(shape, paint);
    }

    /// <summary>A spoked gear whose first tooth points to the right.</summary>
    private static void Gear(SKCanvas canvas, SKRect box, int teeth, Finish metal)
    {
        // Tooth corners are given as parts of one tooth's share of the turn and as distances from
        // the pitch circle. Tips reach 4 out and roots 6 in, which leaves 2 clear when gears mesh.
        float pitch = teeth * RadiusPerTooth;
        (float Turn, float Reach)[] tooth =
            [(-0.3f, -ToothHeight), (-0.22f, 0), (-0.1f, ToothHeight - 2), (0.1f, ToothHeight - 2), (0.22f, 0), (0.3f, -ToothHeight)];
        // Even-odd filling turns the windows added below into holes, whichever way they run.
        using var outline = new SKPathBuilder { FillType = SKPathFillType.EvenOdd };
        outline.AddPoly(
            [.. Enumerable.Range(0, teeth).SelectMany(i => tooth.Select(corner => Polar((i + corner.Turn) / teeth, pitch + corner.Reach)))], true);

        var spokes = teeth / 4 + 2;
        // The rim stays outside the hub only from five teeth up; with 8 teeth they are 17.8 and
        // 10.9.
        var (hub, rim) = (pitch * 0.34f, pitch * 0.9f - 11);
        // The inner arc is reversed so that the outline of the window does not cross itself.
        for (var i = 0; i < spokes; i++)
            outline.AddPoly([.. Arc(i, spokes, rim, pitch), .. Arc(i, spokes, hub, pitch).Reverse()], true);

        canvas.Translate(box.MidX, box.MidY);
        using var shape = outline.Detach();
        canvas.Emblem(shape, metal, 1.6f);
        using var engraving = Brasswork.Pen(SKColors.White.WithAlpha(110), 1.2f);
        canvas.DrawCircle(0, 0, (rim + pitch - ToothHeight) / 2, engraving);
        canvas.Rivet(0, 0, pitch * 0.19f);
    }

    /// <summary>One curved side of the window between two spokes.</summary>
    private static IEnumerable<SKPoint> Arc(int window, int spokes, float radius, float pitch)
    {
        // A fixed length turned into a part of the circle at this radius, so spokes are as wide at
        // the hub as at the rim: about 9.4 with 16 teeth.
        var margin = (1.5f + pitch * 0.05f) / (radius * Tau);
        return Enumerable.Range(0, 9).Select(i => Polar((float)window / spokes + margin + (1f / spokes - 2 * margin) * i / 8, radius));
    }

    /// <summary>
    /// Turns count whole circles from the right, clockwise on screen as y points down.
    /// </summary>
    private static SKPoint Polar(float turn, float radius) => new(Cos(turn * Tau) * radius, Sin(turn * Tau) * radius);
}
