namespace EmberCrest.Game.Core.Levels;

/// <summary>The controller of one level: announces how it begins, starts its phases and decides victory or defeat.</summary>
public class LevelManager : ModeController
{
    private const int FreeRoamSpeed = 100;

    protected HeroController? _hero;

    private PauseMenu? _pauseMenu;

    public event Action<bool>? OnFreeRoamingChanged;

    public BuildManager? BuildManager => _buildManager;

    public BattleManager? BattleManager => _battleManager;

    public bool IsFreeRoamActive { get; private set; }

    /// <summary>The level's pause menu; the first one to register stays.</summary>
    public PauseMenu? PauseMenu
    {
        get => _pauseMenu = _pauseMenu.OrNull() ?? Find.One<PauseMenu>();
        set => _pauseMenu = _pauseMenu.OrNull() ?? value;
    }

    /// <summary>The battle's time has run out: the map is won unless an objective is left undone.</summary>
    public virtual void CheckIfVictorious()
    {
        if (!GameManager.Instance.IsMeriselDefenseMode && (Find.One<DestroyObjective>() is not null || AnyPointUncaptured()))
            TriggerObjectiveFailure();
        else
            Win();
    }

    public void TriggerObjectiveFailure()
    {
        _battleManager.OrNull()?.EndBattleMode(false);
        EventManager.Instance.Fire(new ProtectObjectiveDiedEvent());
    }

    public void OnObjectiveCaptured()
    {
        if (!AnyPointUncaptured() && GameManager.Instance.IsAlive() && !GameManager.Instance.IsGameOver)
            Win();
    }

    /// <summary>Losing a protected building loses the map; of protected characters, only losing the last one does.</summary>
    public void OnObjectiveDestroyed(bool isBuilding)
    {
        if (isBuilding || !Find.AllTagged(Tags.Objective).Exists(o => o.Get<CharacterHealthComponent>()?.currentHealth > 0))
            TriggerObjectiveFailure();
    }

    /// <summary>Lets the player walk about in a story scene, or takes that away again.</summary>
    public void SetFreeRoamActive(bool active)
    {
        if (active == IsFreeRoamActive)
            return;

        IsFreeRoamActive = active;
        GameManager.Instance.IsFreeRoamActive = active;
        OnFreeRoamingChanged?.Invoke(active);
        if (active)
            (_hero.OrNull()?.Owner ?? Find.Tagged(Tags.Player))?.Get<TreadwinAgent>()?.SetCinematicSpeed(FreeRoamSpeed);
    }

    public void ReduceBattleModeRemainingTime(double seconds)
    {
        if (_gameMode == GameMode.BattleMode && _battleManager.IsAlive())
            _battleManager.modeTimeRemaining -= seconds;
    }

    public void LoadNextLevel() => GameManager.Instance.LoadNextScene();

    protected override void OnStart()
    {
        var game = GameManager.Instance;
        ListenToTheBanners(true);
        _buildManager = Get<BuildManager>() ?? Find.One<BuildManager>();
        _battleManager = Get<BattleManager>() ?? Find.One<BattleManager>();

        if (game.CurrentConfigData.IsCinematic)
            EventManager.Instance.Fire(new StartCinematic());
        else
            StartRoutine(BeginLevel());

        ProgressionManager.Instance.UnlockDay();
        MouseCursor.Visible = !game.ControllerMode;
        MouseCursor.Lock = game.ControllerMode ? CursorLock.Locked : CursorLock.Confined;
        _hero = game.HeroController;
    }

    protected override void OnDestroy() => ListenToTheBanners(false);

    protected override void OnBattleModeStarted()
    {
        if (_hero.IsAlive())
            _hero.Enabled = true;
    }

    private static bool AnyPointUncaptured() =>
        Find.AllTagged(Tags.Interactable).Exists(o => o.Get<InteractableObjective>()?.HasBeenCaptured() == false);

    private void Win()
    {
        _battleManager.OrNull()?.EndBattleMode(true);
        EventManager.Instance.Fire(new BattleVictoryEvent());
    }

    private IEnumerator<Wait> BeginLevel()
    {
        // Everything else in the level starts, and registers its listeners, first.
        yield return Wait.Frame;

        _hero = _hero.OrNull() ?? GameManager.Instance.HeroController;
        _hero?.Enabled = false;

        var hasBuildPhase = GameManager.Instance.CurrentConfigData.BuildTime != 0;
        _gameMode = hasBuildPhase ? GameMode.BuildMode : GameMode.BattleMode;
        EventManager.Instance.Fire(hasBuildPhase ? new StartBuildModeTransition() : new StartBattleModeTransition());
    }
}
