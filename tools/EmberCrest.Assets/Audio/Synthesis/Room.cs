namespace EmberCrest.Assets.Audio.Synthesis;

/// <summary>Reverberation: eight echoes that feed one another and lose their treble.</summary>
public static class Room
{
    static readonly int[] EchoLengths = [1153, 1399, 1667, 1931, 2213, 2539, 2879, 3253];

    /// <summary>Adds a room in which sound takes about the given seconds to die. The channels must have space for its tail.</summary>
    public static void Apply(float seconds, float amount, params float[][] channels)
    {
        var echoes = Array.ConvertAll(EchoLengths, length => new float[length]);
        var keep = Array.ConvertAll(EchoLengths, length => Pow(.001f, length / (seconds * Synth.Rate)));
        Span<float> heard = stackalloc float[echoes.Length];
        Span<int> place = stackalloc int[echoes.Length];
        for (int i = 0; i < channels[0].Length; i++)
        {
            // The tiny offset keeps a dying tail out of the very slow range of floats.
            float dry = (channels[0][i] + channels[^1][i]) / 2 + 1e-12f, total = 0;
            for (int k = 0; k < echoes.Length; k++)
                total += heard[k] += .5f * (echoes[k][place[k]] - heard[k]);
            for (int k = 0; k < echoes.Length; k++)
            {
                echoes[k][place[k]] = (k % 3 == 0 ? -dry : dry) + keep[k] * (heard[k] - total / 4);
                place[k] = place[k] + 1 == echoes[k].Length ? 0 : place[k] + 1;
                channels[k % channels.Length][i] += heard[k] * amount * .35f;
            }
        }
    }
}
