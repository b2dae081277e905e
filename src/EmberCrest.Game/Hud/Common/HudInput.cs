namespace EmberCrest.Game.Hud.Common;

/// <summary>The one press that turns pages and dismisses banners, whatever the device.</summary>
public static class HudInput
{
    public static bool AdvancePressed =>
        GameManager.Instance.ControllerMode ? ControllerManager.Instance.CA.Interact.WasPressed : PointerPressed;

    public static bool PointerPressed => InputHelper.SharedInstance().GetInputDown(0, false);

    /// <summary>Presses made in the pause menu are not meant for the panels behind it.</summary>
    public static bool Paused => GameManager.Instance.CurrentLevelManager?.PauseMenu is { Paused: true };
}
