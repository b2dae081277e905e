using NVorbis;
using OggVorbisEncoder;

namespace EmberCrest.Assets.Baking;

/// <summary>Writes tunes compressed, and reads them back for the checks.</summary>
public static class TuneFile
{
    /// <summary>About 150 kbit/s for the game's music, where nobody hears a difference from the wave.</summary>
    const float Quality = .5f;

    const int Block = 4096;

    public static void Save(string file, Tune tune, int serial)
    {
        var info = VorbisInfo.InitVariableBitRate(tune.Channels.Length, WaveFile.SampleRate, Quality);
        var ogg = new OggStream(serial);
        using var output = File.Create(file);
        ogg.PacketIn(HeaderPacketBuilder.BuildInfoPacket(info));
        ogg.PacketIn(HeaderPacketBuilder.BuildCommentsPacket(new Comments()));
        ogg.PacketIn(HeaderPacketBuilder.BuildBooksPacket(info));
        WritePages(ogg, output, force: true);

        // The first half of a long block only primes the decoder and is never heard, so the encoder is given that much before
        // the tune: for a loop its own end, which the start follows on from, and silence otherwise.
        var state = ProcessingState.Create(info);
        int leadIn = info.CodecSetup.BlockSizes[1] / 2;
        float[][] lead = [.. tune.Channels.Select(channel => tune.Loops ? channel[^leadIn..] : new float[leadIn])];
        Encode(state, ogg, output, lead, tune.Frames);
        Encode(state, ogg, output, tune.Channels, tune.Frames);

        // A loop's last block is likewise coded with its start after it, and the stream is cut where the tune ends.
        if (tune.Loops)
            Encode(state, ogg, output, [.. tune.Channels.Select(channel => channel[..Math.Min(2 * leadIn, tune.Frames)])], tune.Frames);
        state.WriteEndOfStream();
        Drain(state, ogg, output, tune.Frames);
        WritePages(ogg, output, force: true);
    }

    public static float[][] Read(string file)
    {
        using var reader = new VorbisReader(file);
        var interleaved = new float[reader.TotalSamples * reader.Channels];
        int read = 0;
        for (int count; read < interleaved.Length && (count = reader.ReadSamples(interleaved, read, interleaved.Length - read)) > 0;)
            read += count;
        var channels = new float[reader.Channels][];
        for (int c = 0; c < channels.Length; c++)
        {
            channels[c] = new float[read / reader.Channels];
            for (int i = 0; i < channels[c].Length; i++)
                channels[c][i] = interleaved[i * reader.Channels + c];
        }
        return channels;
    }

    static void Encode(ProcessingState state, OggStream ogg, Stream output, float[][] channels, int end)
    {
        for (int at = 0; at < channels[0].Length; at += Block)
        {
            state.WriteData(channels, Math.Min(Block, channels[0].Length - at), at);
            Drain(state, ogg, output, end);
        }
    }

    /// <summary>Passes the coded packets on; the one that reaches the end frame is the last, and the decoder stops at that frame.</summary>
    static void Drain(ProcessingState state, OggStream ogg, Stream output, int end)
    {
        while (!ogg.Finished && state.PacketOut(out var packet))
        {
            ogg.PacketIn(packet.GranulePosition >= end ? new OggPacket(packet.PacketData, true, end, packet.PacketNumber) : packet);
            WritePages(ogg, output, force: false);
        }
    }

    static void WritePages(OggStream ogg, Stream output, bool force)
    {
        while (ogg.PageOut(out var page, force))
        {
            output.Write(page.Header);
            output.Write(page.Body);
        }
    }
}
