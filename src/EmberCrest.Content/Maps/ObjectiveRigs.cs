/*
 * Assembles the scene objects of a map's objectives: buildings and people to protect, points to
 * capture, and lines that carry a failure trigger. Each public method starts from Root, which
 * places and tags a new object and gives it a static body, and then adds the parts that suit its
 * kind. People and capture points get their picture from AddAnimated, and each of the two kinds
 * shares one static animation graph made by WaitingFor.
 */
namespace EmberCrest.Content.Maps;

/// <summary>Builds the things that a battle is fought over.</summary>
public static class ObjectiveRigs
{
    /// <summary>
    /// Building, Person and CapturePoint fall back on these three values when the caller passes
    /// null.
    /// </summary>
    private const int BuildingHealth = 900;
    private const int PersonHealth = 350;
    private const float CaptureSeconds = 5;

    private static readonly Vector2 CaptureFootprint = new(2);
    /// <summary>
    /// With no loop to go on to, the figure keeps the last frame of this clip.
    /// </summary>
    private static readonly AnimatorGraph PersonGraph = WaitingFor("ActivateDying", "Death", 0.8f);
    private static readonly AnimatorGraph CaptureGraph = WaitingFor("Rescued", "Rescued", 1, thenLoop: "Held");

    public static SceneObject Building(SceneryPiece building, int? health = null)
    {
        var kind = building.Kind;
        var root = Root(kind.Name, building.Corner, Tags.Objective, Layer.Objectives);
        GroundScene.AddFootprint(root, kind.Footprint, PropCategory.Objective);

        // The bar hangs before the upper storey rather than over the roof, where it would often be off screen, unless something
        // moves there.
        StructureParts.AddBody(root, StructureLook.Of(kind), kind.Footprint, kind.BarHeight, health ?? BuildingHealth);
        // The sprite child and the health component looked up here come from the calls above, so
        // these lines must stay after them.
        building.Animate(root.FindChild(PropParts.Sprite)!);
        root.Require<PropHealthComponent>().alwaysDisplayHealth = true;
        root.Add(new ProtectObjective
        {
            hitSound = Resources.Sound("Sfx/ObjectiveHit"),
            destroySound = Resources.Sound("Sfx/ObjectiveDestroyed"),
        });
        return root;
    }

    /// <summary>Someone who stands on a tile and must survive; <paramref name="figure"/> names their pictures.</summary>
    public static SceneObject Person(string figure, Vector2 tile, int? health = null)
    {
        var root = Root(figure, tile, Tags.Objective, Layer.Objectives);
        root.Add(new IsoObject { sizeZ = 2 });
        root.Add(new FixIsoPosition());
        root.Add(new IsoProp { propCategory = PropCategory.Objective, rotation = 1 });
        root.Add(new CircleCollider { Radius = 10, Offset = Tiles.CornerToMiddle });
        AddAnimated(root, new Animator { Graph = PersonGraph, Clips = $"Figures/{figure}", View = _ => "Front" });
        root.Add(new CharacterHealthComponent
        {
            maxHealth = health ?? PersonHealth,
            alwaysDisplayHealth = true,
            healthBar = HealthBars.Add(root, new Vector2(0, 54), 26, HealthBars.Friendly),
        });
        root.Add(new ProtectObjective { hitSound = Resources.Sound("Sfx/HeroHurt"), destroySound = Resources.Sound("Sfx/KnightDeath") });
        return root;
    }

    public static SceneObject CapturePoint(string kind, Vector2 tile, float? seconds = null)
    {
        // A capture point is two tiles square, so the root goes to the corner worked out for that
        // square and not simply to the given tile.
        var root = Root(kind, MapGeometry.CornerAround(tile, CaptureFootprint), Tags.Interactable, Layer.Interactable);
        GroundScene.AddFootprint(root, CaptureFootprint, PropCategory.Objective);
        AddAnimated(root, new Animator { Graph = CaptureGraph, Clips = $"Captures/{kind}" });
        StructureParts.AddClickArea(root, CaptureFootprint, 48);
        UnitRig.AddMinimapSwitch(root);
        root.Add(new InteractableObjective
        {
            timeToCapture = seconds ?? CaptureSeconds,
            healthBar = HealthBars.Add(root, new Vector2(0, 84), 40, HealthBars.Progress),
        });
        return root;
    }

    /// <summary>A row of marked tiles, with a trigger that is a tile thick.</summary>
    public static SceneObject FailureLine(Vector2 from, Vector2 to)
    {
        // The minimum of 1 avoids a division by zero when both ends are the same tile. From 0,0 to
        // 4,0 there are 4 steps and 5 samples; on a slant several samples may round to one tile,
        // which the set keeps once.
        int steps = Math.Max(1, (int)(MathF.Abs(to.X - from.X) + MathF.Abs(to.Y - from.Y)));
        var tiles = Enumerable.Range(0, steps + 1).Select(step => Tiles.Round(Vector2.Lerp(from, to, (float)step / steps))).ToHashSet();

        // Outlines gives screen points for the tiles' own places on the map, so the root stays at
        // tile zero instead of moving to the line.
        var root = Root("Failure Zone", Vector2.Zero, Tags.Props, Layer.Default);
        root.Add(new PolygonCollider { Paths = TileArea.Outlines(tiles), IsTrigger = true });
        root.Add(new TriggerFailure());
        // Without the template the line still gets its trigger, but no marks.
        foreach (var tile in tiles)
            Resources.Template(BattleGrid.OccupiedCell)?.Place(MapGeometry.ToScreen(tile), root);
        return root;
    }

    private static SceneObject Root(string name, Vector2 tile, string tag, Layer layer)
    {
        var root = SceneObject.Create(name);
        root.Position = MapGeometry.ToScreen(tile);
        root.Tag = tag;
        root.Layer = layer.ToIndex();
        root.Add(new Body { Kind = BodyKind.Static });
        return root;
    }

    private static void AddAnimated(SceneObject root, Animator animator)
    {
        var picture = root.AddChild(PropParts.Sprite);
        picture.Add(new SpriteRenderer());
        picture.Add(animator);
    }

    /// <summary>Idles until a trigger, then plays one clip and holds its last frame or goes on to a loop.</summary>
    private static AnimatorGraph WaitingFor(string trigger, string clip, float seconds, string? thenLoop = null)
    {
        var graph = new AnimatorGraph();
        var (idle, once) = (graph.Loop("Idle", 1.6f), graph.Once(clip, seconds));
        // No transition leads back to Idle, and without a loop none leaves the clip either.
        idle.To(once, When.Trigger(trigger));
        if (thenLoop is not null)
            once.Then(graph.Loop(thenLoop));
        return graph;
    }
}
