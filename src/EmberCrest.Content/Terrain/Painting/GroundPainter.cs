namespace EmberCrest.Content.Terrain.Painting;

/// <summary>
/// Paints a ground's picture from its terrain: the country in relief, then its ink lines, then small things on top.
/// </summary>
public sealed class GroundPainter
{
    /// <summary>Texels to a unit. Large grounds make do with fewer, so as to stay within <see cref="MostTexels"/>.</summary>
    private const float BestDensity = 3;

    private const float MostTexels = 11_000_000;
    private const int ColumnsPerStrip = 32;
    private const byte LevelFacet = 0, PlateauFacet = 1, DeckFacet = 2, BankFacet = 3, FirstPillarFacet = 4;

    private static readonly Vector3 InkColour = Pigment.Rgb(0x2A1E30);

    private readonly Easel _easel;
    private readonly Relief _relief;
    private readonly Colourist _colourist;

    private GroundPainter(Ground ground, Easel easel)
    {
        _easel = easel;
        _relief = new Relief(ground);
        _colourist = new Colourist(_relief, LandPalette.Of(ground.Land));
    }

    /// <summary>
    /// The picture, as large as the ground, with its pivot at the top left corner. Texels are painted on first use.
    /// </summary>
    public static Sprite Paint(Ground ground)
    {
        float density = MathF.Min(BestDensity, MathF.Sqrt(MostTexels / (ground.Size.X * ground.Size.Y)));
        var (width, height) = ((int)(ground.Size.X * density), (int)(ground.Size.Y * density));
        var texture = Texture.Painted(width, height, texels =>
        {
            var easel = new Easel(ground.Bounds, width, height);
            var painter = new GroundPainter(ground, easel);
            Parallel.For(0, (width + ColumnsPerStrip - 1) / ColumnsPerStrip, painter.PaintStrip);
            Parallel.For(1, height - 1, painter.InkRow);
            new Sprinkler(easel, LandPalette.Of(ground.Land)).Sprinkle(ground.Seed);
            easel.Texels.CopyTo(texels);
        });
        return Sprite.Create(texture, Vector2.UnitY, density);
    }

    private static byte TopFacet(in Spot spot) => spot.Height switch
    {
        >= Relief.CliffHeight => PlateauFacet,
        > 0 => PillarFacet(spot.Pillar.Tone),
        _ => spot.Deck == default ? LevelFacet : DeckFacet,
    };

    private static byte FaceFacet(in Spot spot) => spot.Height > 0 ? PillarFacet(spot.Pillar.Luck) : spot.Deck == default
        ? LevelFacet : BankFacet;

    private static byte PillarFacet(float number) => (byte)(FirstPillarFacet + number * (byte.MaxValue - FirstPillarFacet));

    private void PaintStrip(int strip)
    {
        for (int column = strip * ColumnsPerStrip; column < Math.Min(_easel.Width, (strip + 1) * ColumnsPerStrip); column++)
            PaintColumn(column);
    }

    /// <summary>
    /// Walks away from the viewer. A spot shows if it rises above all that is nearer, and a face fills any gap below it.
    /// </summary>
    private void PaintColumn(int column)
    {
        float density = _easel.Density, x = _easel.Bounds.Min.X + (column + 0.5f) / density;
        int horizon = _easel.Height;
        var spot = default(Spot);
        for (int step = horizon + (int)(Relief.CliffHeight * density); horizon > 0; step--)
        {
            _relief.Survey(new Vector2(x, _easel.Bounds.Max.Y - (step + 0.5f) / density), ref spot);
            int top = step - (int)(spot.Height * density);
            if (top >= horizon)
                continue;

            // A gap of a texel or two is only a slope.
            bool hasFace = horizon - top > 3;
            uint colour = Easel.Pack(_colourist.Top(spot, out var cover));
            for (int row = Math.Max(0, top); row < horizon; row++)
            {
                int i = row * _easel.Width + column;
                if (hasFace && row > top)
                    (_easel.Texels[i], _easel.Facets[i]) = (Easel.Pack(_colourist.Face(spot, (row - top) / density)),
                        FaceFacet(spot));
                else
                    (_easel.Texels[i], _easel.Facets[i], _easel.Covers[i]) = (colour, TopFacet(spot), cover);
            }

            horizon = top;
        }
    }

    private void InkRow(int row)
    {
        byte[] facets = _easel.Facets;
        int width = _easel.Width;
        for (int i = row * width + 1; i < (row + 1) * width - 1; i++)
        {
            byte own = facets[i];
            int others = (facets[i - 1] != own ? 1 : 0) + (facets[i + 1] != own ? 1 : 0)
                + (facets[i - width] != own ? 1 : 0) + (facets[i + width] != own ? 1 : 0);
            if (others > 0)
                _easel.Blend(i, InkColour, 0.34f + 0.13f * others);
        }
    }
}
