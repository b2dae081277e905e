/*
 * Holds the map's geometry as point arrays in sheet coordinates, with y pointing down, and answers
 * questions about it. Ragged turns SVG path text into roughened points as the static fields are
 * filled; roads come from Realm and pass through OnSheet. Holds and Passes are the two basic
 * tests, and IsFree combines them to decide where the map's painters may put fields, peaks and
 * trees.
 */
using EmberCrest.Assets.Illustrations.Painting;
using EmberCrest.Content.FrontEnd.Travel;

namespace EmberCrest.Assets.Illustrations.Atlas;

/// <summary>The realm's coast, lands, rivers and roads, measured from the map's top left corner.</summary>
public static class Geography
{
    public static readonly Vector2[] Coast = Ragged(
        "M-60 -60H1660V470C1540 480 1500 545 1400 520S1280 560 1200 545S1080 535 1020 560Q990 580 1030 592Q1100 590 1160 625T1290 680"
        + "C1400 690 1450 760 1410 830S1340 930 1230 945S1000 975 900 955S640 960 540 905S400 880 310 935S60 960 -60 890Z", 16);

    public static readonly Vector2[]
        Isle = Ragged("M1490 665Q1520 625 1560 650T1550 700T1490 665Z", 10),
        Highlands = Ragged("M-60 -60H1660V120Q1460 130 1380 220T1180 340T900 400T740 450T520 390T330 500T170 440T60 260L-60 270Z", 26),
        WestSnow = Ragged("M200 -60H830Q800 110 680 170T470 220T330 140T200 -60Z", 26),
        EastSnow = Ragged("M1180 -60H1660V70Q1440 100 1380 190T1240 270T1200 140Z", 24),
        Ashes = Ragged("M930 -60H1210Q1240 140 1225 260T1060 335T900 230T930 -60Z", 24),
        Desert = Ragged("M580 720Q640 650 760 680T920 760T930 900T800 1000T540 900T580 720Z", 26),
        Forest = Ragged("M960 780Q1000 700 1140 705T1380 730T1400 900T1140 990T960 880Z", 24),
        Marsh = Ragged("M1390 240Q1410 150 1520 140T1660 200V380Q1560 390 1480 340T1390 240Z", 22),
        Strand = Ragged("M990 590Q1100 560 1300 670Q1200 690 1120 685T990 590Z", 12);

    /// <summary>
    /// Points run from source to mouth, because MapGround widens a river along its index. The first
    /// river is the broad one and is recognised there by reference, so keep it first.
    /// </summary>
    public static readonly Vector2[][] Rivers =
    [
        Ragged("M395 215C340 310 425 350 405 415S470 490 530 478S640 470 720 510S850 560 910 552T1040 576", 9),
        Ragged("M885 290C900 340 975 340 995 390S1085 440 1080 490T1090 560", 8),
        Ragged("M-20 590C90 560 150 640 260 610S380 720 370 780S430 860 420 920", 9),
        Ragged("M1540 300C1520 380 1480 400 1490 450T1470 540", 9),
    ];

    public static readonly Vector2[][] Roads =
        [.. Realm.Roads.Select(road => Enumerable.Range(0, 61).Select(step => OnSheet(road.At(step / 60f))).ToArray())];

    /// <summary>
    /// Realm positions have their origin in the middle and y pointing up: (100, 50) lands 100 right
    /// of the sheet's centre and 50 above it.
    /// </summary>
    public static Vector2 OnSheet(Vector2 position) => Realm.Size / 2 + position * new Vector2(1, -1);

    /// <summary>
    /// Counts the edges crossed by a ray to the right; an odd count means inside. Starting j at the
    /// last point includes the closing edge. An edge counts only if its ends lie on different sides
    /// of the ray, which also keeps level edges out of the division.
    /// </summary>
    public static bool Holds(this Vector2[] land, Vector2 point)
    {
        bool isInside = false;
        for (int i = 0, j = land.Length - 1; i < land.Length; j = i++)
        {
            Vector2 a = land[i], b = land[j];
            isInside ^= a.Y > point.Y != b.Y > point.Y && point.X < float.Lerp(a.X, b.X, (point.Y - a.Y) / (b.Y - a.Y));
        }
        return isInside;
    }

    /// <summary>
    /// Measures to the points, not to the segments between them, so it depends on the points lying
    /// close together.
    /// </summary>
    public static bool Passes(this Vector2[] line, Vector2 point, float reach) =>
        Array.Exists(line, step => Vector2.DistanceSquared(step, point) < reach * reach);

    /// <summary>Whether something can stand here without covering water, a road, a place or its name.</summary>
    public static bool IsFree(Vector2 point, float reach) =>
        Coast.Holds(point) && !Coast.Passes(point, reach + 6)
        && !Rivers.Concat(Roads).Any(line => line.Passes(point - new Vector2(0, reach * .5f), reach + 9))
        && Realm.Places.All(place => Vector2.Distance(OnSheet(place.Position), point - new Vector2(0, reach * .6f - 6))
            > 58 + reach * .7f);

    /// <summary>
    /// Samples about one point for every four units of path and shifts it by a broad and a fine
    /// noise. The shift depends on position alone, so each bake gives the same coast.
    /// </summary>
    static Vector2[] Ragged(string line, float roughness)
    {
        static Vector2 Drift(Vector2 at) => new(Grain.Noise(at.X, at.Y) - .5f, Grain.Noise(at.Y + 40, at.X) - .5f);
        using var path = SKPath.ParseSvgPathData(line);
        using var measure = new SKPathMeasure(path);
        return [.. Strokes.Along(line, (int)measure.Length / 4)
            .Select(at => at + (Drift(at / 38) * 1.4f + Drift(at / 11) * .45f) * roughness)];
    }
}
