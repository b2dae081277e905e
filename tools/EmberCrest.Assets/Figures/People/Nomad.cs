/*
 * Describes a robed traveller on Person's body, with a turban built up in layers and a cape that
 * is given the moment along with the torso.
 */
using static EmberCrest.Assets.Figures.Finishes;

namespace EmberCrest.Assets.Figures.People;

/// <summary>A desert traveller in a turban and a striped robe, with a crook.</summary>
public sealed class Nomad : Person
{
    static readonly Paint s_indigo = Paint.Flat(0x3E4EA8);

    protected override Visage Visage => new(0xB07848, 0x2A2028, 0xB8862A) { HasLashes = true, Lids = .2f, Smile = .7f };

    /// <summary>
    /// The hem of 10 turns the coat into a robe: Person flares its lower edge to 6.2 + 10 * .28 =
    /// 9.
    /// </summary>
    protected override Outfit Outfit => new(Striped(0xF0DDB0, 0xD8783C, 3), Linen) { Hem = 10, Sleeves = Linen };

    protected override (float Main, float Off) ArmSwing => (10, 26);

    protected override Stance Rest => new() { Main = new(15, 60, 46, 4), Off = new(-4, 22, 18) };

    /// <summary>
    /// Uses the bare head, as the cowl covers the hair. The two rings roll in opposite directions
    /// so that they look like crossed windings.
    /// </summary>
    protected override Model Head(Moment now) =>
        Visage.Bare(now).Join(Headwear.Cowl(s_indigo)).Ring(new(-.6f, 0, 6.4f), 7.4f, 2.5f, Linen, -14, 12)
        .Ring(new(-1, 0, 7.6f), 6.6f, 2.5f, Linen.Shaded(.92f), -14, -14).Ball(new(-1.6f, 0, 9.6f), 4.6f, s_indigo)
        .Ball(new(8.4f, 0, 8.4f), 1.5f, Glass);

    protected override Model Torso(Moment now) =>
        base.Torso(now).Join(Belt(Crimson)).Join(Collar(s_indigo, 2.2f)).Caped(new(-5, 0, 13), 13, 18, s_indigo, now);

    /// <summary>
    /// The ring is turned upright, and the box cuts away its lower front to leave an open crook.
    /// </summary>
    protected override Model MainTool(Moment now) =>
        Armoury.Staff(22, Timber, 20).Ring(new(3, 0, 22), 3, .85f, Timber, roll: 90).CutBox(new(4, 0, 18.4f), new(6, 4, 5));
}
