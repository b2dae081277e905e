namespace EmberCrest.Game.Platform.Services;

/// <summary>Start-up values that can be changed without a new version of the game. Every task finishes or fails.</summary>
public interface IRemoteConfig
{
    public enum FetchStatus
    {
        Success,
        Failure,
        Pending,
    }

    FetchStatus LastFetchStatus { get; }

    DateTime FetchTime { get; }

    Task CheckAndFixDependenciesAsync();

    Task SetDefaultsAsync(IReadOnlyDictionary<string, object> defaults);

    Task FetchAsync(TimeSpan cacheExpiry);

    /// <summary>Puts the fetched values in force.</summary>
    Task ActivateAsync();

    bool GetBool(string key);

    long GetLong(string key);

    string GetString(string key);
}
