using System.Numerics;

namespace EmberCrest.Engine.Collision;

/// <summary>
/// Files colliders by the square cells that their bounds cover, so that a search looks only at its neighbours. Cells hold
/// slots in one array of small entries: a search walks compact memory and touches only the colliders that it finds.
/// </summary>
internal sealed partial class SpatialHash
{
    /// <summary>A collider or a search over more cells than this is cheaper handled as a plain list.</summary>
    private const int MostCells = 400;

    /// <summary>Filled at most this share of the cell table before it doubles.</summary>
    private const int Fullest = 2;

    private HashCell[] _cells = new HashCell[256];
    private int _cellsUsed;
    private readonly List<int> _huge = [];
    private readonly Stack<int> _freeSlots = [];
    private HashEntry[] _entries = new HashEntry[64];
    private Collider?[] _colliders = new Collider?[64];
    private int _slotsUsed;

    /// <summary>Files the collider under its bounds and layer, as they are now.</summary>
    public void File(Collider collider, Rect bounds, int layer)
    {
        var proxy = collider.Proxy;
        if (proxy.Slot < 0) proxy.Slot = Claim(collider);
        ref var entry = ref _entries[proxy.Slot];
        var (cells, old) = (CellRange.Covering(bounds), entry.Cells);
        (entry.Bounds, entry.Layer) = (bounds, (short)layer);
        if (old == cells) return;
        _shuffled++;
        Edit(old, proxy.Slot, add: false);
        Edit(cells, proxy.Slot, add: true);
    }

    public void Remove(Collider collider)
    {
        int slot = collider.Proxy.Slot;
        if (slot < 0) return;
        Edit(_entries[slot].Cells, slot, add: false);
        _entries[slot].Layer = HashEntry.Unfiled;
        _colliders[slot] = null;
        _freeSlots.Push(slot);
        collider.Proxy.Slot = -1;
    }

    /// <summary>Adds each collider on the given layers whose bounds overlap the area, once.</summary>
    public void Collect(Rect area, int layerMask, List<Collider> into)
    {
        foreach (int slot in _huge)
        {
            if (Matches(_entries[slot], area, layerMask)) into.Add(_colliders[slot]!);
        }
        var range = CellRange.Covering(area);
        if (range.Count > MostCells)
        {
            foreach (ref readonly var cell in _cells.AsSpan())
            {
                if (cell.Slots is not null) CollectFrom(cell.Filed, (cell.Key - (short)cell.Key) >> 16, (short)cell.Key);
            }
            return;
        }
        for (int x = range.Left; x <= range.Right; x++)
        {
            for (int y = range.Bottom; y <= range.Top; y++)
            {
                ref readonly var cell = ref _cells[Place(Key(x, y))];
                if (cell.Slots is not null) CollectFrom(cell.Filed, x, y);
            }
        }

        void CollectFrom(ReadOnlySpan<int> cell, int x, int y)
        {
            foreach (int slot in cell)
            {
                // A collider in several cells counts only in the first that it shares with the search.
                ref readonly var entry = ref _entries[slot];
                if (Matches(entry, area, layerMask) && Math.Max(CellRange.Cell(entry.Bounds.Min.X), range.Left) == x
                    && Math.Max(CellRange.Cell(entry.Bounds.Min.Y), range.Bottom) == y)
                {
                    into.Add(_colliders[slot]!);
                }
            }
        }
    }

    private static bool Matches(in HashEntry entry, Rect area, int layerMask) =>
        entry.Bounds.Overlaps(area) && (layerMask >> entry.Layer & 1) != 0;

    private static int Key(int x, int y) => (x << 16) + y;

    private int Claim(Collider collider)
    {
        _shuffled++;
        if (!_freeSlots.TryPop(out int slot))
        {
            slot = _slotsUsed++;
            if (slot == _entries.Length)
            {
                Array.Resize(ref _entries, slot * 2);
                Array.Resize(ref _colliders, slot * 2);
            }
        }
        _entries[slot].Layer = HashEntry.Unfiled;
        _colliders[slot] = collider;
        return slot;
    }

    private void Edit(CellRange range, int slot, bool add)
    {
        if (range.Count > MostCells)
        {
            Edit(_huge, slot, add);
            return;
        }
        for (int x = range.Left; x <= range.Right; x++)
        {
            for (int y = range.Bottom; y <= range.Top; y++)
            {
                ref var cell = ref _cells[Place(Key(x, y))];
                if (add) (cell.Slots is null ? ref Open(ref cell, Key(x, y)) : ref cell).Add(slot);
                else cell.Remove(slot);
            }
        }
    }

    /// <summary>Where the cell with this key is in the table, or the free place where it would go.</summary>
    private int Place(int key)
    {
        int mask = _cells.Length - 1;
        int place = (int)((uint)key * 0x9E3779B9u >> 32 - BitOperations.Log2((uint)_cells.Length));
        while (_cells[place].Slots is not null && _cells[place].Key != key) place = (place + 1) & mask;
        return place;
    }

    /// <summary>Cells are never taken out of the table: the ground that colliders have covered stays filed.</summary>
    private ref HashCell Open(ref HashCell free, int key)
    {
        (free.Key, free.Count, free.Slots) = (key, 0, new int[16]);
        if (++_cellsUsed * Fullest <= _cells.Length) return ref free;
        var old = _cells;
        _cells = new HashCell[old.Length * 2];
        foreach (var cell in old)
        {
            if (cell.Slots is not null) _cells[Place(cell.Key)] = cell;
        }
        return ref _cells[Place(key)];
    }

    private static void Edit(List<int> list, int slot, bool add)
    {
        if (add) list.Add(slot);
        else list.Remove(slot);
    }
}
