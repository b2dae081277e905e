namespace EmberCrest.Engine.Collision;

/// <summary>Files colliders by the square cells that their bounds cover, so that a search looks only at its neighbours.</summary>
internal sealed class SpatialHash
{
    /// <summary>A collider or a search over more cells than this is cheaper handled as a plain list.</summary>
    private const int MostCells = 400;

    private readonly Dictionary<int, List<Collider>> _cells = [];
    private readonly List<Collider> _huge = [];

    public void File(Collider collider, CellRange cells)
    {
        var old = collider.Proxy.Cells;
        if (old == cells) return;
        Edit(old, collider, add: false);
        Edit(cells, collider, add: true);
        collider.Proxy.Cells = cells;
    }

    /// <summary>Adds each collider on the given layers whose bounds overlap the area, once.</summary>
    public void Collect(Rect area, int layerMask, List<Collider> into)
    {
        foreach (var collider in _huge)
        {
            if (Matches(collider, area, layerMask)) into.Add(collider);
        }
        var range = CellRange.Covering(area);
        if (range.Count > MostCells)
        {
            foreach (var (key, cell) in _cells) CollectFrom(cell, (key - (short)key) >> 16, (short)key);
            return;
        }
        for (int x = range.Left; x <= range.Right; x++)
        {
            for (int y = range.Bottom; y <= range.Top; y++)
            {
                if (_cells.TryGetValue(Key(x, y), out var cell)) CollectFrom(cell, x, y);
            }
        }

        void CollectFrom(List<Collider> cell, int x, int y)
        {
            foreach (var collider in cell)
            {
                // A collider in several cells counts only in the first that it shares with the search.
                var own = collider.Proxy.Cells;
                if (Math.Max(own.Left, range.Left) == x && Math.Max(own.Bottom, range.Bottom) == y && Matches(collider, area, layerMask))
                {
                    into.Add(collider);
                }
            }
        }
    }

    private static bool Matches(Collider collider, Rect area, int layerMask) =>
        collider.Proxy.Bounds.Overlaps(area) && (layerMask >> collider.Owner.Layer & 1) != 0;

    private static int Key(int x, int y) => (x << 16) + y;

    private void Edit(CellRange range, Collider collider, bool add)
    {
        if (range.Count > MostCells)
        {
            Edit(_huge, collider, add);
            return;
        }
        for (int x = range.Left; x <= range.Right; x++)
        {
            for (int y = range.Bottom; y <= range.Top; y++)
            {
                if (!_cells.TryGetValue(Key(x, y), out var cell)) _cells[Key(x, y)] = cell = new List<Collider>(16);
                Edit(cell, collider, add);
            }
        }
    }

    private static void Edit(List<Collider> list, Collider collider, bool add)
    {
        if (add) list.Add(collider);
        else list.Remove(collider);
    }
}
