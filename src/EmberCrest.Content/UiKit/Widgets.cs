namespace EmberCrest.Content.UiKit;

/// <summary>
/// The brass-and-slate pieces from which every screen is put together. Each adds one child and returns its component.
/// </summary>
public static partial class Widgets
{
    /// <summary>The size for which screens are laid out. Matched by height, a 16:9 canvas is 1067 wide.</summary>
    public static readonly Vector2 Reference = new(800, 600);

    /// <summary>A new root canvas over the screen.</summary>
    public static SceneObject Canvas(string name, int order = 0) => MakeCanvas(SceneObject.Create(name), order);

    public static SceneObject MakeCanvas(SceneObject target, int order = 0)
    {
        target.Layer = (int)Layer.UI;
        target.Add(new UiCanvas { Space = CanvasSpace.Screen, Order = order, TakesHits = true });
        target.Add(new UiScaler { Reference = Reference, Match = 1f });
        return target;
    }

    /// <summary>An empty rectangle to hold other widgets.</summary>
    public static SceneObject Group(SceneObject parent, string name, UiSpot spot) =>
        spot.Inset is { } inset ? parent.AddStretched(name, inset) : parent.AddUi(name, spot.Anchor, spot.Position, spot.Size);

    /// <summary>Makes a template's root cover whatever it is placed in.</summary>
    public static SceneObject Stretch(SceneObject target)
    {
        var rect = target.Rect();
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.OffsetMin = Vector2.Zero;
        rect.OffsetMax = Vector2.Zero;
        return target;
    }

    /// <summary>A nine-sliced frame: "UI/Panel", "UI/PanelSmall", "UI/PanelInset" or "UI/Highlight".</summary>
    public static UiImage Panel(SceneObject parent, string name, UiSpot spot, string sprite = "UI/Panel") =>
        Group(parent, name, spot).Add(new UiImage { Sprite = Resources.Sprite(sprite) });

    /// <summary>A picture that keeps its proportions.</summary>
    public static UiImage Icon(SceneObject parent, string name, UiSpot spot, string? sprite) =>
        Group(parent, name, spot).Add(new UiImage { Sprite = sprite is null ? null : Resources.Sprite(sprite), KeepAspect = true });

    /// <summary>A plain colour over the whole parent.</summary>
    public static UiImage Backdrop(SceneObject parent, string name, Colour colour, bool takesHits = false) =>
        parent.AddStretched(name).Add(new UiImage { Colour = colour, TakesHits = takesHits });

    public static UiText Label(
        SceneObject parent, string name, UiSpot spot, Font font, float size, Anchor align = Anchor.Centre, string text = "") =>
        Group(parent, name, spot).Add(new UiText { Text = text, Font = font, FontSize = size, Alignment = align, Wrap = true });

    /// <summary>Fills the label from the string table when it starts.</summary>
    public static UiText Localized(this UiText label, string key)
    {
        label.Owner.Add(new LocalizedLabel { key = key });
        return label;
    }

    /// <summary>A track with a tinted child "Fill", which is returned: set its FillAmount.</summary>
    public static UiImage Bar(SceneObject parent, string name, UiSpot spot, Colour colour)
    {
        var fill = Panel(Panel(parent, name, spot, "UI/BarTrack").Owner, "Fill", UiSpot.Fill(2), "UI/BarFill");
        fill.Colour = colour;
        fill.Fill = FillMode.Horizontal;
        fill.FillAmount = 1f;
        return fill;
    }

    /// <summary>Starts the widget's object hidden.</summary>
    public static T Hidden<T>(this T widget)
        where T : Component
    {
        widget.Owner.SetActive(false);
        return widget;
    }

    /// <summary>The scene's fade overlay, above everything else. A scene that opens by fading in starts covered.</summary>
    public static FadeTransition FadeOverlay(Colour? cover = null)
    {
        var image = Backdrop(Canvas("Fade Canvas", order: 100), "Fade", cover ?? Colour.Clear);
        image.Enabled = cover is not null;
        return image.Owner.Add<FadeTransition>();
    }

    /// <summary>The scene's UI event system, steered by pointer, keys and controller.</summary>
    public static UiEventSystem EventSystem()
    {
        var events = SceneObject.Create("EventSystem").Add<UiEventSystem>();
        events.Owner.Add<InputModuleAdapter>();
        return events;
    }
}
