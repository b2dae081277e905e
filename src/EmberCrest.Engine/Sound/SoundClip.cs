using System.Runtime.InteropServices;

namespace EmberCrest.Engine.Sound;

/// <summary>
/// A sound or a piece of music at 44,100 Hz. A sound's 16-bit samples are read from disk when they are first heard; a tune is
/// compressed, and decoded as it plays.
/// </summary>
public sealed class SoundClip
{
    public const int SampleRate = 44_100;

    /// <summary>Longer sounds are not kept in memory between plays.</summary>
    private const float LongestKept = 8;

    private readonly Func<Samples>? _load;
    private readonly string? _tune;
    private Samples? _kept;

    /// <summary>A clip from mono samples in memory.</summary>
    public SoundClip(string name, short[] samples) : this(name, (float)samples.Length / SampleRate, () => new Samples(samples, 1)) { }

    private SoundClip(string name, float length, Func<Samples>? load, string? tune = null) =>
        (Name, Length, _load, _tune) = (name, length, load, tune);

    public string Name { get; }

    public float Length { get; }

    /// <summary>A baked sound: a wave file, or a compressed tune that is decoded as it plays.</summary>
    internal static SoundClip FromFile(string path, string file, float length)
    {
        string name = path[(path.LastIndexOf('/') + 1)..];
        return file.EndsWith(".ogg", StringComparison.OrdinalIgnoreCase)
            ? new(name, length, null, file)
            : new(name, length, () => ReadWave(file));
    }

    /// <summary>What a new voice of this clip plays from.</summary>
    internal Feed Open(bool loops) => _tune is null ? new KeptFeed(Load()) : TuneStream.Open(_tune, loops);

    /// <summary>
    /// A long sound is megabytes read afresh for each play, which on a busy disk can hold a frame for a long while, so it is read in the
    /// background and starts once it has arrived.
    /// </summary>
    private Task<Samples> Load() => Length > LongestKept ? Task.Run(_load!) : Task.FromResult(_kept ??= _load!());

    private static Samples ReadWave(string file)
    {
        try
        {
            using var reader = new BinaryReader(File.OpenRead(file));
            int channels = 1;
            for (long chunk = 12; ;)
            {
                reader.BaseStream.Position = chunk;
                byte[] kind = reader.ReadBytes(4);
                int size = reader.ReadInt32();
                chunk += 8L + (uint)size;
                if (kind.AsSpan().SequenceEqual("fmt "u8)) channels = Math.Clamp(reader.ReadInt32() >> 16, 1, 2);
                if (!kind.AsSpan().SequenceEqual("data"u8)) continue;
                short[] values = new short[Math.Min((uint)size, reader.BaseStream.Length) / 2];
                reader.BaseStream.ReadExactly(MemoryMarshal.AsBytes(values.AsSpan()));
                return new Samples(values, channels);
            }
        }
        catch (Exception fault) when (fault.IsFileFault())
        {
            Log.Error($"The sound {file} could not be read: {fault.Message}");
            return new Samples([], 1);
        }
    }
}
