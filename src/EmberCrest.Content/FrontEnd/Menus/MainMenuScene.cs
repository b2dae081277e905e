/*
 * Builds the title screen in one pass. Build makes the canvas and its MainMenu component, and then
 * each helper adds one panel, stores its parts in the menu's fields and wires its buttons to the
 * menu's methods. The order of the calls is also the order in which the parts join the canvas:
 * backdrop first, then the button panels, the pages and the back button. Of the panels and pages,
 * just the controls and info pages are switched off here.
 */
namespace EmberCrest.Content.FrontEnd.Menus;

/// <summary>The title screen: the logo with a column of buttons under it, and the pages that open over them.</summary>
public static class MainMenuScene
{
    private const float ColumnLeft = 72;
    private const float ColumnWidth = 270;
    /// <summary>
    /// Offsets from the top left, with down negative. The logo ends at -8 - 246 = -254, so the
    /// column begins 8 below it.
    /// </summary>
    private const float ColumnTop = -262;
    private const float RowStep = 60;

    public static void Build()
    {
        var canvas = Stagecraft.FlatScene(Colour.Black);
        // Made before the panels, since the helpers bind their buttons to its methods and fill its
        // fields.
        var menu = canvas.Add(new MainMenu
        {
            music = Resources.Sound("Audio/Music/Menu"),
            selectSound = Resources.Sound("Sfx/Click"),
            sceneTransitionWaitTime = 0.2f,
            termsPage = "Legal/terms",
            privacyPolicyPage = "Legal/privacy",
        });

        Stagecraft.LivingBackdrop(canvas, "UI/TitleBackdrop");
        Widgets.Panel(canvas, "Shade", (Anchor.Left, -10, 0, 560, 700), "UI/Menu/Shade");
        Widgets.Icon(canvas, "Logo", (Anchor.TopLeft, 15, -8, 384, 246), "UI/TitleLogo");
        Widgets.Label(canvas, "Version", (Anchor.BottomRight, -14, 10, 200, 20), Fonts.White, 13, Anchor.Right, App.Version);

        FrontPanel(canvas, menu);
        StartPanel(canvas, menu);
        AccountPanel(canvas, menu);
        SlotPanel(canvas, menu);
        Pages(canvas, menu);
        BackButton(canvas, menu);
        // The confirmation component sits on the canvas and takes the answers of a yes/no panel
        // that is created after the pages.
        new YesNoPanel(canvas).AnsweredBy(canvas.Add<LoadGameConfirmationUI>());
        CheckpointPicker.Build();
    }

    /// <summary>
    /// Places a button by its row number: row 0 is at -262 and row 3 at -442, each 52 high with a
    /// gap of 8. The front, start and account panels use the same places, so their buttons would
    /// coincide if two of them showed together.
    /// </summary>
    private static UiButton Row(SceneObject panel, int row, string name, Action onClick, out UiText label) =>
        Widgets.TextButton(
            panel, name, (Anchor.TopLeft, ColumnLeft, ColumnTop - row * RowStep, ColumnWidth, 52), onClick, out label, 25);

    private static void FrontPanel(SceneObject canvas, MainMenu menu)
    {
        // The panel is kept both locally and in the menu, and the out arguments write each label
        // straight into its field.
        var panel = menu.menuPanel = canvas.AddStretched("Menu Panel");
        menu.startButton = Row(panel, 0, "Start", menu.PressedStart, out menu.startText);
        menu.settingsButton = Row(panel, 1, "Settings", menu.PressedSettings, out menu.settingsText);
        menu.creditsButton = Row(panel, 2, "Credits", menu.PressedCredits, out menu.creditsText);

        // The small print is lettered in capitals, so it sits apart from the column, beside the quit button.
        menu.accountButton = Widgets.TextButton(
            panel, "Account", (Anchor.BottomLeft, ColumnLeft + 4, 20, 140, 38), menu.PressedAccount, out menu.accountText, 15);
    }

    private static void StartPanel(SceneObject canvas, MainMenu menu)
    {
        var panel = menu.startPanel = canvas.AddStretched("Start Panel");
        menu.continueButton = Row(panel, 0, "Continue", menu.PressedContinue, out menu.continueText);
        menu.newGameButton = Row(panel, 1, "New Game", menu.PressedNewGame, out menu.newGameText);
        menu.loadButton = Row(panel, 2, "Load Game", menu.PressedLoadGame, out menu.loadGameText);
        menu.defenseModeButton = Row(panel, 3, "Defence", menu.PressedMeriselDefense, out menu.defenseModeText);
    }

    /// <summary>
    /// The title takes the place of row 0, so the buttons start at row 1. Their labels, but not the
    /// buttons themselves, are stored in the menu.
    /// </summary>
    private static void AccountPanel(SceneObject canvas, MainMenu menu)
    {
        var panel = menu.accountPanel = canvas.AddStretched("Account Panel");
        menu.accountTitle = Widgets.Label(
            panel, "Title", (Anchor.TopLeft, ColumnLeft, ColumnTop, ColumnWidth, 52), Fonts.BigSilver, 28);
        Row(panel, 1, "Terms", menu.PressedTerms, out menu.termsText).WithSound();
        Row(panel, 2, "Privacy Policy", menu.PressedPrivacyPolicy, out menu.privacyPolicyText).WithSound();
        Row(panel, 3, "Rate Me Button", menu.RateMe, out menu.rateMeText).WithSound();
        // Row sets a size of 25, so the smaller one has to be applied after the labels exist.
        menu.termsText.FontSize = menu.privacyPolicyText.FontSize = menu.rateMeText.FontSize = 21;
    }

    private static void SlotPanel(SceneObject canvas, MainMenu menu)
    {
        // Hidden and shown differ only in X, so the panel slides sideways. It is 310 wide, so at
        // -480 its right edge is at -170, beyond the left of the canvas. At 52 it reaches 20 past
        // the button column on both sides.
        Vector2 hidden = new(-480, -246), shown = hidden with { X = ColumnLeft - 20 };
        var panel = menu.loadGamePanel = Widgets.Group(
            canvas, "Load Panel", (Anchor.TopLeft, hidden.X, hidden.Y, ColumnWidth + 40, 290));
        panel.Add(new MoveUILoadGame { startPosition = hidden, endPosition = shown, Duration = 0.45f });
        Widgets.Label(panel, "Title", (Anchor.Top, 0, 0, ColumnWidth, 34), Fonts.BigSilver, 22).Localized("menu_choose_slot");

        var slots = panel.AddStretched("Button Panel");
        // The first slot's button is stored in the menu. For the other three just the label is
        // kept.
        menu.saveSlot1 = Slot(slots, 0, menu.PressedSaveSlot1, out menu.saveText1);
        Slot(slots, 1, menu.PressedSaveSlot2, out menu.saveText2);
        Slot(slots, 2, menu.PressedSaveSlot3, out menu.saveText3);
        Slot(slots, 3, menu.PressedSaveSlot4, out menu.saveText4);
    }

    /// <summary>
    /// Slots are 56 high and 62 apart, and the fourth ends at -280 within the panel's 290. The
    /// label handed back is the one for an empty slot. The day, difficulty and date labels start
    /// hidden and are not returned, so they have to be reached through the slot object; keep their
    /// names and order in mind when changing them.
    /// </summary>
    private static UiButton Slot(SceneObject slots, int index, Action onClick, out UiText emptyLabel)
    {
        var button = Widgets.Button(slots, $"Slot {index + 1}", (Anchor.Top, 0, -38 - index * 62, ColumnWidth + 40, 56), onClick)
            .WithSound();
        var slot = button.Owner;
        emptyLabel = Widgets.Label(slot, "Save Slot", UiSpot.Fill(8), Fonts.SmallSilver, 22);
        Widgets.Label(slot, "Day Text", (Anchor.Left, 20, 0, 160, 40), Fonts.SmallGold, 25, Anchor.Left).Hidden();
        Widgets.Label(slot, "Difficulty", (Anchor.Right, -20, 9, 130, 24), Fonts.SmallSilver, 18, Anchor.Right).Hidden();
        Widgets.Label(slot, "Date", (Anchor.Right, -20, -10, 130, 20), Fonts.SmallSilver, 14, Anchor.Right).Hidden();
        return button;
    }

    private static void Pages(SceneObject canvas, MainMenu menu)
    {
        // The controls page carries its component on its root, so Require finds it there even
        // after the page is switched off.
        menu.controlsPanel = ControlsPage.Template.Place(parent: canvas);
        menu.controlsPanel.SetActive(false);
        menu.controlsMapping = menu.controlsPanel.Require<ControllerMapLocal>();

        menu.settingsPanel = SettingsPage.Template.Place(parent: canvas);
        menu.settingsMenu = menu.settingsPanel.Require<SettingsMenu>();

        menu.infoPanel = InfoPage.Template.Place(parent: canvas);
        // This handler sits on the panel below the page's root, so it is looked up among the
        // children, inactive ones included. InfoPage's build adds it, which is what the
        // null-forgiving mark relies on.
        menu.infoPopup = menu.infoPanel.GetInChildren<InfoPopupHandler>(includeInactive: true)!;
        menu.infoPanel.SetActive(false);
    }

    private static void BackButton(SceneObject canvas, MainMenu menu)
    {
        // One button serves for going back and for quitting, so the menu is given a normal and a
        // highlighted sprite for both uses.
        menu.backButton = MenuPage.BackButton(canvas, menu.PressedBack);
        menu.backImage = Resources.Sprite("UI/Menu/Back");
        menu.backHighlight = Resources.Sprite("UI/Menu/Back_Highlighted");
        menu.quitImage = Resources.Sprite("UI/Menu/Quit");
        menu.quitHiglight = Resources.Sprite("UI/Menu/Quit_Highlighted");
    }
}
