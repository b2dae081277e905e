/*
 * Gives two-armed machines their shared paints, limbs, feet and eyes, and their way of dying.
 * Subclasses pass in a tier and supply the remaining pieces; Bulk thickens the limbs built here.
 */
using static EmberCrest.Assets.Figures.Finishes;

namespace EmberCrest.Assets.Figures.Clockworks;

/// <summary>A two-armed machine of plates on iron rods, which falls to pieces when it is beaten.</summary>
public abstract class Clockwork(ClockworkTier tier) : Biped
{
    /// <summary>
    /// The name comes from the runtime type, so renaming a subclass renames its figure: a bronze
    /// Archer is CWArcher.
    /// </summary>
    public override string Name => Tier.Prefix + GetType().Name;

    protected ClockworkTier Tier { get; } = tier;

    protected Paint Plate => Tier.Plate;

    protected Paint Trim => Tier.Trim;

    /// <summary>The thickness of its limbs, where a soldier's is 1.</summary>
    protected virtual float Bulk => 1;

    /// <summary>
    /// Death takes the loose Parts in one fixed reeling stance, and the wreck moves them with the
    /// clip's time.
    /// </summary>
    public override Model Pose(Moment now) =>
        now.Act == Act.Death ? Wreck.Of(Parts(Moves.Reel(Rest), now), now.Time, Physique.Scale) : base.Pose(now);

    protected override Model ArmThrough(Vector3 elbow, Vector3 hand) => new Model().Join(Mechanisms.Pauldron(3.8f * Bulk, Tier))
        .Strand([default, elbow, hand], 1.25f * Bulk, 1.25f * Bulk, Iron).Ball(elbow, 1.7f * Bulk, Trim)
        .Tube(Vector3.Lerp(elbow, hand, .35f), hand, 1.6f * Bulk, 2.3f * Bulk, Plate).Ball(hand, 2.3f * Bulk, Iron);

    protected override Model LegThrough(Vector3 hip, Vector3 knee, Vector3 ankle) => new Model()
        .Strand([hip, knee, ankle], 1.4f * Bulk, 1.4f * Bulk, Iron).Ball(knee, 2.1f * Bulk, Trim)
        .Tube(Vector3.Lerp(knee, ankle, .35f), ankle, 1.7f * Bulk, 2.4f * Bulk, Plate);

    /// <summary>
    /// Length grows more slowly than width: a Bulk of 1.6 gives 9.8 by 8, where 1 gives 8 by 5.
    /// </summary>
    protected override Model Foot() => new Model().Box(new(1.4f, 0, -1), new(5 + 3 * Bulk, 5 * Bulk, 4), Plate, 1.7f);

    protected Model Eyes(float ahead, float apart, float radius) =>
        new Model().Paired(new Model().Ball(new(ahead, apart, 0), new Vector3(radius * .7f, radius, radius * 1.1f), Tier.Light));
}
