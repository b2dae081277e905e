namespace EmberCrest.Assets.Baking;

/// <summary>
/// Integrated loudness in LUFS: the channels are K-weighted (a shelf that lifts the treble as the head does, and a high-pass that
/// drops the deep bass), their power is taken over blocks of 400 ms that overlap by three quarters, and the blocks that are quieter
/// than -70 LUFS, or than 10 LU below the mean of the rest, are left out.
/// </summary>
public static class Loudness
{
    public static double Of(float[][] channels)
    {
        int block = WaveFile.SampleRate * 4 / 10, step = block / 4, frames = channels[0].Length;
        var power = new double[frames];
        foreach (float[] channel in channels)
        {
            var weighted = Weighted(channel);
            for (int i = 0; i < frames; i++)
                power[i] += weighted[i] * weighted[i];
        }

        var sums = new double[frames + 1];
        for (int i = 0; i < frames; i++)
            sums[i + 1] = sums[i] + power[i];
        var blocks = new List<double>();
        for (int start = 0; start + block <= frames; start += step)
            blocks.Add((sums[start + block] - sums[start]) / block);
        if (blocks.Count == 0)
            blocks.Add(sums[frames] / Math.Max(1, frames));

        var loud = blocks.Where(mean => Lufs(mean) > -70).ToList();
        if (loud.Count == 0)
            return -70;
        double gate = Lufs(loud.Average()) - 10;
        return Lufs(loud.Where(mean => Lufs(mean) > gate).DefaultIfEmpty(loud.Average()).Average());
    }

    static double Lufs(double meanSquare) => -0.691 + 10 * Math.Log10(Math.Max(meanSquare, 1e-20));

    static double[] Weighted(float[] channel)
    {
        double k = Math.Tan(Math.PI * 1681.974450955533 / WaveFile.SampleRate), q = .7071752369554196;
        double vh = Math.Pow(10, 3.999843853973347 / 20), vb = Math.Pow(vh, .4996667741545416), a0 = 1 + k / q + k * k;
        var shelf = new Biquad((vh + vb * k / q + k * k) / a0, 2 * (k * k - vh) / a0, (vh - vb * k / q + k * k) / a0,
            2 * (k * k - 1) / a0, (1 - k / q + k * k) / a0);

        k = Math.Tan(Math.PI * 38.13547087602444 / WaveFile.SampleRate);
        q = .5003270373238773;
        a0 = 1 + k / q + k * k;
        var highPass = new Biquad(1, -2, 1, 2 * (k * k - 1) / a0, (1 - k / q + k * k) / a0);

        var output = new double[channel.Length];
        for (int i = 0; i < channel.Length; i++)
            output[i] = highPass.Next(shelf.Next(channel[i]));
        return output;
    }

    sealed class Biquad(double b0, double b1, double b2, double a1, double a2)
    {
        double _x1, _x2, _y1, _y2;

        public double Next(double x)
        {
            double y = b0 * x + b1 * _x1 + b2 * _x2 - a1 * _y1 - a2 * _y2;
            (_x2, _x1, _y2, _y1) = (_x1, x, _y1, y);
            return y;
        }
    }
}
