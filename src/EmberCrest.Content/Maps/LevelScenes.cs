/*
 * Registers a scene for each "map" statement in the map files and builds it when it is loaded. The
 * build is an iterator that pauses at each yield, so it can be spread over frames, or run in one
 * go through Build. Its order matters: the ground yields the map that bounds the camera, the hero
 * gives the camera its starting point, and the level's script comes last because it is handed all
 * the finished parts.
 */
using System.Collections;

namespace EmberCrest.Content.Maps;

/// <summary>Makes a playable scene of every day in the map files.</summary>
public static class LevelScenes
{
    /// <summary>Only the days' names are read now; a file is read in earnest when one of its scenes loads.</summary>
    public static void Register(Catalog catalog, params LevelScript[] scripts)
    {
        foreach (string path in Resources.TextPaths(MapFile.Folder))
        {
            string ground = Path.GetFileName(path);
            // The text is only split into statements here, and MapFile.Load parses it later. A
            // file with several "map" lines gives several scenes on one ground, and one without
            // text gives none.
            foreach (var day in MapStatement.Split(ground + ".map", Resources.Text(path) ?? "").Where(line => line.Keyword == "map"))
            {
                string scene = day[0].Text;
                // The script is looked up when the scene is built. A scene that no script names
                // gets null, and with it a plain LevelManager.
                catalog.AddScene(scene, () => Steps(ground, scene, Array.Find(scripts, script => script.Scene == scene)));
            }
        }
    }

    public static void Build(MapFile file, string scene, LevelScript? script = null) => BuildSteps.RunAll(Steps(file, scene, script));

    /// <summary>The build spread over frames behind the loading screen: reading, the ground, its scenery, the cast, the hud.</summary>
    private static IEnumerable Steps(string ground, string scene, LevelScript? script)
    {
        var file = MapFile.Load(ground);
        yield return null;
        // The inner steps are passed on one by one, because running them here in a single loop
        // would lose their pauses.
        foreach (var step in Steps(file, scene, script)) yield return step;
    }

    private static IEnumerable Steps(MapFile file, string scene, LevelScript? script)
    {
        // Throws if the file has no day of this name.
        var day = file.Days.First(candidate => candidate.Scene == scene);
        var map = GroundScene.Lay(file.Ground);
        yield return null;
        // The value is dropped on purpose: the read gets a step of its own, ahead of Dress, which
        // goes through the same scenery.
        _ = file.Ground.Wilds;
        yield return null;
        // No extra scenery is passed, unlike in a story scene, because the protected buildings
        // come with the day's features below.
        foreach (var step in GroundScene.Dress(file.Ground, [])) yield return step;
        var controller = AddController(script?.CreateController() ?? new LevelManager());
        var grid = AddBuildArea(file.BuildArea);
        AddRoutes(day.Routes);
        LevelFeatures.Add(day.Features);
        yield return null;

        var hero = HeroTemplates.Place(MapGeometry.ToScreen(day.HeroStart)).Owner;
        var camera = AddCamera(hero.Position, map);
        yield return null;
        // Either flag is enough to ask for allies; without a GameManager the pattern fails and the
        // answer is false.
        var hud = LevelHud.Build(allies: GameManager.Instance is { IsMeriselDefenseMode: true } or { IsStoryMeriselDefenseMap: true });
        script?.Dress(new BuiltLevel(file.Ground, controller, grid, hero, camera, hud));
    }

    private static LevelManager AddController(LevelManager controller)
    {
        var root = SceneObject.Create("Level Controller");
        root.Add(controller);
        root.Add(new BuildManager
        {
            timerTickSound1 = Resources.Sound("Sfx/Tick1"),
            timerTickSound2 = Resources.Sound("Sfx/Tick2"),
            timerWarningSound = Resources.Sound("Sfx/TimerWarning"),
            noSourceSound = Resources.Sound("Sfx/NoSource"),
        });
        BattleRig.AddTimer(root);
        return controller;
    }

    private static SceneObject AddCamera(Vector2 position, TileMap map)
    {
        var root = SceneObject.Create("Main Camera");
        root.Tag = Tags.MainCamera;
        root.Position = position;
        // Sees every layer except the minimap's.
        root.Add(new Camera { LayerMask = ~Layer.Minimap.ToMask() });
        root.Add(new TiledBoundedCameraControl { background = map });
        root.Add(new CameraShake { MaxRadius = 8 });
        return root;
    }

    /// <summary>
    /// The same tiles are used twice: as the area of the grid object, and as one free cell each
    /// under a child of it.
    /// </summary>
    private static BattleGrid AddBuildArea(IReadOnlySet<Vector2> area)
    {
        var root = SceneObject.Create("BattleGrid");
        TileArea.AddTo(root, area);
        var cells = root.AddChild(BattleGrid.CellsName);
        var cell = Resources.Template(BattleGrid.FreeCell);
        foreach (var tile in area)
            cell?.Place(MapGeometry.ToScreen(tile), cells);
        return root.Add(new BattleGrid());
    }

    /// <summary>
    /// The first tile of a route becomes the spawner and the rest its waypoints, in walking order.
    /// A route over tiles A, B and C spawns at A and leads through B to C.
    /// </summary>
    private static void AddRoutes(IEnumerable<MapRoute> routes)
    {
        var spawners = SceneObject.Create("EnemySpawners");
        var waypoints = SceneObject.Create("Waypoints");
        foreach (var route in routes)
        {
            spawners.AddChild(route.Name, MapGeometry.ToScreen(route.Tiles[0])).Add(new EnemySpawner
            {
                isAlternateRoute = route.IsAlternate,
                wayPointList = [.. route.Tiles.Skip(1).Select(tile => waypoints.AddChild(route.Name, MapGeometry.ToScreen(tile)))],
            });
        }
    }
}
