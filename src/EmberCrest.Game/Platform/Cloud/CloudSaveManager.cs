/*
 * Checks requests for cloud slots and passes them to the platform library, whose answers are
 * raised as events. Init has to come first, because it makes the slot handles and registers the
 * receiver id that the library needs for its answers. A request refused here never reaches the
 * library, but raises its event with a failure before the call returns. Slot contents are first
 * staged with the two Set methods and stored by SaveSlot.
 */
namespace Ostrel;

/// <summary>Save slots in the platform's cloud storage. Every request is answered by an event.</summary>
public sealed partial class CloudSaveManager : INativeMessageReceiver
{
    private static readonly PerRun<CloudSaveManager> instance = new(() => new CloudSaveManager());

    private CloudSaveSlot[] slots = [];
    private int messageReceiverId;

    public event Action<Result>? InitFinished;

    public event Action<Result, AccountStatus>? AccountStatusReceived;

    public event Action<Result>? RefreshFinished;

    public event Action<Result, int>? SlotSaved;

    public event Action<Result, int>? SlotDeleted;

    public event Action<Result, int, Dictionary<string, string>?>? SlotMetaDataReceived;

    public event Action<Result, int, byte[]?>? SlotDataReceived;

    public static CloudSaveManager Instance => instance.Value;

    /// <summary>
    /// Empty until Init has accepted a count. Each accepted Init makes a new array, so a list taken
    /// earlier keeps the old handles.
    /// </summary>
    public IReadOnlyList<CloudSaveSlot> Slots => slots.AsReadOnly();

    internal static Result Failure => Result.CreateManagedResult(ResultCode.UNKNOWN_ERROR);

    private static INativeLibrary Library => PlatformServices.Library;

    public void Init(int numSlots)
    {
        // Tested before the cast to uint below, where an unchecked -1 would become 4294967295
        // slots.
        if (numSlots <= 0)
        {
            Log.Error($"Number of slots was {numSlots}. The number of slots has to be > 0");
            InitFinished?.Invoke(Failure);
            return;
        }
        // Ids run from 0 to numSlots - 1, so 3 slots are 0, 1 and 2.
        slots = [.. Enumerable.Range(0, numSlots).Select(id => new CloudSaveSlot(id))];
        messageReceiverId = NativeMessageHandler.RegisterMessageReceiver(this);
        Library.CloudSaveManager_init(messageReceiverId, (uint)numSlots);
    }

    public void GetAccountStatus() => Library.CloudSaveManager_getAccountStatus();

    public void Refresh() => Library.CloudSaveManager_refresh();

    /// <summary>Saves what <see cref="SetSlotMetaData"/> and <see cref="SetSlotData"/> have staged.</summary>
    public void SaveSlot(int slot)
    {
        // Only negative ids are refused here. One beyond the slot count goes on to the library,
        // which has to answer for it.
        if (Accepts(slot)) Library.CloudSaveManager_saveSlot(slot);
        else SlotSaved?.Invoke(Failure, slot);
    }

    public void DeleteSlot(int slot)
    {
        if (Accepts(slot)) Library.CloudSaveManager_deleteSlot(slot);
        else SlotDeleted?.Invoke(Failure, slot);
    }

    public void GetSlotMetaData(int slot)
    {
        if (Accepts(slot)) Library.CloudSaveManager_getMetaData(slot);
        else SlotMetaDataReceived?.Invoke(Failure, slot, null);
    }

    public void GetSlotData(int slot)
    {
        if (Accepts(slot)) Library.CloudSaveManager_getSaveData(slot);
        else SlotDataReceived?.Invoke(Failure, slot, null);
    }

    public bool SlotExists(int slot) => Accepts(slot) && Library.CloudSaveManager_slotExists(slot);

    public DateTime GetCreatedTime(int slot) =>
        Accepts(slot) ? DateTime.FromFileTimeUtc(Library.CloudSaveManager_getCreatedTime(slot)) : DateTime.MinValue;

    public DateTime GetModifiedTime(int slot) =>
        Accepts(slot) ? DateTime.FromFileTimeUtc(Library.CloudSaveManager_getModifiedTime(slot)) : DateTime.MinValue;

    /// <summary>
    /// False for a negative slot, for metadata that packing turns into null, or if the library
    /// refuses. Nothing is stored before SaveSlot.
    /// </summary>
    public bool SetSlotMetaData(int slot, IReadOnlyDictionary<string, string>? metaData) =>
        Accepts(slot) && PackMetaData(metaData) is { } packed && Library.CloudSaveManager_setMetaData(slot, packed.Length, packed);

    public bool SetSlotData(int slot, byte[]? saveData)
    {
        if (!Accepts(slot)) return false;
        if (saveData is null)
        {
            Log.Error("SaveData can not be null");
            return false;
        }
        // The library is told the packed length, not that of saveData.
        byte[] packed = Compress(saveData);
        return Library.CloudSaveManager_setSaveData(slot, packed.Length, packed);
    }

    /// <summary>
    /// Logs the refusal itself, so a caller only has to pick its own failed answer.
    /// </summary>
    private static bool Accepts(int slot)
    {
        if (slot < 0) Log.Error($"Slot id was {slot}. Slot id has to be >= 0");
        return slot >= 0;
    }
}
