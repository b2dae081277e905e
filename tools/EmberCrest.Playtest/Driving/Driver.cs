using System.Runtime.CompilerServices;

namespace EmberCrest.Playtest.Driving;

/// <summary>Runs the real game without a window and plays it by its inputs. An exception in the game's log ends the run.</summary>
public partial class Driver : IDisposable
{
    private readonly List<LogEntry> _logged = [];
    private LogEntry? _fault;
    private bool _failed;

    protected Driver(DriverOptions options)
    {
        var catalog = GameContent.Create();
        options.Extend?.Invoke(catalog);
        Files = options.Files ?? new MemoryFileSystem();
        Platform = new HeadlessPlatform
        {
            IsMobile = options.Mobile,
            IsDebugBuild = options.DebugBuild,
            Arguments = options.Arguments,
            ScreenSize = options.ScreenSize,
        };
        World = new World(catalog, new WorldOptions { Seed = options.Seed, Platform = Platform, Files = Files, DataFolder = options.DataFolder });
        Log.Written += Note;

        // In a corner the mouse would scroll the camera.
        World.Devices.MoveMouse(options.ScreenSize / 2);
        if (options.WithPad) Pad = World.Devices.AttachPad(PadName);
        if (options.SceneLoaded is { } loaded) Stage.SceneLoaded += loaded;
        if (options.Scene is null) Stage.Load(0);
        else if (options.Scene.Length > 0) Stage.Load(options.Scene);
    }

    public World World { get; }

    public HeadlessPlatform Platform { get; }

    public IFileSystem Files { get; }

    public IReadOnlyList<LogEntry> Logged => _logged;

    public IEnumerable<string> Errors => _logged.Where(entry => entry.Level == LogLevel.Error).Select(entry => entry.Message);

    /// <summary>For tests of what the game does about a fault: logged exceptions no longer end the run.</summary>
    public bool ToleratesExceptions { get; set; }

    /// <summary>Runs after every frame, to watch what the player sees.</summary>
    public Action? AfterFrame { get; set; }

    /// <summary>Starts the game and runs its first frame.</summary>
    public static Driver Start(DriverOptions? options = null)
    {
        var driver = new Driver(options ?? new DriverOptions());
        driver.Step();
        return driver;
    }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            World.Step();
            ReportFault();
            AfterFrame?.Invoke();
        }
    }

    /// <summary>Lets real time pass.</summary>
    public void Wait(float seconds) => Step(FramesIn(seconds));

    public void WaitUntil(Func<bool> condition, float seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryWaitUntil(condition, seconds)) throw Failure($"Still not so after {seconds} s in \"{Stage.Active}\": {what}");
    }

    public bool TryWaitUntil(Func<bool> condition, float seconds)
    {
        for (int left = FramesIn(seconds); !condition(); left--)
        {
            if (left == 0) return false;
            Step();
        }
        return true;
    }

    public void Resize(int width, int height)
    {
        Platform.ScreenSize = new Vector2(width, height);
        Step();
    }

    /// <summary>An exception that says what went wrong, with the last errors that the game logged.</summary>
    public PlaytestException Failure(string message)
    {
        _failed = true;
        return new PlaytestException(string.Join("\n  logged: ", [message, .. Errors.Distinct().TakeLast(5)]));
    }

    public void Dispose()
    {
        World.Dispose();
        Log.Written -= Note;
        GC.SuppressFinalize(this);
        if (!_failed) ReportFault();
    }

    private static int FramesIn(float seconds) => Calc.CeilToInt(seconds / Clock.RealDelta - 0.001f);

    private void Note(LogEntry entry)
    {
        if (World.Current != World) return;
        lock (_logged) _logged.Add(entry);
        if (entry.Level == LogLevel.Exception && !ToleratesExceptions) _fault ??= entry;
    }

    private void ReportFault()
    {
        if (_fault is not { } fault) return;
        _fault = null;
        throw Failure($"In frame {Clock.Frame}: {fault.Message}\n{fault.StackTrace}");
    }
}
