/*
 * Builds the popup inside a hidden backdrop that covers the canvas and takes the hits. Two
 * components do the work: DebugPopupUI runs the list of levels, and the DebugSettings passed in
 * serves most of the controls. The builders here create widgets, store them in the fields of those
 * components and connect clicks to their methods. Each section of the right panel is given its top
 * edge, and small local functions place its rows or columns.
 */
namespace EmberCrest.Content.DevTools;

/// <summary>The developer popup: the levels on the left, the switches and cheats on the right.</summary>
internal static class DebugPopupPanel
{
    private const float ListWidth = 600;
    /// <summary>
    /// Negative because it is an offset from the top anchor, where down is minus; the cells inside
    /// the panels count downwards as plus.
    /// </summary>
    private const float Top = -60;
    private const float Left = 20;
    private const float RowStep = 34;

    /// <summary>
    /// Holds the recipe for an entry; BuildLevelEntry runs on the object made from it, not when
    /// this field is set.
    /// </summary>
    private static readonly Template LevelEntry = new("Level Item", BuildLevelEntry);

    public static void Build(SceneObject canvas, DebugSettings settings)
    {
        var holder = Widgets.Backdrop(canvas, "Debug Popup Holder", UiColours.Night.WithAlpha(0.9f), takesHits: true).Hidden().Owner;
        var root = settings.debugPopup = Widgets.Group(holder, "Debug Popup", (Anchor.Centre, 0, 0, 1066, 600));
        var popup = root.Add(new DebugPopupUI { canvasRect = canvas.Rect() });
        popup.headline = Widgets.Label(root, "Headline", (Anchor.Top, 0, -16, 600, 28), Fonts.BigGold, 26, text: "Developer Tools");
        Widgets.IconButton(root, "Close Popup", (Anchor.Top, 495, -10, 42, 42), popup.OnCloseClicked, "UI/Cross");
        AddLevelList(root, popup);

        // Both panels are placed from the middle of the popup. The list spans -516 to 84 and this
        // one 100 to 516, which leaves 16 between them and 17 at each side of the 1066. A change
        // of one width calls for new offsets.
        var panel = Widgets.Panel(root, "Controls", (Anchor.Top, 308, Top, 416, 516)).Owner;
        AddSwitches(panel, settings, top: 18);
        AddSourceCheat(panel, top: 184);
        AddPerformanceTest(panel, settings, top: 254);
        AddTuning(panel, settings, top: 328);
    }

    /// <summary>
    /// The mask cuts the entries off at the edge of the view while the content scrolls behind it.
    /// The content starts with no height, and one entry is placed in it and given to the popup as
    /// its item.
    /// </summary>
    private static void AddLevelList(SceneObject root, DebugPopupUI popup)
    {
        var view = Widgets.Panel(root, "Level List", (Anchor.Top, -216, Top, ListWidth, 516), "UI/PanelInset").Owner;
        view.Add<UiMask>();
        var content = Widgets.Group(view, "Content", (Anchor.Top, 0, 0, ListWidth, 0));
        popup.vLayerGroup = content.Add(new UiVerticalLayout { Spacing = 4, Padding = 8 });
        popup.scrollRect = view.Add(new UiScrollView { Content = content.Rect() });
        popup.scrollViewRectTransform = view.Rect();
        popup.item = LevelEntry.Place(parent: content).Require<DebugLevelItemUI>();
    }

    private static void BuildLevelEntry(SceneObject root)
    {
        var rect = root.Rect();
        // With both anchors and the pivot at the top centre, the entry keeps a fixed size and
        // hangs from its upper edge. Its width is the list's less the layout's padding of 8 on
        // either side.
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(0.5f, 1);
        rect.Size = new Vector2(ListWidth - 16, 58);

        // The entry is white or yellow, so its lettering is dark.
        var ink = Font.Plain with { Top = UiColours.Ink, Bottom = UiColours.Ink };
        var item = root.Add(new DebugLevelItemUI
        {
            lvlCount = Widgets.Label(root, "Checkpoint", (Anchor.Left, 0, 0, 90, 50), ink with { Bold = true }, 28),
            lvlDesc = Widgets.Label(root, "Description", (Anchor.Left, 100, 0, 470, 56), ink, 14, Anchor.Left),
        });
        // The image is added within the initialiser, so it exists before the button takes it as
        // its target.
        root.Add(new UiButton { Target = root.Add<UiImage>() }).Clicked += item.OnItemClicked;
    }

    private static void AddSwitches(SceneObject panel, DebugSettings settings, float top)
    {
        settings.towerRangeToggle = Switch(0, "Show turret ranges", out _);
        settings.stopBuildTimerToggle = Switch(1, "Stop the build timer", out _);
        settings.logBuildTutorialToggle = Switch(2, "Log the build tutorial", out _);
        settings.animatedTerrainToggle = Switch(3, "Animated terrain", out _);
        settings.actionTouchModeToggle = Switch(4, "Touch mode", out settings.actionTouchModeText);

        // Puts a toggle 32 wide at the left and its caption 10 further on. No handler is given to
        // the toggle; the settings receive the toggle itself. The label goes out to the caller,
        // which keeps it for the touch mode alone.
        UiToggle Switch(int row, string caption, out UiText label)
        {
            var y = top + row * DebugWidgets.RowHeight;
            label = DebugWidgets.Caption(panel, caption, DebugWidgets.Cell(Left + 42, y, 320));
            return Widgets.Toggle(panel, caption, DebugWidgets.Cell(Left, y, 32), null);
        }
    }

    private static void AddSourceCheat(SceneObject panel, float top)
    {
        var cheat = Widgets.Group(panel, "Source Cheat", DebugWidgets.Cell(Left, top, 376, 64));
        // Made before its widgets, since the buttons need its methods and the readout shows its
        // starting amount.
        var money = cheat.Add(new DebugMoneyUI
        {
            achievementActive = Resources.Sprite("UI/Tick"),
            achievementInactive = Resources.Sprite("UI/Cross"),
        });
        DebugWidgets.Heading(cheat, "Source", DebugWidgets.Cell(0, 0, 100));
        DebugWidgets.Caption(cheat, "Keep out of achievements", DebugWidgets.Cell(140, 0, 200)).Alignment = Anchor.Right;
        var flag = Widgets.IconButton(cheat, "Achievement Flag", DebugWidgets.Cell(346, 0, 30, 30), money.ToggleAchievement, "UI/Tick");
        money.achievementBGImage = flag.Require<UiImage>();
        // The tick is a child named "Icon" of the button, while the background image sits on the
        // button itself. The lookup relies on that name and fails at once if the child is called
        // something else.
        money.achievementImage = flag.Owner.FindChild("Icon")!.Require<UiImage>();

        DebugWidgets.Button(cheat, "Less Source", "-", DebugWidgets.Cell(0, 32, 36), money.DecreaseSource);
        money.amountText = DebugWidgets.Readout(cheat, "Amount", DebugWidgets.Cell(40, 32, 96), $"{money.sourceAmount}");
        DebugWidgets.Button(cheat, "More Source", "+", DebugWidgets.Cell(140, 32, 36), money.IncreaseSource);
        DebugWidgets.Button(cheat, "Grant Source", "Grant", DebugWidgets.Cell(192, 32, 90), money.Accept);
        DebugWidgets.Button(cheat, "Decline Source", "Reset", DebugWidgets.Cell(286, 32, 90), money.Decline);
    }

    private static void AddPerformanceTest(SceneObject panel, DebugSettings settings, float top)
    {
        DebugWidgets.Heading(panel, "Performance test (seconds)", DebugWidgets.Cell(Left, top, 376));
        settings.performanceInputField = DebugWidgets.Field(panel, "Test Length", Slot(0), "60");
        var start = DebugWidgets.Button(panel, "Run Test", "Start", Slot(1), settings.PerformanceTestClicked);
        settings.performanceTestButton = start;
        start.Require<UiImage>().Colour = ConstantColor.BLACK;
        settings.performanceTestText = start.Owner.FindChild("Text")!.Require<UiText>();
        settings.performanceSave = DebugWidgets.Button(panel, "Save Reports", "Save", Slot(2), settings.SavePerformanceData);
        settings.performanceClear = DebugWidgets.Button(panel, "Clear Reports", "Clear", Slot(3), settings.ClearPerformanceData);

        // Four columns of 91 at steps of 95 end at 3 * 95 + 91 = 376, the width of the heading.
        UiSpot Slot(int column) => DebugWidgets.Cell(Left + column * 95, top + 32, 91);
    }

    private static void AddTuning(SceneObject panel, DebugSettings settings, float top)
    {
        DebugWidgets.Heading(panel, "Touch interface", DebugWidgets.Cell(Left, top, 376));
        // Shares row 1 with the first stepper, in the gap between the caption, which ends at 146,
        // and the minus button at 232.
        settings.propOverlayOffsetInputField = DebugWidgets.Field(panel, "Typed Offset", DebugWidgets.Cell(Left + 150, top + RowStep, 70));
        settings.propOverlayOffsetText = Stepper(1, "Prop overlay offset", settings.PropOverlayOffset, settings.OnHUDPropValueChanged);
        settings.lpIndicatorScalingText = Stepper(2, "Press ring scale", settings.LpIndicatorScaling, settings.OnIndicatorScalingChanged);
        settings.lpIndicatorPosXText = Stepper(3, "Press ring x", settings.LpIndicatorPosX, settings.OnIndicatorPosXChanged);
        settings.lpIndicatorPosYText = Stepper(4, "Press ring y", settings.LpIndicatorPosY, settings.OnIndicatorPosYChanged);

        // Row 0 is the heading, so steppers start at 1; row 4 lies at 328 + 4 * 34 = 464. The
        // minus button passes false and the plus button true. The value is written once, in the
        // invariant culture so that decimals show a point, and later changes have to go through
        // the returned text.
        UiText Stepper(int row, string caption, float value, Action<bool> step)
        {
            var y = top + row * RowStep;
            DebugWidgets.Caption(panel, caption, DebugWidgets.Cell(Left, y, 146));
            DebugWidgets.Button(panel, caption + " -", "-", DebugWidgets.Cell(Left + 232, y, 36), () => step(false));
            DebugWidgets.Button(panel, caption + " +", "+", DebugWidgets.Cell(Left + 340, y, 36), () => step(true));
            return DebugWidgets.Readout(panel, caption, DebugWidgets.Cell(Left + 272, y, 64), FormattableString.Invariant($"{value}"));
        }
    }
}
