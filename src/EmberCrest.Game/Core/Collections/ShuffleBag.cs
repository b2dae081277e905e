namespace EmberCrest.Game.Core.Collections;

/// <summary>Hands out its items in random order, each once before any repeats.</summary>
public sealed class ShuffleBag<T>(int initCapacity = 0)
{
    private readonly List<T> _data = new(initCapacity);
    private int _currentPosition = -1;

    public int Size => _data.Count;

    public int Capacity => _data.Capacity;

    /// <summary>Adds copies of an item and starts a new cycle.</summary>
    public void Add(T item, int amount)
    {
        for (var i = 0; i < amount; i++)
            _data.Add(item);
        _currentPosition = Size - 1;
    }

    public void Clear() => _data.Clear();

    public T Next()
    {
        if (_currentPosition <= 0)
        {
            _currentPosition = Size - 1;
            return _data[0];
        }

        // The world's seeded source rather than a generator of the bag's own, so that a run with the same seed and input repeats.
        var drawn = Rng.Range(0, _currentPosition);
        var item = _data[drawn];
        _data[drawn] = _data[_currentPosition];
        _data[_currentPosition--] = item;
        return item;
    }
}
