namespace EmberCrest.Game.Battle;

/// <summary>What the fighting components need to know about the game's state.</summary>
public static class BattlePhase
{
    /// <summary>The battle state has been entered and its banner dismissed.</summary>
    public static bool IsRunning => IsIn(GameManager.GameState.Battle) && GameManager.Instance.modeActive;

    public static bool IsCinematic => IsIn(GameManager.GameState.Cinematic);

    /// <summary>The battle has been won or lost.</summary>
    public static bool IsDecided => GameManager.Instance.IsGameOver || GameManager.Instance.IsGameWon;

    public static AiDirector? Director => GameManager.Instance.CurrentLevelManager?.Get<AiDirector>();

    public static bool IsIn(GameManager.GameState state) => GameManager.Instance.CurrentState == state;
}
