namespace EmberCrest.Game.FrontEnd.WorldMap;

/// <summary>
/// The hint along the bottom of the world map. When a place's name comes under it, it fades, and comes back under the header
/// if the names leave room there; it stays out of sight while neither edge is clear.
/// </summary>
public sealed class WorldMapHint : Component
{
    public const string NamePath = "Sign/Name";

    private const float FadeSeconds = 0.25f;

    /// <summary>Screen pixels of room kept between the hint and a name.</summary>
    private const float Margin = 6;

    public UiRect panel = null!;

    /// <summary>The hint's distance from the bottom edge, where it rests, and from the top edge, where it can go instead.</summary>
    public float bottomGap, topGap;

    private readonly List<UiRect> _names = [];
    private UiGroup _group = null!;

    public bool AtTop => IsAt(TopSpot);

    public float Alpha => _group.Alpha;

    private Vector2 BottomSpot => new(0, bottomGap);

    /// <summary>Still hung from the bottom edge, so that a slide brings the hint back where it rests.</summary>
    private Vector2 TopSpot => new(0, (panel.Owner.Parent?.Get<UiRect>()?.Size.Y ?? 0) - topGap - panel.Size.Y);

    protected override void OnStart()
    {
        _group = panel.Owner.Get<UiGroup>() ?? panel.Owner.Add<UiGroup>();
        foreach (var place in Find.AllTagged(Tags.WorldMapLocation))
        {
            if (place.FindChild(NamePath)?.Get<UiRect>() is { } name)
                _names.Add(name);
        }
    }

    protected override void OnAfterFrame()
    {
        // A slide has the hint until it arrives.
        bool atTop = AtTop;
        if (!atTop && !IsAt(BottomSpot))
            return;

        var clear = !CoversAName();
        if (!clear && _group.Alpha == 0)
        {
            panel.AnchoredPosition = atTop ? BottomSpot : TopSpot;
            clear = !CoversAName();
            if (!clear)
                panel.AnchoredPosition = atTop ? TopSpot : BottomSpot;
        }

        _group.Alpha = Calc.MoveTowards(_group.Alpha, clear ? 1 : 0, Clock.Delta / FadeSeconds);
    }

    private bool IsAt(Vector2 spot) => Vector2.Distance(panel.AnchoredPosition, spot) < 0.5f;

    private static Rect OnScreen(UiRect rect)
    {
        var local = rect.Local;
        Vector2 a = rect.LocalToScreen(local.Min), b = rect.LocalToScreen(local.Max);
        return new Rect(Vector2.Min(a, b), Vector2.Max(a, b));
    }

    private bool CoversAName()
    {
        var hint = OnScreen(panel).Expanded(Margin);
        foreach (var name in _names)
        {
            if (name.IsAlive() && name.Owner.ActiveInHierarchy && OnScreen(name).Overlaps(hint))
                return true;
        }

        return false;
    }
}
