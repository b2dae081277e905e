/*
 * Builds the settings page and connects it to a SettingsMenu, which is created first because the
 * widgets take its methods as their handlers. Rows makes a group as tall as its number of rows,
 * Row places one labelled line inside it, and Choice puts a button on that line. The vertical
 * layout stacks the groups, so rows that are to be hidden together must share a group.
 */
namespace EmberCrest.Content.FrontEnd.Menus;

/// <summary>The settings panel. Its rows close up when the owner hides a group of them.</summary>
public static class SettingsPage
{
    public static readonly Template Template = new("Settings Panel", Build);

    private const float Width = 520;
    private const float RowHeight = 48;

    private static readonly UiSpot ControlSpot = (Anchor.Right, 0, 0, 270, 42);
    /// <summary>
    /// Centres the toggle under the wider controls: 114 from the right edge plus half of 42 is 135,
    /// which is also the middle of a 270 wide button and of a slider 242 wide that starts 14 in.
    /// </summary>
    private static readonly UiSpot ToggleSpot = (Anchor.Right, -114, 0, 42, 42);

    private static void Build(SceneObject page)
    {
        var menu = Widgets.Stretch(page).Add<SettingsMenu>();
        menu.background = MenuPage.Shade(page);
        var panel = Widgets.Panel(page, "Panel", (Anchor.Centre, 0, MenuPage.Lift, Width + 64, 490)).Owner;
        panel.Add(new UiVerticalLayout { Padding = 22, FitHeight = true });
        menu.headline = MenuPage.Headline(panel, Width);

        var sliderSpot = (Anchor.Right, -14, 0, 242, 28);
        menu.musicSlider = Widgets.Slider(
            Row(Rows(panel, "Music", 1), 0, out menu.musicVolumeText), "Music Slider", sliderSpot, menu.MusicSliderChange);
        menu.sfxSlider = Widgets.Slider(
            Row(Rows(panel, "Sound", 1), 0, out menu.sfxVolumeText), "Sound Slider", sliderSpot, menu.SFXSliderChange);

        var screen = menu.screenSettingsItem = Rows(panel, "Screen Settings", 2);
        Choice(Row(screen, 0, out menu.resolutionText), "Resolution", menu.CycleResolutions, out menu.resolutionSelectionText);
        menu.fullScreenToggle = Widgets.Toggle(Row(screen, 1, out menu.fullscreenText), "Full Screen", ToggleSpot, menu.ToggleFullscreen);

        var misc = menu.miscSettingsItem = Rows(panel, "Game Settings", 2);
        menu.difficultyButton = Choice(
            Row(misc, 0, out menu.difficultyText), "Difficulty", menu.PressedDifficulty, out menu.difficultySelectionText);
        menu.languageButton = Choice(
            Row(misc, 1, out menu.languageText), "Language", menu.PressedLanguage, out menu.languageSelectionText);

        // Switched on, a pad takes over as soon as one is used.
        var pad = Widgets.Toggle(Row(Rows(panel, "Controller", 1), 0, out var padText), "Controller Toggle", ToggleSpot, null);
        padText.Localized("controls_controller");
        var padSetting = pad.Owner.Add(new ControllerToggleUI());
        // Connected here and not in the call above, because the component that reacts sits on the
        // toggle's own object and needs the toggle to exist first.
        pad.Changed += _ => padSetting.ToggleController();

        var pages = Rows(panel, "Pages", 2);
        Choice(Row(pages, 0, out menu.controlsText), "Controls", menu.OnControlsPressed, out menu.controlsSelectionText);
        // Without a label this needs no Row. In a row of 48, a button 42 high leaves 3 above and
        // below, so an offset of 3 from the group's bottom lines it up with the second row.
        Widgets.TextButton(pages, "Info", (Anchor.BottomRight, 0, 3, 270, 42), menu.OnInfoPressed, out menu.infoText, 20);
    }

    private static SceneObject Rows(SceneObject panel, string name, int count) =>
        Widgets.Group(panel, name, (Anchor.Top, 0, 0, Width, RowHeight * count));

    private static SceneObject Row(SceneObject group, int index, out UiText label)
    {
        var row = Widgets.Group(group, "Row", (Anchor.Top, 0, -index * RowHeight, Width, RowHeight));
        label = Widgets.Label(row, "Label", (Anchor.Left, 0, 0, 235, 36), Fonts.SmallSilver, 22, Anchor.Left);
        return row;
    }

    private static UiButton Choice(SceneObject row, string name, Action onClick, out UiText value) =>
        Widgets.TextButton(row, name, ControlSpot, onClick, out value, 20).WithSound();
}
