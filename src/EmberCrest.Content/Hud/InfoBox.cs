namespace EmberCrest.Content.Hud;

/// <summary>
/// The box of the tutorials' pages. It hangs high, to leave the marked spots and the build bar in view, and is wide enough that
/// a full last line ends short of the arrow.
/// </summary>
public static class InfoBox
{
    public static InfoUI Build(SceneObject canvas)
    {
        var panel = Widgets.Panel(canvas, "Info Box", (Anchor.Top, 0, -92, 480, 122)).Hidden().Owner;
        return canvas.Add(new InfoUI
        {
            interfacePanel = panel.Rect(),
            infoTitle = Widgets.Label(panel, "Title", (Anchor.Top, 0, -10, 380, 28), Fonts.SmallGold, 20),
            infoText = Widgets.Label(panel, "Text", (Anchor.Top, 0, -38, 384, 66), Fonts.White, 17),
            arrow = HudParts.GoOnArrow(panel),
            infoSound = Resources.Sound("Sfx/Info"),
        });
    }
}
