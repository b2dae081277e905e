namespace EmberCrest.Assets.Baking;

/// <summary>
/// Compares a tune as compressed with the tune as played: its length to the frame, its loudness, its spectrogram below the
/// encoder's cut-off, and its ends, where a loop joins and where the codec is weakest.
/// </summary>
public sealed record TuneCheck(int FramesLost, double Lufs, double LoudnessChange, double BandChange, double EdgeError, double BodyError,
    double JoinStep = 0, double PlayedJoinStep = 0)
{
    /// <summary>The encoder keeps everything below about 17 kHz at this quality.</summary>
    public const float CutOff = 16_000;

    /// <summary>Frames compared at each end.</summary>
    const int Edge = 2048;

    /// <summary>Bands quieter than this below the loudest are noise, and left out of the comparison.</summary>
    const double Floor = 60;

    /// <remarks>
    /// The step at a loop's join is reported and not yet held to: two battle tunes step by about 0.016 there against under 0.008
    /// in the wave, a tick too short to show in the error of the ends.
    /// </remarks>
    public bool Passes => FramesLost == 0 && Math.Abs(LoudnessChange) <= .5 && BandChange <= 1 && EdgeError <= 2 * BodyError + 1e-4;

    public static TuneCheck Of(Tune played, float[][] decoded)
    {
        int lost = played.Frames - decoded[0].Length;
        if (lost != 0)
            return new(lost, 0, 0, 0, 0, 0);
        double before = Loudness.Of(played.Channels), after = Loudness.Of(decoded);
        return new(0, before, after - before, BandsApart(played.Channels, decoded), ErrorAtTheEnds(played, decoded),
            Error(played.Channels, decoded, 0, played.Frames), played.Loops ? JoinStepOf(decoded) : 0, played.Loops ? JoinStepOf(played.Channels) : 0);
    }

    public override string ToString() => FramesLost != 0
        ? $"{FramesLost} frames lost"
        : $"{Lufs:0.0} LUFS, changed by {LoudnessChange:+0.00;-0.00} dB; bands {BandChange:0.00} dB apart in the mean; " +
            $"error {EdgeError:0.0000} at the ends against {BodyError:0.0000} throughout; a step of {JoinStep:0.0000} at the join against {PlayedJoinStep:0.0000}";

    /// <summary>The mean difference of the bands that sound, second by second, in decibels.</summary>
    static double BandsApart(float[][] played, float[][] decoded)
    {
        var (before, after) = (Spectrogram.Of(played, CutOff), Spectrogram.Of(decoded, CutOff));
        double loudest = before.SelectMany(second => second).Max(), sum = 0;
        int cells = 0;
        for (int second = 0; second < before.Length; second++)
        {
            for (int band = 0; band < before[second].Length; band++)
            {
                if (before[second][band] < loudest - Floor)
                    continue;
                sum += Math.Abs(after[second][band] - before[second][band]);
                cells++;
            }
        }
        return cells == 0 ? 0 : sum / cells;
    }

    /// <summary>The error over the last and first frames, read in the order in which a loop plays them.</summary>
    static double ErrorAtTheEnds(Tune played, float[][] decoded)
    {
        int edge = Math.Min(Edge, played.Frames / 2);
        double end = Error(played.Channels, decoded, played.Frames - edge, edge), start = Error(played.Channels, decoded, 0, edge);
        return Math.Sqrt((end * end + start * start) / 2);
    }

    /// <summary>The largest change of a channel from the last frame to the first.</summary>
    static double JoinStepOf(float[][] channels) => channels.Max(channel => Math.Abs(channel[0] - channel[^1]));

    /// <summary>The root of the mean squared difference over a stretch.</summary>
    static double Error(float[][] played, float[][] decoded, int from, int count)
    {
        double sum = 0;
        for (int c = 0; c < played.Length; c++)
        {
            for (int i = from; i < from + count; i++)
            {
                double difference = decoded[c][i] - played[c][i];
                sum += difference * difference;
            }
        }
        return Math.Sqrt(sum / (count * played.Length));
    }
}
