namespace EC_Constants;

/// <summary>The rules and waves of the endless defence.</summary>
public static class MeriselDefenceConstants
{
    public const string SceneName = "Merisel_Defense_01";

    /// <summary>The source at the first wave.</summary>
    public const int MeriselDefenseStartAmount = 7000;

    /// <summary>The source on the story maps that are played by these rules.</summary>
    public const int MeriselDefenseStoryStartAmount = 10000;

    public const int BuildTime = 90;
    public const int BattleTime = 150;

    public static readonly string[] InfoBoxKeys =
        ["MeriselDef_Key1", "MeriselDef_Key2", "MeriselDef_Key3", "MeriselDef_Key6"];
    public static readonly string[] BuildMusic = ["Build1", "BuildMode2", "BuildMode3"];
    public static readonly string[] BattleMusic =
        ["Battle1", "Battle3", "Battle4", "Battle5", "Battle6", "Battle7", "Battle8", "Battle11"];

    // One entry to a wave; every wave after the tenth repeats the last.
    public static readonly int[] AvailableEnemies = [512, 513, 515, 545, 547, 803, 867, 883, 520, 777];
    public static readonly int[] SquadSize = [2, 2, 3, 3, 3, 3, 3, 3, 3, 3];
    public static readonly int[] EnemyPowerLevels = [120, 120, 160, 160, 180, 180, 200, 200, 250, 300];
}
