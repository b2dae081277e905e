/*
 * Registers three templates with the catalog, each as a callback that fills the root it is given:
 * a plain sprite for each of the two grid cells, and a cursor with a body, a small trigger circle
 * and the BuildCursor component.
 */
namespace EmberCrest.Content.Props;

/// <summary>The templates that show where building is possible: the grid's cells and the pad's cursor.</summary>
public static class BuildAids
{
    public static void Register(Catalog catalog)
    {
        // The cell's name doubles as the path of its sprite.
        foreach (string cell in new[] { BattleGrid.FreeCell, BattleGrid.OccupiedCell })
        {
            catalog.AddTemplate(cell, root =>
                root.Add(new SpriteRenderer { Sprite = Resources.Sprite(cell), SortingLayer = SortingLayers.Grid }));
        }

        catalog.AddTemplate("UI/Cursor/Cursor", root =>
        {
            root.Tag = Tags.Cursor;
            root.Layer = Layer.BuildLayer.ToIndex();
            root.Add(new IsoObject());
            root.Add(new Body());
            root.Add(new CircleCollider { Radius = 3, Offset = Tiles.CornerToMiddle, IsTrigger = true });
            root.Add(new SpriteRenderer { Sprite = Resources.Sprite("UI/Cursor/BuildCursor"), SortingLayer = SortingLayers.Effects });
            root.Add(new BuildCursor());
        });
    }
}
