using static EmberCrest.Assets.Audio.Synthesis.Synth;

namespace EmberCrest.Assets.Audio.Synthesis;

/// <summary>Ways to shape a sound. Each changes the samples in place and returns them.</summary>
public static class Shaping
{
    /// <summary>Rises at once and falls to a third in the given time.</summary>
    public static float[] Decaying(this float[] samples, float decay) =>
        samples.Shaped(time => Exp(-time / decay)).Faded(.002f, (float)samples.Length / Rate / 4);

    /// <summary>Swells to its peak, a fraction of the way through, and dies away.</summary>
    public static float[] Swelling(this float[] samples, float peak)
    {
        float length = (float)samples.Length / Rate;
        return samples.Shaped(time => Pow(Min(time / length / peak, (1 - time / length) / (1 - peak)), 2));
    }

    public static float[] Faded(this float[] samples, float rise, float fall)
    {
        float length = (float)(samples.Length - 1) / Rate;
        return samples.Shaped(time => Min(1, Min(time / rise, (length - time) / fall)));
    }

    public static float[] Shaped(this float[] samples, Func<float, float> level)
    {
        for (int i = 0; i < samples.Length; i++)
            samples[i] *= level((float)i / Rate);
        return samples;
    }

    /// <summary>Keeps a band that moves from one pitch to another. A higher sharpness makes it narrower.</summary>
    public static float[] Band(this float[] samples, float from, float to, float sharpness = 1) => Filter(samples, from, to, sharpness, keepLow: false);

    public static float[] Muffled(this float[] samples, float from, float to) => Filter(samples, from, to, .7f, keepLow: true);

    /// <summary>Scales to a loudness, measured over the loudest stretch of the given length, and rounds off what would clip.</summary>
    public static void Level(float decibels, float stretch, params float[][] channels)
    {
        int window = Math.Min(channels[0].Length, (int)(stretch * Rate));
        double sum = 0, loudest = 1e-12;
        for (int i = 0; i < channels[0].Length; i++)
        {
            foreach (float[] channel in channels)
                sum += channel[i] * channel[i] - (i >= window ? channel[i - window] * channel[i - window] : 0);
            loudest = Math.Max(loudest, sum);
        }
        float gain = Pow(10, decibels / 20) / Sqrt((float)(loudest / window / channels.Length));
        foreach (float[] channel in channels)
        {
            for (int i = 0; i < channel.Length; i++)
            {
                float value = channel[i] * gain, excess = Abs(value) - .55f;
                channel[i] = excess > 0 ? CopySign(.55f + .35f * Tanh(excess / .35f), value) : value;
            }
        }
    }

    static float[] Filter(float[] samples, float from, float to, float sharpness, bool keepLow)
    {
        float first = 0, second = 0, tuning = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            if (i % 32 == 0)
                tuning = Tan(PI * from * Pow(to / from, (float)i / samples.Length) / Rate);
            float band = (first + tuning * (samples[i] - second)) / (1 + tuning * (tuning + 1 / sharpness));
            float low = second + tuning * band;
            (first, second) = (2 * band - first, 2 * low - second);
            samples[i] = keepLow ? low : band / Sqrt(sharpness);
        }
        return samples;
    }
}
