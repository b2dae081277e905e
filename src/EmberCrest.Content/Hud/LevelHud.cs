/*
 * Assembles the whole HUD of a map in its private constructor, which Build calls. Panels used
 * during play go under Play, which is made first, while banners, boxes and menus are added to
 * Canvas after it and so lie on top. Some pieces depend on earlier ones: the minimap is made
 * before the build bar that receives it, and its day label is passed on to the phase banner. The
 * properties expose the parts that other code needs to reach; the rest are built and left to their
 * own components.
 */
namespace EmberCrest.Content.Hud;

/// <summary>The HUD of a map: everything on screen from the first banner to victory or defeat.</summary>
public sealed class LevelHud
{
    private const float SlideSeconds = 0.6f;

    /// <summary>
    /// The order of the calls matters, both for what covers what and for the values handed from one
    /// part to the next.
    /// </summary>
    private LevelHud(bool allies)
    {
        Canvas = Widgets.Canvas("HUD");
        Play = Canvas.AddStretched("Play");
        TouchStick.AddTo(Play);

        // The two timers share a spot and a design but slide under different components, one for
        // the build phase and one for the battle. The build timer's panel is kept for later use.
        BuildTimer = Timer(new MoveBuildUI(), "Build Timer", "Repair");
        Timer(new MoveBattleUI(), "Battle Timer", "Fight");
        SourcePanel = Widgets.Panel(Play, "Source", (Anchor.TopRight, -60, -10, 120, 44), "UI/PanelSmall").Owner;
        var minimap = MinimapPanel.Build(Play, out var day);
        // Takes the minimap so that BuildUI can hold on to it, though the minimap remains a child
        // of Play.
        Bar = new BuildBar(Play, minimap, allies);
        HeroHud.AddTo(Play);

        PhaseBanner.Build(Canvas, SourceCounter(SourcePanel), day);
        AnnouncementPanel.Build(Canvas);
        Info = InfoBox.Build(Canvas);
        Confirmation = BattleConfirmation.Build(Canvas);
        GameOverPanel.Build(Canvas);
        PauseOverlay.AddTo(Canvas);

        SceneObject.Create("Route Signs").Add(new RouteSigns { arrow = Resources.Sprite(HudParts.Art("RouteArrow")) });
        Canvas.Add<TextEffectUI>();
        DebugOverlays.AddControllerLog(Canvas);
        // A separate world canvas for text effects. It is created under the name that TextEffectUI
        // declares, so the two cannot drift apart.
        HudParts.WorldCanvas(SceneObject.Create(TextEffectUI.CanvasName), "Buttons").Add<AttachCameraToCanvas>();
        Widgets.FadeOverlay(Colour.Black);
    }

    public SceneObject Canvas { get; }

    /// <summary>The layer of the panels used in play, under banners, boxes and menus.</summary>
    public SceneObject Play { get; }

    public BuildBar Bar { get; }

    public SceneObject BuildTimer { get; }

    public SceneObject SourcePanel { get; }

    public InfoUI Info { get; }

    public InGameConfirmationUI Confirmation { get; }

    /// <summary>Adds the HUD to the scene being built. Only defence maps have allies for hire.</summary>
    public static LevelHud Build(bool allies = false) => new(allies);

    /// <summary>
    /// Furnishes the source panel and returns the amount's label, which the phase banner also
    /// receives.
    /// </summary>
    private static UiText SourceCounter(SceneObject panel)
    {
        Widgets.Icon(panel, "Icon", (Anchor.Left, 8, 0, 26, 26), HudParts.Art("Source"));
        var amount = Widgets.Label(panel, "Amount", (Anchor.Right, -12, 0, 76, 32), Fonts.SmallGold, 21, Anchor.Right);
        // Wrapping is turned off so that a long number stays on one line, and ScaleTextToFit then
        // shrinks it to fit the width, between sizes 21 and 12.
        amount.Wrap = false;
        amount.Owner.Add(new ScaleTextToFit { minFontSize = 12, maxFontSize = 21, scaleType = ScaleTextToFit.ScaleSettings.Width });
        amount.Owner.Add<SourceUI>();
        return amount;
    }

    /// <summary>
    /// The caller supplies the slide component, and this method sets its path and duration before
    /// adding it to the panel. The start matches the spot the panel is built at, above the top
    /// edge, and the end at -10 lies just below that edge.
    /// </summary>
    private SceneObject Timer(MoveUI slide, string name, string icon)
    {
        var panel = Widgets.Panel(Play, name, (Anchor.Top, 0, 60, 124, 44), "UI/PanelSmall").Owner;
        Widgets.Icon(panel, "Icon", (Anchor.Left, 10, 0, 24, 24), HudParts.Art(icon));
        Widgets.Label(panel, "Time", (Anchor.Right, -8, 0, 82, 34), Fonts.BigGold, 24).Wrap = false;
        panel.Add<GameModeTimer>();
        slide.startPosition = new Vector2(0, 60);
        slide.endPosition = new Vector2(0, -10);
        slide.Duration = SlideSeconds;
        return panel.Add(slide).Owner;
    }
}
