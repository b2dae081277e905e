/*
 * Holds nothing but a slot id and asks the shared manager anew on each use, so no state here can
 * go stale. Save stages the metadata, then the data, and only then waits for the manager's save
 * routine. The handlers leave out the slot number, which the handle already knows.
 */
namespace Ostrel;

/// <summary>A handle on one cloud slot, with routines that chain the manager's steps.</summary>
public sealed class CloudSaveSlot(int slotId)
{
    public delegate void SlotSavedHandler(CloudSaveManager.Result result);

    public delegate void SlotDeletedHandler(CloudSaveManager.Result result);

    public delegate void SlotMetaDataReceivedHandler(CloudSaveManager.Result result, Dictionary<string, string>? metaData);

    public delegate void SlotSaveDataReceivedHandler(CloudSaveManager.Result result, byte[]? saveData);

    public int SlotId => slotId;

    public bool Exists => Manager.SlotExists(SlotId);

    public DateTime CreatedTime => Manager.GetCreatedTime(SlotId);

    public DateTime ModifiedTime => Manager.GetModifiedTime(SlotId);

    private static CloudSaveManager Manager => CloudSaveManager.Instance;

    public IEnumerator<Wait> Save(IReadOnlyDictionary<string, string>? metaData, byte[]? saveData, SlotSavedHandler? handler)
    {
        // Stops at the first refusal: if the metadata is refused, the data is not even tried.
        string? refused = !Manager.SetSlotMetaData(SlotId, metaData) ? "metadata" : !Manager.SetSlotData(SlotId, saveData) ? "savedata" : null;
        if (refused is null)
        {
            yield return Wait.For(Manager.SaveSlotAsync(SlotId, (result, _) => handler?.Invoke(result)));
            // Keeps a save that was requested from running on into the refusal below and calling
            // the handler twice.
            yield break;
        }
        Log.Error($"Failed to set {refused} for CloudSaveSlot {SlotId}");
        // No request was made, so no event will come, and the handler has to be told here.
        handler?.Invoke(CloudSaveManager.Failure);
    }

    public IEnumerator<Wait> GetMetaData(SlotMetaDataReceivedHandler? handler) =>
        Manager.GetSlotMetaDataAsync(SlotId, (result, _, metaData) => handler?.Invoke(result, metaData));

    public IEnumerator<Wait> GetSaveData(SlotSaveDataReceivedHandler? handler) =>
        Manager.GetSlotDataAsync(SlotId, (result, _, saveData) => handler?.Invoke(result, saveData));
}
