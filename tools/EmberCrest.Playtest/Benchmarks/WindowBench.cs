/*
 * Measures how fast and how smoothly the game draws, and prints the figures to the console. Run
 * registers a scene builder that starts the Measure routine from inside the game, then gives
 * control to DesktopHost, which reports drawn frames to OnDrawn. OnDrawn feeds the counters and
 * both hold logs, while Measure plays a battle, reads the counters, and goes on to SwitchScenes
 * before it quits the app. The two sides meet only in those shared fields, so the order of
 * resetting, waiting and reading decides what each figure covers.
 */
using System.Diagnostics;
using EmberCrest.Desktop;

namespace EmberCrest.Playtest.Benchmarks;

/// <summary>The real program in its window: the first frame, a heavy battle, and scene switches through the campaign.</summary>
public sealed class WindowBench(int switches)
{
    private const int BattleSeconds = 20;

    /// <summary>
    /// Restarted by OnDrawn, so it holds the time since the last drawn frame.
    /// </summary>
    private readonly Stopwatch _sinceFrame = Stopwatch.StartNew();
    /// <summary>In a battle a frame that misses its turn is a loss; a loading screen should never stand still for longer.</summary>
    private readonly HoldLog _battleHolds = new(threshold: 20), _switchHolds = new(threshold: 50);
    /// <summary>
    /// Counts from launch and is not reset; Measure subtracts the count it noted before the battle.
    /// </summary>
    private int _frames;
    private int _mostDrawCalls;
    private double _longestGap;

    public int Run()
    {
        var catalog = GameContent.Create();
        catalog.AddScene(SceneNames.Base, () =>
        {
            BaseScene.Build(GameManager.GameState.Menu);
            SceneObject.Create("Bench").Add(new StartAction(() => GameManager.Instance.StartRoutine(Measure())));
        });
        var data = Directory.CreateTempSubdirectory("embercrest");
        Log.Written += QuitOnFault;
        int result = DesktopHost.Run(catalog, [], data.FullName, OnDrawn);
        Log.Written -= QuitOnFault;
        data.Delete(recursive: true);
        return result;
    }

    /// <summary>
    /// Ends the process with code 1 at the first logged exception, so a broken run cannot go on to
    /// print figures; other levels are ignored.
    /// </summary>
    private static void QuitOnFault(LogEntry entry)
    {
        if (entry.Level != LogLevel.Exception) return;
        Console.Error.WriteLine($"{entry.Message}\n{entry.StackTrace}");
        Environment.Exit(1);
    }

    private static long Megabytes() => Environment.WorkingSet >> 20;

    private void OnDrawn(DrawList frame, FrameCost cost)
    {
        if (_frames++ == 0) Console.WriteLine($"First frame: {(DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds:0.00} s after launch");
        _mostDrawCalls = Math.Max(_mostDrawCalls, frame.Batches.Length);
        // Read once, before the restart, so that the maximum and both logs get the same gap.
        var gap = _sinceFrame.Elapsed.TotalMilliseconds;
        _longestGap = Math.Max(_longestGap, gap);
        _sinceFrame.Restart();
        _battleHolds.Add(gap, cost);
        _switchHolds.Add(gap, cost);
    }

    private IEnumerator<Wait> Measure()
    {
        yield return Wait.RealSeconds(0.5f);
        yield return Wait.For(Siege.AtTheFort());
        // Four seconds of fighting are left out of the figures: the next line zeroes the maxima
        // and notes the frame count.
        yield return Wait.For(Fight(seconds: 4));
        (int before, _mostDrawCalls, _longestGap) = (_frames, 0, 0);
        _battleHolds.IsOn = true;
        yield return Wait.For(Fight(BattleSeconds));
        _battleHolds.IsOn = false;
        Console.WriteLine($"Heavy battle at {Screen.Width}x{Screen.Height}: {(_frames - before) / (double)BattleSeconds:0.0} frames a second, "
            + $"the longest {_longestGap:0} ms; at most {_mostDrawCalls} draw calls; {Megabytes()} MB");
        _battleHolds.Report("In the battle");
        // Zero switches must skip this, as averages of empty lists and a chunk size of zero would
        // throw.
        if (switches > 0) yield return Wait.For(SwitchScenes());
        App.Quit();
    }

    private static IEnumerator<Wait> Fight(int seconds)
    {
        for (var clock = Stopwatch.StartNew(); clock.Elapsed.TotalSeconds < seconds;)
        {
            Siege.KeepUp();
            yield return Wait.Frame;
        }
    }

    /// <summary>
    /// The chunk size is a quarter of the switches, rounded up: 10 switches give (10 + 3) / 4 = 3,
    /// so parts of 3, 3, 3 and 1, while 5 give just three parts of 2, 2 and 1.
    /// </summary>
    private string Quarters(List<long> readings) =>
        string.Join(", ", readings.Chunk((switches + 3) / 4).Select(part => $"{part.Average():0}"));

    private IEnumerator<Wait> SwitchScenes()
    {
        var game = GameManager.Instance;
        List<double> seconds = [], shown = [], gaps = [];
        List<long> memory = [], managed = [], committed = [];
        // The remainder is taken before the 1 is added, so the checkpoints stay between 1 and
        // LastSavedCheckpoint.
        for (int i = 0; i < switches; i++)
        {
            // A stride with no factor in common with the campaign's length visits every checkpoint, and a new land each time.
            Playthrough.NewSave(new PlaythroughOptions { Checkpoint = 1 + i * 37 % GameSave.LastSavedCheckpoint });
            var clock = Stopwatch.StartNew();
            _longestGap = 0;
            _switchHolds.IsOn = true;
            EventManager.Instance.Fire(i == 0 ? new SplashScreenFinishedEvent() : new LoadSavedGameEvent());
            // The waits follow one switch in order: blocker up, interstitial in, interstitial out,
            // blocker down. Each must be seen before the next, or the test for its absence would
            // pass before the switch had begun.
            yield return Wait.Until(() => game.blocker.ActiveSelf);
            yield return Wait.Until(() => Stage.Get(SceneNames.Interstitial) is not null);
            var screen = Stopwatch.StartNew();
            yield return Wait.Until(() => Stage.Get(SceneNames.Interstitial) is null);
            shown.Add(screen.Elapsed.TotalSeconds);
            yield return Wait.Until(() => !game.blocker.ActiveSelf);
            seconds.Add(clock.Elapsed.TotalSeconds);
            gaps.Add(_longestGap);
            _switchHolds.IsOn = false;
            // Memory is read after this pause, when the switch's time and longest gap are already
            // noted, so neither includes it.
            yield return Wait.RealSeconds(0.5f);
            memory.Add(Megabytes());
            var heap = GC.GetGCMemoryInfo();
            managed.Add(heap.HeapSizeBytes >> 20);
            committed.Add(heap.TotalCommittedBytes >> 20);
        }
        Console.WriteLine($"{switches} scene switches: mean {seconds.Average():0.00} s, longest {seconds.Max():0.00} s; "
            + $"the loading screen showed for {shown.Average():0.00} s in the mean and {shown.Max():0.00} s at most; "
            + $"the picture stood still for {gaps.Average():0} ms in the mean and {gaps.Max():0} ms at most");
        _switchHolds.Report("In the switches");
        // With equal peaks this finds the first; it counts from zero, hence the 1 added in the
        // text.
        int peak = memory.IndexOf(memory.Max());
        Console.WriteLine($"Memory: at most {memory[peak]} MB, after switch {peak + 1} of {switches}; by quarters {Quarters(memory)} MB, of which the managed heap {Quarters(managed)} MB "
            + $"in {Quarters(committed)} MB that the collector holds");
    }
}
