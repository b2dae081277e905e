/*
 * Ties the remote keys to the crash reporter's options through one table. GetRemoteConfigDefaults
 * gives the service its defaults before the fetch, and ApplyRemoteConfig, run after activation,
 * copies the values into the options and fields and has SaveDataToCache store the options. When
 * the fetch or the activation fails, ApplyRemoteConfig is not reached, so the fields and the
 * stored file stay as they were.
 */
namespace VTArcadeDemo;

public sealed partial class FirebaseController
{
    private const string MinAppVersion = "MinAppVersion";
    private const string CountryCodes = "CountryCodes";
    private const string ForwardEngineLogs = "ForwardEngineLogs";
    /// <summary>
    /// Also the starting value of _minAppVersion, so without a fetch a version 0.9 is still sent to
    /// the update view and 1.0 is not.
    /// </summary>
    private const string DefaultMinAppVersion = "1.0";

    /// <summary>Every key with its default, and the reporting option that it sets, if it sets one.</summary>
    private static readonly (string Key, object Default, Action<CrashReporterOptions, string>? Apply)[] s_keys =
    [
        ("EnableDatadog", true, (options, key) => options.Enabled = Remote.GetBool(key)),
        ("ClientToken", "", null),
        ("Env", "", (options, key) => options.Env = Remote.GetString(key)),
        ("ServiceName", "", (options, key) => options.ServiceName = Remote.GetString(key)),
        ("DatadogSite", 0, null),
        ("BatchSize", 1, (options, key) => options.BatchSize = Remote.GetLong(key)),
        ("UploadFrequency", 1, (options, key) => options.UploadFrequency = Remote.GetLong(key)),
        ("BatchProcessingLevel", 1, (options, key) => options.BatchProcessingLevel = Remote.GetLong(key)),
        ("EnableCrashReporting", true, (options, key) => options.CrashReportingEnabled = Remote.GetBool(key)),
        (ForwardEngineLogs, true, (options, key) => options.ForwardEngineLogs = Remote.GetBool(key)),
        ("RemoteLogThreshold", 3, (options, key) => options.RemoteLogThreshold = Remote.GetLong(key)),
        ("EnableRUM", true, (options, key) => options.RumEnabled = Remote.GetBool(key)),
        ("EnableAutomaticSceneTracking", true, (options, key) => options.AutomaticSceneTracking = Remote.GetBool(key)),
        ("RUMApplicationId", "", null),
        ("SessionSampleRate", 100, (options, key) => options.SessionSampleRate = Remote.GetLong(key)),
        ("TraceSampleRate", 100, (options, key) => options.TraceSampleRate = Remote.GetLong(key)),
        ("TraceContextInjection", 0, (options, key) => options.TraceContextInjection = Remote.GetLong(key)),
        ("SDKVerbosity", 1, (options, key) => options.SdkVerbosity = Remote.GetLong(key)),
        ("TelemetrySampleRate", 20, (options, key) => options.TelemetrySampleRate = Remote.GetLong(key)),
        (MinAppVersion, DefaultMinAppVersion, null),
        (CountryCodes, "IN,BR", null),
    ];

    /// <summary>
    /// Keys must be unique, or ToDictionary throws. The boxed type counts as well:
    /// LocalRemoteConfig.GetLong looks for an int, so a default written as 1L would read as 0.
    /// </summary>
    public static Dictionary<string, object> GetRemoteConfigDefaults() => s_keys.ToDictionary(entry => entry.Key, entry => entry.Default);

    public void ApplyRemoteConfig()
    {
        // A row without a setter only supplies a default here. The setters read Remote themselves
        // and change the options object in place, so whoever passed it in through ReportingOptions
        // sees the new values.
        foreach (var (key, _, apply) in s_keys) apply?.Invoke(_dataDogSettings, key);
        _firebaseRemoteConfigDictionary[MinAppVersion] = _minAppVersion = Remote.GetString(MinAppVersion);
        // The default gives two entries, "IN" and "BR". Pieces are not trimmed, so "IN, BR" would
        // keep the space before BR.
        _firebaseRemoteConfigDictionary[CountryCodes] = _countryCodes = [.. Remote.GetString(CountryCodes).Split(',')];
        SaveDataToCache();
    }

    public void SaveDataToCache()
    {
        string path = PlatformServices.CrashReporter.CachedOptionsPath;
        // The with expression makes a copy, so the token is blanked for the log alone and the
        // options written below keep theirs.
        Log.Info($"FirebaseController.SaveDataToCache: {(_dataDogSettings with { ClientToken = "" }).ToJson()}\nPath: {path}");
        try
        {
            App.Files.WriteText(path, _dataDogSettings.ToJson());
        }
        catch (Exception fault) when (fault.IsFileFault())
        {
            // A file fault ends here, and the flow goes on. Another exception would reach
            // TakeStep, which logs it and ends the flow, after which IsReady still turns true.
            Log.Error($"The reporting options could not be stored: {fault.Message}");
        }
    }
}
