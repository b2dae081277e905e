/*
 * Dresses a short, stout messenger in cap, sash and bag; with no stance of his own here, he moves
 * by Person's.
 */
using static EmberCrest.Assets.Figures.Finishes;

namespace EmberCrest.Assets.Figures.People;

/// <summary>The younger of Vorsk's messengers: short, round-eyed and mostly postbag.</summary>
public sealed class Dunn : Person
{
    protected override Visage Visage => new(0xF6C09C, 0xD0702C, 0x4E8038) { Frown = -.7f, Smile = .5f, Nose = 1.2f };

    protected override Outfit Outfit =>
        new(Striped(0xA83038, 0x8E2630, 1.8f), Paint.Flat(0x3A3644)) { Hem = 4.5f, Girth = 7.8f, Gloves = Leather };

    protected override float Stature => .9f;

    protected override Model Head(Moment now) =>
        Visage.Haired(now).Join(Visage.Fringe()).Join(Headwear.Skullcap(Steel.Shaded(.8f), Iron, 8, 1.4f));

    /// <summary>
    /// The bag reaches from -14 to -7 behind him, just into a girth of 7.8, so no gap shows. Its
    /// top is at 12, and the letter stands 3.5 above it.
    /// </summary>
    protected override Model Torso(Moment now) => base.Torso(now).Join(Sash(Leather)).Join(Collar(Iron, 1.5f))
        .Box(new(-10.5f, 0, 6), new(7, 14, 12), Leather.Shaded(1.4f), 2.4f).Box(new(-10.5f, 2, 13), new(1, 6, 5), Linen, .3f);
}
