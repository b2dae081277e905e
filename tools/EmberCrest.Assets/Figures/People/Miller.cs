/*
 * Describes a round figure with a sack on Person's body; his girth of 8 also widens the physique,
 * which takes the larger of 6.4 and the girth.
 */
using static EmberCrest.Assets.Figures.Finishes;

namespace EmberCrest.Assets.Figures.People;

/// <summary>A round, floury man who is never without a sack.</summary>
public sealed class Miller : Person
{
    protected override Visage Visage => new(0xF6BE98, 0x9A6232) { Nose = 1.7f, Frown = -.5f, Brows = .65f, Smile = 1.1f };

    protected override Outfit Outfit => new(0x7FA6CC, 0x7A6248) { Girth = 8, Cuffs = Linen };

    protected override Stance Rest => new() { Main = new(5, 30, 30), Off = new(-4, 22, 26) };

    /// <summary>
    /// The ball sits off centre and tilted, so the cap's soft top flops to the left.
    /// </summary>
    protected override Model Head(Moment now) =>
        Visage.Haired(now, 6).Join(Visage.Moustache(5.2f, 1.4f)).Join(Headwear.Skullcap(Linen, Linen.Shaded(.9f), 5, 1.2f))
        .Ball(new(-3, 2.5f, 10), new Vector3(7.6f, 8.4f, 3.4f), Linen, -15, -16);

    protected override Model Torso(Moment now) => base.Torso(now).Join(Apron(Linen)).Join(Collar(Crimson, 1.3f));

    /// <summary>
    /// The sack's body hangs below the origin and its flared neck stands above, as if gripped where
    /// it is tied.
    /// </summary>
    protected override Model MainTool(Moment now) => new Model()
        .Ball(new(1, 1, -7), new Vector3(4.4f, 4.2f, 5.4f), Paint.Flat(0xD8BE88))
        .Drum(new(.4f, .4f, 1.6f), 1, 2.6f, 3, Paint.Flat(0xD8BE88));
}
