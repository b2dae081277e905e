/*
 * Builds a world map scene for each realm road that has a checkpoint. Register puts them in the
 * catalog, and Build then goes through the roads before today's to draw the map as known so far.
 * Roads still open are linked by Connect, one that today's road closes is handed to the map
 * control for removal, and Reveal prepares today's road to appear. Location makes places on first
 * use and shares them through _locations, which also tells Reveal whether the destination is new.
 */
namespace EmberCrest.Content.FrontEnd.Travel;

/// <summary>The world map as it stands when the hero sets out along one of the realm's roads.</summary>
public sealed class WorldMapScene
{
    private const float DotSpacing = 22;

    /// <summary>Wide enough to show the far end of the longest road.</summary>
    private const float ViewScale = 1.6f;

    /// <summary>
    /// Places lie on this layer and the walker's ray mask is made from it, so the two must agree or
    /// the rays miss the places.
    /// </summary>
    private const Layer LocationLayer = Layer.Interactable;

    private static readonly AnimatorGraph WalkerGraph = BuildWalkerGraph();

    private readonly Dictionary<string, LevelPoint> _locations = [];
    private readonly WorldMapControl _map = SceneObject.Create("World Map").Add(new WorldMapControl
    {
        mapMusic = Resources.Sound("Audio/Music/WorldMap"),
        placeRevealSound = Resources.Sound("Sfx/PlaceReveal"),
        dotRevealSound = Resources.Sound("Sfx/DotReveal"),
        cameraMoveTime = 0.5f,
        pathFadeTime = 0.14f,
        placeFadeTime = 0.8f,
    });

    public static void Register(Catalog catalog)
    {
        foreach (var road in Realm.Roads.Where(road => road.Checkpoint is not null))
        {
            // The instance is made inside the factory, not at registration, because its _map
            // initializer already creates a scene object.
            catalog.AddScene(SceneName(road), () => new WorldMapScene().Build(road));
        }
    }

    /// <summary>
    /// The checkpoint keeps apart roads to the same place: the two walked roads into Holdfast are
    /// wm_Holdfast_084 and wm_Holdfast_149.
    /// </summary>
    public static string SceneName(Realm.Road road) => FormattableString.Invariant($"wm_{road.To}_{road.Checkpoint:000}");

    private void Build(Realm.Road today)
    {
        Stagecraft.AddLevelManager();
        Widgets.FadeOverlay(Colour.Black);
        var background = Background();

        // Relies on Realm.Roads being in travel order. Roads closed by an earlier one are left
        // out: on the way to Dunes, the dots from Holdfast to Causeway are already gone.
        var travelled = Realm.Roads.TakeWhile(road => road != today).ToList();
        foreach (var road in travelled.Where(road => !travelled.Exists(later => Closes(later, road))))
        {
            var dots = Dots(road);
            if (Closes(today, road))
            {
                // Drawn, so that there is something to take away, but not connected, so no path
                // leads along these dots.
                _map.pathToRemove.AddRange(dots);
            }
            else
            {
                Connect(road, dots);
            }
        }

        Reveal(today);
        var start = Location(today.From).Position;
        AddWalker(start);

        var camera = Stagecraft.AddCamera().Owner;
        camera.Position = start;
        camera.Add(new WorldCameraControl { background = background, cameraScale = ViewScale, locationText = AddInterface() });
    }

    /// <summary>
    /// The old road must start where the new one ends: Mines to Holdfast, closing Causeway, matches
    /// Holdfast to Causeway. A null ClosesRoadTo matches no road.
    /// </summary>
    private static bool Closes(Realm.Road opened, Realm.Road old) => old.From == opened.To && old.To == opened.ClosesRoadTo;

    private SpriteRenderer Background()
    {
        // A quarter's centre lies a quarter of the size from the middle, so NW goes to (-400,
        // 250). Where a quarter has no sprite, the whole background below it shows.
        foreach (var (quarter, x, y) in (ReadOnlySpan<(string, int, int)>)[("NW", -1, 1), ("NE", 1, 1), ("SW", -1, -1), ("SE", 1, -1)])
        {
            if (Resources.HasSprite("WorldMap/Background_" + quarter))
            {
                Picture(quarter, "WorldMap/Background_" + quarter, new Vector2(x, y) * Realm.Size / 4, order: 1);
            }
        }

        Picture("Background", "WorldMap/Background", Vector2.Zero, order: 0);

        // The camera keeps to this sheet under the painting, which is exactly the realm's size.
        var sheet = _map.Owner.AddChild("Sheet");
        sheet.LocalScale = Realm.Size / Sprite.White.Size;
        return sheet.Add(
            new SpriteRenderer { Sprite = Sprite.White, Colour = UiColours.Slate, SortingLayer = SortingLayers.Ground, Order = -1 });
    }

    private SpriteRenderer Picture(string name, string sprite, Vector2 position, int order) =>
        _map.Owner.AddChild(name, position)
            .Add(new SpriteRenderer { Sprite = Resources.Sprite(sprite), SortingLayer = SortingLayers.Ground, Order = order });

    private void Reveal(Realm.Road today)
    {
        // Must be asked before Connect, which creates the destination through Location and would
        // make it look known. It is false on a return to Holdfast, whose sprite then stays
        // visible.
        var isNew = !_locations.ContainsKey(today.To);
        _map.pathToAdd.AddRange(Dots(today));
        Connect(today, _map.pathToAdd);
        var destination = Location(today.To);
        destination.HasActiveScene = true;
        if (isNew)
        {
            _map.placesToAdd.Add(destination.Require<SpriteRenderer>());
        }

        foreach (var sprite in _map.pathToAdd.Concat(_map.placesToAdd))
        {
            sprite.Colour = Colour.White.WithAlpha(0);
        }

        var marker = destination.Owner.AddChild("Marker");
        marker.Add(new SpriteRenderer { Sprite = Resources.Sprite("WorldMap/Marker"), SortingLayer = SortingLayers.Effects });
        var bobbing = new AnimatorGraph();
        bobbing.Loop("Bob", 0.9f)
            .Drive(static (animator, t) => animator.Owner.LocalPosition = new(0, 66 + 9 * MathF.Sin(t * MathF.PI)));
        marker.Add(new Animator { Graph = bobbing });
    }

    /// <summary>The dots between a road's two ends.</summary>
    private List<SpriteRenderer> Dots(Realm.Road road)
    {
        // Rounded down, so dots are at least DotSpacing apart: Yard to Millford is about 172 long,
        // which gives 7 steps and 6 dots, at 1/7 to 6/7 of the way. Ends less than 22 apart would
        // give 0 steps, and Range throws on a count of -1.
        var steps = (int)(Vector2.Distance(Location(road.From).Position, Realm.Named(road.To).Position) / DotSpacing);
        return [.. Enumerable.Range(1, steps - 1).Select(step =>
            Picture("Dot", "WorldMap/Dot", road.At((float)step / steps), order: 2))];
    }

    private void Connect(Realm.Road road, List<SpriteRenderer> dots)
    {
        LevelPoint from = Location(road.From), to = Location(road.To);
        // Each direction lists its sprites in walking order and ends with the place arrived at, so
        // the way back needs the dots reversed.
        from.connections.Add(new WorldMapPath(to, [.. dots, to.Require<SpriteRenderer>()]));
        to.connections.Add(new WorldMapPath(from, [.. Enumerable.Reverse(dots), from.Require<SpriteRenderer>()]));
    }

    /// <summary>
    /// A place is made at the first request and kept by name, so roads that meet share one
    /// LevelPoint and its connections.
    /// </summary>
    private LevelPoint Location(string name)
    {
        if (_locations.TryGetValue(name, out var known))
        {
            return known;
        }

        var place = Realm.Named(name);
        var location = Picture(name, "WorldMap/Place", place.Position, order: 3).Owner;
        location.Tag = Tags.WorldMapLocation;

        var sign = location.AddChild("Sign", new Vector2(0, -23));
        sign.Add(new UiCanvas { Space = CanvasSpace.World, SortingLayer = SortingLayers.Grid, TakesHits = false });
        Widgets.Label(sign, "Name", (Anchor.Centre, 0, 0, 180, 26), Fonts.SmallSilver, 17).Localized("mapnameheader_" + name);

        // Tall enough to take in the landmark, the marker and a hero standing there.
        location.Layer = (int)LocationLayer;
        location.Add(new CircleCollider { Radius = 52, Offset = new Vector2(0, 26), IsTrigger = true });
        return _locations[name] = location.Add(new LevelPoint { levelType = KindOf(place.Land) });
    }

    /// <summary>
    /// A land without a case throws when a map first makes a place of that land, so a new land in
    /// Realm needs one here.
    /// </summary>
    private static LevelPoint.LevelType KindOf(string land) => land switch
    {
        "beach" or "desert" => LevelPoint.LevelType.BEACH,
        "rock" or "snow" or "cave" or "volcano" => LevelPoint.LevelType.MOUNTAINS,
        "swamp" => LevelPoint.LevelType.SWAMP,
        "river fort" => LevelPoint.LevelType.MERISEL,
        "farmland" or "village" or "river" or "town" or "forest" => LevelPoint.LevelType.FOREST,
        _ => throw new InvalidDataException($"The world map has no kind of place for the land \"{land}\"."),
    };

    private static void AddWalker(Vector2 position)
    {
        var walker = SceneObject.Create("Tavrin");
        walker.Tag = Tags.Player;
        walker.Layer = (int)Layer.Player;
        walker.Position = position;
        walker.Add<Body>();
        walker.Add(new CircleCollider { Radius = 3 });

        var figure = walker.AddChild("Sprite");
        figure.Add<SpriteRenderer>();
        figure.Add(new Animator { Graph = WalkerGraph, Clips = "Figures/Tavrin", View = FiveViews });
        walker.Add(new HeroControllerWorldMap
        {
            speed = 100,
            raycastMask = LocationLayer.ToMask(),
            selectLevelSound = Resources.Sound("Sfx/SelectLevel"),
            selectLocationSound = Resources.Sound("Sfx/SelectLocation"),
        });
    }

    /// <summary>
    /// Folds eight facings into five views: 1, 2 and 3 become 7, 6 and 5, while 0 and 4 to 7 stay
    /// as they are.
    /// </summary>
    private static string FiveViews(int facing) => ((FacingDirection)(facing is > 0 and < 4 ? 8 - facing : facing)).ToString();

    private static AnimatorGraph BuildWalkerGraph()
    {
        var graph = new AnimatorGraph();
        var idle = graph.Loop("Idle", 1.6f);
        var run = graph.Loop("Run", 0.5f);
        idle.To(run, When.True("IsMoving"));
        run.To(idle, When.False("IsMoving"));
        return graph;
    }

    /// <summary>Adds the header, the hint and the pause menu, and returns the header's text.</summary>
    private static UiText AddInterface()
    {
        var canvas = Widgets.Canvas("Map Canvas");
        const float Gap = 12, HeaderHeight = 58;
        var header = SlidingPanel(canvas, "Header", (Anchor.Top, 0, -Gap, 380, HeaderHeight), away: 90);
        var hint = SlidingPanel(canvas, "Hint", (Anchor.Bottom, 0, Gap, 620, 44), away: -80);
        Widgets.Label(hint, "Text", UiSpot.Fill(8), Fonts.SmallSilver, 18).Localized("map_hint");
        // The top gap comes to 82: the header's gap of 12, its height of 58 and another 12, which
        // leaves room for the header above the hint.
        hint.Add(new WorldMapHint { panel = hint.Rect(), bottomGap = Gap, topGap = 2 * Gap + HeaderHeight });
        var name = Widgets.Label(header, "Location", UiSpot.Fill(8), Fonts.BigGold, 30);
        PauseOverlay.AddTo(canvas);
        return name;
    }

    /// <summary>
    /// The sign of away must point off the screen: 90 starts the header above the top edge, and -80
    /// starts the hint below the bottom one. Each distance is greater than its panel's height, 58
    /// and 44.
    /// </summary>
    private static SceneObject SlidingPanel(SceneObject canvas, string name, UiSpot spot, float away)
    {
        var panel = Widgets.Panel(canvas, name, spot, "UI/PanelSmall").Owner;
        panel.Add(new MoveWorldUI { startPosition = spot.Position with { Y = away }, endPosition = spot.Position, Duration = 0.5f });
        return panel;
    }
}
