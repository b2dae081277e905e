/*
 * Describes a spear carrier on top of Person, whose methods build the body from the outfit given
 * here.
 */
using static EmberCrest.Assets.Figures.Finishes;

namespace EmberCrest.Assets.Figures.People;

/// <summary>A town watchman with a kettle hat, a quilted coat and a long shift behind him.</summary>
public sealed class Guard : Person
{
    protected override Visage Visage => new(0xEEB890, 0x7A5230, 0x4A6A8A) { Lids = .45f, Smile = 0, Nose = 1.5f };

    /// <summary>
    /// Striped paint needs the constructor that takes paints, as the other one makes flat colours
    /// from numbers. Sleeves stay unset, so the arms take the coat's stripes too.
    /// </summary>
    protected override Outfit Outfit =>
        new(Striped(0xC8A04A, 0xB48A3A, 1.8f), Paint.Flat(0x4A4658)) { Hem = 4.5f, Girth = 6.4f, Gloves = Leather };

    protected override (float Main, float Off) ArmSwing => (8, 30);

    protected override Stance Rest => new() { Main = new(15, 60, 46, 4), Off = new(-4, 22, 18) };

    /// <summary>
    /// Replaces Person's default gesture with a thrust, which suits the spear.
    /// </summary>
    protected override Stance Attack(Moment now) => Moves.Thrust(Rest, now);

    /// <summary>
    /// The dome comes last and uses the brim's shade of steel, so hat and crown look like one
    /// piece.
    /// </summary>
    protected override Model Head(Moment now) => Visage.Haired(now, 6).Join(Visage.Moustache(3.6f, -1.2f))
        .Join(Headwear.Brimmed(11.6f, 3, Steel.Shaded(.8f), Iron)).Cupola(new(-2, 0, 7.6f), new(7.4f, 7.4f, 6.4f), Steel.Shaded(.8f));

    protected override Model Torso(Moment now) =>
        base.Torso(now).Join(Belt()).Join(Sash(Paint.Flat(0x2B4A8C))).Join(Collar(Iron, 1.5f));

    protected override Model MainTool(Moment now) => Armoury.Spear(33, Paint.Flat(0x2B4A8C));
}
