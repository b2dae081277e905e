namespace EmberCrest.Engine.Hosting;

/// <summary>One run of a game: its scenes, clocks and services. A window or a test steps it; one exists at a time.</summary>
public sealed class World : IDisposable
{
    private Vector2 _screenSize;

    public World(Catalog catalog, WorldOptions? options = null)
    {
        if (IsRunning) Current.Dispose();
        options ??= new WorldOptions();
        Current = this;
        IsRunning = true;
        Catalog = catalog;
        Options = options;
        Chance = new Random(options.Seed);
        Objects = new ObjectRunner(Time, this);
        Scenes = new SceneLoader(this);
        Devices = new DeviceState(options.Platform.IsMobile);
        Settings = new SettingsStore(options.Files, Path.Combine(options.DataFolder, "settings.json"));
        _screenSize = Platform.ScreenSize;
    }

    /// <summary>The newest world. It stays readable after its end.</summary>
    public static World Current { get; private set; } = null!;

    public static bool IsRunning { get; private set; }

    public Catalog Catalog { get; }

    public WorldOptions Options { get; }

    public IPlatform Platform => Options.Platform;

    /// <summary>Where the host or a test puts input for the next frame.</summary>
    public DeviceState Devices { get; }

    public bool HasFocus { get; private set; } = true;

    public bool IsQuitting { get; private set; }

    internal Timeline Time { get; } = new();

    internal Random Chance { get; }

    internal ObjectRunner Objects { get; }

    internal RoutineRunner Routines { get; } = new();

    internal SceneLoader Scenes { get; }

    /// <summary>The loaded scenes, then the one whose objects outlive them.</summary>
    internal IEnumerable<Scene> AllScenes => Scenes.Loaded.Append(Scenes.Persistent);

    internal CollisionWorld Collisions { get; } = new();

    internal SettingsStore Settings { get; }

    internal MixingDesk Sound { get; } = new();

    /// <summary>Runs one frame, a sixtieth of a second of real time.</summary>
    /// <param name="measuredDelta">See <see cref="Clock.MeasuredDelta"/>.</param>
    public void Step(float measuredDelta = Clock.RealDelta)
    {
        Time.BeginFrame();
        Time.MeasuredDelta = measuredDelta;
        Devices.Latch();
        NoticeResize();
        Scenes.Advance();
        Objects.RunStarts();
        while (Time.TakePhysicsStep()) StepPhysics();
        Log.Guard("interface input", static () => UiEventSystem.Current?.Process());
        Objects.Frame.Run();
        Routines.Run(WaitKind.Frame);
        Objects.Animate.Run();
        Objects.AfterFrame.Run();
        Routines.Run(WaitKind.EndOfFrame);
        Objects.DestroyDue();
        if (Time.Frame % Timeline.FramesPerSecond == 0) Settings.Save();
    }

    public void SetFocus(bool hasFocus)
    {
        if (HasFocus == hasFocus) return;
        HasFocus = hasFocus;
        Notify(hasFocus ? Steps.FocusGained : Steps.FocusLost);
    }

    public void SetPaused(bool paused) => Notify(paused ? Steps.Paused : Steps.Resumed);

    /// <summary>Tells every component that the application quits, then destroys everything.</summary>
    public void Dispose()
    {
        if (IsQuitting) return;
        IsQuitting = true;
        Notify(Steps.Quit);
        Scenes.UnloadAll();
        Scenes.Persistent.DestroyObjects();
        Settings.Save();
        IsRunning = false;
    }

    // Focus, pause and quit reach hidden objects as well; a resize only what is shown.
    private void Notify(Steps notice, bool hiddenToo = true) => ObjectRunner.Notify(notice, AllScenes, hiddenToo);

    private void StepPhysics()
    {
        Time.InPhysicsStep = true;
        Objects.Physics.Run();
        Collisions.Step();
        Routines.Run(WaitKind.PhysicsStep);
        Time.InPhysicsStep = false;
    }

    private void NoticeResize()
    {
        if (_screenSize == Platform.ScreenSize) return;
        _screenSize = Platform.ScreenSize;
        Notify(Steps.ScreenResized, hiddenToo: false);
    }
}
