/*
 * Dresses and poses a knight who chops with the main hand and carries a shield in the other. The
 * livery paints cowl, trim, plume and shield and decides frown and visor, so both sides share one
 * build.
 */
using EmberCrest.Assets.Figures.People;
using static EmberCrest.Assets.Figures.Finishes;

namespace EmberCrest.Assets.Figures.Knights;

/// <summary>A plumed knight with sword and kite shield.</summary>
public sealed class SwordKnight(Livery livery) : ManAtArms(livery)
{
    protected override Visage Visage => new(0xF2BE96, 0x6A4226, 0x3C78C8) { Frown = Livery.IsHostile ? 1.1f : .4f };

    protected override float WeaponLength => 20;

    protected override (float Main, float Off) ArmSwing => (16, 12);

    protected override Stance Rest => new() { Main = new(10, 50, 28, 28), Off = new(8, 55, 22) };

    protected override Stance Attack(Moment now) => Moves.Chop(Rest, now);

    protected override Model Head(Moment now) => Visage.Bare(now).Join(Headwear.Cowl(Livery.Armour)).Join(Visor(Livery.Armour))
        .Ring(new(-.4f, 0, 4.6f), 9, .8f, Livery.Trim, -8).Box(new(8.4f, 0, 4.4f), new(1.4f, 1.6f, 6), Livery.Trim, .6f, -12)
        .Join(Headwear.Plume(Livery.Cloth, now));

    protected override Model MainTool(Moment now) => Armoury.Sword(21, 3.2f, Livery.Trim);

    /// <summary>
    /// Device supplies this badge and the tabard's, so a change to it shows in both places.
    /// </summary>
    protected override Model OffTool(Moment now) => Armoury.KiteShield(Livery.Cloth, Livery.Trim, Device());
}
