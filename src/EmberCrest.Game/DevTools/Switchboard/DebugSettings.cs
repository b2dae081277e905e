/*
 * Connects the developer popup with the debug flags, the touch mode and the performance test.
 * OnCreate closes the popup, and OnStart copies the current values into the controls before it
 * listens to them. From then on the toggles write the flags, while OnFrame watches for the opening
 * input and advances a running test. Other code reads the flags through properties, most of which
 * also require a debug build.
 */
namespace EmberCrest.Game.DevTools.Switchboard;

/// <summary>The developers' switchboard beside the game controller. Outside debug builds all its switches read false.</summary>
public sealed partial class DebugSettings : Component
{
    /// <summary>The fourth mouse button, or the fourth finger.</summary>
    private const int OpeningPointer = 3;

    /// <summary>The developer popup. Its parent is what opens and closes.</summary>
    public SceneObject? debugPopup;

    /// <summary>Whether a debug build has the popup and the performance test.</summary>
    public bool popupAvailable;

    /// <summary>Turns the frame-rate overlay into a work-in-progress label, in any build.</summary>
    public bool fpsAsBetaDisplay;

    /// <summary>
    /// Raw values, set by the scene or the toggles. Read them through the Debug properties, which
    /// add the check for a debug build.
    /// </summary>
    public bool stopBuildTimer;
    public bool displayTowerRange;
    public bool logBuildTutorial;

    public UiToggle towerRangeToggle = null!;
    public UiToggle stopBuildTimerToggle = null!;
    public UiToggle logBuildTutorialToggle = null!;
    public UiToggle animatedTerrainToggle = null!;
    public UiToggle actionTouchModeToggle = null!;
    public UiText actionTouchModeText = null!;

    public bool DebugPopupAvailable => popupAvailable && App.IsDebugBuild;

    public bool FpsAsBetaDisplay => fpsAsBetaDisplay;

    public bool DebugStopBuildTimer => stopBuildTimer && App.IsDebugBuild;

    public bool DebugDisplayTowerRange => displayTowerRange && App.IsDebugBuild;

    public bool DebugLogBuildTutorial => logBuildTutorial && App.IsDebugBuild;

    private SceneObject? PopupHolder => debugPopup.OrNull()?.Parent;

    public void OpenDebugPopup()
    {
        if (DebugPopupAvailable)
            PopupHolder?.SetActive(true);
    }

    public void OnDisplayTowerRangeClicked(bool value) => displayTowerRange = value;

    public void OnStopBuildTimerClicked(bool value) => stopBuildTimer = value;

    public void OnLogBuildTutorialClicked(bool value) => logBuildTutorial = value;

    public void OnActionInputTouchModeClicked(bool value)
    {
        // The controller manager owns this mode; nothing is stored here, and the display follows
        // it.
        ControllerManager.Instance.ActionTouchControl = value;
        ShowTouchMode(value);
    }

    protected override void OnCreate()
    {
        // The popup starts closed even if the scene was saved with it open.
        PopupHolder?.SetActive(false);
        Enabled = DebugPopupAvailable;
    }

    protected override void OnStart()
    {
        // The controls take their values silently and before the handlers are attached, so that
        // filling them in does not count as a click.
        towerRangeToggle.SetSilently(displayTowerRange);
        stopBuildTimerToggle.SetSilently(stopBuildTimer);
        logBuildTutorialToggle.SetSilently(logBuildTutorial);
        animatedTerrainToggle.SetSilently(true);

        towerRangeToggle.Changed += OnDisplayTowerRangeClicked;
        stopBuildTimerToggle.Changed += OnStopBuildTimerClicked;
        logBuildTutorialToggle.Changed += OnLogBuildTutorialClicked;
        actionTouchModeToggle.Changed += OnActionInputTouchModeClicked;
        propOverlayOffsetInputField.EditEnded += OnPropOverlayOffsetInputEnd;

        // Shows the mode the controller already has instead of imposing one.
        ShowTouchMode(ControllerManager.Instance.ActionTouchControl);
        ShowRecordingButtons(false);
    }

    protected override void OnFrame()
    {
        // popupAvailable is public and can be cleared after OnCreate, so it is checked again in
        // each frame.
        if (!DebugPopupAvailable)
        {
            Enabled = false;
            return;
        }

        if (Input.WasPressed(Key.KeypadMultiply) || InputHelper.SharedInstance().GetInputDown(OpeningPointer))
            OpenDebugPopup();
        // The local copy keeps the test at hand although Advance may end it and clear the field.
        if (currendPerformanceTest is { } test)
            Advance(test);
    }

    /// <summary>
    /// Recordings not yet saved are written on the way out; a test still running is stopped and
    /// summarized first.
    /// </summary>
    protected override void OnDestroy() => SavePerformanceData();

    private void ShowTouchMode(bool actionMode)
    {
        // This also runs from the toggle's own Changed handler, so the toggle must be set silently
        // or it could raise the event again.
        actionTouchModeToggle.SetSilently(actionMode);
        actionTouchModeText.Text = actionMode ? "Action Input Touch Mode" : "Pointer Input Touch Mode";
    }
}
