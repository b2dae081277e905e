namespace EmberCrest.Game.Core.Nrbf;

/// <summary>Lays out generic lists and maps as objects of an MS-NRBF stream.</summary>
public static class NrbfCollections
{
    public const string ListClass = "System.Collections.Generic.List`1";
    public const string MapClass = "System.Collections.Generic.Dictionary`2";
    public const string PairClass = "System.Collections.Generic.KeyValuePair`2";

    public static NrbfObject List<T>(NrbfType elementType, IEnumerable<T> items)
    {
        var array = new NrbfArray(elementType, [.. items.Cast<object?>()]);
        return new(NrbfType.Generic(ListClass, elementType))
        {
            { "_items", array },
            { "_size", array.Items.Count },
            { "_version", 0 },
        };
    }

    /// <summary>A map with string keys.</summary>
    public static NrbfObject Map<T>(NrbfType valueType, IReadOnlyCollection<KeyValuePair<string, T>> entries)
    {
        var pairType = NrbfType.Generic(PairClass, NrbfType.String, valueType);
        var pairs = entries.Select(entry => new NrbfObject(pairType) { { "key", entry.Key }, { "value", entry.Value } });
        return new(NrbfType.Generic(MapClass, NrbfType.String, valueType))
        {
            { "Version", 0 },
            { "HashSize", entries.Count },
            { "KeyValuePairs", new NrbfArray(pairType, [.. pairs]) },
        };
    }
}
