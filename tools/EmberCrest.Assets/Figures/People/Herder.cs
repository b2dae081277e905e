/*
 * Describes a figure with a crook by overriding Person's face, clothes, pose and tool, while the
 * body itself comes from Person.
 */
using static EmberCrest.Assets.Figures.Finishes;

namespace EmberCrest.Assets.Figures.People;

/// <summary>A goatherd of the foothills, in a fleece and a flat felt hat.</summary>
public sealed class Herder : Person
{
    protected override Visage Visage => new(0xD89868, 0x5A5460) { Lids = .35f, Nose = 1.6f, Smile = .3f };

    /// <summary>
    /// The sleeves have their own paint, so the pale coat looks like a sleeveless fleece; a null
    /// here would carry the coat's colour down the arms.
    /// </summary>
    protected override Outfit Outfit => new(0xE4D8BC, 0x5A4636) { Girth = 7, Hem = 5, Sleeves = Paint.Flat(0x9A4A2E) };

    protected override (float Main, float Off) ArmSwing => (10, 30);

    protected override Stance Rest => new() { Main = new(15, 60, 46, 4), Off = new(-4, 22, 18) };

    protected override Model Head(Moment now) =>
        Visage.Haired(now, 6).Join(Visage.Beard(4)).Join(Headwear.Brimmed(11, 2.6f, Leather, Crimson));

    protected override Model Torso(Moment now) => base.Torso(now).Join(Belt()).Join(Collar(Linen, 2.6f));

    /// <summary>
    /// The strand starts at z 20, matching the staff's length, then bends forward and down to form
    /// the hook.
    /// </summary>
    protected override Model MainTool(Moment now) =>
        Armoury.Staff(20, Timber, 19).Strand([new(0, 0, 20), new(2, 0, 23.5f), new(5, 0, 22.5f), new(5, 0, 19)], 1, .8f, Timber);
}
