/*
 * Converts save data and its metadata to the gzip bytes of a cloud slot and back. PackMetaData
 * checks each pair with FaultOf, joins them as text and compresses that; UnpackMetaData reverses
 * it. Nothing is escaped, so the check on writing is what lets the reader split on the separators.
 */
using System.IO.Compression;
using System.Text;

namespace Ostrel;

// Both parts of a slot are gzip streams. The metadata inside is lines of key=value.
public sealed partial class CloudSaveManager
{
    private const int ReadBufferSize = 1 << 20;
    private const string Reserved = @"contains an invalid character. Invalid characters are '=' and '\n'";

    public static byte[] Compress(byte[] bytes)
    {
        using var packed = new MemoryStream();
        // The gzip stream must be closed before ToArray, because closing it writes the last block
        // and the trailer.
        using (var gzip = new GZipStream(packed, CompressionMode.Compress)) gzip.Write(bytes);
        return packed.ToArray();
    }

    public static byte[] Decompress(byte[] packed)
    {
        using var gzip = new GZipStream(new MemoryStream(packed), CompressionMode.Decompress);
        using var bytes = new MemoryStream();
        gzip.CopyTo(bytes, ReadBufferSize);
        return bytes.ToArray();
    }

    private static byte[]? PackMetaData(IReadOnlyDictionary<string, string>? metaData)
    {
        // Only the first fault is logged, and one bad pair rejects the whole map with null. An
        // empty map is valid.
        string? fault = metaData is null ? "MetaData can not be null" : metaData.Select(FaultOf).FirstOrDefault(found => found is not null);
        if (fault is null) return Compress(Encoding.UTF8.GetBytes(string.Concat(metaData!.Select(pair => $"{pair.Key}={pair.Value}\n"))));
        Log.Error(fault);
        return null;
    }

    private static string? FaultOf(KeyValuePair<string, string> pair) =>
        pair.Key.AsSpan().ContainsAny('=', '\n') ? $"Key \"{pair.Key}\" {Reserved}"
        : pair.Value is null ? $"Value of key \"{pair.Key}\" can not be null"
        : pair.Value.AsSpan().ContainsAny('=', '\n') ? $"Value \"{pair.Value}\" (Key: \"{pair.Key}\") {Reserved}"
        : null;

    /// <summary>
    /// "a=1\nb=\n" gives a="1" and b="". A line without '=' throws FormatException, and a repeated
    /// key ArgumentException.
    /// </summary>
    private static Dictionary<string, string> UnpackMetaData(byte[] packed) => Encoding.UTF8.GetString(Decompress(packed))
        .Split('\n', StringSplitOptions.RemoveEmptyEntries)
        .Select(line => line.Split('='))
        .ToDictionary(parts => parts[0], parts => parts.Text(1));
}
