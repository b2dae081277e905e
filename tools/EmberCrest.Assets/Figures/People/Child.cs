/*
 * Builds a figure smaller than the grown people by replacing Person's Physique, not just its
 * Stature; Portrait is set to suit that lower head. The toy in the main hand turns with the act's
 * time.
 */
using static EmberCrest.Assets.Figures.Finishes;

namespace EmberCrest.Assets.Figures.People;

/// <summary>A small child in a bobble hat, with a pinwheel.</summary>
public sealed class Child : Person
{
    protected override Visage Visage => new(0xF2C098, 0x5A3420) { Smile = 1.3f, Nose = .85f, Frown = -.3f, Brows = .36f };

    protected override Outfit Outfit => new(Striped(0xF2C23C, 0xE8743C, 2.4f), Paint.Flat(0x3E62A0)) { Girth = 5.4f };

    public override (Vector3 Centre, float Span)? Portrait => (new(0, 0, 28), 28);

    protected override Physique Physique => new((3, 13), (6, 10.4f), new(.6f, 0, 22.5f), 10, .78f);

    protected override Stance Rest => new() { Main = new(30, 60, 48, 14), Off = new(-4, 22, 24) };

    protected override Model Head(Moment now) => Visage.Haired(now).Join(Visage.Fringe())
        .Join(Headwear.Skullcap(Paint.Flat(0xD8483C), Linen, 7, 1.3f), new(-.6f, 0, 1.4f)).Ball(new(-4, 0, 13.4f), 2.6f, Linen);

    /// <summary>
    /// Encircled turns around z, so the wheel is made flat and then tipped by 90. A quarter turn in
    /// an act brings four equal vanes back onto each other, and the loop shows no jump.
    /// </summary>
    protected override Model MainTool(Moment now) => Armoury.Staff(13, Timber, 3).Join(new Model().Ball(default, 1, Brass)
        .Encircled(4, new Model()
            .Prism(default, [(0, 0), (5.6f, 0), (3, 3.4f)], .6f, Paint.Flat(0x5CC8F0), roll: 90), 90 * now.Time), new(1.4f, 0, 13),
                90);
}
