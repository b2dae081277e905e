/*
 * Builds a head from three colours and a few numbers for expression, looking along positive x with
 * positive y to its left. Bare makes skull, ears, brows, eyes, nose and mouth; Haired starts from
 * it, and fringe, beard, moustache and spectacles are separate models for the caller to join. Most
 * features are placed through On, which finds the surface of the skull, and are built for one side
 * and mirrored by Paired. Haired cuts straight after adding the hair, so that the opening is made
 * in the hair and not in a later shape.
 */
using static EmberCrest.Assets.Figures.Finishes;

namespace EmberCrest.Assets.Figures.People;

/// <summary>A human head, about 8 units in radius, and the hair and beards that fit it.</summary>
public sealed record Visage(int SkinColour, int HairColour, int EyeColour = 0x5A3A22)
{
    /// <summary>
    /// The skull's half-axes, from which On solves for x: the middle of the face is at 8, and y 3.3
    /// gives about 7.4. Outside the outline On gives x 0 plus the offset, not NaN. Points written
    /// as plain coordinates, such as ears and beard, don't follow a change here.
    /// </summary>
    static readonly Vector3 s_skull = new(8, 8.7f, 8.1f);
    static readonly Paint s_white = Paint.Flat(0xF4F0EA, glow: .55f), s_lip = Paint.Flat(0x7A3030);

    /// <summary>Positive frowns, negative worries.</summary>
    public float Frown { get; init; }

    /// <summary>Positive smiles, negative sulks; above 1 the mouth opens.</summary>
    public float Smile { get; init; } = .6f;
    /// <summary>
    /// Multiplies the radii of the nose.
    /// </summary>
    public float Nose { get; init; } = 1.15f;
    /// <summary>
    /// Scales the thickness of the brows, not their position.
    /// </summary>
    public float Brows { get; init; } = .48f;

    /// <summary>How far the eyelids hang, from 0 to 1.</summary>
    public float Lids { get; init; }
    public bool HasLashes { get; init; }

    public Paint Skin => Paint.Flat(SkinColour, glow: .22f);
    public Paint Hair => Paint.Flat(HairColour, .2f);

    /// <summary>The point of the face at some distance left of and above its middle.</summary>
    public static Vector3 On(float y, float z, float proud = 0) =>
        new(s_skull.X * Sqrt(Max(0, 1 - Pow(y / s_skull.Y, 2) - Pow(z / s_skull.Z, 2))) + proud, y, z);

    /// <summary>
    /// Death overrides the expression, with shut eyes, worried brows and a drooping mouth whatever
    /// the properties say.
    /// </summary>
    public Model Bare(Moment now)
    {
        bool isBeaten = now.Act == Act.Death;
        Vector3 skin = Skin.Colour, blush = skin * new Vector3(1, .72f, .7f), cheek = On(5.1f, -2.9f);
        // Blends from blush at the cheek to plain skin about 2.2 units away, where the squared
        // distance reaches 5. Taking Abs of y lets one cheek point colour both sides.
        var complexion = Skin with
        {
            Pattern = p => Vector3.Lerp(blush, skin, Min(1, Vector3.DistanceSquared(p with { Y = Abs(p.Y) }, cheek) / 5)),
        };
        float frown = isBeaten ? -.7f : Frown;
        // Lids of 1 or more use the shut eye. The brow's inner end sinks by the full frown while
        // its outer end rises by .4 of it, so a frown of .8 puts them at z 2.1 and 3.02.
        var side = (isBeaten || Lids >= 1 ? ShutEye() : Eye())
            .Strand([On(1.7f, 2.9f - frown, .1f), On(3.4f, 3.3f - frown * .3f, .15f), On(5, 2.7f + frown * .4f, .1f)], Brows * 1.1f,
                Brows * .8f, Hair.Shaded(.75f))
            .Ball(new(.3f, 8.5f, -1.2f), new Vector3(1.4f, 1.2f, 2), Skin);
        return new Model().Ball(default, s_skull, complexion).Paired(side).Join(Mouth(isBeaten ? -.6f : Smile))
            .Ball(On(0, -1.9f, .1f), new Vector3(1.1f, 1, .9f) * Nose, Skin with { Colour = Vector3.Lerp(skin, blush, .4f) });
    }

    /// <summary>A head of hair that leaves the face free up to a hairline.</summary>
    public Model Haired(Moment now, float hairline = 4.8f) => Bare(now).Ball(new(-1, 0, 1.2f), new Vector3(8.6f, 9.4f, 8.3f), Hair)
        .Cut(new Model().Box(new(9, 0, hairline - 10), new(16, 24, 20), Dark, 3.5f));

    /// <summary>Locks that sweep across the forehead.</summary>
    public Model Fringe() => new Model()
        .Ball(On(-3.6f, 5.3f, .2f), new Vector3(1.9f, 4.6f, 2), Hair, -35, 24)
        .Ball(On(3.4f, 5.6f, .2f), new Vector3(1.8f, 4.2f, 1.8f), Hair, -35, -28)
        .Paired(new Model().Ball(new(2.8f, 7.9f, 1.2f), new Vector3(1.7f, 1.2f, 3.4f), Hair));

    /// <summary>
    /// The tips lie at y = width and z = curl - 3.9, so a positive curl turns them up and a
    /// negative one lets them droop.
    /// </summary>
    public Model Moustache(float width, float curl) => new Model().Paired(new Model()
        .Strand([On(.9f, -3.2f, .7f), On(width * .6f, -3.9f, 1.2f), new(7.2f, width, -3.9f + curl)], 1.25f, .45f, Hair));

    /// <summary>
    /// The chin's end is at z -6 - length; the side strands drop by only .35 of the length, so a
    /// long beard comes to a point.
    /// </summary>
    public Model Beard(float length) => new Model().Rod(new(4.2f, 0, -7.2f), new(7, 0, -6 - length), 3.6f, 1.6f, Hair)
        .Paired(new Model()
            .Strand([new(2.4f, 7.4f, -2.6f), new(3.6f, 5.2f, -5.8f), new(5.2f, 2.2f, -6.2f - length * .35f)], 1.5f, 2.8f, Hair));

    /// <summary>
    /// The rims stand 1.1 proud of the skull to clear the eyes, and the arms run back to the ears.
    /// </summary>
    public static Model Spectacles(Paint rim) => new Model().Rod(On(-1, .4f, .9f), On(1, .4f, .9f), .25f, rim)
        .Paired(new Model().Ring(On(3.3f, 0, 1.1f), 2.45f, .28f, rim, 90, yaw: 14)
            .Rod(On(5.7f, .4f, 1.6f), new(1, 8.8f, .8f), .25f, rim));

    /// <summary>
    /// Built round its own origin looking along x, then moved to the face and turned outwards by 21
    /// to follow its curve.
    /// </summary>
    Model Eye()
    {
        var eye = new Model().Ball(default, new Vector3(.75f, 1.7f, 2.05f), s_white)
            .Ball(new(.36f, -.2f, -.05f), new Vector3(.6f, 1.2f, 1.6f), Paint.Flat(EyeColour, glow: .4f))
            .Ball(new(.6f, -.22f, 0), new Vector3(.45f, .75f, 1.05f), Dark).Ball(new(.95f, -.55f, .6f), .36f, Spark);
        // Height of the lid's edge: 1.85 when fully open, .85 for lids of .5. The cutting cube's
        // top lies at this height, so skin remains only above it.
        float lid = 1.85f - Lids * 2;
        if (Lids > 0)
            eye.Ball(default, new Vector3(1.15f, 1.85f, 2.2f), Skin.Shaded(.92f)).CutBox(new(0, 0, lid - 3), new(6, 6, 6));
        // The corners stop at z 1 even when the lid is higher, which keeps the line arched. It
        // moves forward with Lids to stay in front of the lid's skin.
        eye.Strand([new(.3f, -1.5f, Min(lid, 1)), new(.5f + Lids, -.6f, lid), new(.5f + Lids, .6f, lid),
            new(.2f, 1.6f, Min(lid, 1))], .2f, .3f, Dark);
        if (HasLashes)
            eye.Rod(new(.3f, 1.4f, Min(lid, 1.2f)), new(.3f, 2.4f, Min(lid, 1.2f) + .6f), .34f, .15f, Dark);
        return new Model().Join(eye, On(3.3f, 0, -.15f), yaw: 21);
    }

    static Model ShutEye() => new Model().Strand([On(1.9f, -.2f), On(2.8f, -.8f), On(3.9f, -.8f), On(4.8f, -.2f)], .35f, .35f, Dark);

    /// <summary>
    /// The corners sit at z -4.6 + .85 * smile, so 1.1 lifts them to about -3.7. Only a smile above
    /// 1 adds the open mouth and teeth; exactly 1 stays closed.
    /// </summary>
    static Model Mouth(float smile)
    {
        // Starts at y 0, so that the half and its mirror image meet in the middle.
        var half = new Model()
            .Strand([On(0, -4.6f), On(1.1f, -4.6f + smile * .25f), On(2.1f, -4.6f + smile * .85f)], .3f, .25f, s_lip);
        var mouth = new Model().Paired(half);
        return smile > 1 ? mouth.Ball(On(0, -4.6f, -.15f), new Vector3(.5f, 1.7f, 1.05f), s_lip, 30)
            .Ball(On(0, -4, -.05f), new Vector3(.4f, 1.3f, .42f), s_white, 30) : mouth;
    }
}
