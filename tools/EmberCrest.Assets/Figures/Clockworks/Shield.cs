/*
 * Builds a stocky figure around a large shield carried as its main tool. Planted is the stance
 * that ties the acts together: Guard breathes in it, and Attack ends in it after drawing back. The
 * turning heart sits on the shield rather than in the torso, so it moves with the main arm.
 */
using static EmberCrest.Assets.Figures.Clockworks.Mechanisms;
using static EmberCrest.Assets.Figures.Finishes;

namespace EmberCrest.Assets.Figures.Clockworks;

/// <summary>A squat bearer that peers over a shield the size of a door.</summary>
public sealed class Shield(ClockworkTier tier) : Clockwork(tier)
{
    public override Act[] Acts => [.. base.Acts, Act.Guard];

    protected override Physique Physique => new((4.8f, 13), (10.4f, 14), new(0, 0, 23), 12);

    protected override float Bulk => 1.2f;

    /// <summary>
    /// The arm with the shield swings far less than the free one, so the door stays in front while
    /// walking.
    /// </summary>
    protected override (float Main, float Off) ArmSwing => (4, 22);

    protected override Stance Rest => new() { Main = new(35, 50, -8, -3), Off = new(0, 40, 20) };

    Stance Planted =>
        Moves.Braced(Rest) with { Shift = new(1, 0, -3), Lean = 12, Main = new(75, 35, -12, -20), Off = new(70, 30, -10) };

    protected override Stance StanceAt(Moment now) => now.Act == Act.Guard ? Moves.Breathe(Planted, now) : base.StanceAt(now);

    /// <summary>
    /// Leans back until the middle of the clip, then slams forward into the guarding stance by .85.
    /// </summary>
    protected override Stance Attack(Moment now) =>
        now.Keyed((0, Rest), (.5f, Rest with { Lean = -8, Main = new(75, 55, -6, 0) }), (.85f, Planted));

    protected override Model Torso(Moment now) =>
        new Model().Box(new(0, 0, 9.5f), new(14, 17, 17), Plate, 5).Drum(new(0, 0, .8f), 7, 7, 4, Iron)
        .Box(new(0, 0, 5), new(14.8f, 17.8f, 2.2f), Trim, 1.1f).Join(WindingKey(now, Brass), new(-7, 0, 11));

    protected override Model Head(Moment now) =>
        new Model().Drum(new(0, 0, -1.5f), 5.6f, 5.6f, 7, Dark).Join(Eyes(5.2f, 2.4f, 1.4f), new(0, 0, -.8f))
        .Lathe(new(0, 0, 1.6f), Outline.Smooth([(8.6f, 0), (8.4f, .9f), (5.6f, 1.4f), (5, 5), (1, 6.4f)], 1), Plate, -6)
        .Ball(new(-.6f, 0, 8.6f), 1.6f, Tier.Cloth).Join(Horns(5.4f, Tier), new(0, 0, 4));

    /// <summary>
    /// The outline drops from 12 to 9.5 between -7 and 7, which leaves a notch 2.5 deep to look
    /// over, and runs down to a point at -19. The cloth panel and the heart sit further forward in
    /// turn, so that each shows on top of the plate.
    /// </summary>
    protected override Model MainTool(Moment now)
    {
        (float, float)[] door = [(-11, 12), (-7, 12), (-7, 9.5f), (7, 9.5f), (7, 12), (11, 12), (11, -13), (0, -19), (-11, -13)];
        var shield = new Model().Prism(default, door, 2.6f, Plate, 1, yaw: 90)
            .Prism(new(1, 0, 0), [(-8.4f, 7.2f), (8.4f, 7.2f), (8.4f, -11.4f), (0, -16), (-8.4f, -11.4f)], 2, Tier.Cloth, yaw: 90)
            .Join(Heart(now, 6, Tier), new(2.4f, 0, -3), 6);
        // Three rows of paired studs make six. They stand 1.8 long at rank 0 and gain 2 with each
        // rank.
        foreach (float z in new[] { 9f, -1, -11 })
            shield.Paired(new Model().Cone(new(1, 9.7f, z), new(2.8f + Tier.Rank * 2, 9.7f, z), 1.3f, Trim));
        return new Model().Join(shield, new(3.4f, -4, -.5f), roll: -2.5f);
    }
}
