namespace EmberCrest.Game.Core.Flow;

/// <summary>The one controller of a run: game states, scene switches, the checkpoint table, the save and the source pools.</summary>
public sealed partial class GameManager : Component
{
    private const int FrameRate = 60;
    private const int TouchDragThresholdFactor = 4;

    /// <summary>The state entered when start-up ends.</summary>
    public GameState startingState = GameState.SplashScreen;

    public SoundClip? victoryMusic;
    public SoundClip? defeatMusic;
    public SoundClip? defaultBattleMusic;
    public SoundClip? defaultBuildMusic;
    public SoundClip? startBattleSound;

    /// <summary>Covers the screen and catches all input during a scene switch.</summary>
    public SceneObject blocker = null!;

    public InputMode inputMode;
    public Template? longpressIndicatorGo;

    /// <summary>The long-press ring; only mobile devices have one.</summary>
    public LongpressIndicatorHandler? lpIndicatorHandler;

    private DebugSettings? debugSettings;
    private AndroidManager? androidManager;
    private HeroController? _hero;
    private LevelManager? _currentLevelManager;
    private CameraControl? _cameraControl;
    private UiEventSystem? _widenedEvents;

    public GameManager() => _state = new(this);

    /// <summary>The device that the player steers with.</summary>
    public enum InputMode
    {
        None,
        KeyboardAndMouse,
        Controller,
        Touch,
    }

    public static GameManager Instance { get; private set; } = null!;

    public LevelManager? CurrentLevelManager => _currentLevelManager = _currentLevelManager.OrNull() ?? Find.One<LevelManager>();

    /// <summary>The hero. Once found he stays known while he is hidden for the build phase.</summary>
    public HeroController? HeroController => _hero = _hero.OrNull() ?? Find.Tagged(Tags.Player)?.Get<HeroController>();

    public SceneObject? Hero => HeroController?.Owner;

    public CameraControl? CameraControl =>
        _cameraControl = _cameraControl.OrNull() ?? Camera.Main?.Get<CameraControl>() ?? Find.One<CameraControl>();

    public ResourceManager ResourceManager { get; } = new();

    public LongpressIndicatorHandler? LpIndicatorHandler => lpIndicatorHandler;

    public ResolutionConstants.SupportedResolution CurrentResolution { get; set; }

    /// <summary>The mouse cursor shown while the camera is not scrolling.</summary>
    public Sprite? CurrentCursor { get; set; }

    public bool IsFreeRoamActive { get; set; }

    // Keys and pads are read in every mode, so changing the mode never switches a device off.
    public bool ControllerMode
    {
        get => inputMode == InputMode.Controller;
        set => inputMode = value ? InputMode.Controller : InputMode.None;
    }

    public bool TouchMode
    {
        get => inputMode == InputMode.Touch;
        set => inputMode = value ? InputMode.Touch : InputMode.None;
    }

    public bool KeyboardAndMouseMode
    {
        get => inputMode == InputMode.KeyboardAndMouse;
        set => inputMode = value ? InputMode.KeyboardAndMouse : InputMode.None;
    }

    public DebugSettings? DebugSettings => debugSettings;

    public bool DebugLogBuildTutorial => debugSettings is { DebugLogBuildTutorial: true };

    public bool DebugStopBuildTimer => debugSettings is { DebugStopBuildTimer: true };

    public bool DebugDisplayTowerRange => debugSettings is { DebugDisplayTowerRange: true };

    public bool DebugPerformanceTest => debugSettings is { PerformanceTestActive: true };

    public bool PerformanceTestActive => DebugPerformanceTest;

    protected override int Priority => StartOrder.GameManager;

    public void TurnOffHero() => Hero?.SetActive(false);

    public void TurnOnHero() => Hero?.SetActive(true);

    public void ResetCameraToHero() => CameraControl?.SetFollowCamera(true);

    protected override void OnCreate()
    {
        if (!Instance.IsAlive())
            Instance = this;

        debugSettings = Get<DebugSettings>();
        androidManager = Get<AndroidManager>();
        App.TargetFrameRate = FrameRate;
        App.KeepAwake = true;
        var display = Screen.DesktopMode;
        Log.Info(FormattableString.Invariant(
            $"dpi: {Screen.Dpi} || size: {Screen.Width}x{Screen.Height} || resolution {display.Width}x{display.Height}"));
        LoadSaveOfLastRun();
    }

    protected override void OnStart() => StartRoutine(StartUp());

    protected override void OnFrame() => _state.Update();

    protected override void OnAppPaused(bool paused)
    {
        if (paused)
            Fire(new DeviceDetatched());
    }

    protected override void OnDestroy()
    {
        if (App.IsMobile)
            Stage.SceneLoaded -= WidenDragThreshold;
        ListenToTheGame(false);
    }

    private static void Fire(Event e) => EventManager.Instance.Fire(e);

    /// <summary>A finger wobbles more than a mouse. Each event system is widened once, however many scenes it lives through.</summary>
    private void WidenDragThreshold(Scene scene)
    {
        if (UiEventSystem.Current is not { } events || events == _widenedEvents)
            return;

        _widenedEvents = events;
        events.DragThreshold *= TouchDragThresholdFactor;
        Log.Info(FormattableString.Invariant($"pixelDragThreshold {events.DragThreshold}"));
    }

    private IEnumerator<Wait> StartUp()
    {
        ListenToTheGame(true);
        if (_gameSave is not null)
            SetSource(_gameSave.sourceAmount);
        MouseCursor.Lock = ControllerMode ? CursorLock.Locked : CursorLock.Confined;

        if (App.IsMobile)
        {
            Stage.SceneLoaded += WidenDragThreshold;
            lpIndicatorHandler = longpressIndicatorGo?.Spawn(parent: Owner).GetInChildren<LongpressIndicatorHandler>(true);
            lpIndicatorHandler?.StopProgress();
        }

        // The rest of the base scene starts before the first state is entered.
        yield return Wait.Frame;
        if (androidManager is not null)
            yield return Wait.For(androidManager.StartDownload());
        EnterStartingState();
    }

    private void EnterStartingState()
    {
        LoadAllGameConfigData();
        LocalizationManager.Instance.LoadStrings();
        SetState(startingState);
    }
}
