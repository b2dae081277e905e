/*
 * Turns a sound into a Tile for the contact sheet. Of mixes the channels to one and fills a texel
 * grid column by column: the loudest sample sets the height of the wave, and Spectrum windows the
 * samples around that point and passes them to Fourier for the bands below. The finished raster is
 * drawn only when the sheet calls the tile.
 */
namespace EmberCrest.Assets.Previews;

/// <summary>Pictures a sound: its waveform above its spectrogram, from 40 Hz to 16 kHz on a logarithmic scale.</summary>
public static class SoundPlot
{
    const int WaveHeight = 50, Bands = 110, Window = 2048;

    public static Tile Of(string path, float[][] channels)
    {
        float[] mono = [.. channels[0].Select((sample, i) => (sample + channels[^1][i]) / 2)];
        float seconds = (float)mono.Length / WaveFile.SampleRate;
        int width = seconds > 12 ? 1860 : 300;
        var texels = new uint[width * (WaveHeight + Bands)];
        for (int x = 0; x < width; x++)
        {
            // The product is taken as long because a wide plot of a long sound would overflow int.
            int from = (int)((long)mono.Length * x / width), to = (int)((long)mono.Length * (x + 1) / width);
            float level = mono[from..to].Select(Abs).DefaultIfEmpty().Max();
            for (int y = 0; y < WaveHeight; y++)
                texels[y * width + x] = Abs(y * 2f / WaveHeight - 1) > level ? 0xFF281818 : level >= 1 ? 0xFF3030FF : 0xFFFFD890;

            var spectrum = Spectrum(mono, from - Window / 2);
            for (int band = 0; band < Bands; band++)
            {
                // Low bands can share a bin, so the range is kept at least one bin long; Max would
                // throw on an empty one.
                double strength = spectrum[BinOf(band)..Math.Max(BinOf(band) + 1, BinOf(band + 1))].Max(bin => bin.Magnitude);
                // The window halves a sine and its mirror bin takes half again, so full scale
                // gives Window / 4. That is 0 dB and heat 1; -40 dB gives .5, and -80 dB or less
                // gives 0.
                float heat = Math.Clamp(1 + Decibels((float)strength * 4 / Window) / 80, 0, 1);
                texels[(WaveHeight + Bands - 1 - band) * width + x] = Raster.Pack(new(heat * 1.6f, heat * 2 - .8f, .15f + Sin(heat * 5) * .35f), 1);
            }
        }

        float peak = channels.Max(channel => channel.Max(Abs)), rms = Sqrt(mono.Average(sample => sample * sample));
        var plot = new Raster(width, WaveHeight + Bands, texels, default, 1);
        return new($"{path} {seconds:0.00} s, peak {Decibels(peak):0.0}, rms {Decibels(rms):0.0}", plot.Width, plot.Height,
            canvas => plot.DrawOn(canvas, 0, 0));
    }

    static int BinOf(int band) => (int)(40 * Pow(400, (float)band / Bands) * Window / WaveFile.SampleRate);

    static float Decibels(float level) => 20 * Log10(level + 1e-9f);

    static Complex[] Spectrum(float[] samples, int start)
    {
        var bins = new Complex[Window];
        for (int i = 0; i < Window; i++)
            if (start + i >= 0 && start + i < samples.Length)
                bins[i] = samples[start + i] * (.5f - .5f * Cos(Tau * i / Window));
        return Fourier(bins);
    }

    static Complex[] Fourier(Complex[] values)
    {
        var next = new Complex[Window];
        // Span times stride stays at Window / 2, and the buffers swap after each pass, so Window
        // must be a power of two. The array passed in is overwritten.
        for (int span = 1, stride = Window / 2; span < Window; span *= 2, stride /= 2)
        {
            for (int k = 0; k < span; k++)
            {
                var turn = Complex.FromPolarCoordinates(1, -Math.PI * k / span);
                for (int j = 0; j < stride; j++)
                {
                    Complex even = values[2 * k * stride + j], odd = values[(2 * k + 1) * stride + j] * turn;
                    next[k * stride + j] = even + odd;
                    next[(k + span) * stride + j] = even - odd;
                }
            }
            (values, next) = (next, values);
        }
        return values;
    }
}
