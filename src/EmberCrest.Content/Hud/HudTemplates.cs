/*
 * Registers the HUD pieces that are created during play: floating numbers, the buttons around a
 * prop being placed, and the long-press ring. Register ties each catalogue path to a method that
 * furnishes an empty root, and then lets AnnouncementPictures add its own templates. The builders
 * put their components on the object they are given and fill in the references those components
 * need. The overlay and the ring first turn their root into a world canvas, so they are drawn in
 * the scene and not on the HUD's canvas.
 */
namespace EmberCrest.Content.Hud;

/// <summary>The parts of the HUD that are made while the game runs.</summary>
public static class HudTemplates
{
    private static readonly Font NumberFont = Fonts.White with { Bold = true, OutlineWidth = 0.09f };

    /// <summary>
    /// The paths are the keys by which templates are asked for, so changing one means changing its
    /// users too.
    /// </summary>
    public static void Register(Catalog catalog)
    {
        catalog.AddTemplate("Pooled/TextVFX", FloatingText);
        catalog.AddTemplate("UI/Prefabs/UIPropOverlay", PropOverlay);
        catalog.AddTemplate("UI/Prefabs/LongpressIndicator", LongPressRing);
        AnnouncementPictures.Register(catalog);
    }

    private static void FloatingText(SceneObject root) =>
        root.Add(new FloatingNumber { label = Widgets.Label(root, "Text", (Anchor.Centre, 0, 0, 80, 20), NumberFont, 14) });

    private static void PropOverlay(SceneObject root)
    {
        var cluster = Widgets.Group(HudParts.WorldCanvas(root, "UI"), "Buttons", (Anchor.Centre, 0, -26, 170, 46));
        // The component is created before the buttons because their handlers are its methods. It
        // sits on the cluster but also receives the root, so it can reach the whole overlay.
        var overlay = cluster.Add(new PropOverlayButtonUI { parentObject = root, rectTransform = cluster.Rect() });
        (string Icon, Action OnClick)[] buttons =
        [
            ("TurnLeft", overlay.OnClickedRotateCCW),
            ("Decline", overlay.OnClickedDecline),
            ("Accept", overlay.OnClickedAccept),
            ("AcceptCopy", overlay.OnClickedAcceptCopy),
            ("TurnRight", overlay.OnClickedRotateCW),
        ];
        foreach (var (index, (icon, onClick)) in buttons.Index())
        {
            // Counts from the middle button, from -2 to 2, and squares that distance to bend the
            // row into a shallow arc. The outer buttons lie at x -68 and 68 with y 7, the next
            // pair at y -3.5 and the middle one at y -7.
            int fromMiddle = index - 2;
            UiSpot spot = (Anchor.Centre, fromMiddle * 34, fromMiddle * fromMiddle * 3.5f - 7, 32, 32);
            // Press and release are reported as well as the click, so the overlay learns when a
            // pointer goes down on a button before the click is complete.
            var events = Widgets.IconButton(cluster, icon, spot, onClick, HudParts.Art(icon)).Unselectable().Owner.Add<UiPointerEvents>();
            events.Down += overlay.OnPointerDown;
            events.Up += overlay.OnPointerUp;
        }
    }

    private static void LongPressRing(SceneObject root)
    {
        HudParts.WorldCanvas(root, "UI");
        var frame = Widgets.Icon(root, "Frame", (Anchor.Centre, 0, 0, 64, 64), HudParts.Art("RingFrame"));
        var fill = Widgets.Icon(root, "Fill", (Anchor.Centre, 0, 0, 64, 64), HudParts.Art("RingFill"));
        // Radial filling lets the handler draw the ring as a growing or shrinking arc, while the
        // frame beneath stays whole.
        fill.Fill = FillMode.Radial;
        root.Add(new LongpressIndicatorHandler { fillImage = fill, frameTransform = frame.Owner });
    }
}
