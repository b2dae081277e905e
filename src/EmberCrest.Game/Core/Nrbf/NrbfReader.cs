using System.Formats.Nrbf;
using System.Globalization;
using System.Reflection.Metadata;

namespace EmberCrest.Game.Core.Nrbf;

/// <summary>Reads an MS-NRBF stream as data only: no type is loaded, unknown classes are refused and every length is bounded.</summary>
public static class NrbfReader
{
    public const int MaxBytes = 8 << 20;
    public const int MaxItems = 1 << 15;

    private static readonly string[] CollectionClasses =
        [NrbfCollections.ListClass, NrbfCollections.MapClass, NrbfCollections.PairClass, NrbfCollections.ComparerClass];

    private static readonly string[] SystemTypes =
        ["System.Boolean", "System.Int32", "System.Int64", "System.Single", "System.Double", "System.String", "System.Object"];

    private static readonly string GameLibraryName = new System.Reflection.AssemblyName(NrbfType.GameLibrary).Name!;

    /// <summary>Decodes a stream that holds only the given classes, lists and maps, and converts its root.</summary>
    /// <exception cref="InvalidDataException">The stream is damaged, too large or of another shape.</exception>
    public static T Read<T>(byte[] bytes, NrbfType[] classes, Func<ClassRecord, T> convert)
    {
        if (bytes.Length > MaxBytes)
            throw new InvalidDataException("The stream is too long.");

        try
        {
            var root = NrbfDecoder.Decode(new MemoryStream(bytes), out var records);
            foreach (var record in records.Values)
                Check(record, classes);
            return convert((ClassRecord)root);
        }
        catch (Exception e) when (e is not (InvalidDataException or OutOfMemoryException))
        {
            // The decoder reports a bad stream with a dozen kinds of exception; callers need to know only one.
            throw new InvalidDataException(e.Message, e);
        }
    }

    public static ClassRecord Expect(this ClassRecord? record, NrbfType type) =>
        record is not null && record.TypeName.FullName == type.Name ? record : throw new InvalidDataException($"Expected a {type.Name}.");

    /// <summary>
    /// A number or flag member, widened or narrowed to <typeparamref name="T"/>; the default when the member is absent, as it is in
    /// files written before the member was added.
    /// </summary>
    public static T Value<T>(this ClassRecord owner, string member)
        where T : struct
    {
        if (!owner.HasMember(member))
            return default;

        return owner.GetRawValue(member) switch
        {
            T value => value,
            IConvertible number and not (string or bool or char) when typeof(T) != typeof(bool) =>
                (T)Convert.ChangeType(number, typeof(T), CultureInfo.InvariantCulture),
            var other => throw new InvalidDataException($"{member} holds {other?.GetType().Name ?? "nothing"}, not {typeof(T).Name}."),
        };
    }

    /// <summary>A string member; null when it is null or absent.</summary>
    public static string? Text(this ClassRecord owner, string member) => owner.HasMember(member) ? owner.GetString(member) : null;

    /// <summary>An object member, or null when it is null or absent.</summary>
    public static ClassRecord? Optional(this ClassRecord owner, string member) =>
        owner.HasMember(member) ? owner.GetClassRecord(member) : null;

    /// <summary>A member that is a list of numbers or strings; empty when it is missing.</summary>
    public static List<T> ValueList<T>(this ClassRecord owner, string member) => owner.Optional(member)?.ValueItems<T>() ?? [];

    /// <summary>A member that is a list of objects; empty when it is missing.</summary>
    public static List<ClassRecord> ObjectList(this ClassRecord owner, string member) => owner.ObjectList(member, record => record);

    /// <summary>A member that is a list of objects, each converted; empty when it is missing.</summary>
    public static List<T> ObjectList<T>(this ClassRecord owner, string member, Func<ClassRecord, T> convert) =>
        owner.Optional(member)?.ObjectItems(convert) ?? [];

    /// <summary>
    /// A member that is a map with string keys; empty when it is missing. Its table has the size that it was written with, within
    /// the bounds of any array, so that it is written back as it came.
    /// </summary>
    public static Dictionary<string, T> Map<T>(this ClassRecord owner, string member)
    {
        if (owner.Optional(member) is not { } map)
            return [];

        var pairs = map.HasMember("KeyValuePairs") ? Elements<SerializationRecord>(map, "KeyValuePairs") : [];
        var entries = new Dictionary<string, T>(Math.Clamp(map.Value<int>("HashSize"), pairs.Length, MaxItems));
        foreach (var pair in pairs.Cast<ClassRecord>())
            entries.Add(pair.GetString("key")!, (T)pair.GetRawValue("value")!);
        return entries;
    }

    /// <summary>The items of an object of a class derived from <c>Queue`1</c>, oldest first; null for an empty place.</summary>
    public static List<ClassRecord?> QueueItems(this ClassRecord queue)
    {
        var places = Elements<SerializationRecord>(queue, NrbfCollections.QueueItems);
        var head = queue.GetInt32(NrbfCollections.QueueHead);
        var size = queue.GetInt32(NrbfCollections.QueueSize);
        if (head < 0 || size < 0 || size > places.Length || (size > 0 && head >= places.Length))
            throw new InvalidDataException("The queue's places do not fit its array.");

        // The queue runs round its array: it starts at the head and goes on from the array's start.
        var items = new List<ClassRecord?>(size);
        for (var i = 0; i < size; i++)
            items.Add(places[(head + i) % places.Length] as ClassRecord);
        return items;
    }

    /// <summary>The items of a list, which keeps the capacity that it was written with: its array's length.</summary>
    public static List<T> ValueItems<T>(this ClassRecord list)
    {
        var places = Elements<T>(list, "_items");
        var items = new List<T>(places.Length);
        items.AddRange(places[..list.GetInt32("_size")].OfType<T>());
        return items;
    }

    public static List<ClassRecord> ObjectItems(this ClassRecord list) => list.ObjectItems(record => record);

    /// <summary>The items of a list of objects, each converted, in a list of the capacity that it was written with.</summary>
    public static List<T> ObjectItems<T>(this ClassRecord list, Func<ClassRecord, T> convert)
    {
        var records = list.ValueItems<SerializationRecord>();
        var items = new List<T>(records.Capacity);
        foreach (var record in records)
            items.Add(convert((ClassRecord)record));
        return items;
    }

    private static T?[] Elements<T>(ClassRecord owner, string member) => ((SZArrayRecord<T>)owner.GetArrayRecord(member)!).GetArray();

    private static void Check(SerializationRecord record, NrbfType[] classes)
    {
        if (record is ArrayRecord array && (array.Rank != 1 || array.Lengths[0] > MaxItems))
            throw new InvalidDataException("An array is too large.");
        if (record is (ClassRecord or ArrayRecord) and { TypeName: var type } && !Belongs(type, classes))
            throw new InvalidDataException($"The class {type.FullName} does not belong in this file.");
    }

    private static bool Belongs(TypeName type, NrbfType[] classes)
    {
        if (type.IsArray)
            return type.IsSZArray && Belongs(type.GetElementType(), classes);
        if (type.IsConstructedGenericType)
        {
            if (!CollectionClasses.Contains(type.GetGenericTypeDefinition().FullName))
                return false;
            foreach (var argument in type.GetGenericArguments())
            {
                if (!Belongs(argument, classes))
                    return false;
            }

            return true;
        }

        // The game's classes are known by their names, whichever build or library wrote them. A class of the game's library that
        // is not listed comes from a newer writer; it is skipped, as its member is never asked for.
        return SystemTypes.Contains(type.FullName) || classes.Any(allowed => allowed.Name == type.FullName)
            || type.AssemblyName?.Name == GameLibraryName;
    }
}
