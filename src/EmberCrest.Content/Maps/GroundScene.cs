using System.Collections;

namespace EmberCrest.Content.Maps;

/// <summary>Builds the lasting part of a scene: the grid, the ground's picture, the walkable area and the scenery.</summary>
public static class GroundScene
{
    private const int SceneryPerStep = 50;

    /// <summary>Builds a ground as a set for a story scene, with the buildings that its battles protect.</summary>
    public static Ground Build(string groundName)
    {
        var file = MapFile.Load(groundName);
        Build(file.Ground, file.Buildings);
        return file.Ground;
    }

    public static TileMap Build(Ground ground, IEnumerable<SceneryPiece> moreScenery)
    {
        var map = Lay(ground);
        BuildSteps.RunAll(Dress(ground, moreScenery));
        return map;
    }

    /// <summary>The grid, the ground's picture and the walkable area.</summary>
    public static TileMap Lay(Ground ground)
    {
        SceneObject.Create("IsoWorld").Add(new IsoWorld { TileSize = MapGeometry.TileSize, TileHeight = MapGeometry.TileSize });

        var picture = SceneObject.Create("Map");
        picture.Position = new Vector2(ground.Bounds.Min.X, ground.Bounds.Max.Y);
        var map = picture.Add(new TileMap
        {
            TilesWide = MapGeometry.TilesAcross,
            TilesHigh = MapGeometry.TilesAcross,
            PixelSize = ground.Size,
            Ground = GroundPainter.Paint(ground),
        });

        var navigation = SceneObject.Create("Navigator");
        navigation.Layer = Layer.NavMesh.ToIndex();
        TileArea.AddTo(navigation, ground.Walkable);
        navigation.Add(new Navigator { map = map });
        return map;
    }

    /// <summary>The scenery, some hundreds of objects at a time, so that a build in steps can spread them over frames.</summary>
    public static IEnumerable Dress(Ground ground, IEnumerable<SceneryPiece> moreScenery)
    {
        var scenery = SceneObject.Create("Scenery");
        Currents.AddTo(scenery, ground);
        var placed = 0;
        foreach (var piece in ground.Scenery.Concat(moreScenery).Concat(ground.Wilds).Concat(Bridges.Rails(ground)))
        {
            AddScenery(scenery, piece, ground);
            if (++placed % SceneryPerStep == 0) yield return null;
        }
    }

    /// <summary>
    /// Stands an object on the grid as something that is not the player's: nothing walks through it or is built on it. Its
    /// corner goes onto a whole tile when it starts.
    /// </summary>
    public static void AddFootprint(SceneObject root, Vector2 footprint, PropCategory category, bool blocksWalkers = true)
    {
        root.Add(new IsoObject { Size = new Vector3(footprint, 4) });
        root.Add(new FixIsoPosition());
        root.Add(new IsoProp { propCategory = category, blockNavigation = blocksWalkers, rotation = 1 });
        root.Add(new PolygonCollider { Points = MapGeometry.Outline(Vector2.Zero, footprint) });
    }

    private static void AddScenery(SceneObject parent, SceneryPiece piece, Ground ground)
    {
        var root = parent.AddChild(piece.Kind.Name, MapGeometry.ToScreen(piece.Corner));
        piece.ShowOn(root);
        Currents.AddLightPool(root, piece, ground.Land);
        if (!piece.Kind.Blocks || !piece.Footprint.Any(ground.Walkable.Contains))
        {
            root.Add(new DepthBox { Size = piece.Kind.Footprint });
            return;
        }

        root.Tag = Tags.Props;
        root.Layer = Layer.Props.ToIndex();
        AddFootprint(root, piece.Kind.Footprint, PropCategory.Prop);
    }
}
