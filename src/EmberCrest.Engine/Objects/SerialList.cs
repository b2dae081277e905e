/*
 * Holds items in one list and their serials in another, sorted alike, so that Add and Remove can
 * find a place by binary search. Both lists must change together at the same index.
 */
namespace EmberCrest.Engine.Objects;

/// <summary>A set of objects or components, kept in the order in which they were made.</summary>
internal sealed class SerialList<T> : ISerialList where T : class
{
    private readonly List<long> _serials = [];
    private readonly List<T> _items = [];

    public SerialList()
    {
    }

    public SerialList(IEnumerable<T> items)
    {
        _items.AddRange(items.OrderBy(Serial));
        _serials.AddRange(_items.Select(Serial));
    }

    public IReadOnlyList<T> Items => _items;

    public void Add(Living item)
    {
        // A missing serial gives the complement of its insertion point: 5 among 3 and 7 gives
        // place 1. One already present turns negative here and is ignored.
        int place = ~_serials.BinarySearch(item.Serial);
        if (place < 0) return;
        _serials.Insert(place, item.Serial);
        _items.Insert(place, (T)(object)item);
    }

    public void Remove(Living item)
    {
        int place = _serials.BinarySearch(item.Serial);
        if (place < 0) return;
        _serials.RemoveAt(place);
        _items.RemoveAt(place);
    }

    private static long Serial(T item) => ((Living)(object)item).Serial;
}
