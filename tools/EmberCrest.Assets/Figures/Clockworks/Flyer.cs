/*
 * Builds the wasp as separate parts around its own centre, then Pose carries them through one
 * shared transform for hover, tilt and dive. They stay separate until the end because the death
 * clip scatters them in mid-air, while other acts flatten them into one model. The dive value
 * drives both the transform and the sting.
 */
using static EmberCrest.Assets.Figures.Clockworks.Mechanisms;
using static EmberCrest.Assets.Figures.Finishes;

namespace EmberCrest.Assets.Figures.Clockworks;

/// <summary>A tin wasp under a rotor. It is drawn just above its pivot: the game lifts it to its flying height.</summary>
public sealed class Flyer(ClockworkTier tier) : Figure
{
    public override string Name => tier.Prefix + nameof(Flyer);

    public override Model Pose(Moment now)
    {
        // Dive is -1 at the wind-up and 1 at the strike. At 1 the wasp is 5 forward, 2 lower and
        // turned by -18; at -1 these are reversed.
        float dive = now.During(Act.Attack, (0, 0), (.5f, -1), (.8f, 1), (1, .8f));
        var place = Model.Pose(new(5 * dive, 0, 14 + 1.4f * now.Wave - 2 * dive), (now.IsMoving ? 14 : 0) - 18 * dive);
        var parts = Parts(now, dive).Select(part => part.Transformed(place));
        return now.Act == Act.Death ? Wreck.InMidAir(parts, now.Time) : new(parts.SelectMany(part => part));
    }

    IEnumerable<Model> Parts(Moment now, float dive)
    {
        yield return new Model().Ball(default, new Vector3(7.4f, 7, 6.6f), tier.Plate).Ring(new(-1, 0, 0), 6.6f, .8f, tier.Trim, 90)
            .Paired(new Model().Tube(new(4, 2.8f, 1), new(7, 3.6f, 1.4f), 3, 3, Iron).Ball(new(6.7f, 3.5f, 1.4f), 2.3f, tier.Light)
                .Strand([new(2, 3, -5), new(5, 4, -8), new(3, 3, -11)], .8f, .5f, Iron))
            .Cone(new(6, 0, -2), new(12, 0, -4), 2, tier.Trim).Drum(new(0, 0, 8), 1.6f, 1, 6, Iron)
            .Join(Horns(6, tier).Scaled(.8f), new(2, 0, 3), 30);

        var bands = Paint.Patterned(p =>
            Grain.Frac(p.X / 5) < .5f ? tier.Plate.Colour : tier.IsElite ? tier.Trim.Colour : Iron.Colour, 1);
        yield return new Model()
            .Join(new Model().Ball(new(-9, 0, 0), new Vector3(7, 5, 5), bands).Cone(new(-15, 0, 0), new(-22, 0, 0), 1.6f, Steel),
            new(-2, 0, -1), -18 - 55 * Max(0, dive) + 4 * now.Wave);

        int blades = 2 + tier.Rank;
        yield return new Model().Ball(default, 2, tier.Trim)
            .Encircled(blades, new Model()
                .Ball(new(7.5f, 0, 0), new Vector3(7, 2, .55f), tier.Trim, roll: 14), 720f / blades * now.Time)
                .Moved(new(0, 0, 11.5f));

        var wing = new Model()
            .Prism(default, [(3, 0), (5, 9), (2, 19), (-2, 14), (-6, 14), (-5, 9), (-8, 6), (-3, 0)], .8f, tier.Cloth)
            .Strand([new(3, 0, 0), new(5, 0, 9), new(2, 0, 19.5f)], 1, .6f, tier.Plate)
            .Rod(new(5, 0, 9), new(-6, 0, 14), .55f, tier.Plate);
        // Two beats per clip when moving and one otherwise, both whole numbers so that the wing
        // returns to its start.
        var left = new Model().Join(wing, new(-1, 5.5f, 1), 0, -62 + 30 * now.WaveAt(now.IsMoving ? 2 : 1, .1f));
        yield return left;
        yield return left.Mirrored();
    }
}
