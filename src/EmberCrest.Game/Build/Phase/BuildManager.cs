namespace EmberCrest.Game.Build.Phase;

/// <summary>Runs a map's build phase: its timer, the prop in the player's hand, and the record of what stands where.</summary>
public sealed partial class BuildManager : Component
{
    /// <summary>Tutorial maps have no time limit to speak of, and store nothing.</summary>
    public bool TutorialModeActive;

    private readonly List<InputHelper.UIElementData> hiddenCavasGroupList = [];
    private BuildUI? _buildUI;
    private PropOverlayButtonUI? propOverlayButtonUI;

    /// <summary>Locks buying, lifting, placing and rotating. Sell mode and repair mode still work.</summary>
    public bool ControlsDisabled { get; set; }

    public BuildUI? BuildMenuUI => _buildUI;

    /// <summary>How far above the pointer a carried prop floats, in screen units.</summary>
    public float PropOverlayOffset { get; set; } = 20;

    protected override int Priority => StartOrder.BuildManager;

    private static GameManager Game => GameManager.Instance;

    private static InputHelper Pointer => InputHelper.SharedInstance();

    public static string GetPropTypeRootPath(PropCategory category) => PropPaths.Root(category);

    /// <summary>Parks the touch buttons on a prop, or hides them.</summary>
    public void UpdatePropOverlay(PropInteraction? prop) => propOverlayButtonUI.OrNull()?.OnPropSelectionChanged(prop);

    /// <summary>While a prop is held, fades the HUD under those screen points.</summary>
    public void UpdateHiddenUIElementsWithCustomPos(Vector2[] points)
    {
        if (selectedProp is not null)
            Pointer.UpdateVisibilityOfBlockingUIElements(hiddenCavasGroupList, true, points);
    }

    protected override void OnStart()
    {
        var overlay = Resources.Template("UI/Prefabs/UIPropOverlay")?.Spawn(parent: Owner);
        propOverlayButtonUI = overlay?.GetInChildren<PropOverlayButtonUI>(includeInactive: true);
        _buildUI = Find.One<BuildUI>();
        if (_buildUI is null)
            Log.Error("Build UI script not attached to the scene");

        if (Game.DebugSettings is { DebugPopupAvailable: true } settings)
        {
            PropOverlayOffset = settings.PropOverlayOffset;
            settings.OnPropOverlayOffsetChanged += SetPropOverlayOffset;
        }

        RegisterMapProps();
        EventManager.Instance.Register<StartBattleModeTransition>(OnBattleModeTransition);
    }

    protected override void OnFrame()
    {
        if (!ModeIsActive)
            return;

        RunTimer();
        if (ModeIsActive)
            ReadInput();
    }

    protected override void OnDestroy()
    {
        EventManager.Instance.Unregister<StartBattleModeTransition>(OnBattleModeTransition);
        Game.DebugSettings?.OnPropOverlayOffsetChanged -= SetPropOverlayOffset;
        SetEnemiesTouchBuildings(true);
    }

    private void SetPropOverlayOffset(float offset) => PropOverlayOffset = offset;

    private void RestoreHiddenHud() => Pointer.ResetHiddenUIElements(hiddenCavasGroupList);
}
