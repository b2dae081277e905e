/*
 * Gathers the upright things of the map in its constructor and paints them in Draw, sorted by the
 * y of their foot so that nearer ones cover those behind. Set and Mountains add closures to
 * _pieces; nothing touches a canvas until Draw. Mountains must run before Woods, which reads
 * _peaks to keep trees off the slopes. Landmarks and hamlets have fixed spots, while peaks and
 * trees are strewn and then sifted through the tests of Geography.
 */
using EmberCrest.Assets.Illustrations.Painting;
using EmberCrest.Assets.Scenery.Nature;
using EmberCrest.Assets.Scenery.Works;
using EmberCrest.Content.FrontEnd.Travel;
using static EmberCrest.Assets.Illustrations.Atlas.Geography;

namespace EmberCrest.Assets.Illustrations.Atlas;

/// <summary>All that stands up from the world map: mountains, woods and landmarks, drawn from the back to the front.</summary>
public sealed class MapRelief
{
    const float LandmarkZoom = .48f, TreeZoom = .3f;

    static readonly Vector2 s_crest = new(1080, 250);

    readonly List<(float Y, Action<SKCanvas> Draw)> _pieces = [];
    readonly List<Peak> _peaks = [];

    public MapRelief()
    {
        foreach (var place in Realm.Places)
            Set(new(MapLandmarks.Of(place.Name), LandmarkZoom), OnSheet(place.Position) - new Vector2(0, 27));
        Set(new(RelicArt.Wreck(), .5f), new(1370, 615));
        Set(new(RelicArt.Boat(), .45f), new(790, 537));
        Set(new(TreeArt.Palm(new("Palm")), .4f), new(1528, 675));
        // Sorted 40 above its centre, so that pieces standing on its lower slopes are drawn in
        // front.
        _pieces.Add((s_crest.Y - 40, canvas =>
            Volcano.Draw(canvas, s_crest.X, s_crest.Y, 128, new(0x8A7080, 0, 0, 0, 0), 1, 0xB47478, 0x3A2A4A, isMisty: false)));
        MapPiece palm = new(TreeArt.Palm(new("Palm", 1)), .36f), hamlet = new(Stock.Cottage(1), .2f);
        foreach (var at in (Vector2[])[new(792, 742), new(850, 738), new(862, 756)])
            Set(palm, at);
        foreach (var at in (Vector2[])[new(60, 700), new(330, 850), new(840, 505), new(870, 490), new(1290, 505), new(120, 520)])
            Set(hamlet, at);
        Mountains();
        Woods();
    }

    public void Draw(SKCanvas canvas)
    {
        foreach (var piece in _pieces.OrderBy(piece => piece.Y))
            piece.Draw(canvas);
    }

    static bool IsSnowy(Vector2 at) => WestSnow.Holds(at) || EastSnow.Holds(at);

    /// <summary>
    /// An ellipse reaching 185 to either side of the crest and 115 up and down, kept free of peaks
    /// and trees.
    /// </summary>
    static bool IsOnCrest(Vector2 at) => ((at - s_crest) / new Vector2(185, 115)).Length() < 1;

    void Set(MapPiece piece, Vector2 at, float size = 1) => _pieces.Add((at.Y, canvas => piece.Draw(canvas, at, size)));

    void Mountains()
    {
        // Luck sets the height, so the highest peaks are placed first and smaller ones fill the
        // room left.
        foreach (var (x, y, luck) in Strokes.Strewn(900, -20, 30, 1620, 470).OrderByDescending(spot => spot.Luck))
        {
            var at = new Vector2(x, y);
            // Peaks shrink down the sheet: with luck 1 at y = 180 the height is 84 * .95, about
            // 80.
            float height = (26 + 58 * luck * luck) * (1.15f - y / 900), half = height * .92f;
            // The spacing factor grows from .64 at the top to .93 at y = 470, so far peaks crowd
            // together and near ones stand apart.
            bool isCrowded = _peaks.Exists(peak => ((at - new Vector2(peak.X, peak.Y)) * new Vector2(1, 1.5f)).Length()
                < (peak.HalfWidth + half) * (.62f + y / 1500));
            if (isCrowded || IsOnCrest(at) || !Highlands.Holds(at + new Vector2(0, 14)) || !IsFree(at, half * .8f))
                continue;

            // Snow is tested first and wins where it overlaps the ashes. Elsewhere only peaks
            // higher than 56 get a cap.
            var (lit, shaded, snow) = IsSnowy(at) ? (0xB4BCD4, 0x566090, .62f)
                : Ashes.Holds(at) ? (0x9C7078, 0x382C48, 0)
                : (0xE0C498, 0x6C6484, height > 56 ? .3f : 0);
            var peak = new Peak(x, y, half, height, lit, shaded) { Rings = 4, Spokes = 8, Depth = .3f, Snow = snow };
            _peaks.Add(peak);
            _pieces.Add((y, canvas =>
            {
                canvas.Dab(x + half * .3f, y + 3, half * 1.05f, half * .33f, Pigment.Flat(0x14203A, .22f));
                canvas.Daub(peak.Silhouette, Pigment.Nib(0x2E2440, 1.8f), closed: false);
                peak.Draw(canvas);
            }
            ));
        }
    }

    void Woods()
    {
        static MapPiece[] Pieces(params Model[] models) => Array.ConvertAll(models, model => new MapPiece(model, TreeZoom));
        var broadleaves = Pieces(Stock.Oak(), Stock.Oak(1), Stock.Oak(2), TreeArt.Poplar(new("Poplar")), Stock.AutumnOak());
        // Each model is rendered once here and shared by all its trees; both snow lands use this
        // one set.
        var snowy = Pieces(Stock.Pine(isSnowy: true));
        (Vector2[] Land, float Cover, MapPiece[] Growth)[] woods =
        [
            (Strand, .12f, Pieces(TreeArt.Palm(new("Palm")))),
            (Desert, .07f, Pieces(PlantArt.Cactus(new("Cactus")).Scaled(1.5f), Stock.Crag(0xC88850, 0xECC080))),
            (Forest, 1, [broadleaves[0], broadleaves[2], .. Pieces(Stock.Pine(), TreeArt.Giant(new("GiantTree")).Scaled(.75f))]),
            (Marsh, .35f, Pieces(TreeArt.Weeping(new("SwampTree"), TreeArt.StiltRoots(new("SwampTree")), (0x2C5240, 0x7C9C54), 14))),
            (Ashes, .15f, Pieces(TreeArt.Bare(new("BurntTree"), Foliage.Bark(0x3C3038)))),
            (WestSnow, .4f, snowy),
            (EastSnow, .4f, snowy),
            (Highlands, .45f, Pieces(Stock.Pine())),
            (Coast, 0, broadleaves),
        ];
        foreach (var (x, y, luck) in Strokes.Strewn(5200, 0, 10, 1600, 990))
        {
            var at = new Vector2(x, y);
            // The first land that holds the point wins, so Coast, which holds the rest, must stay
            // last. At sea nothing is found and growth is null, but IsFree refuses such a point
            // before growth is used.
            var (_, cover, growth) = Array.Find(woods, wood => wood.Land.Holds(at));
            // The broadleaves array itself marks open country, whose cover of 0 is replaced here:
            // sparse on farmland, dense in groves where the noise passes .56, thin elsewhere.
            if (growth == broadleaves)
                cover = MapGround.IsFarmed(at) ? .03f : Grain.Noise(x / 85, y / 60) > .56f ? .9f : .04f;
            // Cover is the share of spots that grow: luck .5 passes in the forest, at 1, but not
            // in the marsh, at .35.
            if (luck >= cover || IsOnCrest(at) || !IsFree(at, 13)
                || _peaks.Exists(peak => Abs(peak.X - x) < peak.HalfWidth && Abs(peak.Y - y) < peak.HalfWidth * .33f))
            {
                continue;
            }
            // Swapping x and y gives a second hash, so size does not follow from the kind of tree.
            Set(growth[(int)(Grain.Hash(x, y) * growth.Length)], at, .75f + .3f * Grain.Hash(y, x));
        }
    }
}
