namespace EmberCrest.Engine.Ui;

/// <summary>
/// The root of a tree of interface objects. On the screen it covers the window. A canvas inside another takes the outer one's
/// space, and is sorted apart from it only if it is given an order or a sorting layer.
/// </summary>
public sealed class UiCanvas : UiElement
{
    private bool _hasOwnSorting;

    public CanvasSpace Space { get; set; }

    public int Order
    {
        get;
        set
        {
            field = value;
            _hasOwnSorting = true;
        }
    }

    /// <summary>Counts on world canvases only.</summary>
    public string SortingLayer
    {
        get;
        set
        {
            field = value;
            _hasOwnSorting = true;
        }
    } = SortingLayers.Ui;

    public bool TakesHits { get; set; } = true;

    /// <summary>The camera through which pointers reach a world canvas; the main one if unset.</summary>
    public Camera? WorldCamera { get; set; }

    /// <summary>Screen pixels to a canvas unit; a scaler on the same object decides it.</summary>
    public float ScaleFactor
    {
        get => Outer?.ScaleFactor ?? Get<UiScaler>()?.Factor ?? field;
        set;
    } = 1;

    public bool IsOnScreen => Outer?.IsOnScreen ?? Space == CanvasSpace.Screen;

    internal bool SortsAlone => Enabled && (Outer is null || _hasOwnSorting);

    internal int LayerRank => SortingLayers.Rank(SortingLayer);

    protected override int Priority => First;

    private UiCanvas? Outer => Around(Owner.Parent);

    /// <summary>The nearest canvas on or above an object, hidden or not.</summary>
    public static UiCanvas? Around(SceneObject? target)
    {
        for (; target is not null; target = target.Parent)
        {
            if (target.Get<UiCanvas>() is { } canvas)
            {
                return canvas;
            }
        }

        return null;
    }

    /// <summary>Negative if the first is drawn before the second.</summary>
    internal static int CompareOrder(UiCanvas first, UiCanvas second) => first.SortKey().CompareTo(second.SortKey());

    internal void FitToScreen()
    {
        if (Space != CanvasSpace.Screen || Outer is not null)
        {
            return;
        }

        var screen = Screen.Size;
        var factor = ScaleFactor;
        Rect.Size = screen / factor;
        Owner.LocalScale = new Vector2(factor) / (Owner.Parent?.Scale ?? Vector2.One);
        Position = screen * Rect.Pivot;
    }

    internal void Draw(Painter painter)
    {
        var opacity = 1f;
        for (var above = Owner.Parent; above is not null; above = above.Parent)
        {
            opacity *= above.Get<UiCanvas>() is { Enabled: false } ? 0 : above.Get<UiGroup>() is { Enabled: true } group ? group.Alpha : 1;
        }

        painter.Opacity = opacity;
        DrawTree(Owner, painter, IsOnScreen);
        painter.Opacity = 1;
    }

    internal override void OnAdded()
    {
        base.OnAdded();
        FitToScreen();
    }

    protected override void OnEnable() => FitToScreen();

    protected override void OnScreenResized() => FitToScreen();

    protected override void OnAfterFrame() => FitToScreen();

    private (bool, int, int, int) SortKey()
    {
        var nesting = 0;
        for (var outer = Outer; outer is not null; outer = outer.Outer)
        {
            nesting++;
        }

        return (IsOnScreen, IsOnScreen ? 0 : LayerRank, Order, nesting);
    }

    private void DrawTree(SceneObject node, Painter painter, bool onScreen)
    {
        if (!node.ActiveSelf || (node != Owner && node.Get<UiCanvas>() is { SortsAlone: true } or { Enabled: false }))
        {
            return;
        }

        var (opacity, clip) = (painter.Opacity, painter.Clip);
        painter.Opacity *= node.Get<UiGroup>() is { Enabled: true } group ? Calc.Clamp01(group.Alpha) : 1;
        if (painter.Opacity > 0)
        {
            DrawComponents(node, painter, onScreen);
            var children = node.Children;
            for (var i = 0; i < children.Count; i++)
            {
                DrawTree(children[i], painter, onScreen);
            }
        }

        (painter.Opacity, painter.Clip) = (opacity, clip);
    }

    private static void DrawComponents(SceneObject node, Painter painter, bool onScreen)
    {
        node.Get<UiVerticalLayout>()?.ArrangeIfEnabled();
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case UiGraphic { Enabled: true } graphic:
                    painter.Place(node.DrawnTransform());
                    graphic.Draw(painter);
                    break;
                case Renderer { Enabled: true } renderer when onScreen:
                    renderer.Draw(painter);
                    break;
            }
        }

        if (node.Get<UiMask>() is { Enabled: true } mask)
        {
            painter.Place(node.DrawnTransform());
            painter.NarrowClip(mask.Rect.Local);
        }
    }
}
