/*
 * Turns a surveyed spot into a colour and a note of what that colour shows. Top settles which kind
 * of ground is in view, and for dry ground Land builds the colour in layers: turf first, then
 * wilderness, sand, road, field and paving, so a later layer covers an earlier one. The terrain
 * values in a spot act as signed depths, positive inside a terrain and negative outside it, and
 * the noise carried by the same spot roughens their edges. The cover is passed along by reference
 * and rewritten by the layers that hide what was there.
 */
namespace EmberCrest.Content.Terrain.Painting;

/// <summary>Gives each spot of the ground its colour. This part paints dry land.</summary>
public sealed partial class Colourist(Relief relief, LandPalette palette)
{
    /// <summary>The width, in tiles, over which one terrain gives way to the next: about a texel.</summary>
    private const float Crisp = 0.035f;

    /// <summary>
    /// Rows are 1 / 2.1, about 0.48 tiles, deep. Along a row the count is multiplied by 0.75, so a
    /// stone is about 0.63 tiles long.
    /// </summary>
    private const float CobblesPerTile = 2.1f;
    private const float FurrowsPerTile = 1.5f;

    private static readonly Vector3 Ember = Pigment.Rgb(0xFF7A24);

    /// <summary>The colour of a spot as seen from above.</summary>
    public Vector3 Top(in Spot spot, out Cover cover)
    {
        // This stands for every branch that sets no cover of its own, such as decks and lava.
        cover = Cover.Other;
        // Only raised rock has a positive height; sunken liquid is negative and goes on to the
        // tests below.
        if (spot.Height > 0)
            return Summit(spot, ref cover);
        // A deck must be tested before the liquids, because the water under it still counts as
        // water here.
        if (spot.Deck != default)
            return Deck(spot);

        // Land runs before Shore is entered, so Shore receives the cover that Land chose and may
        // replace it.
        var colour = spot.Lava > 0 ? Lava(spot) : spot.Water > 0
            ? Water(spot, ref cover) : Shore(spot, Land(spot, ref cover), ref cover);
        // Far from a cliff both shadows would come to nothing, so the extra lookup in CliffShade
        // is skipped. Lava takes no shadow at all.
        if (spot.Cliff < -2.5f || spot.Lava > 0)
            return colour;

        return Pigment.Shadowed(colour, 0.8f * Mottle.Past(spot.Cliff + 0.35f, 1.2f) + 0.7f * relief.CliffShade(spot));
    }

    private Vector3 Land(in Spot spot, ref Cover cover)
    {
        float fray = Fray(spot);
        // This has to come first, since it gives the cover a value that the later layers keep or
        // replace.
        var colour = Open(spot, fray, ref cover);
        if (spot.Wild > -1.5f)
        {
            var wild = palette.Wild[Mottle.Banded(0.75f - spot.Wild * 0.14f + spot.Medium.Y * 0.6f + fray, 4)];
            // The edge comes in two steps: a 30% fringe starts about 0.7 outside the wilderness,
            // and the other 70% joins at its border. The cover changes only at the border.
            float share = 0.3f * Mottle.Past(spot.Wild + fray * 3 + 0.7f, 0.08f) + 0.7f * Mottle.Past(spot.Wild + fray * 3, 0.08f);
            colour = Vector3.Lerp(colour, wild, share);
            cover = spot.Wild > 0 ? Cover.Wild : cover;
        }

        // On dunes sand melts into sand over a wide blend, with no lip and no change of cover.
        if (spot.Sand > -0.6f && palette.Turf == Turf.Dune)
            colour = Vector3.Lerp(colour, Rippled(spot, palette.Sand, 1), Mottle.Past(spot.Sand + spot.Fine.Z * 0.2f, 0.9f));
        else if (spot.Sand > -0.6f)
            colour = Inlay(colour, Rippled(spot, palette.Sand, 0.8f), spot.Sand + fray * 2, Cover.Sand, ref cover);
        if (spot.Road > -0.6f)
            colour = Inlay(colour, Road(spot), spot.Road + fray * 2, Cover.Road, ref cover);
        // Furrows is evaluated before row is passed on, so Inlay gets the cover of this very
        // furrow.
        if (spot.Field > -0.4f)
            colour = Inlay(colour, Furrows(spot, out var row), spot.Field + fray, row, ref cover);
        return spot.Paving > -0.5f ? Cobbles(spot, colour, ref cover) : colour;
    }

    /// <summary>Roughens edges: into upright blades on grass, and only a little elsewhere.</summary>
    private float Fray(in Spot spot) => spot.Fine.X * (palette.Turf == Turf.Grass ? 0.11f : 0.02f);

    /// <summary>Lays a terrain into the turf, which overhangs it with a dark lip.</summary>
    private static Vector3 Inlay(Vector3 turf, Vector3 inlay, float depth, Cover kind, ref Cover cover)
    {
        // Between -0.05 and 0.2 the cover is Other, which keeps the border apart from both
        // terrains. Further out the turf's cover stands.
        if (depth > -0.05f)
            cover = depth > 0.2f ? kind : Cover.Other;
        turf = Pigment.Shadowed(turf, 0.45f * Mottle.Past(depth + 0.08f, 0.06f));
        // The inlay's own shadow is full up to a depth of 0.06 and gone by 0.14, so the turf seems
        // to stand above it.
        return Vector3.Lerp(turf, Pigment.Shadowed(inlay, 0.4f * Mottle.Past(0.1f - depth, 0.08f)), Mottle.Past(depth, Crisp));
    }

    private Vector3 Open(in Spot spot, float fray, ref Cover cover)
    {
        float tone = 0.55f + spot.Broad.X * 0.75f + spot.Medium.W * 0.35f + fray;
        var colour = palette.Turf switch
        {
            Turf.Dune => Rippled(spot, palette.Open, 1),
            Turf.Snow => Drifts(spot),
            Turf.Grass => palette.Open[Mottle.Banded(tone, 6) + spot.Fine.Y * 0.1f],
            Turf.Gravel or Turf.Cinders => Cracked(spot, palette.Open[Mottle.Banded(tone, 5) + spot.Fine.Y * 0.08f]),
            _ => throw new InvalidDataException($"The turf {palette.Turf} has no way to be painted."),
        };

        // Taking off 0.2 leaves patches on less than half of the open ground.
        float patch = spot.Broad.Y + spot.Medium.X * 0.25f + spot.Fine.Z * 0.04f - 0.2f;
        cover = patch > 0.02f ? Cover.Patch : Cover.Open;
        if (patch < -0.1f)
            return colour;

        // A faint rim begins near -0.06 and the patch proper at 0. Together they reach 0.9, so a
        // tenth of the turf still shows through. Below -0.1 both are zero, hence the early return.
        float share = 0.35f * Mottle.Past(patch + 0.06f, 0.012f) + 0.55f * Mottle.Past(patch, 0.012f);
        return Vector3.Lerp(colour, palette.Patch[Mottle.Banded(0.3f + patch * 2 + spot.Medium.Z * 0.6f + fray, 3)], share);
    }

    private static Vector3 Rippled(in Spot spot, Pigment sand, float strength)
    {
        float dune = Mottle.Fraction(spot.Iso.X * 0.13f + spot.Iso.Y * 0.07f + spot.Broad.Z * 0.9f + spot.Medium.X * 0.03f);
        float ripple = Mottle.Fraction(spot.Iso.X * 1.5f + spot.Iso.Y * 0.9f + spot.Broad.Z * 7 + spot.Medium.Y * 0.8f);
        // The wave climbs over 30/31 of its length and falls in the rest, which gives a dune a
        // long slope and a sharp edge.
        float crest = MathF.Min(dune, (1 - dune) * 30) - 0.5f;
        float lines = (MathF.Min(ripple, (1 - ripple) * 4) - 0.4f) * Mottle.Past(spot.Broad.W + spot.Medium.Z * 0.5f + 0.1f, 0.4f);
        return sand[0.58f + (crest * 0.6f + lines * 0.75f) * strength + spot.Medium.W * 0.15f + spot.Fine.Y * 0.08f];
    }

    private Vector3 Drifts(in Spot spot)
    {
        float drift = Mottle.Fraction(spot.Screen.Y * 0.017f + spot.Broad.Z * 1.7f + spot.Medium.X * 0.13f);
        // Shade peaks at a drift of 1/26, just past the edge, then fades slowly. Squaring it below
        // keeps the dark close to that edge.
        float lee = MathF.Min(1 - drift, drift * 25);
        float strength = Mottle.Past(spot.Broad.X + spot.Medium.W * 0.4f + 0.1f, 0.5f);
        return palette.Open[0.92f - lee * lee * strength * 0.85f + spot.Medium.Y * 0.16f + spot.Fine.Y * 0.05f];
    }

    /// <summary>Bedrock shows through in places; among cinders its cracks glow.</summary>
    private Vector3 Cracked(in Spot spot, Vector3 colour)
    {
        float bare = Mottle.Past(spot.Broad.W + spot.Medium.Z * 0.3f - 0.05f, 0.35f);
        if (bare == 0)
            return colour;

        var slab = Mottle.SlabAt(spot.Iso * 0.8f + new Vector2(spot.Medium.X, spot.Medium.Y) * 0.2f);
        float crack = Mottle.Past(0.035f * bare - 0.008f - slab.ToEdge, 0.02f);
        // Edges that face -x, where the sun stands, are lightened and the opposite ones darkened.
        float lip = Mottle.Past(0.09f - slab.ToEdge, 0.03f) * -slab.Outward.X;
        colour *= 1 + ((slab.Tone - 0.45f) * 0.14f + lip * 0.08f) * bare;
        if (palette.Turf != Turf.Cinders || spot.Broad.Z < 0.05f)
            return Pigment.Shadowed(colour, crack);

        float heat = MathF.Min(1, (spot.Broad.Z - 0.05f) * 5);
        // At their greatest the factors give (1 + 0.25) * 1 * 0.8 = 1, so the glow can reach pure
        // Ember but not overshoot it.
        return Vector3.Lerp(Pigment.Shadowed(colour, crack), Ember, (crack + 0.25f * bare * Mottle.Past(0.07f - slab.ToEdge, 0.14f))
            * heat * 0.8f);
    }

    private Vector3 Road(in Spot spot)
    {
        // Ruts follow the line where the road is about 0.95 deep, and the second factor breaks
        // them up.
        float rut = Mottle.Past(0.13f - MathF.Abs(spot.Road - spot.Medium.Y * 0.35f - 0.95f), 0.08f)
            * Mottle.Past(spot.Medium.Z + 0.15f, 0.3f);
        float tone = 0.35f + MathF.Min(spot.Road, 1) * 0.28f + spot.Medium.X * 0.5f + spot.Broad.Z * 0.3f + spot.Fine.W * 0.05f;
        return palette.Road[Mottle.Banded(tone, 5) - rut * 0.35f + spot.Fine.Y * 0.06f];
    }

    private Vector3 Furrows(in Spot spot, out Cover cover)
    {
        float across = Mottle.Fraction(spot.Iso.Y * FurrowsPerTile + spot.Medium.X * 0.08f);
        cover = across is > 0.22f and < 0.66f ? Cover.Ridge : Cover.Other;
        return palette.Soil[MathF.Min(across * 2.2f, (1 - across) * 1.9f) + spot.Fine.Y * 0.3f + spot.Medium.Z * 0.2f];
    }

    /// <summary>Whole stones are laid or left out, so the paving has a ragged edge and the odd gap.</summary>
    private Vector3 Cobbles(in Spot spot, Vector3 under, ref Cover cover)
    {
        float row = MathF.Floor(spot.Iso.Y * CobblesPerTile);
        // Each row is shifted by its own random part of a stone, so that joints do not line up.
        float along = spot.Iso.X * CobblesPerTile * 0.75f + Mottle.Dice(0, (int)row).X;
        var dice = Mottle.Dice((int)MathF.Floor(along), (int)row);
        var inside = new Vector2(Mottle.Fraction(along) - 0.5f, spot.Iso.Y * CobblesPerTile - row - 0.5f);
        // Every texel of a stone finds the same middle, so the test below keeps or drops the stone
        // as a whole.
        var middle = spot.Iso - inside / new Vector2(CobblesPerTile * 0.75f, CobblesPerTile);
        if (relief.PavingAt(middle) < dice.Z * 0.4f - 0.2f)
            return under;

        cover = Cover.Other;
        // The factor 1.33 undoes the 0.75 stretch, so distances are in row depths. The result is a
        // box with rounded corners.
        var corner = Vector2.Max(Vector2.Abs(inside) * new Vector2(1.33f, 1) - new Vector2(0.44f, 0.27f), Vector2.Zero);
        float toEdge = 0.18f - corner.Length() + spot.Fine.W * 0.03f;
        float bevel = Mottle.Past(0.09f - toEdge, 0.06f) * (inside.X + inside.Y > 0 ? 0.25f : -0.3f);
        var stone = palette.Paving[0.25f + dice.X * 0.5f + spot.Broad.X * 0.6f + bevel + spot.Fine.Y * 0.08f];
        stone *= Vector3.One + new Vector3(0.06f, 0.01f, -0.05f) * (dice.Y - 0.4f);
        var joint = Vector3.Lerp(palette.Paving.Dark * 0.74f, under * 0.8f,
            Mottle.Past(spot.Broad.Y + spot.Medium.X * 0.5f - 0.1f, 0.3f));
        return Vector3.Lerp(joint, stone, Mottle.Past(toEdge, 0.06f));
    }
}
