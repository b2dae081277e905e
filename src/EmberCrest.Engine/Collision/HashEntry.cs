namespace EmberCrest.Engine.Collision;

/// <summary>What a search asks of a filed collider, kept in one array so that it reads no collider it will not find.</summary>
internal struct HashEntry
{
    /// <summary>The layer of a slot that is claimed but not yet filed, or free.</summary>
    public const int Unfiled = -1;

    public Rect Bounds;
    public int Layer;

    /// <summary>The cells that the entry is filed under follow from its bounds, which keeps the entry small.</summary>
    public readonly CellRange Cells => Layer == Unfiled ? CellRange.None : CellRange.Covering(Bounds);
}
