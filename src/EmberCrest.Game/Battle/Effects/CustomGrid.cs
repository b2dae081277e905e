/*
 * Stretches one tiled sprite over GridSize, computed at start; later property changes need another
 * UpdateGrid call.
 */
namespace EmberCrest.Game.Battle.Effects;

/// <summary>Covers an area with a sprite repeated in rows and columns.</summary>
public sealed class CustomGrid : Component
{
    public SpriteRenderer Overlay { get; set; } = null!;

    public Vector2 GridSize { get; set; }

    public int Rows { get; set; } = 1;

    public int Columns { get; set; } = 1;

    public void UpdateGrid()
    {
        // A 64 by 64 sprite in 3 columns and 2 rows tiles 192 by 128; GridSize 96 by 64 then
        // scales it by 0.5.
        var tiled = (Overlay.Sprite?.Size ?? Vector2.One) * new Vector2(Columns, Rows);
        Overlay.TiledSize = tiled;
        Overlay.Owner.LocalScale = GridSize / tiled;
    }

    protected override void OnStart() => UpdateGrid();
}
