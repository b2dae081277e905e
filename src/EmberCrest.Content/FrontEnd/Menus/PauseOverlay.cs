namespace EmberCrest.Content.FrontEnd.Menus;

/// <summary>The pause button and the menu behind it, for every scene that can be paused.</summary>
public static class PauseOverlay
{
    /// <summary>Adds the menu to a canvas. Whatever was added to the canvas before lies under it.</summary>
    public static PauseMenu AddTo(SceneObject canvas)
    {
        var menu = canvas.Add(new PauseMenu
        {
            effectDuration = 0.15f,
            pauseSound = Resources.Sound("Sfx/Pause"),
            settingPanel = SettingsPage.Template,
            controlsPanel = ControlsPage.Template,
            infoPopup = InfoPage.Template,
        });

        // Were it selectable, the key or button that confirms would press it again.
        Widgets.IconButton(canvas, "Pause Button", (Anchor.TopRight, -10, -10, 44, 44), menu.OnPausePressed, "UI/Pause")
            .Navigable = false;

        var shade = menu.pausePanel = Widgets.Backdrop(canvas, "Pause Panel", UiColours.Night, takesHits: true).Hidden().Owner;

        // Sorted with the pages, above the pointers that lie on canvases of their own inside this one.
        shade.Add(new UiCanvas { Order = UiCanvas.Around(canvas)!.Order + 1 });
        var panel = Widgets.Panel(shade, "Interface Panel", (Anchor.Centre, 0, 0, 360, 348)).Owner;
        panel.Add<UiMask>();
        menu.interfacePanel = panel.Rect();
        menu.pauseTitle = MenuPage.Headline(panel, 300);
        menu.backbutton = MenuPage.BackButton(canvas, menu.OnBackPressed).WithSound("Sfx/Back").Hidden();

        menu.pauseButtons =
        [
            Entry(panel, 0, "Resume", "menu_resume", menu.OnContinued),
            Entry(panel, 1, "Settings", "menu_settings", menu.OnSettingsPressed),
            Entry(panel, 2, "Main Menu", "menu_main_menu", menu.OnMainMenuPressed),
            Entry(panel, 3, "Quit", "menu_quit", menu.OnQuitPressed),
            Entry(panel, 4, "Save", "game_save", menu.OnSavePressed),
            DebugEntry(shade, menu.OnDebugPressed),
        ];
        return menu;
    }

    private static PauseMenu.PauseButtonData Entry(SceneObject panel, int row, string name, string key, Action onClick) =>
        new(Widgets.TextButton(panel, name, (Anchor.Top, 0, -88 - row * 58, 290, 52), onClick, out var label, 24).WithSound(),
            label, key);

    private static PauseMenu.PauseButtonData DebugEntry(SceneObject shade, Action onClick)
    {
        var button = Widgets.TextButton(shade, "Debug", (Anchor.Bottom, 0, 20, 200, 40), onClick, out var label, 16);
        label.Text = "DEBUG POPUP";
        return new(button, label, "");
    }
}
