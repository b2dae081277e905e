/*
 * Builds a robed figure from the parts that Person asks for, with a bell hung below the main hand.
 * Attack rings that bell instead of using one of the shared Moves.
 */
using static EmberCrest.Assets.Figures.Finishes;

namespace EmberCrest.Assets.Figures.People;

/// <summary>A hooded keeper of the belfry, with muffs over his ears and a handbell.</summary>
public sealed class Bellkeeper : Person
{
    static readonly Paint s_habit = Paint.Flat(0x8A5C44);

    protected override Visage Visage => new(0xF0C4A4, 0x8A8078) { Frown = -.8f, Smile = .3f, Nose = 1.45f, Brows = .6f };

    protected override Outfit Outfit => new(s_habit, Dark) { Hem = 10.5f, Girth = 6.2f };

    protected override Stance Rest => new() { Main = new(25, 65, 30), Off = new(10, 70, 4) };

    /// <summary>
    /// The arm swings twice between 81 and 109, and the last angle follows a tenth of a swing
    /// behind, so the bell trails the hand.
    /// </summary>
    protected override Stance Attack(Moment now) =>
        Rest with { Main = new(95 + 14 * now.WaveAt(2), 45, 48, 40 * now.WaveAt(2, .1f)), Sway = -5 };

    /// <summary>
    /// CutBox carves the last solid only, so each cut must directly follow its ring: the first
    /// opens the hair at the face, the second leaves the upper half of the muffs' band.
    /// </summary>
    protected override Model Head(Moment now) =>
        Visage.Bare(now).Ring(new(-1.2f, 0, 2.6f), 7.4f, 2, Visage.Hair, -22).CutBox(new(11, 0, 4), new(16, 30, 20))
        .Strand([new(3, 0, 7), new(3, 0, 10), new(5, 1, 11.4f)], .7f, .3f, Visage.Hair)
        .Paired(new Model().Ball(new(0, 9.4f, -.8f), new Vector3(3.6f, 2.4f, 3.8f), Crimson))
        .Ring(new(0, 0, .4f), 9, .55f, Brass, 90).CutBox(new(0, 0, -10), new(9, 30, 20));

    protected override Model Torso(Moment now) =>
        base.Torso(now).Ring(new(0, 0, 3), 6.3f, .75f, Linen).Rod(new(6.6f, 2, 3), new(8.4f, 2.6f, -5), .6f, Linen)
        .Join(Collar(s_habit.Shaded(.85f), 2.4f)).Ball(new(-6, 0, 13), new Vector3(4, 5.4f, 4.4f), s_habit.Shaded(.85f));

    protected override Model MainTool(Moment now) =>
        new Model().Lathe(new(.6f, 0, -8.6f), Outline.Smooth([(4.4f, 0), (2.8f, 2), (2.6f, 5.4f), (.6f, 6.6f)]), Brass)
            .Ball(new(.6f, 0, -9), 1.1f, Iron);
}
