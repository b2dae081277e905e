namespace EmberCrest.Engine.Collision;

/// <summary>What a search asks of a filed collider, kept in one array so that it reads no collider it will not find.</summary>
internal struct HashEntry
{
    /// <summary>The layer of a slot that is claimed but not yet filed, or free.</summary>
    public const int Unfiled = -1;

    public Rect Bounds;
    public short Layer;

    /// <summary>While pairs are looked for: the collider has changed since it was last paired.</summary>
    public bool Waits;

    /// <summary>The cells that the entry is filed under follow from its bounds, which keeps the entry small.</summary>
    public readonly CellRange Cells => Layer == Unfiled ? CellRange.None : CellRange.Covering(Bounds);
}
