using System.Numerics;

namespace EmberCrest.Assets.Baking;

/// <summary>The level of a sound in third-octave bands, second by second, in decibels.</summary>
public static class Spectrogram
{
    const int Window = 4096;

    /// <summary>The centre of the first band in hertz; each band is a third of an octave above the one before.</summary>
    public const float LowestBand = 50;

    /// <returns>For each second of the sound, the level of each band up to <paramref name="highest"/> hertz.</returns>
    public static double[][] Of(float[][] channels, float highest)
    {
        int bands = (int)(3 * Math.Log2(highest / LowestBand)) + 1, frames = channels[0].Length;
        int windowsPerSecond = WaveFile.SampleRate / Window;
        var seconds = new List<double[]>();
        var power = new double[bands];
        var spectrum = new Complex[Window];
        for (int start = 0, count = 0; start + Window <= frames; start += Window)
        {
            for (int i = 0; i < Window; i++)
            {
                double hann = .5 - .5 * Math.Cos(2 * Math.PI * i / Window), sum = 0;
                foreach (float[] channel in channels)
                    sum += channel[start + i];
                spectrum[i] = sum / channels.Length * hann;
            }
            Fourier(spectrum);
            for (int bin = 1; bin < Window / 2; bin++)
            {
                int band = (int)Math.Round(3 * Math.Log2((double)bin * WaveFile.SampleRate / Window / LowestBand));
                if (band >= 0 && band < bands)
                    power[band] += spectrum[bin].Magnitude * spectrum[bin].Magnitude;
            }
            if (++count % windowsPerSecond == 0 || start + 2 * Window > frames)
            {
                seconds.Add([.. power.Select(sum => 10 * Math.Log10(sum + 1e-12))]);
                Array.Clear(power);
            }
        }
        return [.. seconds];
    }

    /// <summary>An in-place fast Fourier transform of a length that is a power of two.</summary>
    static void Fourier(Complex[] values)
    {
        int n = values.Length;
        for (int i = 1, j = 0; i < n; i++)
        {
            int bit = n >> 1;
            for (; (j & bit) != 0; bit >>= 1)
                j ^= bit;
            j ^= bit;
            if (i < j)
                (values[i], values[j]) = (values[j], values[i]);
        }
        for (int length = 2; length <= n; length <<= 1)
        {
            var turn = Complex.FromPolarCoordinates(1, -2 * Math.PI / length);
            for (int start = 0; start < n; start += length)
            {
                var w = Complex.One;
                for (int k = 0; k < length / 2; k++, w *= turn)
                {
                    var (even, odd) = (values[start + k], values[start + k + length / 2] * w);
                    (values[start + k], values[start + k + length / 2]) = (even + odd, even - odd);
                }
            }
        }
    }
}
