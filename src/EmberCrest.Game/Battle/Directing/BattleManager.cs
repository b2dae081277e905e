/*
 * StartBattleMode takes the battle's length from the director, registers the enemies already in
 * the scene and sets the clock going. OnFrame counts down and, at zero, ends the battle and asks
 * the level manager whether it was won. The game-over and victory events end it through the same
 * EndBattleMode, which therefore has to bear being called again.
 */
namespace EmberCrest.Game.Battle.Directing;

/// <summary>The battle's countdown, and the one place where a battle is shut down.</summary>
public sealed class BattleManager : Component
{
    private const float WarningTime = 30;
    private const float TimeBetweenTicks = 1;

    /// <summary>Length of the battle in seconds.</summary>
    public float battleModeTime = 120;

    public SoundClip? timerTickSound1, timerTickSound2, timerWarningSound;

    private BuildUI? _buildUI;
    private LevelManager? _levelManager;
    private AiDirector? _aiDirector;
    private double _modeTimeRemaining;
    private float _nextTickTime = 5;
    private bool _warningActive;
    private bool _tickAlternate;
    private bool _meriselPropsSaved;

    public bool isModeActive { get; private set; }

    /// <summary>Seconds left. Only debug builds may set it.</summary>
    public double modeTimeRemaining
    {
        get => _modeTimeRemaining;
        set
        {
            // Outside debug builds a write is ignored without an error. OnFrame changes the field
            // directly and so gets round this check.
            if (App.IsDebugBuild)
                _modeTimeRemaining = Math.Max(0, value);
        }
    }

    public float ModeTimeElpased() => battleModeTime - (float)_modeTimeRemaining;

    public void StartBattleMode()
    {
        // Lets the end of this battle save the placed props once more.
        _meriselPropsSaved = false;
        if (_aiDirector.IsAlive())
        {
            // The director's value replaces the one set on this component, which counts only in a
            // scene without a director.
            battleModeTime = _aiDirector.GetBattleModeTime();
            foreach (var unit in Find.All<AiUnit>())
            {
                // Units with a DestroyObjective count as enemies for the director even when they
                // are not tagged as such.
                if (unit.Tag == Tags.Enemy || unit.Get<DestroyObjective>() is not null)
                    _aiDirector.AddToSpawnedList(unit.Owner);
            }
        }

        if (!GameManager.Instance.ControllerMode)
            MouseCursor.Visible = true;

        isModeActive = true;
        _modeTimeRemaining = battleModeTime;
        (_buildUI.OrNull()?.Owner ?? Find.Tagged(Tags.BuildUI))?.SetActive(false);
        foreach (var prop in Find.All<PropInteraction>())
            prop.Enabled = false;
    }

    /// <summary>May run several times at the end of one battle. Only a victorious end kills the remaining enemies.</summary>
    public void EndBattleMode(bool wasVictorious)
    {
        // The flag keeps a repeated call from adding the same props again.
        if (GameManager.Instance.IsMeriselDefenseMode && !_meriselPropsSaved)
            KeepPropsForNextWave();

        isModeActive = false;
        // A call with true still kills the remaining enemies after an earlier call with false, as
        // nothing here returns early.
        if (wasVictorious)
            _aiDirector.OrNull()?.KillAllSpawnedEnemies();
        foreach (var turret in Find.All<TurretControl>())
            turret.DisableFiring(true);
        foreach (var spawner in Find.All<EnemySpawner>())
            spawner.Enabled = false;
    }

    protected override void OnStart()
    {
        _buildUI = Find.One<BuildUI>();
        if (_buildUI is null && !BattlePhase.IsCinematic)
            Log.Error("Build UI script not attached to the scene");

        _levelManager = GameManager.Instance.CurrentLevelManager;
        _aiDirector = BattlePhase.Director;
        EventManager.Instance.Register<GameOverUIEnabledEvent>(OnLevelOver);
        EventManager.Instance.Register<BattleVictoryEvent>(OnLevelOver);
    }

    protected override void OnDestroy()
    {
        EventManager.Instance.Unregister<GameOverUIEnabledEvent>(OnLevelOver);
        EventManager.Instance.Unregister<BattleVictoryEvent>(OnLevelOver);
    }

    protected override void OnFrame()
    {
        if (!isModeActive)
            return;

        // The debug shortcut sets the time to 0, and the subtraction below then ends the battle in
        // the same frame.
        if (Input.WasPressed(Key.Keypad0) && Input.IsDown(Key.RightControl))
            modeTimeRemaining = 0;

        _modeTimeRemaining -= Clock.Delta;
        if (_modeTimeRemaining <= 0)
        {
            // Clears isModeActive before the level manager is asked, so the countdown does not
            // reach this point again on the next frame.
            EndBattleMode(false);
            if (_levelManager.IsAlive() && !GameManager.Instance.IsGameOver)
                _levelManager.CheckIfVictorious();
        }

        PlayCountdown();
    }

    private void PlayCountdown()
    {
        // The flag makes the warning sound once, although the condition stays true for the last 30
        // seconds.
        if (_modeTimeRemaining <= WarningTime && !_warningActive)
        {
            _warningActive = true;
            BattleEffects.Play(timerWarningSound, 0.5f);
        }

        // The first tick comes at 5 seconds, and the threshold then drops to 4, 3, 2, 1 and 0.
        // OnFrame still calls this on the frame that ends the battle, so the tick at 0 is heard
        // too.
        if (_modeTimeRemaining <= _nextTickTime)
        {
            BattleEffects.Play(_tickAlternate ? timerTickSound2 : timerTickSound1);
            _tickAlternate = !_tickAlternate;
            _nextTickTime -= TimeBetweenTicks;
        }
    }

    private void KeepPropsForNextWave()
    {
        _meriselPropsSaved = true;
        foreach (var prop in Find.All<PropInteraction>())
        {
            // Props that belong to the map are left out, so only the others are handed on to the
            // next wave.
            if (!prop.IsAMapProp)
                GameManager.Instance.AddMeriselPlacedProp(prop);
        }
    }

    /// <summary>
    /// Passes false even for a victory event, so killing the remaining enemies is left to a caller
    /// that passes true.
    /// </summary>
    private void OnLevelOver(Event _) => EndBattleMode(false);
}
