/*
 * Compares what the mixer's feed plays with what the sound files hold, to show that loops join
 * cleanly and broken files do no harm. FileOf finds the baked file, ReadWhole decodes all of it
 * independently of the game, and Play pulls the same tune through a feed. A looping file carries
 * 4096 frames of overlap past its loop length, and the first lap plays into them before the next
 * begins at the loop's start. Reseal serves the last test, which damages a header on purpose.
 */
using System.Buffers.Binary;
using System.Globalization;
using NVorbis;

namespace EmberCrest.Game.Tests.Core;

public sealed class TuneLoopTests
{
    /// <summary>The file that a baked sound was written to.</summary>
    private static string FileOf(string path)
    {
        string assets = Path.Combine(AppContext.BaseDirectory, "assets");
        return Path.Combine(assets, File.ReadLines(Path.Combine(assets, "index.tsv"))
            .Select(line => line.Split('\t')).Single(cells => cells[0] == "sound" && cells[1] == path)[2]);
    }

    /// <summary>Everything in the file, its overlap too, and the loop's start and length that it names.</summary>
    private static (Vector2[] Frames, int Start, int Length) ReadWhole(string path)
    {
        using var reader = new VorbisReader(FileOf(path));
        // TotalSamples counts frames, and each stereo frame takes two floats, left and right in
        // turn.
        var interleaved = new float[2 * reader.TotalSamples];
        Assert.Equal(interleaved.Length, reader.ReadSamples(interleaved, 0, interleaved.Length));
        var frames = new Vector2[reader.TotalSamples];
        for (int i = 0; i < frames.Length; i++)
            frames[i] = new(interleaved[2 * i], interleaved[2 * i + 1]);
        int Tag(string name) => int.Parse(reader.Tags.GetTagSingle(name), CultureInfo.InvariantCulture);
        return (frames, Tag("LOOPSTART"), Tag("LOOPLENGTH"));
    }

    /// <summary>Plays a clip through the mixer's feed, waiting for the decoder where it has not caught up.</summary>
    private static (Vector2[] Played, double Position) Play(SoundClip clip, int frames, bool loops)
    {
        // Frames that the feed never writes stay zero, which lets a test see where the sound
        // ended.
        var played = new Vector2[frames];
        var feed = clip.Open(loops);
        double position = 0;
        // MixInto moves the position on by what it could deliver. An unchanged position means that
        // the decoder is behind, so the loop sleeps briefly and asks again; false means the end,
        // and 60 seconds is the limit.
        for (var clock = System.Diagnostics.Stopwatch.StartNew(); position < played.Length && clock.Elapsed.TotalSeconds < 60;)
        {
            int at = (int)position;
            if (!feed.MixInto(played.AsSpan(at, Math.Min(1024, played.Length - at)), ref position, 1, loops, 1, 0)) break;
            if ((int)position == at) Thread.Sleep(1);
        }
        feed.Close();
        return (played, position);
    }

    [Theory]
    [InlineData("Audio/BattleMusic/Battle4")]
    [InlineData("Audio/BattleMusic/Battle6")]
    [InlineData("Audio/Music/Menu")]
    public void A_looping_tune_runs_on_across_its_join_with_no_gap_no_repeat_and_no_click(string path)
    {
        var (file, start, length) = ReadWhole(path);
        int after = 8192;
        Assert.Equal(file.Length, length + 4096);
        // Keeps the start inside the overlap, so that length + start, used as an index below, is
        // still within the file.
        Assert.InRange(start, 1, file.Length - length - 1);

        var (played, position) = Play(Resources.Sound(path)!, length + start + after, loops: true);

        // The first lap runs on into the overlap as far as the loop's start, and the next starts there, frame for frame.
        Assert.Equal(played.Length, (int)position);
        for (int i = 0; i < length + start; i += i < length + start - 64 ? 997 : 1)
            Assert.Equal(file[i], played[i]);
        for (int i = 0; i < after; i++)
            Assert.Equal(file[start + i], played[length + start + i]);

        // What the overlap plays is the tune's own start, neither early nor late.
        double apart = 0;
        // The root of the mean squared distance between the two passages, so a few frames may
        // differ slightly but a shift in time would show.
        for (int i = 0; i < start; i++)
            apart += Vector2.DistanceSquared(played[length + i], played[i]);
        Assert.InRange(Math.Sqrt(apart / start), 0, .01);

        int join = length + start;
        // A click would be a jump between neighbouring frames. The step into the join may be no
        // larger than the largest of the 127 other steps around it.
        float step = Vector2.Distance(played[join], played[join - 1]), largestNearby = 0;
        for (int i = join - 64; i < join + 64; i++)
            if (i != join) largestNearby = Math.Max(largestNearby, Vector2.Distance(played[i], played[i - 1]));
        Assert.InRange(step, 0, largestNearby);
        // Had the overlap gone on, file[join] would have come next; the frame from the loop's
        // start must be nearly the same.
        Assert.InRange(Vector2.Distance(played[join], file[join]), 0, .002f);
    }

    [Fact]
    public void A_looping_tune_played_once_ends_with_its_last_frame()
    {
        var (file, _, length) = ReadWhole("Audio/Music/Menu");

        var (played, position) = Play(Resources.Sound("Audio/Music/Menu")!, file.Length, loops: false);

        // Played once, the tune stops at the loop length: the 4096 frames of overlap were asked
        // for but must not be heard.
        Assert.Equal(length, (int)position);
        Assert.Equal(file[length - 1], played[length - 1]);
        Assert.Equal(Vector2.Zero, played[length]);
    }

    /// <summary>A page's checksum, so that a damaged packet gets past the container and reaches the decoder.</summary>
    private static void Reseal(Span<byte> page)
    {
        // The checksum is computed with its own field set to zero, so the old value has to go
        // first. It is Ogg's CRC-32, highest bit first, starting from 0 and without a final
        // inversion.
        page[22..26].Clear();
        uint sum = 0;
        foreach (byte value in page)
        {
            sum ^= (uint)value << 24;
            for (int bit = 0; bit < 8; bit++) sum = (sum & 0x8000_0000) != 0 ? (sum << 1) ^ 0x04C1_1DB7 : sum << 1;
        }
        BinaryPrimitives.WriteUInt32LittleEndian(page[22..], sum);
    }

    [Fact]
    public void A_tune_that_is_missing_cut_short_or_damaged_ends_in_silence_and_the_game_goes_on()
    {
        byte[] whole = File.ReadAllBytes(FileOf("Audio/Music/Menu"));
        byte[] damaged = whole.ToArray();
        // The comment header starts with the byte 3 and the word vorbis; the last OggS before it
        // opens the page that holds it.
        int comments = damaged.AsSpan().IndexOf("\u0003vorbis"u8), page = damaged.AsSpan(0, comments).LastIndexOf("OggS"u8);
        // Seven bytes on, past the type byte and the six letters, stands the length of the vendor
        // text. It now claims 4294967295 bytes, far more than the file has.
        BinaryPrimitives.WriteUInt32LittleEndian(damaged.AsSpan(comments + 7), uint.MaxValue);
        // An Ogg page has 27 fixed bytes, the last of them the number of segments, then one length
        // byte for each segment, then the data. Segments of 255, 255 and 40 give 27 + 3 + 550 =
        // 580.
        int pageSize = 27 + damaged[page + 26];
        for (int i = 0; i < damaged[page + 26]; i++) pageSize += damaged[page + 27 + i];
        Reseal(damaged.AsSpan(page, pageSize));

        string folder = Directory.CreateTempSubdirectory().FullName;
        try
        {
            (string Name, byte[]? Bytes, bool Sounds)[] files =
                [("missing", null, false), ("headless", whole[..100], false), ("cut", whole[..(whole.Length / 3)], true), ("damaged", damaged, false)];
            foreach (var (name, bytes, sounds) in files)
            {
                string file = Path.Combine(folder, name + ".ogg");
                // The missing case has null bytes and writes nothing, so its path leads to no
                // file.
                if (bytes is not null) File.WriteAllBytes(file, bytes);
                var feed = SoundClip.FromFile("Audio/" + name, file, 80).Open(loops: false);
                var block = new Vector2[4096];
                double position = 0;
                bool sounded = false;
                for (var clock = System.Diagnostics.Stopwatch.StartNew(); clock.Elapsed.TotalSeconds < 30; Thread.Sleep(1))
                {
                    // Nothing can be judged until the decoder has delivered something or given up;
                    // continue still runs the loop's one-millisecond sleep.
                    if (feed.IsArriving) continue;
                    if (feed.IsEmpty || !feed.MixInto(block, ref position, 8, false, 1, 0)) break;
                    sounded |= block.Any(frame => frame != Vector2.Zero);
                }
                feed.Close();
                // A feed must either end up empty or have moved on, so one that hung until the 30
                // seconds ran out fails under the case's name.
                Assert.True(feed.IsEmpty || position > 0, name);
                // The cut file must be heard as far as it goes, and the other three must give no
                // sound at all.
                Assert.Equal(sounds, sounded);
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
