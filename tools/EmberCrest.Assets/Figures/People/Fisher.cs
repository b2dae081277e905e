/*
 * Dresses an old man in one oilskin paint for coat and hat, and gives him a rod that he swings
 * with Moves.Cast. The catch is part of the rod's model, so it follows the hand in each act.
 */
using static EmberCrest.Assets.Figures.Finishes;

namespace EmberCrest.Assets.Figures.People;

/// <summary>An old fisher in yellow oilskins, with the day's one fish.</summary>
public sealed class Fisher : Person
{
    static readonly Paint s_oilskin = Paint.Flat(0xF0BE2C, .5f), s_scales = Paint.Flat(0x7CB8D0, 1);

    protected override Visage Visage => new(0xE4A484, 0xB8BCC4, 0x3C78A8) { Nose = 1.6f, Lids = .3f, Brows = .8f, Smile = .8f };

    protected override Outfit Outfit =>
        new(s_oilskin, Paint.Flat(0x34445E)) { Hem = 6, Girth = 6.5f, Boots = Paint.Flat(0x2E5A48, .5f) };

    protected override Stance Rest => new() { Main = new(12, 55, 34, 24), Off = new(-4, 22, 18) };

    protected override Stance Attack(Moment now) => Moves.Cast(Rest, now);

    protected override Model Head(Moment now) =>
        Visage.Haired(now, 6).Join(Visage.Beard(1)).Join(Headwear.Brimmed(11, 5, s_oilskin, s_oilskin.Shaded(.8f)))
        .Rod(Visage.On(1.6f, -4.6f), new(11, 4, -5.6f), .45f, Dark).Drum(new(11.4f, 4.2f, -4.8f), 1.1f, 1.4f, 2.6f, Timber);

    protected override Model Torso(Moment now) => base.Torso(now).Join(Buttons(Dark)).Join(Collar(Paint.Flat(0x34445E)));

    /// <summary>
    /// Line and fish are built from the line's upper end and joined at the rod's tip, (2, 0, 27),
    /// so they swing about that point, between -32 and -16 degrees. The line ends at -9, inside the
    /// fish, whose body starts at -8.4.
    /// </summary>
    protected override Model MainTool(Moment now) =>
        new Model().Strand([new(0, 0, -5), new(0, 0, 14), new(2, 0, 27)], .8f, .4f, Timber)
        .Join(new Model().Rod(default, new(0, 0, -9), .18f, Linen).Ball(new(0, 0, -12), new Vector3(1.8f, 1, 3.6f), s_scales)
            .Prism(new(0, 0, -14.6f), [(0, 0), (2.2f, -3), (-2.2f, -3)], .8f, s_scales), new(2, 0, 27), -24 + 8 * now.Wave);
}
