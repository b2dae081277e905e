/*
 * Builds a stooping figure who leans on a stick; the stoop lives in Rest, so motions that add to
 * the rest keep it.
 */
using static EmberCrest.Assets.Figures.Finishes;

namespace EmberCrest.Assets.Figures.People;

/// <summary>A bent old woman with a shawl, a bun and a stick.</summary>
public sealed class Elder : Person
{
    protected override Visage Visage => new(0xE8BC9C, 0xE8E6EC) { Lids = .4f, Nose = 1.4f, Frown = -.4f, Smile = .8f, Brows = .55f };

    protected override Outfit Outfit => new(0x5E6E58, 0x44404C) { Hem = 10, Girth = 6.4f };

    protected override float Stature => .92f;

    protected override (float Main, float Off) ArmSwing => (10, 12);

    /// <summary>
    /// The nod of -9 takes back much of the lean of 11, to keep the face up. Moves.Walk adds 5 to
    /// this lean, for 16.
    /// </summary>
    protected override Stance Rest =>
        new() { Shift = new(-2, 0, -.5f), Lean = 11, Nod = -9, Main = new(35, 45, 22, -11), Off = new(-30, 50, 20) };

    protected override Model Head(Moment now) =>
        Visage.Haired(now, 5.6f).Join(Visage.Spectacles(Brass), new(.3f, 0, -.8f)).Ball(new(-3, 0, 10.4f), 4, Visage.Hair)
        .Paired(new Model().Ball(new(2, 6.4f, 4.6f), new Vector3(3.6f, 3, 3.4f), Visage.Hair));

    protected override Model Torso(Moment now) =>
        base.Torso(now).Drum(new(0, 0, 11.4f), 10.4f, 4, 7, Paint.Flat(0x9C4A78), teeth: 12).Ball(new(6.4f, 0, 11.6f), 1.4f, Brass);

    /// <summary>
    /// The crook starts at height 2, where the staff ends, and keeps a radius of 1 throughout.
    /// </summary>
    protected override Model MainTool(Moment now) =>
        Armoury.Staff(2, Timber, 18).Strand([new(0, 0, 2), new(1.6f, 0, 4.4f), new(4, 0, 3)], 1, 1, Timber);
}
