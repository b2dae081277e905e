/*
 * Describes one person through the overrides of Person, with the head and torso built for the
 * moment asked. A single plait and its crimson ball are modelled at negative x and handed to
 * Paired, and the apron is joined onto the base torso.
 */
using static EmberCrest.Assets.Figures.Finishes;

namespace EmberCrest.Assets.Figures.People;

/// <summary>The miller's daughter, in plaits and an apron as floury as his.</summary>
public sealed class Wren : Person
{
    protected override Visage Visage => new(0xF6BE98, 0x9A6232, 0x3C78A8) { HasLashes = true, Smile = 1.1f, Nose = .9f, Frown = -.4f };

    protected override Outfit Outfit => new(0x7FA6CC, 0x7A6248) { Hem = 7, Girth = 5.6f, Cuffs = Linen };

    protected override float Stature => .74f;

    protected override Model Head(Moment now) => Visage.Haired(now).Join(Visage.Fringe()).Paired(new Model()
        .Strand([new(-2, 8, 2), new(-2, 12, 0), new(-1, 13.5f, -5)], 2.4f, 1.3f, Visage.Hair).Ball(new(-2, 9.6f, 2), 1.9f, Crimson));

    protected override Model Torso(Moment now) => base.Torso(now).Join(Apron(Linen));
}
