/*
 * Describes a gowned figure on Person's body, with a giant key as the tool.
 */
using static EmberCrest.Assets.Figures.Finishes;

namespace EmberCrest.Assets.Figures.People;

/// <summary>The Citadel's treasurer: a long gown, a chain of office and the key to everything.</summary>
public sealed class Treasurer : Person
{
    static readonly Paint s_gown = Paint.Flat(0x503C96);

    protected override Visage Visage => new(0x9A6240, 0x2A2028) { HasLashes = true, Lids = .5f, Smile = 0, Frown = .2f };

    /// <summary>
    /// A hem of 11 makes the coat a gown, which Person flares to about 9.3 at its lower edge.
    /// </summary>
    protected override Outfit Outfit => new(s_gown, Dark) { Hem = 11, Cuffs = Brass };

    protected override Model Head(Moment now) =>
        Visage.Haired(now, 5.6f).Join(Visage.Spectacles(Brass)).Join(Headwear.Skullcap(s_gown, Brass, 11, 1.2f));

    protected override Model Torso(Moment now) => base.Torso(now).Join(Collar(Brass, 1.6f)).Join(Buttons(Brass));

    /// <summary>
    /// The upright ring at the bottom is the key's bow, and the box near the far end is its bit.
    /// </summary>
    protected override Model MainTool(Moment now) => Armoury.Staff(12, Brass, 2)
        .Ring(new(0, 0, -4), 2.2f, .8f, Brass, roll: 90).Box(new(2, 0, 10), new(3.4f, 1, 3), Brass, .3f);
}
