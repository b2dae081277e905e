/*
 * Turns each analytics call into a JSON object, runs it through the plugins and keeps it as a line
 * of text until a batch is written. Send flushes when enough lines wait, and Update does so when
 * the interval has passed, so Update has to be called regularly.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace EmberCrest.Game.Platform.Local;

/// <summary>Delivers events to a file in the data folder, a JSON object to a line. Nothing leaves the machine.</summary>
public sealed class LocalAnalytics(AnalyticsOptions options) : IAnalyticsClient
{
    public const string FileName = "analytics.jsonl";

    /// <summary>A file of this size becomes the ".old" one.</summary>
    public const int FileLimit = 256 * 1024;

    private readonly List<IAnalyticsPlugin> _plugins = [];
    /// <summary>
    /// Each entry ends in its own line break, so joining them gives the text of the file.
    /// </summary>
    private readonly List<string> _waiting = [];
    private float _flushedAt;

    public void Add(IAnalyticsPlugin plugin) => _plugins.Add(plugin);

    /// <summary>
    /// A JSON node can have only one parent, so the clone lets callers pass an object that already
    /// sits in another.
    /// </summary>
    public void Track(string name, JsonObject? properties) => Send(new() { ["type"] = "track", ["event"] = name, ["properties"] = properties?.DeepClone() });

    public void Screen(string title, JsonObject properties, string category) =>
        Send(new() { ["type"] = "screen", ["name"] = title, ["category"] = category, ["properties"] = properties.DeepClone() });

    public void Identify(string userId, JsonObject traits) => Send(new() { ["type"] = "identify", ["userId"] = userId, ["traits"] = traits.DeepClone() });

    public void Group(string groupId, JsonObject traits) => Send(new() { ["type"] = "group", ["groupId"] = groupId, ["traits"] = traits.DeepClone() });

    public void Update()
    {
        if (Clock.RealTime - _flushedAt >= options.FlushInterval) Flush();
    }

    public void Flush()
    {
        // Set even if nothing waits, so an empty flush also restarts the interval.
        _flushedAt = Clock.RealTime;
        if (_waiting.Count == 0) return;
        byte[] batch = Encoding.UTF8.GetBytes(string.Concat(_waiting));
        // Emptied before the write: a batch that fails is dropped with a warning and does not pile
        // up.
        _waiting.Clear();
        try
        {
            App.Files.AppendBounded(Path.Combine(options.StorageFolder, FileName), batch, FileLimit);
        }
        catch (Exception fault) when (fault.IsFileFault())
        {
            Log.Warning($"{FileName} cannot be written: {fault.Message}");
        }
    }

    private void Send(JsonObject outgoing)
    {
        // Set before the plugins run, so that they have a context to fill.
        outgoing["context"] = new JsonObject();
        // Plugins of equal type run in the order they were added, each on what the last one
        // returned.
        _waiting.Add(_plugins.OrderBy(plugin => plugin.type).Aggregate(outgoing, (passed, plugin) => plugin.Execute(passed)).ToJsonString() + '\n');
        if (_waiting.Count >= options.FlushAt) Flush();
    }
}
