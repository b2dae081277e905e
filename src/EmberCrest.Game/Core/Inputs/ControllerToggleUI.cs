/*
 * Carries the player's choice into ControllerManager.ControllerReady and switches the device to
 * match. Switching on with no controller present leaves the choice pending: ControllerManager
 * takes up the next pad that becomes active, unless this toggle is disabled while there is still
 * none, which withdraws the choice.
 */
namespace EmberCrest.Game.Core.Inputs;

/// <summary>The settings toggle that switches the use of a game controller on and off.</summary>
public sealed class ControllerToggleUI : Component
{
    private UiToggle _thisToggle = null!;

    public void ToggleController()
    {
        var controllers = ControllerManager.Instance;
        controllers.ControllerReady = _thisToggle.IsOn;
        if (!_thisToggle.IsOn)
            GiveUpController();
        else if (controllers.ActiveController)
            controllers.UpdateController();
        else
            UiEventSystem.Current?.Selected = Owner;

        Find.One<ControllerMapLocal>()?.UpdateControlsMapping();
    }

    /// <summary>Takes the choice back when no controller has turned up.</summary>
    public void CheckControllerAttached()
    {
        // A manager that is already gone fails this pattern too, so GiveUpController is not run
        // without one.
        if (ControllerManager.Instance.OrNull() is { ActiveController: false })
            GiveUpController();
    }

    protected override void OnCreate() => _thisToggle = Require<UiToggle>();

    protected override void OnEnable() => _thisToggle.SetSilently(ControllerManager.Instance.ControllerReady);

    protected override void OnDisable() => CheckControllerAttached();

    /// <summary>
    /// Leaves the toggle's own state alone; OnEnable reads ControllerReady again when the toggle is
    /// next shown.
    /// </summary>
    private static void GiveUpController()
    {
        ControllerManager.Instance.ControllerReady = false;
        ControllerManager.Instance.SetDefault();
        UiEventSystem.Current?.Selected = null;
    }
}
