/*
 * Scatters small painted details over finished ground, one jittered try per grid cell. Sprinkle
 * reseeds the shared random source and walks the cells; Drop asks the easel for the cover at each
 * point and hands it to at most one painter, which builds its thing from Oval and Flick strokes,
 * undermost first. All chance comes from that one source, so adding, removing or reordering a draw
 * changes everything sprinkled after it.
 */
namespace EmberCrest.Content.Terrain.Painting;

/// <summary>Paints the small things that lie on the ground: tufts, flowers, pebbles, leaves, crops and lily pads.</summary>
public sealed class Sprinkler(Easel easel, LandPalette palette)
{
    /// <summary>There is one chance of something in every patch of this many units.</summary>
    private static readonly Vector2 Spacing = new(7, 3.5f);

    private static readonly Pigment Straw = new(0x8C7C48, 0xC8B474);
    private static readonly Pigment Greenery = new(0x3C7C40, 0x8CC85C);

    /// <summary>
    /// Replaced at the start of each Sprinkle, so no state carries over from one run to the next.
    /// </summary>
    private Random _random = new(0);

    public void Sprinkle(int seed)
    {
        _random = new Random(seed);
        // Rows go from the highest y down, and the jitter keeps each point within its own row, so
        // things lower on the picture are painted over those behind them.
        for (float y = easel.Bounds.Max.Y; y > easel.Bounds.Min.Y; y -= Spacing.Y)
        {
            for (float x = easel.Bounds.Min.X; x < easel.Bounds.Max.X; x += Spacing.X)
                Drop(new Vector2(x + Between(0, Spacing.X), y - Between(0, Spacing.Y)));
        }
    }

    private void Drop(Vector2 at)
    {
        // Things gather in drifts, with calm ground in between.
        var drifts = Mottle.At(at.X / 46, at.Y / 23);
        var cover = easel.CoverAt(at);
        // On a grass land everything counts as green. Elsewhere only patches and wild ground can,
        // and only where their painted colour is green, so open ground there is always bare.
        bool isGreen = palette.Turf == Turf.Grass || (cover is Cover.Patch or Cover.Wild && IsGreen(easel.ColourAt(at)));
        // The order of cases matters: when a guard fails, the point goes on to later cases. Tidal
        // sand that misses its jetsam can still get a pebble, and a road without a pebble can
        // still get a leaf.
        switch (cover)
        {
            case Cover.Ridge:
                Tuft(at, palette.Crop, Between(5.5f, 8), 7);
                break;
            case Cover.Shallows when palette.HasLilies && Chance(drifts.X * 0.5f):
                LilyPad(at);
                break;
            case Cover.Sand or Cover.Open when palette.IsTidal && Chance(0.006f + drifts.Y * 0.07f):
                Jetsam(at);
                break;
            case Cover.Road when Chance(0.035f + drifts.X * 0.1f):
            case Cover.Sand when Chance(0.008f):
                Pebble(at, Between(0.7f, 1.7f), easel.ColourAt(at) * 0.92f);
                break;
            case Cover.Road or Cover.Open or Cover.Patch or Cover.Wild when palette.Leaves.Length > 0 && Chance(drifts.W * 0.5f):
                easel.Flick(at, new Vector2(Between(1.5f, 2.6f), Between(-1.3f, 1.3f)), 1.7f, OneOf(palette.Leaves));
                break;
            case Cover.Open or Cover.Patch or Cover.Wild when isGreen:
                DropOnGrass(at, drifts, cover);
                break;
            case Cover.Open or Cover.Patch or Cover.Wild:
                DropOnBareGround(at, drifts);
                break;
        }
    }

    private void DropOnGrass(Vector2 at, Vector4 drifts, Cover cover)
    {
        var ground = easel.ColourAt(at);
        // A share of zero or less never succeeds, so flowers need drifts.Y above 0.2; at 0.4 the
        // share is 0.34. The drift in Z picks the bloom, so neighbours tend to match. For Z from
        // -0.5 to 0.5 the factor 0.99 keeps the index in range: with 5 blooms, 0.5 gives 4.95,
        // hence 4.
        if (cover != Cover.Wild && Chance((drifts.Y - 0.2f) * 1.7f))
            Flower(at, Pigment.Rgb(palette.Blooms[(int)((drifts.Z + 0.5f) * 0.99f * palette.Blooms.Length)]));
        else if (Chance((cover == Cover.Wild ? 0.3f : 0.14f) + drifts.X * 0.45f))
            Tuft(at, new Pigment(Pigment.Shadowed(ground, 0.85f), ground * new Vector3(1.2f, 1.14f, 1.1f)), Between(3, 5.5f),
                _random.Next(3, 6));
        else if (Chance(0.004f))
            Pebble(at, Between(1.3f, 2.6f), palette.Rock[0.7f]);
    }

    private void DropOnBareGround(Vector2 at, Vector4 drifts)
    {
        bool isStony = palette.Turf is Turf.Gravel or Turf.Cinders;
        // With drifts.X at 0.4, stony ground has a 0.13 share of pebbles and other ground 0.016.
        if (Chance(isStony ? 0.03f + drifts.X * 0.25f : drifts.X * 0.04f))
            Pebble(at, Between(0.8f, 2.5f), palette.Rock[Between(0.4f, 1.1f)]);
        else if (Chance((drifts.Y - 0.25f) * 0.25f))
            Glint(at, OneOf(palette.Blooms));
        else if (palette.Turf is Turf.Snow or Turf.Dune && Chance((drifts.Z - 0.2f) * 0.16f))
            Tuft(at, Straw, Between(3.5f, 6), 4);
    }

    private void Tuft(Vector2 at, Pigment pigment, float height, int blades)
    {
        easel.Oval(at + new Vector2(0.6f, 0), new Vector2(blades * 0.7f, 1.1f), Pigment.Shadowed(easel.ColourAt(at), 1), 0.3f);
        for (int blade = 0; blade < blades; blade++)
        {
            // Offset from the middle of the tuft: 7 blades run from -3 to 3, and the outermost
            // reach 1 - 3 * 0.17 = 0.49 of the full height before the random factor.
            float side = blade - (blades - 1) / 2f;
            var reach = new Vector2(side * 0.9f + Between(-0.5f, 0.7f), height * (1 - MathF.Abs(side) * 0.17f) * Between(0.8f, 1.1f));
            easel.Flick(at + new Vector2(side * 0.8f, 0), reach, 1.05f,
                pigment[blade % 2 == 0 ? Between(0, 0.3f) : Between(0.75f, 1)]);
        }
    }

    private void Flower(Vector2 at, Vector3 petals)
    {
        var head = at + new Vector2(Between(-0.6f, 0.6f), Between(2, 3.4f));
        easel.Flick(at, head - at, 0.7f, Greenery.Dark);
        easel.Oval(head - new Vector2(0, 0.4f), new Vector2(1.6f, 1.25f), Greenery.Dark, 0.6f);
        easel.Oval(head, new Vector2(1.5f, 1.15f), petals);
        easel.Oval(head, new Vector2(0.55f, 0.45f), Pigment.Rgb(0xF0A828));
    }

    private void Pebble(Vector2 at, float size, Vector3 colour)
    {
        var radii = new Vector2(size, size * 0.66f);
        easel.Oval(at + new Vector2(0.3f, -0.3f), radii + new Vector2(0.4f), Pigment.Shadowed(easel.ColourAt(at), 1.2f), 0.8f);
        easel.Oval(at, radii, Pigment.Shadowed(colour, 0.35f));
        // The lit top shifts in proportion to size, so it stays inside the body of a pebble of any
        // size.
        easel.Oval(at + new Vector2(-0.18f, 0.2f) * size, radii * 0.68f, colour * 1.12f);
    }

    /// <summary>A starfish, a scallop or a tangle of weed: all are strokes fanned out from a point.</summary>
    private void Jetsam(Vector2 at)
    {
        // Works out at 40% weed, 24% starfish and 36% scallops.
        bool isWeed = Chance(0.4f), isStar = !isWeed && Chance(0.4f);
        var colour = isWeed ? Greenery[Between(0, 0.4f)] : isStar ? Pigment.Rgb(palette.Blooms[0]) : OneOf(palette.Blooms);
        float turn = Between(0, MathF.Tau);
        easel.Oval(at - new Vector2(0, 0.5f), new Vector2(3.2f, 1.9f), Pigment.Shadowed(easel.ColourAt(at), 1), 0.35f);
        for (int i = 0; i < 5; i++)
        {
            // A star's five arms share the full circle; weed and scallops spread over four steps
            // of 0.4, or 1.6 radians.
            var (sin, cos) = MathF.SinCos(turn + i * (isStar ? MathF.Tau / 5 : 0.4f));
            var reach = new Vector2(cos, sin * 0.6f) * (isWeed ? Between(3, 7) : 3.6f);
            if (isStar || isWeed)
                easel.Flick(at, reach, isStar ? 2 : 1.1f, colour);
            else
                easel.Flick(at + reach * 0.7f, -reach * 0.7f, 1.5f, colour * (i % 2 == 0 ? 1 : 0.85f));
        }
    }

    private void Glint(Vector2 at, Vector3 colour)
    {
        easel.Oval(at, new Vector2(3, 1.8f), colour, 0.14f);
        easel.Oval(at, new Vector2(1, 0.75f), colour);
    }

    private void LilyPad(Vector2 at)
    {
        // The water's colour is taken before the pad is painted, because the notch cut into the
        // pad is a stroke of that colour.
        var (radii, water) = (new Vector2(1, 0.55f) * Between(2.6f, 4.2f), easel.ColourAt(at));
        easel.Oval(at - new Vector2(0, 0.6f), radii + new Vector2(0.3f), Pigment.Shadowed(water, 1));
        easel.Oval(at, radii, Greenery[Between(0.4f, 1)]);
        easel.Flick(at + radii * 0.65f, -radii * 0.65f, 1.1f, water);
        if (Chance(0.25f))
            easel.Oval(at + new Vector2(-0.5f, 0.9f), new Vector2(1.5f, 1.1f), Pigment.Rgb(0xFFD0E0));
    }

    private static bool IsGreen(Vector3 colour) => colour.Y > colour.X + 0.04f && colour.Y > colour.Z;

    /// <summary>
    /// Needs at least one colour, since Next(0) gives 0, which is outside an empty array. Drop
    /// therefore checks Leaves.Length first.
    /// </summary>
    private Vector3 OneOf(int[] colours) => Pigment.Rgb(colours[_random.Next(colours.Length)]);

    private bool Chance(float share) => _random.NextSingle() < share;

    private float Between(float least, float most) => float.Lerp(least, most, _random.NextSingle());
}
