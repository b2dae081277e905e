/*
 * Builds the controls page as a template and stores its panels and labels in the fields of a
 * ControllerMapLocal. Each input method gets a Legend, a sunken box whose rows hold signs on the
 * left and a label on the right. The two controller boxes stand side by side, while the keyboard
 * box and both touch boxes take the same central place, so no two of those three can usefully show
 * together. Rows are laid out in the order of the calls, so moving a line moves its row on the
 * screen. Apart from the three tap rows, the row labels get no text here.
 */
namespace EmberCrest.Content.FrontEnd.Menus;

/// <summary>The controls screen: for each input method, its buttons beside what they do.</summary>
public static class ControlsPage
{
    public static readonly Template Template = new("Controls Panel", Build);

    private const string Sign = "UI/Controls/";
    private const string Pad = "UI/ControllerButtons/xbox_";

    private static void Build(SceneObject page)
    {
        // The map has to exist before the rest, because the button below calls it on a click and
        // every label is written into one of its fields.
        var map = Widgets.Stretch(page).Add<ControllerMapLocal>();
        map.background = MenuPage.Shade(page);
        var panel = Widgets.Panel(page, "Panel", (Anchor.Centre, 0, MenuPage.Lift + 10, 730, 520)).Owner;
        map.headlineText = MenuPage.Headline(panel, 560, top: -12);
        var selector = Widgets.TextButton(
            panel, "Input Mode", (Anchor.Top, 0, -70, 320, 40), map.OnInputClicked, out map.controlsSelectionText, 20);
        map.controlsInputMode = selector.WithSound().Owner;

        ControllerBuild(panel, map);
        ControllerBattle(panel, map);
        KeyboardAndMouse(panel, map);
        Touch(panel, map);
    }

    /// <summary>
    /// Each controller box is 336 wide and centred 174 from the middle, which leaves a gap of 12
    /// between them. The title and eleven rows of 30, with 12 above them, take 372 of the box's
    /// 382, so one more row would need a smaller rowHeight.
    /// </summary>
    private static void ControllerBuild(SceneObject panel, ControllerMapLocal map)
    {
        var list = new Legend(panel, "Controller Build", x: -174, width: 336, rowHeight: 30);
        map.controllerMapBuild = list.Box;
        map.buildTitle = list.Title();
        map.moveCursor = list.Row(Sign + "StickLeft");
        map.buyPickupPlace = list.Row(Pad + "A");
        map.objectSelect = list.Row(Pad + "LB", Pad + "RB");
        map.propSelect = list.Row(Sign + "DPadAcross");
        map.objectChange = list.Row(Sign + "DPadUpDown");
        map.rotateProp = list.Row(Pad + "LT", Pad + "RT");
        map.sell = list.Row(Pad + "B");
        map.repair_build = list.Row(Pad + "Y");
        map.startBattle = list.Row(Pad + "X");
        // Moving and centring the camera share one stick sign, here and in the battle list, so
        // just their texts tell the two rows apart.
        map.cameraMovement_build = list.Row(Sign + "StickRight");
        map.centerCamera_build = list.Row(Sign + "StickRight");
    }

    private static void ControllerBattle(SceneObject panel, ControllerMapLocal map)
    {
        var list = new Legend(panel, "Controller Battle", x: 174, width: 336, rowHeight: 30);
        map.controllerMapBattle = list.Box;
        map.battleTitle = list.Title();
        map.movement = list.Row(Sign + "StickLeft");
        map.attack = list.Row(Pad + "A");
        map.repair = list.Row(Pad + "Y");
        map.toggleSpecial = list.Row(Pad + "RB");
        map.toggleSuper = list.Row(Pad + "LB");
        map.activateSuper = list.Row(Pad + "LT");
        map.miniGame = list.Row(Pad + "X", Pad + "B");
        map.miniGameLeft = list.Row(Sign + "DPadAcross");
        map.cameraMovement = list.Row(Sign + "StickRight");
        map.centerCamera = list.Row(Sign + "StickRight");
    }

    /// <summary>
    /// The sign column must hold the widest row: four key caps and the mouse, each 41 wide with a
    /// gap of 3, take 220 of its 320.
    /// </summary>
    private static void KeyboardAndMouse(SceneObject panel, ControllerMapLocal map)
    {
        var list = new Legend(panel, "Keyboard And Mouse", x: 0, width: 684, rowHeight: 44, signWidth: 320);
        map.keyboardMouseMap = list.Box;
        map.movement_kb = list.Row(Sign + "MouseLeft");
        map.attack_kb = list.Row(Sign + "MouseLeft");
        map.rotate_kb = list.Row("E", "R", Sign + "MouseRight");
        map.repair_kb = list.Row(Sign + "MouseLeft");
        map.sell_kb = list.Row(Sign + "MouseLeft");
        map.cameraMovement_kb = list.Row("W", "A", "S", "D", Sign + "MouseMove");
        map.centerCamera_kb = list.Row("Tab");
        map.pause_kb = list.Row("Esc");
    }

    private static void Touch(SceneObject panel, ControllerMapLocal map)
    {
        var buttons = new Legend(panel, "Touch Action", x: 0, width: 684, rowHeight: 70, signWidth: 220);
        map.touchActionMode = buttons.Box;
        map.touchMove = buttons.Row(Sign + "StickLeft");
        map.touchAttack = buttons.Row(Sign + "Finger");
        map.touchRepair = buttons.Row(Sign + "Finger");

        var taps = new Legend(panel, "Touch Tap", x: 0, width: 684, rowHeight: 70, signWidth: 220);
        map.touchTabMode = taps.Box;
        // These rows are not stored in the map, so they get their texts here. The keys stand in
        // the order of the rows, which is not the order of their numbers.
        foreach (var key in (string[])["UI_Controller_16", "UI_Controller_18", "UI_Controller_17"])
        {
            taps.Row(Sign + "Finger").Localized(key);
        }
    }

    /// <summary>A list that grows downwards. A sign is a sprite's path, or the word on a key cap.</summary>
    private sealed class Legend(SceneObject panel, string name, float x, float width, float rowHeight, float signWidth = 74)
    {
        /// <summary>
        /// The offset of the next free row from the top of the box, negative because down is
        /// negative.
        /// </summary>
        private float _top = -12;

        public SceneObject Box { get; } = Widgets.Panel(panel, name, (Anchor.Bottom, x, 22, width, 382), "UI/PanelInset").Owner;

        /// <summary>
        /// Text grows with the row up to a limit: a row of 30 gives 16.2, and a row of 70 would
        /// give 37.8 but gets 24.
        /// </summary>
        private float FontSize => MathF.Min(rowHeight * 0.54f, 24);

        public UiText Title() => Widgets.Label(NextRow(), "Title", UiSpot.Fill(), Fonts.SmallGold, 20);

        /// <summary>
        /// Lays the signs from right to left, which is why they are reversed: the last sign ends at
        /// the same place in each row, however many there are. With a column of 74 and rows of 30 a
        /// sign is 27 wide, so a pair lands at 44 and 14.
        /// </summary>
        public UiText Row(params string[] signs)
        {
            var row = NextRow();
            var size = MathF.Min(rowHeight - 3, 48);
            var right = signWidth;
            foreach (var sign in signs.Reverse())
            {
                // Three characters, such as Tab or Esc, need a wider cap. Sprite paths are longer
                // than that, so they keep the square size.
                var span = sign.Length == 3 ? size * 1.5f : size;
                right -= span + 3;
                // A slash is what tells a sprite's path from the word on a key cap, so a cap's
                // text must not contain one.
                if (sign.Contains('/'))
                {
                    Widgets.Icon(row, "Sign", (Anchor.Left, right, 0, span, size), sign);
                    continue;
                }

                var cap = Widgets.Panel(row, "Key", (Anchor.Left, right, 0, span, size - 4), Sign + "Key").Owner;
                Widgets.Label(cap, "Text", UiSpot.Fill(), Fonts.SmallGold, 19, text: sign);
            }

            // The text starts 10 past the sign column and ends 8 short of the box's right edge,
            // whatever the two widths are.
            return Widgets.Label(row, "Text", (Anchor.Left, signWidth + 10, 0, width - signWidth - 18, rowHeight),
                Fonts.SmallSilver, FontSize, Anchor.Left);
        }

        /// <summary>
        /// Takes the next free place and moves the offset on, so each call uses up a row, the
        /// title's included. With rows of 30 the first sits at -12 and the second at -42.
        /// </summary>
        private SceneObject NextRow()
        {
            var row = Widgets.Group(Box, "Row", (Anchor.Top, 0, _top, width, rowHeight));
            _top -= rowHeight;
            return row;
        }
    }
}
