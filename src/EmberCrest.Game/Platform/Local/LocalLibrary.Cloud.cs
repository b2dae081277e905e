/*
 * Keeps each cloud slot as a JSON file and answers requests about it through the message queue.
 * Changes are staged in memory per slot and joined with the stored record when the slot is saved.
 * Save, delete and the two reads go through WorkOnSlot, which checks the slot, does the work and
 * queues one answer, while existence, times and staging return directly. Until init sets the slot
 * count it is 0, and no slot is valid.
 */
using System.Text.Json;
using Ostrel;
using static Ostrel.CloudSaveManager.CallbackMethod;

namespace EmberCrest.Game.Platform.Local;

// A cloud slot is one file, so that its two parts are replaced together or not at all.
public sealed partial class LocalLibrary
{
    /// <summary>
    /// A null part here means that it is not to change, and the times stay 0 until the save sets
    /// them.
    /// </summary>
    private readonly Dictionary<int, CloudRecord> _staged = [];
    private int _cloudReceiver;
    private uint _slotCount;

    /// <summary>
    /// Sent as a number together with the name of this type, as the detail of an answer.
    /// </summary>
    private enum CloudFault
    {
        None,
        NoSuchSlot,
        NothingThere,
        Storage,
    }

    public void CloudSaveManager_init(int receiverId, uint slotCount)
    {
        (_cloudReceiver, _slotCount) = (receiverId, slotCount);
        AnswerCloud(CALLBACK_FIRE_ON_INIT_FINISHED, CloudFault.None, []);
    }

    public void CloudSaveManager_getAccountStatus() =>
        AnswerCloud(CALLBACK_FIRE_ON_ACCOUNT_STATUS_RECEIVED, CloudFault.None, [(int)CloudSaveManager.AccountStatus.AVAILABLE]);

    public void CloudSaveManager_refresh() => AnswerCloud(CALLBACK_FIRE_ON_REFRESH_FINISHED, CloudFault.None, []);

    public void CloudSaveManager_saveSlot(int slot) => WorkOnSlot(CALLBACK_FIRE_ON_SLOT_SAVED, slot, _staged.ContainsKey(slot), () =>
    {
        var (staged, stored) = (_staged[slot], TryRead(slot));
        long now = App.Now.ToFileTimeUtc();
        // With metadata A and data B stored and only data C staged, the file becomes A and C. The
        // time of creation is carried over, and is now only for a slot with no readable record.
        var record = new CloudRecord(staged.MetaData ?? stored?.MetaData, staged.SaveData ?? stored?.SaveData, stored?.Created ?? now, now);
        App.Files.ReplaceAtomically(SlotPath(slot), JsonSerializer.SerializeToUtf8Bytes(record));
        // Reached only if the write went through, so after a file fault the changes are still
        // staged for another save.
        _staged.Remove(slot);
        return null;
    });

    public void CloudSaveManager_deleteSlot(int slot) => WorkOnSlot(CALLBACK_FIRE_ON_SLOT_DELETED, slot, CloudSaveManager_slotExists(slot), () =>
    {
        App.Files.Delete(SlotPath(slot));
        return null;
    });

    public void CloudSaveManager_getMetaData(int slot) =>
        WorkOnSlot(CALLBACK_FIRE_ON_SLOT_METADATA_RECEIVED, slot, CloudSaveManager_slotExists(slot), () => TryRead(slot)?.MetaData);

    public void CloudSaveManager_getSaveData(int slot) =>
        WorkOnSlot(CALLBACK_FIRE_ON_SLOT_DATA_RECEIVED, slot, CloudSaveManager_slotExists(slot), () => TryRead(slot)?.SaveData);

    public bool CloudSaveManager_slotExists(int slot) => IsSlot(slot) && App.Files.Exists(SlotPath(slot));

    public long CloudSaveManager_getCreatedTime(int slot) => TryRead(slot)?.Created ?? 0;

    public long CloudSaveManager_getModifiedTime(int slot) => TryRead(slot)?.Modified ?? 0;

    /// <summary>
    /// The range copies the bytes, so the caller may reuse its array afterwards.
    /// </summary>
    public bool CloudSaveManager_setMetaData(int slot, int size, byte[] bytes) => StageChange(slot, record => record with { MetaData = bytes[..size] });

    public bool CloudSaveManager_setSaveData(int slot, int size, byte[] bytes) => StageChange(slot, record => record with { SaveData = bytes[..size] });

    private static string SlotPath(int slot) => Path.Combine(App.DataFolder, "Cloud", $"slot{slot}.json");

    /// <summary>None if the file is missing or cannot be read.</summary>
    private static T? ReadJson<T>(string path) where T : class
    {
        try
        {
            return App.Files.Exists(path) ? JsonSerializer.Deserialize<T>(App.Files.ReadAllBytes(path)) : null;
        }
        catch (Exception fault) when (fault is JsonException || fault.IsFileFault())
        {
            Log.Warning($"{path} cannot be read: {fault.Message}");
            return null;
        }
    }

    /// <summary>
    /// Comparing int with uint widens both to long, so a large count does not turn negative.
    /// </summary>
    private bool IsSlot(int slot) => slot >= 0 && slot < _slotCount;

    private CloudRecord? TryRead(int slot) => IsSlot(slot) ? ReadJson<CloudRecord>(SlotPath(slot)) : null;

    private bool StageChange(int slot, Func<CloudRecord, CloudRecord> change)
    {
        // Builds on what is already staged, so setting the metadata and then the data leaves one
        // record with both.
        if (IsSlot(slot)) _staged[slot] = change(_staged.GetValueOrDefault(slot) ?? new CloudRecord(null, null, 0, 0));
        return IsSlot(slot);
    }

    private void WorkOnSlot(CloudSaveManager.CallbackMethod kind, int slot, bool hasSubject, Func<byte[]?> work)
    {
        try
        {
            // A bad id is reported before a missing subject, and the work runs only if neither
            // applies.
            var refusal = !IsSlot(slot) ? CloudFault.NoSuchSlot : hasSubject ? CloudFault.None : CloudFault.NothingThere;
            AnswerCloud(kind, refusal, [slot], refusal == CloudFault.None ? work() : null);
        }
        catch (Exception fault) when (fault.IsFileFault())
        {
            // The work is done before AnswerCloud is entered, so a file fault there has queued
            // nothing yet, and this is the only answer. Without it a waiting routine would not
            // end.
            AnswerCloud(kind, CloudFault.Storage, [slot]);
        }
    }

    private void AnswerCloud(CloudSaveManager.CallbackMethod kind, CloudFault fault, object[] subject, byte[]? data = null)
    {
        var code = fault == CloudFault.None ? CloudSaveManager.ResultCode.SUCCESS : CloudSaveManager.ResultCode.UNKNOWN_ERROR;
        // The order is result code, fault number, fault type, then the subject. Slot 2 with
        // nothing there gives UNKNOWN_ERROR, 2, "CloudFault", 2.
        Answer(_cloudReceiver, kind, [(int)code, (int)fault, nameof(CloudFault), .. subject], data);
    }

    /// <summary>
    /// The property names are the file format: after renaming one, slots stored before would be
    /// read without that part.
    /// </summary>
    private sealed record CloudRecord(byte[]? MetaData, byte[]? SaveData, long Created, long Modified);
}
