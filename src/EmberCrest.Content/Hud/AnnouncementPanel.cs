/*
 * Builds the announcement window once and leaves it hidden, with its texts, picture board and
 * sounds handed to an AnnounceUI component. The component sits on the stretched root and not on
 * the window, so hiding the window leaves the component's own object active. The kind of
 * announcement is lettered on the ribbon, while name, description and board hang directly on the
 * window, so these move and hide with it.
 */
namespace EmberCrest.Content.Hud;

/// <summary>The window that presents a new turret, enemy, power or task.</summary>
public static class AnnouncementPanel
{
    public static AnnounceUI Build(SceneObject canvas)
    {
        var root = canvas.AddStretched("Announcements");
        var window = Widgets.Panel(root, "Window", (Anchor.Centre, 0, 0, 580, 260)).Hidden().Owner;
        var ribbon = Widgets.Icon(window, "Ribbon", (Anchor.Top, 0, 30, 385, 66), HudParts.Art("Ribbon")).Owner;
        Widgets.Icon(window, "Divider", (Anchor.TopRight, -70, -92, 240, 12), "UI/Divider");
        HudParts.GoOnArrow(window);
        return root.Add(new AnnounceUI
        {
            announceWindow = window,
            announceTitle = Widgets.Label(ribbon, "Kind", (Anchor.Centre, 0, 6, 300, 42), Fonts.BigGold, 27),
            backgroundGrid = Widgets.Icon(window, "Board", (Anchor.Centre, -176, -12, 176, 176), HudParts.Art("DrawingBoard")).Owner,
            objectTitle = Widgets.Label(window, "Name", (Anchor.TopRight, -25, -52, 330, 38), Fonts.BigSilver, 27),
            descriptionText = Widgets.Label(window, "Description", (Anchor.TopRight, -25, -112, 330, 108), Fonts.White, 19, Anchor.Top),
            onSound = Resources.Sound("Sfx/AnnounceIn"),
            newInfoSound = Resources.Sound("Sfx/AnnounceNew"),
            offSound = Resources.Sound("Sfx/AnnounceOut"),
            Duration = 0.5f,
        });
    }
}
