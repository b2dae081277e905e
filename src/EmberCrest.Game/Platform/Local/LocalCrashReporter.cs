namespace EmberCrest.Game.Platform.Local;

/// <summary>Sends nothing anywhere: faults are in the log file in the data folder, beside these options.</summary>
public sealed class LocalCrashReporter : ICrashReporter
{
    public string CachedOptionsPath => Path.Combine(App.DataFolder, "crash-reporting.json");

    public bool HasConsent { get; private set; }

    public void GrantTrackingConsent() => HasConsent = true;
}
