/*
 * Turns each event-answered request into a routine that a caller can wait on. Every public method
 * hands Await the kind of message, the slot if there is one, the request, the caller's handler and
 * a way to listen to the matching event. Await listens first, makes the request, gives up control
 * until a fitting answer is recorded, then stops listening and calls the handler. As these are
 * iterators, no request is made until the routine is first advanced.
 */
using static Ostrel.CloudSaveManager.CallbackMethod;

namespace Ostrel;

// The requests as routines, which end when their answer is in.
public sealed partial class CloudSaveManager
{
    /// <summary>
    /// The answer is about no slot and has no value, so slot is null and int only fills the type
    /// parameter; its 0 is dropped.
    /// </summary>
    public IEnumerator<Wait> InitAsync(int numSlots, Action<Result>? handler) => Await<int>(
        CALLBACK_FIRE_ON_INIT_FINISHED, null, () => Init(numSlots), (result, _) => handler?.Invoke(result),
        answer => Listen<Action<Result>>(result => answer(result, null, 0), listener => InitFinished += listener, listener => InitFinished -= listener));

    public IEnumerator<Wait> RefreshAsync(Action<Result>? handler) => Await<int>(
        CALLBACK_FIRE_ON_REFRESH_FINISHED, null, Refresh, (result, _) => handler?.Invoke(result),
        answer => Listen<Action<Result>>(result => answer(result, null, 0), listener => RefreshFinished += listener, listener => RefreshFinished -= listener));

    public IEnumerator<Wait> GetAccountStatusAsync(Action<Result, AccountStatus>? handler) => Await<AccountStatus>(
        CALLBACK_FIRE_ON_ACCOUNT_STATUS_RECEIVED, null, GetAccountStatus, (result, status) => handler?.Invoke(result, status),
        answer => Listen<Action<Result, AccountStatus>>((result, status) => answer(result, null, status),
            listener => AccountStatusReceived += listener, listener => AccountStatusReceived -= listener));

    /// <summary>
    /// The handler gets the slot that was asked for, so it has a proper id even when the answer was
    /// garbled and named none.
    /// </summary>
    public IEnumerator<Wait> SaveSlotAsync(int slot, Action<Result, int>? handler) => Await<int>(
        CALLBACK_FIRE_ON_SLOT_SAVED, slot, () => SaveSlot(slot), (result, _) => handler?.Invoke(result, slot),
        answer => Listen<Action<Result, int>>((result, id) => answer(result, id, 0), listener => SlotSaved += listener, listener => SlotSaved -= listener));

    public IEnumerator<Wait> DeleteSlotAsync(int slot, Action<Result, int>? handler) => Await<int>(
        CALLBACK_FIRE_ON_SLOT_DELETED, slot, () => DeleteSlot(slot), (result, _) => handler?.Invoke(result, slot),
        answer => Listen<Action<Result, int>>((result, id) => answer(result, id, 0), listener => SlotDeleted += listener, listener => SlotDeleted -= listener));

    public IEnumerator<Wait> GetSlotMetaDataAsync(int slot, Action<Result, int, Dictionary<string, string>?>? handler) =>
        Await<Dictionary<string, string>>(
            CALLBACK_FIRE_ON_SLOT_METADATA_RECEIVED, slot, () => GetSlotMetaData(slot), (result, map) => handler?.Invoke(result, slot, map),
            answer => Listen<Action<Result, int, Dictionary<string, string>?>>((result, id, map) => answer(result, id, map),
                listener => SlotMetaDataReceived += listener, listener => SlotMetaDataReceived -= listener));

    /// <summary>
    /// A negative slot is refused inside the request, which raises the event at once; the handler
    /// then gets a failure and null bytes.
    /// </summary>
    public IEnumerator<Wait> GetSlotDataAsync(int slot, Action<Result, int, byte[]?>? handler) => Await<byte[]>(
        CALLBACK_FIRE_ON_SLOT_DATA_RECEIVED, slot, () => GetSlotData(slot), (result, bytes) => handler?.Invoke(result, slot, bytes),
        answer => Listen<Action<Result, int, byte[]?>>((result, id, bytes) => answer(result, id, bytes),
            listener => SlotDataReceived += listener, listener => SlotDataReceived -= listener));

    /// <returns>What takes the listener off again.</returns>
    private static Action Listen<T>(T listener, Action<T> add, Action<T> remove)
    {
        // The returned action holds the same delegate that was added, as an event only lets go of
        // a listener equal to the one it was given.
        add(listener);
        return () => remove(listener);
    }

    /// <summary>Makes a request and waits for the answer about the given slot. One that cannot be read counts as a failure.</summary>
    private IEnumerator<Wait> Await<T>(CallbackMethod kind, int? slot, Action request, Action<Result, T?> handler, Func<Action<Result, int?, T?>, Action> listen)
    {
        (Result Result, T? Value)? answer = null;
        // Must come before the request: a refused one raises its event within the call, and a
        // later listener would wait forever. The two removals are joined into one action.
        var stopListening = listen(Record) + Listen<Action<CallbackMethod, int?>>(OnGarbled, listener => Garbled += listener, listener => Garbled -= listener);
        request();
        yield return Wait.Until(() => answer is not null);
        // Done before the handler runs, so that a handler that throws leaves no listener behind.
        stopListening();
        handler(answer!.Value.Result, answer.Value.Value);

        void Record(Result result, int? about, T? value)
        {
            // Waiting for slot 2, an answer about slot 1 is passed over, while one about 2, or
            // about no known slot, is taken. Only the first counts.
            if (slot is null || about is null || about == slot) answer ??= (result, value);
        }

        void OnGarbled(CallbackMethod garbled, int? about)
        {
            // The default value goes with the failure, which is null for metadata and bytes.
            if (garbled == kind) Record(Failure, about, default);
        }
    }
}
