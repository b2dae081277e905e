/*
 * Colours water, lava, the land beside them, and the decks and sides of bridges. In a spot, Water
 * and Lava rise from negative on land to positive inside the liquid, and most thresholds here are
 * measured from that edge. Shore adjusts a land colour that is already made, whereas Water, Lava
 * and Deck make theirs from noise and palette. BridgeSide is reached through Face. Cover is passed
 * by reference and tells what kind of surface the spot has become.
 */
namespace EmberCrest.Content.Terrain.Painting;

/// <summary>Water, lava, their shores, and the bridges over them.</summary>
public sealed partial class Colourist
{
    private const float PlanksPerTile = 3;

    private static readonly Pigment Timber = new(0x96643A, 0xC8955A);
    private static readonly Pigment Melt = new(0xE8481A, 0xFFD858);
    private static readonly Pigment Crust = new(0x3A2028, 0x8C2E20);

    /// <summary>Land is darker where the water wets it, and is lit by lava.</summary>
    private static Vector3 Shore(in Spot spot, Vector3 land, ref Cover cover)
    {
        if (MathF.Max(spot.Water, spot.Lava) > -0.15f)
            cover = Cover.Other;
        if (spot.Water > -0.7f && spot.Sand > 0)
            land *= Vector3.One - new Vector3(0.13f, 0.14f, 0.14f) * Mottle.Past(spot.Water + 0.42f + spot.Medium.Z * 0.3f, 0.06f);
        else if (spot.Water > -0.4f)
            land = Pigment.Shadowed(land, 0.4f * Mottle.Past(spot.Water + 0.22f + spot.Fine.X * 0.15f, 0.06f)
                + Mottle.Past(spot.Water + 0.06f, Crisp));
        // This return is needed because glow is squared below: at -4 it would be -1, and the
        // square would light distant land fully.
        if (spot.Lava < -2)
            return land;

        // Glow is 0 at -2 and 1 at the lava's edge. At -1 it is 0.5, so red is raised by 0.75 *
        // 0.25, about 19%.
        float glow = 1 + spot.Lava / 2;
        var lit = land * (Vector3.One + new Vector3(0.75f, 0.14f, -0.5f) * (glow * glow));
        return Vector3.Lerp(lit, Crust.Dark, 0.8f * Mottle.Past(spot.Lava + 0.14f + spot.Medium.Z * 0.2f, 0.05f));
    }

    private Vector3 Water(in Spot spot, ref Cover cover)
    {
        var swell = Mottle.At(spot.Screen.X * 0.045f, spot.Screen.Y * 0.2f);
        // The first factor is 0 at the edge and 0.5 at 2.2, and never reaches 1, so colour changes
        // quickly near the shore and slowly further out.
        float depth = spot.Water / (spot.Water + 2.2f) * (1.25f + spot.Broad.X * 0.7f) + swell.X * 0.13f;
        var colour = palette.Water[1 - Mottle.Banded(depth, 7)];
        colour = Vector3.Lerp(colour, palette.Sand.Dark, 0.5f * Mottle.Past(0.2f - spot.Water, 0.7f));

        var net = Mottle.SlabAt(spot.Iso * 0.9f + new Vector2(swell.Y, swell.Z) * 0.55f);
        float caustic = Mottle.Past(0.035f - net.ToEdge, 0.04f) * Mottle.Past(spot.Medium.Y + 0.1f, 0.5f);
        // The bright net fades with depth, from 0.36 at the surface to a floor of 0.08.
        colour = Vector3.Lerp(colour, palette.Foam, caustic * MathF.Max(0.08f, 0.36f - depth * 0.3f));

        // Two lines of foam: one on the edge itself and a fainter one about 0.48 out, both bent by
        // the swell.
        float edge = Mottle.Past(0.13f + swell.W * 0.16f - spot.Water, Crisp);
        float line = Mottle.Past(0.03f + spot.Medium.Z * 0.08f - MathF.Abs(spot.Water - 0.48f + swell.Y * 0.2f), Crisp);
        colour = Vector3.Lerp(colour, palette.Foam, MathF.Max(edge * 0.92f, line * 0.6f));
        float weed = palette.IsStagnant ? spot.Broad.Y + spot.Medium.X * 0.35f + spot.Fine.Z * 0.1f - 0.2f : -1;
        colour = Vector3.Lerp(colour, palette.Open[weed * 2 + spot.Fine.Y * 0.6f] * 0.85f, Mottle.Past(weed, 0.02f) * 0.6f);
        // Returns before cover is set, so water under a bridge keeps the caller's value.
        if (relief.IsUnderBridge(spot.Iso))
            return Pigment.Shadowed(colour, 1);

        cover = spot.Water > 0.6f && (spot.Water < 1.7f || palette.IsStagnant) && spot.Broad.Y > 0 ? Cover.Shallows : Cover.Other;
        return colour;
    }

    private static Vector3 Lava(in Spot spot)
    {
        var raft = Mottle.SlabAt(spot.Iso * 0.7f + new Vector2(spot.Medium.Z, spot.Medium.W) * 0.22f);
        float heat = MathF.Min(spot.Lava, 1.6f) * 0.3f + spot.Broad.X * 0.5f + raft.Luck * 0.4f;
        // Positive on a raft of crust, negative in the cracks. Heat above 0.25 widens the cracks:
        // at 0.45 the crust begins 0.21 from a raft's edge instead of 0.03.
        float solid = raft.ToEdge - 0.03f - MathF.Max(0, heat - 0.25f) * 0.9f;
        var melt = Melt[Mottle.Banded(0.08f + heat * 0.55f + spot.Medium.Y * 0.45f - MathF.Max(0, solid + 0.12f) * 2, 6)];
        return Vector3.Lerp(melt, Crust[MathF.Max(0, 1 - solid * 9) + spot.Fine.Y * 0.15f], Mottle.Past(solid, 0.03f));
    }

    private Vector3 Deck(in Spot spot)
    {
        // Deck must be a unit step along x or y, since the other coordinate is what remains of the
        // sum: (3, 5) with a deck along x gives 3 along and 5 across.
        float along = Vector2.Dot(spot.Iso, spot.Deck), across = spot.Iso.X + spot.Iso.Y - along;
        bool isStone = palette.HasStoneBridges;
        along *= isStone ? 2 : PlanksPerTile;
        int row = (int)MathF.Floor(along);
        // A plank is 2.5 tiles long and a stone about 0.83. The row's own shift staggers the ends.
        across = across * (isStone ? 1.2f : 0.4f) + Mottle.Dice(row, 3).X;

        float tone = 0.2f + Mottle.Dice(row, (int)MathF.Floor(across)).Y * 0.6f + Mottle.At(along * 5, across * 5).X
            * (isStone ? 0.1f : 0.3f);
        float toSide = 0.5f - MathF.Abs(along - row - 0.5f), toEnd = 0.5f - MathF.Abs(Mottle.Fraction(across) - 0.5f);
        float gap = MathF.Max(Mottle.Past(0.06f - toSide, 0.08f), Mottle.Past(1 - toEnd * (isStone ? 30 : 110), 1));
        return (isStone ? palette.Paving : Timber)[tone] * (1 - gap * (isStone ? 0.28f : 0.45f));
    }

    /// <summary>A beam on piles, or a wall with arches.</summary>
    private Vector3 BridgeSide(in Spot spot, float drop)
    {
        // Zero at a pier and 0.5 halfway between two, with a pier every second tile.
        float fromPier = MathF.Abs(Mottle.Fraction(Vector2.Dot(spot.Iso, spot.Deck) / 2 + 0.5f) - 0.5f);
        // The stone arch is 12.5 deep at a pier and 2.5 at mid-span. Timber has a thin pile down
        // the whole bank, and elsewhere a beam of 3.5.
        float solidTo = palette.HasStoneBridges ? 2.5f + 40 * (0.5f - fromPier) * (0.5f - fromPier) : fromPier < 0.06f
            ? Relief.BankHeight : 3.5f;
        if (drop > solidTo)
            return palette.Water.Dark * 0.45f;

        var colour = palette.HasStoneBridges ? palette.Paving.Dark : Timber.Dark * 0.85f;
        return Pigment.Shadowed(colour, spot.Deck.X > 0 ? 0.9f : 0.2f);
    }
}
