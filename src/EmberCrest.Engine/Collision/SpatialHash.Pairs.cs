using System.Numerics;

namespace EmberCrest.Engine.Collision;

internal sealed partial class SpatialHash
{
    private readonly List<Collider> _inHugeArea = [];
    private ulong[] _waitingSlots = [];
    private int _sweeps;

    /// <summary>
    /// Adds each pair of filed colliders whose bounds overlap, on layers that touch, and of which at least one is waiting,
    /// once. Each cell under a waiting collider is swept once, however many cover it, and the waiting are taken in the order
    /// of their slots: neighbours are read together.
    /// </summary>
    public void FindPairs(List<Collider> waiting, int[] layersTouchedBy, List<(Collider, Collider)> into)
    {
        int sweep = ++_sweeps;
        if (_waitingSlots.Length * 64 < _slotsUsed) _waitingSlots = new ulong[_entries.Length / 64 + 1];
        foreach (var collider in waiting)
        {
            int slot = collider.Proxy.Slot;
            if (slot < 0) continue;
            _entries[slot].Waits = true;
            _waitingSlots[slot >> 6] |= 1UL << slot;
        }
        for (int word = 0; word * 64 < _slotsUsed; word++)
        {
            for (ulong bits = _waitingSlots[word]; bits != 0; bits &= bits - 1)
            {
                SweepAround(word * 64 + BitOperations.TrailingZeroCount(bits), sweep, layersTouchedBy, into);
            }
            _waitingSlots[word] = 0;
        }
        if (_huge.Count > 0) PairWithHuge(waiting, layersTouchedBy, into);
        foreach (var collider in waiting)
        {
            if (collider.Proxy.Slot >= 0) _entries[collider.Proxy.Slot].Waits = false;
        }
    }

    /// <summary>Sweeps the cells under a waiting collider that this search has not swept yet.</summary>
    private void SweepAround(int slot, int sweep, int[] layersTouchedBy, List<(Collider, Collider)> into)
    {
        var range = _entries[slot].Cells;
        if (range.Count > MostCells) return;
        for (int x = range.Left; x <= range.Right; x++)
        {
            for (int y = range.Bottom; y <= range.Top; y++)
            {
                ref var cell = ref _cells[Place(Key(x, y))];
                if (cell.Swept == sweep) continue;
                cell.Swept = sweep;
                Sweep(cell.Filed, x, y, layersTouchedBy, into);
            }
        }
    }

    /// <summary>
    /// Pairs each waiting collider in the cell with the others, and two waiting ones once. A pair is taken in the first cell
    /// that both cover, which every waiting collider's sweep goes through.
    /// </summary>
    private void Sweep(ReadOnlySpan<int> slots, int x, int y, int[] layersTouchedBy, List<(Collider, Collider)> into)
    {
        for (int i = 0; i < slots.Length; i++)
        {
            ref readonly var a = ref _entries[slots[i]];
            if (!a.Waits) continue;
            int touches = layersTouchedBy[a.Layer];
            for (int j = 0; j < slots.Length; j++)
            {
                ref readonly var b = ref _entries[slots[j]];
                if (j == i || b.Waits && j < i || !a.Bounds.Overlaps(b.Bounds) || (touches >> b.Layer & 1) == 0) continue;
                if (Math.Max(CellRange.Cell(a.Bounds.Min.X), CellRange.Cell(b.Bounds.Min.X)) != x
                    || Math.Max(CellRange.Cell(a.Bounds.Min.Y), CellRange.Cell(b.Bounds.Min.Y)) != y)
                {
                    continue;
                }
                into.Add((_colliders[slots[i]]!, _colliders[slots[j]]!));
            }
        }
    }

    /// <summary>Colliders too big for the cells meet each waiting collider, and the still ones in their area if they wait.</summary>
    private void PairWithHuge(List<Collider> waiting, int[] layersTouchedBy, List<(Collider, Collider)> into)
    {
        foreach (var collider in waiting)
        {
            int slot = collider.Proxy.Slot;
            if (slot < 0) continue;
            bool isHuge = IsHuge(slot);
            foreach (int huge in _huge)
            {
                // Two huge colliders that both wait meet once, from the one in the lower slot.
                if (huge == slot || isHuge && _entries[huge].Waits && huge < slot) continue;
                if (Meet(slot, huge, layersTouchedBy)) into.Add((collider, _colliders[huge]!));
            }
        }
        foreach (int huge in _huge)
        {
            ref readonly var entry = ref _entries[huge];
            if (!entry.Waits) continue;
            _inHugeArea.Clear();
            Collect(entry.Bounds, layersTouchedBy[entry.Layer], _inHugeArea);
            foreach (var other in _inHugeArea)
            {
                int slot = other.Proxy.Slot;
                if (!_entries[slot].Waits && !IsHuge(slot)) into.Add((_colliders[huge]!, other));
            }
        }
    }

    private bool Meet(int a, int b, int[] layersTouchedBy) =>
        _entries[a].Bounds.Overlaps(_entries[b].Bounds) && (layersTouchedBy[_entries[a].Layer] >> _entries[b].Layer & 1) != 0;

    private bool IsHuge(int slot) => _entries[slot].Cells.Count > MostCells;
}
