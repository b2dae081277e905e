namespace EmberCrest.Content.Maps;

/// <summary>Turns a set of tiles into polygons.</summary>
public static class TileArea
{
    private static readonly Vector2[] Sides = [new(1, 0), new(0, 1), new(-1, 0), new(0, -1)];

    /// <summary>Gives an object a polygon that holds the screen points of exactly these tiles, and that nothing collides with.</summary>
    public static void AddTo(SceneObject holder, IReadOnlySet<Vector2> tiles)
    {
        holder.Add(new Body { Kind = BodyKind.Static, Simulated = false });

        // A tile is tested by its bottom corner, so the outline is lowered by half a tile.
        holder.Add(new PolygonCollider { IsTrigger = true, Paths = Outlines(tiles), Offset = -Tiles.CornerToMiddle });
    }

    /// <summary>The screen outlines of a set of tiles, holes included.</summary>
    public static Vector2[][] Outlines(IReadOnlySet<Vector2> tiles)
    {
        // Every outer side of a tile, as its start and its direction, anticlockwise.
        HashSet<(Vector2 Start, Vector2 Direction)> edges =
        [
            .. from tile in tiles
               from outwards in Sides
               where !tiles.Contains(tile + outwards)
               select (tile + (Vector2.One + outwards - Left(outwards)) / 2, Left(outwards)),
        ];

        List<Vector2[]> outlines = [];
        while (edges.Count > 0)
        {
            var (corner, direction) = edges.First();
            List<Vector2> outline = [MapGeometry.ToScreen(corner)];
            while (edges.Remove((corner, direction)))
            {
                corner += direction;
                if (edges.Contains((corner, direction)))
                    continue;

                direction = edges.Contains((corner, Left(direction))) ? Left(direction) : -Left(direction);
                outline.Add(MapGeometry.ToScreen(corner));
            }

            outlines.Add([.. outline.SkipLast(1)]);
        }

        return [.. outlines];
    }

    private static Vector2 Left(Vector2 direction) => new(-direction.Y, direction.X);
}
