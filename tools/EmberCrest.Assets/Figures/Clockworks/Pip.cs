/*
 * Builds a small clockwork on the bronze tier with its own light colour, either with a plank on
 * its back or without. The flag affects only the name and one piece of the torso, so both variants
 * share their proportions and movements. Pose replaces the usual wreck with sitting down, and
 * leaves other acts to the base class.
 */
using static EmberCrest.Assets.Figures.Clockworks.Mechanisms;
using static EmberCrest.Assets.Figures.Finishes;

namespace EmberCrest.Assets.Figures.Clockworks;

/// <summary>A small mill hand with a dent in its hat and the last plank of the miller's wall on its back.</summary>
public sealed class Pip(bool hasPlank = true) : Clockwork(ClockworkTier.Bronze with { Light = Paint.Flat(0x9CF5B0, glow: 1) })
{
    // Goes into Physique and also scales Portrait by hand, since the portrait is framed on the
    // finished figure: 36 units become 28.8. Change it here alone and the two stay in step.
    const float Size = .8f;

    // FigureOrders builds the sheet and clip paths from this name, so the variants need different
    // ones to keep their pictures apart.
    public override string Name => hasPlank ? "Pip" : "PipUnladen";

    public override (Vector3 Centre, float Span)? Portrait => (new Vector3(0, 0, 36) * Size, 36 * Size);

    protected override Physique Physique => new((3.6f, 14), (8, 12), new(.5f, 0, 22.5f), 11, Size);

    protected override Stance Rest => new() { Main = new(4, 30, 20), Off = new(4, 30, 20) };

    /// <summary>It runs down rather than falling to pieces, so that it can get up again.</summary>
    public override Model Pose(Moment now) =>
        now.Act == Act.Death ? Posed(now, _ => Moves.SitDown(Rest, now, Physique.Hips.Height)) : base.Pose(now);

    protected override Stance Attack(Moment now) => Moves.Gesture(Rest, now);

    protected override Model Torso(Moment now) =>
        new Model().Ball(new(0, 0, 8.5f), new Vector3(6.8f, 7.4f, 7.8f), Plate).Drum(new(0, 0, 1), 5.8f, 4.8f, 3.6f, Iron)
        .Ring(new(0, 0, 3), 5.2f, .8f, Trim).Join(Heart(now, 3.9f, Tier), new(6.4f, 0, 9))
        .Join(hasPlank ? new Model().Box(default, new(1.8f, 7, 46), Paint.Flat(0xE2BC7C), .5f) : [], new(-8.6f, 0, 14), roll: 42)
        .Join(WindingKey(now, Brass), new(-8, 0, 9.5f));

    // The dent is cut from the bare cupola before the brim and knob are added, which leaves those
    // two whole.
    protected override Model Head(Moment now) =>
        new Model().Drum(new(0, 0, -.5f), 6.8f, 7, 8.4f, Dark).Join(Eyes(6.2f, 3, 2.3f), new(0, 0, -.3f))
        .Drum(new(0, 0, -4.6f), 6.2f, 7.6f, 2.6f, Plate).Box(new(-3.8f, 0, 0), new(7.6f, 14.6f, 7), Plate, 3)
        .Join(new Model().Cupola(default, new(8, 8, 6.4f), Plate).Cut(new Model().Ball(new(4, 4, 7.4f), 4.2f, Iron))
            .Ring(default, 8.2f, .9f, Trim).Ball(new(-1, -1, 7), 1.5f, Trim), new(-.6f, 0, 3.6f), -8, 9);
}
