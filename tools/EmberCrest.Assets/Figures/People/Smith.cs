/*
 * Describes a broad figure with a hammer on Person's body, who chops where Person would gesture.
 */
using static EmberCrest.Assets.Figures.Finishes;

namespace EmberCrest.Assets.Figures.People;

/// <summary>A broad, bald smith with a black beard and bare arms.</summary>
public sealed class Smith : Person
{
    protected override Visage Visage => new(0x96603E, 0x2A2028) { Nose = 1.5f, Frown = .3f, Brows = .8f };

    /// <summary>
    /// Skin has to be named as the sleeve paint, because unset sleeves would take the coat's colour
    /// and cover the arms.
    /// </summary>
    protected override Outfit Outfit =>
        new(0xD8D0BC, 0x44404C) { Girth = 7.6f, Sleeves = Visage.Skin, Cuffs = Leather, Gloves = Leather };

    protected override float Stature => 1.1f;

    protected override Stance Attack(Moment now) => Moves.Chop(Rest, now);

    /// <summary>
    /// Starts from the bare head, so there is no hair. The earring is not paired and hangs at the
    /// left ear only.
    /// </summary>
    protected override Model Head(Moment now) => Visage.Bare(now).Join(Visage.Beard(2)).Join(Visage.Moustache(4.2f, -1.4f))
        .Ring(new(-.4f, 0, 4.4f), 7.2f, 1, Crimson, -12).Ring(new(.4f, 9, -3.8f), 1.3f, .35f, Brass, 90);

    protected override Model Torso(Moment now) => base.Torso(now).Join(Apron(Leather.Shaded(1.2f)));

    protected override Model MainTool(Moment now) => Armoury.Staff(10, Timber, 3).Box(new(0, 0, 10.5f), new(8, 4.2f, 4.2f), Iron);
}
