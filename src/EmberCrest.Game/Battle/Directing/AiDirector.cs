/*
 * Reads the battle's settings at the start, then loads templates and routes and listens for the
 * events that end the game. During the battle OnFrame adds up the time, calls SpawnEnemies when
 * the current wait is over and drops the dead from enemiesSpawned. That set limits the size of new
 * squads and is the list of whom to stop or kill at the end.
 */
namespace EmberCrest.Game.Battle.Directing;

/// <summary>Decides what attacks the player and when, and keeps the set of live enemies.</summary>
public sealed partial class AiDirector : Component
{
    private const int MaximumEnemiesActive = 20;
    private const float BlitzTime = 60;
    private const float EmptyFieldWait = 2;

    private BattleManager? _battleManager;
    private int _currentDay;
    /// <summary>
    /// These values down to the spawn interval hold when the game has no configuration row for the
    /// battle.
    /// </summary>
    private int _minSquadSize = 2;
    private int _maxSquadSize = 4;
    private int _maxSquadPower = 40;
    private int _availableEnemies = 512;
    private int _buildModeTime = 120;
    private int _battleModeTime = 120;
    private bool _isBossBattle;
    private float _spawnInterval = 15;
    private float _lastSpawnTimeStamp;

    /// <summary>The live enemies, both released and placed in the scene.</summary>
    public HashSet<SceneObject> enemiesSpawned { get; } = [];

    /// <summary>Seconds of battle so far.</summary>
    public float modeTime { get; private set; }

    protected override int Priority => StartOrder.AiDirector;

    private static bool IsEndless => GameManager.Instance.IsMeriselDefenseMode;

    /// <summary>
    /// In a battle of 120 seconds this turns true once more than 60 have passed. A battle shorter
    /// than 60 seconds is in its last minute from the start.
    /// </summary>
    private bool IsLastMinute => _battleModeTime - modeTime < BlitzTime;

    /// <summary>
    /// Adding an enemy twice does no harm, since the set keeps one entry.
    /// </summary>
    public void AddToSpawnedList(SceneObject enemy) => enemiesSpawned.Add(enemy);

    public HashSet<SceneObject> GetSpawnedEnemies() => enemiesSpawned;

    public int GetBuildModeTime() => _buildModeTime;

    public int GetBattleModeTime() => _battleModeTime;

    /// <summary>Clears the field at a victory. Nobody drops source.</summary>
    public void KillAllSpawnedEnemies()
    {
        foreach (var unit in LiveUnits())
        {
            // Must be cleared before KillUnit for the unit to leave nothing behind.
            unit.sourceAmount = 0;
            unit.KillUnit();
        }
    }

    protected override void OnStart()
    {
        // Must come first: the day and the availability flags decide which templates are loaded,
        // and the two durations are handed to the managers below.
        LoadBattleData();
        Find.One<BuildManager>()?.buildModeTime = _buildModeTime;
        _battleManager = Find.One<BattleManager>();
        _battleManager?.battleModeTime = _battleModeTime;

        LoadEnemyTemplates();
        LoadRoutes();
        EventManager.Instance.Register<TavrinDiedEvent>(OnGameOver);
        EventManager.Instance.Register<ProtectObjectiveDiedEvent>(OnGameOver);
    }

    protected override void OnDestroy()
    {
        EventManager.Instance.Unregister<TavrinDiedEvent>(OnGameOver);
        EventManager.Instance.Unregister<ProtectObjectiveDiedEvent>(OnGameOver);
    }

    protected override void OnFrame()
    {
        var game = GameManager.Instance;
        if (!_battleManager.IsAlive() || !game.modeActive || game.IsGameOver)
            return;
        // Either sign of a running battle is enough, the game state or the battle manager's own
        // flag.
        if (!BattlePhase.IsIn(GameManager.GameState.Battle) && !_battleManager.isModeActive)
            return;

        modeTime += Clock.Delta;
        var waited = Clock.Time - _lastSpawnTimeStamp;
        // In the story's last minute BLITZ_DELAY overrides a longer wait, the rest after a blitz
        // included.
        if (waited > _spawnInterval || (!IsEndless && IsLastMinute && waited > AiConstants.BLITZ_DELAY))
            SpawnEnemies();

        // Drops enemies that are gone, have no health component or have health below 0.
        enemiesSpawned.RemoveWhere(static enemy => enemy.IfPresent()?.Get<HealthComponent>() is not { currentHealth: >= 0 });
        // An empty field brings the next step after 2 seconds, whatever the interval. A spawn made
        // just above has reset the time stamp, so one frame cannot spawn twice.
        if (enemiesSpawned.Count == 0 && Clock.Time - _lastSpawnTimeStamp > EmptyFieldWait)
            SpawnEnemies();
    }

    private void LoadBattleData()
    {
        var game = GameManager.Instance;
        _currentDay = game.CurrentDay;
        // Without a row the fields keep their initial values and the day is the game's own. With
        // one, the row's day replaces it.
        if (game.CurrentConfigData is not { } row)
            return;

        _currentDay = row.Day;
        _buildModeTime = row.BuildTime;
        _battleModeTime = row.BattleTime;
        _minSquadSize = row.MinSquadSize;
        _maxSquadSize = row.MaxSquadSize;
        _maxSquadPower = row.MaxSquadPower;
        _availableEnemies = row.AvailableEnemies;
        _isBossBattle = row.IsBossBattle && !game.IsStoryMeriselDefenseMap;
    }

    private void OnGameOver(Event _)
    {
        foreach (var unit in LiveUnits())
        {
            unit.StopUnit();
            unit.Get<SoundSource>()?.Stop();
        }
    }

    /// <summary>
    /// Builds a new list, so callers can stop or kill units without walking the set itself. Objects
    /// that are gone or have no AiUnit are left out.
    /// </summary>
    private List<AiUnit> LiveUnits() => [.. enemiesSpawned.Select(enemy => enemy.IfPresent()?.Get<AiUnit>()).OfType<AiUnit>()];
}
