namespace EmberCrest.Game.Core.Nrbf;

/// <summary>Lays out generic lists, maps and queues as the system library's serialization lays them out.</summary>
public static class NrbfCollections
{
    public const string ListClass = "System.Collections.Generic.List`1";
    public const string MapClass = "System.Collections.Generic.Dictionary`2";
    public const string PairClass = "System.Collections.Generic.KeyValuePair`2";
    public const string ComparerClass = "System.Collections.Generic.GenericEqualityComparer`1";

    /// <summary>The members that a class derived from <c>Queue`1</c> inherits, under the names that the format gives them.</summary>
    public const string QueueItems = "Queue`1+_array", QueueHead = "Queue`1+_head", QueueTail = "Queue`1+_tail",
        QueueSize = "Queue`1+_size", QueueVersion = "Queue`1+_version";

    /// <summary>A list whose array has the list's capacity, the places past its end empty.</summary>
    public static NrbfObject List<T>(NrbfType elementType, IReadOnlyList<T> items, int capacity = 0)
    {
        var array = new object?[Math.Max(capacity, items.Count)];
        var empty = elementType == NrbfType.Int32 ? (object)0 : null;
        for (var i = 0; i < array.Length; i++)
            array[i] = i < items.Count ? items[i] : empty;
        return new(NrbfType.Generic(ListClass, elementType))
        {
            { "_items", new NrbfArray(elementType, array) },
            { "_size", items.Count },
            { "_version", 0 },
        };
    }

    /// <summary>A map with string keys. Its pairs are left out while it has never held one, as its table is not yet made.</summary>
    public static NrbfObject Map<T>(NrbfType valueType, Dictionary<string, T> entries)
    {
        // The table's size is the map's capacity; asking for none changes nothing.
        var hashSize = entries.EnsureCapacity(0);
        var map = new NrbfObject(NrbfType.Generic(MapClass, NrbfType.String, valueType))
        {
            { "Version", 0 },
            { "Comparer", new NrbfObject(NrbfType.Generic(ComparerClass, NrbfType.String)) },
            { "HashSize", hashSize },
        };
        if (hashSize > 0)
        {
            var pairType = NrbfType.Generic(PairClass, NrbfType.String, valueType);
            var pairs = entries.Select(entry => new NrbfObject(pairType) { { "key", entry.Key }, { "value", entry.Value } });
            map.Add("KeyValuePairs", new NrbfArray(pairType, [.. pairs]));
        }

        return map;
    }

    /// <summary>
    /// A queue of a class derived from <c>Queue`1</c>, its items from the start of an array of the queue's capacity, the places past
    /// them empty.
    /// </summary>
    public static NrbfObject Queue<T>(NrbfType queueType, NrbfType elementType, IReadOnlyCollection<T> items, int capacity = 0)
    {
        var array = new object?[Math.Max(capacity, items.Count)];
        var i = 0;
        foreach (var item in items)
            array[i++] = item;
        return new(queueType)
        {
            { QueueItems, new NrbfArray(elementType, array) },
            { QueueHead, 0 },
            { QueueTail, array.Length == 0 ? 0 : items.Count % array.Length },
            { QueueSize, items.Count },
            { QueueVersion, 0 },
        };
    }
}
