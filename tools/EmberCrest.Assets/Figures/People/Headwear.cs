using static EmberCrest.Assets.Figures.Finishes;

namespace EmberCrest.Assets.Figures.People;

/// <summary>Hats that fit a <see cref="Visage"/>, tipped back so that the face shows from above.</summary>
public static class Headwear
{
    public static Model Brimmed(float brim, float crown, Paint felt, Paint band) => new Model().Join(new Model()
        .Ball(default, new Vector3(brim, brim, 1.2f), felt)
        .Lathe(default, Outline.Smooth([(7.8f, 0), (7, crown), (2, crown + .6f)]), felt)
        .Drum(new(0, 0, 1.7f), 7.9f, 7.6f, 2, band), new(-1.4f, 0, 5.8f), -17);

    public static Model Skullcap(Paint crown, Paint rim, float height = 7, float wire = 1) => new Model().Join(new Model()
        .Cupola(default, new(8.9f, 9.2f, height), crown).Ring(default, 8.7f, wire, rim), new(-1, 0, 4), -17);

    /// <summary>A hood or helmet that covers all but the face.</summary>
    public static Model Cowl(Paint cloth, float hairline = 5) =>
        new Model().Ball(new(-.6f, 0, .6f), new Vector3(9.4f, 10.2f, 9.8f), cloth)
        .CutBox(new(10, 0, hairline - 8), new(16, 14.4f, 16), 4);

    public static Model Plume(Paint feathers, Moment now) =>
        new Model().Strand([new(0, 0, 10), new(-2, 0, 13.4f), new(-6.5f, 0, 14), new(-11, now.Wave * .8f, 10.5f)], 1.4f, 2.6f,
            feathers)
            .Drum(new(0, 0, 10.4f), 2, 1.6f, 2, Brass);
}
