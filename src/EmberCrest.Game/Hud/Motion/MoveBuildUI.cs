namespace EmberCrest.Game.Hud.Motion;

/// <summary>A panel that slides on with the build phase and is gone at once when it ends.</summary>
public sealed class MoveBuildUI : MoveUI
{
    /// <summary>The panel is also switched off for the battle.</summary>
    public bool turnOffOnBattle;

    protected override void OnStart()
    {
        base.OnStart();
        Listen<StartBuildMode>(OnTriggerEvent);
        Listen<StartBattleModeTransition>(OnStartBattleMode);
        switch (GameManager.Instance.CurrentState)
        {
            case GameManager.GameState.Build:
                MoveOnScreen();
                break;
            case GameManager.GameState.Battle:
                OnStartBattleMode(null);
                break;
        }
    }

    private void OnStartBattleMode(StartBattleModeTransition? e)
    {
        EndSlide();
        Transform.AnchoredPosition = startPosition;
        if (turnOffOnBattle)
        {
            Owner.SetActive(false);
        }
    }
}
