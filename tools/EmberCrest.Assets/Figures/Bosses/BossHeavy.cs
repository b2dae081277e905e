/*
 * Shapes an armoured tower with snow on it and a great hammer, on the frame of a two-legged
 * figure. The properties give proportions, resting stance and arm swing, and the overridden
 * methods supply the solids that the inherited posing puts in place. Act.Special is answered with
 * a leaping slam in StanceAt, and other acts fall through to the base.
 */
using EmberCrest.Assets.Figures.Clockworks;
using static EmberCrest.Assets.Figures.Clockworks.Mechanisms;
using static EmberCrest.Assets.Figures.Finishes;

namespace EmberCrest.Assets.Figures.Bosses;

/// <summary>The warden of the pass: a snow-capped fortress tower on legs, with an anvil for a hammer.</summary>
public sealed class BossHeavy() : Clockwork(new("", 1, Paint.Flat(0x52708E, .9f), Paint.Flat(0xC9D4DE, 1), Paint.Flat(0x24385A),
    Paint.Flat(0x70E8FF, glow: 1)))
{
    static readonly Paint s_snow = Paint.Flat(0xF4F8FF, glow: .2f), s_ice = Paint.Flat(0xA8E4F8, 1, .3f);

    public override Act[] Acts => [.. base.Acts, Act.Special];

    public override float Density => 2.25f;

    public override (Vector3 Centre, float Span)? Portrait => (new(3, 0, 74), 66);

    protected override Physique Physique => new((6.6f, 15), (15.5f, 19), new(2, 0, 27.5f), 18, 1.9f);

    protected override float Bulk => 1.85f;

    /// <summary>
    /// The streak's radius adds this to .8 of the reach: 14.4 + 22 = 36.4. At 0 there would be no
    /// streak.
    /// </summary>
    protected override float WeaponLength => 22;

    protected override (float Main, float Off) ArmSwing => (8, 18);

    protected override Stance Rest => new() { Main = new(10, 60, 22, 14), Off = new(-4, 35, 18) };

    protected override Stance StanceAt(Moment now) => now.Act == Act.Special ? Moves.Slam(Rest, now, leap: 8) : base.StanceAt(now);

    protected override Model Torso(Moment now) =>
        new Model().Box(new(0, 0, 14), new(19, 24, 19), Plate, 6).Box(new(1, 0, 14.5f), new(18.6f, 2.6f, 19.4f), Trim, 5)
        .Drum(new(0, 0, 3.6f), 11, 9.6f, 4, Iron).Join(Heart(now, 5.4f, Tier), new(10.2f, 0, 14.5f), 6)
        .Encircled(7, new Model().Box(new(11, 0, -1), new(2, 8.4f, 8), Plate, .9f, -18).Ball(new(11.6f, 0, 1), .9f, Trim))
        .Join(WindingKey(now, Brass).Scaled(1.6f), new(-9, 0, 14));

    /// <summary>
    /// The snow tops out at 9.6, just under the battlements at 9.8, so it looks heaped inside them.
    /// The eyes share the height of the dark slit, 1.6, and must move with it.
    /// </summary>
    protected override Model Head(Moment now) =>
        new Model().Drum(default, 6.6f, 6.2f, 11, Plate).Drum(new(0, 0, 5.6f), 6.6f, 7.8f, 2.6f, Trim)
        .Encircled(6, new Model().Box(new(6.4f, 0, 8), new(2.4f, 4, 3.6f), Trim, .5f), 30)
        .Ball(new(0, 0, 7), new Vector3(5.6f, 5.6f, 2.6f), s_snow)
        .Box(new(4.8f, 0, 1.6f), new(4, 9.4f, 3.2f), Dark).Join(Eyes(6.5f, 2.3f, 1.25f), new(0, 0, 1.6f))
        .Join(Grate(7, 5, Dark), new(4.8f, 0, -2.8f));

    /// <summary>
    /// The arm starts from the shoulder at the origin, so snow and icicles placed near there stay
    /// on the shoulder however the elbow bends. This is the left arm; the other is mirrored, so the
    /// icicles lean outwards on both sides.
    /// </summary>
    protected override Model ArmThrough(Vector3 elbow, Vector3 hand) => base.ArmThrough(elbow, hand)
        .Ball(new(0, .6f, 5), new Vector3(5.8f, 5.6f, 2.8f), s_snow).Ball(new(2, 3.4f, 4), new Vector3(3.4f, 3.4f, 2.4f), s_snow)
        .Cone(new(-1, 1, 5), new(-2, 3, 14), 2, s_ice).Cone(new(-2, 3.6f, 4), new(-3, 8, 10), 1.6f, s_ice);

    /// <summary>
    /// The outline is the hammer head seen from the side, with the flat striking face ahead at X 9
    /// and a spike rising to height 34. The trim is 9.2 wide against the head's 8.6, so it stands
    /// out .3 on either side.
    /// </summary>
    protected override Model MainTool(Moment now) =>
        new Model().Rod(new(0, 0, -8), new(0, 0, 17), 1.4f, Iron).Ball(new(0, 0, -8), 2.2f, Trim)
        .Prism(new(0, 0, 21),
            [(-7, -5), (-4, -5), (-2, -2.8f), (2, -2.8f), (4, -6), (9, -6), (9, 5), (6.6f, 13), (4, 5), (2, 2.8f), (-2, 2.8f),
                (-4, 5), (-7, 5)], 8.6f, Iron, 1)
        .Box(new(8.6f, 0, 20.6f), new(1.6f, 9.2f, 11.4f), Trim, .6f).Box(new(0, 0, 21), new(2.2f, 9.2f, 3.6f), Tier.Light);
}
