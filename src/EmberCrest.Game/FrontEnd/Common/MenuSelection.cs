namespace EmberCrest.Game.FrontEnd.Common;

/// <summary>Keeps a usable control selected for a player who has only a controller.</summary>
public static class MenuSelection
{
    /// <summary>Selects the control in controller mode, and clears the selection otherwise.</summary>
    public static void Select(UiEventSystem? events, UiControl? control)
    {
        if (events is null)
        {
            return;
        }

        events.Selected = null;
        if (GameManager.Instance.ControllerMode && control is not null)
        {
            events.FirstSelected = control.Owner;
            events.Selected = control.Owner;
        }
    }

    public static UiControl? FirstUsable(SceneObject? panel) => panel?.GetAllInChildren<UiControl>().Find(IsUsable);

    public static bool IsUsable(UiControl? control) => control is { IsUsable: true, Navigable: true };
}
