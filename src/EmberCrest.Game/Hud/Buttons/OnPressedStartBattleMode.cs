namespace EmberCrest.Game.Hud.Buttons;

/// <summary>A start-battle button that ends the build phase at once, even while building is locked.</summary>
public sealed class OnPressedStartBattleMode : Component
{
    public void PressedStartBattleMode()
    {
        // A press while a page is open only turns the page; the battle would otherwise begin behind it.
        if (IsActiveAndEnabled && GameManager.Instance.CurrentState != GameManager.GameState.Battle && Find.One<InfoUI>() is not { IsOpen: true })
        {
            EventManager.Instance.Fire(new StartBattleModeTransition());
        }
    }
}
