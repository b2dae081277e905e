/*
 * Tests that a tune survives being saved compressed and read back, and that TuneCheck notices
 * damage. Loop synthesises the tune for both tests. The first sends it through TuneFile, while the
 * second uses Exact to build a decoded tune without the codec, so that each case carries one
 * chosen defect.
 */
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
            // Four pitches, 220, 277, 349 and 440 Hz, are played twice, a quarter of a second
            // apart.
            float hertz = 220 * MathF.Pow(2, note % 4 / 3f), start = note * .25f;
            for (int i = 0; i < frames; i++)
            {
                // Wraps the time since the pluck into 0 to 2 seconds. The note that starts at 1.75
                // is 0.25 seconds old at frame 0, so its tail sounds across the join.
                float time = (i / (float)WaveFile.SampleRate - start + 2) % 2;
                float value = .2f * MathF.Exp(-3 * time) * MathF.Sin(2 * MathF.PI * hertz * time);
                channels[note % 2][i] += value;
                channels[1 - note % 2][i] += value / 2;
            }
        }
        return new(channels, Loops: true);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_tune_comes_back_from_compression_as_long_as_loud_and_as_bright_and_its_join_holds(bool loops)
    {
        var tune = Loop() with { Loops = loops };
        string file = Path.Combine(_folder, "tune.ogg");

        var saved = TuneFile.Save(file, tune, serial: 1);
        var check = TuneCheck.Of(tune, saved);

        Assert.True(check.Passes, check.ToString());
        // Two channels of 16-bit samples take 4 bytes a frame; the file must be under a sixth of
        // that.
        Assert.True(new FileInfo(file).Length < tune.Frames * 4 / 6, "it is not compressed");
        // A looping tune carries extra frames past its end, but Length still gives the tune alone.
        Assert.Equal(tune.Frames + (loops ? TuneFile.Overlap : 0), saved.Channels[0].Length);
        Assert.Equal(tune.Frames, saved.Length);
        var read = TuneFile.Read(file);
        Assert.Equal((saved.LoopStart, saved.Length), (read.LoopStart, read.Length));
        Assert.Equal(saved.Channels, read.Channels);
    }

    /// <summary>The tune as a perfect codec would give it back, with its overlap and a loop start, changed frame by frame.</summary>
    static TuneFile.Decoded Exact(Tune tune, Func<int, float, float> change, int lag = 0) => new(
        [.. tune.Channels.Select(channel => Enumerable.Range(0, tune.Frames + TuneFile.Overlap)
            .Select(i => change(i, channel[(i < tune.Frames ? i : i + lag) % tune.Frames])).ToArray())],
        LoopStart: 1000, Length: tune.Frames);

    [Fact]
    public void The_check_fails_a_tune_that_is_shorter_quieter_duller_or_broken_at_its_ends_or_its_join()
    {
        var tune = Loop();
        float dull = 0;
        var whole = Exact(tune, (_, value) => value);

        Assert.True(TuneCheck.Of(tune, whole).Passes);
        Assert.Equal(1024, TuneCheck.Of(tune, whole with { Length = tune.Frames - 1024 }).FramesLost);
        // Length is untouched here, so the loss must be found from the samples themselves.
        Assert.Equal(1, TuneCheck.Of(tune, whole with { Channels = [.. whole.Channels.Select(channel => channel[..^1])] }).FramesLost);
        Assert.False(TuneCheck.Of(tune, Exact(tune, (_, value) => value * .9f)).Passes);
        // A low-pass filter: each value moves 5% of the way to the input, which dulls high notes.
        // It relies on Exact calling it frame by frame in order, as dull carries over.
        Assert.False(TuneCheck.Of(tune, Exact(tune, (_, value) => dull += (value - dull) * .05f)).Passes);
        Assert.False(TuneCheck.Of(tune, Exact(tune, (i, value) => i < 300 ? 0 : value)).Passes);

        // An overlap a frame out of step doubles or drops a frame at the join; a tick just before the jump steps there.
        var late = TuneCheck.Of(tune, Exact(tune, (_, value) => value, lag: -1));
        // The frame after the last should be frame 0: a lag of -1 plays the last frame again, and
        // 1 skips to frame 1.
        var early = TuneCheck.Of(tune, Exact(tune, (_, value) => value, lag: 1));
        Assert.True(late.JoinBreak > .001 && !late.Passes, late.ToString());
        Assert.True(early.JoinBreak > .001 && !early.Passes, early.ToString());
        // Playback jumps back to LoopStart, 1000, after frame tune.Frames + 999. The overlap
        // itself still matches there, so JoinBreak stays 0 and only the step gives the tick away.
        var tick = TuneCheck.Of(tune, Exact(tune, (i, value) => i == tune.Frames + 999 ? value + .02f : value));
        Assert.True(tick.JoinBreak == 0 && tick.JoinStep > tick.PlayedJoinStep + .001 && !tick.Passes, tick.ToString());
    }
}
