using System.Globalization;
using NVorbis;

namespace EmberCrest.Engine.Sound;

/// <summary>
/// A compressed tune, decoded a little ahead of the mixer by a thread of its own, so that the device's thread neither reads the
/// disk nor waits for it, and under a second of the tune is ever in memory. A tune that loops is decoded on across its join, so
/// the ring holds one unbroken signal and the mixer counts frames from the first play on.
/// </summary>
/// <remarks>
/// A baked loop carries a little of its start after its end and names the frame where it goes back to (LOOPSTART) and its length
/// (LOOPLENGTH): the first lap runs on into that stretch, and every later one starts at that frame. A file without them loops
/// from its end to its first frame.
/// </remarks>
internal sealed class TuneStream : Feed
{
    /// <summary>Frames in the ring, about 0.75 s: enough to ride out a busy moment of the machine.</summary>
    private const int Capacity = 1 << 15;

    /// <summary>Frames decoded at a time; the decoder wakes once the mixer has used this many.</summary>
    private const int Chunk = 4096;

    private readonly string _file;
    private readonly Vector2[] _ring = new Vector2[Capacity];
    private readonly AutoResetEvent _wanted = new(false);
    private long _written;
    private long _released;
    private long _end = long.MaxValue;
    private volatile bool _loops;
    private volatile bool _closed;
    private volatile bool _failed;
    private int _leavers;

    private TuneStream(string file) => _file = file;

    public override bool IsArriving => Volatile.Read(ref _written) == 0 && !IsEmpty;

    public override bool IsEmpty => _failed || Volatile.Read(ref _end) == 0;

    /// <summary>Starts decoding the tune at once, on a thread of its own.</summary>
    public static TuneStream Open(string file, bool loops)
    {
        var stream = new TuneStream(file) { _loops = loops };
        new Thread(stream.Decode) { IsBackground = true, Name = "Tune" }.Start();
        return stream;
    }

    public override bool MixInto(Span<Vector2> output, ref double position, float pitch, bool loops, float gain, float slope)
    {
        _loops = loops;
        long written = Volatile.Read(ref _written), end = Volatile.Read(ref _end);
        foreach (ref var frame in output)
        {
            if (position >= end) return false;
            if (position >= 0)
            {
                long index = (long)position, next = index + 1 < end ? index + 1 : index;
                if (next >= written) break;
                var (at, after) = (_ring[index & (Capacity - 1)], _ring[next & (Capacity - 1)]);
                frame += Vector2.Lerp(at, after, (float)(position - index)) * gain;
            }
            position += pitch;
            gain += slope;
        }
        if (position > 0) Volatile.Write(ref _released, (long)position);
        if (Capacity - (written - (long)Math.Max(position, 0)) >= Chunk) _wanted.Set();
        return true;
    }

    public override void Close()
    {
        _closed = true;
        _wanted.Set();
        Leave();
    }

    /// <summary>The mixer and the decoder each leave once; the last one out puts the signal away.</summary>
    private void Leave()
    {
        if (Interlocked.Increment(ref _leavers) == 2) _wanted.Dispose();
    }

    private const int WaitMilliseconds = 100;

    private static long? Tag(VorbisReader reader, string name) =>
        long.TryParse(reader.Tags.GetTagSingle(name), NumberStyles.None, CultureInfo.InvariantCulture, out long value) ? value : null;

    private void Decode()
    {
        try
        {
            using var reader = new VorbisReader(new FileStream(_file, FileMode.Open, FileAccess.Read, FileShare.Read, 1 << 16), true);
            int channels = reader.Channels;
            long loopStart = Tag(reader, "LOOPSTART") ?? 0, length = Tag(reader, "LOOPLENGTH") ?? long.MaxValue, at = 0;
            float[] chunk = new float[Chunk * channels];
            bool justRewound = false;
            while (!_closed)
            {
                if (Capacity - (_written - Volatile.Read(ref _released)) < Chunk)
                {
                    // Timed, so that a stream that is closed while no mixer is left to signal still ends.
                    _wanted.WaitOne(WaitMilliseconds);
                    continue;
                }
                long until = _loops ? loopStart + length : length;
                int frames = until <= at ? 0 : reader.ReadSamples(chunk, 0, (int)Math.Min(Chunk, until - at) * channels) / channels;
                if (frames == 0)
                {
                    // A tune that ends, or one with nothing in it, ends here; a loop goes on from the frame that it names.
                    if (!_loops || justRewound)
                    {
                        Volatile.Write(ref _end, _written);
                        break;
                    }
                    reader.SeekTo(loopStart);
                    at = loopStart;
                    justRewound = true;
                    continue;
                }
                at += frames;
                justRewound = false;
                for (int i = 0; i < frames; i++)
                    _ring[(_written + i) & (Capacity - 1)] = new(chunk[i * channels], chunk[i * channels + channels - 1]);
                Volatile.Write(ref _written, _written + frames);
            }
        }
        // A damaged file can trip the decoder with a fault of any kind, and on a thread of its own that would end the game.
        catch (Exception fault)
        {
            Log.Error($"The tune {_file} could not be read: {fault.Message}");
            _failed = true;
        }
        finally
        {
            Leave();
        }
    }
}
