/*
 * Runs the life cycle of the build bar and decides which of its two panels is in use. OnStart
 * finds the BuildManager, picks a material, shows a panel and binds its rows; OnFrame then
 * compares the game's controller mode with _controllerShown and switches when they differ.
 * ShowPanel must run before SetUpLayout, because it sets _controllerShown, on which
 * ControllerLayout depends. The pointer handlers work on the same row wrappers, current material
 * and mode flags.
 */
namespace EmberCrest.Game.Hud.BuildBar;

/// <summary>The build bar: categories, materials and six prop buttons, in a layout for pointers and one for controllers.</summary>
public sealed partial class BuildUI : HudComponent
{
    public SceneObject buildPanel = null!;
    public SceneObject startBattleButton = null!;
    public SceneObject minimapUI = null!;
    public SceneObject propSelectHighlight = null!;
    public SceneObject? propControlsTouch;
    public SceneObject? uiSellActive;
    public SceneObject? uiRepairActive;
    public SoundClip? selectItemSFX;

    /// <summary>Shown on a button that has nothing to offer.</summary>
    public Sprite? emptySlotSprite;

    /// <summary>The controller panel belongs to the tutorial, which also reads the controller itself.</summary>
    public bool tutorialModeActive;

    /// <summary>
    /// Stays null when the scene has none; OnStart logs that, and calls through it are then
    /// skipped.
    /// </summary>
    private BuildManager? _buildManager;
    /// <summary>
    /// The mode that the panels were last set to, which may lag behind the live one until the next
    /// OnFrame.
    /// </summary>
    private bool _controllerShown;
    private bool _sellModeActive;
    private bool _repairActive;
    /// <summary>
    /// Set by a press on a button and cleared by the purchase or the drag that follows; a pointer
    /// exit does nothing without it.
    /// </summary>
    private bool _dragActive;

    public SceneObject ControllerBuildPanel { get; set; } = null!;

    public SceneObject ControllerStartBattleButton { get; set; } = null!;

    public SceneObject ControllerPropSelectHighlight { get; set; } = null!;

    public SceneObject ControllerMaterialSelectHighlight { get; set; } = null!;

    public SceneObject ControllerCategorySelectHighlight { get; set; } = null!;

    /// <summary>Blocks the prop buttons and the controller, while the confirmation panel is open.</summary>
    public bool ControlsDisabled { get; set; }

    protected override int Priority => StartOrder.BuildUI;

    /// <summary>
    /// False in a tutorial even with the controller panel on screen, so SetUpLayout then binds the
    /// pointer panel and OnFrame leaves controller input alone.
    /// </summary>
    private bool ControllerLayout => _controllerShown && !tutorialModeActive;

    /// <summary>
    /// Reads the BuildManager's own flag, which is separate from ControlsDisabled here. Without a
    /// manager nothing counts as locked.
    /// </summary>
    private bool BuildingLocked => _buildManager is { ControlsDisabled: true };

    public SceneObject GetBuildPanel() => GameManager.Instance.ControllerMode ? ControllerBuildPanel : buildPanel;

    public SceneObject GetPropSelectHighlight() =>
        GameManager.Instance.ControllerMode ? ControllerPropSelectHighlight : propSelectHighlight;

    public void RemovePropHighlight() => propSelectHighlight.SetActive(false);

    public void PropSelected() => propControlsTouch?.SetActive(GameManager.Instance.TouchMode);

    public void PropDeselcted() => propControlsTouch?.SetActive(false);

    protected override void OnStart()
    {
        _buildManager = GameManager.Instance.CurrentLevelManager?.BuildManager ?? Find.One<BuildManager>();
        if (_buildManager is null)
        {
            Log.Error("A BuildManager object is not attached to the scene !");
        }

        if (buildPanel.FindChild("Sell_Repair") is not null)
        {
            // A reference that is already set is kept; the lookup by name only fills a gap.
            uiSellActive ??= buildPanel.FindChild("SellActive");
            uiRepairActive ??= buildPanel.FindChild("RepairActive");
        }

        // Begins with the last unlocked material, or with wood when the list is empty, where [^1]
        // would throw.
        _currentMaterial = UnlockedMaterials.Count > 0 ? ParseMaterial(UnlockedMaterials[^1]) : MaterialType.Wood;
        ShowPanel(GameManager.Instance.ControllerMode);
        SetUpLayout();
        minimapUI.SetActive(true);
        Listen<StartBattleModeTransition>(OnStartBattleMode);
        Listen<SourceChangeEvent>(OnSourceAmountChanged);
    }

    protected override void OnFrame()
    {
        if (GameManager.Instance.ControllerMode != _controllerShown)
        {
            SwitchLayout();
        }

        if (ControllerLayout && _buildManager is { ModeIsActive: true })
        {
            HandleInput();
        }

        // Stands outside the controller branch, so the key turns a prop in either layout.
        if (Input.WasReleased(Key.R))
        {
            OnPropRotationPressed();
        }
    }

    private static void OnStartBattleMode(StartBattleModeTransition e) => Find.One<BattleGrid>()?.HideBattleGrid();

    private void SwitchLayout()
    {
        // Comes first, so that an active sell or repair mode is also toggled off in the
        // BuildManager and not carried into the other panel.
        OnClickBuild();
        ShowPanel(GameManager.Instance.ControllerMode);

        // A tutorial keeps both panels up to date itself; loading the buttons again would undo its locks.
        if (!tutorialModeActive)
        {
            SetUpLayout();
        }
    }

    private void ShowPanel(bool controller)
    {
        _controllerShown = controller;
        buildPanel.SetActive(!controller);
        ControllerBuildPanel.SetActive(controller);
        // Follows ControllerLayout rather than the parameter: in a tutorial played with a
        // controller, the controller panel appears together with the pointer's start button.
        startBattleButton.SetActive(!ControllerLayout);
        ControllerStartBattleButton.SetActive(ControllerLayout);
        RemovePropHighlight();
    }

    private void SetUpLayout()
    {
        var panel = ControllerLayout ? ControllerBuildPanel : buildPanel;
        _propSelectorData = ControllerLayout
            ? UIPropSelectorData.ForController(panel, ControllerCategorySelectHighlight)
            : UIPropSelectorData.ForPointer(panel);
        _propObjectDataArray = UIPropObjectData.Collect(panel.FindChild("Props"));
        _materialSelectorData = new UIMaterialSelectorData(panel.FindChild("MaterialSelector"));
        _materialSelectorData.LockFrom(UnlockedMaterials.Count);
        // Has to wait until all three wrappers belong to the new panel.
        ShowMaterial(_currentMaterial);
        if (ControllerLayout)
        {
            // The controller layout starts over at the first prop, with the focus off the
            // materials.
            _currentPropSelectionIndex = 0;
            FocusRow(materials: false);
            MovePropMarker();
        }
    }

    private void PlaySelectSound()
    {
        // Silent unless a build phase is active, so the handlers can call this without a check.
        if (GameManager.Instance is { modeActive: true, CurrentState: GameManager.GameState.Build })
        {
            HudSound.Play(selectItemSFX);
        }
    }
}
