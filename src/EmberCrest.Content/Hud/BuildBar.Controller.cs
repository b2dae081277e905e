/*
 * Builds the controller's layout of the build bar, which mirrors the pointer layout but is steered
 * by focus markers instead of clicks. Its tabs and materials are plain panels without press
 * handlers, and its prop slots are buttons without one. The markers and the start-battle panel are
 * handed to the shared BuildUI component, while the tray, the tabs and the sell line are exposed
 * as properties. Shared helpers of the class place the rows, so both layouts line up. The
 * constructor calls BuildControllerLayout after Root and Ui are set, and the properties are null
 * until then.
 */
namespace EmberCrest.Content.Hud;

public sealed partial class BuildBar
{
    public SceneObject ControllerTray { get; private set; } = null!;

    public SceneObject ControllerTabs { get; private set; } = null!;

    /// <summary>The line of the controller's legend that names the sell button.</summary>
    public SceneObject ControllerSellHint { get; private set; } = null!;

    private void BuildControllerLayout()
    {
        // The layout is stored in Ui as it is made, so that component can reach the whole
        // controller layout through one object.
        var layout = Ui.ControllerBuildPanel = Root.AddStretched("Controller Build Panel");
        ControllerTabs = CategoryRow(layout);
        var icons = ControllerTabs.AddStretched("Icons");
        // Stops at _categoryCount, not at the length of Categories, so a map without allies gets
        // no tab for units.
        for (int tab = 0; tab < _categoryCount; tab++)
        {
            var frame = Widgets.Panel(icons, $"Icon{tab}", TabSpot(tab), "UI/Button").Owner;
            Widgets.Icon(frame, "Icon", UiSpot.Fill(7), HudParts.Art(Categories[tab].Icon));
        }

        // The markers start on the first tab, material and slot. A margin of 4 makes this one 50
        // by 48 around a tab of 42 by 40.
        Ui.ControllerCategorySelectHighlight = Marker(ControllerTabs, "Focus", TabSpot(0, margin: 4));
        HudParts.ShoulderGlyph(layout, (Anchor.Bottom, -TrayWidth / 2 - 14, TabY + 5, 30, 30), static pad => pad.L1Sprite);
        HudParts.ShoulderGlyph(layout, (Anchor.Bottom, TrayWidth / 2 + 14, TabY + 5, 30, 30), static pad => pad.R1Sprite);

        var materials = MaterialRow(layout, static (parent, name, spot) => Widgets.Panel(parent, name, spot, "UI/Button"));
        // MaterialRow has already made the "Icons" child, so the lookup cannot come back empty.
        // This fainter marker of size 40 lies inside the focus marker of size 44, which lets both
        // be seen on one material.
        Marker(materials.FindChild("Icons")!, "Highlight", MaterialSpot(0, 40)).Require<UiImage>().Colour = Colour.White.WithAlpha(0.45f);
        Ui.ControllerMaterialSelectHighlight = Marker(materials, "Focus", MaterialSpot(0, 44));

        ControllerTray = Tray(layout);
        for (int slot = 0; slot < 6; slot++)
        {
            Dress(Widgets.Button(ControllerTray, $"Prop{slot + 1}", SlotSpot(slot)).Unselectable().Owner);
        }

        Ui.ControllerPropSelectHighlight = Marker(ControllerTray, "Selection", SlotSpot(0, margin: 4));

        // Parented to Root and not to the layout, so hiding the controller layout alone would not
        // hide this panel.
        var battle = Ui.ControllerStartBattleButton = Widgets.Panel(Root, "Controller Start Battle", BattleButtonSpot, "UI/PanelSmall").Owner;
        HudParts.FaceGlyph(battle, (Anchor.Left, 12, 0, 32, 32), 3);
        LabelBattleButton(battle);
        AddLegend(Widgets.Panel(layout, "Legend", (Anchor.BottomLeft, 10, 8, 140, 104), "UI/PanelSmall").Owner);
    }

    private void AddLegend(SceneObject legend)
    {
        UiSpot glyph = (Anchor.Left, 0, 0, 20, 20);
        HudParts.FaceGlyph(Line(0, "hud_place"), glyph, 1);
        HudParts.ShoulderGlyph(Line(1, "hud_turn"), glyph, static pad => pad.R2Sprite);
        HudParts.FaceGlyph(Line(2, "hud_repair"), glyph, 4);
        ControllerSellHint = Line(3, "hud_sell");
        HudParts.FaceGlyph(ControllerSellHint, glyph, 2);

        // Adds one legend row and returns it, so the caller can put a glyph at its left. The key
        // serves as object name and as text key. Rows are 22 high below a gap of 8, so row 3
        // starts at -74 and ends at -96, within the panel's 104.
        SceneObject Line(int row, string key)
        {
            var line = Widgets.Group(legend, key, (Anchor.Top, 0, -8 - row * 22, 120, 22));
            Widgets.Label(line, "Text", (Anchor.Right, 0, 0, 94, 20), Fonts.SmallSilver, 14, Anchor.Left).Localized(key);
            return line;
        }
    }
}
