/*
 * Turns a face and an outfit into a dressed human body, leaving each subclass to supply both and
 * to change pose, head or tool where it needs to. Torso and the limb methods read their sizes and
 * paints from Outfit, and the protected helpers add clothes that fit the same girth. Subclasses
 * usually join those helpers to base.Torso, so the numbers here must keep matching the coat's
 * outline.
 */
using static EmberCrest.Assets.Figures.Finishes;

namespace EmberCrest.Assets.Figures.People;

/// <summary>A human figure: a large head on a small, dressed body.</summary>
public abstract class Person : Biped
{
    /// <summary>
    /// Follows the class name, so renaming a class renames its figure.
    /// </summary>
    public override string Name => GetType().Name;

    public override (Vector3 Centre, float Span)? Portrait => (new Vector3(0, 0, 37.5f) * Stature, 33 * Stature);

    protected abstract Visage Visage { get; }

    protected abstract Outfit Outfit { get; }

    protected virtual float Stature => 1;

    /// <summary>
    /// The floor of 6.4 keeps slim figures from drawing their arms in; a girth of 8 still widens
    /// them.
    /// </summary>
    protected override Physique Physique => new((3.1f, 15), (Max(6.4f, Outfit.Girth), 11.4f), new(.6f, 0, 23), 11, Stature);

    protected override Stance StanceAt(Moment now) =>
        now.Act == Act.Death ? Moves.SitDown(Rest, now, Physique.Hips.Height) : base.StanceAt(now);

    protected override Stance Attack(Moment now) => Moves.Gesture(Rest, now);

    protected override Model Torso(Moment now)
    {
        // With the default girth 6 and hem 2.5, the flare is 6.2 + .7 = 6.9 at z -2.5.
        float girth = Outfit.Girth, hem = Outfit.Hem, flare = Max(girth, 6.2f) + hem * .28f;
        var body = Outline.Smooth([(flare, -hem), (girth, 2), (girth + .1f, 6), (girth * .5f + 2.8f, 12), (2.5f, 14.6f)], 1);
        return new Model().Lathe(default, body, Outfit.Coat).Drum(new(0, 0, 15), 2.6f, 2.6f, 4, Visage.Skin);
    }

    protected override Model ArmThrough(Vector3 elbow, Vector3 hand)
    {
        // Unset paints fall back in turn: sleeves to the coat, cuffs to the sleeves, gloves to
        // bare skin.
        var sleeve = Outfit.Sleeves ?? Outfit.Coat;
        return new Model().Rod(default, elbow, 2.8f, 2.2f, sleeve).Rod(elbow, Vector3.Lerp(elbow, hand, .5f), 2.2f, 2, sleeve)
            .Tube(Vector3.Lerp(elbow, hand, .35f), Vector3.Lerp(elbow, hand, .68f), 2.45f, 2.55f, Outfit.Cuffs ?? sleeve)
            .Ball(hand, 2.4f, Outfit.Gloves ?? Visage.Skin);
    }

    protected override Model LegThrough(Vector3 hip, Vector3 knee, Vector3 ankle) =>
        new Model().Strand([hip, knee, ankle], 2.9f, 2, Outfit.Trousers)
            .Tube(ankle, Vector3.Lerp(ankle, knee, .6f), 2.3f, 2.8f, Outfit.Boots);

    protected override Model Foot() => new Model().Box(new(1.3f, 0, -1), new(7.6f, 4.9f, 4), Outfit.Boots, 1.9f);

    protected Model Belt(Paint? strap = null) =>
        new Model().Drum(new(0, 0, 3), Outfit.Girth + .55f, Outfit.Girth + .5f, 2.2f, strap ?? Leather)
        .Box(new(Outfit.Girth + .4f, 0, 3), new(1.2f, 3.2f, 2.9f), Brass, .5f);

    protected Model Apron(Paint cloth)
    {
        // Half a unit wider than the coat, so the cloth lies outside it. It hangs at least 5 below
        // the hips, even when the coat's hem is 2.5. The cuts then remove the back and, above z 4,
        // the sides, which leaves a bib; the tie is added after them and so runs all the way
        // round.
        float girth = Outfit.Girth + .5f, hem = Max(Outfit.Hem - 1.5f, 5);
        return new Model().Lathe(default, [(girth + hem * .34f, -hem), (girth, 2), (girth, 6.5f), (girth * .6f + 2.2f, 11)], cloth)
            .Cut(new Model().Box(new(girth * .45f - 10, 0, 0), new(20, 30, 40), Dark)
                .Paired(new Model().Box(new(0, 9, 13), new(30, 11, 18), Dark, 2)))
            .Ring(new(0, 0, 3.4f), girth - .2f, .55f, cloth);
    }

    /// <summary>
    /// The x of each button follows the narrowing coat: 5.9, 5.7 and 5.4 for a girth of 6. Change
    /// these along with the outline in Torso.
    /// </summary>
    protected Model Buttons(Paint paint, float side = 0) => new Model()
        .Ball(new(Outfit.Girth - .1f, side, 6), .75f, paint).Ball(new(Outfit.Girth * .8f + .9f, side, 8.6f), .75f, paint)
        .Ball(new(Outfit.Girth * .55f + 2.1f, side, 11), .75f, paint);

    protected static Model Collar(Paint cloth, float wire = 1.8f) => new Model().Ring(new(.2f, 0, 14), 4.2f, wire, cloth, 8);

    /// <summary>A strap from one shoulder to the other hip.</summary>
    protected Model Sash(Paint cloth, float width = 2.2f) =>
        new Model().Join(new Model().Drum(default, Outfit.Girth + .5f, Outfit.Girth + .5f, width, cloth)
            .Scaled(new Vector3(1, 1.3f, 1)), new(0, 0, 7.5f), roll: 40);
}
