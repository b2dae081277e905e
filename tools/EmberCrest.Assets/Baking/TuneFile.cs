using System.Globalization;
using NVorbis;
using OggVorbisEncoder;

namespace EmberCrest.Assets.Baking;

/// <summary>
/// Writes tunes compressed, and reads them back for the checks. A tune that loops carries a stretch of its start after its end,
/// coded on from the end without a break, and names the frame where the player goes back to: the first lap runs on into that
/// stretch, and the jump is made where the two codings of the start agree, so that the codec's error does not step there.
/// </summary>
public static class TuneFile
{
    /// <summary>About 150 kbit/s for the game's music, where nobody hears a difference from the wave.</summary>
    const float Quality = .5f;

    const int Block = 4096;

    /// <summary>Frames of the start that a loop carries after its end, among which the frame to go back to is chosen.</summary>
    public const int Overlap = 4096;

    /// <summary>The frame that a loop goes back to, after it has played <see cref="LengthTag"/> frames on from it.</summary>
    public const string LoopStartTag = "LOOPSTART";

    public const string LengthTag = "LOOPLENGTH";

    /// <returns>The tune as the file decodes.</returns>
    public static Decoded Save(string file, Tune tune, int serial)
    {
        var info = VorbisInfo.InitVariableBitRate(tune.Channels.Length, WaveFile.SampleRate, Quality);
        var packets = Encode(info, tune);
        byte[] plain = Pack(info, serial, new Comments(), packets);
        using var stream = new MemoryStream(plain);
        var decoded = Read(stream);
        if (!tune.Loops)
        {
            File.WriteAllBytes(file, plain);
            return decoded;
        }

        // The tags change no packet of the sound, so the file decodes as the stream without them did.
        int loopStart = LoopStart(decoded.Channels, tune.Frames);
        var comments = new Comments();
        comments.AddTag(LoopStartTag, loopStart.ToString(CultureInfo.InvariantCulture));
        comments.AddTag(LengthTag, tune.Frames.ToString(CultureInfo.InvariantCulture));
        File.WriteAllBytes(file, Pack(info, serial, comments, packets));
        return decoded with { LoopStart = loopStart, Length = tune.Frames };
    }

    /// <summary>Everything that the file holds: for a loop, its overlap too, and the frame that it goes back to.</summary>
    public static Decoded Read(string file)
    {
        using var stream = File.OpenRead(file);
        return Read(stream);
    }

    public sealed record Decoded(float[][] Channels, int LoopStart, int Length)
    {
        public bool Loops => Length < Channels[0].Length;

        /// <summary>The first lap, as long as the tune.</summary>
        public float[][] Lap => [.. Channels.Select(channel => channel[..Length])];
    }

    static Decoded Read(Stream stream)
    {
        using var reader = new VorbisReader(stream, closeOnDispose: false);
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
        int Tag(string name, int otherwise) =>
            int.TryParse(reader.Tags.GetTagSingle(name), NumberStyles.None, CultureInfo.InvariantCulture, out int value) ? value : otherwise;
        return new(channels, Tag(LoopStartTag, 0), Tag(LengthTag, channels[0].Length));
    }

    /// <summary>
    /// The frame of the overlap to go back to: one where the coding of the start that the tune opens with comes closest to the one
    /// that its end runs on into, over that frame and the one before it, and where the music itself moves little.
    /// </summary>
    static int LoopStart(float[][] decoded, int frames)
    {
        int best = 1;
        double least = double.MaxValue;
        for (int k = 1; k < Math.Min(Overlap, frames); k++)
        {
            // A break is a click whatever the music does, and counts for more than a step that the music takes anyway.
            double cost = 4 * decoded.Max(channel =>
                Math.Abs(channel[k] - channel[frames + k]) + Math.Abs(channel[k - 1] - channel[frames + k - 1]))
                + decoded.Max(channel => Math.Abs(channel[frames + k] - channel[frames + k - 1]));
            if (cost < least)
                (best, least) = (k, cost);
        }
        return best;
    }

    /// <summary>The coded packets of the tune, and for a loop of its overlap, the last one marked as the end of the stream.</summary>
    static List<OggPacket> Encode(VorbisInfo info, Tune tune)
    {
        var packets = new List<OggPacket>();
        var state = ProcessingState.Create(info);
        int end = tune.Loops ? tune.Frames + Math.Min(Overlap, tune.Frames) : tune.Frames;

        // The first half of a long block only primes the decoder and is never heard, so the encoder is given that much before
        // the tune: for a loop its own end, which the start follows on from, and silence otherwise.
        int leadIn = info.CodecSetup.BlockSizes[1] / 2;
        float[][] lead = [.. tune.Channels.Select(channel => tune.Loops ? channel[^Math.Min(leadIn, tune.Frames)..] : new float[leadIn])];
        Feed(state, packets, lead, end);
        Feed(state, packets, tune.Channels, end);

        // The overlap is followed by a little more of the tune, so that its last block is coded with what comes after it too; the
        // stream is cut where the overlap ends.
        int after = Math.Min(end - tune.Frames + 2 * leadIn, tune.Frames);
        if (tune.Loops)
            Feed(state, packets, [.. tune.Channels.Select(channel => channel[..after])], end);
        state.WriteEndOfStream();
        Drain(state, packets, end);
        return packets;
    }

    static void Feed(ProcessingState state, List<OggPacket> packets, float[][] channels, int end)
    {
        for (int at = 0; at < channels[0].Length; at += Block)
        {
            state.WriteData(channels, Math.Min(Block, channels[0].Length - at), at);
            Drain(state, packets, end);
        }
    }

    /// <summary>Passes the coded packets on; the one that reaches the end frame is the last, and the decoder stops at that frame.</summary>
    static void Drain(ProcessingState state, List<OggPacket> packets, int end)
    {
        while ((packets.Count == 0 || !packets[^1].EndOfStream) && state.PacketOut(out var packet))
            packets.Add(packet.GranulePosition >= end ? new OggPacket(packet.PacketData, true, end, packet.PacketNumber) : packet);
    }

    static byte[] Pack(VorbisInfo info, int serial, Comments comments, List<OggPacket> packets)
    {
        var ogg = new OggStream(serial);
        using var output = new MemoryStream();
        ogg.PacketIn(HeaderPacketBuilder.BuildInfoPacket(info));
        ogg.PacketIn(HeaderPacketBuilder.BuildCommentsPacket(comments));
        ogg.PacketIn(HeaderPacketBuilder.BuildBooksPacket(info));
        WritePages(ogg, output, force: true);
        foreach (var packet in packets)
        {
            ogg.PacketIn(packet);
            WritePages(ogg, output, force: false);
        }
        WritePages(ogg, output, force: true);
        return output.ToArray();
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
