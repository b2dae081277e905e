namespace EmberCrest.Assets.Tests;

public sealed class TuneTests : IDisposable
{
    readonly string _folder = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>Two seconds of plucked chords with a tail that rings on into the start, as the performances loop.</summary>
    static Tune Loop()
    {
        int frames = 2 * WaveFile.SampleRate;
        float[][] channels = [new float[frames], new float[frames]];
        for (int note = 0; note < 8; note++)
        {
            float hertz = 220 * MathF.Pow(2, note % 4 / 3f), start = note * .25f;
            for (int i = 0; i < frames; i++)
            {
                float time = (i / (float)WaveFile.SampleRate - start + 2) % 2;
                float value = .2f * MathF.Exp(-3 * time) * MathF.Sin(2 * MathF.PI * hertz * time);
                channels[note % 2][i] += value;
                channels[1 - note % 2][i] += value / 2;
            }
        }
        return new(channels, Loops: true);
    }

    [Fact]
    public void A_tune_comes_back_from_compression_as_long_as_loud_and_as_bright_and_its_join_holds()
    {
        var tune = Loop();
        string file = Path.Combine(_folder, "loop.ogg");

        TuneFile.Save(file, tune, serial: 1);
        var decoded = TuneFile.Read(file);
        var check = TuneCheck.Of(tune, decoded);

        Assert.True(check.Passes, check.ToString());
        Assert.True(new FileInfo(file).Length < tune.Frames * 4 / 6, "it is not compressed");
    }

    [Fact]
    public void The_check_fails_a_tune_that_is_shorter_quieter_duller_or_broken_at_its_ends()
    {
        var tune = Loop();
        float[][] Changed(Func<int, float, float> change) =>
            [.. tune.Channels.Select(channel => channel.Select((value, i) => change(i, value)).ToArray())];
        float dull = 0;

        Assert.True(TuneCheck.Of(tune, Changed((_, value) => value)).Passes);
        Assert.Equal(1024, TuneCheck.Of(tune, [.. tune.Channels.Select(channel => channel[1024..])]).FramesLost);
        Assert.False(TuneCheck.Of(tune, Changed((_, value) => value * .9f)).Passes);
        Assert.False(TuneCheck.Of(tune, Changed((_, value) => dull += (value - dull) * .05f)).Passes);
        Assert.False(TuneCheck.Of(tune, Changed((i, value) => i < 300 ? 0 : value)).Passes);
    }
}
