namespace EmberCrest.Game.Core.Flow;

// The state machine and the events that move it.
public sealed partial class GameManager
{
    /// <summary>Seconds of game time between a defeat and the fade to its panel.</summary>
    private const float GameOverWaitTime = 1;

    private const float PhaseFadeSeconds = 1;
    private const int Cover = 1;
    private const int Uncover = -1;

    /// <summary>True while a build or battle phase runs, that is once its banner has been dismissed.</summary>
    public bool modeActive;

    public bool pauseMenuAllowed;

    private readonly FSM<GameManager> _state;
    private bool _gameWon;
    private bool _defeatWasEndless;
    private string _loseConditionText = "";

    /// <summary>Where the game is. Saves store these numbers.</summary>
    public enum GameState
    {
        Menu = 0,
        Cinematic = 1,
        Build = 2,
        Battle = 3,
        Pause = 4,
        GameOver = 5,
        Victory = 6,
        SplashScreen = 7,
    }

    public GameState CurrentState { get; private set; }

    public bool IsGameOver { get; private set; }

    public bool IsGameWon => _gameWon;

    public bool PauseMenuAllowed => pauseMenuAllowed;

    public void SetState(GameState state)
    {
        Action? transition = state switch
        {
            GameState.Menu => _state.TransitionTo<MenuState>,
            GameState.Cinematic => _state.TransitionTo<CinematicState>,
            GameState.Build => _state.TransitionTo<BuildState>,
            GameState.Battle => _state.TransitionTo<BattleState>,
            GameState.Pause => _state.TransitionTo<PauseState>,
            GameState.GameOver => _state.TransitionTo<GameOverState>,
            GameState.Victory => _state.TransitionTo<VictoryState>,
            GameState.SplashScreen => _state.TransitionTo<SplashScreenState>,
            _ => throw new ArgumentOutOfRangeException(nameof(state), state, "The game has no such state."),
        };
        transition?.Invoke();
    }

    private static string Text(string key) => LocalizationManager.Instance.GetLocalizedStringForKey(key);

    private static void FadeBlack(int direction, float seconds, Action onComplete) =>
        Fire(new FadeEvent(direction, Colour.Black, seconds, onComplete, 0));

    private static void PlayMusic(SoundClip? clip, bool loop) => AudioManager.Instance.PlayMusicTrack(clip, 1, loop);

    private static void ShowPhaseBanner(string key, bool battleMode) =>
        Fire(new GameModeUIEnabledEvent(Text(key), "", $"-{Text("game_press_to_start")}-", battleMode));

    private SoundClip? PhaseMusic(string folder, string storyTrack, string[] endlessTracks)
    {
        var track = IsMeriselDefenseMode ? endlessTracks[Rng.Range(0, endlessTracks.Length)] : storyTrack;
        return track.Length > 0 ? Resources.Sound(folder + track) : null;
    }

    private void ListenToTheGame(bool on)
    {
        var bus = EventManager.Instance;
        bus.Listen<TavrinDiedEvent>(OnTavrinDeath, on);
        bus.Listen<ProtectObjectiveDiedEvent>(OnObjectiveDestroyed, on);
        bus.Listen<BattleVictoryEvent>(OnBattleVictoryEvent, on);
        bus.Listen<StartBuildModeTransition>(OnStartBuildModeTransition, on);
        bus.Listen<StartBattleModeTransition>(OnStartBattleModeTransition, on);
        bus.Listen<LevelLoadedEvent>(SaveCheckpoint, on);
        bus.Listen<SplashScreenFinishedEvent>(LoadMainMenu, on);
        bus.Listen<StartCinematic>(OnStartCinematic, on);
    }

    private void OnTavrinDeath(Event e) => Lose("gameover_tavrin");

    private void OnObjectiveDestroyed(Event e) => Lose("gameover_objective");

    private void Lose(string reasonKey)
    {
        // A map on its way out can still report a loss as its objects go.
        if (IsGameOver || _gameWon || IsSwitchingScenes)
            return;

        IsGameOver = true;
        _loseConditionText = Text(reasonKey);
        SetState(GameState.GameOver);
    }

    /// <summary>A victory counts once, and even overturns a defeat.</summary>
    private void OnBattleVictoryEvent(Event e)
    {
        if (_gameWon || IsSwitchingScenes)
            return;

        if (IsGameOver && _defeatWasEndless)
            IsMeriselDefenseMode = true;
        _gameWon = true;
        SetState(GameState.Victory);
    }

    private void OnStartBuildModeTransition(Event e) => SetState(GameState.Build);

    private void OnStartBattleModeTransition(Event e)
    {
        // The start button and the build timer can both ask for the battle.
        if (CurrentLevelManager?.BuildManager is { HasEnded: true })
            return;

        // Leaving a defeat stops the music, so the fanfare comes after the change of state.
        SetState(GameState.Battle);
        PlayMusic(startBattleSound, loop: false);
    }

    private void OnStartCinematic(Event e) => SetState(GameState.Cinematic);
}
