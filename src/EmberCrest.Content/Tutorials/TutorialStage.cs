namespace EmberCrest.Content.Tutorials;

/// <summary>Dresses a map for a lesson: marked spots on the ground, arrows on the HUD and a controller bar of its own.</summary>
public sealed class TutorialStage
{
    private static readonly Colour GhostTint = new(0.42f, 0.64f, 1, 0.55f);

    private readonly BuiltLevel _level;
    private readonly SceneObject _marks = SceneObject.Create("Tutorial Marks");
    private readonly HashSet<Vector2> _buildArea = [];

    public TutorialStage(BuiltLevel level, TutorialManagerBase tutorial)
    {
        _level = level;
        tutorial.infoUI = level.Hud.Info;
        tutorial.infoClickSound = Resources.Sound("Sfx/InfoClick");
        tutorial.propButtonObj = [.. Bar.PropButtons.Select(button => button.Require<UiImage>())];
        tutorial.Require<BuildManager>().TutorialModeActive = true;
        Bar.Ui.tutorialModeActive = true;

        // The camera stays put during a lesson.
        Bar.Ui.buildPanel.FindChild("hud_key_look")?.SetActive(false);

        // The lesson shows its own pictures and frames in place of the controller bar's.
        var controller = Bar.Ui.ControllerBuildPanel;
        string[] unused = ["MaterialSelector", "PropSelector/Focus", "Props/Selection", "Legend/hud_repair", "Legend/hud_sell"];
        foreach (string path in unused.Concat(Enumerable.Range(1, 6).Select(slot => $"Props/Prop{slot}")))
        {
            controller.FindChild(path)!.SetActive(false);
        }
    }

    public BuildBar Bar => _level.Hud.Bar;

    /// <summary>The grid cells of the spots.</summary>
    public SceneObject Grid => _level.Grid.Owner.FindChild(BattleGrid.CellsName)!;

    public static Template Prop(PropCategory category, PropList.PropType type) => Resources.Template(PropPaths.Of(category, type))!;

    /// <summary>A hidden arrow above a part of the HUD, pointing down at it.</summary>
    public static SceneObject ArrowOver(SceneObject target) => Arrow(target, Anchor.Top, new Vector2(0, 20), 0);

    public static SceneObject ArrowLeftOf(SceneObject target) => Arrow(target, Anchor.Left, new Vector2(-26, 0), 90);

    public static SceneObject ArrowRightOf(SceneObject target) => Arrow(target, Anchor.Right, new Vector2(26, 0), -90);

    /// <summary>The screen position of a tile, counted from the map's point "wall".</summary>
    public Vector2 At(float x, float y) => MapGeometry.ToScreen(_level.Ground.Points["wall"] + new Vector2(x, y));

    /// <summary>
    /// Marks where a prop belongs. The spots are the whole build area and each is barred until its turn,
    /// so a prop can only ever be put down on its own.
    /// </summary>
    public TutorialSpot Spot(Template prop, int x, int y)
    {
        var size = prop.Prototype.Require<IsoObject>().Size.XY();
        var place = At(x, y);
        foreach (var tile in MapGeometry.Block(_level.Ground.Points["wall"] + new Vector2(x, y), size))
        {
            _buildArea.Add(tile);
            Resources.Template(BattleGrid.FreeCell)?.Place(MapGeometry.ToScreen(tile), Grid);
        }

        _level.Grid.Require<PolygonCollider>().Paths = TileArea.Outlines(_buildArea);

        var guide = _marks.AddChild("Guide", place);
        guide.Add(new DepthBox { Size = size });
        var body = Resources.Sprite("Props/" + prop.Name);
        guide.Add(new SpriteRenderer { Sprite = body, Colour = GhostTint, Brightness = 2, CastsShadow = false });

        var barrier = _marks.AddChild("Barrier", place);
        barrier.Tag = Tags.Props;
        barrier.Layer = Layer.BuildLayer.ToIndex();
        GroundScene.AddFootprint(barrier, size, PropCategory.Prop, blocksWalkers: false);
        barrier.Require<PolygonCollider>().IsTrigger = true;

        float height = prop.Prototype.Require<IsoObject>().Size.Z * MapGeometry.TileSize;
        var arrow = GroundArrow(_marks, place + MapGeometry.ToScreen(size / 2) + new Vector2(0, height + 8));
        arrow.SetActive(false);
        return new TutorialSpot(guide, barrier, arrow);
    }

    /// <summary>A hidden group of arrows that point at tiles.</summary>
    public SceneObject GroundArrows(params (int X, int Y)[] tiles)
    {
        var group = _marks.AddChild("Arrows");
        foreach (var (x, y) in tiles)
        {
            GroundArrow(group, At(x, y) + new Vector2(0, 20));
        }

        group.SetActive(false);
        return group;
    }

    /// <summary>A prop on the controller's bar, all of it hidden.</summary>
    public TutorialSlot Slot(int slot, Template prop, string icon)
    {
        var image = Widgets.Panel(Bar.ControllerTray, prop.Name, BuildBar.SlotSpot(slot), "UI/Button").Hidden().Owner;
        var (picture, price) = BuildBar.Dress(image);
        picture.Sprite = Resources.Sprite("UISprites/" + icon);
        price.Text = HudText.Number(prop.Prototype.Require<PropInteraction>().sourceCost);
        var highlight = BuildBar.Marker(Bar.ControllerTray, "Highlight", BuildBar.SlotSpot(slot, margin: 4));
        highlight.SetActive(false);
        return new TutorialSlot(image, highlight, ArrowOver(image));
    }

    /// <summary>The frame around one of the controller bar's tabs.</summary>
    public SceneObject TabHighlight(int tab) => BuildBar.Marker(Bar.ControllerTabs, "Highlight", Bar.TabSpot(tab, margin: 4));

    private static SceneObject Arrow(SceneObject target, Anchor side, Vector2 offset, float degrees)
    {
        var arrow = Widgets.Icon(target, "Tutorial Arrow", (side, offset.X, offset.Y, 42, 42), HudParts.Art("Pointer")).Hidden().Owner;
        arrow.Rect().Pivot = new Vector2(0.5f);
        arrow.LocalRotation = degrees;
        arrow.Add(new Bobbing { reach = offset.Normalized() * 4 });

        LiftOver(arrow);
        return arrow;
    }

    /// <summary>
    /// Puts a pointer on a canvas of its own, so that it is drawn over the neighbours of what it points at. It keeps the order of
    /// the canvas that it lies in, which puts it under the pause menu and whatever else is sorted above that canvas.
    /// </summary>
    public static void LiftOver(SceneObject pointer) =>
        pointer.Add(new UiCanvas { Order = UiCanvas.Around(pointer)?.Order ?? 0, TakesHits = false });

    private static SceneObject GroundArrow(SceneObject parent, Vector2 position)
    {
        var arrow = parent.AddChild("Arrow", position);
        arrow.LocalScale = new Vector2(0.7f);
        arrow.Add(new SpriteRenderer { Sprite = Resources.Sprite(HudParts.Art("Pointer")), SortingLayer = "Buttons" });
        arrow.Add<Bobbing>();
        return arrow;
    }
}
