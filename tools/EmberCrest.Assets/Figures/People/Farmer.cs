/*
 * Dresses a field worker and arms her with a pitchfork, which she uses like a spear through
 * Moves.Thrust.
 */
using static EmberCrest.Assets.Figures.Finishes;

namespace EmberCrest.Assets.Figures.People;

/// <summary>A sunburnt woman with a straw hat and a pitchfork.</summary>
public sealed class Farmer : Person
{
    protected override Visage Visage => new(0xE8A878, 0x8A3E20, 0x4E8038) { HasLashes = true, Smile = .9f, Lids = .15f };

    protected override Outfit Outfit => new(0xC8503C, 0x3E62A0) { Hem = 1 };

    protected override (float Main, float Off) ArmSwing => (10, 30);

    protected override Stance Rest => new() { Main = new(15, 60, 46, 4), Off = new(-4, 22, 18) };

    protected override Stance Attack(Moment now) => Moves.Thrust(Rest, now);

    /// <summary>
    /// Only one plait is written out, as Paired mirrors it; its radius shrinks from 2.3 through
    /// 1.75 to 1.2.
    /// </summary>
    protected override Model Head(Moment now) =>
        Visage.Haired(now).Join(Visage.Fringe()).Join(Headwear.Brimmed(14, 4.4f, Paint.Flat(0xEACB6E), Crimson))
        .Paired(new Model().Strand([new(-2, 8, -3), new(0, 9.4f, -7.5f), new(2, 9.4f, -11)], 2.3f, 1.2f, Visage.Hair));

    /// <summary>
    /// The bib takes the trousers' paint, so both read as one garment.
    /// </summary>
    protected override Model Torso(Moment now) => base.Torso(now).Join(Apron(Outfit.Trousers));

    /// <summary>
    /// Paired makes the two outer tines, and the shaft runs up between them to serve as the third.
    /// </summary>
    protected override Model MainTool(Moment now) => Armoury.Staff(27, Timber, 19)
        .Paired(new Model().Strand([new(0, 0, 18.5f), new(0, 2.8f, 20.5f), new(0, 3, 27.5f)], .75f, .4f, Steel));
}
