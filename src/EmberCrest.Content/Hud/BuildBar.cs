/*
 * Sets up the build bar and holds what its two layouts share: the measurements, the category table
 * and the helpers that build rows, tray, slots and markers. The constructor fixes the number of
 * categories, creates Root and the BuildUI component, then builds the pointer layout and the
 * controller layout under the same Root. Both layouts write their objects into Ui, so it has to
 * exist first. Children are given fixed names such as "Icons", "Highlight" and "Prop1", and some
 * are looked up by name, so renaming one means checking its users.
 */
namespace EmberCrest.Content.Hud;

/// <summary>The build bar along the bottom of the screen, in its two layouts.</summary>
public sealed partial class BuildBar
{
    private const float TrayWidth = 400;
    private const float TabY = 84;

    /// <summary>
    /// The order sets the position of the tabs and must match the handlers in AddTabs. "Units" has
    /// to stay last, because a bar without allies is made by leaving off the final entry.
    /// </summary>
    private static readonly (string Name, string Icon)[] Categories =
        [("Turrets", "Turret"), ("Walls", "Wall"), ("Traps", "Trap"), ("Helpers", "Helper"), ("Units", "Ally")];

    /// <summary>
    /// Shared by the pointer's button and the controller's panel, which puts both in the same
    /// corner of Root.
    /// </summary>
    private static readonly UiSpot BattleButtonSpot = (Anchor.BottomRight, -10, 8, 160, 54);

    /// <summary>
    /// Five with allies and four without. Tab positions and the width of the row are both worked
    /// out from it.
    /// </summary>
    private readonly int _categoryCount;

    /// <summary>
    /// The count must be set before the layouts are built, since TabSpot and CategoryRow read it.
    /// The minimap is only passed on to BuildUI.
    /// </summary>
    public BuildBar(SceneObject parent, SceneObject minimap, bool allies)
    {
        _categoryCount = allies ? Categories.Length : Categories.Length - 1;
        Root = parent.AddStretched("Build UI");
        Root.Tag = Tags.BuildUI;
        Root.Add(new MoveBuildUI { startPosition = new Vector2(0, -240), Duration = 0.6f });
        Ui = Root.Add(new BuildUI
        {
            minimapUI = minimap,
            selectItemSFX = Resources.Sound("Sfx/Select"),
            emptySlotSprite = Resources.Sprite(HudParts.Art("EmptySlot")),
        });
        BuildPointerLayout();
        BuildControllerLayout();
    }

    public SceneObject Root { get; }

    public BuildUI Ui { get; }

    /// <summary>The place of a prop button in its tray, grown by a margin.</summary>
    public static UiSpot SlotSpot(int slot, float margin = 0) => (Anchor.Centre, (slot - 2.5f) * 64, 0, 60 + 2 * margin, 66 + 2 * margin);

    /// <summary>Gives a prop button its "Icon", "Price" and the "Lock" that shows over a defence still to be unlocked.</summary>
    public static (UiImage Icon, UiText Price) Dress(SceneObject slot)
    {
        var icon = Widgets.Icon(slot, "Icon", (Anchor.Centre, 0, 7, 44, 44), HudParts.Art("EmptySlot"));
        var price = Widgets.Label(slot, "Price", (Anchor.Bottom, 0, 4, 56, 16), Fonts.White with { Bold = true }, 13);
        Widgets.Icon(slot, "Lock", (Anchor.Bottom, 0, 3, 20, 20), HudParts.Art("Lock")).Hidden();
        return (icon, price);
    }

    /// <summary>
    /// Wraps the highlight panel used for selections, focus and active tools. It returns the
    /// object, so callers can store it, recolour it or switch it off.
    /// </summary>
    public static SceneObject Marker(SceneObject parent, string name, UiSpot spot) => Widgets.Panel(parent, name, spot, "UI/Highlight").Owner;

    /// <summary>The place of a category tab in its row, grown by a margin.</summary>
    public UiSpot TabSpot(int tab, float margin = 0) =>
        (Anchor.Centre, (tab - (_categoryCount - 1) / 2f) * 44, 0, 42 + 2 * margin, 40 + 2 * margin);

    /// <summary>
    /// Centres four materials on a pitch of 36: material 0 lies at -54 and material 3 at 54. The
    /// size changes with the piece placed there, from an icon of 21 to a marker of 44, while the
    /// centre stays put.
    /// </summary>
    private static UiSpot MaterialSpot(int material, float size) => (Anchor.Centre, (material - 1.5f) * 36, 0, size, size);

    /// <summary>
    /// Makes the strip with six inset wells. The callers then put their buttons at the same
    /// SlotSpot places, so the number of wells here must match the number of buttons there.
    /// </summary>
    private static SceneObject Tray(SceneObject layout)
    {
        var tray = Widgets.Panel(layout, "Props", (Anchor.Bottom, 0, 4, TrayWidth, 82), "UI/PanelSmall");
        // The panel itself takes hits, so the gaps between the slots also belong to the bar.
        tray.TakesHits = true;
        for (int slot = 0; slot < 6; slot++)
        {
            Widgets.Panel(tray.Owner, "Well", SlotSpot(slot), "UI/PanelInset");
        }

        return tray.Owner;
    }

    /// <summary>
    /// Keeps the left edge of the row 6 inside the tray, whatever the number of tabs. Five tabs are
    /// 220 wide and centred on -84, four are 176 wide and centred on -106, and both begin at -194.
    /// </summary>
    private SceneObject CategoryRow(SceneObject layout) =>
        Widgets.Group(layout, "PropSelector", (Anchor.Bottom, (_categoryCount * 44 - TrayWidth) / 2 + 6, TabY, _categoryCount * 44, 40));

    /// <summary>The material row. The icons lie over the buttons, so that a lock still shows when its button is gone.</summary>
    private static SceneObject MaterialRow(SceneObject layout, Action<SceneObject, string, UiSpot> addButton)
    {
        // The mirror image of the category row: centred on 122 and 144 wide, it ends at 194, which
        // is 6 inside the tray's right edge.
        var row = Widgets.Group(layout, "MaterialSelector", (Anchor.Bottom, TrayWidth / 2 - 78, TabY, 144, 36));
        var materials = Enum.GetValues<MaterialType>();
        // The enum's numeric value is used as the position, so the values must run from 0 without
        // gaps. The names count from one, so value 0 becomes "Material1".
        foreach (var material in materials)
        {
            Widgets.Panel(row, "Well", MaterialSpot((int)material, 34), "UI/PanelInset");
            addButton(row, $"Material{(int)material + 1}", MaterialSpot((int)material, 34));
        }

        var icons = row.AddStretched("Icons");
        foreach (var material in materials)
        {
            Widgets.Icon(icons, $"{material}Icon", MaterialSpot((int)material, 21), HudParts.Art(material.ToString()));
            // Wood gets no lock object, so code that looks up locks by name must not expect a
            // "WoodLock".
            if (material != MaterialType.Wood)
            {
                Widgets.Icon(icons, $"{material}Lock", MaterialSpot((int)material, 20), HudParts.Art("Lock")).Hidden();
            }
        }

        return row;
    }

    private static UiText LabelBattleButton(SceneObject button) =>
        Widgets.Label(button, "Text", (Anchor.Right, -10, 0, 104, 40), Fonts.SmallGold, 20).Localized("hud_fight");
}
