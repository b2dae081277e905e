namespace EmberCrest.Engine.Collision;

/// <summary>One cell of the spatial hash: its key and the slots filed under it, in the order that they came.</summary>
internal struct HashCell
{
    public int Key;
    public int Count;

    /// <summary>The last search for pairs that went through this cell.</summary>
    public int Swept;

    /// <summary>Null while the place in the table is free.</summary>
    public int[]? Slots;

    public readonly ReadOnlySpan<int> Filed => Slots.AsSpan(0, Count);

    public void Add(int slot)
    {
        if (Count == Slots!.Length) Array.Resize(ref Slots, Count * 2);
        Slots[Count++] = slot;
    }

    public void Remove(int slot)
    {
        int at = Array.IndexOf(Slots!, slot, 0, Count);
        if (at < 0) return;
        Array.Copy(Slots!, at + 1, Slots!, at, --Count - at);
    }
}
