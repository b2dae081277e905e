using NVorbis;

namespace EmberCrest.Game.Tests.Core;

public sealed class TuneLoopTests
{
    [Theory]
    [InlineData("Audio/BattleMusic/Battle3")]
    [InlineData("Audio/Music/Menu")]
    public void A_looping_tune_runs_on_across_its_join_with_no_gap_no_repeat_and_no_click(string path)
    {
        var clip = Resources.Sound(path)!;
        string file = Path.Combine(AppContext.BaseDirectory, "assets", File.ReadLines(Path.Combine(AppContext.BaseDirectory, "assets", "index.tsv"))
            .Select(line => line.Split('\t')).Single(cells => cells[0] == "sound" && cells[1] == path)[2]);
        using var reader = new VorbisReader(file);
        int frames = (int)reader.TotalSamples, after = 8192;
        var once = new float[2 * frames];
        Assert.Equal(once.Length, reader.ReadSamples(once, 0, once.Length));

        var played = new Vector2[frames + after];
        var feed = clip.Open(loops: true);
        double position = 0;
        // The mixer leaves a frame that is not decoded yet for its next buffer; here the next call simply waits for it.
        for (var clock = System.Diagnostics.Stopwatch.StartNew(); position < played.Length && clock.Elapsed.TotalSeconds < 60;)
        {
            int at = (int)position;
            feed.MixInto(played.AsSpan(at, Math.Min(1024, played.Length - at)), ref position, 1, loops: true, 1, 0);
            if ((int)position == at) Thread.Sleep(1);
        }
        feed.Close();

        Assert.Equal(played.Length, (int)position);
        for (int i = 0; i < frames; i += 997)
            Assert.Equal(new Vector2(once[2 * i], once[2 * i + 1]), played[i]);
        for (int i = 0; i < after; i++)
            Assert.Equal(played[i], played[frames + i]);
        float step = Vector2.Distance(played[frames], played[frames - 1]), largestNearby = 0;
        for (int i = frames - 64; i < frames + 64; i++)
            if (i != frames) largestNearby = Math.Max(largestNearby, Vector2.Distance(played[i], played[i - 1]));
        Assert.InRange(step, 0, 2 * largestNearby);
    }
}
