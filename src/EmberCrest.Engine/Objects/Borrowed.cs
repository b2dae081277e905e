namespace EmberCrest.Engine.Objects;

/// <summary>A scratch list from a pool, given back at the end of a <c>using</c>. Safe to nest.</summary>
public readonly struct Borrowed<T> : IDisposable
{
    private static readonly Stack<List<T>> s_spare = new();

    private Borrowed(List<T> items) => Items = items;

    public List<T> Items { get; }

    public static Borrowed<T> List() => new(s_spare.TryPop(out var list) ? list : []);

    public void Dispose()
    {
        Items.Clear();
        s_spare.Push(Items);
    }
}
