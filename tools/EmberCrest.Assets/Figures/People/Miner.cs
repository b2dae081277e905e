/*
 * Describes a short figure with a pick and a helmet lamp, whose chopping attack starts from the
 * Rest pose he inherits.
 */
using static EmberCrest.Assets.Figures.Finishes;

namespace EmberCrest.Assets.Figures.People;

/// <summary>A stocky miner with a lamp on his helmet and a pick.</summary>
public sealed class Miner : Person
{
    protected override Visage Visage => new(0xDCA888, 0xB8501E) { Nose = 1.7f, Brows = .85f, Smile = 1.1f };

    protected override Outfit Outfit => new(0x586A7C, 0x4A3A30) { Girth = 7, Gloves = Leather };

    /// <summary>
    /// Below 1, this shrinks the body and brings the portrait down with it, to a centre of about
    /// 35.
    /// </summary>
    protected override float Stature => .94f;

    protected override Stance Attack(Moment now) => Moves.Chop(Rest, now);

    protected override Model Head(Moment now) =>
        Visage.Haired(now, 6).Join(Visage.Beard(4)).Join(Headwear.Skullcap(Paint.Flat(0xE8B030, .6f), Iron, 7.4f))
        .Drum(new(6.4f, 0, 9), 2.4f, 3, 3, Iron, 74).Ball(new(7.6f, 0, 9.3f), new Vector3(1.2f, 2.3f, 2.3f), Flame, -16);

    protected override Model Torso(Moment now) => base.Torso(now).Join(Belt()).Join(Sash(Paint.Flat(0xC8A870), 1.6f));

    /// <summary>
    /// Both arms of the pick start at z 14 on the shaft, so they meet there. The front one reaches
    /// 9 and the back one 7, each tapering to a point.
    /// </summary>
    protected override Model MainTool(Moment now) => Armoury.Staff(15, Timber, 4)
        .Strand([new(0, 0, 14), new(4.6f, 0, 13.4f), new(9, 0, 11)], 1.6f, .3f, Steel)
        .Strand([new(0, 0, 14), new(-4, 0, 13.4f), new(-7, 0, 12)], 1.6f, .4f, Steel);
}
