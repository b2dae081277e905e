namespace EmberCrest.Game.Hero;

/// <summary>The inputs that the hero and his panels share.</summary>
public static class HeroInput
{
    public static ControllerActions Pad => ControllerManager.Instance.CA;

    public static InputHelper Pointer => InputHelper.SharedInstance();

    public static bool PointerReleased => Pointer.GetInputUp(0, false);

    public static Vector2 PointerOnScreen => Pointer.GetInputPosition(0);

    public static Vector2 PointerInWorld => Pointer.GetInputInWorldPosition(0);

    /// <summary>While time stands still, the keys and the pad belong to the menu that stopped it.</summary>
    public static bool IsPaused => Clock.Scale == 0;

    /// <summary>The action-button setting is on by default everywhere, but means something only to a touch player.</summary>
    public static bool ActionButtonsOn => GameManager.Instance.TouchMode && ControllerManager.Instance.ActionTouchControl;
}
