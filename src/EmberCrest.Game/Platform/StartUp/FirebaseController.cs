using System.Globalization;

namespace VTArcadeDemo;

/// <summary>Fetches the remote configuration at start-up, and says when that has ended, however it went.</summary>
public sealed partial class FirebaseController : Component
{
    private const string FetchHandler = $"{nameof(FirebaseController)}.OnFetchRemoteConfigDataComplete";

    private readonly CrashReporterOptions _dataDogSettings = new();
    private readonly Dictionary<string, object> _firebaseRemoteConfigDictionary = [];
    private string _minAppVersion = DefaultMinAppVersion;
    private List<string> _countryCodes = [];
    private bool _configFlowComplete;

    public CrashReporterOptions ReportingOptions { get => _dataDogSettings; init => _dataDogSettings = value; }

    private static IRemoteConfig Remote => PlatformServices.RemoteConfig;

    /// <summary>Compares dotted whole numbers; a missing piece is 0, and one that cannot be read asks for no update.</summary>
    public static bool IsOlder(string version, string minimum)
    {
        var (have, need) = (version.Split('.'), minimum.Split('.'));
        for (int i = 0; i < Math.Max(have.Length, need.Length); i++)
        {
            if (Piece(have, i) is not { } had || Piece(need, i) is not { } needed) return false;
            if (had != needed) return had < needed;
        }
        return false;

        static int? Piece(string[] pieces, int index) =>
            int.TryParse(pieces.ElementAtOrDefault(index) ?? "0", CultureInfo.InvariantCulture, out int number) ? number : null;
    }

    public bool IsReady() => _configFlowComplete;

    public bool AppUpdateRequired() => IsOlder(App.Version, _minAppVersion);

    public IReadOnlyDictionary<string, object> RemoteConfigDictionary() => _firebaseRemoteConfigDictionary.AsReadOnly();

    /// <summary>The tasks of a fetch, each of which must have ended before the next is asked for.</summary>
    public IEnumerable<Task> FetchRemoteConfigDataAsync()
    {
        Log.Info("FirebaseController.Start: Fetching remote config data...");
        var fetch = Remote.FetchAsync(TimeSpan.Zero);

        // A failed fetch is reported by its status, so its own fault must not end the flow.
        yield return Task.WhenAny(fetch);
        if (Remote.LastFetchStatus != IRemoteConfig.FetchStatus.Success)
        {
            Log.Info($"{FetchHandler}: Unsuccessful fetch - LastFetchStatus: {Remote.LastFetchStatus}.");
            yield break;
        }
        yield return Remote.ActivateAsync();
        Log.Info($"{FetchHandler}: Remote data loaded and ready for use. Last fetch time {Remote.FetchTime}.");
        ApplyRemoteConfig();
    }

    protected override void OnStart() => StartRoutine(RunFlow());

    /// <returns>False at the end of the flow, which any failure brings about.</returns>
    private static bool TakeStep(IEnumerator<Task> flow, Task? previous)
    {
        try
        {
            previous?.GetAwaiter().GetResult();
            return flow.MoveNext();
        }
        catch (Exception fault)
        {
            Log.Error($"The remote configuration failed: {fault.Message}");
            return false;
        }
    }

    private IEnumerator<Wait> RunFlow()
    {
        using var flow = Flow();
        for (Task? step = null; TakeStep(flow, step); step = flow.Current) yield return Wait.Until(() => flow.Current.IsCompleted);
        _configFlowComplete = true;
    }

    private IEnumerator<Task> Flow()
    {
        yield return Remote.CheckAndFixDependenciesAsync();
        Log.Info("FirebaseController.Start: Firebase Initialized.");
        yield return Remote.SetDefaultsAsync(GetRemoteConfigDefaults());
        foreach (var step in FetchRemoteConfigDataAsync()) yield return step;
    }
}
