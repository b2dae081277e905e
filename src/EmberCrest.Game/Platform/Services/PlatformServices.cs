/*
 * Gives the game one static place to reach its outside services, each behind an interface or a
 * factory. The properties read and write PerRun holders, whose lambdas build the local defaults.
 * Assign a replacement before the service is first used, since code that has already read a
 * property may still hold the earlier object.
 */
namespace EmberCrest.Game.Platform.Services;

/// <summary>The outside services of this run. Unless replaced, each is a local one that works in the data folder.</summary>
public static class PlatformServices
{
    private static readonly PerRun<INativeLibrary> s_library = new(() => new LocalLibrary());
    /// <summary>
    /// The outer lambda makes the held value, which is itself a function: each call of it builds a
    /// new LocalAnalytics from the given options.
    /// </summary>
    private static readonly PerRun<Func<AnalyticsOptions, IAnalyticsClient>> s_analytics = new(() => options => new LocalAnalytics(options));
    private static readonly PerRun<IRemoteConfig> s_remoteConfig = new(() => new LocalRemoteConfig());
    private static readonly PerRun<ICrashReporter> s_crashReporter = new(() => new LocalCrashReporter());
    private static readonly PerRun<IReviewManager> s_reviews = new(() => new LocalReviewManager());

    public static INativeLibrary Library { get => s_library.Value; set => s_library.Value = value; }

    public static Func<AnalyticsOptions, IAnalyticsClient> CreateAnalytics { get => s_analytics.Value; set => s_analytics.Value = value; }

    public static IRemoteConfig RemoteConfig { get => s_remoteConfig.Value; set => s_remoteConfig.Value = value; }

    public static ICrashReporter CrashReporter { get => s_crashReporter.Value; set => s_crashReporter.Value = value; }

    public static IReviewManager Reviews { get => s_reviews.Value; set => s_reviews.Value = value; }
}
