namespace EmberCrest.Game.Hud.Buttons;

/// <summary>A start-battle button that ends the build phase at once, even while building is locked.</summary>
public sealed class OnPressedStartBattleMode : Component
{
    public void PressedStartBattleMode()
    {
        if (IsActiveAndEnabled && GameManager.Instance.CurrentState != GameManager.GameState.Battle)
        {
            EventManager.Instance.Fire(new StartBattleModeTransition());
        }
    }
}
