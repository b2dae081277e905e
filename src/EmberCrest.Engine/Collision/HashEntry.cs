namespace EmberCrest.Engine.Collision;

/// <summary>What a search asks of a filed collider, kept in one array so that it reads no collider it will not find.</summary>
internal struct HashEntry
{
    public Rect Bounds;
    public CellRange Cells;
    public int Layer;
}
