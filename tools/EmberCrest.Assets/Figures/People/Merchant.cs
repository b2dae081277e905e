/*
 * Describes a trader whose load is part of the torso, so it follows the body in each pose.
 */
using static EmberCrest.Assets.Figures.Finishes;

namespace EmberCrest.Assets.Figures.People;

/// <summary>A well-fed trader with a tall hat, a fur collar and a pack of wares.</summary>
public sealed class Merchant : Person
{
    /// <summary>
    /// A smile above 1 makes Visage add the open mouth and teeth.
    /// </summary>
    protected override Visage Visage => new(0xDCA070, 0x3A2622) { Lids = .36f, Smile = 1.1f, Nose = 1.4f };

    protected override Outfit Outfit => new(0x2E8458, 0x6A2E48) { Girth = 7.6f, Hem = 7, Cuffs = Linen };

    protected override Model Head(Moment now) =>
        Visage.Haired(now, 6).Join(Visage.Moustache(6, 2.6f)).Join(Headwear.Brimmed(10, 8, Paint.Flat(0x7A2E58), Brass));

    /// <summary>
    /// The pack spans x -15 to -7, so its front sinks into the back of a coat 7.6 in girth and
    /// leaves no gap. The bedroll dips half a unit into the pack's top at z 16.5 for the same
    /// reason.
    /// </summary>
    protected override Model Torso(Moment now) =>
        base.Torso(now).Join(Belt(Paint.Flat(0xE8B040))).Join(Collar(Linen, 2.3f)).Join(Buttons(Brass))
        .Box(new(-11, 0, 9), new(8, 13, 15), Timber, 1.6f).Drum(new(-11.5f, 0, 19), 3, 3, 17, Crimson, roll: 90)
        .Drum(new(-15.4f, 0, 7), 3.6f, 3.6f, 1.6f, Copper, 90);

    protected override Model MainTool(Moment now) =>
        new Model().Ball(new(1, 0, -4), 3, Leather.Shaded(1.4f)).Drum(new(3.7f, 0, -4), 1.3f, 1.3f, .8f, Brass, 90);
}
