namespace EmberCrest.Assets.Baking;

/// <summary>
/// Compares a tune as compressed with the tune as played: its length to the frame, its loudness, its spectrogram below the
/// encoder's cut-off, and its ends, where a loop joins and where the codec is weakest.
/// </summary>
public sealed record TuneCheck(int FramesLost, double Lufs, double LoudnessChange, double BandChange, double EdgeError, double BodyError,
    double JoinStep = 0, double PlayedJoinStep = 0, double JoinBreak = 0)
{
    /// <summary>The encoder keeps everything below about 17 kHz at this quality.</summary>
    public const float CutOff = 16_000;

    /// <summary>Frames compared at each end.</summary>
    const int Edge = 2048;

    /// <summary>Bands quieter than this below the loudest are noise, and left out of the comparison.</summary>
    const double Floor = 60;

    /// <summary>
    /// How far the two codings of the start may be apart where a loop jumps from one to the other: a step that size, about -60 dB
    /// of full scale, is under the codec's own error and too small to click.
    /// </summary>
    const double MostBreak = 1e-3;

    /// <summary>
    /// Lost frames, a change of loudness or tone, a weak end, or a join that clicks: one that steps by more than the tune does
    /// between the same two frames, or breaks from the signal that it would have run on with.
    /// </summary>
    public bool Passes => FramesLost == 0 && Math.Abs(LoudnessChange) <= .5 && BandChange <= 1 && EdgeError <= 2 * BodyError + 1e-4
        && JoinBreak <= MostBreak && JoinStep <= PlayedJoinStep + MostBreak;

    /// <summary>The loudness and spectrogram of a tune, which take the longest to measure.</summary>
    public sealed record Measures(double Lufs, double[][] Bands)
    {
        public static Measures Of(float[][] channels)
        {
            double lufs = 0;
            double[][] bands = [];
            Parallel.Invoke(() => lufs = Loudness.Of(channels), () => bands = Spectrogram.Of(channels, CutOff));
            return new(lufs, bands);
        }
    }

    public static TuneCheck Of(Tune played, TuneFile.Decoded file) => Of(played, Measures.Of(played.Channels), file);

    /// <param name="before">The tune as played, measured while it was being coded.</param>
    public static TuneCheck Of(Tune played, Measures before, TuneFile.Decoded file)
    {
        int lost = played.Frames - file.Length, overlap = played.Loops ? Math.Min(TuneFile.Overlap, played.Frames) : 0;
        if (lost == 0 && file.Channels[0].Length != file.Length + overlap)
            lost = file.Length + overlap - file.Channels[0].Length;
        if (lost != 0)
            return new(lost, 0, 0, 0, 0, 0);
        var decoded = file.Lap;
        var after = Measures.Of(decoded);
        var check = new TuneCheck(0, before.Lufs, after.Lufs - before.Lufs, BandsApart(before.Bands, after.Bands),
            ErrorAtTheEnds(played, file), Error(played.Channels, decoded, 0, played.Frames));
        if (!played.Loops)
            return check;

        // The lap plays on into the overlap up to the loop's start, and then the start as the tune opens with it.
        int start = file.LoopStart, end = played.Frames + start;
        return check with
        {
            JoinStep = file.Channels.Max(channel => Math.Abs(channel[start] - channel[end - 1])),
            PlayedJoinStep = played.Channels.Max(channel => Math.Abs(channel[start] - channel[(start + played.Frames - 1) % played.Frames])),
            JoinBreak = file.Channels.Max(channel => Math.Abs(channel[start] - channel[end])),
        };
    }

    public override string ToString() => FramesLost != 0
        ? $"{FramesLost} frames lost"
        : $"{Lufs:0.0} LUFS, changed by {LoudnessChange:+0.00;-0.00} dB; bands {BandChange:0.00} dB apart in the mean; " +
            $"error {EdgeError:0.0000} at the ends against {BodyError:0.0000} throughout; " +
            $"a step of {JoinStep:0.0000} at the join against {PlayedJoinStep:0.0000} in the tune, a break of {JoinBreak:0.00000} there";

    /// <summary>The mean difference of the bands that sound, second by second, in decibels.</summary>
    static double BandsApart(double[][] before, double[][] after)
    {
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

    /// <summary>The error over the last and first frames, and over the overlap that a loop plays after its end.</summary>
    static double ErrorAtTheEnds(Tune played, TuneFile.Decoded file)
    {
        int edge = Math.Min(Edge, played.Frames / 2);
        double end = Error(played.Channels, file.Channels, played.Frames - edge, edge);
        double start = Error(played.Channels, file.Channels, 0, edge);
        if (!played.Loops)
            return Math.Sqrt((end * end + start * start) / 2);
        float[][] overlap = [.. file.Channels.Select(channel => channel[played.Frames..])];
        double after = Error(played.Channels, overlap, 0, overlap[0].Length);
        return Math.Sqrt((end * end + start * start + after * after) / 3);
    }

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
