/*
 * Defines the voices of the band as values that pair a synthesis function with a level and a pan.
 * Performance calls Play with a pitch in hertz and a length in seconds, and applies Level and Pan
 * itself when it mixes. Plucked and struck voices mostly ignore the length and ring for a fixed
 * time, while blown and bowed ones follow it. The private helpers build the recipes that several
 * voices share.
 */
using EmberCrest.Assets.Audio.Synthesis;
using static EmberCrest.Assets.Audio.Synthesis.Synth;

namespace EmberCrest.Assets.Audio.Music;

/// <summary>A voice of the band: how it plays a pitch for some seconds, how loudly, and where it sits from left (-1) to right.</summary>
public sealed record Instrument(Func<float, float, float[]> Play, float Level, float Pan)
{
    /// <summary>
    /// Discards the written length: each note rings for its own 1.9 seconds, over whatever follows.
    /// </summary>
    public static readonly Instrument Harp = new((pitch, _) => Plucked(pitch, 1.9f, ring: .6f, dullness: 1.9f), .8f, -.35f);

    public static readonly Instrument Lute = new((pitch, _) => Plucked(pitch, 1.1f, ring: .3f, dullness: 1.05f), .75f, .35f);

    public static readonly Instrument Pizzicato = new((pitch, _) => Plucked(pitch, .5f, ring: .11f, dullness: 1.3f), 1.1f, -.3f);

    /// <summary>
    /// Unlike the other plucked voices it follows the written length, with .08 seconds more so that
    /// one note runs into the next.
    /// </summary>
    public static readonly Instrument Bass = new((pitch, seconds) => Plucked(pitch, seconds + .08f, ring: .7f, dullness: 1.2f), 1, 0);

    /// <summary>
    /// Each triple is a multiple of the pitch, a level and a decay time. The upper partials are not
    /// whole multiples and die first, which gives the metallic start.
    /// </summary>
    public static readonly Instrument MusicBox =
        new((pitch, _) => Struck(1.8f, pitch, [(1, 1, .5f), (2, .12f, .3f), (4.01f, .16f, .1f), (6.27f, .07f, .03f)]), .75f, .25f);

    public static readonly Instrument Marimba = new((pitch, _) => Struck(.9f, pitch, [(1, 1, .17f), (3.98f, .32f, .04f), (9.2f, .1f, .012f)]), 1.1f, .3f);

    /// <summary>
    /// A soft tone under a short breath of noise centred an octave above the note. The tone stops
    /// at 94 percent of the length, so repeated notes stay apart.
    /// </summary>
    public static readonly Instrument Flute = new((pitch, seconds) => Layer(
        (0, 1, Sustained(seconds * .94f, pitch, [1, .32f, .13f, .04f], .045f, .09f, .005f)),
        (0, .22f, Noise(seconds).Band(pitch * 2, pitch * 2, 4).Decaying(.14f))), .6f, .12f);

    /// <summary>
    /// The odd harmonics outweigh their even neighbours, which makes the tone hollow.
    /// </summary>
    public static readonly Instrument Reed =
        new((pitch, seconds) => Sustained(seconds * .9f, pitch, [1, .1f, .55f, .1f, .3f, .06f, .13f, .03f, .05f], .03f, .07f, .003f), .5f, -.15f);

    public static readonly Instrument Horn =
        new((pitch, seconds) => Section(seconds * .9f, pitch, [1, .75f, .5f, .3f, .17f, .09f, .04f], .045f, .12f, spread: .0015f), .5f, -.2f);

    public static readonly Instrument Trumpet =
        new((pitch, seconds) => Sustained(seconds * .86f, pitch, [.8f, .9f, .7f, .5f, .34f, .22f, .13f, .07f, .04f], .03f, .08f, .003f), .42f, .15f);

    public static readonly Instrument Fiddles = new((pitch, seconds) => Section(seconds * .92f, pitch, Bowed(), .035f, .1f, spread: .003f), .52f, .2f);

    /// <summary>
    /// The attack of .35 and release of .5 seconds suit chords held for a bar; a quick tune would
    /// hardly speak.
    /// </summary>
    public static readonly Instrument Strings = new((pitch, seconds) => Section(seconds, pitch, Bowed(), .35f, .5f, spread: .004f), .5f, 0);

    /// <summary>
    /// Fourteen harmonics falling off as a power of their number: the second has a level of about
    /// .39.
    /// </summary>
    static float[] Bowed() => [.. Enumerable.Range(1, 14).Select(harmonic => Pow(harmonic, -1.35f))];

    /// <summary>
    /// Partials are stretched a little, as on a stiff string: the twelfth lies at 12.14 times the
    /// pitch, not 12. The sine term sets how strongly each partial is plucked, and dividing by
    /// Sin(.7) keeps the first at 1. Higher partials also ring for less time.
    /// </summary>
    static float[] Plucked(float pitch, float seconds, float ring, float dullness) => Struck(seconds, pitch,
        Enumerable.Range(1, 12).Select(n => (n * (1 + .00008f * n * n), Sin(n * .7f) / Sin(.7f) / Pow(n, dullness + .4f), ring / Pow(n, .75f))));

    /// <summary>Three players, never quite in tune with one another.</summary>
    static float[] Section(float seconds, float pitch, float[] harmonics, float attack, float release, float spread) =>
        Layer(Enumerable.Range(-1, 3).Select(player =>
            (.006f * (player + 1), player == 0 ? .8f : .4f, Sustained(seconds, pitch * (1 + player * spread), harmonics, attack, release, .003f))));
}
