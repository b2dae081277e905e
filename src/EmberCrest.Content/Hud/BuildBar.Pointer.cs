/*
 * Builds the layout of the build bar for mouse and touch, where each button calls a handler on the
 * shared BuildUI component. BuildPointerLayout adds tabs, materials, prop slots, the sell and
 * repair tools and the start-battle button in turn, and fills the public lists in the order of
 * their positions. Handlers are paired with buttons by index, so the arrays of presses must keep
 * the order of the categories, materials and slots they serve. The buttons are made unselectable,
 * which keeps key and controller navigation off them. Ui and the category count must be set before
 * this runs.
 */
namespace EmberCrest.Content.Hud;

public sealed partial class BuildBar
{
    /// <summary>The pointer layout's tabs: turrets, walls, traps, helpers and, on defence maps, allies.</summary>
    public List<UiButton> Tabs { get; } = [];

    /// <summary>
    /// Filled in the order of the MaterialType values, so an index here is also the position in the
    /// row.
    /// </summary>
    public List<UiButton> MaterialButtons { get; } = [];

    /// <summary>
    /// Index 0 is the object named "Prop1"; the names count from one and the list from zero.
    /// </summary>
    public List<UiButton> PropButtons { get; } = [];

    public UiButton SellButton { get; private set; } = null!;

    public UiButton RepairButton { get; private set; } = null!;

    public UiButton BattleButton { get; private set; } = null!;

    /// <summary>What the start-battle button does: by default it runs the build timer out.</summary>
    public Action StartBattle { get; set; } = () => Find.One<BuildManager>()?.PressedStartBattleButton();

    /// <summary>
    /// Runs from the constructor, before the controller layout, and appends to the public lists, so
    /// a second call would double their entries.
    /// </summary>
    private void BuildPointerLayout()
    {
        var layout = Ui.buildPanel = Root.AddStretched("Build Panel");

        // The group lets the bar fade when a finger drags a prop under it.
        layout.Add<UiGroup>();
        AddTabs(CategoryRow(layout).AddStretched("Icons"));
        AddMaterials(layout);
        AddPropButtons(Tray(layout));

        var tools = layout.AddStretched("Sell_Repair");
        SellButton = Tool(tools, "Sell", -296, Ui.OnClickSell);
        RepairButton = Tool(tools, "Repair", -236, Ui.OnClickRepair);

        // The lambda reads StartBattle at the moment of the press, so an action assigned after the
        // bar is built still takes effect. Passing the property's value itself would fix the
        // default for good.
        BattleButton = Widgets.Button(Root, "Start Battle", BattleButtonSpot, () => StartBattle()).Unselectable().WithSound();
        Ui.startBattleButton = BattleButton.Owner;
        var swords = Widgets.Icon(BattleButton.Owner, "Icon", (Anchor.Left, 12, 0, 32, 32), HudParts.Art("Fight"));
        DimWhenLocked(BattleButton, swords, LabelBattleButton(BattleButton.Owner));

        UiSpot turnSpot = (Anchor.BottomRight, -14, 74, 60, 60);
        Ui.propControlsTouch = Widgets.IconButton(layout, "Turn", turnSpot, Ui.OnPropRotationPressed, HudParts.Art("TurnRight"))
            .Unselectable().Hidden().Owner;
        // Key hints are left out on mobile.
        if (!App.IsMobile)
        {
            AddKeyHints(layout);
        }
    }

    /// <summary>
    /// Adds one DimWhenDisabled per graphic to the button's own object, so icon and text each get a
    /// component of their own.
    /// </summary>
    private static void DimWhenLocked(UiButton button, params UiGraphic[] contents)
    {
        foreach (var graphic in contents)
        {
            button.Owner.Add(new DimWhenDisabled { label = graphic });
        }
    }

    private static void AddKeyHints(SceneObject layout)
    {
        string[] hints = ["hud_key_look", "hud_key_cancel", "hud_key_turn"];
        // The line index lifts each hint by 17, giving heights of 78, 95 and 112, so the first key
        // in the array ends up lowest.
        foreach (var (line, key) in hints.Index())
        {
            Widgets.Label(layout, key, (Anchor.BottomLeft, 12, 78 + line * 17, 170, 19), Fonts.SmallSilver, 13, Anchor.Left).Localized(key);
        }
    }

    /// <summary>
    /// Makes a tool button whose name does three jobs: "Sell" is the object's name, picks the art
    /// "UI/Hud/Sell" and, in lower case, gives the text key "hud_sell". A new name therefore needs
    /// a picture and a text to match.
    /// </summary>
    private static UiButton Tool(SceneObject tools, string name, float x, Action onClick)
    {
        var button = Widgets.Button(tools, name, (Anchor.Bottom, x, 8, 56, 62), onClick).Unselectable();
        var icon = Widgets.Icon(button.Owner, "Icon", (Anchor.Centre, 0, 8, 30, 30), HudParts.Art(name));
        var label = Widgets.Label(button.Owner, "Text", (Anchor.Bottom, 0, 6, 48, 17), Fonts.SmallSilver, 12);
        DimWhenLocked(button, icon, label.Localized("hud_" + name.ToLowerInvariant()));
        // The marker, "SellActive" or "RepairActive", is added to the parent of the tools and
        // starts switched off. At 66 by 72 it frames the 56 by 62 button with 5 to spare on each
        // side.
        Marker(tools.Parent!, name + "Active", (Anchor.Bottom, x, 3, 66, 72)).SetActive(false);
        return button;
    }

    private void AddTabs(SceneObject icons)
    {
        // Must stay in the order of Categories, since one index picks both the tab and its
        // handler. The last handler goes unused when there are no allies.
        Action[] presses =
        [
            Ui.OnTurretSelectorPressed, Ui.OnWallSelectorPressed, Ui.OnTrapSelectorPressed, Ui.OnHelperSelectorPressed,
            Ui.OnUnitSelectorPressed,
        ];
        for (int tab = 0; tab < _categoryCount; tab++)
        {
            var button = Widgets.Button(icons, Categories[tab].Name + "Icon", TabSpot(tab), presses[tab]).Unselectable();
            DimWhenLocked(button, Widgets.Icon(button.Owner, "Icon", UiSpot.Fill(7), HudParts.Art(Categories[tab].Icon)));
            Tabs.Add(button);
        }

        Marker(icons, "Highlight", TabSpot(0, margin: 4));
        // The counts are equal only when allies are on offer. The units tab then gets a marker of
        // its own, placed on the last tab.
        if (_categoryCount == Categories.Length)
        {
            Marker(icons, "HighlightUnits", TabSpot(_categoryCount - 1, margin: 4));
        }
    }

    private void AddMaterials(SceneObject layout)
    {
        Action[] presses = [Ui.OnMaterial1Pressed, Ui.OnMaterial2Pressed, Ui.OnMaterial3Pressed, Ui.OnMaterial4Pressed];
        // Count is read before Add runs, so it is the index of the button being made: the first
        // button sees 0 and gets OnMaterial1Pressed. This relies on MaterialButtons being empty at
        // the start, and a fifth material would run past the array.
        var row = MaterialRow(layout, (parent, name, spot) =>
            MaterialButtons.Add(Widgets.Button(parent, name, spot, presses[MaterialButtons.Count]).Unselectable()));
        Marker(row.FindChild("Icons")!, "Highlight", MaterialSpot(0, 42));
    }

    private void AddPropButtons(SceneObject tray)
    {
        Action[] presses = [Ui.OnClickProp1, Ui.OnClickProp2, Ui.OnClickProp3, Ui.OnClickProp4, Ui.OnClickProp5, Ui.OnClickProp6];
        foreach (var (slot, press) in presses.Index())
        {
            var button = Widgets.Button(tray, $"Prop{slot + 1}", SlotSpot(slot), press).Unselectable();
            Dress(button.Owner);
            var events = button.Owner.Add<UiPointerEvents>();
            events.Down += Ui.OnPointDown;
            // The button is declared inside the loop, so each handler keeps hold of its own button
            // and reports the right one when the pointer leaves it.
            events.Exit += () => Ui.OnPointerExitButton(button);
            PropButtons.Add(button);
        }

        Ui.propSelectHighlight = Marker(tray, "Selection", SlotSpot(0, margin: 4));
    }
}
