namespace EC_Enums;

/// <summary>The phase a level is running.</summary>
public enum GameMode
{
    None,
    BattleMode,
    BuildMode,
}
