/*
 * Dresses a man-at-arms as an archer, with livery setting the cloth, the trim and how hostile the
 * face looks. Head and Torso add to shared parts, while Attack and MainTool both follow the same
 * moment.
 */
using EmberCrest.Assets.Figures.People;
using static EmberCrest.Assets.Figures.Finishes;

namespace EmberCrest.Assets.Figures.Knights;

/// <summary>A hooded archer in leather.</summary>
public sealed class ArrowKnight(Livery livery) : ManAtArms(livery)
{
    /// <summary>
    /// Hostile livery darkens the second colour and deepens the frown from .3 to 1.1; the other
    /// features stay the same.
    /// </summary>
    protected override Visage Visage =>
        new(0xF4C8A4, Livery.IsHostile ? 0x2A2028 : 0xD89A38, 0x4E8038)
        {
            HasLashes = true,
            Frown = Livery.IsHostile ? 1.1f : .3f,
            Nose = 1
        };

    protected override Outfit Outfit =>
        new(Leather.Shaded(1.3f), Iron) { Gloves = Leather, Sleeves = Livery.Cloth.Shaded(.75f), Cuffs = Leather, Girth = 5.5f };

    protected override Stance Rest => new() { Main = new(14, 55, 34, 8), Off = new(-6, 25, 18) };

    protected override Stance Attack(Moment now) => Moves.Shoot(Rest, now);

    protected override Model Head(Moment now) =>
        Visage.Bare(now).Join(Visage.Fringe(), new(-.4f, 0, -.4f)).Join(Headwear.Cowl(Livery.Cloth, 6.6f)).Join(Visor(Dark))
        .Strand([new(-4, 0, 4), new(-10, 0, 6), new(-14, now.Wave * .6f, 1)], 5.4f, .8f, Livery.Cloth);

    protected override Model Torso(Moment now) => base.Torso(now).Join(Armoury.Quiver(Linen), new(-7.6f, 1.5f, 7), -10, -32);

    /// <summary>
    /// Draw takes the same moment as Moves.Shoot, so a change to the timing of one must be matched
    /// in the other.
    /// </summary>
    protected override Model MainTool(Moment now) => Armoury.Bow(14, Timber, Livery.Trim, Armoury.Draw(now));
}
