/*
 * Colours cliff tops and the upright faces below an edge. Face sorts a spot into bridge side,
 * cliff or bank, and then adds the glow of nearby lava. Summit colours the top of a cliff and
 * shares IsCapped with CliffFace, so that turf on a ledge and the fringe hanging from it agree.
 * The methods store nothing: noise, distances and pillar data arrive in the spot.
 */
namespace EmberCrest.Content.Terrain.Painting;

/// <summary>Cliffs and banks.</summary>
public sealed partial class Colourist
{
    /// <summary>The colour of the upright face below a spot, <paramref name="drop"/> units down from its top.</summary>
    public Vector3 Face(in Spot spot, float drop)
    {
        if (spot.Height <= 0 && spot.Deck != default)
            return BridgeSide(spot, drop);

        // Level is the height above the foot of a cliff. On a bank, where the top is at zero, it
        // is negative.
        float level = spot.Height - drop;
        var colour = spot.Height > 0 ? CliffFace(spot, drop, level) : Bank(spot, drop);
        return spot.Lava > -1.5f ? colour + new Vector3(0.55f, 0.16f, -0.04f) * Mottle.Past(-level, 22) : colour;
    }

    private Vector3 Summit(in Spot spot, ref Cover cover)
    {
        if (IsCapped(spot))
        {
            // A plateau darkens away from its rim, so that nobody takes it for ground to walk on.
            float inland = Mottle.Banded(0.35f + (spot.Cliff - 1) * 0.2f + spot.Medium.Y * 0.5f + Fray(spot), 4);
            // Open may write the cover too, so Wild has to be set after this call.
            var turf = Open(spot, Fray(spot), ref cover);
            cover = Cover.Wild;
            return Vector3.Lerp(turf, palette.Wild[0.7f + spot.Broad.X * 0.8f], palette.Turf == Turf.Snow
                ? inland * 0.6f : inland * 0.85f);
        }

        float rim = Mottle.Past(0.08f - spot.Pillar.ToEdge, 0.05f);
        return palette.Rock[0.55f + spot.Pillar.Tone * 0.4f + rim * 0.3f + spot.Medium.X * 0.25f + spot.Fine.Y * 0.08f];
    }

    /// <summary>Turf covers the plateau. Grass and snow also cover some of the ledges.</summary>
    private bool IsCapped(in Spot spot) =>
        spot.Height >= Relief.CliffHeight || (palette.Turf is Turf.Grass or Turf.Snow && spot.Pillar.Luck > 0.6f);

    private Vector3 CliffFace(in Spot spot, float drop, float level)
    {
        // Faces turned towards +x get the most shadow: an outward X of 1 gives 1.55, cut to 1.35,
        // and -1 gives -0.05, raised to 0.
        float shade = float.ClampNative(0.75f + spot.Pillar.Outward.X * 0.8f - spot.Pillar.Outward.Y * 0.2f, 0, 1.35f);
        if (palette.Turf is Turf.Grass or Turf.Snow && IsCapped(spot) && drop < 3.4f + spot.Fine.X * 2.5f + spot.Medium.Y * 3)
            return Pigment.Shadowed(palette.Open.Dark, shade * 0.6f);

        // Rock lies in beds about 9 units thick (1 / 0.11). The pillar's luck shifts them, so they
        // do not line up across pillars. The whole part of bed picks one tone per layer, and its
        // fraction places the seam.
        float bed = level * 0.11f + spot.Pillar.Luck * 0.5f + spot.Medium.Z * 0.3f;
        float seam = Mottle.Past(0.07f - Mottle.Fraction(bed), 0.06f) * Mottle.Past(spot.Medium.W + 0.2f, 0.3f);
        float tone = Mottle.Dice((int)MathF.Floor(bed), 5).X * 0.35f + spot.Pillar.Tone * 0.2f + level / Relief.CliffHeight * 0.4f;
        tone += Mottle.At(spot.Screen.X * 0.4f, level * 0.12f).X * 0.15f + Mottle.Past(1.4f - drop, 0.6f) * 0.3f;
        return Pigment.Shadowed(palette.Rock[tone], shade + seam * 0.5f + Mottle.Past(3 - level, 10) * 0.35f);
    }

    private Vector3 Bank(in Spot spot, float drop)
    {
        // The first match wins, so lava crust beats paving, and paving beats sand.
        if (spot.Lava > -0.5f)
            return Crust[drop / Relief.BankHeight + spot.Fine.X * 0.4f];
        if (spot.Paving > -0.5f)
        {
            // Blocks are 3 units high and 8 wide. Halving the course number shifts every other
            // course by half a block, or 4 units.
            float course = drop / 3, joint = Mottle.Fraction(spot.Screen.X / 8 + MathF.Floor(course) / 2);
            return palette.Paving.Dark * (Mottle.Fraction(course) < 0.2f || joint < 0.1f ? 0.55f : 0.78f);
        }

        if (spot.Sand > 0)
            return Pigment.Shadowed(palette.Sand.Dark, 0.6f);
        if (drop < 2 + spot.Fine.X * 2.5f)
            return Pigment.Shadowed((spot.Wild > 0 ? palette.Wild : palette.Open).Dark, 0.5f);

        var earth = palette.Turf == Turf.Grass ? palette.Soil : palette.Rock;
        return Pigment.Shadowed(earth[0.6f + Mottle.At(spot.Screen.X * 0.25f, drop * 0.45f).X * 0.9f], drop / Relief.BankHeight);
    }
}
