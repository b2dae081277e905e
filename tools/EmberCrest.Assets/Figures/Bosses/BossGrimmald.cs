/*
 * Builds a walking furnace with a driver on top, on the frame of a two-legged figure. The members
 * set its proportions and supply torso, head and tools, which the inherited posing places by the
 * current stance. Act.Special takes a path of its own in StanceAt and also stokes the fire in
 * Torso. Death goes round the usual posing and hands the pieces to Wreck.
 */
using EmberCrest.Assets.Figures.People;
using EmberCrest.Assets.Figures.Clockworks;
using static EmberCrest.Assets.Figures.Clockworks.Mechanisms;
using static EmberCrest.Assets.Figures.Finishes;

namespace EmberCrest.Assets.Figures.Bosses;

/// <summary>Grimmald at the levers of his walking furnace, with a shovel of live coals.</summary>
public sealed class BossGrimmald() : Clockwork(new("", 0, Paint.Flat(0x3E3A44, .8f), Copper, Crimson, Ember))
{
    static readonly Paint s_firebrick = Paint.Patterned(p =>
    {
        // Courses are 3.2 high, and adding half the course number shifts each by half a brick
        // against the one below. The hash takes the brick's whole numbers, so a brick has one
        // shade throughout.
        float course = Floor(p.Z / 3.2f), along = Atan2(p.Y, p.X) * 2.2f + course / 2;
        return Grain.Frac(p.Z / 3.2f) < .14f || Grain.Frac(along) < .08f
            ? Paint.Rgb(0x40262A)
            : Paint.Rgb(0xA8482E) * (.85f + .3f * Grain.Hash(Floor(along), course));
    });

    public override Act[] Acts => [.. base.Acts, Act.Special];

    public override float Density => 2.25f;

    public override (Vector3 Centre, float Span)? Portrait => (new(3, 0, 89), 54);

    protected override Physique Physique => new((7, 15), (15, 17), new(1, 0, 35), 19, 1.8f);

    protected override float Bulk => 1.5f;

    /// <summary>
    /// Being above 0, this lets a blow leave a streak, whose radius is .8 of the reach plus this:
    /// 15.2 + 26 = 41.2.
    /// </summary>
    protected override float WeaponLength => 26;

    protected override (float Main, float Off) ArmSwing => (8, 20);

    protected override Stance Rest => new() { Main = new(10, 55, 24, 22), Off = new(0, 50, 22, 60) };

    /// <summary>Only the machine comes apart: its driver stays in his seat.</summary>
    public override Model Pose(Moment now)
    {
        if (now.Act != Act.Death)
            return base.Pose(now);
        var parts = Parts(Moves.Reel(Rest), now);
        // Parts lists torso and head first, and joining them keeps the driver on the furnace.
        // Parts drops empty pieces, so both must hold something or these indexes would pick other
        // pieces.
        return Wreck.Of([parts[0].Join(parts[1]), .. parts.Skip(2)], now.Time, Physique.Scale);
    }

    protected override Stance StanceAt(Moment now) =>
        now.Act == Act.Special ? Moves.Summon(Moves.Braced(Rest), now) : base.StanceAt(now);

    protected override Model Torso(Moment now)
    {
        // The fire grows to full by .6 of the act, in steps: sparks come first, flames leave the
        // chimneys above .2 and the grate turns to flame above .4.
        float blaze = now.During(Act.Special, (0, 0), (.6f, 1));
        var chimney = Smokestack(now, 2.8f, 22, Trim);
        if (blaze > .2f)
            chimney.Rod(new(0, 0, 23), new(now.WaveAt(3), 0, 24 + 13 * blaze), 3.6f * blaze, .4f, Flame);
        return new Model().Lathe(default, Outline.Smooth([(8, -1), (14.4f, 5), (14.4f, 17), (9, 24)]), s_firebrick)
            .Ring(new(0, 0, 3), 11.6f, 1.3f, Plate).Ring(new(0, 0, 19.5f), 12, 1.1f, Plate).Ring(new(0, 0, 24), 8.6f, 1.6f, Trim)
            .Join(Grate(14, 11, blaze > .4f ? Flame : Ember), new(13, 0, 11))
            .Join(Armoury.Sparks(13 * blaze, Flame, now.Time * 9), new(14, 0, 11), 80)
            .Paired(new Model().Join(chimney, new(-10, 8, 17), -7, -12).Rod(new(7, 6, 24), new(9, 7.4f, 29), .5f, Steel)
                .Ball(new(9, 7.4f, 29), 1.7f, Paint.Flat(0xB4522A))
                .Rod(new(0, 4.4f, 27.5f), new(7.6f, 7.2f, 28.4f), 1.9f, 1.5f, Paint.Flat(0x5A4E58)))
            .Ball(new(0, 0, 25), 5.6f, Leather);
    }

    protected override Model Head(Moment now) => new Grimmald().Countenance(now).Scaled(.8f);

    /// <summary>
    /// The coals are added after the scaling, so their places are in final units; the blade there
    /// runs from about 17 to 30.
    /// </summary>
    protected override Model MainTool(Moment now) => Armoury.Shovel(21, Iron).Scaled(1.3f)
        .Ball(new(1.4f, -1, 22), 2, Ember).Ball(new(0, -1.6f, 25), 1.7f, Flame).Ball(new(2.6f, 1, 24), 1.7f, Ember);

    protected override Model OffTool(Moment now) =>
        new Model().Encircled(2, new Model()
            .Strand([new(2, 0, 2), new(4.6f, 0, 6), new(3.6f, 0, 10), new(1, 0, 12.4f)], 1.7f, .7f, Trim));
}
