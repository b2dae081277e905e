/*
 * Answers configuration reads from text values that came out of a JSON file, or from the defaults
 * where a value is missing or does not parse. The data passes through three dictionaries:
 * FetchAsync fills _fetched, ActivateAsync makes it _active, and the getters look only in _active
 * and then in _defaults. A fetch without an activation therefore changes nothing that a reader
 * sees.
 */
using System.Globalization;
using System.Text.Json;

namespace EmberCrest.Game.Platform.Local;

/// <summary>Fetches its values from an optional JSON object in the data folder. Without a readable one, the fetch fails.</summary>
public class LocalRemoteConfig : IRemoteConfig
{
    public const string FileName = "remote-config.json";

    private IReadOnlyDictionary<string, object> _defaults = new Dictionary<string, object>();
    private Dictionary<string, string> _fetched = [];
    private Dictionary<string, string> _active = [];

    public IRemoteConfig.FetchStatus LastFetchStatus { get; private set; } = IRemoteConfig.FetchStatus.Pending;

    public DateTime FetchTime { get; private set; }

    public Task CheckAndFixDependenciesAsync() => Task.CompletedTask;

    public Task SetDefaultsAsync(IReadOnlyDictionary<string, object> defaults)
    {
        _defaults = defaults;
        return Task.CompletedTask;
    }

    public Task FetchAsync(TimeSpan cacheExpiry)
    {
        // Failure stands until the parse has succeeded, so a missing file or a caught fault leaves
        // this status, while _fetched and FetchTime keep what an earlier fetch gave them.
        LastFetchStatus = IRemoteConfig.FetchStatus.Failure;
        string path = Path.Combine(App.DataFolder, FileName);
        if (!App.Files.Exists(path)) return Task.CompletedTask;
        try
        {
            using var json = JsonDocument.Parse(App.Files.ReadText(path));
            // Values are kept as text: JSON true becomes "True", which GetBool parses back. A root
            // that is no object throws InvalidOperationException and a repeated name
            // ArgumentException; both are caught below.
            _fetched = json.RootElement.EnumerateObject().ToDictionary(entry => entry.Name, entry => entry.Value.ToString());
            (LastFetchStatus, FetchTime) = (IRemoteConfig.FetchStatus.Success, App.Now);
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException or ArgumentException || fault.IsFileFault())
        {
            Log.Warning($"{FileName} cannot be read: {fault.Message}");
        }
        return Task.CompletedTask;
    }

    public virtual Task ActivateAsync()
    {
        _active = _fetched;
        return Task.CompletedTask;
    }

    public bool GetBool(string key) => bool.TryParse(_active.GetValueOrDefault(key), out bool value) ? value : Default<bool>(key);

    /// <summary>
    /// Whole-number defaults are boxed as int, and a boxed int does not match long, so the fallback
    /// must ask for int and widen it.
    /// </summary>
    public long GetLong(string key) => long.TryParse(_active.GetValueOrDefault(key), CultureInfo.InvariantCulture, out long value) ? value : Default<int>(key);

    public string GetString(string key) => _active.GetValueOrDefault(key) ?? Default<string>(key) ?? "";

    private T? Default<T>(string key) => _defaults.GetValueOrDefault(key) is T value ? value : default;
}
