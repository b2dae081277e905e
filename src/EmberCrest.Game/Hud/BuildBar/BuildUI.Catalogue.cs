/*
 * Fills the build bar's buttons with what the chosen category and material offer. ShowMaterial and
 * ShowCategory store the choice and reload the row: ShelfOf gathers the folder, names and costs,
 * and LoadButton turns each slot into an offered, locked or empty button. Paths, icons and prices
 * read _currentMaterial and _currentPropType directly, so both must be set before anything is
 * loaded. The template paths collected on the way are what controller navigation counts and
 * selects from.
 */
namespace EmberCrest.Game.Hud.BuildBar;

public sealed partial class BuildUI
{
    private const int SlotCount = 6;

    /// <summary>A locked defence's shape is drawn as it is baked: dark enough not to look offered, light enough to make out.</summary>
    private static readonly Colour LockedTint = Colour.White;
    private static readonly Colour EmptyTint = new(0.5f, 0.5f, 0.5f);
    private static readonly Rect AllyIconArea = new(Vector2.Zero, new Vector2(50, 55));

    /// <summary>
    /// Template paths of the unlocked props on show. Slots load in ascending order and each
    /// unlocked one adds a path even when its icon is missing, so an index here is also the
    /// button's index.
    /// </summary>
    private readonly List<string> _propPaths = new(SlotCount);
    private MaterialType _currentMaterial;
    private PropCategory _currentPropType = PropCategory.Turret;
    private UIPropSelectorData? _propSelectorData;
    private UIMaterialSelectorData? _materialSelectorData;
    private UIPropObjectData[] _propObjectDataArray = [];

    private static List<string> UnlockedMaterials => ProgressionManager.Instance.MaterialTypes;

    public PropCategory GetCurrentPropType() => _currentPropType;

    public string GetCurrentWallsPath(string? expectedMaterial = null) => Folder("Walls/BuildModeWalls", expectedMaterial);

    public string GetCurrentTurretsPath(string? expectedMaterial = null) => Folder("Turrets", expectedMaterial);

    public string GetCurrentHelpersPath(string? expectedMaterial = null) => Folder("Helpers", expectedMaterial);

    public static string GetCurrentTrapsPath() => BuildConstants.PROPS_FOLDER + "/Traps/";

    public IReadOnlyList<int> GetCurrentWallPropCosts() => ForMaterial(
        BuildConstants.WoodWallCosts, BuildConstants.StoneWallCosts, BuildConstants.MetalWallCosts, BuildConstants.SpikedWallCosts);

    public IReadOnlyList<int> GetCurrentTurretPropCosts() => ForMaterial(
        BuildConstants.WoodTurretCosts, BuildConstants.StoneTurretCosts,
        BuildConstants.MetalTurretCosts, BuildConstants.SpikedTurretCosts);

    public IReadOnlyList<int> GetCurrentHelperPropCosts() => ForMaterial(
        BuildConstants.WoodHelperCosts, BuildConstants.StoneHelperCosts,
        BuildConstants.MetalHelperCosts, BuildConstants.SpikedHelperCosts);

    public static IReadOnlyList<int> GetTrapCosts() => BuildConstants.TrapCosts;

    /// <summary>
    /// An unknown name is logged and gives the enum's zero value, which TryParse leaves behind when
    /// it fails.
    /// </summary>
    private static MaterialType ParseMaterial(string name)
    {
        if (!Enum.TryParse(name, out MaterialType material))
        {
            Log.Error("Unhandled Material Chosen!");
        }

        return material;
    }

    /// <summary>
    /// A null or empty material means the current one; naming another gives its folder without
    /// changing the choice.
    /// </summary>
    private string Folder(string kind, string? material) =>
        $"{BuildConstants.PROPS_FOLDER}/{kind}/{(string.IsNullOrEmpty(material) ? _currentMaterial.ToString() : material)}/";

    /// <summary>
    /// Picks by the enum's numeric value, so the tables must be passed in the order of
    /// MaterialType, and a value past the last table throws.
    /// </summary>
    private IReadOnlyList<int> ForMaterial(params ReadOnlySpan<IReadOnlyList<int>> tables) => tables[(int)_currentMaterial];

    /// <summary>
    /// Allies pass the full list as the unlocked one, so their row has no locked shapes. Traps have
    /// one folder and one cost table whatever the material.
    /// </summary>
    private Shelf ShelfOf(PropCategory category)
    {
        var progress = ProgressionManager.Instance;
        return category switch
        {
            PropCategory.Wall => new(GetCurrentWallsPath(), progress.WallTypes, PropList.WallTypes, GetCurrentWallPropCosts()),
            PropCategory.Trap => new(GetCurrentTrapsPath(), progress.TrapTypes, PropList.TrapTypes, GetTrapCosts()),
            PropCategory.Helper => new(GetCurrentHelpersPath(), progress.HelperTypes, PropList.HelperTypes, GetCurrentHelperPropCosts()),
            PropCategory.Ally => new("Characters/MeriselDefense/", PropList.AllyTypes, PropList.AllyTypes, BuildConstants.UnitCosts),
            PropCategory.Turret => new(GetCurrentTurretsPath(), progress.TurretTypes, PropList.TurretTypes, GetCurrentTurretPropCosts()),
            _ => throw new ArgumentOutOfRangeException(nameof(category), category, "The build bar has no row for this."),
        };
    }

    private void ShowMaterial(MaterialType material)
    {
        _currentMaterial = material;
        _materialSelectorData?.Mark(material);
        ShowCategory(_currentPropType);
    }

    private void ShowCategory(PropCategory category)
    {
        _currentPropType = category;
        _propPaths.Clear();
        if (category != PropCategory.Ally)
        {
            PlaySelectSound();
        }

        RemovePropHighlight();
        _propSelectorData?.Mark(category);
        var shelf = ShelfOf(category);
        for (int slot = 0; slot < _propObjectDataArray.Length; slot++)
        {
            LoadButton(slot, shelf);
        }

        // The buttons have just been given new prices, so they are coloured at once against the
        // current amount, which null asks for.
        OnSourceAmountChanged(null);
    }

    private void LoadButton(int slot, Shelf shelf)
    {
        var button = _propObjectDataArray[slot];
        // With 2 unlocked of 4 and 6 buttons, slots 0 and 1 go on to be offered, 2 and 3 show the
        // outlines of All[2] and All[3] where such sprites exist, and 4 and 5 are closed.
        if (slot >= shelf.Unlocked.Count)
        {
            if (slot < shelf.All.Count && Resources.Sprite($"UISprites/{shelf.All[slot]}_outline") is { } outline)
            {
                button.Lock(outline, LockedTint);
            }
            else
            {
                button.Close(emptySlotSprite, EmptyTint);
            }

            return;
        }

        string name = shelf.Unlocked[slot];
        // The switch binds tighter than the plus, so it yields only the part after the folder. A
        // wall, turret or helper has its material in both the folder and the file name, a trap in
        // neither.
        string path = shelf.Folder + _currentPropType switch
        {
            PropCategory.Ally => $"{name}_Ally",
            PropCategory.Trap => $"{name}/{name}",
            PropCategory.Wall or PropCategory.Turret or PropCategory.Helper => $"{name}/{name}_{_currentMaterial}_1",
            _ => throw new InvalidOperationException($"The build bar has no row for this: {_currentPropType}."),
        };
        _propPaths.Add(path);
        if (IconOf(name) is { } icon)
        {
            // Past the end of the cost table the button is offered without a price. Otherwise the
            // listed figure counts only for allies; for the rest PriceOf reads the template, and
            // gives null if that or its PropInteraction is missing.
            button.Offer(icon, slot < shelf.Costs.Count ? PriceOf(path, shelf.Costs[slot]) : null);
        }
        else
        {
            button.Close(emptySlotSprite, EmptyTint);
        }
    }

    private Sprite? IconOf(string name) => _currentPropType switch
    {
        PropCategory.Wall => Resources.Sprite($"UISprites/{name}_{_currentMaterial}"),
        PropCategory.Ally => Resources.Sprite($"UISprites/{name}")?.Cropped(AllyIconArea),
        PropCategory.Turret or PropCategory.Trap or PropCategory.Helper => Resources.Sprite($"UISprites/{name}"),
        _ => throw new InvalidOperationException($"The build bar has no row for this: {_currentPropType}."),
    };

    // The template's own cost is what a purchase charges; the table does not always line up with the unlocked list.
    private int? PriceOf(string path, int listed) =>
        _currentPropType == PropCategory.Ally ? listed : Resources.Template(path)?.Prototype.Get<PropInteraction>()?.sourceCost;

    private void OnSourceAmountChanged(SourceChangeEvent? e)
    {
        int source = e?.newSourceValue ?? GameManager.Instance.SourceAmount;
        foreach (var button in _propObjectDataArray)
        {
            button.ColourPrice(source);
        }
    }

    /// <summary>What one category holds in the current material.</summary>
    private sealed record Shelf(string Folder, IReadOnlyList<string> Unlocked, IReadOnlyList<string> All, IReadOnlyList<int> Costs);
}
