/*
 * Describes a surveyor laden with gear, all of it added to Person's head and torso.
 */
using static EmberCrest.Assets.Figures.Finishes;

namespace EmberCrest.Assets.Figures.People;

/// <summary>The surveyor: spectacles, a feathered hat, a measuring pole and more maps than pockets.</summary>
public sealed class Orvella : Person
{
    protected override Visage Visage =>
        new(0xF8D2B0, 0xE6B040, 0x3C78C8) { HasLashes = true, Frown = -.3f, Smile = 1.1f, Nose = .95f, Brows = .4f };

    /// <summary>
    /// A girth of 5.3 narrows the coat and what is fitted to it, but Person keeps the physique at
    /// no less than 6.4.
    /// </summary>
    protected override Outfit Outfit => new(0x7A4A9C, 0x8A7448) { Sleeves = Linen, Girth = 5.3f, Hem = 4.5f };

    protected override (float Main, float Off) ArmSwing => (10, 30);

    protected override Stance Rest => new() { Main = new(15, 60, 44, 4), Off = new(-4, 30, 18) };

    /// <summary>
    /// The bunches of hair are paired and so appear on both sides, while the feather is a single
    /// flat ball on the left of the hat.
    /// </summary>
    protected override Model Head(Moment now) => Visage.Haired(now).Join(Visage.Fringe()).Join(Visage.Spectacles(Copper))
        .Paired(new Model().Ball(new(-2.5f, 8.6f, -4.4f), 3.3f, Visage.Hair).Ball(new(-3, 10.4f, -8), 2.5f, Visage.Hair))
        .Join(Headwear.Brimmed(12, 5, Paint.Flat(0x4E8A4A), Leather)).Ball(new(-6, 7.6f, 12), new Vector3(6, .7f, 1.8f), Linen, 55);

    /// <summary>
    /// The two map rolls lie behind the back and lean opposite ways, so they cross.
    /// </summary>
    protected override Model Torso(Moment now) => base.Torso(now).Join(Sash(Leather)).Join(Collar(Paint.Flat(0xE8743C), 1.4f))
        .Box(new(.5f, -6.6f, .5f), new(7, 3, 5.6f), Leather.Shaded(1.3f), 1.2f)
        .Drum(new(-7, 1.5f, 9), 1.8f, 1.8f, 18, Linen, roll: -28)
        .Drum(new(-7.6f, -1, 8), 1.6f, 1.6f, 15, Paint.Flat(0xD9C08A), roll: 16);

    /// <summary>
    /// The ring's centre at 27.4 less its radius of 2.4 gives 25, so it rests on the pole's end.
    /// </summary>
    protected override Model MainTool(Moment now) =>
        Armoury.Staff(25, Striped(0xF2E8D0, 0xC9302B, 4), 20).Ring(new(0, 0, 27.4f), 2.4f, .55f, Brass, 90);
}
