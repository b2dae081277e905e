/*
 * Builds short mono sounds in stages: a source from Synth (Noise, Glide or Struck), a filter where
 * one is needed, then a level curve from Shaping. The filters and curves work in place on the
 * fresh array that the source returned. Layer mixes finished sounds into a new array, which is how
 * Knock and Boom reuse Snap and Thump. Noise is seeded by a constant or by a pitch, so a repeated
 * call gets the same noise.
 */
using static EmberCrest.Assets.Audio.Synthesis.Synth;

namespace EmberCrest.Assets.Audio.Synthesis;

/// <summary>The noises that effects and drums are layered from.</summary>
public static class Foley
{
    /// <summary>
    /// Five decay times leave under a hundredth of the level at the end: Thump(100, .1f) lasts half
    /// a second while its pitch sinks from 150 to 45 Hz.
    /// </summary>
    public static float[] Thump(float pitch, float decay) => Glide(decay * 5, pitch * 1.5f, pitch * .45f, edge: .5f).Decaying(decay);

    public static float[] Snap(float pitch, float decay = .012f) => Noise(decay * 6, (int)pitch).Band(pitch, pitch * .8f).Decaying(decay);

    /// <summary>
    /// The snap supplies the attack at five times the pitch, held to 7000 Hz, a limit that takes
    /// over for pitches above 1400.
    /// </summary>
    public static float[] Knock(float pitch, float decay = .035f) =>
        Layer((0, 1, Struck(decay * 7, pitch, [(1, 1, decay), (2.3f, .5f, decay * .6f), (3.9f, .3f, decay * .3f)])), (0, .7f, Snap(Min(pitch * 5, 7000), .005f)));

    /// <summary>
    /// Struck drops partials from 17640 Hz up, so a clang at 4000 Hz loses its 5.12 partial (20480
    /// Hz) but keeps the one at 3.41 (13640 Hz).
    /// </summary>
    public static float[] Clang(float pitch, float decay = .12f) => Layer(
        (0, .6f, Struck(decay * 6, pitch, [(1, 1, decay), (1.59f, .7f, decay * .8f), (2.37f, .6f, decay * .7f), (3.41f, .4f, decay * .45f), (5.12f, .25f, decay * .3f)])),
        (0, .8f, Snap(3800, .008f)));

    public static float[] Bell(float pitch, float decay) => Struck(decay * 4, pitch,
        [(.5f, .5f, decay * 1.2f), (1, 1, decay), (1.19f, .5f, decay * .7f), (1.5f, .25f, decay * .5f), (2, .6f, decay * .45f), (3.01f, .25f, decay * .25f)]);

    public static float[] Chime(float midiNote, float decay = .18f) =>
        Struck(decay * 6, Hertz(midiNote), [(1, 1, decay), (2, .22f, decay * .6f), (4.02f, .14f, decay * .25f)]);

    /// <summary>Chimes one after another.</summary>
    public static float[] Run(float gap, params float[] midiNotes) => Layer(midiNotes.Select((note, i) => (i * gap, 1f, Chime(note))));

    /// <summary>
    /// Peak must lie strictly between 0 and 1, because Swelling divides by it and by what it leaves
    /// of 1.
    /// </summary>
    public static float[] Whoosh(float seconds, float from, float to, float peak = .5f) => Noise(seconds, (int)from).Band(from, to, 1.6f).Swelling(peak);

    public static float[] Boom(float pitch, float decay) =>
        Layer((0, 1, Thump(pitch, decay * .7f)), (0, 2.2f, Noise(decay * 5, (int)pitch).Muffled(pitch * 26, pitch * 1.5f).Decaying(decay)), (0, .8f, Snap(1900)));

    public static float[] Rumble(float seconds, float peak = .2f) =>
        Noise(seconds).Muffled(260, 90).Swelling(peak).Shaped(time => 5 + 6 * Grain.Noise(time * 13, 0));

    public static float[] Hiss(float seconds, float pitch = 5200) => Noise(seconds, 3).Band(pitch, pitch * .6f, .8f).Swelling(.1f);

    /// <summary>
    /// Floor holds each random level for a ninetieth of a second, 490 samples, so the noise
    /// crackles between full level and a fifth of it.
    /// </summary>
    public static float[] Zap(float seconds) => Noise(seconds, 5).Band(4200, 1300).Shaped(time => Grain.Hash(Floor(time * 90)) > .4f ? 1 : .2f).Decaying(seconds / 3);

    public static float[] Bubble(float pitch) => Glide(.08f, pitch, pitch * 2.3f).Decaying(.035f);

    /// <summary>A wordless voice: a buzz through the two resonances of a vowel.</summary>
    public static float[] Cry(float seconds, float from, float to, float vowel = 700) => Layer(
        (0, 1, Glide(seconds, from, to, edge: 4, wobble: .015f).Band(vowel, vowel * .75f, 4)),
        (0, .6f, Glide(seconds, from, to, edge: 7, wobble: .015f).Band(vowel * 1.7f, vowel * 1.4f, 5))).Faded(.015f, seconds * .7f);

    /// <summary>Many small sounds, at chance pitches, thinning out over a time: debris, coins, bubbles.</summary>
    public static float[] Scatter(int count, float seconds, float pitch, Func<float, float[]> sound) => Layer(Enumerable.Range(0, count).Select(i =>
        (seconds * Pow((i + Grain.Hash(i, pitch)) / count, 1.4f), 1 - .75f * i / count, sound(pitch * Pow(2, Grain.Hash(pitch, i) - .5f)))));

    /// <summary>The clicks of a pawl over teeth, rising or falling in pitch.</summary>
    public static float[] Ratchet(int clicks, float gap, float from, float to) =>
        Layer(Enumerable.Range(0, clicks).Select(i => (i * gap, 1f, Knock(float.Lerp(from, to, (float)i / clicks), .008f))));
}
