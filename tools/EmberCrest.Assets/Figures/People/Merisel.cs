/*
 * Describes an officer with a ledger, using Person's body and adding the details that mark her
 * rank. Head and Torso take the paint of hair and coat from Visage and Outfit, so recolouring
 * those carries through.
 */
using static EmberCrest.Assets.Figures.Finishes;

namespace EmberCrest.Assets.Figures.People;

/// <summary>The keeper of the ferry fort: a captain's coat, a tight braid and the ledger in which all is counted twice.</summary>
public sealed class Merisel : Person
{
    static readonly Paint s_navy = Paint.Flat(0x3560B4);

    protected override Visage Visage =>
        new(0xB97A52, 0x42304A, 0x7A4A1E) { HasLashes = true, Frown = .45f, Smile = .2f, Lids = .22f, Nose = 1 };

    protected override Outfit Outfit => new(s_navy, Linen) { Cuffs = Brass, Hem = 6, Girth = 5.5f, Boots = Dark };

    protected override float Stature => 1.06f;

    /// <summary>
    /// The arm with the ledger swings only 5 against 30 for the free one, which keeps the book
    /// steady.
    /// </summary>
    protected override (float Main, float Off) ArmSwing => (5, 30);

    protected override Stance Rest => new() { Main = new(10, 80, 10, 15), Off = new(-25, 70, 34) };

    /// <summary>
    /// The braid's balls are not paired, so it hangs on the left side only. They shrink from 2.5 to
    /// 1.2 as they step down and forward, and the crimson one ends it.
    /// </summary>
    protected override Model Head(Moment now) =>
        Visage.Haired(now, 5.4f).Ball(Visage.On(2.4f, 5.6f, .3f), new Vector3(1.8f, 5.8f, 2), Visage.Hair, -35, -22)
        .Ball(Visage.On(-4.6f, 5.2f, .6f), new Vector3(1.3f, 3.2f, 1.1f), Linen, -35, 38).Ball(new(-5, 0, 9), 4.2f, Visage.Hair)
        .Rod(new(-5, -6.5f, 12), new(-5, 6.5f, 9), .5f, Brass).Paired(new Model().Ring(new(.6f, 8.9f, -4.2f), 1.4f, .35f, Brass, 90))
        .Ball(new(-2, 7.6f, -6), 2.5f, Visage.Hair).Ball(new(1, 7.6f, -8.6f), 2.2f, Visage.Hair)
        .Ball(new(3.8f, 6.6f, -11), 1.9f, Visage.Hair)
        .Ball(new(5.4f, 5.8f, -13.4f), 1.2f, Crimson);

    /// <summary>
    /// Two rows of buttons, 1.7 to either side of the middle, make the coat double-breasted.
    /// </summary>
    protected override Model Torso(Moment now) =>
        base.Torso(now).Join(Belt(Crimson)).Join(Buttons(Brass, 1.7f)).Join(Buttons(Brass, -1.7f)).Join(Collar(Linen, 1.3f))
        .Paired(new Model().Drum(new(0, 7, 13.6f), 3.3f, 2.6f, 1.5f, Brass, roll: -18, teeth: 9));

    /// <summary>
    /// The pages are thinner than the cover but shifted by -.4 in y and .2 in z, so they show .2
    /// beyond it at one side and at the top.
    /// </summary>
    protected override Model MainTool(Moment now) =>
        new Model().Box(new(1.6f, -1, 2), new(2.6f, 7.4f, 9.6f), Paint.Flat(0x8E2B30), .5f)
            .Box(new(1.6f, -1.4f, 2.2f), new(1.6f, 7, 9.6f), Linen, .2f);
}
