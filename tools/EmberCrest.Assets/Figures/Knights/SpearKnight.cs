/*
 * Dresses and poses the spear carrier, whose attack is a thrust and whose special act is a whirl.
 * Acts and StanceAt belong together: the first offers Special and the second gives it a motion.
 * Other acts, death among them, pass on to ManAtArms.
 */
using EmberCrest.Assets.Figures.People;
using static EmberCrest.Assets.Figures.Finishes;

namespace EmberCrest.Assets.Figures.Knights;

/// <summary>A caped knight with a spiked helmet and a pennant on a long spear.</summary>
public sealed class SpearKnight(Livery livery) : ManAtArms(livery)
{
    public override Act[] Acts => [.. base.Acts, Act.Special];

    protected override Visage Visage => new(0xA86E48, 0x2A2028) { Frown = Livery.IsHostile ? 1.1f : .3f, Nose = 1.35f };

    protected override (float Main, float Off) ArmSwing => (8, 30);

    protected override Stance Rest => new() { Main = new(15, 60, 44, 8), Off = new(-4, 25, 20) };

    protected override Stance StanceAt(Moment now) => now.Act == Act.Special ? Moves.Whirl(Rest, now) : base.StanceAt(now);

    protected override Stance Attack(Moment now) => Moves.Thrust(Rest, now);

    /// <summary>
    /// Visor gives an empty model for Holdfast, so it can be joined without asking the side.
    /// </summary>
    protected override Model Head(Moment now) => Visage.Bare(now).Join(Headwear.Cowl(Iron)).Join(Visor(Iron))
        .Lathe(new(-1, 0, 4.8f), Outline.Smooth([(11.4f, 0), (8.6f, 1.4f), (7, 6), (1.4f, 9), (.3f, 14)], 1), Livery.Armour, -14)
        .Ring(new(-1.4f, 0, 6.6f), 8.5f, .9f, Livery.Cloth, -14);

    protected override Model Torso(Moment now) => base.Torso(now).Caped(new(-5.4f, 0, 13), 14, 19, Livery.Cloth, now);

    protected override Model MainTool(Moment now) => Armoury.Spear(34, Livery.Cloth);
}
