namespace EmberCrest.Engine.Collision;

internal sealed partial class SpatialHash
{
    /// <summary>Entries filed anew or under other cells since the slots were last put in order.</summary>
    private int _shuffled;

    // Room for putting the slots in order.
    private HashEntry[] _spareEntries = [];
    private Collider?[] _spareColliders = [];
    private int[] _order = [];
    private int[] _newSlots = [];

    /// <summary>
    /// Once many entries have moved, numbers the slots again in the order of the cells that the entries start in, so that a
    /// sweep for pairs reads neighbours that lie together in memory. The cells keep their order, so searches find what they did.
    /// </summary>
    public void Tidy()
    {
        int live = _slotsUsed - _freeSlots.Count;
        if (_shuffled <= live / 2) return;
        _shuffled = 0;
        if (_spareEntries.Length != _entries.Length)
        {
            (_spareEntries, _spareColliders) = (new HashEntry[_entries.Length], new Collider?[_entries.Length]);
            (_order, _newSlots) = (new int[_entries.Length], new int[_entries.Length]);
        }
        for (int slot = 0, at = 0; slot < _slotsUsed; slot++)
        {
            if (_colliders[slot] is null) continue;
            var min = _entries[slot].Bounds.Min;
            (_order[at], _newSlots[at++]) = (slot, Key(CellRange.Cell(min.X), CellRange.Cell(min.Y)));
        }
        Array.Sort(_newSlots, _order, 0, live);
        Renumber(live);
    }

    /// <summary>Moves the live slots, in the order given, to the front, and tells everything that held the old numbers.</summary>
    private void Renumber(int live)
    {
        for (int slot = 0; slot < live; slot++)
        {
            int old = _order[slot];
            (_spareEntries[slot], _spareColliders[slot]) = (_entries[old], _colliders[old]);
            _spareColliders[slot]!.Proxy.Slot = slot;
            _newSlots[old] = slot;
        }
        foreach (ref var cell in _cells.AsSpan())
        {
            for (int i = 0; i < cell.Count; i++) cell.Slots![i] = _newSlots[cell.Slots[i]];
        }
        for (int i = 0; i < _huge.Count; i++) _huge[i] = _newSlots[_huge[i]];
        Array.Clear(_colliders);
        (_entries, _spareEntries) = (_spareEntries, _entries);
        (_colliders, _spareColliders) = (_spareColliders, _colliders);
        _slotsUsed = live;
        _freeSlots.Clear();
    }
}
