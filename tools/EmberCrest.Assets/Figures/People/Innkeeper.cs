/*
 * Describes a stout figure with a lantern, who keeps the inherited pose, arm swing and gesture and
 * changes only looks and tool.
 */
using static EmberCrest.Assets.Figures.Finishes;

namespace EmberCrest.Assets.Figures.People;

/// <summary>The host of the Lodge, dressed for a house with one stove.</summary>
public sealed class Innkeeper : Person
{
    protected override Visage Visage => new(0xF0A888, 0xB8642C, 0x3C78A8) { Nose = 1.6f, Smile = .7f, Brows = .75f };

    protected override Outfit Outfit =>
        new(Striped(0x2F6E78, 0xE8DCC0, 2.2f), Paint.Flat(0x4A3A34)) { Girth = 7.6f, Gloves = Crimson };

    /// <summary>
    /// The rim's wire of 2.4, against a default of 1, makes the cap's edge look thick and padded.
    /// </summary>
    protected override Model Head(Moment now) =>
        Visage.Haired(now, 6).Join(Visage.Beard(3)).Join(Headwear.Skullcap(Leather, Linen, 7, 2.4f));

    protected override Model Torso(Moment now) => base.Torso(now).Join(Belt()).Join(Collar(Linen, 2.3f));

    protected override Model MainTool(Moment now) => Armoury.Lantern(Flame);
}
