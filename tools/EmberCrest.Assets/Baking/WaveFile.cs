/*
 * Interleaves floating-point channels into 16-bit samples and writes them after a 44-byte WAV
 * header.
 */
using System.Runtime.InteropServices;

namespace EmberCrest.Assets.Baking;

/// <summary>Writes sounds as 16-bit PCM.</summary>
public static class WaveFile
{
    public const int SampleRate = 44100;

    public static void Save(string file, float[][] channels)
    {
        var samples = new short[channels[0].Length * channels.Length];
        // Channels take turns: with two, sample 5 is frame 2 of channel 1. The clamp keeps input
        // beyond full scale from wrapping round in the cast to short.
        for (int i = 0; i < samples.Length; i++)
            samples[i] = (short)Round(Math.Clamp(channels[i % channels.Length][i / channels.Length], -1, 1) * short.MaxValue);

        using var writer = new BinaryWriter(File.Create(file));
        writer.Write("RIFF"u8);
        // The RIFF size leaves out its own first 8 bytes, so 36 bytes of header remain.
        writer.Write(36 + samples.Length * 2);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)channels.Length);
        writer.Write(SampleRate);
        writer.Write(SampleRate * channels.Length * 2);
        writer.Write((short)(channels.Length * 2));
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(samples.Length * 2);
        writer.Write(MemoryMarshal.AsBytes(samples.AsSpan()));
    }
}
