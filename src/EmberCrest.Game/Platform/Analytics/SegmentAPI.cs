/*
 * Gathers the game's analytics calls in one component and passes them to a client that exists only
 * once OnStart has run with analyticsEnabled set. OnCreate comes first: it settles which component
 * is the shared instance, takes the app config and loads the stored offline events. Track, Screen,
 * Identify and Group merge globalMetaData into a copy of the caller's properties, and Track queues
 * its event when the device is offline. Each frame drives the client, and destruction flushes it.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace VTArcadeDemo.Analytics;

/// <summary>The one door for analytics. It adds the global properties to each event, and holds events back while offline.</summary>
public sealed partial class SegmentAPI : Component
{
    private static SegmentAPI? s_instance;

    public Configuration config = null!;

    /// <summary>Without it there is no client, and events are only logged.</summary>
    public bool analyticsEnabled;

    private readonly JsonObject globalMetaData = [];
    private DemoAppConfig appConfig = null!;
    private IAnalyticsClient? analytics;
    private bool _started;

    public static SegmentAPI? Instance => s_instance.OrNull();

    public static string ProductID => App.Identifier;

    public static string ProductName => App.ProductName;

    public static string ProductVersion => App.Version;

    protected override int Priority => StartOrder.Analytics;

    public string GetEventSource() => appConfig.segmentApiConfig.eventSource;

    public void Track(Actions name, JsonObject? properties)
    {
        var merged = ApplyGlobalMetaData(properties);
        // The missing client is checked before the connection, so a disabled build logs the event
        // and queues nothing.
        if (analytics is null)
        {
            Log.Info($"Analytics disabled - Attempted to fire SegmentAPI.Track() with name: {name} and properties: {merged.ToJsonString()}");
        }
        else if (App.IsOnline)
        {
            // This precedes the new event's own call, so that older events get their turn first.
            if (offlineQueue.Count > 0) ProcessOfflineQueue();
            analytics.Track(ActionKeys[name], merged);
        }
        else
        {
            // The merged copy is queued, so the event keeps the time and global properties of the
            // moment it was tracked.
            offlineQueue.Enqueue(new SegmentOfflineEvent(ActionKeys[name], merged));
        }
    }

    /// <summary>
    /// Unlike Track, this does not look at the connection: the client gets the call even while
    /// offline.
    /// </summary>
    public void Screen(Actions title, JsonObject? properties)
    {
        var merged = ApplyGlobalMetaData(properties);
        analytics?.Screen(ActionKeys[title], merged, category: "");
        string call = analytics is null ? "Analytics disabled - Attempted to fire SegmentAPI.Screen() with name:" : "Fired SegmentAPI.Screen() with title: ";
        Log.Info($"{call}{title} and properties: {merged.ToJsonString()}");
    }

    public void Identify(string userId, JsonObject? traits)
    {
        analytics?.Identify(userId, ApplyGlobalMetaData(traits));
        string outcome = analytics is null ? "Analytics disabled - Attempted to fire" : "Fired";
        Log.Info($"{outcome} SegmentAPI.Identify() with userId:{userId} and properties: {traits?.ToJsonString()}");
    }

    public void Group(string groupId, JsonObject? traits) => analytics?.Group(groupId, ApplyGlobalMetaData(traits));

    public IEnumerator<Wait> TrackDelayed(Actions name, JsonObject? properties)
    {
        // The merge happens after this frame, so the event carries the later time and any change
        // made to properties meanwhile.
        yield return Wait.Frame;
        Track(name, properties);
    }

    public IEnumerator<Wait> IdentifyDelayed(string userId, JsonObject? traits)
    {
        yield return Wait.Frame;
        Identify(userId, traits);
    }

    /// <summary>Adds a property to every later event. The first value given for a key stays.</summary>
    public void SetGlobalMetaData(MetaDataKeyNames key, string value) => globalMetaData.TryAdd(MetaDataKeys[key], value);

    public void SetGlobalMetaData(MetaDataKeyNames key, int value) => globalMetaData.TryAdd(MetaDataKeys[key], value);

    /// <summary>A copy of the properties, with the global ones that it lacks and the time.</summary>
    public JsonObject ApplyGlobalMetaData(JsonObject? properties)
    {
        var merged = properties?.DeepClone().AsObject() ?? [];
        // A JsonNode can have only one parent, hence the clones. The caller's value wins: {a:1}
        // merged with global {a:2, b:3} gives a=1 and b=3.
        foreach (var (key, value) in globalMetaData) merged.TryAdd(key, value?.DeepClone());
        // Assigned rather than tried, so the time replaces any value the caller gave under this
        // key.
        merged[MetaDataKeys[MetaDataKeyNames.Timestamp]] = App.Now.ToString(CultureInfo.CurrentCulture);
        return merged;
    }

    protected override void OnCreate()
    {
        // A second component leaves before it touches s_instance or loads events, so the first one
        // stays in charge.
        if (Instance is not null)
        {
            Enabled = false;
            Destroy();
            return;
        }
        s_instance = this;
        Owner.Persist();
        appConfig = config.appConfig;
        LoadOfflineEvents();
    }

    protected override void OnStart()
    {
        _started = true;
        if (!analyticsEnabled) return;
        var settings = appConfig.segmentApiConfig;
        SetGlobalContextData();
        analytics = PlatformServices.CreateAnalytics(new AnalyticsOptions(settings.writeKey, App.DataFolder, settings.flushAt, settings.flushInterval));
        analytics.Add(new ContextPlugin());
    }

    protected override void OnFrame() => analytics?.Update();

    protected override void OnDestroy() => analytics?.Flush();
}
