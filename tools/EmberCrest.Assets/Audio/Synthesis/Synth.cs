/*
 * Makes sounds sample by sample and mixes them. Silence allots the array that Noise, Glide, Struck
 * and Sustained fill, and Layer adds finished arrays into a new one, so a caller may shape the
 * result in place without touching another sound. Lengths in seconds are cut down to whole samples
 * at Rate.
 */
namespace EmberCrest.Assets.Audio.Synthesis;

/// <summary>Raw material for sounds: mono samples. Times are seconds and pitches hertz.</summary>
public static class Synth
{
    public const int Rate = 44100;

    public static float[] Silence(float seconds) => new float[(int)(seconds * Rate)];

    public static float Hertz(float midiNote) => 440 * Pow(2, (midiNote - 69) / 12);

    public static float[] Noise(float seconds, int seed = 1)
    {
        var chance = new Random(seed);
        return Array.ConvertAll(Silence(seconds), _ => chance.NextSingle() * 2 - 1);
    }

    /// <summary>A tone that glides from one pitch to another. Edge, from 0 up, bends the sine into something brassier.</summary>
    public static float[] Glide(float seconds, float from, float to, float edge = 0, float wobble = 0)
    {
        var samples = Silence(seconds);
        float phase = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            // The pitch moves by equal ratios, so a glide from 100 to 400 Hz passes 200 Hz
            // halfway; both ends must be above zero. The wobble is a vibrato of 11 Hz.
            float pitch = from * Pow(to / from, (float)i / samples.Length) * (1 + wobble * Sin(Tau * 11 * i / Rate));
            // Adding up the phase keeps the wave unbroken while the pitch changes, and wrapping it
            // at a full turn keeps the float precise.
            phase = (phase + Tau * pitch / Rate) % Tau;
            samples[i] = Sin(phase + edge * Sin(phase));
        }
        return samples;
    }

    /// <summary>Something struck or plucked: partials that each die away, falling to a third in their own time.</summary>
    public static float[] Struck(float seconds, float pitch, IEnumerable<(float Ratio, float Level, float Decay)> partials)
    {
        var samples = Silence(seconds);
        foreach (var (ratio, level, decay) in partials.Where(partial => pitch * partial.Ratio < Rate * .4f))
        {
            double step = Math.Tau * pitch * ratio / Rate, keep = Math.Exp(-1.0 / (decay * Rate));
            // Each sample follows from the two before it, which gives a decaying sine without a
            // call to Sin or Exp in the loop.
            double feedback = 2 * keep * Math.Cos(step), previous = 0, current = level * Math.Sin(step);
            for (int i = 0, audible = Math.Min(samples.Length, (int)(decay * Rate * 9)); i < audible; i++)
            {
                samples[i] += (float)current;
                (previous, current) = (current, feedback * current - keep * keep * previous);
            }
        }
        return samples.Faded(.001f, Min(seconds / 3, .12f));
    }

    /// <summary>Something blown or bowed. Its upper harmonics come in as it grows louder.</summary>
    public static float[] Sustained(float seconds, float pitch, float[] harmonics, float attack, float release, float vibrato)
    {
        const int TableSize = 1024;
        // The extra entry repeats the first, so reading at + 1 needs no wrap.
        float[] dark = new float[TableSize + 1], bright = new float[TableSize + 1];
        for (int harmonic = 1; harmonic <= harmonics.Length && harmonic * pitch < 9000; harmonic++)
        {
            for (int i = 0; i <= TableSize; i++)
            {
                float value = harmonics[harmonic - 1] * Sin(Tau * harmonic * i / TableSize + harmonic * harmonic * .7f);
                bright[i] += value;
                dark[i] += value / (harmonic * harmonic);
            }
        }

        var samples = Silence(seconds + release);
        double phase = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            float time = (float)i / Rate;
            // The level rises over the attack, falls over the release that follows the given
            // seconds, and sags from 1 towards .82 while the note is held. Attack must be above
            // zero, as the first sample divides 0 by it.
            float swell = Min(1, time / attack) * Math.Clamp((seconds + release - time) / release, 0, 1) * (.82f + .18f / (1 + time * 3));
            // Phase counts table entries: 440 Hz moves about 10.2 per sample. The vibrato takes
            // about .45 s to reach full depth, and its speed varies a little with the pitch.
            phase = (phase + pitch * (1 + vibrato * Min(1, time * 2.2f) * Sin(time * (32 + pitch % 3))) * TableSize / Rate) % TableSize;
            int at = (int)phase;
            float between = (float)(phase - at);
            samples[i] = swell * float.Lerp(float.Lerp(dark[at], dark[at + 1], between), float.Lerp(bright[at], bright[at + 1], between), swell);
        }
        return samples;
    }

    /// <summary>Lays sounds over one another, each from its own moment and at its own level.</summary>
    public static float[] Layer(params IEnumerable<(float At, float Level, float[] Sound)> layers)
    {
        // The layers are read twice, and a lazy sequence would make its sounds again the second
        // time. There must be at least one, or Max throws.
        var all = layers.ToList();
        float[] mix = new float[all.Max(layer => (int)(layer.At * Rate) + layer.Sound.Length)];
        foreach (var (at, level, sound) in all)
        {
            for (int i = 0, start = (int)(at * Rate); i < sound.Length; i++)
                mix[start + i] += sound[i] * level;
        }
        return mix;
    }
}
