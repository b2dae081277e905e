/*
 * Paints the ground in layers, each covering part of the one before. Draw lays the sea and the
 * isle, then clips to the coast for lands, fields, lava, shoreline and waters, and lifts the clip
 * for river mouths and roads. Shapes come from Geography, and scattered detail from Strokes.Strewn
 * and Grain. IsFarmed also serves MapRelief, which thins its trees where the fields lie.
 */
using EmberCrest.Assets.Illustrations.Painting;
using static EmberCrest.Assets.Illustrations.Atlas.Geography;

namespace EmberCrest.Assets.Illustrations.Atlas;

/// <summary>Paints all that lies flat on the world map: sea, lands, fields, rivers and roads.</summary>
public static class MapGround
{
    /// <summary>
    /// Shallows is shared by the sea's rim, the rivers and their mouths, so that the water joins
    /// without a seam.
    /// </summary>
    const int Shallows = 0x5CC4CC, Foam = 0xF2FCF4;

    public static void Draw(SKCanvas canvas)
    {
        Sea(canvas);
        canvas.Daub(Isle, Pigment.Flat(0x8CC058));
        canvas.Daub(Isle, Pigment.Nib(0xEED9A0, 7));
        canvas.Save();
        using var shore = Strokes.Through(Coast);
        // From here to Restore nothing spills into the sea. A line along the shore therefore shows
        // only its inner half: the sand, 16 wide, covers 8, and the green beneath it, 19 wide,
        // shows as a rim of 1.5.
        canvas.ClipPath(shore, antialias: true);
        Lands(canvas);
        Fields(canvas);
        Lava(canvas);
        canvas.Daub(shore, Pigment.Nib(0x4C7038, 19, .3f));
        canvas.Daub(shore, Pigment.Nib(0xEED9A0, 16));
        Waters(canvas);
        canvas.Restore();
        foreach (var river in Rivers)
        {
            // Skips any points before the river enters the land, then those on land, and takes the
            // first one out at sea. A river that never leaves the land uses its last point.
            var mouth = river.SkipWhile(at => !Coast.Holds(at)).SkipWhile(Coast.Holds).DefaultIfEmpty(river[^1]).First();
            float half = river == Rivers[0] ? 15 : 8;
            canvas.Dab(mouth.X, mouth.Y, half, half, Pigment.Flat(Shallows, blur: 1.5f));
        }
        Tracks(canvas);
    }

    public static bool IsFarmed(Vector2 at) => Vector2.Distance(at, new(250, 780)) < 215 || Vector2.Distance(at, new(1310, 450)) < 105;

    static void Sea(SKCanvas canvas)
    {
        canvas.Clear(Pigment.Of(0x2468A8));
        // Widest first, so that each narrower band leaves a rim of the last. The land later hides
        // the inner half, leaving 3.5 of foam. The isle's own sand line is 7 wide and unclipped,
        // so its bands are 7 wider: (14 - 7) / 2 is 3.5 again.
        foreach (var (colour, width) in ((int, float)[])[(0x2C78B2, 150), (0x388EBA, 92), (0x48AAC4, 52), (0xBCECE8, 27),
            (Shallows, 24), (Foam, 7)])
        {
            canvas.Daub(Coast, Pigment.Nib(colour, width));
            canvas.Daub(Isle, Pigment.Nib(colour, width + 7));
        }
        // Waves that fall on land need no test, as the lands are painted over them.
        foreach (var (x, y, _) in Strokes.Strewn(300, 0, 500, 1600, 1000).Where(spot => !Coast.Passes(new(spot.X, spot.Y), 28)))
            canvas.Daub($"M{x} {y}q4 3 7 -2q3 5 7 2", Pigment.Nib(Foam, 1.1f, .5f));
    }

    static void Lands(SKCanvas canvas)
    {
        (Vector2[] Outline, int Colour, int Dark, int Light, string Mark)[] lands =
        [
            (Coast, 0x80B850, 0x549440, 0xB0D468, "l-1.5 -3m3 3v-4m1.5 4l1.5 -3"),
            (Forest, 0x4C9048, 0x2E6C40, 0x70AC50, "l-1.5 -3m3 3v-4"),
            (Highlands, 0x98A868, 0x6C8454, 0xC4C088, "l2 -2.5l3 2.5"),
            (Marsh, 0x62845A, 0x3E6050, 0x8C9C5C, "h6m-3 0v-4m-2 4l-1 -3"),
            (Ashes, 0x64505C, 0x42344A, 0x886468, "l3 -2l2 2l4 -1"),
            (WestSnow, 0xE8F0FA, 0xB4C8E8, 0xFFFFFF, "q5 -3 10 0"),
            (EastSnow, 0xE8F0FA, 0xB4C8E8, 0xFFFFFF, "q5 -3 10 0"),
            (Desert, 0xECC880, 0xCC9850, 0xFAE4A8, "q7 -6 13 -2t9 1"),
            (Strand, 0xF0DCA4, 0xD4B87C, 0xFFF0C8, "h1"),
        ];
        // Order is overlap: Coast fills everything first, and later lands cover earlier ones.
        foreach (var (outline, colour, dark, light, mark) in lands)
        {
            // Lifts this land's clip at the end of each pass; otherwise the clips would add up and
            // the next land would show only where it overlaps this one.
            using var restore = new SKAutoCanvasRestore(canvas);
            using var shape = Strokes.Through(outline);
            // Drawn before the clip, these two faint strokes reach 17 and 7.5 beyond the outline
            // and soften the border.
            canvas.Daub(shape, Pigment.Nib(colour, 34, .22f));
            canvas.Daub(shape, Pigment.Nib(colour, 15, .4f));
            canvas.Daub(shape, Pigment.Flat(colour));
            canvas.ClipPath(shape, antialias: true);
            var box = shape.Bounds;
            foreach (var (x, y, luck) in Strokes.Strewn((int)(box.Width * box.Height / 420), box.Left, box.Top, box.Right, box.Bottom))
            {
                float size = 8 + 26 * Grain.Hash(x, y);
                if (luck < .45f)
                    canvas.Dab(x, y, size, size * .45f, Pigment.Flat(Grain.Noise(x / 90, y / 60) < .5f ? dark : light, .17f));
                else
                    canvas.Daub($"M{x} {y}{mark}", Pigment.Nib(luck < .85f ? dark : light, .9f, .75f));
            }
        }
    }

    static void Fields(SKCanvas canvas)
    {
        int[] crops = [0xE8C858, 0xA8CC50, 0xB88850, 0xF0D878, 0x68A848];
        for (int across = -14; across < 40; across++)
        {
            for (int down = 0; down < 60; down++)
            {
                // A slanted grid: one step across moves 34 right and 17 up, one step down 34 right
                // and 17 down. Across 0, down 25 gives (250, 725). The plots are 60 by 30 in cells
                // of 68 by 34, which leaves a strip between neighbours.
                float x = (across + down) * 34 - 600, y = (down - across) * 17 + 300;
                if (!IsFarmed(new(x, y)) || Grain.Hash(across, down) < .22f || !IsFree(new(x, y + 8), 16))
                    continue;
                int crop = crops[(int)(Grain.Hash(down, across + 99) * crops.Length)];
                string plot = $"M{x - 30} {y}l30 -15l30 15l-30 15Z";
                canvas.Daub(plot, Pigment.Flat(crop));
                for (int furrow = 1; furrow < 6; furrow++)
                    canvas.Daub($"M{x - 28 + furrow * 5} {y + furrow * 2.5f - 1}l26 -13", Pigment.Nib(0x6A5020, 1.2f, .28f));
                canvas.Daub(plot, Pigment.Nib(0x447C3C, 1.8f));
            }
        }
    }

    static void Lava(SKCanvas canvas)
    {
        string[] cracks =
        [
            "M1010 268l-12 16l-18 3l-8 12m26 -15l5 15", "M1120 272l6 18l-14 12l3 14m11 -26l20 6l10 -5",
            "M990 200l-24 -6l-12 -16l-18 2m30 14l-20 12", "M1020 150l-14 -18l4 -16l-18 -14", "M1145 165l18 -12l-2 -16l16 -10",
        ];
        foreach (string crack in cracks)
        {
            using var line = SKPath.ParseSvgPathData(crack);
            canvas.Molten(line, 2.2f);
        }
    }

    static void Waters(SKCanvas canvas)
    {
        // Kept as a list because it is walked twice: all the dark rims go down before any water,
        // so pools that touch run together.
        var pools = Strokes.Strewn(40, 1400, 160, 1600, 350).Where(spot => Marsh.Holds(new(spot.X - 10, spot.Y + 8))).ToList();
        foreach (var (colour, margin) in ((int, float)[])[(0x34503E, 1.5f), (0x4C8C88, 0)])
        {
            foreach (var (x, y, luck) in pools)
                canvas.Dab(x, y, 8 + 14 * luck + margin, 3 + 5 * luck + margin, Pigment.Flat(colour));
        }
        foreach (var (colour, size) in ((int, float)[])[(0xB8C460, 52), (0x84B450, 42), (0x2E6C88, 26), (Shallows, 24), (0x44A4C8, 16)])
            canvas.Dab(825, 752, size, size * .42f, Pigment.Flat(colour));
        // Each colour is laid along all the rivers before the next, so that no bank cuts across
        // another river's water.
        foreach (var (colour, margin) in ((int, float)[])[(0xD8CC94, 7), (0x2E6C88, 2), (Shallows, 0), (0x44A4C8, -6)])
        {
            foreach (var river in Rivers)
            {
                using var pen = Pigment.Nib(colour, 1);
                for (int i = 1; i < river.Length; i++)
                {
                    // The width grows with the square root, quickly near the source. The main
                    // river's water ends about 25 wide and the others' 13. Near the source the
                    // margin of -6 would take the width below zero, hence the floor of .5.
                    pen.StrokeWidth = Max(.5f, 4 + (river == Rivers[0] ? 21 : 9) * Sqrt((float)i / river.Length) + margin);
                    canvas.DrawLine(river[i - 1].X, river[i - 1].Y, river[i].X, river[i].Y, pen);
                }
            }
        }
        foreach (var point in Rivers.SelectMany(river => river.Where((_, i) => i % 7 == 6)))
            canvas.Daub($"M{point.X - 2} {point.Y + Grain.Hash(point.X) * 4 - 2}h4", Pigment.Nib(Foam, 1, .7f));
    }

    static void Tracks(SKCanvas canvas)
    {
        // All the dark edges come before any light surface, so roads run into each other cleanly
        // at a junction.
        foreach (var road in Roads)
            canvas.Daub(road, Pigment.Nib(0x6A4C30, 12, .4f), closed: false);
        foreach (var road in Roads)
            canvas.Daub(road, Pigment.Nib(0xDDB97E, 9.5f), closed: false);
        foreach (var road in Roads)
        {
            for (int i = 1; i < road.Length; i++)
            {
                // The reaches match half the river's full width with its sand: 32 / 2 for the main
                // one and 20 / 2, plus a little, for the rest. Each road point within reach gets a
                // plank laid across the road.
                if (!Rivers.Any(river => river.Passes(road[i], river == Rivers[0] ? 16 : 11)))
                    continue;
                var ahead = Vector2.Normalize(road[i] - road[i - 1]);
                Vector2[] plank = [road[i] + new Vector2(-ahead.Y, ahead.X) * 7, road[i] - new Vector2(-ahead.Y, ahead.X) * 7];
                canvas.Daub(plank, Pigment.Nib(0x4A2C20, 5), closed: false);
                canvas.Daub(plank, Pigment.Nib(0xC08C50, 3), closed: false);
            }
        }
    }
}
