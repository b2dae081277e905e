/*
 * Keeps unsent events across runs. SaveOfflineEvents writes the queue to Settings as Base64,
 * LoadOfflineEvents reads it back, and ProcessOfflineQueue sends the events in turn and then
 * deletes the stored copy.
 */
using System.Text.Json;

namespace VTArcadeDemo.Analytics;

public sealed partial class SegmentAPI
{
    private const string QueueKey = nameof(DataKeys.OfflineSegmentQueue);

    private SegmentOfflineEventQueue offlineQueue = new();

    /// <summary>Sends the queued events as they were when they arose.</summary>
    public void ProcessOfflineQueue()
    {
        // Without analytics, both the queue and its stored copy are kept for a later call.
        if (analytics is null) return;
        Log.Info($"[OFFLINE] Processing Offline Queue {offlineQueue.Count}");
        while (offlineQueue.TryDequeue(out var queued))
        {
            Log.Info($"[OFFLINE] {queued.ActionKey}:{queued.Properties?.ToJsonString()}");
            analytics.Track(queued.ActionKey, queued.Properties);
        }
        ClearOfflineQueue();
    }

    /// <summary>
    /// Deletes only the stored copy; events still in offlineQueue remain.
    /// </summary>
    public void ClearOfflineQueue() => Settings.Delete(QueueKey);

    public void SaveOfflineEvents()
    {
        if (offlineQueue.Count == 0) return;
        try
        {
            Settings.SetString(QueueKey, Convert.ToBase64String(offlineQueue.Encode()));
        }
        catch (Exception fault)
        {
            Log.Error($"[OFFLINE] {fault.Message}");
        }
    }

    private void LoadOfflineEvents()
    {
        string stored = Settings.GetString(QueueKey);
        if (stored.Length == 0) return;
        try
        {
            // If decoding throws, the assignment never happens and the current queue stays in use.
            // Exceptions outside the filter below reach the caller.
            offlineQueue = SegmentOfflineEventQueue.Decode(Convert.FromBase64String(stored));
            offlineQueue.ConvertStringToJSON();
        }
        catch (Exception fault) when (fault is FormatException or InvalidDataException or JsonException)
        {
            Log.Error($"[Offline] Couldn't deserialize offline queue: {stored}");
            Log.Error($"[Offline] {fault.Message}");
        }
    }
}
