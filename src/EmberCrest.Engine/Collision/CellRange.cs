/*
 * Maps world areas to blocks of square cells, clamped at Limit so that even the largest Count,
 * 32769 squared, fits an int.
 */
namespace EmberCrest.Engine.Collision;

/// <summary>A block of spatial hash cells, both ends included.</summary>
internal readonly record struct CellRange(int Left, int Bottom, int Right, int Top)
{
    private const float CellSize = 96;
    private const int Limit = 1 << 14;

    /// <summary>
    /// Count is 0 here, because -1 - 0 + 1 is 0.
    /// </summary>
    public static CellRange None => new(0, 0, -1, -1);

    public int Count => (Right - Left + 1) * (Top - Bottom + 1);

    public static CellRange Covering(Rect area) => new(Cell(area.Min.X), Cell(area.Min.Y), Cell(area.Max.X), Cell(area.Max.Y));

    public static int Cell(float position) => Math.Clamp((int)MathF.Floor(position / CellSize), -Limit, Limit);
}
