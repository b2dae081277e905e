/*
 * Lets the player pick an input method and applies the pick when the screen is disabled.
 * InitInputMode fills inputMethodes if needed, points inputMethodIdx at the method in use and
 * copies it to startInputMethodIdx. OnInputClicked moves only inputMethodIdx and what the screen
 * shows; OnDisable then has UpdateControlsMode compare the two indexes and switch the game's mode
 * if they differ. The list must be filled before Selected is read, because an empty one has no
 * entry to give.
 */
namespace EmberCrest.Game.FrontEnd.Options;

/// <summary>The controls screen: a selector of input methods above the map of the selected one.</summary>
public sealed partial class ControllerMapLocal : Component
{
    public UiImage? background;
    public SceneObject controllerMapBuild = null!;
    public SceneObject controllerMapBattle = null!;
    public SceneObject keyboardMouseMap = null!;
    public SceneObject touchTabMode = null!;
    public SceneObject touchActionMode = null!;
    public UiText? controlsSelectionText;

    /// <summary>The selector's row; hidden when there is nothing to choose from.</summary>
    public SceneObject controlsInputMode = null!;

    private readonly List<ControlsSettings> inputMethodes = [];
    private int inputMethodIdx;
    private int startInputMethodIdx;

    /// <summary>The input methods. Each name is also the string key of its label.</summary>
    public enum ControlsSettings
    {
        controls_touch_action,
        controls_touch_tap,
        controls_controller,
        controls_mouse,
    }

    /// <summary>The methods on offer. Filled for the platform on first use, unless the scene has filled it.</summary>
    public List<ControlsSettings> InputMethods => inputMethodes;

    public ControlsSettings Selected => inputMethodes[inputMethodIdx];

    protected override void OnCreate()
    {
        UpdateText();
        InitInputMode();
    }

    protected override void OnEnable()
    {
        InitInputMode();
        UpdateControlsMapping();
        UpdateLanguage(force: false);
    }

    protected override void OnDisable() => UpdateControlsMode();

    /// <summary>Selects the method in use, which can have changed since the screen was last seen.</summary>
    public void InitInputMode()
    {
        // Both OnCreate and OnEnable come through here, so the list is filled only while empty, or
        // the methods would be added twice.
        if (inputMethodes.Count == 0)
        {
            inputMethodes.AddRange(App.IsMobile
                ? [ControlsSettings.controls_touch_action]
                : [ControlsSettings.controls_mouse, ControlsSettings.controls_controller]);
        }

        controlsInputMode.SetActive(inputMethodes.Count > 1);
        // If no mode is active, or the active one is not on offer, the previous selection stands.
        if (MethodInUse() is { } method && inputMethodes.Contains(method))
        {
            inputMethodIdx = inputMethodes.IndexOf(method);
        }

        startInputMethodIdx = inputMethodIdx;
        ShowSelection();
    }

    public string GetLocalizeInputName() => HudText.Get(Selected.ToString());

    public void OnInputClicked()
    {
        // Tries each method once, starting after the current one, and skips the controller if no
        // device is attached. With mouse at 0 and controller at 1, step 1 gives 1; without a
        // device, step 2 gives (0 + 2) % 2 = 0, so the mouse stays.
        for (var step = 1; step <= inputMethodes.Count; step++)
        {
            var index = (inputMethodIdx + step) % inputMethodes.Count;
            if (inputMethodes[index] != ControlsSettings.controls_controller || ControllerManager.Instance.DeviceAttached())
            {
                inputMethodIdx = index;
                break;
            }
        }

        ShowSelection();
        UpdateControlsMapping();
    }

    public void UpdateControlsMapping()
    {
        controllerMapBuild.SetActive(Selected == ControlsSettings.controls_controller);
        controllerMapBattle.SetActive(Selected == ControlsSettings.controls_controller);
        keyboardMouseMap.SetActive(Selected == ControlsSettings.controls_mouse);
        touchTabMode.SetActive(Selected == ControlsSettings.controls_touch_tap);
        touchActionMode.SetActive(Selected == ControlsSettings.controls_touch_action);
    }

    public void UpdateAlpha(float alpha)
    {
        if (background is not null)
        {
            background.Colour = background.Colour.WithAlpha(alpha);
        }
    }

    /// <summary>
    /// The first matching arm wins, so the touch arm with the condition has to stand before the
    /// plain one.
    /// </summary>
    private static ControlsSettings? MethodInUse() => GameManager.Instance switch
    {
        { KeyboardAndMouseMode: true } => ControlsSettings.controls_mouse,
        { ControllerMode: true } => ControlsSettings.controls_controller,
        { TouchMode: true } when ControllerManager.Instance.ActionTouchControl => ControlsSettings.controls_touch_action,
        { TouchMode: true } => ControlsSettings.controls_touch_tap,
        _ => null,
    };

    private void ShowSelection() => HudText.Write(controlsSelectionText, HudText.Choice(GetLocalizeInputName()));

    private void UpdateControlsMode()
    {
        // There is nothing to apply if the selection is back where it started, or if the manager
        // is no longer alive when the screen is disabled.
        if (inputMethodIdx == startInputMethodIdx || !ControllerManager.Instance.IsAlive())
        {
            return;
        }

        // The applied choice becomes the new starting point, so disabling again without a change
        // does nothing.
        startInputMethodIdx = inputMethodIdx;
        var game = GameManager.Instance;
        var controllers = ControllerManager.Instance;
        if (Selected == ControlsSettings.controls_controller)
        {
            if (!game.ControllerMode)
            {
                controllers.SetControllerMode(true);
            }

            return;
        }

        var touch = Selected != ControlsSettings.controls_mouse;
        if (touch)
        {
            // Set before the mode switches below, so the touch variant is already in place when
            // they run. Going from tap to action while TouchMode is on needs only this line.
            controllers.ActionTouchControl = Selected == ControlsSettings.controls_touch_action;
        }

        if (game.ControllerMode)
        {
            controllers.SetControllerMode(false);
        }

        // Leaving controller mode does not by itself enter another one.
        if (touch ? !game.TouchMode : !game.KeyboardAndMouseMode)
        {
            controllers.SetDefault();
        }
    }
}
