namespace EmberCrest.Game.Core.Saves;

/// <summary>The stored settings that the save slots and the story's progress depend on.</summary>
public static class SettingKeys
{
    /// <summary>The slot in use, 0 to 3.</summary>
    public const string CurrentSave = "CurrentSave";

    /// <summary>Present once the story has passed its first defence map.</summary>
    public const string DefenseModeUnlocked = "DefenseModeUnlocked";

    /// <summary>1 when new games are to be hard.</summary>
    public const string Difficulty = "savedDifficulty";
}
