namespace EmberCrest.Game.Platform.Services;

/// <summary>The client that reports crashes and logs.</summary>
public interface ICrashReporter
{
    /// <summary>Where it looks for its options when it next starts.</summary>
    string CachedOptionsPath { get; }

    void GrantTrackingConsent();
}
