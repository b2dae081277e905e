namespace EmberCrest.Game.Core.Flow;

// The endless defence: its waves, and what is carried from one to the next.
public sealed partial class GameManager
{
    /// <summary>The first checkpoint past the story's first defence map.</summary>
    public const int EndlessUnlockCheckpoint = 29;

    private const int WavesPerBoss = 3;

    /// <summary>The story maps that are played by the rules of the endless defence.</summary>
    private static readonly int[] StoryDefenseCheckpoints = [28, 86, 151];

    private readonly HashSet<SavedProp> _meriselPlacedProps = [];
    private readonly Dictionary<string, int> _meriselObjectivesHealth = [];

    public bool IsMeriselDefenseMode { get; private set; }

    /// <summary>The wave being played, counted from 0.</summary>
    public int MeriselDefenceWaveNumber { get; private set; }

    public bool IsStoryMeriselDefenseMap => Array.IndexOf(StoryDefenseCheckpoints, CurrentCheckpoint) >= 0;

    public HashSet<SavedProp> GetMeriselProps() => _meriselPlacedProps;

    public Dictionary<string, int> GetMeriselObjectivesHealth() => _meriselObjectivesHealth;

    public void ClearMeriselProps()
    {
        _meriselPlacedProps.Clear();
        _meriselObjectivesHealth.Clear();
    }

    /// <summary>Remembers a prop for the next wave, unless it is a trap or has fallen.</summary>
    public void AddMeriselPlacedProp(PropInteraction? prop)
    {
        if (!prop.IsAlive() || prop.propCategory == PropCategory.Trap)
            return;

        var health = prop.Get<CharacterHealthComponent>()?.currentHealth
            ?? prop.Get<PropHealthComponent>()?.currentHealth
            ?? SavedProp.DefaultHealth;
        if (health > 0)
            _meriselPlacedProps.Add(SavedProp.Of(prop, health));
    }

    public void SaveMeriselObjectivesHealth()
    {
        foreach (var objective in Find.AllTagged(Tags.Objective))
            _meriselObjectivesHealth[objective.Name] = GameSave.HealthOf(objective);
    }

    /// <summary>Loads the endless defence's map for the current wave.</summary>
    public void LoadMeriselDefense()
    {
        if (!BeginSwitch(MeriselDefenceConstants.SceneName))
            return;

        IsMeriselDefenseMode = true;
        CurrentConfigData = LoadMeriselDefenseConfigData();
    }

    /// <summary>Makes the row of the current wave. The first wave also starts the run afresh.</summary>
    public GameConfigData LoadMeriselDefenseConfigData()
    {
        var wave = MeriselDefenceWaveNumber;
        if (wave == 0)
        {
            ClearMeriselProps();
            SourceAmount = MeriselDefenceConstants.MeriselDefenseStartAmount;
        }

        var entry = Math.Min(wave, MeriselDefenceConstants.AvailableEnemies.Length - 1);
        return new GameConfigData
        {
            Day = wave + 1,
            CurrentScene = MeriselDefenceConstants.SceneName,
            BuildTime = MeriselDefenceConstants.BuildTime,
            BattleTime = MeriselDefenceConstants.BattleTime,
            AvailableEnemies = MeriselDefenceConstants.AvailableEnemies[entry],
            MinSquadPower = MeriselDefenceConstants.EnemyPowerLevels[entry],
            MaxSquadPower = MeriselDefenceConstants.EnemyPowerLevels[entry],
            MinSquadSize = MeriselDefenceConstants.SquadSize[entry],
            MaxSquadSize = MeriselDefenceConstants.SquadSize[entry],
            IsBossBattle = (wave + 1) % WavesPerBoss == 0,
        };
    }

    private void LoadWave(int wave)
    {
        if (IsSwitchingScenes)
            return;

        MeriselDefenceWaveNumber = wave;
        LoadMeriselDefense();
    }
}
